/*
 * Builds the alliance page, a dialog with four tabbed pages that start hidden, and returns the
 * LianMengPanel that runs it. Build makes the page contents first, through Buildings,
 * IncomeViews.Forecast and Roll, then hands the same objects to the panel. Callbacks are created
 * before the rules objects they call, so they capture a variable that is filled in later and must
 * not run until it has been assigned.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Council;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.Alliance;
using static CangLuo.Game.Alliance.Buildings.LianMengUpLvJianZhuPanelDisplay;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.City;

/// <summary>The page of the alliance itself: its log, buildings, coming income and disciples.</summary>
public static class AllianceDialog
{
    private const float NameColumn = 264;

    public static LianMengPanel Build(AllianceScene scene)
    {
        LianMengPanel? rules = null;
        var tabs = NumberedTabs(page => rules!.OnClickTopItem(page), "概况", "建筑", "收益", "弟子");
        var overview = Column(
            Painting(Picture("img/ui/background/lianmeng"), 520),
            Paragraph("六宗歃血于沧水之滨，世家相继来附，号为沧珞盟。盟中灵石、物资一体调度，联军同进同退。").Padded(Margin, 0),
            Section("联盟纪事"),
            LogList("近十年无事可记", out var log)).Spaced(Margin);
        var (buildings, roll) = (Buildings(scene), Roll(scene));
        var forecast = IncomeViews.Forecast(scene, CityPieces.Banner(Landmark.Market, "日有所进\n岁有所余"));
        // Positions match the captions given to NumberedTabs, so a page added or moved here needs
        // the same change there.
        SceneObject[] pages = [overview, buildings, forecast, roll];
        var dialog = Page("沧珞盟", () => rules!.Close(), [tabs, .. pages.Select(page => page.FillHeight().Hidden())]);
        return rules = dialog.Add(new LianMengPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            PanelObjs = new Pages(pages),
            selectTopItemKuang = tabs.Frame,
            selectTopItem = tabs.Cells[0],
            logDisplays = log,
            lianMengJiaZhuDisplay = buildings,
            shouYiPanelDisplay = forecast,
            lianMenDiZhiPanel = roll,
        });
    }

    private static LianMengJiaZhuDisplay Buildings(AllianceScene scene)
    {
        LianMengJiaZhuDisplay? rules = null;
        LianMengUpLvJianZhuPanelDisplay? upgrade = null;
        var (list, posting) = (Column().Spaced(18), PostingDialogs.Summary(scene, () => rules!.OnClickPaiQian()));
        // Each Card call in this initializer also appends its card to the list, so the order of
        // these properties is the order of the cards on the page.
        rules = list.Add(new LianMengJiaZhuDisplay
        {
            yblLvText = Card(YBL, "升级可容纳更多人手任职。",
                Small("任职", () => posting.OpenByLm(NaXingSetPanelDisplay.TradingHouse))),
            ldsLvText = Card(LDS, "升级可提高炼丹成功率。"),
            lqsLvText = Card(LQS, "升级可提高炼器成功率。"),
            lfsLvText = Card(LFS, "升级可提高炼符成功率。"),
            playerDataStore = scene.Store,
            naXingSetPanelDisplay = posting,
            selectPaiQianPanel =
                PostingDialogs.SourceChoice(() => rules!.OnClickSelectZhongMen(), () => rules!.OnClickSelectJiaZu()),
            selectZhongMenPanelDisplay = PostingDialogs.SectPicker(scene),
            selectJiaZuPanelDisplay = PostingDialogs.FamilyPicker(scene),
        });
        // Needs rules, so it comes after; the cards' upgrade buttons already hold the variable and
        // read it when clicked.
        upgrade = UpgradeDialog.ForAlliance(scene, rules);
        return rules;

        // Adds one building's card to the list and returns its blank level label, which the rules
        // keep as the text to fill. Extra buttons in acts come before the upgrade button.
        Text Card(int id, string gain, params IEnumerable<SceneObject> acts)
        {
            var (building, level) = (Building.Of(id), Label());
            var about = Column(
                Row(Heading(building.Name), level).Spaced(Margin),
                Paragraph($"{building.Use}。\n{gain}", 34, Theme.Current.Muted),
                Row([.. acts, Small("升级", () => upgrade!.Open(id))]).Spaced(Margin).Justified(Align.End));
            list.AddChild(Inset(Picture(building.Sprite).Wide(360), about.FillWidth()).Flowing(Flow.Row).Spaced(Margin)
                .FillHeight());
            return level;
        }
    }

    private static LianMenDiZhiPanel Roll(AllianceScene scene)
    {
        var total = RollRow(Icon(108, "img/city/icons/seal"), Heading("全盟", 38), Theme.Current.Accent);
        // The whole alliance comes first, then one row per name in zhongMenNameArray2, whose
        // position serves as the sect number for the emblem. Row 0 is therefore the total and row
        // 1 is sect 0.
        List<LianMenDiZhiItemDisplay> rows =
            [total, .. Disciples.zhongMenNameArray2.Select((_, sect) => RollRow(Emblem(sect, 108), Label(), Theme.Current.Text))];
        // The left padding repeats a row's margin and name column, 264 wide, so the heads stand
        // over the counts.
        var heads = ColumnHeads("凡人", "炼气", "筑基", "金丹", "合计").Padded(Margin + NameColumn + 12, 0, 12, 0);
        return Column([heads, .. rows.Select(row => row.Object)])
            .Add(new LianMenDiZhiPanel { playerDataStore = scene.Store, lianMenDiZhiItemDisplays = rows });
    }

    private static LianMenDiZhiItemDisplay RollRow(Image badge, Text name, Color color)
    {
        // Same order as the column heads, with the total last; the properties below pick their
        // text by this position.
        Text[] counts = [Label(color: color), Label(color: color), Label(color: color), Label(color: color), Heading("", 38)];
        var row = Inset(Row(badge, name).Wide(NameColumn), Columns(counts).FillWidth()).Flowing(Flow.Row)
            .Padded(Margin, 0, 12, 0);
        return row.FillHeight().Add(new LianMenDiZhiItemDisplay
        {
            NameText = name,
            FanRenText = counts[0],
            LianQiText = counts[1],
            ZhuJiText = counts[2],
            JinDanText = counts[3],
            TotalText = counts[4],
        });
    }
}
