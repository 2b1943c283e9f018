/*
 * Builds a sect's healing hall and the pill chooser opened from it. Build creates the labels,
 * figures and priority tabs, and gives the labels and tabs to LiaoYangSetPanelDisplay. The pace
 * and the patients are updated here instead, in a handler of its Displayed event. The chooser
 * needs the finished hall, so the button that opens it captures a variable that is assigned only
 * just before Build returns.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Healing;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.Alliance;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.City;

/// <summary>A sect's healing hall and its pill chooser.</summary>
public static class HealingDialog
{
    private const int HealedRealms = 3;

    public static LiaoYangSetPanelDisplay Build(AllianceScene scene)
    {
        LiaoYangSetPanelDisplay? rules = null;
        SelectLiaoShanGoodsPanelDisplay? chooser = null;
        var (points, pace) = (Heading(), Caption("", 32));
        // Made into a list so that the wards and the rules share the same labels; a lazy sequence
        // would create new ones on each pass.
        var wounded = Enumerable.Range(0, HealedRealms).Select(_ => Label("", 64)).ToList();
        var patients = wounded.ConvertAll(_ => new DiscipleFigure(198, Motions.Sit));
        // The first tab is low to high and the second high to low; Cells[0] and Cells[1] below
        // rely on that order.
        var order = Tabs(
            ("低境界优先", () => rules!.OnClickChangePriority(LiaoYangSetPanelDisplay.LowToHigh)),
            ("高境界优先", () => rules!.OnClickChangePriority(LiaoYangSetPanelDisplay.HighToLow)));
        var dialog = Dialog("疗养所", () => rules!.Close(),
            SectPieces.Vista("liaoyang"),
            Row(Caption("治疗量"), points, Spacer(), pace).Padded(Margin, 0),
            Row(wounded.Select((count, index) => Ward(Disciples.FirstRealm + index, count, patients[index]))),
            Section("治疗顺序"),
            order,
            Buttons(Primary("使用丹药", () => chooser!.Display())));
        rules = dialog.Add(new LiaoYangSetPanelDisplay
        {
            panel = dialog,
            commonModule = scene.Hub,
            zhiLiaoLiangCountText = points,
            yangShanNums = wounded,
            selectTopItemKuang = order.Frame,
            lowToHighObj = order.Cells[0],
            highToLowObj = order.Cells[1],
        });
        rules.Displayed += sect =>
        {
            pace.Value = $"有伤员时每分钟+{Capacity.Healing(sect.lysLv)}";
            foreach (var (index, patient) in patients.Index())
            {
                patient.Show(sect.zongMenId, Disciples.FirstRealm + index);
                // A realm with no wounded keeps its figure, dimmed to 0.4 grey.
                patient.Tinted(Color.Grey(sect.Realm(Disciples.FirstRealm + index).yangShan > 0 ? 1 : 0.4f));
            }
        };
        chooser = PillChooser(scene, rules);
        return rules;
    }

    /// <summary>
    /// The realm number picks both the name and the entry of needZhiLiaos, so that table must reach
    /// FirstRealm + 2.
    /// </summary>
    private static SceneObject Ward(int realm, Text count, DiscipleFigure patient) => Inset(
        Stack(patient.At(0, -84).Object).High(180),
        Heading($"{Disciples.RealmName(realm)}伤员", 38).Centered(),
        count.Centered(),
        Caption($"每人需{CommonModule.needZhiLiaos[realm]}治疗量", SmallSize).Centered()).Padded(12, Margin).FillWidth();

    private static SelectLiaoShanGoodsPanelDisplay PillChooser(AllianceScene scene, LiaoYangSetPanelDisplay hall)
    {
        SelectLiaoShanGoodsPanelDisplay? rules = null;
        var parts = new GoodsChooserParts(scene);
        // One set of parts supplies both the dialog and the steps, so the stepper on screen is the
        // one whose rows the rules hold.
        return rules = parts.Serving(new SelectLiaoShanGoodsPanelDisplay
        {
            view = parts.Dialog("疗伤丹药", rows: 1, "没有疗伤丹药\n可去炼丹室炼制或坊市购买",
                Heading("使用数量", 38).Centered(), parts.Stepper.Object, Buttons(Primary("使用", () => rules!.OnClickSelect()))),
            steps = parts.Stepper.Rows,
            commonModule = scene.Hub,
            liaoYangSetPanelDisplay = hall,
        });
    }
}
