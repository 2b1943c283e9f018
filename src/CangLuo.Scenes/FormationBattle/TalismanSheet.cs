using CangLuo.Game.Alliance;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>
/// The talisman panel. It keeps to the foot of the screen and dims nothing, since targets are picked on the field.
/// </summary>
public static class TalismanSheet
{
    /// <summary>How far the field slides up, so that the sheet does not hide the nearest rank.</summary>
    private const float Lift = 132 * Battlefield.Pixel, LiftSeconds = 0.12f;

    public static BattleUsePanelDisplay Build(AllianceScene scene, Battlefield field, BattleHud hud, SceneObject victory)
    {
        BattleUsePanelDisplay? rules = null;
        var (name, effect, count) = (Heading("", 36), Paragraph("", 30), Label("0"));
        var cells = Row().Spaced(0).High(96);
        var stepper = new FoldingStepper(count);
        var start = Primary("施放", () => rules!.OnClickStartSkill()).Wide(204);
        var hint = Caption("请选张数", 32);
        var action = Stack(hint, start).Wide(204).With(new EveryFrame(() => hint.Enabled = !start.Object.ActiveSelf));
        var detail = Column(Row(Column(name, effect.High(78)).Spaced(0).FillWidth(), action), stepper.Object).Spaced(6);
        var none = Column(Icon(144, "img/battle/talismans"), Caption("库中没有符箓，可在城中炼制或购买")).Spaced(Margin).Floating();
        var list = Column(cells, detail, none).Spaced(6).High(334)
            .With(new EveryFrame(() => none.SetActive(!detail.ActiveSelf)));
        var sheet = Sheet(Title("符箓"), () => rules!.Close(), [list]).Padded(48, 66, 48, 30)
            .Wide(1068).Anchored(Side.Bottom, 0, 0);
        scene.Stage.Hud.AddChild(sheet.Hidden());
        MakeRoomFor(sheet, scene.Scene.Camera);

        var arrows = Group("Arrows", field.Right.Select(_ => Arrow())).Hidden();
        rules = new BattleUsePanelDisplay
        {
            panel = sheet,
            selfPanel = list,
            resourceDataStore = scene.Table<ResourceDataStore>(),
            fuLuStore = scene.Table<FuLuStore>(),
            goodsGrid = new GoodsList(cells, () => Cell(cell => rules!.OnClickItem(cell), name)),
            DetailObj = detail,
            FuLuButton = hud.TalismanButton,
            StartSkillButton = start,
            desc = effect,
            useCount = count,
            steps = stepper.Rows,
            JianTou = field.Bars.AddChild(Arrow().Hidden()),
            JianTousObj = field.Bars.AddChild(arrows),
            JianTous = arrows.Children,
            VictoryPanel = victory,
        };
        stepper.Bind(rules);
        return scene.Add(rules);
    }

    private static void MakeRoomFor(SceneObject sheet, Camera camera)
    {
        var lifted = 0f;
        // The backdrop ends behind the sheet.
        camera.Background = Palette.DeepTeal;
        camera.With(new EveryFrame(() =>
        {
            lifted = Math.Clamp(lifted + (sheet.ActiveSelf ? Time.Delta : -Time.Delta) / LiftSeconds, 0, 1);
            camera.Object.Position = new Vector2(0, -Lift * Ease.InOut(lifted));
        }));
    }

    /// <summary>
    /// A cell small enough for all ten talismans to stand in a row; the chosen one lends its name to the heading.
    /// </summary>
    private static QovGoodsDisplay Cell(Action<QovGoodsDisplay> onClick, Text heading)
    {
        var cell = GoodsViews.Cell(onClick, size: 90, named: false).Wide(97);
        cell.selectKuang!.Add(new EveryFrame(() => heading.Value = $"{cell.resource.name}（库存{cell.count}）"));
        return cell;
    }

    private static SceneObject Arrow()
    {
        var arrow = Picture("img/battle/arrow").Pivoted(Side.Bottom);
        arrow.ShiftTo(new Vector2(0, 16), 0.4f).Eased(Ease.InOut).Loop(thereAndBack: true);
        return Group("Arrow", arrow).Sorted(SortingLayer.Above, 1);
    }
}
