namespace CangLuo.Game.Foundation.Config;

/// <summary>秘籍: one of a sect's skills or techniques.</summary>
public sealed class MiJi
{
    public string zongMenId = "";

    /// <summary>1 an active skill, 2 a passive skill, 3 a technique.</summary>
    public int type;

    public int index;
    public string miJiId = "";
    public string name = "";

    /// <summary>A text whose "$" gaps take the values of the three expressions.</summary>
    public string effect = "";

    public string expression1 = "", expression2 = "", expression3 = "";

    /// <summary>The level formula of the upgrade's cost.</summary>
    public string upLvExpression = "";

    public int maxLv;
    public int needGoodsType;

    /// <summary>境界: the lowest realm that can use it.</summary>
    public int needJingJieType;

    /// <summary>The names of the stats that it raises.</summary>
    public string att1 = "", att2 = "";
}

/// <summary>Sect skills by "sect-type-skill".</summary>
public sealed class MiJiDataStore() : AllianceStore<MiJi>("MiJiData")
{
    protected override MiJi Read(TableRow row) => new()
    {
        zongMenId = row.Text(0),
        type = row.Int(1),
        index = row.Int(2),
        miJiId = row.Text(3),
        name = row.Text(4),
        effect = row.Text(5),
        expression1 = row.Text(6),
        expression2 = row.Text(7),
        expression3 = row.Text(8),
        upLvExpression = row.Text(9),
        maxLv = row.Int(10),
        needGoodsType = row.Int(11),
        needJingJieType = row.Int(12),
        att1 = row.Text(13),
        att2 = row.Text(14),
    };

    protected override string KeyOf(TableRow row) => Key(row.Text(0), row.Int(1), row.Text(3));
}
