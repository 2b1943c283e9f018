/*
 * Stages three middle chapters: the herb, the tribe's visit and the tournament. Each script
 * returns at once when its closing flag is set; otherwise its Start goes through separate checks,
 * so one start can both advance a flag and show several objects. The order of those checks
 * matters, since some steps write flags or the save. Event9 opens on event8 and Event10 on event9,
 * which makes the chapters follow one another.
 */
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.World.Story;

/// <summary>火龙草: 珦云阁 asks for a herb from the warded cave.</summary>
public sealed class Event8 : SceneScript
{
    public const string Summons = "珦云阁来人，请公子回宅院一叙，辛某已在院中等候。";

    /// <summary>The herb.</summary>
    public required string goodsId { get; init; }

    /// <summary>辛无晦, the steward.</summary>
    public SceneObject? XWH { get; set; }

    public Vector2 position1 { get; set; }

    /// <summary>Takes the hero from the yard into the hall.</summary>
    public SceneObject? doorObj { get; set; }

    /// <summary>The ward over the cave.</summary>
    public SceneObject? doorObj2 { get; set; }

    public SceneObject? finishTaskObj { get; set; }

    /// <summary>姜若筠, who waits at the camp for the herb.</summary>
    public SceneObject? JRY { get; set; }

    protected override void Start()
    {
        if (Flags.event8)
            return;
        // Comes before the scene check because its steps also cover the two city scenes. In
        // FangFengShan2 both the summons and the arrangement below can apply in one start.
        Summon();
        if (Here != ScenesEnum.FangFengShan2)
            return;
        // Before event8_3 the ward is shown; from then on JRY is shown instead.
        Show(Flags.event8_3 ? JRY : doorObj2);
        if (Save.goods.ContainsKey(goodsId))
            Show(finishTaskObj);
    }

    private void Summon()
    {
        switch (Here, Flags)
        {
            // Either scene can post the letter; event8_2 is set with it, so it goes out once and
            // the yard step can follow.
            case (ScenesEnum.FangFengShan or ScenesEnum.FangFengShan2, { event8_1: true, event8_2: false }):
                Flags.event8_2 = true;
                PostSummons(Summons);
                break;
            case (ScenesEnum.LanxiCity, { event8_2: true, event8_3: false }):
                Place(XWH, position1, Direction.Down);
                Show(doorObj);
                break;
            case (ScenesEnum.LanxiCity4, { event8_go_to_meet: true, event8_3: false }):
                Run(StoryBlocks.PavilionCalls);
                break;
        }
    }
}

/// <summary>妖族: the tribe comes for its cub, and the family pays.</summary>
public sealed class Event9 : EventBase
{
    private const int Ransom = 1600;
    /// <summary>
    /// Key under which the tribe's token is entered in the hero's goods.
    /// </summary>
    private const string Token = "116";

    public SceneObject? triggerPlace1 { get; set; }

    public SceneObject? triggerPlace2 { get; set; }

    public IReadOnlyList<SceneObject?> npcs { get; set; } = [];

    public void YaoZuAppear()
    {
        Stagecraft.FlashStep(ShunyiPrefab, npcs, appear: true, 2, 2.2f);
        // The talk is scheduled, not run straight after the flash-step, so that it opens 3.5
        // seconds after the figures are sent in.
        this.After(3.5f, () => Run(StoryBlocks.TribeArrives));
    }

    public void YaoZuLeave() => Stagecraft.FlashStep(ShunyiPrefab, npcs, appear: false, 0, 0.2f);

    protected override void Start()
    {
        if (Flags.event9)
            return;
        if (Flags is { event8: true, event9_1: false })
            Show(triggerPlace1);
        if (Flags is { event9_1: true, event9_2: false })
            Show(triggerPlace2);
        // Past this point event9_2 is set and event9 is not, which is the state in which the
        // family settles with the tribe.
        if (!Flags.event9_2)
            return;
        Show(npcs);
        // Paid from the family's stock, not from the hero's own goods: the gain is negative,
        // -1600.
        Save.myPower.repertory.Gain(Stock.Stones, -Ransom);
        // TryAdd gives one token and leaves the count alone if the hero already has an entry for
        // it.
        Save.goods.TryAdd(Token, 1);
        Run(StoryBlocks.TribeLeaves);
    }
}

/// <summary>菁英会: the tournament, and the errand that the hero's sect sends after it.</summary>
public sealed class Event10 : SceneScript
{
    /// <summary>辛无晦, waiting in the yard with his report.</summary>
    public SceneObject? XWH { get; set; }

    /// <summary>辛无晦, waiting to lead the hero to the tournament.</summary>
    public SceneObject? XWH2 { get; set; }

    public Vector2 position1 { get; set; }

    public SceneObject? triggerPlace1 { get; set; }

    /// <summary>The meeting with the hero's senior.</summary>
    public SceneObject? triggerPlace4 { get; set; }

    /// <summary>The meeting with 殷无涯.</summary>
    public SceneObject? triggerPlace5 { get; set; }

    public const string Notice = "请公子回宅院一叙。";

    /// <summary>
    /// Names the flag that shows XWH2 in LanxiCity, so the way to the tournament opens through this
    /// letter.
    /// </summary>
    public void DelayTask() => PostLater(1, nameof(PlayerEvent.event10_receive_notice), Notice);

    protected override void Start()
    {
        if (Flags.event10)
            return;
        if (Here == ScenesEnum.LanxiCity && Flags is { event9: true, event10_xwh_report: false })
        {
            Show(triggerPlace1);
            Place(XWH, position1, Direction.Down);
        }
        ArrangeTournament();
        if (Here == ScenesEnum.LanxiCity && Flags is { event10_meet_sx: true, event10_meet_ywy: false })
            Show(triggerPlace5);
        // Runs last and in whatever scene the hero is in. Start returns early once event10 is
        // true, so this assignment can set the flag but never clear it. Both the meeting with YWY
        // and the errand must be done; with only one of them the chapter stays open.
        Flags.event10 = Flags is { event10_meet_ywy: true, event10_finish_sx_task: true };
    }

    private void ArrangeTournament()
    {
        switch (Here, Flags)
        {
            case (ScenesEnum.LanxiCity, { event10_receive_notice: true, event10_after_battle_whs: false }):
                Show(XWH2);
                break;
            case (ScenesEnum.LanxiCity3, { event10_go_to_battle: true, event10_after_battle_whs: false }):
                Run(StoryBlocks.Tournament);
                break;
            // Sets its own closing flag, so the aftermath is run once, and the same flag opens the
            // meeting in the Lanxi scene below.
            case (ScenesEnum.LanxiCity3, { event10_after_battle_whs: true, event10_receive_acoustic: false }):
                Run(StoryBlocks.AfterTournament);
                Flags.event10_receive_acoustic = true;
                break;
            case (ScenesEnum.Lanxi, { event10_receive_acoustic: true, event10_meet_sx: false }):
                Show(triggerPlace4);
                break;
        }
    }
}
