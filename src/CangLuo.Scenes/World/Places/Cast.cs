using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.World.Places;

/// <summary>The nameless people of the streets and the inn, by the number that a walker or a guest gives his animator.</summary>
public enum Folk { Scholar = 1, Matron, Swordsman, Girl, Merchant, Taoist, Farmer, Lady, Monk, Elder, Guard, Fisher, Disciple }

/// <summary>The people who are met in more than one place.</summary>
public static class Cast
{
    /// <summary>辛无晦, the head of the 辛 family and the hero's steward.</summary>
    public static readonly Look Steward =
        new(0x4E6E78, 0xD2AE5E) { Hair = Look.GreyHair, Beard = Beard.Long, Hat = Hat.Crown, Rank = 1 };

    /// <summary>One of the 辛 family's young men.</summary>
    public static readonly Look Retainer = new(0x6E929C, 0xEFE6D0) { Hat = Hat.Band, Weapon = Weapon.Sword };

    public static readonly Look Fisher = Looks.Farmer with { Robe = Color.Rgb(0x7C98A4) };
    public static readonly Look Matron = Looks.Lady with { Robe = Color.Rgb(0xB89070), Hat = Hat.Cloth, Rank = 0 };
    public static readonly Look Swordsman = new(0x5C6A58, 0xC8B890) { Hat = Hat.Straw, Weapon = Weapon.Sword };
    public static readonly Look Taoist = new(0x8C9CB4, 0xEFE6D0) { Beard = Beard.Goatee, Weapon = Weapon.Whisk };

    private static readonly Look[] Crowd =
    [
        Looks.Scholar, Matron, Swordsman, Looks.Girl, Looks.Merchant, Taoist, Looks.Farmer, Looks.Lady, Looks.Monk, Looks.Elder,
        Looks.Guard, Fisher, Looks.Sect(4, LevelConstant.LianQi),
    ];

    public static Look LookOf(Folk folk) => Crowd[folk - Folk.Scholar];
}
