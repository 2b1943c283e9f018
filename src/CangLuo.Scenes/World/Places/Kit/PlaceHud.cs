using CangLuo.Game.World;
using CangLuo.Scenes.Menus;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>The controls over a walkable place. The top right corner is left to the menu.</summary>
public sealed class PlaceHud
{
    private const float PadSize = 300, KeySize = 124, ActionSize = 168;

    /// <summary>How far the pad's disc reaches, its gold rim and all: 156 of the 160 from its centre to a side.</summary>
    private const float PadRim = 156f / 160;

    private static readonly Vector2 PadOffset = new(72, 96);

    private readonly SceneObject actions = Row().Spaced(Margin).Anchored(Side.BottomRight, -204, 132);

    public PlaceHud(RolePlayingScene rpg, string placeName)
    {
        JoystickBase = Picture("png/world/hud/pad").Sized(PadSize, PadSize).Anchored(Side.BottomLeft, PadOffset.X, PadOffset.Y);
        JoystickKnob = JoystickBase.Object.AddChild(Icon(132, "png/world/hud/knob").Floating());
        Joystick = JoystickBase.Object.Add(new VirtualJoystick { BackRect = JoystickBase, SelfRect = JoystickKnob });
        var steering = Stack(JoystickBase, DirectionKeys).Fill();
        // The keyboard works only while this shows, and must not walk the hero into danger behind an open page.
        Movement = Stack(steering, actions).Fill().With(new EveryFrame(() => steering.SetActive(!HasOpenPage(rpg.Stage))));
        TalkButton = AddAction("png/world/hud/talk", "交谈", rpg.Talk.OnClickTalkButton);
        var readings = Column(Plate(Label(placeName, HeadingSize, Palette.Paper)), rpg.ClockFace()).Wide(348);
        rpg.Stage.Hud.Holding(Movement, readings.Anchored(Side.TopLeft, Margin, -Margin));
        Controls = rpg.Stage.Hud.Add(new ScreenControls());
        Controls.Add(readings, DirectionKeys);
        // The pad is round, and names may stand in the corners of its square.
        Controls.AddRound(JoystickBase, PadRim);
        // The keys reach out of the square that holds them.
        Controls.AddParts(DirectionKeys);
        Controls.AddParts(actions);
        if (DeveloperSettings.ShowsTestTools)
            readings.Holding(Small("坐标", rpg.Talk.OnClickTestButton),
                rpg.Talk.testText = Paragraph("", SmallSize, Palette.Paper));
    }

    /// <summary>All that the player moves and acts with; hidden while a talk, a story or a take-off has the hero.</summary>
    public SceneObject Movement { get; }

    /// <summary>What the names in the world keep off.</summary>
    public ScreenControls Controls { get; }

    public VirtualJoystick Joystick { get; }

    public Image JoystickBase { get; }

    public SceneObject JoystickKnob { get; }

    public SceneObject DirectionKeys { get; } =
        Stack().Sized(PadSize, PadSize).Anchored(Side.BottomLeft, PadOffset.X, PadOffset.Y).Blocking().Hidden();

    public SceneObject TalkButton { get; }

    /// <summary>A button of the column at the right edge, counted from the bottom.</summary>
    public static SceneObject SideButton(int row, string icon, string caption, Action onClick) =>
        Medallion($"png/world/hud/{icon}", caption, onClick).Anchored(Side.BottomRight, -36, 84 + 180 * row);

    /// <summary>A large button, hidden until the hero stands where it can be used.</summary>
    public SceneObject AddAction(string icon, string caption, Action onClick) =>
        actions.AddChild(Medallion(icon, caption, onClick, ActionSize).Hidden());

    public void AddDirectionKeys(PlayControl hero)
    {
        foreach (var direction in (Direction[])[Direction.Up, Direction.Down, Direction.Left, Direction.Right])
        {
            var way = direction.Vector;
            DirectionKeys.AddChild(Icon(KeySize, "png/world/hud/arrow").Named($"{direction}").At(way * KeySize)
                .Turned(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)))
                .With(new Button()).With(new PlayerMove { playControl = hero, direction = direction }));
        }
    }

    private static bool HasOpenPage(Stage stage) => stage.Dialogs.Children.Any(page => page.ActiveSelf);
}
