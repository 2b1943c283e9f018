using CangLuo.Game.Foundation;

namespace CangLuo.Game.World;

/// <summary>A script that can start story mode and send the hero into a battle.</summary>
public class EventBase : Component
{
    public required PlayerDataStore playerDataStore { get; init; }

    public required StoryEventManager storyEventManager { get; init; }

    /// <summary>Where its blocks live.</summary>
    public required Flowchart flowchart { get; init; }

    /// <summary>The hero; absent in the card battle.</summary>
    public SceneObject? Player { get; init; }

    protected Func<SceneObject> ExclamationMarkPrefab => TalkManager.Instance.Effects.GanTan;

    protected Func<SceneObject> ShunyiPrefab => TalkManager.Instance.Effects.ShunYi;

    protected Vector2 HeroPosition => (Player ?? throw new InvalidOperationException("The hero is not in this scene.")).Position;

    /// <summary>Runs when a trigger has started this script's story.</summary>
    public virtual void StatrStory() { }

    public void StatrStoryByOnTriggerStay2D(Collider collision)
    {
        if (collision.IsHero && !storyEventManager.isStorying)
            StatrStoryByExcAfterDisposableObj(true);
    }

    public void StatrStoryByExcAfterDisposableObj(bool statrStoryFlag)
    {
        if (statrStoryFlag)
            storyEventManager.StartStory();
        StatrStory();
    }

    /// <summary>Leaves at once for a battle against one opponent, to come back to where the hero stands.</summary>
    public void Battle(string enemyFigure, int enemyIndex, string battleEvent)
    {
        DeletePlayerPrefsKey();
        HandOff.WriteOpponent(HandOff.OpponentKeys[0], enemyFigure, enemyIndex);
        HandOff.WriteBattle(playerDataStore.playerDataDTO, HeroPosition, battleEvent);
        HandOff.FadeToBattle();
    }

    public void DeletePlayerPrefsKey() => HandOff.ClearOpponents();

    public string GetAndDeleteBattleEvent()
    {
        var battleEvent = Prefs.GetString(PlayerPrefsKeysConst.BATTLE_EVENT);
        Prefs.DeleteKey(PlayerPrefsKeysConst.BATTLE_EVENT);
        return battleEvent;
    }
}
