namespace CangLuo.Game.World.Encounters;

/// <summary>A row of the opponent table.</summary>
public readonly record struct Foe(string monsterFigure, int monsterIdex)
{
    public static implicit operator Foe((int Figure, int Index) row) => new($"{row.Figure}", row.Index);
}

/// <summary>A monster or a group of opponents in the world, fought on contact.</summary>
public sealed class TriggerFight : Component, ITriggerHandler
{
    /// <summary>The battle has begun.</summary>
    private bool triggerFlag;

    public required PlayerDataStore playerDataStore { get; init; }

    /// <summary>The first five are fought.</summary>
    public required IReadOnlyList<Foe> Foes { get; init; }

    /// <summary>The effect that plays at the point of contact.</summary>
    public required Func<SceneObject> skill { get; init; }

    public string battleEvent { get; init; } = "";

    /// <summary>From the point of contact to where the hero stands afterwards.</summary>
    public Vector2 endOffset { get; init; }

    /// <summary>A story flag that is set as the battle starts.</summary>
    public string playerEventFlag { get; init; } = "";

    /// <summary>Contact does nothing; only <see cref="Battle"/> starts the fight.</summary>
    public bool noTrigger { get; init; }

    /// <summary>Its cooldown entry in the save; 0 or less for one that is always there.</summary>
    public int enemyActiveFlag { get; init; }

    public bool IsCoolingDown => enemyActiveFlag > 0 && playerDataStore.playerDataDTO.enemyActiveFlags[enemyActiveFlag] < 0;

    public void OnTriggerStay(Collider other)
    {
        if (!noTrigger && other.IsHeroOnFoot && !FadeInOut.Instance.startLock && !IsCoolingDown)
            Battle(other.Object.Position);
    }

    public void Battle(Vector2 contact)
    {
        if (triggerFlag)
            return;
        StoryEventManager.Instance.StartStory();
        triggerFlag = true;
        Stagecraft.Spawn(skill, contact);
        this.After(TalkManager.ClashSeconds, () => EnterBattle(contact + endOffset));
    }

    protected override void Start()
    {
        if (IsCoolingDown)
            Object.SetActive(false);
    }

    private void EnterBattle(Vector2 returnPoint)
    {
        var save = playerDataStore.playerDataDTO;
        HandOff.ClearOpponents();
        foreach (var (keys, foe) in HandOff.OpponentKeys.Zip(Foes))
            HandOff.WriteOpponent(keys, foe.monsterFigure, foe.monsterIdex);
        if (playerEventFlag.Length > 0)
            save.playerEvent.SetFlag(playerEventFlag, true);
        HandOff.WriteBattle(save, returnPoint, battleEvent, enemyActiveFlag);
        HandOff.FadeToBattle();
    }
}
