namespace CangLuo.Game.Foundation.Config;

/// <summary>A component that reads one table when it starts. A bad row ends the load and keeps the rows before it.</summary>
public abstract class TableStore : Component
{
    private bool initFlag;

    protected enum LineKind { Record, Skipped, End }

    /// <summary>Whether a line with an empty first cell ends the table, or is only passed over.</summary>
    protected virtual bool EndsAtBlankLine => false;

    protected static string AllianceTable(string name) => $"data/alliance/{name}.csv";

    protected static string RolePlayingTable(string name) => $"data/rpg/{name}.csv";

    protected abstract void Add(TableRow row);

    protected virtual LineKind KindOf(int lineIndex, string firstCell) => firstCell switch
    {
        "#" => LineKind.Skipped,
        "" => EndsAtBlankLine ? LineKind.End : LineKind.Skipped,
        _ => LineKind.Record,
    };

    /// <summary>Runs after a load in which every row was read.</summary>
    protected virtual void OnLoaded()
    {
    }

    protected void LoadOnce(string table)
    {
        if (initFlag)
            return;
        initFlag = true;
        Load(table);
    }

    /// <exception cref="InvalidDataException">A row is malformed or repeats a key.</exception>
    protected void Load(string table)
    {
        foreach (var (index, line) in Content.ReadText(table).Split('\n').Index())
        {
            var row = new TableRow(line);
            var kind = KindOf(index, row.Text(0));
            if (kind == LineKind.End)
                break;
            if (kind == LineKind.Skipped)
                continue;

            try
            {
                Add(row);
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException
                or IndexOutOfRangeException)
            {
                throw new InvalidDataException($"{table}, line {index + 1}: {error.Message}", error);
            }
        }

        OnLoaded();
    }
}
