namespace CangLuo.Game.Foundation.Config;

/// <summary>宗门建筑: the cost of raising a building by one level.</summary>
public sealed class ZongMenJianZhuNeedDTO
{
    /// <summary>建筑: the building.</summary>
    public int jianZhuId;

    /// <summary>Its level before the upgrade.</summary>
    public int currentLv;

    public int needLingShi;
    public string needGoodsId1 = "", needGoodsId2 = "", needGoodsId3 = "";
    public int needGoodsNum1, needGoodsNum2, needGoodsNum3;

    public (string Id, int Count)[] Inputs =>
        [(needGoodsId1, needGoodsNum1), (needGoodsId2, needGoodsNum2), (needGoodsId3, needGoodsNum3)];
}

/// <summary>Upgrade costs by "building-level".</summary>
public abstract class BuildingCostStore(string table) : AllianceStore<ZongMenJianZhuNeedDTO>(table)
{
    protected override ZongMenJianZhuNeedDTO Read(TableRow row) => new()
    {
        jianZhuId = row.Int(1),
        currentLv = row.Int(2),
        needLingShi = row.Int(3),
        needGoodsId1 = row.Text(4),
        needGoodsId2 = row.Text(5),
        needGoodsId3 = row.Text(6),
        needGoodsNum1 = row.Int(7),
        needGoodsNum2 = row.Int(8),
        needGoodsNum3 = row.Int(9),
    };

    protected override string KeyOf(TableRow row) => Key(row.Int(1), row.Int(2));
}

/// <summary>The upgrade costs of sect buildings.</summary>
public sealed class ZongMenJianZhuNeedDataStore() : BuildingCostStore("ZongMenJianZhuNeedData");

/// <summary>The upgrade costs of city buildings.</summary>
public sealed class CityJianZhuNeedDataStore() : BuildingCostStore("CityJianZhuNeedData");
