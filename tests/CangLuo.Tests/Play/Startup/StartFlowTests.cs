using CangLuo.Scenes;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.Play.Startup;

public sealed class StartFlowTests
{
    private static QovPlayerDataStore Store => Scene.Find<QovPlayerDataStore>()!;

    [Fact]
    public void A_first_run_logs_in_and_starts_a_game_that_a_later_run_continues()
    {
        using var game = TestGame.Start(index: SceneCatalog.FirstScene);
        game.Look("start-account").Click("确认登录").Settle().DoesNotSee("继续游戏").Look("start-first").Click("开始游戏").Settle();
        Assert.Equal(5000, SafeUtils.GetLingShiOrXianYu(Store.playerDataDTO.lingShi));
        Store.playerDataDTO.lunHuiNums = 3;
        Store.AutoSaveData();

        game.Restart(index: SceneCatalog.FirstScene).DoesNotSee("开始游戏").Look("start-later").Click("继续游戏").Settle();

        Assert.Equal(((int)QovScenesEnum.City, 3), (game.SceneIndex, Store.playerDataDTO.lunHuiNums));
    }

    [Fact]
    public void A_cancelled_login_keeps_no_account_and_leaves_a_working_button()
    {
        using var game = TestGame.Start(index: SceneCatalog.FirstScene);
        game.Click("取消").Look("start-login").Click("登录游戏").Close();
        Assert.Equal(2, game.Logged.Count(line => line == "用户登录取消或错误"));

        game.Restart(index: SceneCatalog.FirstScene).Click("取消").Click("登录游戏").Click("确认登录").Settle().Sees("开始游戏");
    }

    [Fact]
    public void A_new_game_over_a_save_asks_first()
    {
        using var game = TestGame.Start(prepare: _ => SaveThirdLife());

        game.Click("新的开始").Look("start-overwrite").Click("取消").Settle();
        Assert.Equal((int)QovScenesEnum.Start, game.SceneIndex);

        game.Click("新的开始").Click("覆盖存档").Settle();
        Assert.Equal(0, Store.playerDataDTO.lunHuiNums);
    }

    [Fact]
    public void A_new_game_abandoned_during_the_fade_does_not_replace_the_save()
    {
        using var game = TestGame.Start(prepare: _ => SaveThirdLife());
        game.Click("新的开始").Click("覆盖存档");
        Assert.True(Prefs.HasKey(IS_NEW_GAME));

        game.Restart().Click("继续游戏").Settle();

        Assert.Equal(3, Store.playerDataDTO.lunHuiNums);
    }

    [Fact]
    public void The_other_game_is_a_click_away_and_never_sees_the_alliance_hand_off()
    {
        using var game = TestGame.Start(prepare: _ => Prefs.SetString(PLAYER_DATA, """{"lingshi":7}"""));

        game.Click("岚汐问道").Settle();
        Assert.NotEqual(7, game.Find<PlayerDataStore>().playerDataDTO.lingshi);

        game.Click("返回沧珞盟").Settle().Sees("开始游戏");
        Assert.True(Prefs.HasKey(PLAYER_DATA));
    }

    [Fact]
    public void An_empty_save_counts_as_none()
    {
        using var game = TestGame.Start(prepare: _ => SaveFolder.Prepare(SaveFile.Alliance.Path));

        game.DoesNotSee("备份").Click("开始游戏").Settle();

        Assert.Equal(6, Store.playerDataDTO.zhongMen.Count);
        Assert.Empty(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("wrong-type")]
    [InlineData("currency")]
    public void An_unreadable_save_is_kept_once_before_a_new_game_replaces_it(string damage)
    {
        var damaged = "";
        using var game = TestGame.Start(prepare: _ => File.WriteAllText(SaveFile.Alliance.Path, damaged = Damaged(damage)));

        game.Restart().Sees("已在存档目录留下备份").Look("start-damaged").Click("开始游戏").Settle();
        Assert.True(Store.AutoSaveData());

        Assert.Equal(SaveState.Readable, SaveFile.Alliance.Inspect());
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"))));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_kept_is_not_replaced_unasked()
    {
        using var game = TestGame.Start(prepare: _ => File.WriteAllText(SaveFile.Alliance.Path, Damaged("random")));
        var copy = Assert.Single(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"));
        File.Delete(copy);
        Directory.CreateDirectory(copy);

        game.Restart().Sees("也未能备份").Click("开始游戏").Sees("覆盖存档");
    }

    [Fact]
    public void A_save_damaged_after_the_menu_looked_sends_the_player_back_to_choose_again()
    {
        using var game = TestGame.Start(prepare: _ => SaveThirdLife());
        File.WriteAllText(SaveFile.Alliance.Path, "损坏");
        game.ExpectError("FormatException");

        game.Click("继续游戏").Settle().Sees("存档无法读取，即将返回标题").Look("start-unreadable-city");
        Assert.Equal(SaveState.Damaged, SaveFile.Alliance.Inspect());

        game.RunUntil(() => game.SceneIndex == (int)QovScenesEnum.Start).Settle().Sees("已在存档目录留下备份", "开始游戏");
        Assert.Equal("损坏", File.ReadAllText(Assert.Single(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"))));
    }

    private static void SaveThirdLife()
    {
        var record = new QovPlayerDataStore().GetFirstPlayerDataDTO();
        record.lunHuiNums = 3;
        SaveFolder.Prepare();
        SaveFile.Alliance.TryWrite(record);
    }

    private static string Damaged(string how)
    {
        SaveThirdLife();
        return how switch
        {
            "truncated" => File.ReadAllText(SaveFile.Alliance.Path)[..640],
            "wrong-type" => AESUtils.EncryptString("""{"goods":[1]}"""),
            "currency" => AESUtils.EncryptString(SaveFile.Alliance.ReadJson().Replace("\"lingShi\":\"", "\"lingShi\":\"+")),
            _ => "损坏 ?? \0 not Base64",
        };
    }
}
