/*
 * Assembles the city: it creates the AllianceScene and Town, builds the dialogs and binds their
 * opening methods to landmarks, then fills the hub's panels and starts the clock. Order matters in
 * places: the market's shop must exist before the workshops that list their recipes in it, and
 * Daylight needs the TimeController.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Shop;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>The alliance's home: the town, and the dialog behind each of its buildings.</summary>
public static class CityScene
{
    public static void Build(Scene root)
    {
        var scene = new AllianceScene(root, music: "city");
        var hub = scene.Hub;
        var town = new Town(scene);

        // AddMarket runs first, while the arguments are evaluated, and its result is passed on as
        // the recipe list.
        WorkshopDialogs.Add(scene, town, recipes: AddMarket(scene, town));
        AddSects(scene, town);
        town.Bind(Landmark.Hall, AllianceDialog.Build(scene).Onpen);
        town.Bind(Landmark.Muster, FormationDialog.Build(scene).Onpen);
        town.Bind(Landmark.Families, FamiliesDialog.Build(scene).Open);
        town.Bind(Landmark.Wheel, ReincarnationDialog.Build(scene).Open);
        town.Bind(Landmark.Gate, hub.ChangeSceneMap);

        CityHud.Build(scene, town, SettingsDialog.Build(scene).Open, RewardDialogs.Gifts(scene).Open);
        RewardDialogs.AddOffers(hub);
        scene.AddRecallDialog();
        hub.NewTipPanel = WelcomeDialog.Build(town);
        hub.offlinePanelDisplay = IncomeViews.OfflineSummary(scene, CityPieces.Banner(Landmark.Hall, "盟主归来\n诸事呈报"));

        // The live calendar reads the record once, so it starts after the time away has been settled.
        scene.Add(new CityScenceHandle { playerDataStore = scene.Store, commonModule = hub });
        scene.Add(new OnStart(scene.Store.handleOffLineTimeTask));
        var time = scene.Add(new TimeController { playerDataStore = scene.Store, commonModule = hub });
        scene.Add(new Daylight(town, time));
        Ambience.AddTo(town);
        hub.Npc = town.Painting.AddChild(Townsfolk.Build());
    }

    private static void AddSects(AllianceScene scene, Town town)
    {
        var dialog = SectDialog.Build(scene);
        // Index gives the position in Landmark.Sects, which is the sect id. Each pass captures its
        // own id, so one dialog serves all the sects and opens on the right one.
        foreach (var (id, landmark) in Landmark.Sects.Index())
            town.Bind(landmark, () => dialog.Onpen(id));
    }

    /// <returns>The shop, which also lists the workshops' recipes.</returns>
    private static BussinessPanelDisplay AddMarket(AllianceScene scene, Town town)
    {
        var (shop, store) = (MarketDialogs.Shop(scene), MarketDialogs.Store(scene));
        // The chooser needs both dialogs, so it is built after them; the market's door opens the
        // chooser, while the store's door goes straight to the store.
        scene.Hub.BussinessSelectPanel = MarketDialogs.Chooser(scene.Hub, shop, store);
        town.Bind(Landmark.Market, scene.Hub.DisplayBussinessSelectPanel);
        town.Bind(Landmark.Store, store.OpenStorePanel);
        return shop;
    }
}
