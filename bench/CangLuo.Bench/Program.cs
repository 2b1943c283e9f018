/*
 * Measures launch time, scene switches, dialogs, steady frames and memory use, and prints the
 * figures as Markdown tables. Main opens one window and shares it through a single Stopwatches,
 * whose Watch hooks a game so that its frames are composed, drawn and timed there. Each measuring
 * method sets up a watched game, passes its steps to Time or TimeAgainstBare, and boils the
 * returned frame costs down to a sum, a maximum or a percentile for Row. Whatever happens outside
 * those two calls, such as settling after a switch or closing a dialog, is left out of the
 * figures.
 */
using System.Diagnostics;
using CangLuo.Desktop;
using CangLuo.Scenes.City;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.FormationBattle;
using CangLuo.Tests.Play.World;

namespace CangLuo.Bench;

/// <summary>Prints how fast and how large the game is in the real window. The order matters: first visits come first.</summary>
internal sealed class Program(Stopwatches watches)
{
    /// <summary>
    /// Watch fixes a frame at 1/60 s, so 600 frames are ten seconds of game time.
    /// </summary>
    private const int Frames = 600;

    /// <summary>
    /// Half the window's size: Main doubles it to 1080 by 1920, and the drags are centred on it.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    private static void Main()
    {
        // The load is printed before and after the run, so that a reader can tell whether other
        // work disturbed the figures.
        Console.WriteLine(Stopwatches.MachineLoad());
        // The median of five launches: Percentile takes element ceil(0.5 * 5) - 1 = 2 of the
        // sorted times. They run before this process opens its own window.
        Console.WriteLine(
            $"Launch to first frame: {Stopwatches.Percentile(Enumerable.Range(0, 5).Select(_ => Launch()), 0.5):0} ms");
        using var window = new Window(2 * Middle, (_, error) => Console.Error.WriteLine(error), paced: false);
        var preloading = Stopwatch.StartNew();
        // Waiting for the parsing to end keeps it out of the first visits timed below.
        Sprite.PreloadAll(Content.FindFolder()).Wait();
        Console.WriteLine($"Parsing all drawings, which the game does behind its menus: {preloading.ElapsedMilliseconds} ms");
        var bench = new Program(new Stopwatches(window));
        bench.SceneSwitches();
        bench.Dialogs();
        bench.FrameTimes();
        bench.Memory();
        Console.WriteLine();
        Console.WriteLine(Stopwatches.MachineLoad());
    }

