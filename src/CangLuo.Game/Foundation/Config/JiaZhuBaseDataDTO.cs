namespace CangLuo.Game.Foundation.Config;

/// <summary>家族: a family that can join the alliance.</summary>
public sealed class JiaZhuBaseDataDTO
{
    public string id = "";
    public string jiaZuname = "";
    public int totalNum;

    /// <summary>相性: the family's affinity.</summary>
    public int xiangXing;

    /// <summary>炼丹, 炼器, 炼符: skill at making pills, artefacts and talismans.</summary>
    public int lianDan, lianQi, lianFu;

    /// <summary>种植, 采矿, 贸易: skill at planting, mining and trade.</summary>
    public int zhongZhi, caiKuan, maoYi;
}

/// <summary>Families by id.</summary>
public sealed class JiaZhuDataStore() : AllianceStore<JiaZhuBaseDataDTO>("JiaZhuData")
{
    protected override JiaZhuBaseDataDTO Read(TableRow row) => new()
    {
        id = row.Text(0),
        jiaZuname = row.Text(1),
        totalNum = row.Int(2),
        xiangXing = row.Int(3),
        lianDan = row.Int(4),
        lianQi = row.Int(5),
        lianFu = row.Int(6),
        zhongZhi = row.Int(7),
        caiKuan = row.Int(8),
        maoYi = row.Int(9),
    };
}
