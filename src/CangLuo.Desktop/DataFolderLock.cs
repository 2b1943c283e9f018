namespace CangLuo.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one already plays on: both would save, and whichever wrote last
/// would win. The lock is the system's on an open file, so it goes with the process however that ends, even by a crash or
/// a kill, and never keeps the game from starting again.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Whether another copy holds the folder. This one then must read and write nothing in it.</summary>
    public bool IsHeldElsewhere { get; private init; }

    /// <summary>
    /// Takes the folder for as long as this process lives. A disk that refuses the lock file does not stop the game, which
    /// then runs unguarded as it would without the lock.
    /// </summary>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Opening a file for no one else to share is a lock of the system's: an exclusive flock where there is no
            // sharing mode to ask for.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (IsLocked(path))
        {
            return new(null) { IsHeldElsewhere = true };
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Console.Error.WriteLine($"The data folder cannot be locked against a second copy of the game: {error.Message}");
            return new(null);
        }
    }

    /// <summary>Whether a running copy holds the folder, asked without making the folder or the lock file.</summary>
    public static bool IsHeld(string folder) => IsLocked(Path.Combine(folder, FileName));

    public void Dispose() => file?.Dispose();

    private static bool IsLocked(string path)
    {
        try
        {
            // Even a shared open waits on an exclusive lock, so it is refused while another copy holds the file.
            using var shared = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException) when (File.Exists(path))
        {
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }
}
