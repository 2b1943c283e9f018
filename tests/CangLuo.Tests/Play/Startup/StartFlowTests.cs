/*
 * Drives the title screen by its captions through login, new game, continue and the switch to the
 * other game, and checks what becomes of the alliance save. Most tests put a save on disk before
 * the game starts: a whole one from SaveThirdLife, one with a changed record from Doctored, or one
 * that cannot be read from Damaged. The number of lives in the record then tells which copy was
 * loaded, and the .bak files in the save folder show what was set aside.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.Play.Startup;

public sealed class StartFlowTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the game through restarts and changes of scene; it
    /// needs a scene that holds a store.
    /// </summary>
    private static QovPlayerDataStore Store => Scene.Find<QovPlayerDataStore>()!;

    [Fact]
    public void A_first_run_logs_in_and_starts_a_game_that_a_later_run_continues()
    {
        using var game = TestGame.Start(index: SceneCatalog.FirstScene);
        game.Look("start-account").Click("确认登录").Settle().DoesNotSee("继续游戏").Look("start-first").Click("开始游戏").Settle();
        Assert.Equal(5000, SafeUtils.GetLingShiOrXianYu(Store.playerDataDTO.lingShi));
        // A new game starts with 0 lives, so the 3 read after the restart shows that this save was
        // continued.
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
        // One line comes from the cancel button and one from closing the login that was opened
        // again.
        Assert.Equal(2, game.Logged.Count(line => line == "用户登录取消或错误"));

        // Being able to cancel a login again after the restart shows that no account was kept.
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
        // There is no Settle here: the restart has to cut the fade short, after the new game is
        // marked but before it replaces the save.
        game.Click("新的开始").Click("覆盖存档");
        Assert.True(Prefs.HasKey(IS_NEW_GAME));

        game.Restart().Click("继续游戏").Settle();

        Assert.Equal(3, Store.playerDataDTO.lunHuiNums);
    }

    [Fact]
    public void The_other_game_is_a_click_away_and_never_sees_the_alliance_hand_off()
    {
        // The record uses a field that the other game's record has too, so a 7 over there would
        // mean that it had read the alliance's hand-off.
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
        // The text is stored in the variable while it is written, to be compared with the backup
        // at the end.
        using var game = TestGame.Start(prepare: _ => File.WriteAllText(SaveFile.Alliance.Path, damaged = Damaged(damage)));

        // The menu meets the same damaged file at the start and again at the restart, yet only one
        // copy may result.
        game.Restart().Sees("已在存档目录留下备份").Look("start-damaged").Click("开始游戏").Settle();
        Assert.True(Store.AutoSaveData());

        Assert.Equal(SaveState.Readable, SaveFile.Alliance.Inspect());
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"))));
    }

    /// <summary>
    /// Only the long played save must pass; the others can be decrypted and parsed but hold a
    /// record that is refused. With a hand-off of a fifth life the menu offers to continue and 5
    /// lives are loaded; without one it offers a new game with 0.
    /// </summary>
    [Theory]
    [InlineData("long played", false)]
    [InlineData("no clock", false)]
    [InlineData("overflowing realm", false)]
    [InlineData("missing realm", false)]
    [InlineData("negative double time", false)]
    [InlineData("double hours past counting", false)]
    [InlineData("negative idle disciples", false)]
    [InlineData("army of no sect", false)]
    [InlineData("missing realm", true)]
    public void A_save_that_reads_is_continued_only_if_the_city_can_use_all_of_it(string save, bool wholeHandOff)
    {
        var written = "";
        using var game = TestGame.Start(prepare: _ =>
        {
            written = Doctored(save);
            if (wholeHandOff)
                Prefs.SetString(PLAYER_DATA, Json.Write(Life(5)));
        });
        // The menu has looked at the save by now, so a copy would already be there.
        var copies = Directory.GetFiles(SaveFolder.PathOf(""), "*.bak");

        if (save == "long played")
        {
            Assert.Equal(SaveState.Readable, SaveFile.Alliance.Inspect());
            Assert.Empty(copies);
            game.DoesNotSee("存档无法读取").Click("继续游戏").Settle();
            Assert.Equal((3, 520), (Store.playerDataDTO.lunHuiNums, Store.playerDataDTO.timeDTO.doubleMinutes));
            return;
        }

        Assert.Equal(SaveState.Damaged, SaveFile.Alliance.Inspect());
        Assert.Equal(written, File.ReadAllText(Assert.Single(copies)));
        game.Sees("已在存档目录留下备份").DoesNotSee(wholeHandOff ? "开始游戏" : "继续游戏");
        game.Click(wholeHandOff ? "继续游戏" : "开始游戏").Settle();
        Assert.Equal((6, wholeHandOff ? 5 : 0), (Store.playerDataDTO.zhongMen.Count, Store.playerDataDTO.lunHuiNums));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_kept_is_not_replaced_unasked()
    {
        using var game = TestGame.Start(prepare: _ => File.WriteAllText(SaveFile.Alliance.Path, Damaged("random")));
        var copy = Assert.Single(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"));
        File.Delete(copy);
        // A folder under the copy's own name stops the restart from writing that copy again. With
        // nothing kept, the damaged file has to be guarded by the same question as a good save.
        Directory.CreateDirectory(copy);

        game.Restart().Sees("也未能备份").Click("开始游戏").Sees("覆盖存档");
    }

    [Theory]
    [InlineData("garbled")]
    [InlineData("missing realm")]
    public void A_save_damaged_after_the_menu_looked_sends_the_player_back_to_choose_again(string damage)
    {
        using var game = TestGame.Start(prepare: _ => SaveThirdLife());
        var damaged = damage == "garbled" ? "损坏" : Doctored(damage);
        // The menu has already found a good save and offers to continue; only then is the file
        // swapped, so the city is the first to meet the damage.
        File.WriteAllText(SaveFile.Alliance.Path, damaged);
        game.ExpectError("FormatException");

        game.Click("继续游戏").Settle().Sees("存档无法读取，即将返回标题").Look("start-unreadable-city");
        // The city must not have written its own record over the file, or there would be nothing
        // left to back up.
        Assert.Equal(SaveState.Damaged, SaveFile.Alliance.Inspect());

        // Nothing is clicked here, since the city goes back to the title by itself.
        game.RunUntil(() => game.SceneIndex == (int)QovScenesEnum.Start).Settle().Sees("已在存档目录留下备份", "开始游戏");
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"))));
    }

    private static void SaveThirdLife() => Save(Life(3));

    private static QovPlayerDataDTO Life(int reincarnations)
    {
        var record = new QovPlayerDataStore().GetFirstPlayerDataDTO();
        record.lunHuiNums = reincarnations;
        return record;
    }

    private static void Save(QovPlayerDataDTO record)
    {
        SaveFolder.Prepare();
        SaveFile.Alliance.TryWrite(record);
    }

    /// <summary>Saves a third life changed as <paramref name="how"/> says, and returns the file's text.</summary>
    private static string Doctored(string how)
    {
        var record = Life(3);
        // These refer to parts of the record, so a change made through them is saved with it.
        var (time, firstSect) = (record.timeDTO, record.zhongMen["1"]);
        switch (how)
        {
            case "long played":
                // Lodgings of the highest level full of mortals, double income past the eight hours that adverts stop
                // at, and the most spirit stones that income pays.
                (firstSect.dzlsLv, firstSect.Realm(0).totalNums, firstSect.Realm(0).daiMing) = (6, Capacity.Beds(6), Capacity.Beds(6));
                (time.doubleMinutes, time.doubleHours) = (520, 8);
                record.lingShi = SafeUtils.encipher(CommonModule.lingShiMaxNums);
                break;
            case "no clock":
                record.timeDTO = null!;
                break;
            case "overflowing realm":
                // With this many in one realm, adding a single person from another passes the
                // range of an int.
                record.zhongMen["3"].Realm(1).totalNums = int.MaxValue;
                break;
            case "missing realm":
                record.zhongMen["4"].xiuShiDatas.Remove("2");
                break;
            case "negative double time":
                time.doubleMinutes = -100;
                break;
            case "double hours past counting":
                // The smallest number of hours whose minutes do not fit an int: 35791395 times 60
                // is 2147483700, which is above 2147483647.
                time.doubleHours = int.MaxValue / 60 + 1;
                break;
            case "negative idle disciples":
                firstSect.Realm(1).daiMing = -5;
                break;
            case "army of no sect":
                record.buildGroup["0"].zongMenId = "9";
                break;
        }

        // Written the regular way, so the file itself is sound and only the record's content is
        // wrong.
        Save(record);
        return File.ReadAllText(SaveFile.Alliance.Path);
    }

    /// <summary>
    /// Unlike Doctored, this leaves a good third life on disk and only returns the damaged text,
    /// which the caller has to write. The cases fail at different depths: a file cut to 640
    /// characters, sound encryption around a value of the wrong type, a plus sign before the stored
    /// currency, and text that is not encrypted at all.
    /// </summary>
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
