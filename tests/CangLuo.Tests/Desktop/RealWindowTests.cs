namespace CangLuo.Tests.Desktop;

/// <summary>These run in real time, so they have the machine to themselves.</summary>
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests
{
    [Fact]
    public void A_new_player_logs_in_starts_the_alliance_game_and_saves()
    {
        using var twin = new Twin();

        twin.Click("确认登录", "开始游戏");
        twin.Click("关闭", "设置", "关闭");

        var file = Path.Combine(twin.Real.DataFolder, "Datas/player/playerData.txt");
        twin.Real.Await(() => new FileInfo(file).Length > 0);
        var save = File.ReadAllText(file);
        Assert.Equal(6, Json.Read<QovPlayerDataDTO>(AESUtils.DecryptString(save)).zhongMen.Count);
        Assert.DoesNotContain(" Error ", twin.Real.Log);
    }

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("DISPLAY", ":4321", "needs a display")]
    [InlineData("FONTCONFIG_FILE", "Desktop/no-fonts.conf", "needs a Chinese font")]
    public void Without_what_it_needs_the_program_says_so_in_one_line(string variable, string value, string advice)
    {
        using var game = RealGame.Start(new() { [variable] = File.Exists(value) ? Path.GetFullPath(value) : value });

        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(advice, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>Plays the real game and a windowless one in step; the windowless one tells where each button is.</summary>
    private sealed class Twin : IDisposable
    {
        public Twin() => Real.AwaitScene(Games.Alliance, 0);

        public RealGame Real { get; } = new();

        public TestGame Guide { get; } = TestGame.Start(index: 0);

        public void Click(params string[] captions)
        {
            foreach (var caption in captions)
            {
                var (point, before) = (Guide.PointOf(caption), Scene.Active);
                Real.Click(point);
                Guide.ClickAt(point).Settle();
                if (Scene.Active != before)
                    Real.AwaitScene(Scene.Active.Game, Scene.Active.Index);
            }
        }

        public void Dispose()
        {
            Real.Dispose();
            Guide.Dispose();
        }
    }
}
