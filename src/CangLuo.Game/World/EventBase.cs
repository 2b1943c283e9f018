using CangLuo.Game.World.Story;

namespace CangLuo.Game.World;

/// <summary>A script that can start story mode and send the hero into a battle.</summary>
public class EventBase : SceneScript
{
    public required StoryEventManager storyEventManager { get; init; }

    protected Func<SceneObject> ExclamationMarkPrefab => TalkManager.Instance.Effects.GanTan;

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

    public string GetAndDeleteBattleEvent() => HandOff.TakeBattleEvent();
}
