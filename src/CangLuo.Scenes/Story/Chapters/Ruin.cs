/*
 * Tells the hero what his sect has been growing him for, in talks at the inn and in the yard.
 * Prepare adds one Event12 on every map, fills in the members the current map needs, and lets
 * PrepareIsles bind the scripts of the voyage. At the inn MeetMurong comes from a story block and
 * HearConfession from the stair cue; in the yard the door cue starts BeInspected. The voyage falls
 * between the confession and the inspection, which raises event12 and so closes the chapter.
 */
using CangLuo.Game.World.Story;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>魔门遗迹: the young master who got away shows the hero what the scripture is for.</summary>
internal sealed partial class Ruin(Troupe troupe) : HomeChapter(troupe)
{
    private static readonly Role Elder = new("穆长老",
        Looks.Elder with { Robe = Color.Rgb(0xA89A78), Hat = Hat.Straw, Weapon = Weapon.Crescent, Rank = 3 });

    public override void Prepare()
    {
        var script = Add(new Event12 { playerDataStore = Rpg.Store, flowchart = Chart, Player = Place.Hero });
        switch (Place.Id)
        {
            case ScenesEnum.LanxiCity4:
                Block(StoryBlocks.MurongCalls, MeetMurong);
                // XWU is the stair cue on this map but the steward's own figure in the yard, so
                // code that uses it must know which map it is on.
                script.XWU = StairCue("辛无晦的假账", HearConfession);
                break;
            case ScenesEnum.LanxiCity:
                (script.XWU, script.position1) = (FigureOf(Steward), Attending.At);
                // The elder stands at InYard, where the tournament chapter has the steward, so the
                // steward is moved aside to Attending. The event is given that same spot as
                // position1.
                script.doorObj = Cue((44, 27.6), 2.2, "穆长老", () => BeInspected(script), new(Elder, InYard.At, Right), Attending);
                break;
        }
        PrepareIsles();
    }

    private static Mark Attending => new(Steward, (42.4, 28.6), Right);

    private async Script MeetMurong()
    {
        SeatUpstairs(Murong);
        await Passage("第八回　刈者冢", "廿载逃人归旧席", "千年石壁画秋收");
        await Lines((Murong, "坐。西厢那张榻，左边第三块板还响不响？"));
        await Startle(Me);
        await TakeSeat();
        await Lines(
            (Me, "响。墙上第二道剑痕是你的。"),
            (Murong, "慕容季。禾下一个子，师尊起的名，起得多实在。辛家的二公子，账上的“损耗”。"),
            (Murong, "你没走过火，老四。没人走过火。嫁，是把剑意接在你身上养；割，就是割。"),
            (Me, "……梁师兄被割了三回。"),
            (Murong, "他根浅，只当韭菜。你我根深，头一刀是催苗，第二刀连根起。老大、老三，都是结丹那夜没的。"),
            (Me, "你怎么活下来的？"),
            (Murong, "自己把丹田捅了个窟窿。二十年，修一点漏一点，烂瓜没人摘。"),
            (Murong, "我不想你也这么活。福舟群岛有座遗迹，是开山祖师的坐化之地。门只认熟透的剑意，我打不开。"));
        // Choose gives true for the first option. The answer changes only Murong's reply: both
        // branches meet again below and raise the same flag.
        if (await Choose((Murong, "你出剑，我带路。如何？"), "何时动身", "我凭什么信你"))
            await Lines((Murong, "比我当年爽快。我在岛上等你。"));
        else
            await Lines((Murong, "不必信我。下楼去，问问那个在楼梯口站了半天的老头。我在岛上等你。"));
        await Vanish(Murong);
        Stand(Me);
        // Ends Errands.MurongCalls, so the next Tend takes its letter from the box.
        Raise(nameof(Flags.event12_met_mrj));
    }

    private async Script HearConfession()
    {
        await Lines(
            (Steward, "公子都知道了。"),
            (Me, "你也一直知道。"),
            (Steward, "知道。大公子爱吃鱼，三公子怕打雷。辛某一顿一顿喂大，再亲手送上车。一百三十口人的命，是这么换来的。"),
            (Steward, "只有二公子那回，辛某忘了锁后门。宗门罚了辛某一个儿子。"));
        await Salute(Steward);
        // The answer is not stored, and both branches go on to the same flag and task.
        if (await Choose("老人弯着腰，没有起来。", "扶他起来", "由他弯着"))
            await Lines((Me, "这一回，不必再忘锁门。我从正门走，还从正门回来。"));
        else
            await Lines((Me, "这笔账我不替他们三个勾。等我回来，慢慢算。"), (Steward, "是。辛某……等公子回来算。"));
        await Lines((Steward, "岚汐府东边那座传送阵，通福舟群岛。宗门问起，公子便是出海采药去了。"));
        Raise(nameof(Flags.event12_ywu_hb));
        await NewTask(12);
    }

    private async Script BeInspected(Event12 script)
    {
        await Approach(Right, BeforeSteward);
        await Lines((Elder, "这株桃树修得不好。舍不得下剪子，果子怎么长得大？"));
        Face(Elder, Left);
        await Salute(Me);
        await Lines((Me, "弟子见过穆长老。"), (Elder, "好孩子，过来，让老汉瞧瞧。"));
        await Strike(Elder, Element.Dark, Me);
        await Lines(
            "一缕凉气顺着经脉游了一圈，像手指在敲一只瓜。",
            (Elder, "灌浆了，沉甸甸的。就是沾了点海腥气——出海了？"),
            (Steward, "回长老，公子是去采药。船钱、药钱，账上都有。"),
            (Elder, "你的账，老汉一向是信的。就错过那么一回，是吧？"),
            (Elder, "阵已经修好了，用的是你自己筹的料。秋分那日，老汉来接你回山结丹。"),
            (Me, "梁师兄怎么没来？"),
            (Elder, "他呀，话多，伤了根。老汉把他翻进土里，肥田了。"));
        await Vanish(Elder);
        await Wait(1);
        Face(Me, Left);
        await Lines((Steward, "公子，手。指甲掐进肉里了。"), (Me, "离秋分还有多久？"), (Steward, "一百零九日。"), (Me, "够了。"));
        // The letters depend on both flags. event12_met_zl ends Errands.ElderCalls, and event12
        // makes Errands.MurongSendsWord wait, so it has to be up before the reminder below.
        Raise(nameof(Flags.event12_met_zl), nameof(Flags.event12));
        script.DelayTask();
        Remind(Errands.MurongSendsWord);
        await StewardGoesIn();
        await NewTask(13);
    }
}
