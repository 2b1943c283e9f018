namespace CangLuo.Game.Foundation;

/// <summary>The keys through which the alliance scenes hand state to one another. The reader deletes each.</summary>
public static class QovPlayerPrefsKeysConst
{
    public const string IS_NEW_GAME = nameof(IS_NEW_GAME);
    public const string IS_CONTINUE_GAME = nameof(IS_CONTINUE_GAME);

    /// <summary>The whole record as JSON, written before every scene switch.</summary>
    public const string PLAYER_DATA = "playerDataDTO";

    // From the map into a battle.
    public const string CHECKPOINT_DATA = nameof(CHECKPOINT_DATA);
    public const string FUBEN_DATA = nameof(FUBEN_DATA);
    public const string BATTLE_START_NO = nameof(BATTLE_START_NO);

    /// <summary>The blank at the end is part of the key.</summary>
    public const string RESOURCE_POINT_ID = "RESOURCE_POINT_ID ";

    public const string RESOURCE_POINT_SMALL_ID = nameof(RESOURCE_POINT_SMALL_ID);
    public const string CITY_ID = nameof(CITY_ID);
    public const string FU_BEN_ID = nameof(FU_BEN_ID);
    public const string MI_JING_ID = nameof(MI_JING_ID);
    public const string FILMING_X_TO_BATTLE = nameof(FILMING_X_TO_BATTLE);
    public const string FILMING_Y_TO_BATTLE = nameof(FILMING_Y_TO_BATTLE);

    // From a battle back to the map.
    public const string FILMING_X_TO_MAP = nameof(FILMING_X_TO_MAP);
    public const string FILMING_Y_TO_MAP = nameof(FILMING_Y_TO_MAP);
    public const string RESOURCE_POINT_ID_TO_MAP = nameof(RESOURCE_POINT_ID_TO_MAP);
    public const string CITY_ID_TO_MAP = nameof(CITY_ID_TO_MAP);
    public const string MI_JING_ID_TO_MAP = nameof(MI_JING_ID_TO_MAP);
    public const string FU_BEN_ID_TO_MAP = nameof(FU_BEN_ID_TO_MAP);
}
