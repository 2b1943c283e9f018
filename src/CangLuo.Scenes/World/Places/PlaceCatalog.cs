/*
 * Ties each scene number to its plan and turns a bare Scene into a furnished place. Build does the
 * work, while SlotScreen reads Plans only for a place's name.
 */
using CangLuo.Scenes.Story;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.World.Places;

/// <summary>Every walkable place.</summary>
public static class PlaceCatalog
{
    /// <summary>
    /// Filling this table creates the plans but lays nothing, since each layout is a delegate that
    /// waits for Build.
    /// </summary>
    public static IReadOnlyDictionary<ScenesEnum, PlacePlan> Plans { get; } = new Dictionary<ScenesEnum, PlacePlan>
    {
        [ScenesEnum.LanxiCity] = CityCentre.Plan,
        [ScenesEnum.YeWai] = Summit.Plan,
        [ScenesEnum.BigMap] = Province.Plan,
        [ScenesEnum.Lanxi] = Outskirts.Plan,
        [ScenesEnum.FangFengShan] = Mountain.Plan,
        [ScenesEnum.Dong] = Caves.Plan,
        [ScenesEnum.MaoYuanZhen] = FishingTown.Plan,
        [ScenesEnum.LanxiCity2] = CityEast.Plan,
        [ScenesEnum.LanxiCity3] = CityNorth.Plan,
        [ScenesEnum.LanxiCity4] = Interiors.Plan,
        [ScenesEnum.FangFengShan2] = MountainEast.Plan,
        [ScenesEnum.Dong2] = WardedCave.Plan,
        [ScenesEnum.FuZhouQunDao1] = Isles.Chain,
        [ScenesEnum.YaoZuDi1] = DemonLands.Camp,
        [ScenesEnum.YaoZuDi2] = DemonLands.Mine,
        [ScenesEnum.YaoZuDi3] = DemonLands.Den,
        [ScenesEnum.FuZhouQunDao2] = Isles.LastIsle,
        [ScenesEnum.YiJi1] = Isles.Ruin,
    };

    /// <summary>Builds the place whose index the scene has.</summary>
    public static void Build(Scene scene)
    {
        // The cast accepts any number; an index without an entry fails here with a
        // KeyNotFoundException, before a Place is made.
        var plan = Plans[(ScenesEnum)scene.Index];
        var place = new Place(scene, plan);
        // The story is staged last, on a place already laid and finished.
        plan.Lay(place);
        place.Finish();
        Storyline.Stage(place);
    }
}
