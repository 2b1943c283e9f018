namespace CangLuo.Game.Foundation.Config;

/// <summary>辅助丹药: a pill that aids closed-door training.</summary>
public sealed class FuZhuDanYao
{
    public string goodsId = "";

    /// <summary>1 adds <see cref="val"/> points to the success rate; 0 takes that many hours off the training.</summary>
    public int type;

    public int val;

    /// <summary>宗门限制: the sect that it is meant for.</summary>
    public string zonMenXianZhi = "";

    /// <summary>境界限制: the realm that it serves, -1 for all.</summary>
    public string jingJieXianZhi = "";
}

/// <summary>Training pills by goods id.</summary>
public sealed class FuZhuDanYaoDataStore() : AllianceStore<FuZhuDanYao>("FuZhuDanYaoData")
{
    protected override FuZhuDanYao Read(TableRow row) => new()
    {
        goodsId = row.Text(0),
        type = row.Int(1),
        val = row.Int(2),
        zonMenXianZhi = row.Text(3),
        jingJieXianZhi = row.Text(4),
    };
}
