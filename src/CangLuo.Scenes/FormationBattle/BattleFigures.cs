/*
 * Maps the figure numbers used by the battle rules to the figures drawn for them. Fixed numbers
 * are matched in a switch, and the rest are looked up in a table of sect disciples built on first
 * use.
 */
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>Who each figure number of the formation battle is.</summary>
public static class BattleFigures
{
    /// <summary>
    /// Covers realms 1 to 3 of each sect. A number that does not parse, a repeated number or a sect
    /// missing from Looks makes the type fail to initialise.
    /// </summary>
    private static readonly Dictionary<int, Figure> Disciples = (
        from sect in Enumerable.Range(0, ZongMenDataStore.zhongMenName.Length)
        from realm in Enumerable.Range(1, 3)
        select (int.Parse(QovBattleManager.GetPlayerFigure(sect, realm)), (Figure)Looks.Sect(sect, realm))).ToDictionary();

    /// <summary>
    /// The fixed numbers win over a disciple with the same number. One found in neither place
    /// throws KeyNotFoundException.
    /// </summary>
    public static Figure Of(int number) => number switch
    {
        1 => Looks.Leader,
        31 => Beasts.Wolf,
        32 or 47 => Beasts.Fox,
        33 => Beasts.Tiger,
        34 => Beasts.Boar,
        35 => Beasts.Bear,
        36 => Beasts.Ape,
        37 => Beasts.Snake,
        38 => Beasts.Spider,
        39 => Beasts.Scorpion,
        40 => Beasts.Crab,
        41 => Beasts.Eagle,
        42 => Beasts.FishDemon,
        43 => Beasts.Jiao,
        44 => Beasts.Golem,
        45 => Beasts.TreeDemon,
        46 => Beasts.Ghost,
        48 => new Look(0x2C3A4E, 0x6FE0C8) { Hair = Look.WhiteHair, Hat = Hat.Horns, Weapon = Weapon.Spear, Rank = 2 },
        49 => Beasts.TuskKing,
        50 => Beasts.NingShou,
        51 => Looks.Bandit,
        52 => Looks.Farmer with { Robe = Color.Rgb(0x8A9490), Beard = Beard.Goatee, Weapon = Weapon.Flame },
        53 => Looks.Demonic,
        54 => Looks.Demonic with { Robe = Color.Rgb(0x7A1E26), Beard = Beard.Long, Weapon = Weapon.Banner, Rank = 2 },
        55 => Looks.DemonLord,
        _ => Disciples[number],
    };
}
