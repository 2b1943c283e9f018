namespace CangLuo.Scenes.Effects;

/// <summary>What a spell is made of. Each has a burst and a projectile.</summary>
public enum Element { Fire, Water, Ice, Thunder, Sword, Poison, Heal, Shield, Earth, Wind, Dark, Hit, FlashStep }

/// <summary>How each element sounds when it is cast.</summary>
public static class ElementSounds
{
    public static string? SoundOf(Element element) => element switch
    {
        Element.Fire => "fire",
        Element.Water or Element.Ice => "water",
        Element.Thunder => "thunder",
        Element.Sword or Element.Wind => "slash",
        Element.Poison or Element.Dark => "poison",
        Element.Heal => "heal",
        Element.Shield => "shield",
        _ => null,
    };
}
