/*
 * Maps an opponent's figure number to the beast or person that its puppet shows, either
 * ready-made, varied from a ready-made look, or defined in place. FighterFigure calls it when the
 * Animator's figure parameter changes.
 */
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.CardBattle;

/// <summary>What each figure number of the opponent table looks like.</summary>
public static class OpponentLooks
{
    /// <summary>
    /// Serves figure 28 as it stands and is the base of figure 31, so an edit here reaches both,
    /// except for what 31 overrides.
    /// </summary>
    private static readonly Look Clansman = new(0x8A4A3A, 0xD2AE5E)
    {
        HairStyle = HairStyle.Wild,
        Hat = Hat.Crown,
        Features = Features.Fierce,
        Weapon = Weapon.Sword,
        Rank = 1,
    };

    /// <summary>
    /// Numbers 19 and 20 have no arm and throw, as do 0, negatives and those above 31. A new number
    /// in the opponent data therefore needs an arm here before it can be shown.
    /// </summary>
    public static Figure Of(int figure) => figure switch
    {
        1 => Beasts.Wolf,
        2 => Beasts.Fox,
        3 => Beasts.Tiger,
        4 => Beasts.Boar,
        5 => Beasts.Bear,
        6 => Beasts.Ape,
        7 => Beasts.Snake,
        8 => Beasts.Spider,
        9 => Beasts.Scorpion,
        10 => Beasts.Crab,
        11 => Beasts.Eagle,
        12 => Beasts.FishDemon,
        13 => Beasts.Jiao,
        14 => Beasts.Golem,
        15 => Beasts.TreeDemon,
        16 => Beasts.Ghost,
        17 => Beasts.NingShou,
        18 => Beasts.TuskKing,
        21 => Looks.Bandit,
        22 => Looks.BanditChief,
        23 => Looks.Demonic,
        24 => Looks.Guard,
        25 => Looks.Scholar with { Rank = 1 },
        26 => Looks.Elder with { Weapon = Weapon.Sword, Rank = 2 },
        27 => new Look(0xE8D49A, 0x8A3A2E) { HairStyle = HairStyle.Ponytail, Hat = Hat.Crown, Weapon = Weapon.Sword, Rank = 2 },
        28 => Clansman,
        29 => new Look(0x7A8A7E, 0x3E4A48) { Hat = Hat.Straw, Beard = Beard.Goatee, Weapon = Weapon.Sword },
        30 => new Look(0xDDF0E4, 0x2F6F5E)
        {
            HairStyle = HairStyle.Flowing,
            Hat = Hat.Band,
            Weapon = Weapon.Sword,
            Emblem = 2,
            Rank = 1,
        },
        31 => Clansman with
        {
            Hair = Look.WhiteHair,
            HairStyle = HairStyle.Flowing,
            Beard = Beard.Full,
            Weapon = Weapon.Flame,
            Rank = 2,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(figure), figure, "No opponent has that figure."),
    };
}
