/*
 * Finds the effect of a used item and offers the shared operations through which effects change
 * the hero. Effects enter themselves in IGoodsMap when they start; Use looks one up and hands it
 * the item and the record. The effect then calls back the Add methods, and Expend to remove the
 * item. Each raising helper also marks the panels that show its values, so a change made around
 * them would leave old numbers on screen.
 */
namespace CangLuo.Game.Cultivation.Items;

/// <summary>The scene's item effects by goods id, and the changes to the hero that they share.</summary>
public sealed class GoodsManager : RecordKeeper<GoodsManager>
{
    /// <summary>元气: the most that each of the three element pools holds.</summary>
    public const int yuanQiMaxValue = 100;

    public required Flowchart flowchart { get; init; }

    public Dictionary<string, IGoodsEffect> IGoodsMap { get; } = [];

    private static MenuController Menu => MenuController.Instance;

    /// <summary>A book without an effect of its own borrows that of the first book of its kind.</summary>
    public void Use(Goods goods)
    {
        // The item's own effect goes first. A book with no entry and smallType "3" is a pill
        // recipe, so it runs effect "16" with its own values.
        var effectId = IGoodsMap.ContainsKey(goods.id) ? goods.id : goods.Book switch
        {
            BookKind.Technique => "85",
            BookKind.Skill => "25",
            BookKind.PillRecipe => "16",
            BookKind.Blueprint => "29",
            BookKind.TalismanRecipe => "27",
            _ => goods.id,
        };
        // An item with no effect under the chosen id does nothing and is not used up.
        IGoodsMap.GetValueOrDefault(effectId)?.Use(goods, Record);
    }

    /// <summary>
    /// Use does not call this itself; each effect decides whether its item is spent.
    /// </summary>
    public void Expend(string goodsId) => LoadGoodsPanel.Instance.Take(goodsId, 1);

    public void DisplayTip(string msg) => flowchart.TellAndEnd(msg);

    public void AddQixue(int value) => RaiseStat(ref Hero.qixue, value, Hero.qixueMax);

    public void AddXinJing(int value) => RaiseStat(ref Hero.xinjing, value, Hero.xinjingMax);

    public void AddJuQi(int value) => RaiseStat(ref Hero.juQi, value);

    public void AddLiLiang(int value) => RaisePower(ref Hero.liLiang, value);

    public void AddShuFa(int value) => RaisePower(ref Hero.shuFa, value);

    public void AddWuKang(int value) => RaiseStat(ref Hero.wuKang, value);

    public void AddHuoKang(int value) => RaiseStat(ref Hero.huoKang, value);

    public void AddShuiKang(int value) => RaiseStat(ref Hero.shuiKang, value);

    public void AddLeiKang(int value) => RaiseStat(ref Hero.leiKang, value);

    public void AddLingyun(int value) => RaisePool(ref Hero.lingYun, value, Hero.lingYunMax);

    public void AddHuoYuan(int val) => RaisePool(ref Hero.huoYuan, val, yuanQiMaxValue);

    public void AddShuiYuan(int val) => RaisePool(ref Hero.shuiYuan, val, yuanQiMaxValue);

    public void AddLeiYuan(int val) => RaisePool(ref Hero.leiYuan, val, yuanQiMaxValue);

    public void AddDrugEffect(string goodsId)
    {
        // Keyed by id, so a second dose before the entry is removed leaves one entry and does not
        // stack.
        Record.drugEeffect[goodsId] = 0;
        Menu.needRefreshCultivatePanel = true;
    }

    public void AddDrugEffectByBattle(string goodsId) => Record.drugEeffectByBattle[goodsId] = 0;

    /// <summary>丹方: learns a pill recipe.</summary>
    public void AddDanfang(int value) => Learn(Record.liandanFormula, value, "学会了新的丹方");

    /// <summary>器方: learns a blueprint.</summary>
    public void AddQifang(int value) => Learn(Record.lianqiFormula, value, "学会了新的炼器图纸");

    /// <summary>符方: learns a talisman recipe.</summary>
    public void AddFufang(int value) => Learn(Record.lianfuFormula, value, "学会了新的符方");

    private static void RaiseStat(ref int stat, int value, int cap = int.MaxValue)
    {
        // The sum is cut to the cap: 95 plus 10 with a cap of 100 gives 100. Stats passed without
        // a cap only meet int.MaxValue. There is no lower bound for a negative value.
        stat = Math.Min(stat + value, cap);
        Menu.needRefreshPlayeryAttributePanel = true;
    }

    private static void RaisePower(ref int stat, int value)
    {
        // Strength and spell power have no cap, and they mark more than the attribute panel
        // through MarkStatsChanged.
        stat += value;
        Menu.MarkStatsChanged();
    }

    private static void RaisePool(ref int pool, int value, int cap)
    {
        // What exceeds the cap is lost: an element pool at 97 that gains 5 stops at 100.
        pool = Math.Min(pool + value, cap);
        Menu.MarkPoolsChanged();
    }

    private static void Learn(OrderedDictionary<string, string?> known, int recipeId, string news)
    {
        // The key is the number written as text, so "03" in a book becomes 3 and is stored as "3".
        // A known recipe ends here with no tip and no refresh.
        if (!known.TryAdd($"{recipeId}", null))
            return;
        Menu.needRefreshLiandnPanel = true;
        Tip.Instance.Display(news);
    }
}
