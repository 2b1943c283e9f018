namespace CangLuo.Game.Foundation;

/// <summary>The keys through which the role-playing scenes hand state to one another.</summary>
public static class PlayerPrefsKeysConst
{
    /// <summary>The whole record as JSON, written before every scene switch.</summary>
    public const string PLAYER_DATA = "playerDataDTO";

    /// <summary>The save slot in play, 0 for a new game. It is never deleted.</summary>
    public const string DOCUMENT_INDEX = "documentIndex";

    // Where the hero stands and faces, and the world clock, on entering a scene.
    public const string PLAYER_X = "playerX";
    public const string PLAYER_Y = "playerY";
    public const string PLAYER_DIR_H = "playerDirH";
    public const string PLAYER_DIR_V = "playerDirV";
    public const string PLAYER_DAY = "playerDay";
    public const string PLAYER_HOUR = "playerHour";
    public const string PLAYER_SECONDS = "playerSeconds";

    // The next card battle.
    public const string ENEMY_FIGURE = "enemyFigure";
    public const string ENEMY_INDEX = "enemyIndex";
    public const string ENEMY_FIGURE2 = "enemyFigure2";
    public const string ENEMY_INDEX2 = "enemyIndex2";
    public const string ENEMY_FIGURE3 = "enemyFigure3";
    public const string ENEMY_INDEX3 = "enemyIndex3";
    public const string ENEMY_FIGURE4 = "enemyFigure4";
    public const string ENEMY_INDEX4 = "enemyIndex4";
    public const string ENEMY_FIGURE5 = "enemyFigure5";
    public const string ENEMY_INDEX5 = "enemyIndex5";
    public const string ENEMY_ACTIVE_FLAG_INDEX = "enemy_active_flag_index";
    public const string BATTLE_EVENT = "battleEvent";
    public const string PLAYER_WIN_FLAG = "playerWinFlag";

    // An advert's reward.
    public const string LETTER_KEY = "letterKey";
    public const string AFTER_AD = "afterAd";

    // Reserved.
    public const string TMP = "TMP";
    public const string PLAYER_YEAR = "playerYear";
    public const string PLAYER_MONTH = "playerMonth";
    public const string PLAYER_EVENT_FLAG = "playerEventFlag";
}
