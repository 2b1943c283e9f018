namespace CangLuo.Game.World.Scenery;

/// <summary>An endless backdrop: nine tiles, numbered 1 to 9 from the top left, that keep the hero on the middle one.</summary>
public sealed class MapManager : Component
{
    public const int Centre = 5;

    public readonly Dictionary<int, MapTileController> tileIndexMap = [];

    /// <summary>The tile that the hero entered last.</summary>
    public MapTileController? preMapTileController;

    public required SceneObject player { get; init; }

    /// <summary>Makes a tile of this backdrop.</summary>
    public required Func<MapManager, MapTileController> tilePrefab { get; init; }

    public int IndexOf(MapTileController tile) => tileIndexMap.First(entry => entry.Value == tile).Key;

    protected override void Start() => Object.AddChild(tilePrefab(this));

    // While the backdrop was hidden the hero may have walked off it altogether.
    protected override void OnEnable()
    {
        if (tileIndexMap.TryGetValue(Centre, out var centre))
            Object.Position += player.Position - centre.Object.Position;
    }
}

/// <summary>One tile of an endless backdrop. When the hero enters it, the far tiles move round to the near side.</summary>
public sealed class MapTileController : Component, ITriggerHandler
{
    public const float offsetX = 6.03f, offsetY = 6.01f;

    private const int Side = 3;

    private bool canBuildFlag = true;

    public required MapManager mapManager { get; init; }

    private static IEnumerable<int> Indexes => Enumerable.Range(1, Side * Side);

    private Dictionary<int, MapTileController> Tiles => mapManager.tileIndexMap;

    public void OnTriggerStay(Collider other)
    {
        if (!canBuildFlag)
            return;
        canBuildFlag = false;
        if (!other.IsHero)
            return;
        mapManager.preMapTileController?.canBuildFlag = true;
        mapManager.preMapTileController = this;
        if (Tiles.Count == 0)
            FirstBuild();
        else
            Build(mapManager.IndexOf(this));
    }

    public void FirstBuild()
    {
        Tiles[MapManager.Centre] = this;
        foreach (var index in Indexes.Where(index => index != MapManager.Centre))
            BuildNewIndex(index, NewTile(index));
    }

    /// <summary>Makes the tile entered the middle one.</summary>
    public void Build(int entered)
    {
        var shift = MapManager.Centre - entered;
        var freed = new Queue<MapTileController>(Indexes.Where(index => IsBeyond(index, entered)).Select(RemoveByIndex));
        // Each tile moves onto an index that the one before it has just left.
        foreach (var index in Tiles.Keys.OrderBy(index => -shift * index).ToList())
            MoveByIndex(index, index + shift);
        foreach (var index in Indexes.Where(index => !Tiles.ContainsKey(index)))
            BuildNewIndex(index, freed.Dequeue());
    }

    public MapTileController RemoveByIndex(int index)
    {
        var tile = Tiles[index];
        Tiles.Remove(index);
        return tile;
    }

    public void MoveByIndex(int a, int b) => Tiles[b] = RemoveByIndex(a);

    public void BuildNewIndex(int index, MapTileController tile)
    {
        tile.Object.Position = Object.Position + CellOf(index) * new Vector2(offsetX, offsetY);
        Tiles[index] = tile;
    }

    public void BuildNewIndex(int index) => BuildNewIndex(index, NewTile(Dice.Range(0, 100)));

    public void DestroyByIndex(int index) => RemoveByIndex(index).Object.Destroy();

    protected override void Start()
    {
        if (Tiles.Count == 0)
            Object.Position = mapManager.player.Position;
    }

    private static Vector2 CellOf(int index) => new((index - 1) % Side - 1, 1 - (index - 1) / Side);

    private static bool IsBeyond(int index, int centre) =>
        Vector2.Abs(CellOf(index) - CellOf(centre)) is { X: > 1 } or { Y: > 1 };

    private MapTileController NewTile(int number) =>
        mapManager.Object.AddChild(mapManager.tilePrefab(mapManager).Named($"地图块_{number}"));
}
