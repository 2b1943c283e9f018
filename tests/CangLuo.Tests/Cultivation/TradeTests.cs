/*
 * Checks buying, selling and the treasures in the bag through the panels a player would click. The
 * tests share one bench field, but xUnit creates a new instance of the class for each test, so no
 * purchase carries over. Visit chooses a merchant and opens his goods, and the tests then compare
 * the save before and after.
 */
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Tests.Cultivation;

public sealed class TradeTests : IDisposable
{
    private readonly MenuBench bench = new();

    private PlayerDataDTO Save => bench.Save;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_purchase_is_cut_to_the_stock_which_returns_at_midnight()
    {
        Save.lingshi = 1000;
        // The amount starts at 1, so two presses ask for 3. The second purchase also asks for 3
        // but gets the 2 remaining, making 5 for 150 stones, 30 each.
        Visit("2").Click("回春散").Click("+1").Click("+1").Click("购买").Click("购买");
        Assert.Equal((5, 850), (Save.goods["9"], Save.lingshi));

        Assert.DoesNotContain("9", StockOf("2"));
        // Stock is kept per merchant: "6" still sells what "2" has run out of, and coming back to
        // "2" does not refill it. Only hour 1 does.
        Assert.Contains("9", StockOf("6"));
        Assert.DoesNotContain("9", StockOf("2"));
        bench.Menus.Steward.TimeChangeHour(1);
        Assert.Contains("9", StockOf("2"));
        Assert.Empty(StockOf(""));
    }

    [Theory]
    [InlineData("2", "回春散", 29, "灵石不够。")]
    [InlineData("5", "玄龟宝镜", 9999, "已经拥有该法宝。")]
    [InlineData("2", "聚灵散丹方", 9999, "已经学会了该丹方。")]
    [InlineData("3", "玄铁盾图纸", 9999, "已经学会了该图纸。")]
    [InlineData("3", "火球符符方", 9999, "已经学会了该符方。")]
    [InlineData("4", "养气篇", 9999, "已经学会了该功法。")]
    [InlineData("4", "落石术秘籍", 9999, "已经学会了该神通。")]
    public void A_refused_purchase_changes_nothing(string merchant, string item, int stones, string refusal)
    {
        (Save.lingshi, Save.fabaoLevels["58"], Save.gongfaLevel["2"], Save.used["7"]) = (stones, 1, 1, 1);
        // A recipe counts as known by its key alone, so null is enough as the value.
        Save.lianqiFormula["57"] = Save.lianfuFormula["19"] = null;
        Visit(merchant).Click(item);
        // Taken after the item is selected, so that only the refused purchase itself is compared.
        var before = Json.Write(Save);

        Assert.Equal(refusal, bench.Hear(LoadBuyPanel.Instance.OnClickBuyButton));
        Assert.Equal(before, Json.Write(Save));
    }

    [Fact]
    public void A_full_bag_takes_more_of_what_it_holds_and_empty_entries_take_no_room()
    {
        // With 99 kinds held, the paper takes the last place and the cinnabar is refused. The
        // three entries at zero are not counted, or the paper would not fit either.
        foreach (var id in Enumerable.Range(1000, 99))
            Save.goods[$"{id}"] = 1;
        (Save.goods["35"], Save.goods["36"], Save.goods["37"], Save.lingshi) = (0, 0, 0, 1000);
        var game = Visit("1").Click("符纸").Click("购买").Click("朱砂");
        Assert.Equal("背包容量不够。", bench.Hear(LoadBuyPanel.Instance.OnClickBuyButton));

        Save.goods["35"] = 995;
        game.Click("符纸").Click("+10").Click("购买");

        // The count stops at 999 after 995, and the bill is for 1 and then 11 sheets at 3 stones
        // each.
        Assert.Equal((999, 1000 - 12 * 3), (Save.goods["35"], Save.lingshi));
    }

    [Fact]
    public void Buying_a_talisman_teaches_its_card_once()
    {
        Visit("3").Click("降雷符").Click("购买").Click("购买").Click("火球符").Click("购买");

        // Buying the same talisman again is not refused: the copies add up to 4 while the card
        // stays at level 1.
        Assert.Equal((4, 1, 4), (Save.unused["46"], Save.shentongLevel["46"].level, Save.unused["8"]));
    }

    [Fact]
    public void A_sale_stops_at_the_cap_and_story_goods_are_kept()
    {
        (Save.goods["34"], Save.goods["13"], Save.lingshi) = (5, 1, 9900);
        BusinessManager.Instance.OnClickSellButton();

        // Three are sold, then the remaining two although three are still asked for, after which
        // the row is gone. The stones stop at 9999 even though the proceeds would pass it.
        bench.Game.Click("药草").Click("千年茯苓").Click("+1").Click("+1").Click("出售").Click("出售").DoesNotSee("千年茯苓")
            .Click("火龙草").Click("出售").Sees("此物还有其他用途。");

        Assert.Equal(9999, Save.lingshi);
        Assert.Equal(["13"], Save.goods.Keys);
    }

    [Fact]
    public void Treasures_that_were_given_are_owned_and_three_can_be_on()
    {
        Array.ForEach(["18", "21", "22", "58"], id => bench.Rpg.Talk.GetGoods(id, 1));
        bench.Menus.Controller.displayGoodsPanel();
        var game = bench.Game.Click("法宝");

        foreach (var name in new[] { "青冥剑匣", "紫霄雷印", "荆棘软甲", "玄龟宝镜" })
            game.Click(name).Click("启用");
        // The fourth treasure is refused while three are on; it can be enabled once another is
        // taken off, which gives the pattern on, on, off, on in the order they were received.
        game.Sees("当前开启的法宝数达到最大。", "获得25层护罩").Click("荆棘软甲").Click("卸下").Click("玄龟宝镜").Click("启用");

        Assert.Equal([true, true, false, true], Save.fabaoIsOpen.Values);
        Assert.Equal(["181", "211", "221", "581"], Save.fabaoUpFormula.Keys);
    }

    private TestGame Visit(string merchant)
    {
        // The merchant must be set before the panel opens, since the opening call takes no
        // argument to say whose goods to show.
        BusinessManager.Instance.currentBusinessmanId = merchant;
        BusinessManager.Instance.OnClickBuyButton();
        return bench.Game;
    }

    private List<string> StockOf(string merchant)
    {
        // The panel is opened again each time, so the keys reflect the present stock and not an
        // earlier visit.
        Visit(merchant);
        return [.. LoadBuyPanel.Instance.goodsObjMap.Keys];
    }
}
