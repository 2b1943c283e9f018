/*
 * Builds the hidden dialog of one city and the rules component that drives it. The siege block and
 * the grid of building cards both go into the same column and are handed to CityPanel as
 * battleAbout and buildingAbout. Clicks run from the widgets into the panel; data comes back
 * through its Refreshed event, which fills the widgets the panel is not given. Stage.Set must have
 * run before Build, since the pieces read the current theme and the dialog joins the stage's
 * layer.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Council;
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>The dialog of a city: its garrison before it is taken, its buildings after.</summary>
public static class CityDialog
{
    public static CityPanel Build(AllianceScene scene, CheckpointManager entry, WorkerPickers pickers)
    {
        // Declared ahead of the widgets because their click handlers capture it. It is null until
        // the panel exists, so nothing may invoke those handlers during Build.
        CityPanel? rules = null;
        var (title, picture, lore) = (Title(), new Image(), MapPieces.Lore());
        var (crest, family) = (Icon(60), Label(color: Palette.PaleGold));
        var (holder, stages, garrison) = (Label(color: Theme.Current.Warning), Label(), Label());
        var (units, upgrade) = (scene.Table<CombatUnitDataStore>(), UpgradeDialog.ForCity(scene));
        var siege = Column(
            Inset(Field("归属", holder), Divider(), Field("关卡数", stages), Divider(), Field("末关守军", garrison)),
            MapPieces.AttackRow(scene, "攻城", () => rules!.OnClickAttack())).Spaced(Margin);
        var trade = new BuildingCard(Building.TradingHouse,
            () => upgrade.OpenByCiy(UpLvJianZhuPanelDisplay.CITY_YBL), ("任职", () => rules!.OnClickJuBaoSetByCity()));
        var recruiting = new BuildingCard(Building.Recruitment,
            () => upgrade.OpenByCiy(UpLvJianZhuPanelDisplay.CITY_NXS), ("招募", () => rules!.OnClickZhaoMuSetByCity()));
        var buildings = Grid(2, trade.Object, recruiting.Object);
        var dialog = Dialog(title, () => rules!.Close(),
            MapPieces.Prospect(picture, lore, Plate(crest, family).Padded(12, 6, Margin, 6).Anchored(Side.TopLeft, 12, -12)),
            siege,
            buildings);
        var posting = PostingDialogs.Summary(scene, () => rules!.OnClickPaiQian());
        // One assignment serves both the captured variable and the upgrade dialog, so both refer
        // to the same panel.
        upgrade.cityPanel = rules = dialog.Add(new CityPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            checkpointManager = entry,
            cityDataStore = scene.Table<CityDataStore>(),
            CityNameText = title,
            HardText = stages,
            GuiShuText = holder,
            yblLvText = trade.Level,
            nxsLvText = recruiting.Level,
            battleAbout = siege,
            buildingAbout = buildings,
            naXingSetPanelDisplay = posting,
            selectPaiQianPanel = PostingDialogs.SourceChoice(
                () => rules!.OnClickSelectZhongMen(), () => rules!.OnClickSelectJiaZu()),
            selectZhongMenPanelDisplay = pickers.Sects,
            selectJiaZuPanelDisplay = pickers.Families,
        });
        // A callback rather than a value, so the summary reads the city held at the time it asks.
        posting.city = () => rules.Holding!;
        rules.Refreshed += city =>
        {
            picture.Sprite = Art($"img/ui/cityPoint/{city.id}");
            // Throws if the atlas lacks the id, so a new city needs an entry there: its ids run
            // from "0" to "5".
            lore.Value = MapAtlas.Cities.First(site => site.Id == city.id).Lore;
            crest.Sprite = JiaZhuItemDisplay.Crest(city.jiaZuId);
            family.Value = scene.Hub.jiaZhuDataStore.dataMap[city.jiaZuId].jiaZuname;
            garrison.Value = units.LastGarrison(city.battleData, city.battleNumber, city.hard);
        };
        return rules;
    }
}
