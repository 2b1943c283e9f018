/*
 * Spoils one of the places where a game is kept and checks that play goes on from another. The
 * alliance game exists twice once it has returned to the title: in the save file and as a record
 * under PLAYER_DATA in the key-value store, which is removed once a save has gone through. Many
 * tests mark the game, leave it at the title, damage the file with Lose and restart; the marks
 * then tell which copy was continued. RefusingDisk plays through the refused writes, with the
 * obstacles made here.
 */
using CangLuo.Game.World.Slots;
using CangLuo.Tests.Play.Alliance;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.Play.Storage;

/// <summary>What was saved outlives a disk that refuses, a damaged key-value store or save file, and a clock that is set back.</summary>
public sealed class MishapTests
{
    // A folder in the way of each temporary file stops every user; stress.sh uses a real full disk and real permissions.
    private static readonly RefusingDisk Disk = new(folder =>
    {
        string[] files =
        [
            SaveFile.Alliance.Path, SaveFile.Slot(1).Path, PlayerPositionStore.FilePath,
            StoreOf(folder, Games.Alliance), StoreOf(folder, Games.RolePlaying),
        ];
        // A file cannot be created where a folder has its name, so each write by way of a .tmp
        // file fails until the returned action removes the folders.
        var obstacles = Array.ConvertAll(files, file => Directory.CreateDirectory(file + ".tmp"));
        return () => Array.ForEach(obstacles, obstacle => obstacle.Delete());
    });

    [Fact]
    public void A_disk_that_refuses_costs_the_alliance_no_save() => Disk.PlayTheAlliance();

    [Fact]
    public void A_disk_that_refuses_costs_the_hero_no_save() => Disk.PlayTheHero();

