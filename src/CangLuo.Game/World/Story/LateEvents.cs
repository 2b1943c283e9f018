/*
 * Stages three successive story chapters, each script arranging its scene once at start from the
 * active scene and the saved flags. At most one step of a chapter applies per start: a flowchart
 * block is run, or figures and doors are shown. Start writes a single flag, event11_got_letter;
 * the others are only read, so a step repeats on later starts until its closing flag is set. The
 * chapters are chained by delayed letters: Event11.DelayTask names the flag that opens Event12,
 * and Event12.DelayTask names the one that Event13 waits for.
 */
namespace CangLuo.Game.World.Story;

/// <summary>贺家: leave to mine in the tribe's land, and the ambush at the mine.</summary>
public sealed class Event11 : SceneScript
{
    /// <summary>辛无晦, the steward.</summary>
    public SceneObject? XWH { get; set; }

    /// <summary>
    /// Where the steward stands in the yard, used by both LanxiCity steps; left unset, it is the
    /// origin.
    /// </summary>
    public Vector2 position1 { get; set; }

    /// <summary>Takes the hero from the yard into the hall.</summary>
    public SceneObject? doorObj { get; set; }

    /// <summary>Takes him from the yard to the mine.</summary>
    public SceneObject? doorObj2 { get; set; }

    /// <summary>The way into the tribe's land.</summary>
    public SceneObject? transferDoor { get; set; }

    public IReadOnlyList<SceneObject?> npcs { get; set; } = [];

    /// <summary>殷家: the ambush shows itself.</summary>
    public void YinJiaAppear() => Stagecraft.FlashStep(ShunyiPrefab, npcs, appear: true, 2, 2.2f);

    public const string Summons = "贺家家主拜访，请公子回宅院一叙，辛某已在院中等候。";
    public const string Notice = "烟雨楼来了一位自称慕容季的魔道散修，想见公子，现已在二楼等待。";

    /// <summary>
    /// Names the flag that Event12's first LanxiCity4 step tests. Each call adds a task under a
    /// fresh key, so calling it twice queues two letters.
    /// </summary>
    public void DelayTask() => PostLater(2, nameof(PlayerEvent.event12_receive_notice1), Notice);

    protected override void Start()
    {
        // The first matching case wins, so the finished chapter must stay on top to silence
        // everything below. The pairs of flags, one set and the next not yet, keep steps that
        // share a scene apart.
        switch (Here, Flags)
        {
            case (_, { event11: true }):
                break;
            // The letter calls the hero home, so it is posted only while he is outside the two
            // city scenes. Setting the flag stops a second letter and opens the yard step at the
            // next start in LanxiCity.
            case (not (ScenesEnum.LanxiCity or ScenesEnum.LanxiCity4),
                { event11_satisfy_condition: true, event11_got_letter: false }):
                Flags.event11_got_letter = true;
                PostSummons(Summons);
                break;
            case (ScenesEnum.LanxiCity, { event11_got_letter: true, event11_go_to_meet: false }):
                WaitInYard(doorObj);
                break;
            case (ScenesEnum.LanxiCity4, { event11_go_to_meet: true, event11_leave: false }):
                Run(StoryBlocks.HeFamilyCalls);
                break;
            case (ScenesEnum.YaoZuDi3, { event11_go_to_meet_blw: true, event11_met_blw: false }):
                Run(StoryBlocks.MeetTuskKing);
                break;
            case (ScenesEnum.YaoZuDi1, { event11_met_blw: true, event11_update_task: false }):
                Run(StoryBlocks.LeaveTribe);
                break;
            // No step flag closes this case: the way in is shown on each start here until event11
            // itself is set.
            case (ScenesEnum.FangFengShan2, { event11_update_task: true }):
                Show(transferDoor);
                break;
            case (ScenesEnum.LanxiCity, { event11_update_task: true, event11_go_to_target: false }):
                WaitInYard(doorObj2);
                break;
            case (ScenesEnum.YaoZuDi2, { event11_go_to_target: true, event11_battle_yj: false }):
                Run(StoryBlocks.Mine);
                break;
            // The mine scene serves two steps. With event11_battle_yj false it runs Mine; once
            // that flag is true, the next start runs AfterMine instead.
            case (ScenesEnum.YaoZuDi2, { event11_battle_yj: true, event11_hj_yw: false }):
                Run(StoryBlocks.AfterMine);
                break;
            case (ScenesEnum.LanxiCity, { event11_hj_yw: true, event11_back_home: false }):
                Run(StoryBlocks.HomeFromMine);
                break;
        }
    }

