namespace CangLuo.Game.Foundation.Config;

/// <summary>The store of an alliance table, which ends at its first blank line.</summary>
public abstract class AllianceStore(string table) : TableStore
{
    public string DataTextAsset = AllianceTable(table);

    protected override bool EndsAtBlankLine => true;

    public void loardData() => LoadOnce(DataTextAsset);

    protected override void Start() => loardData();
}

/// <summary>An alliance table with one record for each key. A store states only its layout and, if composite, its key.</summary>
public abstract class AllianceStore<TRecord>(string table) : AllianceStore(table)
{
    public readonly OrderedDictionary<string, TRecord> dataMap = [];

    protected static string Key(params object[] parts) => string.Join('-', parts);

    protected abstract TRecord Read(TableRow row);

    protected virtual string KeyOf(TableRow row) => row.Text(0);

    protected sealed override void Add(TableRow row) => dataMap.Add(KeyOf(row), Read(row));
}
