/*
 * Trades in the market's shops and looks into the store and the bag, comparing prices on screen
 * with the stones, jade and goods in the record. Shop stock is tracked in record.bussinessRemain.
 * The tests buy or sell until stock or money runs out, which is where amounts are cut or a
 * purchase is refused.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class MarketTests
{
    [Fact]
    public void Stock_runs_down_as_it_is_bought_and_returns_after_an_hour()
    {
        using var game = AllianceGame.Prepared();
        game.Enter(Landmark.Market).Look("market").Click("灵石商铺").Click("购买").Click("冰心莲").Click("＋").Click("+10").Click("+10");
        game.Sees("2000灵石").Look("shop").Click("购买").Sees("1000灵石");
        // Twenty flowers at 100 stones each leave ten of the stock of 30.
        Assert.Equal((3000, 20, 10), (game.LingShi, game.Record.goods["9"], game.Record.bussinessRemain["9"]));

        // Buying the last ten takes the flower off the shelf, which shows once the list is built
        // again.
        game.Click("购买").Click("购买").Sees("冰心莲").Click("灵植").DoesNotSee("冰心莲");
        Assert.Equal((2000, 30), (game.LingShi, game.Record.goods["9"]));

        game.Click("法宝").Click("七星剑").Sees("术法+25%，暴击+10");
        // The amount costs more than the 2000 stones left, so the purchase is refused whole;
        // neither stones nor goods may change.
        game.Click("＋").Click("+100").Click("购买").Sees("灵石不足").Look("shop-treasures");
        game.Close().Sees("2000 灵石").Wait(hours: 1).Enter(Landmark.Market).Click("灵石商铺").Sees("冰心莲");
        Assert.DoesNotContain("65", game.Record.goods.Keys);
    }

    [Fact]
    public void Jade_is_bought_with_stones_and_buys_stones_and_disciples()
    {
        using var game = AllianceGame.Prepared();
        game.Enter(Landmark.Market).Click("灵石商铺").Click("特殊").Click("＋").Click("+1").Click("购买").Close();
        Assert.Equal((4700, 51), (game.LingShi, game.XianYu));

        game.Enter(Landmark.Market).Click("仙玉阁").Click("＋").Click("+10").Click("购买");
        game.Click("太霄荐书").Click("+10").Sees("50仙玉").Look("jade-shop").Click("购买").Sees("仙玉不足");
        game.Click("－").Click("-1").Click("购买").Close().CountsAddUp();
        // Ten jade bring 1000 stones and leave 41. Five recruits would cost 50, so one is taken
        // off: four cost 40, and one jade remains.
        Assert.Equal((5700, 1, 104), (game.LingShi, game.XianYu, game.Record.Realm("3", 0).totalNums));
        Assert.Equal(["1", "2", "3"], game.Record.goods.Keys);
    }

    [Fact]
    public void Raw_goods_sell_at_half_price_and_made_goods_at_nine_tenths()
    {
        using var game = AllianceGame.Prepared(record => (record.goods["3"], record.goods["46"]) = (15, 2));
        game.Enter(Landmark.Store).Sees("聚灵草").DoesNotSee("总价").Look("store");
        game.Click("法宝").Sees("库中没有此类物资").Look("store-empty").Close();

        game.Enter(Landmark.Market).Click("出售物资").Click("材料").Click("＋").Click("+10").Look("sell");
        // After ten are sold, the chosen amount drops to the five that are left, worth 25 stones.
        game.Click("出售").Sees("25灵石").Click("出售");
        game.Click("丹药").Click("＋").Click("+100").Click("出售").Close().QuitAndContinue();
        // Goods "3" sell at 5 apiece and goods "46" at 36, that is half of 10 and nine tenths of
        // 40.
        Assert.Equal(5000 + 15 * 5 + 2 * 36, game.LingShi);
        // Goods sold out lose their key instead of staying at zero.
        Assert.Equal(["1", "2"], game.Record.goods.Keys);
    }

    [Fact]
    public void The_bag_on_the_map_is_only_to_look_at_and_saves_nothing()
    {
        using var game = AllianceGame.Prepared(scene: QovScenesEnum.Map);
        // Changes only the record in memory. If closing the bag saved the game, this entry would
        // still be there after the restart.
        game.Settle().Record.goods["46"] = 2;
        game.Click("物资").Click("丹药").Sees("持有").DoesNotSee("总价").Look("bag").Close();
        Assert.DoesNotContain("46", game.QuitAndContinue().Record.goods.Keys);
    }
}
