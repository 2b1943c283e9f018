/*
 * Checks the game's tables as a whole instead of single actions: what can be learned or owned must
 * be obtainable, and costs and prices must fit together. The constructor gathers the goods that
 * the reachable merchants sell into onSale. The tests then subtract these sources from the table
 * keys, so an id left over in a failure is one without a source.
 */
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Tests.Cultivation;

/// <summary>Whatever the hero can learn or own can be had in play.</summary>
public sealed class SourceTests : IDisposable
{
    /// <summary>
    /// These ids and the cards below are exempt from the search for a source; a new card or
    /// technique that is not sold must be added here or it fails the test.
    /// </summary>
    private const string TamedCard = "54", BaseTechnique = "0";

    private static readonly string[] OpponentsCards = ["6", "10", "14", "15", "16", "17", "18", "52", "59", "60", "61"];

    private readonly MenuBench bench = new();
    private readonly List<Goods> onSale;

    public SourceTests()
    {
        var rpg = bench.Rpg;
        // A power's store counts only if its threshold is within that power's friendValueMax.
        // Power "3" is allowed at least 50: with a maximum of 30, a store at 50 would still count.
        var sectStores = rpg.Powers.DomainMap.Values.SelectMany(power => new[]
        {
            (power.friendValueLv1, power.businessmanIdLv1), (power.friendValueLv2, power.businessmanIdLv2),
            (power.friendValueLv3, power.businessmanIdLv3), (power.friendValueLv4, power.businessmanIdLv4),
            (power.friendValueLv5, power.businessmanIdLv5),
        }.Where(store => store.Item1 <= Math.Max(bench.Save.power[power.id].friendValueMax, power.id == "3" ? 50 : 0)));
        var merchants = sectStores.Select(store => store.Item2).Concat(["1", "2", "3", "4", "5", "6", "7"]);
        // The list is built at once, so the tests compare against the stock as it stood at the
        // start.
        onSale = [.. merchants.SelectMany(id => rpg.Merchants.infoMap[id].goods).Distinct().Select(id => rpg.Goods.goodsMap[id])];
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Every_card_technique_recipe_treasure_and_material_has_a_source()
    {
        var rpg = bench.Rpg;
        var cards = Taught(BookKind.Skill)
            .Concat(onSale.Where(goods => goods.Is(GoodsTypeConstant.FU_QI)).Select(goods => goods.val1));
        Assert.Empty(rpg.Cards.shentongMap.Keys.Except([.. cards, .. bench.Save.unused.Keys, TamedCard, .. OpponentsCards]));
        Assert.Empty(rpg.Techniques.DomainMap.Keys.Except([.. Taught(BookKind.Technique), BaseTechnique]));
        Assert.Empty(rpg.Goods.goodsMap.Values.Where(goods => goods.IsTreasure).Except(onSale));

        // A treasure's val2 is the first recipe of its refining chain, so owning the treasure is
        // the source of every recipe along it.
        var refinings = onSale.Where(goods => goods.IsTreasure).SelectMany(treasure => Chain(treasure.val2));
        var books = new[] { BookKind.PillRecipe, BookKind.Blueprint, BookKind.TalismanRecipe }.SelectMany(Taught);
        Assert.Empty(rpg.Recipes.formulaMap.Keys.Except([.. books, .. refinings]));
        Assert.Empty(rpg.Recipes.formulaMap.Values.SelectMany(recipe => recipe.need).Except(onSale.Select(goods => goods.id)));

        // Follows nextId until it is empty. A loop in the table would recurse until the stack
        // overflows.
        IEnumerable<string> Chain(string recipe) => recipe == "" ? [] : [recipe, .. Chain(rpg.Recipes.formulaMap[recipe].nextId)];
    }

    /// <summary>
    /// Yin energy for all lessons together must fit the hero's starting amount. Righteous energy is
    /// limited to 20 for each level gained in technique "2": a levelMax of 10 would allow 9 × 20 =
    /// 180. The other four are checked per lesson against 100, not summed.
    /// </summary>
    [Fact]
    public void The_energies_that_cannot_be_regained_pay_for_everything_at_once()
    {
        List<Learnable> lessons = [.. bench.Rpg.Techniques.DomainMap.Values, .. bench.Rpg.Cards.shentongMap.Values];
        var righteousLevels = bench.Rpg.Techniques.DomainMap["2"].levelMax - 1;

        Assert.InRange(lessons.Sum(lesson => lesson.needYinQi), 0, bench.Hero.yinQi);
        Assert.InRange(lessons.Sum(lesson => lesson.needZhengQi), 0, 20 * righteousLevels);
        Assert.All(lessons, lesson => Assert.InRange(new[] { lesson.needHuoYuan, lesson.needShuiYuan,
            lesson.needLeiYuan, lesson.needShaQi }.Max(), 0, 100));
    }

    [Fact]
    public void Every_usable_item_has_an_effect_and_no_merchant_sells_below_what_he_pays()
    {
        var (goods, effects) = (bench.Rpg.Goods.goodsMap, GoodsManager.Instance.IGoodsMap);

        Assert.Empty(effects.Keys.Except(goods.Keys));
        Assert.DoesNotContain(goods.Values,
            item => item.use != "" && !item.IsTreasure && item.Book == BookKind.None && !effects.ContainsKey(item.id));
        // Goods and prices are matched by position. An equal price fails too, so the merchant must
        // ask strictly more than the item's base price.
        Assert.DoesNotContain(bench.Rpg.Merchants.infoMap.Values.SelectMany(stock => stock.goods.Zip(stock.goodsPrice)),
            offer => offer.Second <= goods[offer.First].price);
    }

    private IEnumerable<string> Taught(BookKind kind) => onSale.Where(goods => goods.Book == kind).Select(goods => goods.val1);
}
