using CangLuo.Game.Cultivation.Estates;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using CangLuo.Scenes.World.Places;

namespace CangLuo.Scenes.Story;

/// <summary>The people of more than one chapter. Whoever is fought looks as his figure does in the battle.</summary>
internal static class Roles
{
    public static readonly Role Me = new("", Looks.Hero);

    /// <summary>Head of the 辛 family, who has kept its books for three young masters before this one.</summary>
    public static readonly Role Steward = new(EstateManager.StewardName, Cast.Steward);

    /// <summary>The hero's senior: thirty, white-haired, and twice reaped.</summary>
    public static readonly Role Senior = new("梁师兄",
        new Look(0x55506A, 0xC9BFA6) { Hair = Look.WhiteHair, HairStyle = HairStyle.Flowing, Weapon = Weapon.Sword, Rank = 1 });

    /// <summary>The brisk officer of 珦云阁.</summary>
    public static readonly Role Jiang = new("姜若筠", Looks.Sect(2, LevelConstant.ZhuJi) with { Hat = Hat.Crown });

    /// <summary>Its array master, who counts everything.</summary>
    public static readonly Role Han =
        new("韩子擅", new Look(0xDDF0E4, 0x4E9C82)
        {
            HairStyle = HairStyle.Flowing,
            Hat = Hat.Cap,
            Weapon = Weapon.Brush,
            Emblem = 2,
            Rank = 1,
        });

    /// <summary>The spoilt heir of the 陆 family.</summary>
    public static readonly Role Lu = new("陆鸣", OpponentLooks.Of(27));

    /// <summary>Head of the 殷 family, who has guessed too much.</summary>
    public static readonly Role Yin = new("殷无涯", OpponentLooks.Of(31));

    /// <summary>The fox who speaks for 白獠王, and the king's son.</summary>
    public static readonly Role Fox = new("绯娘", Beasts.Fox), Cub = new("小獠", Beasts.TuskKing, 0.55f);

    /// <summary>The second young master, who got away.</summary>
    public static readonly Role Murong = new("慕容季", new Look(0x8E3B3B, 0x2E2A30)
    {
        Hair = Look.GreyHair,
        HairStyle = HairStyle.Wild,
        Beard = Beard.Goatee,
        Weapon = Weapon.Fan,
    });
}
