/*
 * Picks a trial by the first argument and passes on its exit code, with 2 for a command line that
 * fits none. The usage text omits the victim's mode, which KillRun starts itself.
 */
namespace CangLuo.Stress;

/// <summary>The trials that take too long to be among the tests. See <c>stress.sh</c>.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => arguments switch
    {
        ["play", .. var rest] =>
            RandomRun.Play(Number(rest, 0, 1_000_000), firstSeed: Number(rest, 1, 0), threads: Number(rest, 2, 3)),
        ["kill", .. var rest] => KillRun.Play(Number(rest, 0, 200)),
        [KillRun.Victim, var folder] => KillRun.SaveForEver(folder),
        ["full-disk"] => DiskRun.FullDisk(),
        ["read-only"] => DiskRun.ReadOnlyFolder(),
        _ => Usage(),
    };

    /// <summary>
    /// "play 5000 7" plays 5000 actions from seed 7 on the usual three threads; text that is no
    /// number throws.
    /// </summary>
    private static int Number(string[] arguments, int index, int usual) =>
        index < arguments.Length ? int.Parse(arguments[index]) : usual;

    private static int Usage()
    {
        Console.Error.WriteLine("Usage: stress.sh play [actions] [first seed] [threads] | kill [times] | full-disk | read-only");
        return 2;
    }
}
