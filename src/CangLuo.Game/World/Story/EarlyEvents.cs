namespace CangLuo.Game.World.Story;

/// <summary>The opening pose: the hero faces west.</summary>
public sealed class Event0 : Component
{
    public required SceneObject player { get; init; }

    protected override void Start() => Gait.Hero.Face(player.Get<Animator>(), Direction.Left.Vector);
}

/// <summary>Down the mountain: the opening, the first battle and the two lessons.</summary>
public sealed class Event1 : EventBase
{
    /// <summary>The opening scene.</summary>
    public SceneObject? triggerPlace { get; set; }

    /// <summary>The first battle.</summary>
    public SceneObject? triggerPlace1 { get; set; }

    public SceneObject? NPC { get; set; }

    protected override void Start()
    {
        if (Flags.event1)
            return;
        if (Here == ScenesEnum.Battle && Flags is { event1_1: true, event1_3: false, event1_tutorials: false })
            Run(StoryBlocks.BattleLesson);
        if (Here != ScenesEnum.YeWai)
            return;
        Show(triggerPlace);
        if (!Flags.event1_1)
            Show(triggerPlace1);
        if (Flags is { event1_2: true, event1_3: false })
            Run(StoryBlocks.DeckLesson);
        if (Flags.event1_1 && NPC is not null)
            Place(NPC, NPC.Position, Direction.Left);
    }
}

/// <summary>云屏村: the road, the fight for the village, and the patrol that follows.</summary>
public sealed class Event2 : EventBase
{
    private const float SwordReach = 2, SwordSeconds = 0.5f;

    public SceneObject? triggerPlace0 { get; set; }

    public SceneObject? triggerPlace1 { get; set; }

    public SceneObject? triggerPlace2 { get; set; }

    /// <summary>剑: the flying sword.</summary>
    public required Func<SceneObject> jian { get; init; }

    /// <summary>飞剑: a sword rolls through a point from west to east.</summary>
    public void FeiJIan(Vector2 position)
    {
        var reach = new Vector2(SwordReach, 0);
        var sword = Stagecraft.Spawn(jian, position - reach);
        sword.Sequence()
            .Append(sword.RotateTo(new Vector3(-360, 0, 0), SwordSeconds))
            .Join(sword.MoveTo(position + reach, SwordSeconds))
            .Call(sword.Destroy);
    }

    protected override void Start()
    {
        if (Flags.event2)
            return;
        if (!Flags.event2_tip)
            Show(triggerPlace0);
        if (!Flags.event2_1)
            Show(triggerPlace1);
        else if (!Flags.event2_arrive)
            Run(StoryBlocks.ReachVillage);
        if (!Flags.event2_3)
            Show(triggerPlace2);
    }
}

/// <summary>岚汐城: entering the city, meeting the steward, and the first cultivation.</summary>
public sealed class Event4 : SceneScript
{
    /// <summary>Bars the way to the portals until the hero has the family's talisman.</summary>
    public SceneObject? Obstacle { get; set; }

    public SceneObject? triggerPlaceEnterCity { get; set; }

    /// <summary>Sends the hero back to the quiet room.</summary>
    public SceneObject? triggerPlace1 { get; set; }

    /// <summary>Meets him when he comes out of it.</summary>
    public SceneObject? triggerPlace2 { get; set; }

    /// <summary>Where the household salutes the hero, once it knows him.</summary>
    public IReadOnlyList<SceneObject> SaluteArroundArray { get; set; } = [];

    public void SetSaluteArroundActiveFalse()
    {
        foreach (var area in SaluteArroundArray)
            area.SetActive(false);
    }

    protected override void Start()
    {
        var isNewInTown = Here == ScenesEnum.LanxiCity && !Flags.event4;
        Obstacle?.SetActive(isNewInTown && !Flags.event4_get_fu);
        if (isNewInTown)
            ArrangeCity();
        else if (Here == ScenesEnum.LanxiCity4 && Flags is { event4: false, event4_meet_xwh: false })
            SetSaluteArroundActiveFalse();
    }

    private void ArrangeCity()
    {
        if (!Flags.event4_enter_city)
            Show(triggerPlaceEnterCity);
        if (Flags is { event4_meet_xwh: true, event4_xwh_leave: false })
        {
            Run(StoryBlocks.MeetSteward);
            Flags.event4_xwh_leave = true;
        }
        if (Flags is { event4_xwh_leave: true, event4_finish_cultivate: false })
            Show(triggerPlace1);
        if (Flags is { event4_finish_cultivate: true, event4_get_fu: false })
            Show(triggerPlace2);
    }
}
