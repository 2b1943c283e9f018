using CangLuo.Game.World;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story.Kit;

// What starts a scene. Each of these is made hidden, for a script to show when the story has come to it.
internal abstract partial class Chapter
{
    private const float TalkRadius = 1.1f, NameHeight = 1.3f, WardRadius = 0.8f;

    /// <summary>A scene that starts when the hero walks in on those who wait there.</summary>
    protected SceneObject Cue(Spot at, double radius, string name, Func<Script> play, params Mark[] waiting)
    {
        var cue = Place.Trigger(at, radius, new ExcuteTalk { flowchart = Chart, blockName = name }, new Waiting(troupe, waiting));
        Block(name, () =>
        {
            // A cue that holds an arrival is sprung before its first frame.
            troupe.Call(waiting);
            cue.SetActive(false);
            return play();
        });
        return cue.Holding(waiting.Take(1).Select(first => Beacon().At((Vector2)first.At - at))).Hidden();
    }

    /// <summary>Someone who waits to be spoken to, as often as it takes.</summary>
    protected SceneObject Offer(Mark mark, string name, Func<Script> play)
    {
        var talk = new TalkNpc { button = Place.Hud.TalkButton, flowchart = Chart, blockName = Block(name, play) };
        var tag = Place.NameTag(Label(mark.Role.Name, color: Palette.PaleGold)).At(0, NameHeight);
        var beacon = Beacon().At(0, 0.25f);
        return Place.Trigger(mark.At, TalkRadius, talk, new Waiting(troupe, [mark]), new EveryFrame(ShowOutsideScenes))
            .Holding(tag, beacon).Hidden();

        void ShowOutsideScenes() => tag.Alpha = beacon.Alpha = Rpg.Story.isStorying ? 0 : 1;
    }

    /// <summary>An area that the hero is sent back out of, each time he walks in.</summary>
    protected SceneObject Barrier(Spot at, Spot size, Direction back, string name, Line objection, params Mark[] waiting)
    {
        var retreat = new Retreat(Place.Hero, back.Vector);
        var area = Group(name).At(at).With(Contact.Box(size)).With(new Waiting(troupe, waiting)).With(retreat);
        var turnBack = Block($"{name}·折返", async () =>
        {
            await Lines(objection);
            await Walk(Roles.Me, retreat.Goal);
        });
        Chart.Block(name, () =>
        {
            if (!FlyManager.IsFlying && !Talk.isTalking)
                Chart.ExecuteBlock(turnBack);
        });
        return Rpg.Scene.Add(area.With(new BlockTrigger { flowchart = Chart, blockName = name })).Hidden();
    }

    /// <summary>A shining seal over a doorway, which holds in flight too.</summary>
    protected SceneObject Ward(Spot doorway, Color color, string name, Line objection)
    {
        var seal = Canvas.Upright("cave/ward").Tinted(color).Scaled(0.8f)
            .Sorted(SortingLayer.Npc, Depth.OrderAt(doorway.Y - 0.2f));
        seal.FadeTo(0.55f, 1.4f).Eased(Ease.InOut).Loop(thereAndBack: true);
        return Barrier(doorway, (1.8, 1.7), Direction.Down, name, objection).Holding(seal, Collider.Circle(WardRadius));
    }

    /// <summary>The mark over the head of someone whom the story is waiting at.</summary>
    private static SceneObject Beacon()
    {
        var mark = Picture("png/world/mark/exclamation").Wide(0.26f).At(0, 1.45f).Sorted(SortingLayer.Overlay);
        mark.ShiftTo(new Vector2(0, 1.55f), 0.6f).Eased(Ease.InOut).Loop(thereAndBack: true);
        return Group("Beacon", mark);
    }
}
