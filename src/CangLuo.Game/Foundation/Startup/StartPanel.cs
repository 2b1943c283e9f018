using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Game.Foundation.Startup;

/// <summary>The start menu: looks at the alliance save once, then enters the city with a new game or the saved one.</summary>
public sealed class StartPanel : Component
{
    /// <summary>Raised once the save has been looked at, for the menu to offer what fits.</summary>
    public event Action? Inspected;

    /// <summary>There is no usable save, so entering starts a new game.</summary>
    public bool isFirstGamer { get; private set; } = true;

    /// <summary>Whether a new game would replace the only copy of a save, so that the menu must ask first.</summary>
    public bool NewGameLosesSave { get; private set; }

    public void EnterGame()
    {
        if (isFirstGamer)
            NewGame();
        else
            ContinueGame();
    }

    public void NewGame() => EnterCity(IS_NEW_GAME, withdrawn: IS_CONTINUE_GAME);

    public void ContinueGame() => EnterCity(IS_CONTINUE_GAME, withdrawn: IS_NEW_GAME);

    protected override void Start()
    {
        var file = SaveFile.Alliance;
        Log.Info($"filePath = {file.Path}");
        var state = file.Inspect();
        switch (state)
        {
            case SaveState.Missing:
                Log.Info("存档文件不存在");
                break;
            case SaveState.Empty:
                Log.Info("存档文件为空");
                break;
            case SaveState.Readable:
                Log.Info("存档存在");
                (isFirstGamer, NewGameLosesSave) = (false, true);
                break;
            case SaveState.Damaged:
                NewGameLosesSave = !file.TryKeepCopy();
                DamageNotice.Tell("存档", copied: !NewGameLosesSave);
                break;
        }

        // A game left by the title keeps its whole record in the key-value store until the city loads it, and the city
        // prefers that record over the file: it is the game to continue when the file is lost, and a new game deletes it.
        if (state != SaveState.Readable && SaveFile.PeekHandOff<QovPlayerDataDTO>(PLAYER_DATA)?.IsWhole() == true)
        {
            Log.Info("The save file does not read: the record handed over when the game was left is offered instead");
            (isFirstGamer, NewGameLosesSave) = (false, true);
        }

        Inspected?.Invoke();
    }

    private static void EnterCity(string choice, string withdrawn)
    {
        // A choice outlives a run that is closed during the fade; a leftover "new game" would wipe the game being continued.
        Prefs.DeleteKey(withdrawn);
        Prefs.SetInt(choice, 1);
        FadeInOut.Instance.EndScene((int)QovScenesEnum.City);
    }
}
