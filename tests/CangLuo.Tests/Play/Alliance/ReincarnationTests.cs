/*
 * Plays rebirth at the city's wheel and compares the record before and after. LongLife ages a
 * prepared record until rebirth is allowed, then each test presses the buttons as a player would:
 * one life is reborn and spends its points, one falls a stage short, and one cannot be saved.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class ReincarnationTests
{
    private const int LifeSeconds = 149 * Calendar.SecondsPerYear;

    [Fact]
    public void A_new_life_keeps_its_legacy_and_spends_its_points()
    {
        using var game = AllianceGame.Prepared(LongLife);
        game.Enter(Landmark.Wheel).Sees("40点").Look("reincarnation");
        game.Click("踏入轮回").Run(0.3f).Look("reincarnation-confirm").Click("确定");
        game.Settle().Sees("第1年第1月").Click("执掌沧珞").CountsAddUp();

        var life = game.Record;
        // The 20 points of earlier lives and the 40 offered at the wheel make 60, none of them
        // spent yet.
        Assert.Equal((3, 60, 60), (life.lunHuiNums, life.initLunHuiDian, life.remainLunHuiDian));
        // The seven seconds LongLife set as the earlier total stay, and the whole life is added to
        // them.
        Assert.Equal((300_002, 50, LifeSeconds + 7), (game.LingShi, game.XianYu, life.timeDTO.recordAccumulateSecondsReal));
        Assert.Equal([new("1", 10), new("2", 10), new("3", 60), new("9", 2)], life.goods);
        Assert.Equal((100, 4, 0), (life.Realm("0", 0).totalNums, life.zhongMen["0"].cjgMaxLv, life.miJings.Count));

        game.Enter(Landmark.Wheel).Click("解锁").Look("unlocks");
        game.Click("藏经阁").Click("兑换", near: "焚相宗藏经阁").Sees("焚相宗藏经阁等级上限+1（当前4）。花费轮回点10").Click("确定");
        // With the purchase above this makes three at 10 points each, so 60 falls to 30 while one
        // library cap goes from 4 to 6.
        game.Click("藏经阁").Click("兑换", near: "焚相宗藏经阁").Click("确定").Click("兑换", near: "太阴教弟子").Click("确定");
        game.Click("藏经阁").DoesNotSee("焚相宗藏经阁").Click("其他").Sees("没有可解锁的项目").Close().QuitAndContinue();
        var sects = game.Record.zhongMen;
        Assert.Equal(
            (6, 4, 5, 30),
            (sects["1"].cjgMaxLv, sects["1"].dzlsMaxLv, sects["5"].dzlsMaxLv, game.Record.remainLunHuiDian));
    }

    [Fact]
    public void Both_red_conditions_are_needed_and_unlocks_need_points()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            // LongLife has to run first, because it replaces the miJings entry and would wipe out
            // the 199.
            LongLife(record);
            record.miJings["0"].maxGuangKa = 199;
        });
        game.Enter(Landmark.Wheel).Sees("30点").Click("踏入轮回").Click("确定").Sees("需满足红色条件。");
        game.Click("解锁").Click("兑换").Sees("轮回点数不足。");
        Assert.Equal(2, game.Record.lunHuiNums);
    }

    [Fact]
    public void A_refused_save_leaves_the_old_life_whole()
    {
        using var game = AllianceGame.Prepared(LongLife);
        var before = Json.Write(game.Enter(Landmark.Wheel).Record);
        // A directory at the save path makes writing the file fail, so the rebirth must leave the
        // record as it was.
        File.Delete(SaveFile.Alliance.Path);
        Directory.CreateDirectory(SaveFile.Alliance.Path);

        game.Click("踏入轮回").Click("确定").Settle().Sees("第150年");
        Assert.Equal(before, Json.Write(game.Record));
    }

    private static void LongLife(QovPlayerDataDTO record)
    {
        (record.timeDTO.recordAccumulateSeconds, record.timeDTO.recordAccumulateSecondsReal) = (LifeSeconds, 7);
        (record.lunHuiNums, record.initLunHuiDian, record.lingShi) = (2, 20, SafeUtils.encipher(1_000_005));
        (record.goods["1"], record.goods["8"], record.goods["9"]) = (50, 9, 25);
        record.miJings["0"] = new() { maxGuangKa = 200 };
        record.zhongMen["0"].cjgMaxLv = 6;
        record.zhongMen["0"].Welcome(0, 5000);
        record.zhongMen["1"].Welcome(3, 60);
    }
}
