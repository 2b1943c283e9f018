/*
 * Plays across the whole city instead of a single dialog. The first test does a morning's work
 * from a new game, leaves for five hours and checks the settlement to the last stone. The second
 * walks through the city with the Visit methods and proves that each dialog found in the scene has
 * opened at least once. CountsAddUp is called between steps so that a wrong head count shows up
 * near its cause.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.Adverts;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class WholeCityTests
{
    [Fact]
    public void The_work_of_a_morning_is_paid_exactly_when_the_leader_returns()
    {
        using var game = TestGame.Start();
        game.Click("开始游戏").Settle().Click("执掌沧珞");

        // Timber and stone for 500, the iron sold for 300, a larger trading house for 600, and a family to fill it.
        game.Enter(Landmark.Market).Click("灵石商铺").Click("铁杉木").Count(10, 10, 10).Click("购买");
        game.Click("材料").Click("青岗石").Count(10, 10).Click("购买").Close();
        game.Enter(Landmark.Market).Click("出售物资").Click("材料").Click("玄铁矿").Count(100).Click("出售").Close();
        game.Enter(Landmark.Hall).Click("建筑").Click("升级", near: "商行").Click("升级");
        // The family has 120 members, and they fit only because the upgrade just made raised the
        // cap from 100 to 120.
        game.Click("任职").Click("派遣").Click("世家族人").Count(100, 100).Click("确定").Sees("沧水林家120人").Close().Close().CountsAddUp();

        game.Enter(Landmark.Pills).Click("金创散").Click("炼制").Count(1, 1, 1, 1, 1).Click("宗门").Click("焚相").Count(10).Click("确定");
        game.Click("开始炼制").Sees("金创散x5").Close().Close().CountsAddUp();

        // Twenty recruiters, and ten mortals behind closed doors for 100.
        game.Enter(Landmark.Sects[0]).Click("建筑").Click("招募").Click("派遣").Count(10, 10).Click("确定").Close();
        game.Click("闭关").Count(10).Click("开始闭关").Close().Close().CountsAddUp();

        game.Click("双倍").Click("观看广告").Run(LocalRewardedVideo.Seconds).Sees("1小时");
        // 5000 stones, less 500, plus 300, less 600, less 100, make 4100.
        game.Click("福利").Click("广告领取").Run(1).Close().Close().Sees("4100 灵石");

        // Fifteen units, three of them doubled, at 600 spirit stones and 2 recruits each.
        game.QuitAndContinue(hours: 5, minutes: 10).Sees("5小时（其中3次结算为双倍收益）", "+36").Click("收下").CountsAddUp();
        var record = game.Record;
        Assert.Equal((4100 + 18 * 600, 1, 0), (game.LingShi, record.adCoutCurrentDay, record.timeDTO.doubleMinutes));
        // Ten mortals went into training and seven rose, so the mortals lose only seven while 炼气
        // gains them.
        Assert.Equal((100 + 36 - 7, 120 + 7), (record.Realm("0", 0).daiMing, record.Realm("0", 1).totalNums));
        // The crafters are back once the batch is paid out; some of that realm serve in the army,
        // so idle and serving are added up.
        Assert.Equal((3, 120), (record.goods["46"], record.Realm("1", 1).daiMing + record.Realm("1", 1).zhenZhan));

        game.Click("联盟").Sees("共上缴10800灵石(结算15次)", "获得金创散*3").Click("收益").Sees("还有10分钟0秒", "+600", "+2").Look("forecast");
        // 14900 stones are shown cut down to 1.4万, not rounded up. Six sects of 230 and the 36
        // recruits make 1416. No time passes before this restart, so no offline report may appear.
        game.Close().QuitAndContinue().DoesNotSee("离线收益").Sees("1.4万 灵石", "1416 弟子");
    }

    [Fact]
    public void Every_dialog_of_the_city_opens_by_clicking()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            (record.hadNewTip, record.remainLunHuiDian, record.goods["50"]) = (false, 10, 5);
            (record.Realm("2", 1).daiMing, record.Realm("2", 1).yangShan) = (119, 1);
            // 1200 seconds are one round of 20 minutes, enough to bring up the offline report that
            // is accepted first.
            record.timeDTO.secondsWhenLastAdd -= 1200;
            Prefs.SetInt(QovPlayerPrefsKeysConst.IS_CONTINUE_GAME, 1);
        });
        var unopened = Scene.FindAll<ModalLayer>(includeHidden: true).Select(layer => layer.Object).ToList();
        // Each dialog gets a component that strikes it off the list in the first frame it runs.
        // The loop goes over a copy because those callbacks change the list itself.
        foreach (var dialog in unopened.ToList())
            dialog.Add(new EveryFrame(() => unopened.Remove(dialog)));

        game.Click("收下").Click("执掌沧珞").Click("设置").Close().Click("双倍").Close().Click("福利").Close();
        game.Enter(Landmark.Market).Click("刷新货量").Close().Enter(Landmark.Store).Close().Enter(Landmark.Families).Close();
        game.Enter(Landmark.Wheel).Click("踏入轮回").Close().Click("解锁").Click("兑换").Close().Close();
        VisitTheHall(game);
        VisitAWorkshop(game);
        VisitASect(game);
        game.Enter(Landmark.Muster).Click("法术位").Close().Click("法宝位1").Close().Click("左后卫").Close().Close();
        // A sweep is set up by hand, since the recall dialog needs an army that is away. This
        // comes after the visit to the muster, which handles the army at home.
        game.Record.saoDang.miJingId = "0";
        game.Click("联军").Look("recall").Click("召回");

        // The texts of a dialog stand for it, so a failure shows which one was never opened.
        Assert.Empty(unopened.Select(dialog => string.Join(" ", dialog.FindAll<Text>().Select(text => text.Plain))));
        Assert.False(game.CountsAddUp().Hub.isSaoDanging());
        Assert.Equal((int)QovScenesEnum.Map, game.Enter(Landmark.Gate).Settle().SceneIndex);
    }

    private static void VisitTheHall(TestGame game)
    {
        game.Enter(Landmark.Hall).Click("建筑").Click("升级", near: "商行").Close().Click("任职");
        game.Click("派遣").Click("宗门弟子").Close().Click("派遣").Click("世家族人").Close().Close().Close();
    }

    private static void VisitAWorkshop(TestGame game)
    {
        game.Enter(Landmark.Pills).Look("recipes").Click("金创散").Click("炼制").Count(1).Click("世家").Close();
        game.Click("宗门").Count(1).Click("确定").Click("开始炼制").Close().Close();
    }

    private static void VisitASect(TestGame game)
    {
        game.Enter(Landmark.Sects[2]).Click("弟子").Click("法术位").Close().Click("法宝位1").Close();
        game.Click("建筑").Click("升级", near: "藏经阁").Close().Click("招募").Click("派遣").Close().Close();
        game.Click("疗伤").Click("使用丹药").Close().Close();
        game.Click("闭关").Click("丹药位1").Close().Click("提高成功率").Close().Count(1).Click("开始闭关").Close().Close();
    }
}
