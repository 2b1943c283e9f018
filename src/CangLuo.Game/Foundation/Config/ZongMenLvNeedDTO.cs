/*
 * Turns rows of the training-cost table into objects and keys them by sect and realm. Read fills
 * the fields and KeyOf builds the key; both take the sect from column 0 and the realm from column
 * 2, so a change of either column has to be made in both.
 */
namespace CangLuo.Game.Foundation.Config;

/// <summary>宗门: what closed-door training costs a sect's disciples of one realm.</summary>
public sealed class ZongMenLvNeedDTO
{
    public string zongMenId = "";

    /// <summary>境界: the realm.</summary>
    public string jinJie = "";

    public int needLingShi;
    public int needTimeHours;
    /// <summary>
    /// An id and the count with the same digit belong together; Inputs pairs them and returns all
    /// three slots unfiltered.
    /// </summary>
    public string needGoodsId1 = "", needGoodsId2 = "", needGoodsId3 = "";
    public int needGoodsNum1, needGoodsNum2, needGoodsNum3;
    public int successRate;

    /// <summary>The goods that each disciple needs.</summary>
    public (string Id, int Count)[] Inputs =>
        [(needGoodsId1, needGoodsNum1), (needGoodsId2, needGoodsNum2), (needGoodsId3, needGoodsNum3)];
}

/// <summary>Training costs by "sect-realm".</summary>
public sealed class ZongMenLvNeedDataStore() : AllianceStore<ZongMenLvNeedDTO>("ZongMenLvNeedData")
{
    /// <summary>
    /// Columns go by position, and column 1 is skipped. Ids fill 5 to 7 and counts 8 to 10, so the
    /// second good comes from columns 6 and 9.
    /// </summary>
    protected override ZongMenLvNeedDTO Read(TableRow row) => new()
    {
        zongMenId = row.Text(0),
        jinJie = row.Text(2),
        needLingShi = row.Int(3),
        needTimeHours = row.Int(4),
        needGoodsId1 = row.Text(5),
        needGoodsId2 = row.Text(6),
        needGoodsId3 = row.Text(7),
        needGoodsNum1 = row.Int(8),
        needGoodsNum2 = row.Int(9),
        needGoodsNum3 = row.Int(10),
        successRate = row.Int(11),
    };

    protected override string KeyOf(TableRow row) => Key(row.Text(0), row.Text(2));
}
