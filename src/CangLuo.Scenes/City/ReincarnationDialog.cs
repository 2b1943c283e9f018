using CangLuo.Game.Alliance.Reincarnation;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>The conditions and points of reincarnation, and the unlocks that the points buy.</summary>
public sealed class ReincarnationDialog
{
    private const string Legacy = "保留三成灵石与仙玉、一成物资和全部轮回点，其余从头再来。";

    private static readonly string[] Conditions =
        ["立盟满100年", "房风山秘境打通200层", "立盟满200年", "弟子共达6000人", "筑基弟子达5000人", "金丹弟子达50人"];

    private readonly List<SceneObject> marks = [.. Conditions.Select(_ => Icon(60, "img/kit/check").Object)];
    private readonly List<Text> progress = [.. Conditions.Select(_ => Caption("", 32))];
    private readonly Text earned = Heading(), left = Heading(), total = Heading(), spendable = Heading();
    private readonly Text unlockQuestion = Paragraph();
    private readonly SceneObject unlocks = Column();
    private readonly SceneObject unlockBox;

    public ReincarnationDialog(AllianceScene scene)
    {
        var pageTabs = Tabs(("轮回", () => Rules.DisplayYe(0)), ("解锁", () => Rules.DisplayYe(1)));
        var kindTabs = Tabs(
            ("弟子楼舍", () => Rules.DisplayJieShuoYe(LunHuiPanel.TYPE_LS)),
            ("藏经阁", () => Rules.DisplayJieShuoYe(LunHuiPanel.TYPE_CJG)),
            ("其他", () => Rules.DisplayJieShuoYe(LunHuiPanel.TYPE_QT)));
        SceneObject[] pages = [ConditionsPage(), UnlocksPage(kindTabs)];
        unlockBox = Confirm("解锁", unlockQuestion, "确定", () => Rules.OnClickJieShuoCallBack());
        Rules = scene.Add(new LunHuiPanel
        {
            panel = Page("轮回台", () => Rules.Close(), [CityPieces.Banner(Landmark.Wheel, "百年一梦\n再证长生"), pageTabs, .. pages]),
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            yeList = pages,
            GouList = marks,
            ProgressTexts = progress,
            AddLunHuiDianText = earned,
            RemainLunHuiDianText = left,
            InitLunHuiDianText = total,
            ConfirmLunHuiPanel = Confirm("踏入轮回", Paragraph("此世基业将从头再来，不可回头。\n是否踏入轮回？"), "确定", () => Rules.OnClickLunHui()),
            RemainLunHuiDianText2 = spendable,
            LogGrid = unlocks,
            rowTemplate = () => UnlockRow(scene.Store),
            selectTopItemKuang = pageTabs.Frame,
            selectTopItem = pageTabs.Cells[0],
            selectTopItemKuang2 = kindTabs.Frame,
            selectTopItem2 = kindTabs.Cells[0],
        });
    }

    public LunHuiPanel Rules { get; } = null!;

    private static SceneObject Points(string caption, Text points) =>
        Inset(Caption(caption, 32).Centered(), points.Centered()).FillWidth();

    private SceneObject ConditionsPage() => Column(
        Caption($"每达成一项得{NextLife.PointsPerCondition}点轮回点，红色两项必须达成", 32).Centered(),
        Column(Conditions.Select(ConditionRow)),
        Row(Points("本次可得", earned), Points("剩余轮回点", left), Points("累计轮回点", total)),
        Caption(Legacy, SmallSize).Centered(),
        Spacer(),
        Buttons(Primary("踏入轮回", () => Rules.DisplayLunHuiPanel()))).Spaced(18).Fill();

    private SceneObject ConditionRow(string condition, int i) => Inset(Row(
        Panel(Theme.Current.Art("slot"), 20, marks[i]).Sized(64, 64),
        Label(condition, color: i < NextLife.RequiredConditions ? Color.Rgb(0xFF6A58) : null),
        Spacer(),
        progress[i]).Spaced(Margin)).Padded(Margin, 18);

    private SceneObject UnlocksPage(TabBar kinds) =>
        Column(Inset(Field("剩余轮回点", spendable)), kinds, Scroll(unlocks, whenEmpty: "没有可解锁的项目")).Spaced(18).Fill().Hidden();

    private LunHuiJieShuoItemDisplay UnlockRow(QovPlayerDataStore store)
    {
        LunHuiJieShuoItemDisplay? row = null;
        var (emblem, content, cost) = (Icon(84), Label("", 32), Label(color: Theme.Current.Accent));
        return row = Inset(Row(emblem, content.FillWidth(), cost, Small("兑换", () => row!.OnClickJieShuo())))
            .Add(new LunHuiJieShuoItemDisplay
            {
                playerDataStore = store,
                lunHuiPanel = Rules,
                emblem = emblem,
                contentText = content,
                huaFeiText = cost,
                TipGameObj = unlockBox,
                TipGameObjText = unlockQuestion,
            });
    }
}
