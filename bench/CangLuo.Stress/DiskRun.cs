/*
 * Plays both games' saving against a folder that truly refuses writes, because its disk is full or
 * its permissions forbid them. Each trial gives Play a function that makes the folder refuse and
 * returns the action that lifts the refusal.
 */
using CangLuo.Tests.Play.Storage;

namespace CangLuo.Stress;

/// <summary>Plays <see cref="RefusingDisk"/> in earnest. <c>stress.sh</c> provides the small disk and the plain user.</summary>
internal static class DiskRun
{
    private const long LargestDisk = 16 << 20;

    /// <summary>
    /// The size is checked before anything is written; the limit is 16 MiB, or 16,777,216 bytes.
    /// </summary>
    public static int FullDisk() => new DriveInfo(Path.GetTempPath()).TotalSize > LargestDisk
        ? throw new InvalidOperationException("This fills the disk of TMPDIR, so it must be a small one.")
        : Play(folder =>
        {
            var filler = Path.Combine(folder, "filler");
            File.WriteAllBytes(filler, new byte[new DriveInfo(folder).AvailableFreeSpace]);
            return () => File.Delete(filler);
        });

    public static int ReadOnlyFolder() => Play(folder =>
    {
        SetWritable(folder, false);
        return () => SetWritable(folder, true);
    });

    /// <summary>
    /// Returns 0 whenever both plays return, so a failure has to surface as an exception.
    /// </summary>
    private static int Play(Func<string, Action> refuse)
    {
        var disk = new RefusingDisk(refuse);
        disk.PlayTheAlliance();
        disk.PlayTheHero();
        Console.WriteLine("Both games reported each refused save, kept the one before, and saved again afterwards.");
        return 0;
    }

    private static void SetWritable(string folder, bool writable)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException();
        // Reading and executing stay allowed, so that the folder can still be listed and entered
        // when it is made writable again.
        var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute | (writable ? UnixFileMode.UserWrite : 0);
        foreach (var path in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
            File.SetUnixFileMode(path, mode);
    }
}
