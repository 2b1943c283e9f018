using CangLuo.Game.Cultivation.Estates;

namespace CangLuo.Game.World.Story;

/// <summary>A script whose whole story is in its blocks.</summary>
public sealed class Event3 : EventBase;

/// <inheritdoc cref="Event3"/>
public sealed class Event6 : EventBase;

/// <summary>The contest for a share of an estate, which can be fought again and again.</summary>
public sealed class Event5 : SceneScript, IContestSteward
{
    private const string Family = "0";
    private const int Stake = 5, ProtectedBelow = 15;

    public required PowerStore powerStore { get; init; }

    /// <summary>辛无晦, waiting in the yard to lead the hero to the ring.</summary>
    public SceneObject? XWH { get; set; }

    public Power Rival => powerStore.DomainMap[Flags.event5_powerId!];

    public void SetObjActive() => XWH?.SetActive(true);

    public void SetObjNoActive() => XWH?.SetActive(false);

    /// <summary>Tells the flowchart whom the rival sends into the ring.</summary>
    public void SetMonsterFigureAndIndex()
    {
        (string Figure, int Index)[] team =
        [
            (Rival.enemyFigure, Rival.enemyIndex), (Rival.enemyFigure2, Rival.enemyIndex2),
            (Rival.enemyFigure3, Rival.enemyIndex3),
        ];
        foreach (var (slot, (figure, index)) in team.Index())
        {
            flowchart.SetString($"monsterFigure{slot + 1}", figure);
            flowchart.SetInt($"monsterIdex{slot + 1}", index);
        }
    }

    /// <summary>Ends the appointment, moves the stake, and leaves the verdict as the flowchart's message.</summary>
    public void HandleBattleResult()
    {
        (Flags.event5_appoint, Flags.event5) = (false, false);
        TalkManager.Instance.SetTipMsg(flowchart, Settle(Save.estate[Flags.event5_estateId!].proportion));
    }

    protected override void Start()
    {
        if (Flags.event5 && Here == ScenesEnum.LanxiCity && !Flags.event5_1)
            SetObjActive();
        if (Flags.event5 && Here == ScenesEnum.LanxiCity3)
        {
            if (Flags.event5_go_to_battle)
            {
                Flags.event5_go_to_battle = false;
                Run(StoryBlocks.ContestOpens);
            }
            if (Flags.event5_1)
                Run(StoryBlocks.ContestCloses);
        }
        if (Here == ScenesEnum.LanxiCity4 && Flags.event5_meet_xwh)
        {
            Flags.event5_meet_xwh = false;
            Run(StoryBlocks.ContestReport);
        }
    }

    private string Settle(OrderedDictionary<string, int> shares)
    {
        var rival = Rival;
        if (!Flags.event5_battle_result)
        {
            var lost = Math.Clamp(shares.GetValueOrDefault(Family), 0, Stake);
            Move(Family, rival.id, lost);
            return $"比武落败，关于所争产业的占有份额，辛家减少{lost}%，{rival.name}提高{lost}%。";
        }
        if (shares.GetValueOrDefault(rival.id) < ProtectedBelow)
            return $"比武获胜，关于所争产业{rival.name}占有份额已经低于{ProtectedBelow}%。";
        Move(rival.id, Family, Stake);
        return $"比武获胜，关于所争产业的占有份额，辛家提高{Stake}%，{rival.name}减少{Stake}%。";

        void Move(string from, string to, int share)
        {
            if (share > 0)
                (shares[from], shares[to]) = (shares[from] - share, shares.GetValueOrDefault(to) + share);
        }
    }
}

/// <summary>茂元镇: the fish demons, and the ward that is to keep them off.</summary>
public sealed class Event7 : SceneScript
{
    private const string Pavilion = "3";
    private const int FullFavour = 50;

    public SceneObject? triggerPlace1 { get; set; }

    public SceneObject? NPC { get; set; }

    public IReadOnlyList<SceneObject?> npcs { get; set; } = [];

    /// <summary>珦云阁 now trusts the hero as far as any sect does.</summary>
    public void UpdateFriendMax() => Save.power[Pavilion].friendValueMax = FullFavour;

    /// <summary>妖族: the demons come out of the sea.</summary>
    public void YaoZuAppear() => Stagecraft.FlashStep(ShunyiPrefab, npcs, appear: true, 0.7f, 0.9f);

    protected override void Start()
    {
        if (Here != ScenesEnum.MaoYuanZhen || Flags.event7)
            return;
        if (!Flags.event7_1)
            Show(triggerPlace1);
        else if (!Flags.event7_2)
            Run(StoryBlocks.AfterFishDemon);
        if (Flags is { event7_2: true, event7_3: false })
            Show(NPC);
    }
}
