/*
 * Loads skill values with one row for each level of a skill, so the key needs type, skill id and
 * level together.
 */
namespace CangLuo.Game.Foundation.Config;

/// <summary>神通: a skill's values at one level.</summary>
public sealed class ShenTongLvDTO
{
    public int type;
    public string shenTongId = "";
    public int level;
    public int val1, val2, val3, val4;
}

/// <summary>Skill values by "type-skill-level".</summary>
public sealed class ShenTongLvDataStore() : AllianceStore<ShenTongLvDTO>("ShenTongLvData")
{
    protected override ShenTongLvDTO Read(TableRow row) => new()
    {
        type = row.Int(0),
        shenTongId = row.Text(1),
        level = row.Int(2),
        val1 = row.Int(3),
        val2 = row.Int(4),
        val3 = row.Int(5),
        val4 = row.Int(6),
    };

    /// <summary>
    /// Type and level are parsed first, so "03" and "3" give the same key; the id counts as
    /// written.
    /// </summary>
    protected override string KeyOf(TableRow row) => Key(row.Int(0), row.Text(1), row.Int(2));
}
