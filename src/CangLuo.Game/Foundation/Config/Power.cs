/*
 * Describes the factions and loads them from a table, one Power for each row. Read maps cells to
 * fields purely by position, so the column order of the table and the indexes in Read must change
 * together.
 */
namespace CangLuo.Game.Foundation.Config;

/// <summary>A faction: the hero's family ("0") or one of the great sects.</summary>
public sealed class Power
{
    public string id = "";
    public string name = "";

    /// <summary>Taken off the chance of a buy-out.</summary>
    public int hard;

    /// <summary>The realm needed to challenge it.</summary>
    public int bigLevel;

    /// <summary>
    /// Each figure goes with the index of the same number; the table keeps the two side by side, in
    /// columns 4 and 5, 6 and 7, 8 and 9.
    /// </summary>
    public string enemyFigure = "";
    public int enemyIndex;
    public string enemyFigure2 = "";
    public int enemyIndex2;
    public string enemyFigure3 = "";
    public int enemyIndex3;

    /// <summary>What its tasks ask for, each a list joined by "|".</summary>
    public string needGoodsIds = "", needGoodsNums = "";

    /// <summary>
    /// Level n has its friend value in column 12 + n and its businessman id in column 18 + n, so
    /// level 3 reads columns 15 and 21.
    /// </summary>
    public int addFriendValueWhenTaskFinish;
    public int friendValueLv1, friendValueLv2, friendValueLv3, friendValueLv4, friendValueLv5, friendValueLv6;
    public string businessmanIdLv1 = "", businessmanIdLv2 = "", businessmanIdLv3 = "";
    public string businessmanIdLv4 = "", businessmanIdLv5 = "", businessmanIdLv6 = "";
}

/// <summary>Powers by id.</summary>
public sealed class PowerStore() : DomainStore<Power>("Power")
{
    /// <summary>
    /// The goods lists stay unsplit text here, so a malformed list does not fail the load.
    /// </summary>
    protected override Power Read(TableRow row) => new()
    {
        id = row.Text(0),
        name = row.Text(1),
        hard = row.Int(2),
        bigLevel = row.Int(3),
        enemyFigure = row.Text(4),
        enemyIndex = row.Int(5),
        enemyFigure2 = row.Text(6),
        enemyIndex2 = row.Int(7),
        enemyFigure3 = row.Text(8),
        enemyIndex3 = row.Int(9),
        needGoodsIds = row.Text(10),
        needGoodsNums = row.Text(11),
        addFriendValueWhenTaskFinish = row.Int(12),
        friendValueLv1 = row.Int(13),
        friendValueLv2 = row.Int(14),
        friendValueLv3 = row.Int(15),
        friendValueLv4 = row.Int(16),
        friendValueLv5 = row.Int(17),
        friendValueLv6 = row.Int(18),
        businessmanIdLv1 = row.Text(19),
        businessmanIdLv2 = row.Text(20),
        businessmanIdLv3 = row.Text(21),
        businessmanIdLv4 = row.Text(22),
        businessmanIdLv5 = row.Text(23),
        businessmanIdLv6 = row.Text(24),
    };
}
