namespace CangLuo.Game.Foundation.Config;

/// <summary>A role-playing table with one record for each id in its first column.</summary>
public abstract class DomainStore<TRecord>(string table) : TableStore
{
    public readonly OrderedDictionary<string, TRecord> DomainMap = [];
    public string DataTextAsset = RolePlayingTable(table);

    public void Init() => LoardData();

    public void LoardData() => LoadOnce(DataTextAsset);

    protected override void Start() => LoardData();

    protected abstract TRecord Read(TableRow row);

    protected sealed override void Add(TableRow row) => DomainMap.Add(row.Text(0), Read(row));
}
