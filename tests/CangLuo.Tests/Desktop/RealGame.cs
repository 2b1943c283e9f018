using System.Diagnostics;

namespace CangLuo.Tests.Desktop;

/// <summary>The real executable, on a virtual display and a data folder of its own, worked with a real pointer.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("cangluo-");
    private readonly Process server = Launch("Xvfb", ["-displayfd", "1", "-screen", "0", "540x960x24"], []);
    private readonly Dictionary<string, string?> environment;
    private Process game;

    public RealGame()
    {
        environment = new() { ["DISPLAY"] = $":{server.StandardOutput.ReadLine()}", ["XDG_DATA_HOME"] = home.FullName };
        game = Start(environment);
        game.BeginErrorReadLine();
    }

    public string DataFolder => Path.Combine(home.FullName, "CangLuo");

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    private string LogFile => Path.Combine(DataFolder, "game.log");

    /// <summary>Ends the program without warning and starts it again on the same data folder.</summary>
    public void Restart()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        File.Delete(LogFile);
        game = Start(environment);
        game.BeginErrorReadLine();
    }

    public static Process Start(Dictionary<string, string?> environment) =>
        Launch("dotnet", [Path.Combine(AppContext.BaseDirectory, "CangLuo.dll")], environment);

    /// <summary>Clicks a point of the logical screen, as fast as a tap: down and up within one frame.</summary>
    public void Click(Vector2 point)
    {
        Xdotool("mousemove", $"{(int)(point.X / 2)}", $"{(int)(960 - point.Y / 2)}", "click", "1");
        Thread.Sleep(700);
    }

    public void Hold(string key, float seconds) => Xdotool("keydown", key, "sleep", $"{seconds}", "keyup", key);

    /// <summary>Waits for a scene to load and fade in.</summary>
    public void AwaitScene(string name, int index) => Assert.True(AwaitScene(name, index, Patience), Stuck);

    /// <summary>Whether a scene has loaded and faded in within the given time.</summary>
    public bool AwaitScene(string name, int index, TimeSpan patience)
    {
        if (!TryAwait(() => Log.Split('\n').LastOrDefault(line => line.Contains("Showing scene"))?.EndsWith($" {index} of {name}") == true,
            patience))
            return false;
        Thread.Sleep(3000);
        return true;
    }

    public void Await(Func<bool> condition) => Assert.True(TryAwait(condition, Patience), Stuck);

    private string Stuck => $"The game did not get there. Its log:\n{Log}";

    private bool TryAwait(Func<bool> condition, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(game.HasExited, $"The game has ended. Its log:\n{Log}");
            if (waited.Elapsed >= patience)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var process in new[] { game, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        home.Delete(recursive: true);
    }

    private static Process Launch(string program, string[] arguments, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private void Xdotool(params string[] arguments)
    {
        using var tool = Launch("xdotool", arguments, environment);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
