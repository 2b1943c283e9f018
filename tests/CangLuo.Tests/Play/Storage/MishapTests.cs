using CangLuo.Game.World.Slots;
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Play.Storage;

/// <summary>What was saved outlives a disk that refuses, a damaged key-value store and a clock that is set back.</summary>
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
    public void A_damaged_hand_off_does_not_replace_the_save(string sound, string damaged)
    {
        using var game = AllianceGame.Prepared(record => record.lunHuiNums = 7);
        game.Click("设置").Click("返回标题").Settle();
        var store = StoreOf(game.DataFolder, Games.Alliance);
        Assert.Contains(sound, File.ReadAllText(store));
        File.WriteAllText(store, File.ReadAllText(store).Replace(sound, damaged));

        game.QuitAndContinue();

        Assert.Equal((6, 7), (game.Record.zhongMen.Count, game.Record.lunHuiNums));
    }

    [Fact]
    public void A_clock_set_back_takes_nothing_and_saving_resumes_when_it_has_caught_up()
    {
        using var game = AllianceGame.Prepared();
        game.Wait(hours: 5).Click("设置").Close();
        var (saved, stones) = (File.ReadAllText(SaveFile.Alliance.Path), game.LingShi);

        game.QuitAndContinue(hours: -48).Click("设置").Close().Sees("数据保存时间异常").CountsAddUp();
        Assert.Equal((saved, stones), (File.ReadAllText(SaveFile.Alliance.Path), game.LingShi));

        game.QuitAndContinue(hours: 48).DoesNotSee("离线收益").Click("设置").Click("保存游戏").Sees("保存成功");
    }

    private static string StoreOf(string folder, string game) => Path.Combine(folder, $"{game}.prefs.json");
}
