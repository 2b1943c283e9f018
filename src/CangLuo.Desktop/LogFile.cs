/*
 * Writes one timed line per message to a file that each run starts empty. Opening and writing go
 * through Try: a file error is reported on the console and drops the file for good, so later
 * messages skip it while errors still reach the console.
 */
namespace CangLuo.Desktop;

/// <summary>This run's log. A folder or disk that refuses it never stops the game; errors also go to the console.</summary>
internal sealed class LogFile : IDisposable
{
    private FileStream? file;

    public LogFile(string path) => Try(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Without a buffer each line goes to the system at once, and outlives a crash of the
        // process.
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    });

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n";
        if (level == LogLevel.Error)
            Console.Error.Write(line);
        Try(() => file?.Write(System.Text.Encoding.UTF8.GetBytes(line)));
    }

    public void Dispose() => file?.Dispose();

    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
            file?.Dispose();
            file = null;
        }
    }
}
