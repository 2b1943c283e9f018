/*
 * Wires one set of crafting dialogs to three buildings of the town. Add builds the queue dialog,
 * then the order dialog that needs it, then the door that opens them by workshop type. The panels
 * refer to one another in a ring: recipes hold the order, the order holds the queue, and the queue
 * holds recipes. Labels and pictures are made here and handed to the rules components, which are
 * attached to the dialogs they drive.
 */
using CangLuo.Game.Alliance.Crafting;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Shop;
using CangLuo.Scenes.Alliance;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.City;

/// <summary>The three workshops: their queue, and the order that follows the choice of a recipe.</summary>
public static class WorkshopDialogs
{
    private const int InputSlots = 5;
    private const float RowIcon = 84, RowText = 32;

    public static void Add(AllianceScene scene, Town town, BussinessPanelDisplay recipes)
    {
        var queue = Queue(scene, recipes);
        // Closes the ring: recipes was made before the order it leads to, so this link can only be
        // set now.
        recipes.lianZhiSetPanelDisplay = Order(scene, queue);
        var door = scene.Add(new JianZhuDisplay2
        {
            playerDataStore = scene.Store,
            lianZhiQueuePanelDisplay = queue,
            bussinessPanelDisplay = recipes,
        });
        // Each pass has its own type, so the three handlers keep different workshops; Faces needs
        // an entry for each.
        foreach (var type in (int[])[Workshop.LD_PANEL, Workshop.LQ_PANEL, Workshop.LF_PANEL])
            town.Bind(MarketDialogs.Faces[type].Place, () => door.OnClickLianZhiSet(type));
    }

    private static LianZhiQueuePanelDisplay Queue(AllianceScene scene, BussinessPanelDisplay recipes)
    {
        // The buttons below capture the variable, not its value, so it may be null while the
        // dialog is built.
        LianZhiQueuePanelDisplay? rules = null;
        var (title, picture, couplet) = (Title(), new Image(), Label("", 46));
        // ToList matters: the rows are read twice, for the layout and for the rules, and a lazy
        // sequence would give the rules a second set that is not on screen.
        var rows = Enumerable.Range(0, Workshop.MostBatches).Select(_ => BatchRow(scene)).ToList();
        // The empty stack is as wide as a row's picture, which keeps the captions above their
        // columns.
        var heads = BatchColumns(Stack().Wide(RowIcon), Caption("物品"), Caption("炼制者"), Caption("成功率"), Caption("剩余时间"));
        var dialog = Dialog(title, () => rules!.Close(),
            CityPieces.Banner(picture, couplet),
            Column([heads.Padded(12, 0), .. rows.Select(row => row.Object)]),
            Caption("到时的成品，进一趟仓库或盟主殿即可入库。", SmallSize).Centered(),
            Buttons(Primary("新增炼制", () => rules!.OnClickAddQueue())));
        rules = dialog.Add(new LianZhiQueuePanelDisplay
        {
            lianZhiQueuePanel = dialog,
            lianZhiQueueDisplays = rows,
            playerDataStore = scene.Store,
            bussinessPanelDisplay = recipes,
        });
        // One dialog serves the three workshops, so name, picture and couplet are replaced at each
        // opening.
        rules.Opening += type =>
        {
            var (_, building, words) = MarketDialogs.Faces[type];
            (title.Value, picture.Sprite, couplet.Value) = (building.Name, Art(building.Sprite), words);
        };
        return rules;
    }

    private static LianZhiQueueDisplay BatchRow(AllianceScene scene)
    {
        var (picture, goods, crafters, rate, time) = (new Image(), Label(color: Theme.Current.Accent), Label(), Label(), Label());
        var columns = BatchColumns(Slot(picture, size: RowIcon), goods, crafters, rate, time);
        var row = Inset(columns).Padded(12).Add(new LianZhiQueueDisplay
        {
            jiaZhuDataStore = scene.Table<JiaZhuDataStore>(),
            resourceDataStore = scene.Table<ResourceDataStore>(),
            GoodsImg = picture,
            GoodsNameText = goods,
            PaiQianText = crafters,
            SuccessRateText = rate,
            RemainingTimeText = time,
        });
        // A row without a batch keeps its place and is only dimmed.
        return row.DimmedWhile(() => row.lianZhiQueue is null);
    }

    private static SceneObject BatchColumns(SceneObject icon, Text goods, Text crafters, Text rate, Text time)
    {
        return Row(icon, Cell(goods).Wide(204), Cell(crafters).FillWidth(), Cell(rate).Wide(108), Cell(time).Wide(204)).Spaced(6);

        static Text Cell(Text text) => text.Set(it => it.FontSize = RowText).Centered();
    }

    private static LianZhiSetPanelDisplay Order(AllianceScene scene, LianZhiQueuePanelDisplay queue)
    {
        LianZhiSetPanelDisplay? rules = null;
        var (count, crafters, rate, time) = (Label(), Label(color: Theme.Current.Accent), Heading(), Label());
        // The same count label goes to the stepper and to the rules, so both work on one number.
        var (product, terms, stepper) = (GoodsViews.Detail(scene, Caption("现有")), Caption("", 32), new FoldingStepper(count));
        var dialog = Dialog("炼制", () => rules!.Close(), Column(
            product.Holding(terms.Centered()),
            Section("炼制数量"),
            stepper.Object,
            Section("所需材料"),
            GoodsViews.CostRow(InputSlots, 120, out var inputs),
            Section("炼制者"),
            Row(crafters.FillWidth(),
                Small("宗门", () => rules!.SelectPaiQianType(PaiQianType.Sect)),
                Small("世家", () => rules!.SelectPaiQianType(PaiQianType.Family))).Padded(Margin, 0),
            Inset(Row(Figure("成功率", rate), Spacer(), Figure("需时", time))),
            Buttons(Primary("开始炼制", () => rules!.OnClickStart()))).Spaced(18));
        rules = dialog.Add(new LianZhiSetPanelDisplay
        {
            panel = dialog,
            commonModule = scene.Hub,
            lianZhiNeedStore = scene.Table<LianZhiNeedStore>(),
            lianZhiQueuePanelDisplay = queue,
            steps = stepper.Rows,
            NeedGoodsDisplays = inputs,
            LianZhiNumText = count,
            PaiQianText = crafters,
            SuccessRateText = rate,
            NeedTimeSecondsText = time,
            selectZongMenPanel = Uncapped(PostingDialogs.SectPicker(scene)),
            selectJiaZhuPanel = Uncapped(PostingDialogs.FamilyPicker(scene)),
        });
        // The rules need the stepper's rows to be built, and the stepper needs the rules, hence
        // this separate step.
        stepper.Bind(rules);
        // Goods missing from the player's table give the default value instead of an exception.
        rules.Displayed += (goods, recipe) =>
        {
            product.DisplayDetail(goods, scene.Store.playerDataDTO.goods.GetValueOrDefault(goods.id), null);
            terms.Value = $"难度{recipe.hard}，每人每件需{recipe.needTimeMinutes}分钟";
        };
        return rules;
    }

    /// <summary>
    /// Hides the label of the greatest number and returns the picker in its own type, so that it
    /// still fits the field it is assigned to.
    /// </summary>
    private static T Uncapped<T>(T picker) where T : PostingPicker => picker.Set(it => it.counter.maxPaiQianNumsText.Hidden());
}
