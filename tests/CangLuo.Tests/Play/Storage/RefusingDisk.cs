using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.Storage;

/// <summary>Plays both games on a disk that refuses all writes for a while, and asserts that nothing saved is lost.</summary>
/// <param name="refuse">Makes every write to a data folder fail, and returns what undoes that.</param>
public sealed class RefusingDisk(Func<string, Action> refuse)
{
    public void PlayTheAlliance()
    {
        using var game = AllianceGame.Prepared();
        SaveAlliance(game, mark: 1).Sees("保存成功");
        var relent = refuse(game.DataFolder);
        SaveAlliance(game, mark: 2).Sees("保存失败");
        Assert.Equal(1, game.QuitAndContinue().Record.lunHuiNums);
        relent();

        // The record that is handed to the map reaches the disk, but the map cannot strike it out there.
        game.Click("出征");
        relent = refuse(game.DataFolder);
        game.Settle().Click("回城").Settle();
        relent();
        SaveAlliance(game, mark: 3).Sees("保存成功");
        Assert.Equal(3, game.QuitAndContinue().Record.lunHuiNums);
    }

    public void PlayTheHero()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity);
        SaveHero(game, mark: 1).Sees("存档完成");
        var relent = refuse(game.DataFolder);
        SaveHero(game, mark: 2).Sees("保存失败");
        Assert.Equal(1, game.RestartAndLoad().Save.lingshi);
        relent();

        Assert.Equal(3, SaveHero(game, mark: 3).RestartAndLoad().Save.lingshi);
    }

    private static TestGame SaveAlliance(TestGame game, int mark)
    {
        game.Record.lunHuiNums = mark;
        return (game.CanClick("保存游戏") ? game : game.Click("设置")).Click("保存游戏");
    }

    private static TestGame SaveHero(TestGame game, int mark)
    {
        game.Save.lingshi = mark;
        return (game.Shows("存档一") ? game : game.Open("系统")).Click("保存", near: "存档一");
    }
}