    [Theory]
    [InlineData("zhongMen", "zhongMem")]
    [InlineData("lunHuiNums\\u0022:7", "lunHuiNums\\u0022:6")]
    [InlineData("s{", "s[")]
    [InlineData("}", "")]
    public void A_damaged_hand_off_does_not_replace_the_save_and_is_kept_aside(string sound, string damaged)
    {
        using var game = AllianceGame.Prepared(record => record.lunHuiNums = 7);
        game.Click("设置").Click("返回标题").Settle();
        var store = StoreOf(game.DataFolder, Games.Alliance);
        // Without this check a text that no longer occurs would leave the store whole, and the
        // test would prove nothing.
        Assert.Contains(sound, File.ReadAllText(store));
        File.WriteAllText(store, File.ReadAllText(store).Replace(sound, damaged));
        // Taken before the restart, because the game may write the store again afterwards.
        var bytes = File.ReadAllBytes(store);

        game.Restart().Sees("缓存无法读取，已在存档目录留下备份");
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder, "alliance.prefs.json.*.bak"))));
        game.Click("继续").Settle();

        Assert.Equal((6, 7), (game.Record.zhongMen.Count, game.Record.lunHuiNums));
    }

    [Fact]
    public void A_damaged_key_value_store_of_the_role_playing_game_is_kept_aside_and_the_player_told()
    {
        // This is well-formed JSON, so it is the checksum that gets it refused.
        const string damaged = "{\"DOCUMENT_INDEX\":\"i2\",\"#checksum\":\"0\"}";
        using var game = TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Start,
            prepare: started => File.WriteAllText(StoreOf(started.DataFolder, Games.RolePlaying), damaged));

        game.Look("title-store-damaged").Sees("缓存无法读取，已在存档目录留下备份");
        var copy = Assert.Single(Directory.GetFiles(game.DataFolder, "roleplaying.prefs.json.*.bak"));
        Assert.Equal(damaged, File.ReadAllText(copy));

        // Once the store has been written again it reads, and there is nothing more to tell.
        game.Engine.Loader.PrefsOf(Games.RolePlaying).SetInt("mark", 1);
        game.Restart(Games.RolePlaying, (int)ScenesEnum.Start).DoesNotSee("缓存无法读取");
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("empty")]
    [InlineData("missing")]
    [InlineData("older")]
    public void A_save_lost_after_returning_to_the_title_is_continued_from_the_hand_off_and_saved_at_once(string loss)
    {
        using var game = MarkedAndLeftAtTheTitle();
        var lost = Lose(loss);

        game.Restart().Look($"start-handed-off-{loss}").DoesNotSee("开始游戏");
        // Only the damaged file leaves something to back up; an empty or missing one has no
        // content, and the older one is readable.
        Assert.Equal(loss == "damaged", game.Shows("已在存档目录留下备份"));
        // The question about overwriting shows that the hand-off counts as a save even when the
        // file is gone.
        game.Click("新的开始").Sees("覆盖存档").Click("取消").Click("继续游戏").Settle();

        // No dialog has been closed, yet the file holds the game, and only then has the record gone.
        Assert.Equal(((int)QovScenesEnum.City, 4321, 3), (game.SceneIndex, game.LingShi, game.Record.ldsLv));
        Assert.Equal(SaveState.Readable, SaveFile.Alliance.Inspect());
        Assert.False(Prefs.HasKey(PLAYER_DATA));
        // Both sides are null when nothing was backed up, and SingleOrDefault throws if there is
        // more than one copy.
        Assert.Equal(lost, Directory.GetFiles(SaveFolder.PathOf(""), "*.bak").Select(File.ReadAllText).SingleOrDefault());
        game.QuitAndContinue().DoesNotSee("数据保存时间异常");
        Assert.Equal((4321, 3), (game.LingShi, game.Record.ldsLv));
        // The first round relied on the save made on continuing; this one repeats the check after
        // closing a dialog has saved the game again.
        game.Click("设置").Close().QuitAndContinue();
        Assert.Equal((4321, 3), (game.LingShi, game.Record.ldsLv));
    }

    [Theory]
    [InlineData("clock")]
    [InlineData("disk")]
    public void A_game_continued_from_the_hand_off_that_cannot_be_saved_keeps_the_hand_off(string refusal)
    {
        using var game = MarkedAndLeftAtTheTitle();
        Lose("damaged");
        var obstacle = new DirectoryInfo(SaveFile.Alliance.Path + ".tmp");
        // Two days back, the last save lies in the future and the game refuses to write a new one.
        if (refusal == "clock")
            game.Now -= TimeSpan.FromHours(48);
        else
            obstacle.Create();

        game.Restart().Click("继续游戏").Settle().Sees(refusal == "clock" ? "数据保存时间异常" : "保存失败");
        Assert.True(Prefs.HasKey(PLAYER_DATA));
        // The refusal still holds, so this second start can only succeed if the first left the
        // hand-off in place.
        game.Restart().Click("继续游戏").Settle();
        Assert.Equal((4321, 3), (game.LingShi, game.Record.ldsLv));

        // Once a save goes through, the file holds the newer game and the record gives way to it.
        if (refusal == "clock")
            game.Now += TimeSpan.FromHours(48);
        else
            obstacle.Delete();
        // Level 4 exists only in the running game, so reading 3 later would mean that the old
        // hand-off had won over the file.
        game.Record.ldsLv = 4;
        game.Click("设置").Close();
        Assert.False(Prefs.HasKey(PLAYER_DATA));
        // The tuple is evaluated from left to right, so the game is reloaded before its record is
        // read for the level.
        Assert.Equal((4321, 4), (game.QuitAndContinue().LingShi, game.Record.ldsLv));
    }

    /// <summary>
    /// Each row takes away the second copy as well: the record is already used up, fails its
    /// checksum, or is stored properly but cannot be used.
    /// </summary>
    [Theory]
    [InlineData("taken")]
    [InlineData("checksum")]
    [InlineData("cut short")]
    [InlineData("no sects")]
    [InlineData("bad currency")]
    public void A_damaged_save_without_a_whole_hand_off_still_leads_to_a_new_game_with_the_copy_kept(string handOff)
    {
        using var game = AllianceGame.Prepared(record => record.lunHuiNums = 7);
        game.Click("设置").Click("返回标题").Settle();
        var store = StoreOf(game.DataFolder, Games.Alliance);
        var json = Prefs.GetString(PLAYER_DATA);
        switch (handOff)
        {
            case "taken":
                // Continuing and then closing the dialog saves the game, which removes the record
                // from the store.
                game.Click("继续游戏").Settle().Click("设置").Close().Restart();
                break;
            case "checksum":
                File.WriteAllText(store, File.ReadAllText(store).Replace("lunHuiNums\\u0022:7", "lunHuiNums\\u0022:6"));
                break;
            case "cut short":
                // This and the next two cases go through Prefs, so the store itself stays sound
                // and only the record inside it is bad.
                Prefs.SetString(PLAYER_DATA, json[..(json.Length / 2)]);
                break;
            case "no sects":
                Prefs.SetString(PLAYER_DATA, json.Replace("zhongMen", "zhongMem"));
                break;
            case "bad currency":
                Prefs.SetString(PLAYER_DATA, json.Replace("\"lingShi\":\"", "\"lingShi\":\"+"));
                break;
        }
        // This has to follow the switch, because the taken case saves the game and would write a
        // good file over the damage.
        var lost = Lose("damaged");

        game.Restart().Sees("已在存档目录留下备份", "开始游戏").DoesNotSee("继续游戏");
        game.Click("开始游戏").Settle();

        Assert.Equal((6, 0), (game.Record.zhongMen.Count, game.Record.lunHuiNums));
        Assert.False(Prefs.HasKey(PLAYER_DATA));
        Assert.True(game.Find<QovPlayerDataStore>().AutoSaveData());
        Assert.Equal(lost, File.ReadAllText(Assert.Single(Directory.GetFiles(SaveFolder.PathOf(""), "*.bak"))));
    }

    [Fact]
    public void A_clock_set_back_takes_nothing_and_saving_resumes_when_it_has_caught_up()
    {
        using var game = AllianceGame.Prepared();
        game.Wait(hours: 5).Click("设置").Close();
        var (saved, stones) = (File.ReadAllText(SaveFile.Alliance.Path), game.LingShi);

        game.QuitAndContinue(hours: -48).Click("设置").Close().Sees("数据保存时间异常").CountsAddUp();
        Assert.Equal((saved, stones), (File.ReadAllText(SaveFile.Alliance.Path), game.LingShi));

        // Going 48 hours back and 48 forward ends at the time of the last save, so no time has
        // passed that could earn offline income.
        game.QuitAndContinue(hours: 48).DoesNotSee("离线收益").Click("设置").Click("保存游戏").Sees("保存成功");
    }

    /// <summary>A game with 4321 spirit stones and a pill workshop of level 3, which has gone back to the title.</summary>
    private static TestGame MarkedAndLeftAtTheTitle()
    {
        var game = AllianceGame.Prepared();
        (game.Record.lingShi, game.Record.ldsLv) = (SafeUtils.encipher(4321), 3);
        // The game is handed over still running, and the caller disposes of it.
        return game.Click("设置").Click("返回标题").Settle();
    }

    /// <summary>Does to the save file what a disk or a sync fault outside the game would, and returns what is left of it.</summary>
    private static string? Lose(string how)
    {
        var path = SaveFile.Alliance.Path;
        switch (how)
        {
            case "damaged":
                // Cutting at 640 characters needs a save longer than that, or the range throws.
                File.WriteAllText(path, File.ReadAllText(path)[..640]);
                return File.ReadAllText(path);
            case "empty":
                File.WriteAllText(path, "");
                return null;
            // The file stays readable but holds 100 stones and level 1, so continuing from it
            // instead of the hand-off would show.
            case "older":
                // The save on leaving was refused, so the file holds the game as it was before.
                var before = SaveFile.Alliance.Read();
                (before.lingShi, before.ldsLv) = (SafeUtils.encipher(100), 1);
                SaveFile.Alliance.TryWrite(before);
                return null;
            default:
                File.Delete(path);
                return null;
        }
    }

    private static string StoreOf(string folder, string game) => Path.Combine(folder, $"{game}.prefs.json");
}