    /// <summary>
    /// A missing steward is skipped, but the door is still shown.
    /// </summary>
    private void WaitInYard(SceneObject? door)
    {
        Place(XWH, position1, Direction.Down);
        Show(door);
    }
}

/// <summary>魔门遗迹: 慕容季 leads the hero to the ruin in the isles.</summary>
public sealed class Event12 : SceneScript
{
    /// <summary>辛无晦, the steward.</summary>
    public SceneObject? XWU { get; set; }

    public Vector2 position1 { get; set; }

    /// <summary>The meeting with the sect's elder.</summary>
    public SceneObject? doorObj { get; set; }

    public const string Notice = "慕容季再次拜访，现已在烟雨楼二楼等待。";

    public void DelayTask() => PostLater(2, nameof(PlayerEvent.event13_receive_notice), Notice);

    protected override void Start()
    {
        switch (Here, Flags)
        {
            case (_, { event12: true }):
                break;
            // The position is tested only after the scene and flags match, because inSecondYYL
            // throws when the scene has no hero. It is read once, so the hero must already be
            // placed: at (50, 70) the block runs, while elsewhere nothing happens until another
            // start.
            case (ScenesEnum.LanxiCity4, { event12_receive_notice1: true, event12_met_mrj: false }) when inSecondYYL():
                Run(StoryBlocks.MurongCalls);
                break;
            case (ScenesEnum.LanxiCity4, { event12_met_mrj: true, event12_ywu_hb: false }):
                Show(XWU);
                break;
            case (ScenesEnum.FuZhouQunDao1, { event12_ywu_hb: true, event12_go_to_yj: false }):
                Run(StoryBlocks.ReachIsles);
                break;
            case (ScenesEnum.FuZhouQunDao2, { event12_go_to_yj: true, event12_battle1: false }):
                Run(StoryBlocks.RuinGate);
                break;
            case (ScenesEnum.FuZhouQunDao2, { event12_battle1: true, event12_go_in: false }):
                Run(StoryBlocks.GateOpens);
                break;
            case (ScenesEnum.YiJi1, { event12_go_in: true, event12_battle2: false }):
                Run(StoryBlocks.InRuin);
                break;
            case (ScenesEnum.YiJi1, { event12_battle2: true, event12_leave: false }):
                Run(StoryBlocks.AfterRuin);
                break;
            case (ScenesEnum.FuZhouQunDao2, { event12_leave: true, event12_mrj_leave: false }):
                Run(StoryBlocks.OutOfRuin);
                break;
            case (ScenesEnum.LanxiCity, { event12_mrj_leave: true, event12_met_zl: false }):
                Place(XWU, position1, Direction.Right);
                Show(doorObj);
                break;
        }
    }
}

/// <summary>朚都山: 慕容季 has found the tomb.</summary>
public sealed class Event13 : SceneScript
{
    /// <summary>辛无晦, the steward.</summary>
    public SceneObject? XWU { get; set; }

    protected override void Start()
    {
        // Both remaining steps belong to LanxiCity4, so the hero's position is never asked for in
        // another scene.
        if (Flags.event13 || Here != ScenesEnum.LanxiCity4)
            return;
        if (Flags is { event13_receive_notice: true, event13_met_mrj: false } && inSecondYYL())
            Run(StoryBlocks.MurongReturns);
        else if (Flags is { event13_met_mrj: true, event13_ywu_hb: false })
            Show(XWU);
    }
}
