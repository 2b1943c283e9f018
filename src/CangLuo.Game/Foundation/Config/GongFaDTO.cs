/*
 * Loads the techniques of the sects into the inherited dataMap, where sect and index together find
 * one record. Loading and adding are done by the base class, which calls KeyOf and Read for each
 * row.
 */
namespace CangLuo.Game.Foundation.Config;

/// <summary>功法: a technique in a sect's list.</summary>
public sealed class GongFaDTO
{
    public string zongMenId = "";
    public int index;
    public string gongFaId = "";
    public string name = "";
    public int maxLevel;
    public string needGoodsId = "";

    /// <summary>境界: the realm required, counted from 0 for 炼气.</summary>
    public int jinJieNeed;

    public string effect = "";
    public string expression1 = "";
}

/// <summary>Sect techniques by "sect-index".</summary>
public sealed class GongFaDataStore() : AllianceStore<GongFaDTO>("GongFaData")
{
    protected override GongFaDTO Read(TableRow row) => new()
    {
        zongMenId = row.Text(0),
        index = row.Int(1),
        gongFaId = row.Text(2),
        name = row.Text(3),
        maxLevel = row.Int(4),
        needGoodsId = row.Text(5),
        jinJieNeed = row.Int(6),
        effect = row.Text(7),
        expression1 = row.Text(8),
    };

    /// <summary>
    /// Sect "3" with index 2 gives "3-2". The sect alone would repeat at its second technique, and
    /// a repeated key throws.
    /// </summary>
    protected override string KeyOf(TableRow row) => Key(row.Text(0), row.Int(1));
}
