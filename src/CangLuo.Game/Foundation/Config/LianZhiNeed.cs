/*
 * Turns each row of the recipe table into a LianZhiNeed by column position; Inputs then pairs the
 * four ingredient ids with their counts, building a new array at each read and keeping unused
 * slots in it.
 */
namespace CangLuo.Game.Foundation.Config;

/// <summary>炼制: what it takes to craft one product.</summary>
public sealed class LianZhiNeed
{
    public string goodsId = "";
    public int hard;
    public int needTimeMinutes;
    public string needGoodsId1 = "", needGoodsId2 = "", needGoodsId3 = "", needGoodsId4 = "";
    public int needGoodsNum1, needGoodsNum2, needGoodsNum3, needGoodsNum4;

    /// <summary>The goods that one product takes.</summary>
    public (string Id, int Count)[] Inputs =>
    [
        (needGoodsId1, needGoodsNum1), (needGoodsId2, needGoodsNum2),
        (needGoodsId3, needGoodsNum3), (needGoodsId4, needGoodsNum4),
    ];
}

/// <summary>Recipes by the product's goods id.</summary>
public sealed class LianZhiNeedStore() : AllianceStore<LianZhiNeed>("LianZhiNeed")
{
    /// <summary>
    /// Ids fill columns 3 to 6 and counts 7 to 10, so ingredient 2 is column 4 with column 8. An
    /// empty count cell throws.
    /// </summary>
    protected override LianZhiNeed Read(TableRow row) => new()
    {
        goodsId = row.Text(0),
        hard = row.Int(1),
        needTimeMinutes = row.Int(2),
        needGoodsId1 = row.Text(3),
        needGoodsId2 = row.Text(4),
        needGoodsId3 = row.Text(5),
        needGoodsId4 = row.Text(6),
        needGoodsNum1 = row.Int(7),
        needGoodsNum2 = row.Int(8),
        needGoodsNum3 = row.Int(9),
        needGoodsNum4 = row.Int(10),
    };
}
