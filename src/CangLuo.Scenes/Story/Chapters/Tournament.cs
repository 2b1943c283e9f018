/*
 * Runs the tournament from the steward's bad news to the victory. In the yard HearAccounts sets it
 * going, and SetOut, which can end early and be tried again, sends the hero to the ring. There one
 * story block plays first FaceLu and then FaceWen, told apart by event10_3, and BeSpared follows
 * the second fight. Prepare makes the Event10 that the yard scripts use and passes it to
 * PrepareTribute for what comes after the victory.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World.Story;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>菁英会: the hero wins back what the ransom cost, and is noticed by those he should have hidden from.</summary>
internal sealed partial class Tournament(Troupe troupe) : HomeChapter(troupe)
{
    /// <summary>
    /// The steward's lines in SetOut and the letter in Errands.Entry spell this layer out in words,
    /// so a new limit has to be written there too.
    /// </summary>
    private const int QualifyingLayer = 12;

    /// <summary>
    /// FaceWen passes the same 30 to Fight, so change both together to keep the man on stage and
    /// the opponent in step.
    /// </summary>
    private static readonly Role Wen = new("温怀朔", OpponentLooks.Of(30));

    public override void Prepare()
    {
        var script = Add(new Event10 { playerDataStore = Rpg.Store, flowchart = Chart });
        switch (Place.Id)
        {
            case ScenesEnum.LanxiCity:
                (script.XWH, script.position1) = (FigureOf(Steward), InYard.At);
                script.triggerPlace1 = YardCue("菁英会1", () => HearAccounts(script));
                // The event and the steward's menu are given the same object, so what one does to
                // it also holds for the other.
                script.XWH2 = Place.Menus.Steward.obj1 = Offer(InYard, "菁英会2", SetOut);
                break;
            case ScenesEnum.LanxiCity3:
                // The flag is tested each time the block runs. On the first run it is down and
                // FaceLu plays; FaceLu raises it before its fight, so the run after that fight
                // plays FaceWen.
                Block(StoryBlocks.Tournament, () => IsRaised(nameof(Flags.event10_3)) ? FaceWen() : FaceLu());
                Block(StoryBlocks.AfterTournament, BeSpared);
                break;
        }
        PrepareTribute(script);
    }

    private async Script HearAccounts(Event10 script)
    {
        await Lines(
            (Steward, "一千六百。辛某当家四十年，头一回见库房的地砖长什么样。"),
            (Me, "陆家怎么说？"),
            (Steward, "说绝无此事。还说辛家私通妖族，要请岚汐府收了咱们的份子。"),
            (Me, "……是我莽撞。"),
            (Steward, "不。辛某的孙女住在南城，妖族若来，那是头一条街。这笔账，辛某记的是进项。"));
        await Salute(Steward);
        await Lines(
            (Steward, "眼下只有一个法子。三年一度的菁英会将开，魁首之家，三年内谁也动不得。"),
            (Steward, "辛某这就去递名帖，明日便有回音，届时以书信相告。公子且安心修炼。"));
        // Ends Errands.Ransom and starts Errands.Entry, which is why it comes before the reminder.
        Raise(nameof(Flags.event10_xwh_report));
        script.DelayTask();
        Remind(Errands.Entry);
        await StewardGoesIn();
    }

    private async Script SetOut()
    {
        await MeetSteward();
        // The explanation is given once. A hero who was turned away or asked for more time comes
        // straight to the check of his layer on the next visit.
        if (!IsRaised(nameof(Flags.event10_entry_readiness)))
        {
            await Lines(
                (Steward, "名帖准了。菁英会只许炼气修士登台，连胜两场便是魁首。"),
                (Steward, "头一场是陆鸣，陆家花钱排的，想当众折辱公子。后一场，多半是珦云阁首徒温怀朔。"),
                (Me, "我采的草，救了我的对手。"),
                (Steward, "世上的账，多是这么算的。"));
            Raise(nameof(Flags.event10_entry_readiness));
        }
        // At layer 11 the hero is sent off here with event10_go_to_battle still down, so
        // Errands.Entry goes on waiting and he can ask again. At layer 12 he comes to the question
        // below.
        if (!HasReachedLayer(QualifyingLayer))
        {
            await Lines((Steward, "只是台下要验修为，不足炼气十二层不得登台。会期尚宽，公子修到了再来。"));
            return;
        }
        if (!await Choose((Steward, "两场连战，中途下不得台。公子可准备好了？"), "前往菁英会", "再准备一番"))
            return;
        // Raised only on a yes. It ends both Errands.Entry and Errands.EntryGranted, so raising it
        // sooner would take their letters from a hero who has not set out.
        Raise(nameof(Flags.event10_go_to_battle));
        GoTo(ScenesEnum.LanxiCity3, Ring.WestCorner, Right);
    }

    private async Script FaceLu()
    {
        Enter([.. Ring.Officials, Ring.Opposite(Lu)]);
        Frame(Ring.Middle, 0);
        await Passage("第六回　菁英会", "十年藏剑无人问", "一日扬名有客来");
        await Lines(
            (Ring.Umpire, "菁英会，辛家对陆家！登台者各饮回元酒一盏，生死各安天命！"),
            (Lu, "那日是本少爷有急事。今日当着全城，叫你知道什么是世家底蕴！"),
            (Me, "一千六百。你打算挨几剑来还？"));
        await Restore();
        Raise(nameof(Flags.event10_3));
        Fight(Lu, (27, 0));
    }

    private async Script FaceWen()
    {
        Enter([.. Ring.Officials, Ring.Opposite(Lu)]);
        Face(Me, Right);
        Frame(Ring.Middle, 0);
        await Lines((Lu, "别、别打脸！我认！那妖崽子是我捉的，同辛家没干系！"), "满场哗然。");
        // Lu has to leave first, since Wen appears at the same place opposite the hero.
        await WalkOff(Lu, (36, 40), (36, 38));
        await Lines((Ring.Umpire, "辛家胜！末场，辛家对珦云阁！"));
        await Appear(Ring.Opposite(Wen));
        await Salute(Me, Wen);
        await Lines(
            (Wen, "温怀朔。师姐说，我这条命是你从地火里捞回来的。"),
            (Me, "所以你要让我？"),
            (Wen, "所以我不能让。让了，是瞧不起你，也是瞧不起这条命。请先调息。"));
        await Restore();
        // Raised before the fight, as event10_3 is in FaceLu, because this script ends with Fight
        // and BeSpared takes up the story in a block of its own.
        Raise(nameof(Flags.event10_after_battle_whs));
        Fight(Wen, (30, 0));
    }

    private async Script BeSpared()
    {
        Enter([.. Ring.Officials, Ring.Opposite(Wen)]);
        Face(Me, Right);
        Frame(Ring.Middle, 0);
        await Lines((Ring.Umpire, "本届魁首——辛家！"), "喝彩声里，温怀朔走近一步，像是要道贺。");
        await Walk(Wen, (35.9, 42));
        await Lines(
            (Wen, "（低声）最后那一剑，你收了半寸。没收住的那半寸，我在阁里的禁书上见过。"),
            (Me, "……"),
            (Wen, "（低声）一命换一句话，我没看见。可看台上的殷家家主，从那一剑起便没眨过眼。"));
        await Salute(Wen);
        await Vanish(Wen);
        await Receive((Stock.Stones, 800), ("124", 2));
        await Restore();
        await Lines((Steward, "恭喜公子。此会既了，筑基便再无妨碍了……"), "老人说着恭喜，脸上却没有半分喜色。");
        await Startle(Me);
        await Lines((Senior, "（传音）好威风啊，师弟。出南门，十里亭，我等你。"));
        await Vanish(Steward, Ring.Umpire);
        await NewTask(6);
    }
}
