using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.World;

/// <summary>What one role-playing scene leaves in the key-value store for the next.</summary>
public static class HandOff
{
    /// <summary>The keys of the five opponents of the next card battle.</summary>
    public static readonly IReadOnlyList<(string Figure, string Index)> OpponentKeys =
    [
        (ENEMY_FIGURE, ENEMY_INDEX), (ENEMY_FIGURE2, ENEMY_INDEX2), (ENEMY_FIGURE3, ENEMY_INDEX3),
        (ENEMY_FIGURE4, ENEMY_INDEX4), (ENEMY_FIGURE5, ENEMY_INDEX5),
    ];

    /// <summary>The record as it is now, and the clock. Later changes to the record do not reach the next scene.</summary>
    public static void WriteRecordAndClock(PlayerDataDTO save)
    {
        Prefs.SetString(PLAYER_DATA, Json.Write(save));
        var clock = TimeControl.Instance;
        WriteClock(clock.day, clock.hour, clock.seconds);
    }

    public static void WriteClock(int day, int hour, int seconds)
    {
        Prefs.SetInt(PLAYER_DAY, day);
        Prefs.SetInt(PLAYER_HOUR, hour);
        Prefs.SetInt(PLAYER_SECONDS, seconds);
    }

    public static void WriteArrival(Vector2 position)
    {
        Prefs.SetFloat(PLAYER_X, position.X);
        Prefs.SetFloat(PLAYER_Y, position.Y);
    }

    public static void WriteOpponent((string Figure, string Index) keys, string figure, int index)
    {
        Prefs.SetString(keys.Figure, figure);
        Prefs.SetInt(keys.Index, index);
    }

    public static void ClearOpponents()
    {
        foreach (var (figure, index) in OpponentKeys)
        {
            Prefs.DeleteKey(figure);
            Prefs.DeleteKey(index);
        }
    }

    /// <summary>Everything a card battle needs but its opponents.</summary>
    /// <param name="save">The record, whose position becomes the way back.</param>
    /// <param name="returnPoint">Where the hero stands in this scene after a victory.</param>
    /// <param name="battleEvent">The story's hook in the battle, if any.</param>
    /// <param name="enemyActiveFlag">The cooldown entry that a victory sets; 0 or less for none.</param>
    public static void WriteBattle(PlayerDataDTO save, Vector2 returnPoint, string battleEvent = "", int enemyActiveFlag = 0)
    {
        save.position.Mark(returnPoint);
        WriteRecordAndClock(save);

        Prefs.DeleteKey(BATTLE_EVENT);
        if (battleEvent.Length > 0)
            Prefs.SetString(BATTLE_EVENT, battleEvent);

        // Left over from a lost fight, the key would make this victory remove another monster.
        Prefs.DeleteKey(ENEMY_ACTIVE_FLAG_INDEX);
        if (enemyActiveFlag > 0)
            Prefs.SetInt(ENEMY_ACTIVE_FLAG_INDEX, enemyActiveFlag);
    }

    /// <summary>Reads the story's hook and deletes it.</summary>
    public static string TakeBattleEvent()
    {
        var battleEvent = Prefs.GetString(BATTLE_EVENT);
        Prefs.DeleteKey(BATTLE_EVENT);
        return battleEvent;
    }

    public static void FadeToBattle() => FadeInOut.Instance.EndScene((int)ScenesEnum.Battle);
}
