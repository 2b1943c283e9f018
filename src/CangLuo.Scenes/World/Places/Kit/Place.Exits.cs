/*
 * Builds the contact areas that move the hero, either to another place or across this one.
 * AddExits takes each pair of gates from Passages, has NewExit assemble the exit, and adds it to
 * the scene; a gate with a flag starts hidden. Teleport instead links two spots of the same place
 * through Trigger, which adds its object to the scene itself.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Triggers;

namespace CangLuo.Scenes.World.Places.Kit;

// The ways out.
public sealed partial class Place
{
    private const float DoorRadius = 0.45f;

    private static readonly Vector2 RoadExit = new(3.4f, 0.8f);

    /// <summary>The place's hidden exit, if it has one, for the story to show ahead of its time.</summary>
    public SceneObject? SecretExit { get; private set; }

    /// <summary>An exit with its mark on the ground and the name of where it leads. It is not yet in the scene.</summary>
    public SceneObject NewExit(Gate here, Gate there)
    {
        // Points out of the place; the contact box, the chevrons and the name's position all
        // follow from it.
        var outward = -here.Inward.Vector;
        var trigger = here.Kind == GateKind.Road
            ? Contact.Box(outward.X == 0 ? RoadExit : new Vector2(RoadExit.Y, RoadExit.X))
            : Contact.Circle(DoorRadius);
        // Arrival and direction come from the far gate, so the hero enters there facing inward.
        var exit = Group($"Exit to {there.Place}").At(here.Exit).With(trigger).With(new ScemeTransfer
        {
            secceIndex = there.Place,
            Arrival = there.Arrival,
            dir = there.Inward,
            playerDataStore = Rpg.Store,
        });
        exit.AddChild(here.Kind == GateKind.Portal ? PortalCircle() : Chevrons(outward));
        if (here.Kind != GateKind.Door)
        {
            var name = Plate(Label(PlaceCatalog.Plans[there.Place].Name, BodySize, Palette.PaleGold)).Padded(Margin, 6);
            // A road leading down has its name below the mark, at -0.3; one leading right has it
            // at (-0.3, 0.6), drawn back into the place.
            var height = here.Kind == GateKind.Portal ? 1.1f : outward.Y < 0 ? -0.3f : 0.6f;
            var rest = new Vector2(-outward.X * 0.3f, height);
            exit.AddChild(Hovering(name).At(rest).With(new InView()));
        }
        return exit;
    }

    /// <summary>Two circles that send the hero to each other's side.</summary>
    public void Teleport(Spot first, Spot second)
    {
        const float StepOff = 1.4f;
        // The landing point is 1.4 below the other circle's centre, beyond its 0.45 radius;
        // landing inside could send the hero straight back.
        foreach (var (from, to) in ((Spot, Spot)[])[(first, second), (second, first)])
            Trigger(from, DoorRadius, new Transfer { goToPos = to.Shifted(0, -StepOff) }).Holding(PortalCircle());
    }

    /// <summary>A circle on the ground that only the hero trips, carrying any components.</summary>
    public SceneObject Trigger(Spot at, double radius, params Component[] components)
    {
        var trigger = Group("Trigger").At(at).With(Contact.Circle((float)radius));
        Array.ForEach(components, component => trigger.Add(component));
        // Joins the scene only once every component is attached.
        return Rpg.Scene.Add(trigger);
    }

    private static SceneObject PortalCircle()
    {
        var glow = Canvas.Flat("ground/glow").Set(it => (it.Glows, it.Color) = (true, Flame.Cold)).Scaled(1.6f);
        glow.FadeTo(0.3f, 1.3f).Eased(Ease.InOut).Loop(thereAndBack: true);
        return Group("Portal", Canvas.Flat("ground/portal"), glow, new Light { Color = Flame.Cold, Range = 3 })
            .Sorted(SortingLayer.Ground, (int)Coat.Marks);
    }

    private static SceneObject Chevrons(Vector2 outward)
    {
        // The sprite points up unturned: an outward of (1, 0) gives -90 degrees, and the mark
        // slides from x -0.45 to -0.3, towards the exit.
        var mark = Canvas.Flat("mark/doorway").Turned(float.RadiansToDegrees(MathF.Atan2(-outward.X, outward.Y)))
            .At(-outward * 0.45f);
        mark.ShiftTo(-outward * 0.3f, 0.7f).Eased(Ease.InOut).Loop(thereAndBack: true);
        return mark.Sorted(SortingLayer.Ground, (int)Coat.Marks);
    }

    private void AddExits()
    {
        foreach (var (here, there) in Passages.From(Id))
        {
            var exit = Rpg.Scene.Add(NewExit(here, there));
            if (here.HiddenUntil is not { } flag)
                continue;
            // The exit is in the scene but hidden, and the DisposableObj holds it together with
            // the flag. A second hidden gate would replace the first in SecretExit.
            SecretExit = exit.Hidden();
            Rpg.Scene.Add(
                new DisposableObj { playerDataStore = Rpg.Store, playerEventFlag = flag, SetActiveBeforeDestroy = exit });
        }
    }
}
