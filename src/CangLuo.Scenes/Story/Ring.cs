/*
 * Holds the fixed marks of a bout, with the fighters' places level with each other, the umpire
 * above them and the steward below, facing up.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story;

/// <summary>Where everyone stands for a bout in the north of the city.</summary>
internal static class Ring
{
    public static readonly Role Umpire =
        new("岚汐府判官", Looks.Scholar with { Robe = Color.Rgb(0x34506E), Hair = Look.GreyHair, Beard = Beard.Long, Weapon = Weapon.Banner, Rank = 2 });

    public static readonly Spot Middle = (36, 42.4), WestCorner = (35, 42);

    public static readonly Mark[] Officials =
        [new(Umpire, (36, 43.5), Direction.Down), new(Roles.Steward, (33.8, 39.2), Direction.Up)];

    /// <summary>
    /// Mirrors WestCorner about x 36: 35 on one side, 37 on the other, both at y 42.
    /// </summary>
    public static Mark Opposite(Role opponent) => new(opponent, (37, 42), Direction.Left);
}
