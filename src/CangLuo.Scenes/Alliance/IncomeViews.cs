/*
 * Builds two income displays around the same kind of sheet, which lists spirit stones, new
 * disciples by sect, and goods. Forecast returns a column for a host page to hold, while
 * OfflineSummary builds a page of its own. Sheet makes the labels and lists and hands them to an
 * IncomeSheet component, through which the displays fill them in.
 */
using CangLuo.Game.Alliance;

namespace CangLuo.Scenes.Alliance;

/// <summary>The two showings of income: what is about to come, and what came while the game was closed.</summary>
public static class IncomeViews
{
    /// <summary>The forecast, a column that fills a page of the alliance dialog.</summary>
    public static ShouYiPanelDisplay Forecast(AllianceScene scene, SceneObject banner)
    {
        var (countdown, sheet) = (Label("", 34).Centered(), Sheet(scene));
        return Column(banner, Inset(countdown), sheet).Spaced(Margin).Fill()
            .Add(new ShouYiPanelDisplay { commonModule = scene.Hub, remainingTimesText = countdown, sheet = sheet });
    }

    /// <summary>
    /// The component is added to the scene and not to the page it controls, which it holds as
    /// panel.
    /// </summary>
    public static OfflinePanelDisplay OfflineSummary(AllianceScene scene, SceneObject banner)
    {
        OfflinePanelDisplay? summary = null;
        var (away, sheet) = (Label(), Sheet(scene));
        var page = Page("离线收益", () => summary!.Close(),
            banner, Inset(Field("离开时长", away)), sheet, Buttons(Primary("收下", Collect)));
        return summary = scene.Add(new OfflinePanelDisplay
        {
            panel = page,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            leaveHoursText = away,
            sheet = sheet,
        });

        // Plays a sound and closes just as the page's own close does; it passes no amounts on.
        void Collect()
        {
            Stage.Play("coin");
            summary!.Close();
        }
    }

    private static IncomeSheet Sheet(AllianceScene scene)
    {
        var (stones, goods) = (Heading(), GoodsViews.List());
        // Counts and sects follow the order of zhongMenName, so index i means the same sect in the
        // emblem, the name, the count and the row. Both are made into lists because the layout and
        // the IncomeSheet must hold the same objects, not newly made ones.
        var counts = ZongMenDataStore.zhongMenName.Select(_ => Label(color: Theme.Current.Accent)).ToList();
        var sects = ZongMenDataStore.zhongMenName
            .Select((name, i) => Inset(Row(SectPieces.Emblem(i, 60), Label(name), Spacer(), counts[i])).Padded(Margin, 9))
            .ToList();
        var noRecruits = Caption("没有新弟子。可在各宗招募处派人招募。").Centered();
        var harvest = SectPieces.Well(Scroll(goods.Object, whenEmpty: "没有物资。占领灵田灵矿并派人驻守，方有产出。")).Padded(6);
        return Column(
            Inset(Row(Icon(84, QovGoodsDisplay.LingShiIcon), Label("商行灵石"), Spacer(), stones)).Padded(Margin, 9),
            Section("新入弟子"), Grid(2, sects), noRecruits,
            Section("物资"), harvest).Fill().Add(new IncomeSheet
            {
                resourceDataStore = scene.Table<ResourceDataStore>(),
                addLingShiText = stones,
                zongMengAddNumsObjs = sects,
                zongMengAddNums = counts,
                NoRecruitsNote = noRecruits,
                goodsDisplays = goods,
            });
    }
}
