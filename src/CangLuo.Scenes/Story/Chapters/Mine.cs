/*
 * Tells the mine story from the partner's offer to the return home, with the tribe's share of it
 * in PrepareTribe. Prepare adds one Event11 script for each scene loaded and wires only what that
 * scene plays. HearOfGuest and HearOffer set the task; once the tribe has agreed, SetOut leads to
 * the mine, where BeAmbushed starts the fight and DealWithWitness follows it. ComeHome pays out
 * the share and closes the chapter. Flags raised just before each fight or move carry the story
 * on.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World.Story;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using CangLuo.Scenes.World.Places;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>紫银矿: a partner's offer, an ambush, and a secret that one more man now knows.</summary>
internal sealed partial class Mine(Troupe troupe) : HomeChapter(troupe)
{
    private static readonly Role He = new("贺崇山",
        Looks.BanditChief with { Robe = Color.Rgb(0x9A6A34), HairStyle = HairStyle.Topknot, Hat = Hat.Cloth }, 1.1f);

    private static readonly Role Miner = new("贺家矿工", Looks.Farmer with { HairStyle = HairStyle.Bald, Hat = Hat.None }), Retainer = new("辛家子弟", Cast.Retainer);
    private static readonly Role Clansman = new("殷家子弟", OpponentLooks.Of(28)), SecondClansman = new("殷家子弟", OpponentLooks.Of(28));

    /// <summary>
    /// He must stay first: DealWithWitness brings back only Party[0], since the others have fled by
    /// then.
    /// </summary>
    private static readonly Mark[] Party =
        [new(He, (42.3, 20.7), Left), new(Miner, (43.2, 21.5), Left), new(Retainer, (43.1, 19.6), Left)];
    /// <summary>
    /// Used before and after the fight, so Yin is found where he stood when he attacked.
    /// </summary>
    private static readonly Mark Ambusher = new(Yin, (39.4, 20), Right);

    public override void Prepare()
    {
        var script = Add(new Event11 { playerDataStore = Rpg.Store, flowchart = Chart });
        switch (Place.Id)
        {
            case ScenesEnum.LanxiCity:
                (script.XWH, script.position1) = (FigureOf(Steward), InYard.At);
                script.doorObj = YardCue("贺家来人", HearOfGuest);
                // The steward's offer and the guest's cue above both belong to the yard; the
                // script holds them in separate fields so that it can tell them apart.
                script.doorObj2 = Offer(InYard, "动身采矿", SetOut);
                Block(StoryBlocks.HomeFromMine, () => ComeHome(script));
                break;
            case ScenesEnum.LanxiCity4:
                Block(StoryBlocks.HeFamilyCalls, () => Host(He, HearOffer));
                break;
            case ScenesEnum.YaoZuDi2:
                // SecondClansman is the last of the three, and BeAmbushed waits for him to know
                // that the ambush is complete.
                script.npcs = InWings(Ambusher, new(Clansman, (38.8, 21), Right), new(SecondClansman, (38.8, 19), Right));
                Block(StoryBlocks.Mine, () => BeAmbushed(script));
                Block(StoryBlocks.AfterMine, DealWithWitness);
                break;
        }
        // Called for every scene. Its cases and the ones above share no scene, so at most one of
        // the two switches does anything.
        PrepareTribe(script);
    }

    private async Script HearOfGuest()
    {
        await Lines(
            (Steward, "筑基后期……公子比前头几位，都快。"),
            (Steward, "罢了，先见客。贺家家主贺崇山，嗓门大，心眼实，是城里唯一没踩过辛家的人。"));
        // Raised before leaving, so the hall already knows that the guest is expected.
        Raise(nameof(Flags.event11_go_to_meet));
        GoToHall();
    }

    private async Script HearOffer()
    {
        await Passage("第七回　紫银矿", "妖王座下三通鼓", "故友刀前一念间");
        await Lines(
            (He, "哈哈！这位便是魁首？好，比陆家那只瘟鸡精神！"),
            (He, "老贺不绕弯子。我家探矿的寻着一条紫银大脉，够两家吃一百年。坏就坏在，它长在白獠王的地界上。"),
            (Me, "你听说了我有令牌。"),
            (He, "全城都听说了！你去说项，我出人手，五五分账。"),
            (Steward, "贺兄这般着急，怕不只为发财。"),
            (He, "……殷家卡了我半年矿路。三百个矿工，下月就没米下锅了。"),
            (Me, "我去。"));
        await Salute(He);
        // He leaves first, because the hero then speaks of the sect and of his own departure,
        // which He has not been told about.
        await SeeOut(He);
        await Lines((Steward, "公子何苦再揽事？"), (Me, "宗门抽了辛家四十年的血。我走之前，总得给你们留条矿。"));
        Raise(nameof(Flags.event11_leave));
        await NewTask(9);
    }

    private async Script SetOut()
    {
        await MeetSteward();
        await Lines((Steward, "白獠王竟真应了。两家的人手都已点齐，只是殷家这几日静得出奇，辛某心里不踏实。"));
        // Turning back here changes nothing, so the offer can be taken up again later.
        if (!await Choose((Steward, "此去恐有一战。现在便动身么？"), "动身", "再准备一番"))
            return;
        // The warning above is meant: a fight waits at the mine, so the hero is restored before he
        // sets out.
        Talk.RecoverQiXueAndXinJing();
        Raise(nameof(Flags.event11_go_to_target));
        GoTo(ScenesEnum.YaoZuDi2, (41, 20), Right);
    }

    private async Script BeAmbushed(Event11 script)
    {
        Enter(Party);
        Frame((41.2, 20.6), 0);
        // Not awaited, so the attackers come on while He is still admiring the ore.
        script.YinJiaAppear();
        await Lines((He, "瞧这成色！一镐下去，半年的米钱！"));
        // Holds the scene until the last attacker is visible; without it Yin could speak before
        // his men are there.
        await Until(() => FigureOf(SecondClansman).ActiveSelf);
        Face(Me, Left);
        await Startle(Me, He);
        await Lines((Yin, "多谢二位替老夫开路。死在妖族地界上，连凶手都是现成的。"), (He, "殷无涯！你个老——"));
        // He is struck down before the fight, so he takes no part in it and is found sitting
        // wounded afterwards.
        await Strike(Yin, Element.Fire, He);
        Sit(He);
        await Lines(
            (Yin, "魁首，老夫带了留影珠。不使那半寸剑，这些人都得死；使了，辛家满门都得死。选吧。"),
            (Me, "你漏算了一样。"),
            (Yin, "哦？"),
            (Me, "珠子得有人带回去。"));
        Raise(nameof(Flags.event11_battle_yj));
        // Two opponents are fought although three figures appear. The 28 is also the number the
        // clansmen's looks are taken from.
        Fight(Yin, (31, 0), (28, 0));
    }

    private async Script DealWithWitness()
    {
        // The figures are put in place anew after the battle, then seated, since both are wounded.
        Enter(Party[0], Ambusher);
        Sit(He);
        Sit(Yin);
        Face(Me, Left);
        Frame((41, 20.4), 0);
        await Lines((Yin, "果然是……嫁割剑……你赢了又如何？前头三个，哪个没赢过……"));
        await Strike(Me, Element.Sword, Yin);
        Exit(Yin);
        Face(Me, Right);
        await Lines("留影珠碎在地上。矿工早逃散了，只有贺崇山靠着矿石，一字不漏地听完了。", (He, "刈玄宗。我大哥，就是死在魔门手里的。"));
        // Both answers spare him. They differ only in what is said, and the healing below follows
        // either one.
        if (await Choose("他伤得很重。死在这里，凶手也是现成的。", "收剑，替他裹伤", "握紧剑柄"))
            await Lines((He, "……你倒不怕我回去告发？"), (Me, "怕。别动，血还没止住。"));
        else
            await Lines("剑尖抬起三寸，又垂了下去。你想起静室墙上那三道剑痕。", (He, "怎么不动手？"), (Me, "宗门会动手。所以我不。"));
        await Burst(Element.Heal, He);
        Stand(He);
        await Lines(
            (He, "老贺叫火燎了耳朵，又熏了眼，什么也没听着，什么也没瞧见。殷无涯擅闯妖族地界，叫野猪拱死了。"),
            (He, "矿，还是五五。酒，你请。"));
        // Raised before the return to the yard, where the story goes on with ComeHome.
        Raise(nameof(Flags.event11_hj_yw));
        GoToYard();
    }

    private async Script ComeHome(Event11 script)
    {
        Enter(InYard with { Facing = Left });
        Frame((44, 27.9), 0);
        await Lines((Steward, "头一批矿已经入库，这是公子的一份。殷家群龙无首，往后掀不起浪了。"));
        // The share is paid before the flags below close the chapter, so finishing it without the
        // payment is not possible.
        await Receive((Stock.Stones, 1500), ("39", 60));
        await Restore();
        await Lines(
            (Me, "辛老，二十年前那笔“损耗”，是什么？"),
            "算盘珠子响了一声，又一声。",
            (Steward, "是辛某这辈子，唯一一笔假账。"),
            (Steward, "公子容辛某两日。有一封信，辛某写好了二十年，一直没敢寄。"));
        Raise(nameof(Flags.event11_back_home), nameof(Flags.event11));
        // Comes after both closing flags, so the script delays the next task with the chapter
        // already marked as done.
        script.DelayTask();
        Remind(Errands.LetterSent);
        // The steward withdraws before task 11 is shown, so the notice does not cut into his exit.
        await StewardGoesIn();
        await NewTask(11);
    }
}
