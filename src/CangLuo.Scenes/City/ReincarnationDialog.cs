/*
 * Builds the reincarnation page with its two tabs, one for the conditions and points, the other
 * for the unlocks that points buy. Build first makes the texts, ticks and pages, places them in
 * the dialog, and then hands the same objects to a LunHuiPanel, which fills them and answers the
 * buttons. The callbacks reach that panel through a captured variable, which is set only once the
 * panel has been added.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Reincarnation;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>The conditions and points of reincarnation, and the unlocks that the points buy.</summary>
public static class ReincarnationDialog
{
    private static readonly Color Required = Color.Rgb(0xFF6A58);

    /// <summary>
    /// The position ties each text to its tick and progress label, which LunHuiPanel receives as
    /// lists in the same order. The first NextLife.RequiredConditions entries are drawn in red, so
    /// moving an entry can change which ones look compulsory.
    /// </summary>
    private static readonly string[] Conditions =
        ["立盟满100年", "房风山秘境打通200层", "立盟满200年", "弟子共达6000人", "筑基弟子达5000人", "金丹弟子达50人"];

    public static LunHuiPanel Build(AllianceScene scene)
    {
        LunHuiPanel? rules = null;
        var (earned, left, total, spendable, question) = (Heading(), Heading(), Heading(), Heading(), Paragraph());
        // ToList makes the icons once. A lazy query would create new ones on each pass, and the
        // panel would then hold ticks other than those in the rows.
        var marks = Conditions.Select(_ => Icon(60, "img/kit/check").Object).ToList();
        var progress = Conditions.Select(_ => Caption("", 32)).ToList();
        // The number of red conditions is fixed text here, while the colouring follows
        // NextLife.RequiredConditions, so the two have to be changed together.
        var conditionsPage = Column(
            Caption($"每达成一项得{NextLife.PointsPerCondition}点轮回点，红色两项必须达成", 32).Centered(),
            Column(Conditions.Select((_, i) => ConditionRow(i, marks[i], progress[i]))).FillHeight(),
            Row(Points("本次可得", earned), Points("剩余轮回点", left), Points("累计轮回点", total)),
            Caption("保留三成灵石与仙玉、一成物资和全部轮回点，其余从头再来。", SmallSize).Centered(),
            Buttons(Primary("踏入轮回", () => rules!.DisplayLunHuiPanel())));

        var unlocks = Column();
        var kinds = SectPieces.NumberedTabs(kind => rules!.DisplayJieShuoYe(kind), "弟子楼舍", "藏经阁", "其他");
        var unlocksPage = Column(Inset(Field("剩余轮回点", spendable)), kinds, Scroll(unlocks, whenEmpty: "没有可解锁的项目"));
        // One box and one question text are shared by all unlock rows. The confirming callback
        // passes no row, so the panel itself has to know which unlock is being asked about.
        var unlockBox = Confirm("解锁", question, "确定", () => rules!.OnClickJieShuoCallBack());

        var tabs = SectPieces.NumberedTabs(page => rules!.DisplayYe(page), "轮回", "解锁");
        SceneObject[] pages = [conditionsPage, unlocksPage];
        var dialog = Page("轮回台", () => rules!.Close(),
            [CityPieces.Banner(Landmark.Wheel, "百年一梦\n再证长生"), tabs, .. pages.Select(page => page.Spaced(18).Fill().Hidden())]);
        return rules = scene.Add(new LunHuiPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            yeList = new Pages(pages),
            GouList = marks,
            ProgressTexts = progress,
            AddLunHuiDianText = earned,
            RemainLunHuiDianText = left,
            InitLunHuiDianText = total,
            ConfirmLunHuiPanel =
                Confirm("踏入轮回", Paragraph("此世基业将从头再来，不可回头。\n是否踏入轮回？"), "确定", () => rules!.OnClickLunHui()),
            RemainLunHuiDianText2 = spendable,
            logDisplays = new(unlocks, () => UnlockRow(rules!, unlockBox, question)),
            selectTopItemKuang = tabs.Frame,
            selectTopItem = tabs.Cells[0],
            selectTopItemKuang2 = kinds.Frame,
            selectTopItem2 = kinds.Cells[0],
        });
    }

    private static SceneObject Points(string caption, Text points) =>
        Inset(Caption(caption, 32).Centered(), points.Centered()).FillWidth();

    private static SceneObject ConditionRow(int index, SceneObject mark, Text progress) => Inset(
        Panel(Theme.Current.Art("slot"), 20, mark).Sized(64, 64),
        Label(Conditions[index], color: index < NextLife.RequiredConditions ? Required : null),
        Spacer(),
        progress).Flowing(Flow.Row).Spaced(Margin).FillHeight();

    /// <summary>
    /// Runs as the factory of the unlock list and reads rules.commonModule at once, so no row may
    /// be made before Build has assigned its panel.
    /// </summary>
    private static LunHuiJieShuoItemDisplay UnlockRow(LunHuiPanel rules, SceneObject unlockBox, Text question)
    {
        LunHuiJieShuoItemDisplay? row = null;
        var (emblem, content, cost) = (Icon(84), Label("", 32), Label(color: Theme.Current.Accent));
        return row = Inset(Row(emblem, content.FillWidth(), cost, Small("兑换", () => row!.OnClickJieShuo())))
            .Padded(Margin, 30).Add(new LunHuiJieShuoItemDisplay
            {
                playerDataStore = rules.commonModule.playerDataStore,
                lunHuiPanel = rules,
                emblem = emblem,
                contentText = content,
                huaFeiText = cost,
                TipGameObj = unlockBox,
                TipGameObjText = question,
            });
    }
}
