using Raylib_cs;

namespace CangLuo.Desktop;

/// <summary>The native window: it shows draw lists, letterboxed, and reads the mouse and keys. A process has one.</summary>
public sealed class Window : IDisposable
{
    private const float MonitorShare = 0.9f;
    private const int UsualHeight = 960, SmallestHeight = 480;

    private readonly Vector2 screen;
    private readonly Renderer renderer;

    /// <param name="screen">The size of the logical screen.</param>
    /// <param name="log">Told of sprites that cannot be drawn.</param>
    /// <param name="paced">Whether frames wait for the monitor. Measuring wants them as fast as they come.</param>
    public Window(Vector2 screen, Action<LogLevel, string> log, bool paced = true)
    {
        this.screen = screen;
        NativeHeap.Configure();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (paced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(WidthFor(UsualHeight), UsualHeight, "沧珞盟");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        if (paced)
        {
            FitMonitor();
            Raylib.SetTargetFPS(Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
        }
        renderer = new Renderer(log);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public float FrameSeconds => Raylib.GetFrameTime();

    private Viewport Viewport => new(screen, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public static void Copy(string text) => Raylib.SetClipboardText(text);

    /// <param name="tapped">Where on the display the pointer is, if the button went down since the last frame, even if it is
    /// up again by now.</param>
    public InputState ReadInput(Vector2? tapped)
    {
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var mouse = !held && tapped is { } onDisplay ? onDisplay - Raylib.GetWindowPosition() : Raylib.GetMousePosition();
        var pressed = held || (tapped is not null && Inside(mouse));
        var pointer = Viewport.ToScreen(mouse);
        var axes = new Vector2(
            Held(KeyboardKey.D, KeyboardKey.Right) - Held(KeyboardKey.A, KeyboardKey.Left),
            Held(KeyboardKey.W, KeyboardKey.Up) - Held(KeyboardKey.S, KeyboardKey.Down));
        return new InputState(pressed || Raylib.IsCursorOnScreen() ? pointer : null, pressed, Raylib.GetMouseWheelMove(), axes);
    }

    /// <param name="list">What to show.</param>
    /// <param name="pictureFile">Where to save this frame as a PNG as well.</param>
    public void Show(DrawList list, string? pictureFile = null)
    {
        Raylib.BeginDrawing();
        renderer.Draw(list, Viewport);
        if (pictureFile is not null)
        {
            var picture = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(picture, pictureFile);
            Raylib.UnloadImage(picture);
        }
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static bool Inside(Vector2 mouse) =>
        mouse is { X: >= 0, Y: >= 0 } && mouse.X < Raylib.GetScreenWidth() && mouse.Y < Raylib.GetScreenHeight();

    private static int Held(KeyboardKey letter, KeyboardKey arrow) => Raylib.IsKeyDown(letter) || Raylib.IsKeyDown(arrow) ? 1 : 0;

    private int WidthFor(int height) => (int)MathF.Round(height * screen.X / screen.Y);

    private void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = (int)Math.Clamp(room.Y * MonitorShare, SmallestHeight, screen.Y);
        // Near the usual size, keep it: exactly half the logical screen is the sharpest.
        if (room.Y == 0 || Math.Abs(height - UsualHeight) < UsualHeight / 8 && room.Y >= UsualHeight)
            return;
        Raylib.SetWindowSize(WidthFor(height), height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
