/*
 * Checks that adding to currencies, goods and disciple counts stops at int.MaxValue instead of
 * overflowing. Two theories share the Sums table: they set a holding to held, add through the
 * game's own methods and compare the counts with one expected value. Two facts cover a total over
 * several realms and a price multiplied by a stack. xUnit builds a new instance per test, so no
 * sandbox game is shared.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Shop;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Tests.Foundation;

/// <summary>What a player holds stops at the largest int, where a sum would otherwise wrap round to a debt.</summary>
public sealed class SumTests : IDisposable
{
    private const string Herb = "1";

    private readonly TestGame game = Sandbox.Open();

    public void Dispose() => game.Dispose();

    // Held, added, held after.
    public static TheoryData<int, int, int> Sums => new()
    {
        { 2_147_483_547, 2000, int.MaxValue },
        { 2_147_483_547, 100, int.MaxValue },
        { int.MaxValue, 1, int.MaxValue },
        { 5000, int.MaxValue, int.MaxValue },
        { 30, 2000, 2030 },
        // A spend is what it always was: the callers keep their own floors.
        { 30, -30, 0 },
        { 20, -30, -10 },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void The_alliances_currencies_goods_and_disciples_stop_at_the_limit(int held, int added, int after)
    {
        var store = game.Launch(new QovPlayerDataStore { AfterPlayerDataInit = new SceneObject().Hidden() });
        // The purse works on the same store that record comes from, so both look at one player.
        // The currencies are held enciphered, the goods as plain numbers.
        var (purse, record) = (new SafeUtils { playerDataStore = store }, store.playerDataDTO);
        (record.lingShi, record.xianYu, record.goods[Herb]) = (SafeUtils.encipher(held), SafeUtils.encipher(held), held);
        // With a single realm the sect's head count must equal that realm's totalNums, so one
        // expected value fits both.
        var sect = new ZhongMenData { zongMenId = Disciples.FirstSect, xiuShiDatas = { ["0"] = new() } };
        // idle is the realm that Welcome changes, while training stands outside the sect and does
        // not count among its heads.
        var (idle, training) = (sect.Realm(0), new XiuShiData { biGuan = held });
        (idle.totalNums, idle.daiMing) = (held, held);

        purse.AddLingShi(added);
        purse.AddXianYu(added);
        record.goods.Gain(Herb, added);
        sect.Welcome(realm: 0, added);
        training.Assign(Duty.Training, added);

        Assert.Equal(
            (after, after, after, after, after, after, after),
            (purse.GetLingShi(), purse.GetXianYu(), record.goods[Herb], idle.totalNums, idle.daiMing, sect.HeadCount(),
                training.biGuan));
    }

    [Theory]
    [MemberData(nameof(Sums))]
    public void The_heros_spirit_stones_and_goods_stop_at_the_limit(int held, int added, int after)
    {
        var hero = new PlayerDataDTO { lingshi = held, goods = { [Herb] = held } };
        var warehouse = new OrderedDictionary<string, int> { [Herb] = held };

        hero.Gain(Stock.Stones, added);
        hero.Gain(Herb, added);
        // The warehouse has a lower ceiling, Stock.MostGoods, hence the Math.Min below; a negative
        // result such as 20 - 30 = -10 passes through it unchanged.
        warehouse.GainUpToCap(Herb, added);

        Assert.Equal((after, after, Math.Min(after, Stock.MostGoods)), (hero.lingshi, hero.goods[Herb], warehouse[Herb]));
    }

    [Fact]
    public void A_sect_counts_its_heads_up_to_the_limit()
    {
        // Plain int addition of the two realms would wrap to a negative number.
        var sect = new ZhongMenData
        {
            zongMenId = Disciples.FirstSect,
            xiuShiDatas = { ["0"] = new() { totalNums = int.MaxValue }, ["1"] = new() { totalNums = 40 } },
        };

        Assert.Equal(int.MaxValue, sect.HeadCount());
    }

    [Fact]
    public void A_price_for_a_huge_stack_stops_at_the_limit()
    {
        var total = new Text();
        var counter = new TradeCounter(new Text())
        {
            steps = new(new SceneObject(), new SceneObject()),
            iconPrice = new Text(),
            iconTotalPrice = total,
        };
        // Supply and price must be set before the click, whose total would be 5 times
        // int.MaxValue.
        counter.Offer(supply: int.MaxValue, price: 5, "灵石");

        counter.OnClickAddNumButton(int.MaxValue);

        Assert.Equal((int.MaxValue, $"{int.MaxValue}灵石"), (counter.Total, total.Value));
    }
}