    /// <summary>
    /// Starts the game as a process of its own and polls its log until a scene is reported, so the
    /// result is coarse by the 5 ms pause and the time to read the file. A game that exits before
    /// that gives NaN.
    /// </summary>
    private static double Launch()
    {
        // A new folder for each launch: a log left by an earlier one would already contain the
        // text and end the wait at once.
        var home = Directory.CreateTempSubdirectory("cangluo-");
        var log = Path.Combine(home.FullName, "CangLuo", "game.log");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "CangLuo.dll")])
        {
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = home.FullName;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!game.HasExited && !(File.Exists(log) && File.ReadAllText(log).Contains("Showing scene")))
            Thread.Sleep(5);
        // Read before Kill, after which HasExited would be true for a good launch too.
        var elapsed = game.HasExited ? double.NaN : clock.Elapsed.TotalMilliseconds;
        game.Kill();
        // The folder can only be cleared away once the process has let go of its files.
        game.WaitForExit();
        home.Delete(recursive: true);
        return elapsed;
    }

    /// <summary>
    /// Doubles get one or two decimals, so 3.456 becomes 3.46 and 12 becomes 12.0; other values are
    /// printed as they are.
    /// </summary>
    private static void Row(string what, params object[] figures) =>
        Console.WriteLine(
            $"| {what} | {string.Join(" | ", figures.Select(figure => figure is double value ? $"{value:0.0#}" : figure))} |");

    /// <summary>
    /// Prints a blank line, the header and the rule below it, whose "---:" aligns the figures to
    /// the right. The string array is passed on as the object array of Row, so each column gets its
    /// own cell.
    /// </summary>
    private static void Table(string what, params string[] columns)
    {
        Console.WriteLine();
        Row(what, columns);
        Row("---", [.. columns.Select(_ => "---:")]);
    }

    /// <summary>
    /// Runs two frames after the load; Visit adds both up as the cost of the switch.
    /// </summary>
    private static TestGame Switch(TestGame game, string name, int index)
    {
        Scene.Load(name, index);
        return game.Frames(2);
    }

    private void SceneSwitches()
    {
        Table("Scene switch, ms", "first", "again");
        using var game = watches.Watch(TestGame.Start()).Run(2);
        AllianceGame.WriteSave();
        Tour(Games.Alliance, QovScenesEnum.City, QovScenesEnum.Map, QovScenesEnum.Battle);
        // Changing over to the other game happens outside Time, so the first visit of the second
        // tour does not carry its cost.
        Switch(game, Games.RolePlaying, (int)ScenesEnum.Start).Run(1);
        Tour(Games.RolePlaying, ScenesEnum.YeWai, ScenesEnum.LanxiCity, ScenesEnum.LanxiCity4, ScenesEnum.Battle);

        // Round and round, so that a second visit comes after other scenes have had their share of the textures.
        void Tour<T>(string inGame, params T[] scenes) where T : Enum
        {
            // ToList plays the four rounds here and once only; left lazy, each later pass over
            // them would switch scenes again. Round 0 gives "first", and the middle one of the
            // other three gives "again".
            var rounds = Enumerable.Range(0, 4).Select(_ => Array.ConvertAll(scenes, Visit)).ToList();
            foreach (var (i, scene) in scenes.Index())
                Row($"{inGame} {scene}", rounds[0][i], Stopwatches.Percentile(rounds.Skip(1).Select(round => round[i]), 0.5));

            double Visit(T scene)
            {
                if (inGame == Games.RolePlaying)
                    Duel.HandOver("1/0");
                // The sum and not the slowest frame, since the work of a switch may be spread over
                // both frames. Convert is needed because a generic enum cannot be cast to int.
                var cost = watches.Time(() => Switch(game, inGame, Convert.ToInt32(scene))).Sum(frame => frame.Total);
                game.Run(1);
                return cost;
            }
        }
    }

    private void Dialogs()
    {
        Table("Opening a dialog, slowest frame in ms", "first", "again");
        using var game = watches.Watch(AllianceGame.Prepared()).Run(1);
        Landmark[] doors = [Landmark.Sects[0], Landmark.Hall, Landmark.Muster, Landmark.Store, Landmark.Families, Landmark.Wheel];
        foreach (var landmark in doors)
        {
            // Arguments are evaluated from left to right, so the first call is the first visit and
            // the second the repeat.
            Row(landmark.Name, Open(), Open());

            double Open()
            {
                // The slowest frame is what a player would notice as a hitch; a sum would grow
                // with the number of frames that entering takes.
                var cost = watches.Time(() => game.Enter(landmark)).Max(frame => frame.Total);
                game.Close();
                return cost;
            }
        }
    }

    /// <summary>
    /// Measure calls each start function twice, so it must build a fresh game each time and not
    /// hand out a shared one.
    /// </summary>
    private void FrameTimes()
    {
        Table("Frames, ms", "median", "99th percentile", "against drawing alone", "logic", "bytes a frame");
        Measure("City, idle", () => AllianceGame.Prepared(), game => game.Frames(Frames));
        Measure("City with a dialog open", () => AllianceGame.Prepared().Enter(Landmark.Sects[0]), game => game.Frames(Frames));
        Measure("City with a tip up beside a dialog", () => AllianceGame.Prepared().Enter(Landmark.Sects[0]), game =>
        {
            // A tip of this length stays about three seconds, so it is shown again, between frames, before it fades.
            for (var lap = 0; lap < Frames / 120; lap++)
            {
                // A lap of 120 frames is two seconds, which is within the life of the tip.
                Tip.Instance.Display("征战令用完，征战令每小时+2，上限30。");
                game.Frames(120);
            }
        });
        Measure("Map being dragged", () => AllianceGame.Prepared(scene: QovScenesEnum.Map), game =>
        {
            // Four drags of 150 frames, whose ways add up to zero. The first runs from x = 940 to
            // x = 140, so the pointer stays inside the window.
            foreach (var way in new Vector2[] { new(-800, 0), new(0, -1000), new(800, 0), new(0, 1000) })
                game.Drag(Middle - way / 2, Middle + way / 2, Frames / 4);
        });
        Measure(
            "Formation battle, five against five",
            () => Battles.Start(Battles.Point("15 16 17 18 19", 100), record => record.Field(3, 100, "01234")),
            game => game.Frames(Frames));
        Measure(
            "Card battle, five opponents",
            () => Duel.Start("18/0 3/2 14/2 23/2 4/2", record => record.attribute.qixue = record.attribute.qixueMax = 9999),
            game => game.EndTurn());
        // The most people, the most sprites, and the most layers of ground.
        foreach (var place in new[] { ScenesEnum.LanxiCity, ScenesEnum.BigMap, ScenesEnum.FuZhouQunDao1 })
        {
            Measure($"Walking in {place} at night", () => WorldGame.At(place, hour: WorldGame.Midnight), game =>
            {
                // Five laps of a second one way and 0.9 s back, so the walker does not merely
                // retrace the same stretch.
                for (var lap = 0; lap < Frames / 120; lap++)
                    game.HoldKeys(1, 0, seconds: 1).HoldKeys(-1, 0, seconds: 0.9f);
            });
        }
    }

    /// <summary>
    /// Plays the same thing twice and times the second: these are the frames of a game that has been running, and the
    /// first visits are timed above. Against them, the same frames drawn again in a bare loop.
    /// </summary>
    private void Measure(string what, Func<TestGame> start, Action<TestGame> play)
    {
        // The warming game is watched too, so its frames really are drawn, and it is disposed of
        // before the measured one starts.
        using (var warming = watches.Watch(start()).Run(2))
            play(warming);
        using var game = watches.Watch(start()).Run(2);
        var (frames, alone) = watches.TimeAgainstBare(() => play(game));
        // The ratio printed below is the whole frame against its drawing alone: 3 ms against 2 ms
        // gives 1.5.
        var median = Stopwatches.Percentile(frames.Select(frame => frame.Total), 0.5);
        var bare = Stopwatches.Percentile(alone, 0.5);
        // Of 600 frames the 99th percentile is element 593, so the six slowest are left out. The
        // bytes pass through double for Percentile and return to int so that Row prints them
        // without decimals.
        Row(what, median, Stopwatches.Percentile(frames.Select(frame => frame.Total), 0.99), median / bare,
            Stopwatches.Percentile(frames.Select(frame => frame.Logic), 0.5),
            (int)Stopwatches.Percentile(frames.Select(frame => (double)frame.Allocated), 0.5));
    }

    private void Memory()
    {
        Table("Memory after scene switches, MB", "resident", "managed");
        using var game = watches.Watch(AllianceGame.Prepared());
        for (var switches = 1; switches <= 200; switches++)
        {
            // The remainder steps through three consecutive scene numbers beginning at City, so
            // this relies on the enum keeping them together.
            Switch(game, Games.Alliance, (int)QovScenesEnum.City + switches % 3).Frames(8);
            // Four rows, one every 50 switches. The shift turns bytes into whole megabytes, and as
            // no collection is forced, the managed figure includes garbage not yet collected.
            if (switches % 50 == 0)
                Row($"{switches}", Environment.WorkingSet >> 20, GC.GetTotalMemory(forceFullCollection: false) >> 20);
        }
    }
}
