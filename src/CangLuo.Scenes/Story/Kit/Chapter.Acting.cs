/*
 * Gives a chapter's scripts their means to speak, move figures, play effects and steer the camera.
 * Figures are looked up by role in the troupe and handed to Talk or the stage. Methods that return
 * a Script take time and are awaited; the others act at once. Waits, lines and choices run on the
 * Say of the current block, so they throw if no block of this chapter has started yet.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story.Kit;

// Speaking, moving and framing.
internal abstract partial class Chapter
{
    /// <summary>
    /// Pace is distance per second: a stride of 4.4 takes 2 seconds. SpellSize is a scale, not a
    /// time.
    /// </summary>
    private const float Pace = 2.2f, PanSeconds = 0.7f, BeatSeconds = 0.8f, BlackSeconds = 1.2f, SpellSize = 1.5f;
    private const float GiantSize = 1.2f;

    private static readonly Vector2 Chest = new(0, 0.55f);

    /// <summary>What is framed stands a little above the middle, clear of the dialogue box.</summary>
    private static readonly Vector2 BelowAction = new(0, -0.3f);

    private CameraControl Follow => Talk.Controls!.cameraControl;

    protected SceneObject FigureOf(Role role) => troupe[role];

    /// <summary>Figures on their marks but unseen, for a script to bring on.</summary>
    protected List<SceneObject> InWings(params Mark[] marks) => [.. marks.Select(troupe.Pose)];

    protected async Script Lines(params Line[] lines)
    {
        // The speaker is remembered only after the bubble test, so two lines in a row by one role
        // raise one bubble. Narration sets this back to null, and the same role then gets a new
        // one.
        Role? last = null;
        foreach (var (role, words) in lines)
        {
            // The bubble would cover a giant's face.
            if (role is { Size: < GiantSize } && role != last && troupe.IsOnStage(role))
                Talk.DisplayLiaoTian(troupe[role]);
            await Say.Line(SpeakerOf(last = role), words);
        }
    }

    /// <returns>Whether the player took the first of the two.</returns>
    protected async Script<bool> Choose(Line question, string first, string second) =>
        await Say.ChooseFor(SpeakerOf(question.Role), question.Words, first, second) == 0;

    protected Script Wait(float seconds) => Say.Wait(seconds);

    protected Script Until(Func<bool> condition) => Say.Until(condition);

    protected void Enter(params Mark[] marks) => Array.ForEach(marks, troupe.Enter);

    protected void Exit(params Role[] roles) => Array.ForEach(roles, role => troupe[role].SetActive(false));

    protected void Face(Role role, Direction facing) => Talk.ChangeDir(troupe[role], facing);

    protected void Sit(Role role) => Talk.SitStart(troupe[role]);

    protected void Stand(Role role) => Talk.SitEnd(troupe[role]);

    /// <summary>
    /// The figures take their marks before the first flash, because InWings builds its whole list
    /// first.
    /// </summary>
    protected Script Appear(params Mark[] marks) => FlashStep(InWings(marks), appear: true);

    protected Script Vanish(params Role[] roles) => FlashStep(roles.Select(FigureOf), appear: false);

    protected Script Salute(params Role[] roles) => Beat(roles, Talk.Salute);

    protected Script Startle(params Role[] roles) => Beat(roles, Talk.DisplayGanTan);

    /// <summary>Walks straight from point to point.</summary>
    protected async Script Walk(Role role, params Spot[] way)
    {
        var figure = troupe[role];
        foreach (Vector2 goal in way)
        {
            // Measured from where the figure stands now, so each stride starts where the last one
            // ended. A goal already reached is skipped, as it has no direction to face.
            var stride = goal - figure.Position;
            if (stride == Vector2.Zero)
                continue;
            // The longer axis sets the facing, and a tie goes to the vertical: (-3, 1) gives (-1,
            // 0), and (2, 2) gives (0, 1).
            var (x, y) = MathF.Abs(stride.X) > MathF.Abs(stride.Y) ? (MathF.Sign(stride.X), 0) : (0, MathF.Sign(stride.Y));
            Talk.NpcRun(figure, x, y, Pace);
            Talk.MoveNpc(figure, goal, stride.Length() / Pace);
            await Wait(stride.Length() / Pace);
            Talk.NpcRun(figure, x, y, 0);
        }
    }

    protected async Script WalkOff(Role role, params Spot[] way)
    {
        await Walk(role, way);
        troupe[role].FadeTo(0, 0.3f);
        // Outlasts the 0.3 second fade, so that the fade is over before alpha is set back to 1.
        // Without that reset the role would still be transparent at its next Enter, which only
        // poses and activates it.
        await Wait(0.35f);
        troupe[role].Hidden().Alpha = 1;
    }

    /// <summary>The hero walks up to what is about to happen before him, and the camera goes with him.</summary>
    protected async Script Approach(Direction facing, params Spot[] way)
    {
        // The hero's own position comes first, so the sum covers the whole path. The pan lasts as
        // long as the walk but at least 0.7 seconds: a path of 4.4 gives 2 seconds, one of 1.1
        // gives 0.7. At least one point is needed, since the last one is framed.
        var corners = way.Select(spot => (Vector2)spot).Prepend(Place.Hero.Object.Position).ToList();
        Frame(way[^1] + facing.Vector * 0.8f, MathF.Max(PanSeconds, corners.Zip(corners.Skip(1), Vector2.Distance).Sum() / Pace));
        await Walk(Roles.Me, way);
        Face(Roles.Me, facing);
    }

    /// <summary>Pans to a point; in no time, jumps there.</summary>
    protected void Frame(Spot at, float seconds = PanSeconds)
    {
        if (seconds > 0)
            Talk.MoveCamera(InBounds(at + BelowAction), seconds);
        else
            Talk.MoveCameraOnTime(InBounds(at + BelowAction));
    }

    /// <summary>Rearranges the scene while the screen is black.</summary>
    protected async Script Cut(Action arrange)
    {
        Talk.BlackScreen();
        // This wait alone times the rearranging, while the script goes on only when the fader
        // reports a clear screen.
        await Wait(BlackSeconds);
        arrange();
        await Until(() => Rpg.Stage.Fader.IsClear);
    }

    protected Script Burst(Element element, Role on)
    {
        Rpg.Scene.World.Burst(element, ChestOf(on), SpellSize).Sorted(SortingLayer.Overlay);
        return Wait(BeatSeconds);
    }

    protected async Script Strike(Role from, Element element, Role at)
    {
        Rpg.Scene.World.Shoot(element, ChestOf(from), ChestOf(at), SpellSize).Sorted(SortingLayer.Overlay);
        // Holds the sound and the flinch back until the shot has flown. The target's figure needs
        // a Puppet.
        await Wait(Shots.Flight);
        Stage.Play("hit");
        troupe[at].Get<Figures.Puppet>().Flinch();
        await Wait(BeatSeconds);
    }

    protected Script Restore()
    {
        Talk.RecoverQiXueAndXinJing();
        Stage.Play("heal");
        return Burst(Element.Heal, Roles.Me);
    }

    /// <summary>A page over the whole screen, until the player touches it.</summary>
    protected async Script Passage(string title, params string[] lines)
    {
        // The camera's place is kept as it is and restored directly, without the offset and bounds
        // that Frame would apply.
        var (page, framed) = (PassagePage.Show(Rpg, title, lines), Rpg.Scene.Camera.Object.Position);
        await Until(() => !page.ActiveSelf);
        page.Destroy();
        // The touch has ended story mode and given the camera back, but the scene goes on.
        TakeControls();
        Talk.MoveCameraOnTime(framed);
    }

    /// <summary>
    /// The hero speaks through Rpg.Hero, not his role's own Speaker; null means narration.
    /// </summary>
    private Speaker? SpeakerOf(Role? role) => role == Roles.Me ? Rpg.Hero : role?.Speaker;

    private Vector2 ChestOf(Role role) => troupe[role].Position + Chest;

    private Vector2 InBounds(Vector2 at) => Vector2.Clamp(at, Follow.Bounds.Min, Follow.Bounds.Max);

    /// <summary>
    /// One pause serves the whole group, so its length does not grow with the number of figures.
    /// </summary>
    private Script FlashStep(IEnumerable<SceneObject> figures, bool appear)
    {
        foreach (var figure in figures)
        {
            Talk.DisplayShunYi(figure);
            figure.SetActive(appear);
        }
        return Wait(BeatSeconds);
    }

    private Script Beat(Role[] roles, Action<SceneObject> act)
    {
        Array.ForEach(roles, role => act(troupe[role]));
        return Wait(BeatSeconds);
    }

    /// <summary>
    /// Block awaits this before it ends the story, so the camera is over the hero when the controls
    /// go back. A gap of 0.05 or less is closed at once, without the pan and its wait.
    /// </summary>
    private async Script ReturnCamera()
    {
        const float Seconds = 0.4f;
        var home = InBounds(Place.Hero.Object.Position);
        if (Vector2.Distance(home, Rpg.Scene.Camera.Object.Position) > 0.05f)
        {
            Talk.MoveCamera(home, Seconds);
            await Wait(Seconds);
        }
        Talk.MoveCameraOnTime(home);
    }
}
