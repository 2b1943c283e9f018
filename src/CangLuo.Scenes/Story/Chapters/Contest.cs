/*
 * Runs a repeatable three-man bout for a share of an estate, spread over three scenes. Prepare
 * adds a fresh Event5 script in whichever scene is loaded and wires only that scene's part, so
 * progress travels between scenes in flags and not in fields. SetOut sends the hero from the yard
 * to the ring, Open starts the fight, Close settles it, and HearSteward comments on the result in
 * the hall. Open and Close both rebuild the ring through Muster.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Game.World.Story;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>产业争夺: a bout in the ring for a share of an estate, as often as the family sends a challenge.</summary>
internal sealed class Contest(Troupe troupe) : HomeChapter(troupe)
{
    /// <summary>
    /// The number of corners also sets the team size. Slot 1 stands on the first corner, and its
    /// fighter is the leader who speaks.
    /// </summary>
    private static readonly Vector2[] Corners = [new(37, 42), new(37.7f, 42.8f), new(37.7f, 41.2f)];

    private bool HasWon => IsRaised(nameof(Flags.event5_battle_result));

    public override void Prepare()
    {
        var script = Add(new Event5 { playerDataStore = Rpg.Store, powerStore = Rpg.Powers, flowchart = Chart });
        switch (Place.Id)
        {
            case ScenesEnum.LanxiCity:
                script.XWH = Offer(InYard, "产业争夺", () => SetOut(script));
                Place.Menus.Steward.BattleEvent = script;
                break;
            case ScenesEnum.LanxiCity3:
                Block(StoryBlocks.ContestOpens, () => Open(script));
                Block(StoryBlocks.ContestCloses, () => Close(script));
                break;
            case ScenesEnum.LanxiCity4:
                Block(StoryBlocks.ContestReport, () => Host(Steward, HearSteward));
                break;
        }
    }

    private async Script SetOut(Event5 script)
    {
        await MeetSteward();
        var goes = await Choose((Steward, $"{script.Rival.name}的人已到演武场，三人同上。点到为止，输了只赔份额。这便过去么？"), "前往比武", "稍后再来");
        // Read after the choice and not before it: the appointment can lapse while the question is
        // open, and then the late answer is given whichever option was picked.
        if (!IsRaised(nameof(Flags.event5)))
        {
            await Lines((Steward, "……迟了。时辰已过，对方散了，只得另下战书。"));
            await StewardGoesIn();
        }
        else if (goes)
        {
            // The appointment is kept, so it must not lapse while the bout is being fought.
            Flags.event5_appoint_expired = 0;
            Raise(nameof(Flags.event5_go_to_battle));
            GoTo(ScenesEnum.LanxiCity3, Ring.WestCorner, Right);
        }
    }

    private async Script Open(Event5 script)
    {
        var (team, leader) = Muster(script);
        await Lines(
            (Ring.Umpire, $"辛家与{script.Rival.name}比武，以所争产业的半成份额为注。岚汐府作证，不得反悔！"),
            (leader, "辛家只来了一个？那可别怨我们人多欺负人少。"));
        await Salute(Me, leader);
        Raise(nameof(Flags.event5_1));
        Fight(leader, team);
    }

    private async Script Close(Event5 script)
    {
        var (_, leader) = Muster(script);
        // The flag Open raised for this fight is lowered again, so that the next challenge starts
        // without it.
        Talk.SetEventFlag(nameof(Flags.event5_1), false);
        // Must precede the lines below, which read HasWon and the tip message only after the
        // result has been handled.
        script.HandleBattleResult();
        await Lines(
            (leader, HasWon ? "技不如人，无话可说。契书拿去。" : "承让。回去多练几年，再来下战书吧。"),
            Chart.GetString(CommonBlocks.TipMsg));
        Raise(nameof(Flags.event5_meet_xwh));
        GoToHall();
    }

    private Script HearSteward() => Lines((Steward, HasWon
        ? "公子辛苦。契书辛某已经收妥，只是同人家的交情，往后还得花些心思。"
        : "人没事便好。份额丢了还能再挣，公子伤得不轻，先去静室歇一歇。"));

    private (Foe[] Team, Role Leader) Muster(Event5 script)
    {
        // Has to run before the slots are read, because FoeIn takes each figure and index from
        // chart variables.
        script.SetMonsterFigureAndIndex();
        // Three corners give slots 1, 2 and 3, so monsterFigure1 to monsterFigure3 are read, each
        // with its monsterIdex partner.
        Foe[] team = [.. Enumerable.Range(1, Corners.Length).Select(FoeIn)];
        Mark[] marks = [.. team.Zip(Corners, (foe, corner) => new Mark(RoleOf(foe), corner, Left))];
        Enter([.. Ring.Officials, .. marks]);
        Face(Me, Right);
        Frame(Ring.Middle, 0);
        return (team, marks[0].Role);

        Foe FoeIn(int slot) => new(Chart.GetString($"monsterFigure{slot}"), Chart.GetInt($"monsterIdex{slot}"));

        // The figure is used twice: as the text key into npcDataMap and, parsed, as the number for
        // the looks. A figure that is not a whole number makes int.Parse throw.
        Role RoleOf(Foe foe) => new(
            script.Rival.name + Rpg.Opponents.npcDataMap[foe.monsterFigure][foe.monsterIdex].name,
            OpponentLooks.Of(int.Parse(foe.monsterFigure)));
    }
}
