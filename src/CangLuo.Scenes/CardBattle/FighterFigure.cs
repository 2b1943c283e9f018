/*
 * Assembles a fighter from a puppet, an Animator whose clips FighterClips chooses, and an
 * ActionController that plays on that Animator and passes flinches to the puppet. Hero and
 * Opponent share Build; an opponent also gets an EnemyController for its slot and starts without a
 * look.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Widgets;
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.CardBattle;

/// <summary>A fighter's puppet in the arena, with what drives it and the area in which it takes the pointer.</summary>
internal static class FighterFigure
{
    private const float PersonHeight = 0.95f;

    public static SceneObject Hero(BattleInfo info) => Build(Fighter.Hero, new Puppet(Looks.Hero, PersonHeight), info);

    public static EnemyController Opponent(Fighter fighter, BattleInfo info)
    {
        var puppet = new Puppet(null, PersonHeight);
        var figure = Build(fighter, puppet, info);
        var animator = figure.Get<Animator>();
        // Subscribed before the EnemyController is added, so a figure number that it sets is not
        // missed. A number that OpponentLooks doesn't list throws from here.
        animator.ParameterChanged += parameter =>
        {
            if (parameter == EnemyController.FigureParameter)
                puppet.Figure = OpponentLooks.Of(animator.GetInt(parameter));
        };
        return figure.Add(new EnemyController { Slot = fighter.Slot, animator = animator });
    }

    private static SceneObject Build(Fighter fighter, Puppet puppet, BattleInfo info)
    {
        var animator = new Animator { Choose = FighterClips.Choose };
        var actions = new ActionController { animator = animator };
        actions.Flinched += puppet.Flinch;
        puppet.Face(fighter.Facing, 0);
        // The stance is in pixels and is divided into world units; the pointer area below is sized
        // in units already.
        return puppet.Object.At(Arena.StanceOf(fighter) / Arena.PixelsPerUnit).Scaled(Arena.FigureScale)
            .With(animator)
            .With(actions)
            .With(new EveryFrame(() => Depth.Sort(puppet)))
            .Holding(new DisplayBattleInfo { Fighter = fighter, BattleInfoObj = info }.Sized(0.62f, 0.8f).Pivoted(Side.Bottom));
    }
}
