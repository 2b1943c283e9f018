using System.Globalization;

namespace CangLuo.Game.World.Slots;

/// <summary>The slot index: where and when each slot was saved, so that the slot screen need not open the slots.</summary>
public sealed class PlayerPositionStore : Component
{
    public const int SlotCount = 3;

    private const string Header = "#,场景index,位置X,位置Y,日,时辰,秒", EmptyLine = "X,,,,,,";

    /// <summary>By slot number. Entry 0 stands for the header line and stays empty.</summary>
    public readonly Position?[] positions = new Position?[SlotCount + 1];

    public static string FilePath => SaveFolder.PathOf("playerPosition.csv");

    public SceneObject? player { get; set; }

    public TimeControl? timeControl { get; init; }

    /// <summary>Reads the index. A line that makes no sense counts as an empty slot and leaves the others as they are.</summary>
    public void LoardPositionDataData()
    {
        var lines = File.ReadAllText(FilePath).Split('\n');
        for (var slot = 1; slot <= SlotCount && slot < lines.Length; slot++)
            positions[slot] = Parse(lines[slot]) ?? positions[slot];
    }

    /// <returns>Whether the index now holds the slot's place and time.</returns>
    public bool SavePositionData(int documentIndex)
    {
        if (documentIndex == 0)
            return false;
        var entries = positions.ToArray();
        if (player is not null && timeControl is not null)
            entries[documentIndex] = Now(player.Position, timeControl);
        var lines = entries.Select((entry, slot) => slot == 0 ? Header : LineOf(slot, entry));
        if (!SaveFolder.TryWrite(FilePath, string.Concat(lines.Select(line => line + "\n"))))
            return false;
        entries.CopyTo(positions, 0);
        return true;
    }

    protected override void Awake() => SaveFolder.Prepare(FilePath);

    protected override void Start() => LoardPositionDataData();

    private static Position Now(Vector2 at, TimeControl clock)
    {
        var entry = new Position { day = clock.day, hour = clock.hour, seconds = clock.seconds };
        entry.Mark(at);
        return entry;
    }

    private static string LineOf(int slot, Position? entry) => entry is null
        ? EmptyLine
        : string.Create(
            CultureInfo.InvariantCulture,
            $"存档{slot},{entry.secceIndex},{(float)entry.x},{(float)entry.y},{entry.day},{entry.hour},{entry.seconds}");

    private static Position? Parse(string line)
    {
        var cells = line.Split(',');
        if (cells[0] is "#" or "" or "X")
            return null;
        if (cells.Length >= 7 && Read(cells[1], out int scene) && Read(cells[2], out float x) && Read(cells[3], out float y)
            && Read(cells[4], out int day) && Read(cells[5], out int hour) && Read(cells[6], out int seconds)
            && IsPlace((ScenesEnum)scene) && float.IsFinite(x + y) && hour is >= 1 and <= TimeControl.maxHour)
        {
            return new Position { secceIndex = scene, x = x, y = y, day = day, hour = hour, seconds = seconds };
        }
        Log.Warning($"A line of the slot index is damaged: {line}");
        return null;
    }

    private static bool IsPlace(ScenesEnum scene) =>
        scene is >= ScenesEnum.LanxiCity and <= ScenesEnum.YiJi1 and not (ScenesEnum.Battle or ScenesEnum.Start);

    private static bool Read<T>(string cell, out T value) where T : struct, IParsable<T> =>
        T.TryParse(cell, CultureInfo.InvariantCulture, out value);
}
