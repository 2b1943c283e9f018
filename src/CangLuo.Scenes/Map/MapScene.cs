/*
 * Assembles the alliance map from the shared scene, the world map, the dialogs, the markers and
 * the HUD. Build creates the dialogs first, since the markers need their panels, and the handle
 * last, since it takes both the panels and the HUD's texts. The dialogs for regions, cities,
 * realms and dungeons share one CheckpointManager, and those for regions and cities share the
 * worker pickers.
 */
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;
using CangLuo.Scenes.City;

namespace CangLuo.Scenes.Map;

/// <summary>The land that the alliance sets out to win.</summary>
public static class MapScene
{
    public static void Build(Scene root)
    {
        var scene = new AllianceScene(root, music: "map");
        var markers = new MapMarkers(scene, new WorldMap(scene));
        var entry = scene.Add(new CheckpointManager { commonModule = scene.Hub, fuBenDataStore = scene.Table<FuBenDataStore>() });
        var pickers = new WorkerPickers(PostingDialogs.SectPicker(scene), PostingDialogs.FamilyPicker(scene));

        // The region dialog and the handle need each other. The dialog therefore gets a function
        // that reads this variable when a row is made, and no row may be made before the handle is
        // assigned at the end of Build.
        MapScenceHandle? start = null;
        var regions = RegionDialog.Build(scene, entry, pickers, () => start!);
        var cities = CityDialog.Build(scene, entry, pickers);
        var realms = SecretRealmDialog.Build(scene, entry);
        var dungeons = DungeonDialog.Build(scene, entry);
        scene.AddRecallDialog();

        markers.AddHome();
        markers.AddRuins(dungeons);
        markers.AddRegions(regions);
        markers.AddCities(cities);
        markers.AddSecretRealms(realms);

        var hud = new MapHud(scene, FormationDialog.Build(scene).Onpen, MarketDialogs.Store(scene).Open);
        start = scene.Add(new MapScenceHandle
        {
            resourcePointPanel = regions,
            cityPanel = cities,
            miJingPanel = realms,
            fuBenPanel = dungeons,
            playerDataStore = scene.Store,
            resourcePointDataStore = scene.Table<ResourcePointDataStore>(),
            smallResourcePointNumsText = hud.Points,
            smallResourcePointTianNumsText = hud.Fields,
            smallResourcePointKuangNumsText = hud.Mines,
            zhenZhanLingText = hud.Tokens,
        });
    }
}
