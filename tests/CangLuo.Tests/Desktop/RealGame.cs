using System.Diagnostics;

namespace CangLuo.Tests.Desktop;

/// <summary>
/// The real executable, on a virtual display and a data folder of its own, worked with a real pointer. Nothing here
/// waits for a set time: each step waits for the line in the game's log that shows it done, however busy the machine.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private const string TapLine = "Tap on ", MissedTap = TapLine + "nothing clickable";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("cangluo-");
    private readonly Process server = OpenDisplay();
    private readonly Dictionary<string, string?> environment;
    private Process game;

    public RealGame()
    {
        environment = new() { ["DISPLAY"] = $":{server.StandardOutput.ReadLine()}", ["XDG_DATA_HOME"] = home.FullName };
        game = Start(environment);
        game.BeginErrorReadLine();
    }

    /// <summary>What the program takes for the user's data folder; the game keeps its own within it.</summary>
    public string Home => home.FullName;

    public string DataFolder => Path.Combine(home.FullName, "CangLuo");

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    /// <summary>What the log says, line by line without the time and level, as far as it has been written whole.</summary>
    public List<string> Messages =>
        [.. Log.Split('\n').SkipLast(1).Select(line => line.Split(' ', 4) is [_, _, _, var said] ? said : line)];

    private string LogFile => Path.Combine(DataFolder, "game.log");

    /// <summary>Ends the program without warning and starts it again on the same data folder.</summary>
    /// <param name="whileDown">Runs between the two, as a fault outside the game would.</param>
    public void Restart(Action? whileDown = null)
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        File.Delete(LogFile);
        whileDown?.Invoke();
        game = Start(environment);
        game.BeginErrorReadLine();
    }

    /// <summary>Whether a line of the log tells where a tap went.</summary>
    public static bool IsTap(string message) => message.StartsWith(TapLine, StringComparison.Ordinal);

    public static Process Start(Dictionary<string, string?> environment) =>
        Launch("dotnet", [Path.Combine(AppContext.BaseDirectory, "CangLuo.dll")], environment);

    /// <summary>
    /// Taps a point of the logical screen, down and up within one frame, until the game logs the tap that was meant. A tap
    /// that nothing took, as during a fade, is tried again; one that something else took fails the test.
    /// </summary>
    /// <param name="point">Where.</param>
    /// <param name="meant">The line that the tap should log, as the windowless twin logged it.</param>
    /// <param name="from">The first line of the log to look at.</param>
    /// <returns>The line after the tap's.</returns>
    public int Tap(Vector2 point, string meant, int from)
    {
        for (var tried = Stopwatch.StartNew(); ; Assert.True(tried.Elapsed < Patience, Stuck($"the tap on {meant}")))
        {
            Xdotool("mousemove", $"{OnDisplay(point).X}", $"{OnDisplay(point).Y}", "click", "1");
            var (line, said) = AwaitLine(from, IsTap);
            from = line + 1;
            if (said == meant)
                return from;
            Assert.True(said == MissedTap, $"The tap meant for {meant} went to {said[TapLine.Length..]}. Its log:\n{Log}");
        }
    }

    public void Point(Vector2 at) => Xdotool("mousemove", $"{OnDisplay(at).X}", $"{OnDisplay(at).Y}");

    /// <summary>Clicks where the pointer is a few times, a tenth of a second apart, and does not look at what came of it.</summary>
    public void Click(int times) => Xdotool("click", "--repeat", $"{times}", "--delay", "100", "1");

    /// <summary>Raises a small window of another program over a point of the logical screen, until it is disposed.</summary>
    public CoverWindow Cover(Vector2 point) => new(environment["DISPLAY"]!, OnDisplay(point), size: 60);

    public void Hold(string key, float seconds) => Xdotool("keydown", key, "sleep", $"{seconds}", "keyup", key);

    /// <summary>Waits for the log to say this, at or after a line.</summary>
    /// <returns>The line after it.</returns>
    public int Await(string message, int from) => AwaitLine(from, said => said == message).Line + 1;

    public void Await(Func<bool> condition) => Assert.True(TryAwait(condition), Stuck("there"));

    private (int Line, string Said) AwaitLine(int from, Func<string, bool> wanted)
    {
        (int, string)? found = null;
        Assert.True(
            TryAwait(() => (found = Messages.Index().Skip(from).FirstOrDefault(line => wanted(line.Item))) is (_, not null)),
            Stuck("that point"));
        return found!.Value;
    }

    private string Stuck(string where) => $"The game did not get to {where}. Its log:\n{Log}";

    private bool TryAwait(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(game.HasExited, $"The game has ended. Its log:\n{Log}");
            if (waited.Elapsed >= Patience)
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

    /// <summary>Where a point of the logical screen, whose y goes up, lies on the half-size display, whose y goes down.</summary>
    private static (int X, int Y) OnDisplay(Vector2 point) => ((int)(point.X / 2), (int)(960 - point.Y / 2));

    /// <summary>Starts a virtual display of the window's usual size. Its first line of output is its number.</summary>
    public static Process OpenDisplay() => Launch("Xvfb", ["-displayfd", "1", "-screen", "0", "540x960x24"], []);

    public static Process Launch(string program, string[] arguments, Dictionary<string, string?> environment)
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
