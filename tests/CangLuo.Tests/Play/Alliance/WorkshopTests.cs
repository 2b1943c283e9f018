/*
 * Tests the pill, forge and talisman workshops, which share one order dialog and one queue. Order
 * picks a product and opens its order; a test then sets the number, assigns crafters from a sect
 * or a family, and starts the batch. Materials and crafters are taken at the start, while products
 * and returning crafters come when the finished batch is settled.
 */
using CangLuo.Game.Alliance.Crafting;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class WorkshopTests
{
    private const string Herb = "1", Pill = "38";

    [Fact]
    public void A_batch_takes_its_inputs_and_crafters_and_pays_out_after_a_restart()
    {
        using var game = AllianceGame.Prepared(record => (record.goods[Herb], record.ldsLv) = (30, 3));

        // Ten less three is seven pills, which use 21 of the 30 herbs at three each.
        Order(game.Enter(Landmark.Pills), "引气丹").Sees("0时0分0秒", "0%").Count(10, -1, -1, -1);
        game.Click("宗门").Sees("炼丹术：80").Click("太阴").Count(1, 1).Look("workshop-crafters").Click("确定");
        // Seven pills of 20 minutes by two; a skill of 80, and 4 for the workshop's level.
        game.Sees("太阴教·2 炼气弟子", "1时10分0秒", "84%").Look("workshop-order");
        game.Click("开始炼制").Sees("引气丹x7", "太阴·2 炼气", "1时10分钟").Look("workshop-queue").CountsAddUp();
        Assert.Equal((9, 2), (game.Record.goods[Herb], game.Record.Realm("5", 1).lianZhi));

        game.Close().Close().Wait(minutes: 70).Enter(Landmark.Pills).Sees("即将完成");
        game.QuitAndContinue().Close().CountsAddUp();
        // 84% of seven is 5.88, and the part of a pill is dropped.
        Assert.Equal((5, 0), (game.Record.goods[Pill], game.Record.Realm("5", 1).lianZhi));
        Assert.Empty(game.Record.Batches(Workshop.LD_PANEL));
    }

    [Fact]
    public void Each_refusal_comes_in_its_turn_and_takes_nothing()
    {
        using var game = AllianceGame.Prepared(record => (record.goods["19"], record.goods["14"]) = (2, 3));

        // The refusals come in a fixed order: no number, no crafters, a rate of zero, and missing
        // material last. Confirming with nobody chosen still counts as no crafters.
        Order(game.Enter(Landmark.Forge), "太乙钟").Click("开始炼制").Sees("需要设置炼制的数量");
        game.Count(1).Click("宗门").Click("确定").Click("开始炼制").Sees("需要设置派遣对象，指派任务给宗门或世家");
        game.Click("宗门").Click("凡人").Count(10).Click("确定").Sees("4时0分0秒").Click("开始炼制").Sees("成功率为0，请派遣能力值更高的宗门或世家");
        game.Click("世家").Sees("炼器术：60").Count(1).Click("确定").Sees("沧水林家·1 家族弟子", "10%").Click("开始炼制").Sees("赤铜精库存不足");

        Assert.Equal((2, 120), (game.Record.goods["19"], game.Record.jiaZhu["0"].daiMing));
        Assert.Empty(game.Record.Batches(Workshop.LQ_PANEL));
    }

    [Fact]
    public void A_large_order_from_a_large_stock_fits_its_cost_cell()
    {
        using var game = AllianceGame.Prepared(record => record.goods[Herb] = 999_999);

        // 400 pills at three herbs make 1200, and 999999 is cut to 99.9万 so that the text stays
        // short.
        Order(game.Enter(Landmark.Pills), "引气丹").Count(100, 100, 100, 100).Sees("1200/99.9万").Look("workshop-large-order");
    }

    [Fact]
    public void Five_batches_of_one_second_are_all_kept_and_a_sixth_is_refused()
    {
        using var game = AllianceGame.Prepared(record => (record.goods["5"], record.goods["13"]) = (9, 9));

        game.Enter(Landmark.Talismans);
        for (var batch = 0; batch < 6; batch++)
        {
            Order(game, "剑气符").Count(1).Click("世家").Count(1).Click("确定").Click("开始炼制");
            // The sixth order is refused and its dialog stays open, so it is left for the check
            // below.
            if (batch < 5)
                game.Close();
        }
        // Three seconds are enough for the batches to end, but they keep their places until they
        // are settled, so a new order is still refused.
        game.Sees("炼制队列已满").Close().Close().Run(3).Enter(Landmark.Talismans).Look("workshop-full");
        game.Click("新增炼制").Sees("炼制队列已满");

        Assert.Equal(5, game.Record.Batches(Workshop.LF_PANEL).Count);
        // Five orders of one talisman take five of nine materials and five of 120 family members;
        // the sixth takes nothing.
        Assert.Equal((4, 115), (game.Record.goods["5"], game.Record.jiaZhu["0"].daiMing));
    }

    [Fact]
    public void The_number_stays_within_its_limits_and_only_confirmed_crafters_count()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            record.goods[Herb] = 1500;
            record.SetIdle("5", 3, 1);
        });
        var order = game.Find<LianZhiSetPanelDisplay>();

        // One less ten would be -9, but the number stops at zero.
        Order(game.Enter(Landmark.Pills), "引气丹").Count(1, -10);
        Assert.Equal("0", order.LianZhiNumText.Value);
        // The steps add up to 511 and the number stops at 500, which 1500 herbs just cover. The
        // ten crafters asked for become the one who is idle.
        game.Count(10, 100, 100, 100, 100, 100, 1).Click("宗门").Click("金丹").Click("太阴").Count(10).Click("确定").Sees("100%");
        // Closing the family's dialog without confirming keeps the sect's crafter: 500 pills of 20
        // minutes by one are 10000 minutes, or 166 hours and 40 minutes.
        game.Click("世家").Count(10).Close().Click("开始炼制").Sees("引气丹x500", "太阴·1 金丹", "166时40分钟").Look("workshop-long");

        Assert.Equal(120, game.Record.jiaZhu["0"].daiMing);
    }

    private static TestGame Order(TestGame game, string product) => game.Click(product).Click("炼制");
}
