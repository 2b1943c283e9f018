using CangLuo.Game.World;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Game.Foundation.ScenesEnum;

namespace CangLuo.Scenes.World.Places;

public enum GateKind
{
    /// <summary>A way out at the edge of a place, as wide as a street.</summary>
    Road,

    /// <summary>A doorway, a cave mouth or a stair.</summary>
    Door,

    /// <summary>A place on the map of the province: as small as a door, but named.</summary>
    Landmark,

    Portal,
}

/// <summary>One end of a passage.</summary>
/// <param name="Place">The scene it is in.</param>
/// <param name="Kind">What it looks like.</param>
/// <param name="Exit">The middle of the trigger that leaves.</param>
/// <param name="Arrival">Where the hero appears, clear of every trigger.</param>
public sealed record Gate(ScenesEnum Place, GateKind Kind, Spot Exit, Spot Arrival)
{
    /// <summary>The story flag until which this end is hidden, unless the story shows it.</summary>
    public string? HiddenUntil { get; init; }

    /// <summary>How the hero faces on arriving.</summary>
    public Direction Inward => (Arrival.X - Exit.X, Arrival.Y - Exit.Y) switch
    {
        var (x, y) when MathF.Abs(x) > MathF.Abs(y) => x > 0 ? Direction.Right : Direction.Left,
        var (_, y) => y > 0 ? Direction.Up : Direction.Down,
    };
}

/// <summary>How the places are joined. Every passage works both ways.</summary>
public static class Passages
{
    public static IReadOnlyList<(Gate, Gate)> All { get; } =
    [
        (Road(YeWai, (49.6, 10), (48.2, 10)), Landmark((40.3, 14.4), (41.3, 13.9))),
        (Landmark((46.8, 14.4), (46.2, 13.4)), Road(Lanxi, (60, 41), (60, 42.5))),
        (Landmark((43.4, 18.9), (43.4, 17.7)), Road(FangFengShan, (140, 71), (140, 72.5))),
        (Landmark((48.2, 9.4), (47.1, 9.9)), Road(MaoYuanZhen, (14.4, 20), (15.9, 20))),
        (Door(Lanxi, (68, 94), (68, 92.4)), Road(LanxiCity, (35, 1.2), (35, 4.6))),
        (Road(LanxiCity, (51.3, 20), (49.8, 20)), Road(LanxiCity2, (52.5, 20), (54, 20))),
        (Road(LanxiCity, (35, 37.6), (35, 36.1)), Road(LanxiCity3, (36, 31.4), (36, 32.9))),
        (Door(LanxiCity, (29.5, 22.2), (29.5, 21)), Door(LanxiCity4, (23.5, 35.8), (23.5, 37))),
        (Door(LanxiCity4, (27.2, 43.6), (27.2, 42.3)), Door(LanxiCity4, (54.4, 68.9), (54.2, 70.1))),
        (Door(LanxiCity, (44, 30.2), (44, 29)), Door(LanxiCity4, (68, 87.8), (68, 89))),
        (Door(LanxiCity, (40, 29.2), (40, 28)), Door(LanxiCity4, (23, 89.8), (23, 91))),
        (Door(LanxiCity, (48, 29.2), (48, 28)), Door(LanxiCity4, (42, 89.8), (42, 91))),
        (Door(LanxiCity, (40.5, 14.2), (40.5, 13)), Door(LanxiCity4, (68, 39.8), (68, 41))),
        (Portal(LanxiCity2, (61, 29.5), (61, 28)), Portal(FangFengShan, (144.76, 85.4), (144.76, 83.852))),
        (Portal(LanxiCity2, (67, 29.5), (67, 28)), Portal(FuZhouQunDao1, (26, 8.5), (26, 7))),
        (Door(FangFengShan, (136.5, 101.2), (136.5, 99.9)), Door(Dong, (138.9, 38.2), (138.9, 39.6))),
        (Door(FangFengShan, (163, 102.2), (163, 100.9)), Door(Dong, (196.84, 38.4), (196.84, 39.81))),
        (Road(FangFengShan, (170.7, 87.6), (169.2, 87.6)), Road(FangFengShan2, (172.8, 87.6), (175.87, 87.6))),
        (Door(FangFengShan2, (187, 85.2), (187, 83.9)), Door(Dong2, (73.76, 36.9), (73.76, 38.3))),
        (Portal(FangFengShan2, (182, 105.4), (182, 103.9)) with { HiddenUntil = "event11" },
            Portal(YaoZuDi1, (40, 10), (40, 11.5))),
        (Road(YaoZuDi1, (52, 20), (50.5, 20)), Road(YaoZuDi2, (30, 20), (31.5, 20))),
        (Door(YaoZuDi1, (40, 30), (40, 28.6)), Door(YaoZuDi3, (40, 10), (40, 11.5))),
        (Road(FuZhouQunDao1, (58, 32), (56.5, 32)), Road(FuZhouQunDao2, (35.2, 17), (36.7, 17))),
        (Door(FuZhouQunDao2, (42, 23.2), (42, 21.8)), Door(YiJi1, (41.2, 14.2), (41.2, 15.6))),
    ];

    /// <summary>The passages that leave a place.</summary>
    public static IEnumerable<(Gate Here, Gate There)> From(ScenesEnum place) =>
        All.SelectMany(ends => ((Gate Here, Gate There)[])[ends, (ends.Item2, ends.Item1)])
            .Where(ends => ends.Here.Place == place);

    private static Gate Road(ScenesEnum place, Spot exit, Spot arrival) => new(place, GateKind.Road, exit, arrival);

    private static Gate Door(ScenesEnum place, Spot exit, Spot arrival) => new(place, GateKind.Door, exit, arrival);

    private static Gate Portal(ScenesEnum place, Spot exit, Spot arrival) => new(place, GateKind.Portal, exit, arrival);

    private static Gate Landmark(Spot exit, Spot arrival) => new(BigMap, GateKind.Landmark, exit, arrival);
}
