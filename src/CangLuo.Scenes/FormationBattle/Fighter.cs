using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using static CangLuo.Game.FormationBattle.FigureParameters;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>A unit's figure: the puppets that stand for it, and the clips whose events carry its action.</summary>
public sealed class Fighter : Component
{
    /// <summary>Where its feet are, from the unit's position.</summary>
    public static readonly Vector2 Feet = new(0, -85);

    private const float Height = 205, CastSeconds = 0.95f;

    // The numbers come a blink after the spell arrives, when its burst has opened.
    private const float Launch = 0.32f, Landing = Launch + (Shots.Flight + 0.06f) / CastSeconds;

    private static readonly Clip Casting = (Motions.Cast with { Seconds = CastSeconds })
        .On<QovActionController>(Launch, action => action.DisplaySkill())
        .On<QovActionController>(Landing, Land);

    private static readonly Clip TroopCast = Casting
        .On<QovActionController>(Launch - 0.05f, action => action.MoveWhenUseSkill())
        .On<QovActionController>(1, action => action.ToIdleAndUnLock(Spell));

    // A talisman is given a moment more to be seen, so its release goes through the flowchart.
    private static readonly Clip LeaderCast = Casting.On<QovActionController>(1, action => action.ToIdle(Spell));

    private static readonly Clip Command = Motions.Strike.On<QovActionController>(1, action => action.ToIdle(Flourish));

    private static readonly Clip Pounce = Motions.Strike
        .On<Fighter>(0, fighter => fighter.GlideFrom(QovBattleManager.Instance.InitPostionMap[fighter]))
        .On<QovActionController>(Motions.Impact - 0.1f, action => action.DisplaySkill())
        .On<QovActionController>(Motions.Impact, Land)
        .On<Fighter>(0.78f, fighter => fighter.LeapBack())
        .On<QovActionController>(1, action => action.ToIdleAndUnLock(Melee));

    private readonly SceneObject body = Group("Body").At(Feet);
    private readonly List<Puppet> puppets = [];
    private readonly Animator animator;
    private readonly int facing;

    private Fighter(Flowchart flowchart, Vector2 place, bool isLeft, Clip cast)
    {
        facing = isLeft ? 1 : -1;
        animator = new Animator
        {
            Choose = it => it.GetBool(Melee) ? Pounce : it.GetBool(Spell) ? cast : it.GetBool(Flourish) ? Command : Motions.Idle,
        };
        animator.ParameterChanged += React;
        // Lower on the screen is nearer.
        Object.Holding(body).With(animator).With(new QovActionController { flowchart = flowchart })
            .At(place).Sorted(SortingLayer.Npc, -(int)place.Y);
    }

    /// <summary>A slot's troop: its foremost member, and two behind who fall as the troop dwindles.</summary>
    public static Fighter Troop(Flowchart flowchart, Vector2 place, bool isLeft)
    {
        var troop = new Fighter(flowchart, place, isLeft, TroopCast);
        troop.AddFollower(new Vector2(50, 58), standsAbove: 0.6f);
        troop.AddFollower(new Vector2(-40, 46), standsAbove: 0.3f);
        troop.AddPuppet(Height);
        return troop;
    }

    public static Fighter OnCloud(Flowchart flowchart, Vector2 place)
    {
        var rider = new Fighter(flowchart, place, isLeft: true, LeaderCast);
        rider.body.AddChild(Picture("img/battle/cloud").Wide(300).At(0, -8));
        rider.AddPuppet(Height);
        rider.body.ShiftTo(Feet + new Vector2(0, 12), 1.6f).Eased(Ease.InOut).Loop(thereAndBack: true);
        return rider;
    }

    private static void Land(QovActionController action)
    {
        // A sealed action and a heal strike nobody.
        if (!QovSkillEffectManager.Instance.noShake)
            action.PlaySoundEffect();
        action.ShakeTargetPosition();
        action.HandleNumberChange();
    }

    private Puppet AddPuppet(float height)
    {
        var puppet = body.AddChild(new Puppet(null, height));
        puppet.Face(facing, 0);
        puppets.Add(puppet);
        return puppet;
    }

    private void AddFollower(Vector2 place, float standsAbove)
    {
        var follower = AddPuppet(Height * 0.7f).At(place.X * facing, place.Y).Tinted(Color.Grey(0.82f)).Object;
        body.Add(new EveryFrame(() =>
        {
            if (QovBattleManager.InstanceOrNull?.combatunitDataMap.GetValueOrDefault(Object) is not { } unit)
                return;
            var standing = unit.qixueController.currentNum;
            var shown = standing > 2 && standing > unit.initNumber * standsAbove;
            follower.Alpha = Math.Clamp(follower.Alpha + (shown ? 3 : -3) * Time.Delta, 0, 1);
        }));
    }

    private void React(string parameter)
    {
        if (parameter == FigureParameters.Figure)
        {
            puppets.ForEach(puppet => puppet.Figure = BattleFigures.Of(animator.GetInt(parameter)));
            animator.Rebind();
        }
        else if (parameter == Recoil && animator.GetBool(Recoil))
        {
            animator.SetBool(Recoil, false);
            puppets.ForEach(puppet => puppet.Flinch());
        }
    }

    private void LeapBack()
    {
        var away = Object.Position;
        Object.Get<QovActionController>().ToInitPostion();
        GlideFrom(away);
    }

    // The rules put a unit in its new place at once; its body catches up.
    private void GlideFrom(Vector2 position)
    {
        body.Offset = Object.ToLocal(position) + Feet;
        body.ShiftTo(Feet, 0.18f);
    }
}
