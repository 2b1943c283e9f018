/*
 * Starts the game and runs its frame loop. Main first checks for a font and a display, then takes
 * the data folder, and only then opens the log, window, audio and engine. Each turn of the loop
 * steps the engine with the time and input from the window, feeds the audio and shows the composed
 * frame. If another copy holds the folder, a smaller loop shows a notice instead. The exit code is
 * 1 when the game could not start and 0 after its window closes.
 */
using CangLuo.Game.Foundation;
using CangLuo.Scenes;
using CangLuo.Scenes.Startup;

namespace CangLuo.Desktop;

internal static class Program
{
    /// <summary>After a stall the game goes on from where it was, without racing to catch up.</summary>
    private const float LongestFrame = 0.1f;

    private static int Main()
    {
        var display = OperatingSystem.IsLinux() ? XDisplay.Open() : null;
        // DoNotVerify gives the path even if the folder does not exist yet; taking the lock
        // creates it.
        var localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = Path.Combine(localData, "CangLuo");
        if (WhatIsMissing(display) is { } advice)
        {
            // No notice can be drawn without a font or display, so a running copy is reported
            // here, as the more useful message.
            Console.Error.WriteLine(DataFolderLock.IsHeld(dataFolder) ? AlreadyRunning(dataFolder) : advice);
            return 1;
        }

        // Taken before the log is opened, which would empty the running copy's.
        using var folderLock = DataFolderLock.Take(dataFolder);
        if (folderLock.IsHeldElsewhere)
        {
            Console.Error.WriteLine(AlreadyRunning(dataFolder));
            SayAlreadyRunning(dataFolder, display);
            return 1;
        }

        // Disposal runs in reverse order: engine, audio, window, log, and the folder lock last, so
        // the log is closed before another copy can take the folder.
        using var log = new LogFile(Path.Combine(dataFolder, "game.log"));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        var host = new EngineHost
        {
            Games = SceneCatalog.All,
            DataFolder = dataFolder,
            Log = log.Write,
            CopyToClipboard = Window.Copy,
        };

        using var window = new Window(host.ScreenSize, log.Write);
        using var audio = AudioDevice.Open();
        using var engine = new Engine(host with { Audio = audio }, Games.Alliance, SceneCatalog.FirstScene);
        Scene? shown = null;
        while (!window.IsClosing)
        {
            // A frame of 0.016 seconds passes unchanged, while a stall of 2 seconds advances the
            // game by 0.1.
            engine.Step(MathF.Min(window.FrameSeconds, LongestFrame), window.ReadInput(tapped: display?.TakePress()));
            audio?.Feed();
            window.Show(engine.Compose());
            if (shown == Scene.Active)
                continue;
            // Holds once, after the first frame has been shown, so preloading cannot delay that
            // frame.
            if (shown is null)
                _ = Sprite.PreloadAll(host.ContentFolder);
            shown = Scene.Active;
            Log.Info($"Showing scene {shown.Index} of {shown.Game}");
        }
        return 0;
    }

    private static string? WhatIsMissing(XDisplay? display)
    {
        if (!GameFont.IsInstalled)
            return "CangLuo needs a Chinese font: install LXGW WenKai (Debian: fonts-lxgw-wenkai).";
        // A null display counts as missing on Linux alone, since Main does not open one elsewhere.
        return OperatingSystem.IsLinux() && display is null
            ? "CangLuo needs a display: start it from a desktop session, or set DISPLAY to a running X server."
            : null;
    }

    private static string AlreadyRunning(string dataFolder) =>
        $"CangLuo is already running on {dataFolder}: go back to that window.";

    /// <summary>
    /// Shows the notice until the player leaves it. It has no sound, lest it play over the running game, and its log goes
    /// to the console: the running copy's log is that copy's alone.
    /// </summary>
    private static void SayAlreadyRunning(string dataFolder, XDisplay? display)
    {
        // Set by the scene's callback and read by the loop, which ends after showing the current
        // frame.
        var left = false;
        var host = new EngineHost
        {
            Games = AlreadyRunningScene.Games(leave: () => left = true),
            DataFolder = dataFolder,
            Log = (level, message) => Console.WriteLine($"{level} {message}"),
        };
        using var window = new Window(host.ScreenSize, host.Log);
        using var engine = new Engine(host, AlreadyRunningScene.Game, 0);
        while (!window.IsClosing && !left)
        {
            engine.Step(MathF.Min(window.FrameSeconds, LongestFrame), window.ReadInput(tapped: display?.TakePress()));
            window.Show(engine.Compose());
        }
    }
}
