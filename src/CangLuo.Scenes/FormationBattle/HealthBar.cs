using CangLuo.Game.FormationBattle;
using CangLuo.Game.Foundation.Fitting;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>
/// Makes the bar over a troop: name, realm, head count and buffs, and the area in which the troop takes the pointer.
/// </summary>
public sealed class HealthBar(CameraAdjust layout, SingleDataPanel stats, Action<QovQixueController> onClick)
{
    private const float Width = 160, BarHeight = 32, BarY = 22;

    private static readonly Color Friendly = Color.Rgb(0x5FC08A), Hostile = Color.Rgb(0xDC5540);

    public static SceneObject Buff(string name) => Icon(40, $"img/battle/buffs/{name}");

    public QovQixueController Make(CombatunitData unit)
    {
        var (name, realm, number) = (Label("", 28), Label("", 28, Palette.PaleGold), Outlined("", 28, Color.White));
        var meter = Meter(unit.isLeft ? Friendly : Hostile, out var fill, height: BarHeight).Wide(Width).At(0, BarY);
        var title = Plate(realm, name).Spaced(6).Padded(12, 0).High(38);
        // Buffs hang down on the side that faces away from the enemy.
        var buffs = Column().Spaced(0).Pivoted(Side.Top).At(-unit.Facing * (Width / 2 - 2), 2);
        var touch = Stack().Sized(172, 270).Named($"{(unit.isLeft ? "我军" : "敌军")}{unit.index}");
        var arrowTip = Group("Name").At(0, 76);
        var face = Group("Face", meter, title, buffs);

        var bar = new QovQixueController
        {
            bar = fill,
            roleName = name,
            lvName = realm,
            numberText = number,
            mingChengObj = arrowTip,
            buffsGrid = buffs,
            combatunitData = unit,
        };
        Clickable(touch, () => onClick(bar))
            .With(new SingleDataOnPointController { singleDataPanel = stats, qixueController = bar });

        // The followers keep their pieces right of a mark, so the marks stand left of the middle.
        var scale = layout.qiXueBarObj?.Scale.X ?? 1;
        return bar.Scaled(scale).Holding(face, number, arrowTip, touch)
            .With(new QiXueBarFollower { cameraAdjust = layout })
            .With(new NumberFollowBar { worldPos = Mark(BarY + 9), rectTrans = number })
            .With(new RoleNameFollowBar { worldPos = Mark(BarY + 7), rectTrans = title, cameraAdjust = layout })
            .With(new RoleButtonFollowBar { worldPos = Mark(-65), rectTrans = touch })
            .With(new EveryFrame(() => face.Alpha = number.Object.Alpha = Opacity(unit)));

        SceneObject Mark(float y) => bar.Object.AddChild(Group("Mark").At(-48 / scale, y));
    }

    // It fades with the fallen, and keeps out of the way of its target's bar during a melee.
    private static float Opacity(CombatunitData unit) =>
        unit.Animator.GetBool(FigureParameters.Melee) ? 0 : unit.figureObject.Alpha;
}
