using System.Diagnostics;
using System.Text;

namespace CangLuo.Tests.Desktop;

/// <summary>
/// Another start of the program on a running game's data folder. It has a display of its own, so that a tap meant for it
/// reaches no window of the running game.
/// </summary>
internal sealed class SecondCopy : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process server = RealGame.OpenDisplay();
    private readonly Dictionary<string, string?> environment;
    private readonly Process program;
    private readonly StringBuilder said = new();

    public SecondCopy(string home)
    {
        environment = new() { ["DISPLAY"] = $":{server.StandardOutput.ReadLine()}", ["XDG_DATA_HOME"] = home };
        program = RealGame.Start(environment);
        program.OutputDataReceived += (_, line) => Hear(line.Data);
        program.ErrorDataReceived += (_, line) => Hear(line.Data);
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
    }

    /// <summary>All that it printed, its log among it.</summary>
    public string Said
    {
        get
        {
            lock (said)
                return said.ToString();
        }
    }

    /// <summary>Taps a point of the logical screen, again while the window is not yet there, until the program ends.</summary>
    /// <returns>Its exit code.</returns>
    public int TapUntilItEnds(Vector2 point)
    {
        for (var tried = Stopwatch.StartNew(); !program.WaitForExit(TimeSpan.FromSeconds(1));)
        {
            Assert.True(tried.Elapsed < Patience, $"The second copy did not end. It said:\n{Said}");
            using var tool = RealGame.Launch(
                "xdotool", ["mousemove", $"{(int)(point.X / 2)}", $"{(int)(960 - point.Y / 2)}", "click", "1"], environment);
            tool.WaitForExit();
        }
        // Lets the readers take the last of what it printed.
        program.WaitForExit();
        return program.ExitCode;
    }

    public void Dispose()
    {
        foreach (var process in new[] { program, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private void Hear(string? line)
    {
        lock (said)
            said.AppendLine(line);
    }
}
