/*
 * Checks that saves survive a process being killed at a random moment. Play writes a first set of
 * saves, then in each round starts this program again as the victim, follows the numbers it
 * prints, kills it, and loads the folder anew to compare. SaveForEver is the victim's side. Both
 * sides use the same constructor and the same table of files, and they share nothing but the data
 * folder and the victim's output.
 */
using System.Diagnostics;
using CangLuo.Game.World;
using CangLuo.Game.World.Slots;

namespace CangLuo.Stress;

/// <summary>
/// Kills a process that does nothing but save, again and again on one data folder. Each save carries a rising number, which
/// the process prints once the write has returned; after a kill a file must hold the last number printed for it, or the next.
/// </summary>
internal sealed class KillRun : IDisposable
{
    public const string Victim = "save-for-ever";

    /// <summary>
    /// Random.Next excludes its upper bound, so the victim lives on for 0 to 39 ms after its first
    /// full round.
    /// </summary>
    private const int Slot = 1, LongestLifeMs = 40;
    private const string MarkKey = "mark";

    private readonly Engine engine;
    private readonly QovPlayerDataStore alliance = new();
    private readonly PlayerDataStore hero = new();
    /// <summary>
    /// Disabled, as its day carries the mark that SaveIndex writes.
    /// </summary>
    private readonly TimeControl clock = new() { TimeText = new Text(), Enabled = false };
    private readonly PlayerPositionStore index;
    /// <summary>
    /// The names become keys in StartAndKill, which splits lines at "=", so they must differ and
    /// must not contain that sign. The order is that of a round of saves.
    /// </summary>
    private readonly (string Name, Action<int> Write, Func<int> Read)[] files;

    /// <summary>Loads all four files as the game does. Any complaint about one of them is a failure.</summary>
    private KillRun(string folder)
    {
        index = new PlayerPositionStore { timeControl = clock, player = new SceneObject().At(1, 1) };
        var scenes = new SceneTable { [(int)ScenesEnum.LanxiCity] = scene => scene.World.Holding(alliance, hero, index) };
        // Log keeps only the first message that is not mere information; later ones do not replace
        // it.
        var host = new EngineHost
        {
            Games = new Dictionary<string, SceneTable> { [Games.Alliance] = scenes },
            DataFolder = folder,
            Log = (level, message) => Complaint ??= level == LogLevel.Info ? null : message,
        };
        engine = new Engine(host, Games.Alliance, (int)ScenesEnum.LanxiCity);
        engine.Step(0);
        // A missing slot or key reads as -1, below any number written, so a lost entry shows up as
        // a fault.
        files =
        [
            ("alliance save", SaveAlliance, () => alliance.playerDataDTO.lunHuiNums),
            ("slot", SaveSlot, () => hero.playerDataDTO.attribute.battleNum),
            ("slot index", SaveIndex, () => index.positions[Slot]?.day ?? -1),
            ("key-value store", SaveKeys, () => Prefs.GetInt(MarkKey, -1)),
        ];
    }

    private string? Complaint { get; set; }

    public static int Play(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("cangluo-");
        var (faults, midWrite) = (0, new SortedDictionary<string, int>());
        // The first run is disposed of before a victim opens the same folder.
        using (var first = new KillRun(folder.FullName))
            first.SaveNewGames();
        for (var kill = 1; kill <= kills; kill++)
        {
            var printed = StartAndKill(folder.FullName);
            // A leftover temporary file shows that the kill fell within a write. They are counted
            // before the survivor opens the folder, so nothing it does there can alter the count.
            foreach (var unfinished in folder.GetFiles("*.tmp", SearchOption.AllDirectories))
                midWrite[unfinished.Name] = midWrite.GetValueOrDefault(unfinished.Name) + 1;
            using var survivor = new KillRun(folder.FullName);
            if (survivor.FaultAfter(printed) is not { } fault)
                continue;
            faults++;
            Console.WriteLine($"Kill {kill}: {fault}");
        }
        folder.Delete(recursive: true);
        Console.WriteLine($"{kills} kills, {faults} faults.");
        Console.WriteLine($"{midWrite.Values.Sum()} fell within a write: {string.Join(" ", midWrite)}");
        return faults == 0 ? 0 : 1;
    }

    public static int SaveForEver(string folder)
    {
        using var run = new KillRun(folder);
        // A kill can leave the files one number apart, so the marks go on above the highest: after
        // 7, 7, 6, 6 comes 8. Only a complaint ends the loop.
        for (var mark = run.files.Max(file => file.Read()) + 1; run.Complaint is null; mark++)
        {
            foreach (var file in run.files)
            {
                // The number must be printed after the write and never before, or the parent would
                // expect a save that had not yet been made.
                file.Write(mark);
                Console.WriteLine($"{file.Name}={mark}");
            }
        }
        throw new IOException(run.Complaint);
    }

    public void Dispose() => engine.Dispose();

    /// <returns>The last number printed for each file.</returns>
    private static Dictionary<string, int> StartAndKill(string folder)
    {
        var printed = new Dictionary<string, int>();
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(KillRun).Assembly.Location, Victim, folder]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        var killed = false;
        // At the end of the output ReadLine gives null, which does not match the pattern, so the
        // loop ends.
        while (victim.StandardOutput.ReadLine()?.Split('=') is [var name, var mark])
        {
            // A name that comes again means that a whole round of saves is done.
            if (printed.ContainsKey(name) && !killed)
            {
                Thread.Sleep(Random.Shared.Next(LongestLifeMs));
                victim.Kill();
                killed = true;
            }
            // Reading goes on after the kill, because lines still in the pipe stand for writes
            // that had returned.
            printed[name] = int.Parse(mark);
        }
        victim.WaitForExit();
        // A victim that stopped without being killed had a complaint or crashed, so its numbers
        // prove nothing.
        return killed ? printed : throw new InvalidOperationException("The process ended by itself.");
    }

    /// <summary>
    /// A complaint while loading comes first. Otherwise, with 12 printed, 12 and 13 pass, while 11
    /// means a lost save. Each name is present in the dictionary, since the kill waits for a full
    /// round.
    /// </summary>
    private string? FaultAfter(Dictionary<string, int> printed) => Complaint ?? files
        .Where(file => file.Read() - printed[file.Name] is not (0 or 1))
        .Select(file => $"the {file.Name} holds {file.Read()} after {printed[file.Name]} was written.").FirstOrDefault();

    private void SaveNewGames()
    {
        // Puts 0 into all four files, so that each exists before the first kill and the first
        // victim starts at 1.
        alliance.playerDataDTO = alliance.GetFirstPlayerDataDTO();
        Prefs.SetInt(PlayerPrefsKeysConst.DOCUMENT_INDEX, Slot);
        Array.ForEach(files, file => file.Write(0));
    }

    private void SaveAlliance(int mark)
    {
        alliance.playerDataDTO.lunHuiNums = mark;
        alliance.AutoSaveData();
    }

    private void SaveSlot(int mark)
    {
        hero.playerDataDTO.attribute.battleNum = mark;
        hero.saveData(Slot);
    }

    private void SaveIndex(int mark)
    {
        clock.day = mark;
        index.SavePositionData(Slot);
    }

    /// <summary>
    /// The second value makes the store large, so its write takes longer and is likelier to be hit
    /// by a kill. The engine step is part of the write and has to finish before the number is
    /// printed.
    /// </summary>
    private void SaveKeys(int mark)
    {
        Prefs.SetInt(MarkKey, mark);
        Prefs.SetString("as large as a hand-off", Json.Write(alliance.playerDataDTO));
        engine.Step(0);
    }
}
