namespace CangLuo.Game.Foundation.Config;

/// <summary>神通: a skill in a sect's list. Active and passive skills each fill only their own texts.</summary>
public sealed class ShenTongDTO
{
    public string zongMenId = "";
    public int index;
    public string shenTongId = "";
    public string name = "";

    /// <summary>0 for an active skill, 1 for a passive one.</summary>
    public int type;

    public string? attackType;

    /// <summary>范围: how many targets it has.</summary>
    public string? fanWeiType;

    public string? attackDesc;

    /// <summary>特效: its further effect.</summary>
    public string? teXiaoDesc;

    public string expression1 = "";
    public string? expression2, expression3;
    public int maxLevel;
    public string needGoodsId = "";

    /// <summary>境界: the realm required, counted from 0 for 炼气.</summary>
    public int jinJieNeed;

    public string? effect;
}

/// <summary>Active skills by "sect-index".</summary>
public sealed class ShenTongDataStore() : AllianceStore<ShenTongDTO>("ShenTongData")
{
    protected override ShenTongDTO Read(TableRow row) => new()
    {
        type = 0,
        zongMenId = row.Text(0),
        index = row.Int(1),
        shenTongId = row.Text(2),
        name = row.Text(3),
        attackType = row.Text(4),
        fanWeiType = row.Text(5),
        attackDesc = row.Text(6),
        teXiaoDesc = row.Text(7),
        expression1 = row.Text(8),
        expression2 = row.Text(9),
        expression3 = row.Text(10),
        maxLevel = row.Int(11),
        needGoodsId = row.Text(12),
        jinJieNeed = row.Int(13),
    };

    protected override string KeyOf(TableRow row) => Key(row.Text(0), row.Int(1));
}

/// <summary>Passive skills by "sect-index".</summary>
public sealed class ShenTong2DataStore() : AllianceStore<ShenTongDTO>("ShenTong2Data")
{
    protected override ShenTongDTO Read(TableRow row) => new()
    {
        type = 1,
        zongMenId = row.Text(0),
        index = row.Int(1),
        shenTongId = row.Text(2),
        name = row.Text(3),
        maxLevel = row.Int(4),
        needGoodsId = row.Text(5),
        jinJieNeed = row.Int(6),
        effect = row.Text(7),
        expression1 = row.Text(8),
    };

    protected override string KeyOf(TableRow row) => Key(row.Text(0), row.Int(1));
}
