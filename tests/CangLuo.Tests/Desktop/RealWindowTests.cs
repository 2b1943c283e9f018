using System.Text.Json;
using CangLuo.Scenes.Startup;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Desktop;

/// <summary>These run in real time, so they have the machine to themselves.</summary>
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests
{
    private const string Saves = "Datas/player";

    [Fact]
    public void A_new_player_logs_in_starts_the_alliance_game_and_saves()
    {
        using var twin = new Twin(TestGame.Start(index: 0));

        twin.Click("确认登录", "开始游戏");
        twin.Click("关闭", "设置", "关闭");

        var file = Path.Combine(twin.Real.DataFolder, Saves, "playerData.txt");
        twin.Real.Await(() => new FileInfo(file).Length > 0);
        var save = File.ReadAllText(file);
        Assert.Equal(6, Json.Read<QovPlayerDataDTO>(AESUtils.DecryptString(save)).zhongMen.Count);
        Assert.DoesNotContain(" Error ", twin.Real.Log);
    }

    [Fact]
    public void After_a_cancelled_login_a_later_run_skips_the_login_and_continues_the_saved_game()
    {
        using var twin = new Twin(TestGame.Start(index: 0));
        twin.Click("取消", "登录游戏", "确认登录", "开始游戏", "关闭", "设置", "保存游戏");
        twin.Real.Await(() => new FileInfo(Path.Combine(twin.Real.DataFolder, Saves, "playerData.txt")).Length > 0);

        twin.Restart();
        Assert.Contains("存档存在", twin.Real.Log);
        twin.Click("继续游戏");

        Assert.Contains("执行离线后台计算任务开始", twin.Real.Log);
        Assert.DoesNotContain(" Error ", twin.Real.Log);
    }

    [Fact]
    public void A_game_continued_from_the_title_after_its_save_was_lost_outlives_a_kill()
    {
        using var twin = new Twin(TestGame.Start(index: 0));
        twin.Click("确认登录", "开始游戏", "关闭", "设置", "返回标题");
        var store = Path.Combine(twin.Real.DataFolder, "alliance.prefs.json");
        twin.Real.Await(() => File.Exists(store) && File.ReadAllText(store).Contains("playerDataDTO"));
        // A text in the key-value store has a letter for its kind in front.
        var keys = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(store))!;
        var left = Json.Read<QovPlayerDataDTO>(keys["playerDataDTO"][1..]);

        twin.Restart(whileDown: folder => File.Delete(Path.Combine(folder, Saves, "playerData.txt")));
        twin.Click("继续游戏");
        twin.Restart();

        Assert.Contains("存档存在", twin.Real.Log);
        var saved = File.ReadAllText(Path.Combine(twin.Real.DataFolder, Saves, "playerData.txt"));
        Assert.Equal(Figures(left), Figures(Json.Read<QovPlayerDataDTO>(AESUtils.DecryptString(saved))));
        twin.Click("继续游戏");
        Assert.DoesNotContain(" Error ", twin.Real.Log);

        static (string?, string?, int, int) Figures(QovPlayerDataDTO record) => (record.lingShi, record.xianYu,
            record.zhongMen.Count, record.zhongMen.Values.Sum(sect => sect.xiuShiDatas.Values.Sum(realm => realm.totalNums)));
    }

    [Fact]
    public void The_hero_is_loaded_from_a_slot_walks_by_the_keyboard_and_is_saved_further_on()
    {
        using var twin = new Twin(WorldGame.At(ScenesEnum.YeWai).Open("系统").Click("保存", near: "存档一").Restart(index: 0));
        var (guides, reals) = (Path.Combine(twin.Guide.DataFolder, Saves), Path.Combine(twin.Real.DataFolder, Saves));
        Directory.CreateDirectory(reals);
        foreach (var file in Directory.GetFiles(guides))
            File.Copy(file, Path.Combine(reals, Path.GetFileName(file)));
        var start = SavedX();

        twin.Click("确认登录", "前传", "读取存档", "读取", "读取");
        twin.Real.Hold("a", seconds: 0.6f);
        twin.Click("菜单", "系统", "保存");

        twin.Real.Await(() => SavedX() < start - 0.2f);
        Assert.DoesNotContain(" Error ", twin.Real.Log);

        float SavedX() => float.Parse(File.ReadAllLines(Path.Combine(reals, "playerPosition.csv"))[1].Split(',')[2]);
    }

    [Fact]
    public void A_click_on_another_window_over_the_game_is_not_the_games_until_that_window_is_gone()
    {
        using var twin = new Twin(TestGame.Start(index: 0));
        var login = twin.Guide.PointOf("确认登录");
        var from = twin.Real.Messages.Count;

        // The pointer rests on the button throughout, so each press would be the game's if it heard presses on the square.
        twin.Real.Point(at: login);
        using (twin.Real.Cover(login))
            twin.Real.Click(times: 3);
        twin.Click("确认登录");

        Assert.Equal(["Tap on 确认登录"], twin.Real.Messages.Skip(from).Where(RealGame.IsTap));
        Assert.DoesNotContain(" Error ", twin.Real.Log);
    }

    [Fact]
    public void A_second_start_says_the_game_runs_ends_without_touching_its_files_and_a_killed_game_starts_again()
    {
        // The notice without a window tells where its button is. An engine belongs to its thread, so it goes first.
        var (left, leave) = (false, Vector2.Zero);
        using (var notice = TestGame.With(scene => AlreadyRunningScene.Build(scene, () => left = true)).Settle())
        {
            leave = notice.Sees(AlreadyRunningScene.Notice).Look("已在运行").PointOf("确定");
            notice.ClickAt(leave);
            Assert.True(left);
        }

        using var twin = new Twin(TestGame.Start(index: 0));
        twin.Click("确认登录", "开始游戏", "关闭", "设置", "保存游戏");
        var save = Path.Combine(twin.Real.DataFolder, Saves, "playerData.txt");
        twin.Real.Await(() => new FileInfo(save).Length > 0);
        var (files, log, saved) = (FilesBesideTheLog(), twin.Real.Log, File.GetLastWriteTimeUtc(save));

        using (var second = new SecondCopy(twin.Real.Home))
        {
            Assert.Equal(1, second.TapUntilItEnds(leave));
            Assert.Contains("Tap on 确定", second.Said);
            Assert.Contains("already running", second.Said);
        }
        Assert.Equal(files, FilesBesideTheLog());
        Assert.StartsWith(log, twin.Real.Log);

        twin.Click("保存游戏");
        twin.Real.Await(() => File.GetLastWriteTimeUtc(save) > saved);
        twin.Restart();
        Assert.Contains("存档存在", twin.Real.Log);
        Assert.DoesNotContain(" Error ", twin.Real.Log);

        // Every file with its whole content, but the log, which the running game goes on writing, and the running game's
        // lock, which is empty and can't be read while it holds it.
        List<string> FilesBesideTheLog() =>
        [
            .. Directory.GetFiles(twin.Real.DataFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .Where(file => Path.GetFileName(file) is not ("game.log" or "game.lock"))
                .Select(file => $"{file} {Convert.ToHexString(File.ReadAllBytes(file))}"),
        ];
    }

    [Theory]
    [InlineData("DISPLAY", "", false, "needs a display")]
    [InlineData("DISPLAY", ":4321", false, "needs a display")]
    [InlineData("FONTCONFIG_FILE", "Desktop/no-fonts.conf", false, "needs a Chinese font")]
    [InlineData("DISPLAY", "", true, "already running")]
    public void Without_what_it_needs_or_while_the_game_runs_the_program_says_so_in_one_line(
        string variable, string value, bool running, string advice)
    {
        var home = Directory.CreateTempSubdirectory("cangluo-");
        var folder = Path.Combine(home.FullName, "CangLuo");
        // A running game holds its data folder by an open file that it shares with no one.
        using var runningGame = running ? HoldLock(folder) : null;
        var before = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

        using var game = RealGame.Start(new()
        {
            [variable] = File.Exists(value) ? Path.GetFullPath(value) : value,
            ["XDG_DATA_HOME"] = home.FullName,
        });
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(advice, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(before, Directory.Exists(folder) ? Directory.GetFiles(folder) : []);
        home.Delete(recursive: true);

        static FileStream HoldLock(string folder)
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "game.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        }
    }

    /// <summary>
    /// Plays the real game and a windowless one in step; the windowless one tells where each button is, and what the real
    /// one's log should say once a tap has been taken and the screen has come to rest.
    /// </summary>
    private sealed class Twin : IDisposable
    {
        public Twin(TestGame guide)
        {
            Guide = guide;
            Follow(Guide.Logged, from: 0, sceneChanged: true);
        }

        public RealGame Real { get; } = new();

        public TestGame Guide { get; }

        public void Click(params string[] captions)
        {
            foreach (var caption in captions)
            {
                var (point, scene, mark, from) = (Guide.PointOf(caption), Scene.Active, Guide.Logged.Count, Real.Messages.Count);
                Guide.ClickAt(point).Settle();
                var logged = Guide.Logged.GetRange(mark, Guide.Logged.Count - mark);
                var tap = logged.Find(RealGame.IsTap)
                    ?? throw Guide.Failure($"A tap on {caption} logged nothing.");
                Follow(logged, Real.Tap(point, tap, from), sceneChanged: Scene.Active != scene);
            }
        }

        /// <summary>Runs both again: the stored account takes them past the login to the start menu.</summary>
        /// <param name="whileDown">Runs with the data folder of each while neither runs.</param>
        public void Restart(Action<string>? whileDown = null)
        {
            var mark = Guide.Logged.Count;
            Guide.Engine.Dispose();
            whileDown?.Invoke(Guide.DataFolder);
            Guide.Restart(index: 0);
            Real.Restart(() => whileDown?.Invoke(Real.DataFolder));
            Follow(Guide.Logged.GetRange(mark, Guide.Logged.Count - mark), from: 0, sceneChanged: true);
        }

        public void Dispose()
        {
            Real.Dispose();
            Guide.Dispose();
        }

        /// <summary>Waits for the real game to show the scene that the guide has come to, faded in if the guide's was.</summary>
        private void Follow(List<string> logged, int from, bool sceneChanged)
        {
            if (sceneChanged)
                from = Real.Await($"Showing scene {Scene.Active.Index} of {Scene.Active.Game}", from);
            if (logged.FindLast(line => line.StartsWith("Faded in scene ", StringComparison.Ordinal)) is { } fadedIn)
                Real.Await(fadedIn, from);
        }
    }
}
