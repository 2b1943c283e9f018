using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Game.Foundation.Save;

/// <summary>What the store needs of the scene's hub.</summary>
public interface IOfflineSettlement
{
    /// <summary>Settles the time that passed while the game was closed.</summary>
    void HandleBackstageTaskByLeave();
}

/// <summary>Owns an alliance scene's one record: loads it when the scene starts and writes the save file when asked.</summary>
public sealed class QovPlayerDataStore : Component, Initable
{
    private const int StartingLingShi = 5000, StartingHour = 7;

    private bool initFlag;

    // The record that the title left is this game's only whole copy until the file holds it.
    private bool holdsTitleRecord;

    public QovPlayerDataDTO playerDataDTO = new();

    /// <summary>Holds everything that depends on the record; it is switched on once the record has loaded.</summary>
    public SceneObject? AfterPlayerDataInit;

    public IOfflineSettlement? commonModule;

    /// <summary>Raised when the record does not read. The dependents then stay off, and the file is left as it was.</summary>
    public event Action? LoadFailed;

    private static long Now => SecondStamp.Of(Clock.Now);

    public void Init() => LoadData();

    public void SaveData() => privateSaveData(displayTip: true);

    /// <returns>Whether the file was written.</returns>
    public bool AutoSaveData() => privateSaveData(displayTip: false);

    /// <summary>Leaves the record for the next scene's store.</summary>
    public void HandOff() => Prefs.SetString(PLAYER_DATA, Json.Write(playerDataDTO));

    /// <summary>The record of a new game or a new life. It does not replace <see cref="playerDataDTO"/>.</summary>
    public QovPlayerDataDTO GetFirstPlayerDataDTO()
    {
        var record = SaveFile.ReadTemplate<QovPlayerDataDTO>();
        InitDataWhenFirst(record);
        return record;
    }

    /// <summary>Runs the offline settlement, once, when the player came here by choosing to continue.</summary>
    public void handleOffLineTimeTask()
    {
        if (TakeChoice(IS_CONTINUE_GAME))
            commonModule?.HandleBackstageTaskByLeave();
    }

    protected override void Awake() => SaveFolder.Prepare(SaveFile.Alliance.Path);

    protected override void Start()
    {
        try
        {
            LoadData();
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException
            || AtomicFile.IsFileError(error))
        {
            Log.Error(error);
            LoadFailed?.Invoke();
            return;
        }

        AfterPlayerDataInit?.SetActive(true);
    }

    private static bool TakeChoice(string key)
    {
        if (Prefs.GetInt(key) != 1)
            return false;
        Prefs.DeleteKey(key);
        return true;
    }

    private static void InitDataWhenFirst(QovPlayerDataDTO record)
    {
        var time = record.timeDTO;
        time.secondsWhenFirstStart = time.secondsWhenSave = time.secondsWhenLastAdd = Now;
        if (time is { year: 0, month: 0, hour: 0, seconds: 0 })
            (time.year, time.month, time.hour) = (1, 1, StartingHour);
        record.lingShi = SafeUtils.encipher(StartingLingShi);
    }

    private void LoadData()
    {
        if (initFlag)
            return;
        initFlag = true;

        if (TakeChoice(IS_NEW_GAME))
        {
            // Left in place, an old hand-off would bring the old game back at the next "continue".
            Prefs.DeleteKey(PLAYER_DATA);
            playerDataDTO = GetFirstPlayerDataDTO();
            return;
        }

        var file = SaveFile.Alliance;
        if (Prefs.GetInt(IS_CONTINUE_GAME) == 1 && Prefs.HasKey(PLAYER_DATA)
            && SaveFile.PeekHandOff<QovPlayerDataDTO>(PLAYER_DATA) is { } titleRecord)
        {
            // Continued from the record that the title kept: it is preferred over the file, which may be lost or older
            // (the save on leaving may have been refused), so the file must hold it before the record may go. A refused
            // write keeps the record for the next start.
            (playerDataDTO, holdsTitleRecord) = (titleRecord, true);
            AutoSaveData();
            return;
        }

        playerDataDTO = SaveFile.TakeHandOff<QovPlayerDataDTO>(PLAYER_DATA) ?? (file.IsEmpty ? new() : file.Read());
    }

    private bool privateSaveData(bool displayTip)
    {
        var (time, now) = (playerDataDTO.timeDTO, Now);
        var lastSave = time.secondsWhenSave;
        if (now < lastSave)
        {
            var lastSaveText = SecondStamp.ToTime(lastSave).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            Tip.Instance.Display($"数据保存时间异常，上次保存时间{lastSaveText}");
            return false;
        }

        time.secondsWhenSave = now;
        if (time.secondsWhenLastAdd <= 0)
            time.secondsWhenLastAdd = now;
        if (time.secondsWhenFirstStart <= 0)
            time.secondsWhenFirstStart = now;

        if (!SaveFile.Alliance.TryWrite(playerDataDTO))
        {
            time.secondsWhenSave = lastSave;
            return false;
        }

        if (holdsTitleRecord)
        {
            // Left in place, the older record would be preferred over this save at the next "continue".
            Prefs.DeleteKey(PLAYER_DATA);
            holdsTitleRecord = false;
        }

        if (displayTip)
            Tip.Instance.Display("保存成功");
        return true;
    }
}
