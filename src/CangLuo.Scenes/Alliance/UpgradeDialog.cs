/*
 * Builds one upgrade dialog for three uses: a sect's building, a city's and the alliance's. The
 * public methods choose how a building is looked up, which rules object is made and which of its
 * methods the button calls; Build does the rest. It creates the texts, hands them to the rules as
 * UpgradeParts, and then listens to the rules' events for the picture, the names and the sound.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Postings;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.Alliance;

/// <summary>The upgrade dialog in its three forms.</summary>
public static class UpgradeDialog
{
    private const int CostSlots = 3;

    public static UpLvJianZhuPanelDisplay ForSect(AllianceScene scene) =>
        Build(Building.Of, parts => SectOrCityRules(scene, parts), rules => rules.OnClickUpLv());

    /// <summary>
    /// Shares its rules type and tables with ForSect; the difference lies in the building lookup
    /// and in the ByCity click method. Swapping either one alone would show one kind of building
    /// and upgrade another.
    /// </summary>
    public static UpLvJianZhuPanelDisplay ForCity(AllianceScene scene) =>
        Build(Building.OfCity, parts => SectOrCityRules(scene, parts), rules => rules.OnClickUpLvByCity());

    public static LianMengUpLvJianZhuPanelDisplay ForAlliance(AllianceScene scene, LianMengJiaZhuDisplay page) => Build(
        Building.Of,
        parts => new LianMengUpLvJianZhuPanelDisplay
        {
            Parts = parts,
            commonModule = scene.Hub,
            zongMenJianZhuNeedDataStore = scene.Table<ZongMenJianZhuNeedDataStore>(),
            lianMengJiaZhuDisplay = page,
        },
        rules => rules.OnClickUpLv());

    private static UpLvJianZhuPanelDisplay SectOrCityRules(AllianceScene scene, UpgradeParts parts) => new()
    {
        Parts = parts,
        commonModule = scene.Hub,
        zongMenJianZhuNeedDataStore = scene.Table<ZongMenJianZhuNeedDataStore>(),
        cityJianZhuNeedDataStore = scene.Table<CityJianZhuNeedDataStore>(),
    };

    private static T Build<T>(Func<int, Building> buildingOf, Func<UpgradeParts, T> makeRules, Action<T> upgrade)
        where T : UpgradePanel
    {
        // The buttons capture this variable before it has a value, since the rules can't be made
        // until the dialog that they are added to exists.
        T? rules = null;
        var (picture, name, level, use) = (Icon(330).High(260), Heading("", 48), Label("", HeadingSize), Caption("", 32));
        var (now, next, price, purse) = (Label(), Label(color: Theme.Current.Accent), Label(), Label());
        // The whole column is later passed as UpLvButton, so hiding that object takes the resource
        // list, the price and the button away together.
        var offer = Column(
            Section("所需资源"),
            GoodsViews.CostRow(CostSlots, 144, out var slots),
            StonePrice(price, purse),
            Buttons(Primary("升级", () => upgrade(rules!)))).Spaced(Margin);
        var dialog = Dialog("建筑升级", () => rules!.Close(),
            Row(picture, Column(Row(name, level).Spaced(Margin), use).FillWidth()).Spaced(36).Padded(Margin, 0),
            Inset(Field("当前", now), Divider(), Field("下一级", next)),
            offer);
        rules = dialog.Add(makeRules(new UpgradeParts
        {
            panel = dialog,
            CurrentXiaoGuoText = now,
            NextXiaoGuoText = next,
            NeedLingShiNumText = price,
            StoreLingShiNumText = purse,
            NeedGoodsDisplays = slots,
            UpLvButton = offer,
        }));
        // The picture, name, level and use aren't among the parts given to the rules, so this
        // handler is what fills them; until Displayed is raised they stay blank.
        rules.Displayed += (id, current) =>
        {
            var building = buildingOf(id);
            (picture.Sprite, name.Value, use.Value) = (Art(building.Sprite), building.Name, building.Use);
            level.Value = $"{current}级";
        };
        // Tied to Paid and not to the click, so a click that doesn't lead to payment makes no
        // upgrade sound.
        rules.Paid += () => Stage.Play("levelup");
        return rules;
    }
}
