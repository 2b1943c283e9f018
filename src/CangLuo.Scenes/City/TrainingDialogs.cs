/*
 * Builds the closed-door training dialogs: the list of running batches, the dialog that starts a
 * new one, and the chooser for its supporting pills. Build creates the batch dialog first,
 * registers it on the hub, and then links it and the list to each other. Inside the batch dialog a
 * click on a pill slot opens the chooser, which in turn holds the batch dialog it serves. Because
 * these objects refer to one another, callbacks capture variables that are filled in only after
 * the widgets exist.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Training;
using CangLuo.Scenes.Alliance;
using CangLuo.Scenes.Figures;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.City;

/// <summary>The closed-door chamber: the running batches, the dialog that starts one, and its pill chooser.</summary>
public static class TrainingDialogs
{
    /// <summary>
    /// SlotsInRow sizes both the row of required goods and the row of pill slots. TrainableRealms
    /// makes one tab for each realm from 0 to 2.
    /// </summary>
    private const int BatchesAtOnce = 4, SlotsInRow = 5, TrainableRealms = 3;
    private const float SlotSize = 120;

    /// <returns>The list of batches, which leads to the rest.</returns>
    public static XiuLianQueuePanelDisplay Build(AllianceScene scene)
    {
        XiuLianQueuePanelDisplay? queue = null;
        // The list is made once, so that the rows placed in the dialog are the same ones that the
        // queue component fills.
        var rows = Enumerable.Range(0, BatchesAtOnce).Select(_ => BatchRow()).ToList();
        var dialog = Dialog("闭关室", () => queue!.xiuLianQueuePanel.SetActive(false),
            Vista("biguan"),
            Column([ColumnHeads("境界", "人数", "成功率", "剩余时间").Padded(12, 0), .. rows.Select(row => row.Object)]),
            Caption("期满的弟子，在下次进入宗门时出关。", SmallSize).Centered(),
            Buttons(Primary("新增闭关", () => queue!.OnClickAddQueue())));
        var batch = BatchDialog(scene);
        scene.Hub.xiuLianSetDisplay = batch;
        // The batch dialog has to exist already, as the queue takes it here; the outer assignment
        // then gives the batch dialog its way back to the queue.
        return batch.xiuLianQueuePanelDisplay = queue = dialog.Add(new XiuLianQueuePanelDisplay
        {
            xiuLianQueuePanel = dialog,
            xiuLianQueueDisplays = rows,
            xiuLianSetDisplay = batch,
        });
    }

    private static XiuLianQueueDisplay BatchRow()
    {
        var (realm, count, rate, time) = (Label(color: Theme.Current.Accent), Label(), Label(), Label());
        var row = Inset(Columns(realm, count, rate, time)).Padded(12, Margin).Add(new XiuLianQueueDisplay
        {
            JinJieText = realm,
            NumsText = count,
            SuccessRateText = rate,
            RemainingTimeText = time,
        });
        // The row stays in place but is dimmed as long as no batch is assigned to it, so the
        // dialog shows four rows even when fewer batches run.
        return row.DimmedWhile(() => row.biGuanQueue is null);
    }

    private static XiuLianSetDisplay BatchDialog(AllianceScene scene)
    {
        XiuLianSetDisplay? rules = null;
        // Stays null until the end of this method, because the chooser needs the finished batch
        // component, which itself needs the pill slots that open the chooser.
        SelectFuZhuGoodsPanelDisplay? chooser = null;
        var (idle, count, cap, price, purse) = (Label(), Label(), Label(), Label(), Label());
        var (time, rate, offer, stepper) = (Label(), Heading(), Paragraph(), new FoldingStepper(count));
        var realms = NumberedTabs(
            realm => rules!.OnClickJinJie(realm), Enumerable.Range(0, TrainableRealms).Select(XiuLianQueueDisplay.Promotion));
        // Counting starts at 1 only for the names, 丹药位1 to 丹药位5. Each slot passes itself to the
        // chooser, which is how the chooser knows the slot it is filling.
        var pills = Enumerable.Range(1, SlotsInRow).Select(n => PillSlot(slot =>
        {
            chooser!.view.Panel.PopIn(0.1f);
            chooser.Display(slot);
        }).Named($"丹药位{n}")).ToList();
        var trainee = new DiscipleFigure(204, Motions.Sit).At(0, -90);

        // Laying out the dialog also creates the cells for the required goods, through the out
        // parameter of CostRow, so this must come before the component that takes them.
        var dialog = Dialog("闭关修炼", () => rules!.Close(), Column(
            Vista("biguan", trainee.Object),
            realms,
            CountHeader(idle, "闭关人数", Figure("上限", cap)),
            stepper.Object,
            Section("所需资源"),
            GoodsViews.CostRow(SlotsInRow, SlotSize, out var inputs),
            StonePrice(price, purse),
            Section("辅助丹药"),
            Row(pills.Select(slot => slot.Object)).Spaced(30).Justified(Align.Center),
            Inset(Row(Column(Figure("成功率", rate), Figure("需时", time)).Spaced(0).FillWidth(),
                Small("提高成功率", () => rules!.DisplayAddSuccessRatePanel()))),
            Buttons(Primary("开始闭关", () => rules!.OnClickStart()))).Spaced(15));
        rules = dialog.Add(new XiuLianSetDisplay
        {
            panel = dialog,
            commonModule = scene.Hub,
            zongMenLvNeedDataStore = scene.Table<ZongMenLvNeedDataStore>(),
            fuZhuDanYaoDataStore = scene.Table<FuZhuDanYaoDataStore>(),
            steps = stepper.Rows,
            daiMingNumText = idle,
            ThisBiGuanNumText = count,
            MaxBiGuanNumText = cap,
            NeedLingShiNumText = price,
            StoreLingShiNumText = purse,
            NeedTimeSecondsText = time,
            SuccessRateText = rate,
            NeedGoodsDisplays = inputs,
            FuZhuGoodsDisplays = pills,
            selectTopItemKuang = realms.Frame,
            selectTopItem = realms.Cells[0],
            AddSuccessRatePanel = Confirm("提高成功率", offer, "观看广告", () => rules!.OnClickAddSuccessRate()),
            AddSuccessRatePanelText = offer,
        });
        // The component took the stepper's rows in its initialiser, so the stepper can be bound to
        // the component only now. Both use the same count label.
        stepper.Bind(rules);
        rules.Displayed += trainee.Show;
        chooser = PillChooser(scene, rules);
        return rules;
    }

    private static QovGoodsDisplay PillSlot(Action<QovGoodsDisplay> choose)
    {
        var slot = GoodsViews.CostCell(choose, SlotSize);
        // The plus is tied to the slot's own empty flag, so no caller has to show or hide it when
        // a pill is put in or taken out.
        return slot.Holding(PlusWhile(() => slot.isEmptyMiJi, SlotSize));
    }

    private static SelectFuZhuGoodsPanelDisplay PillChooser(AllianceScene scene, XiuLianSetDisplay batch)
    {
        SelectFuZhuGoodsPanelDisplay? rules = null;
        var parts = new GoodsChooserParts(scene);
        // The chooser brings its own GoodsChooserParts, so its stepper for the number of pills is
        // separate from the one that counts disciples in the batch dialog.
        return rules = parts.Serving(new SelectFuZhuGoodsPanelDisplay
        {
            view = parts.Dialog("辅助丹药", rows: 1, "没有适合此境界的丹药\n可去炼丹室炼制或坊市购买",
                Heading("使用数量", 38).Centered(),
                parts.Stepper.Object,
                parts.SlotButtons("放入", () => rules!.OnClickSelect(), () => rules!.OnClickXieXia())),
            steps = parts.Stepper.Rows,
            commonModule = scene.Hub,
            fuZhuDanYaoDataStore = scene.Table<FuZhuDanYaoDataStore>(),
            xiuLianSetDisplay = batch,
        });
    }
}
