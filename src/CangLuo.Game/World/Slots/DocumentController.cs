using System.Globalization;
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.World.Slots;

/// <summary>One entry of the slot screen: a slot, or, as entry 0, the new game.</summary>
public sealed class DocumentController : Component
{
    public const int NewGame = 0;

    /// <summary>Where a new game begins.</summary>
    private const int initSecceIndex = (int)ScenesEnum.YeWai;

    /// <summary>The x that parts the two halves of the first cave.</summary>
    private const double CaveDivide = 170;

    public required int documentIndex { get; init; }

    public required PlayerPositionStore playerPositionStore { get; init; }

    public required PlayerDataStore playerDataStore { get; init; }

    public required Flowchart commonFlowchart { get; init; }

    public Text? descObj { get; init; }

    private static Position Opening => new() { secceIndex = initSecceIndex, x = 44, y = 28, hour = 4 };

    private Position? Entry =>
        playerPositionStore.positions.ElementAtOrDefault(documentIndex) is { } entry and not { x: 0, y: 0 } ? entry : null;

    /// <summary>The other places go by their number.</summary>
    public static string? PlaceName(ScenesEnum scene) => scene switch
    {
        ScenesEnum.LanxiCity => "岚汐城中",
        ScenesEnum.BigMap => "大地图",
        ScenesEnum.Lanxi => "岚汐城郊外",
        ScenesEnum.FangFengShan => "房风山",
        ScenesEnum.MaoYuanZhen => "茂元镇",
        ScenesEnum.LanxiCity2 => "岚汐城东",
        ScenesEnum.LanxiCity3 => "岚汐城北",
        ScenesEnum.LanxiCity4 => "岚汐城屋内",
        ScenesEnum.FangFengShan2 => "房风山东",
        _ => null,
    };

    public void DisplayText()
    {
        if (Entry is not { } entry)
            return;
        var place = PlaceName((ScenesEnum)entry.secceIndex) ?? $"{entry.secceIndex}";
        var (x, y) = (Math.Round(entry.x, 2), Math.Round(entry.y, 2));
        descObj?.Value = string.Create(CultureInfo.InvariantCulture, $"{place}【{x}/{y}】{entry.hour}:{entry.seconds}");
    }

    public void savePlayerData()
    {
        if (FlyManager.IsFlying)
        {
            Tip.Instance.Display("在空中不能存档");
            return;
        }
        // The slot first: should it fail, the index must still describe what the slot holds.
        if (!playerDataStore.saveData(documentIndex) || !playerPositionStore.SavePositionData(documentIndex))
            return;
        Tip.Instance.Display("存档完成");
        DisplayText();
    }

    /// <summary>Asks the player before loading.</summary>
    public void CheckLoadPlayerData()
    {
        TalkManager.Instance.documentController = this;
        commonFlowchart.ExecuteBlock(CommonBlocks.ConfirmLoad);
    }

    public void loadPlayerData()
    {
        if (documentIndex == NewGame)
            Enter(Opening);
        else if (LoadableEntry() is { } entry)
            Enter(entry);
    }

    /// <summary>Loads with the hero moved to a safe spot, in the scenes that have one.</summary>
    public void loadPlayerDataWhenBlackScreen()
    {
        if (documentIndex == NewGame)
            Enter(Opening);
        else if (LoadableEntry() is { } entry)
            Enter(entry, SafeSpotOf(entry));
    }

    /// <summary>Copies the slot's JSON to the clipboard.</summary>
    public void loadPlayerDataWhenBlackScreen2()
    {
        if (LoadableEntry() is null)
            return;
        Clipboard.Copy(SaveFile.Slot(documentIndex).ReadJson());
        Tip.Instance.Display("存档已复制到剪贴板");
    }

    public void backToMainMenu()
    {
        DeletePlayerXAndY();
        Scene.Load((int)ScenesEnum.Start);
    }

    public void DeletePlayerXAndY()
    {
        Prefs.DeleteKey(PLAYER_X);
        Prefs.DeleteKey(PLAYER_Y);
    }

    protected override void Start() => DisplayText();

    private static Vector2? SafeSpotOf(Position entry) => ((ScenesEnum)entry.secceIndex, entry.x) switch
    {
        (ScenesEnum.FangFengShan, _) => new(144.26f, 83.67188f),
        (ScenesEnum.Dong, > CaveDivide) => new(196.84f, 39.81001f),
        (ScenesEnum.Dong, < CaveDivide) => new(138.9f, 39.6f),
        (ScenesEnum.FangFengShan2, _) => new(175.87f, 87.6f),
        (ScenesEnum.Dong2, _) => new(73.76f, 38.3f),
        _ => null,
    };

    /// <summary>This slot's entry if its file will load; otherwise the player is told why not.</summary>
    private Position? LoadableEntry()
    {
        if (Entry is null)
        {
            Log.Info($"文档{documentIndex}不存在");
            Tip.Instance.Display("此处尚无存档");
            return null;
        }
        if (SaveFile.Slot(documentIndex).Inspect() == SaveState.Readable)
            return Entry;
        Tip.Instance.Display("存档已丢失或损坏，无法读取");
        return null;
    }

    private void Enter(Position entry, Vector2? spot = null)
    {
        Prefs.SetInt(DOCUMENT_INDEX, documentIndex);
        HandOff.WriteArrival(spot ?? entry.ToPoint());
        HandOff.WriteClock(entry.day, entry.hour, entry.seconds);
        Array.ForEach([PLAYER_DATA, BATTLE_EVENT, AFTER_AD, ENEMY_ACTIVE_FLAG_INDEX], Prefs.DeleteKey);
        FadeInOut.Instance.EndScene(entry.secceIndex);
    }
}
