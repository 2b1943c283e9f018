/*
 * Brings the hero into the family's house, between the city scene and the inn scene. Prepare
 * builds one Event4 script and passes it to PrepareCity or PrepareInn. EnterCity points the way to
 * the inn, GiveTheWord there earns him the steward's welcome and leads to the yard, SeeTheYard
 * shows him round, and ReceiveTalisman ends the chapter and opens the east street. Barriers block
 * the routes he should not take yet, each with a line that says where to go instead.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using CangLuo.Scenes.World.Places;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>岚汐城: the 辛 family takes the hero in, into a room that others have had before him.</summary>
internal sealed class Household(Troupe troupe) : HomeChapter(troupe)
{
    private static readonly Role Porter = new("辛家门房", Cast.Retainer);
    private static readonly Role Sentry = new("岚汐府卫", Looks.Guard), SecondSentry = new("岚汐府卫", Looks.Guard);

    public override void Prepare()
    {
        if (Place.Id is not (ScenesEnum.LanxiCity or ScenesEnum.LanxiCity4))
            return;
        var script = Add(new Event4 { playerDataStore = Rpg.Store, flowchart = Chart });
        if (Place.Id == ScenesEnum.LanxiCity)
            PrepareCity(script);
        else
            PrepareInn(script);
    }

    private void PrepareCity(Event4 script)
    {
        script.triggerPlaceEnterCity = Cue((35, 4.6), 1.6, "初到岚汐城", EnterCity);
        script.Obstacle = Barrier((49, 20), (0.8, 6), Left, "东街盘查", (Sentry, "东城是传送阵重地。没有世家或宗门的信物，不得入内。"),
            new(Sentry, (49.3, 21.3), Left), new(SecondSentry, (49.3, 18.6), Left));
        script.triggerPlace1 = Barrier((44, 24.2), (14, 0.6), Up, "先去静室", (Me, "经脉还在作痛。先去西厢的静室，在蒲团上修炼一回。"));
        // The lambda reads Obstacle when the cue fires, not while the scene is being prepared, so
        // it passes on whatever barrier the script holds at that moment.
        script.triggerPlace2 = Cue((40, 28), 1.6, "传信符", () => ReceiveTalisman(script.Obstacle),
            new Mark(Steward, (41.6, 28), Left));
        Block(StoryBlocks.MeetSteward, SeeTheYard);

        var gate = Barrier((44, 22.9), (3, 0.8), Down, "辛府门禁", (Porter, "辛府不见外客。要寻家主，请往西去烟雨楼。"),
            new Mark(Porter, (44.7, 22.5), Down));
        // The porter's gate stands only while both flags are unset. Meeting the steward is enough
        // to open it at the next load, before the whole chapter is done.
        AtLoad(() => gate.SetActive(Flags is { event4: false, event4_meet_xwh: false }));
    }

    private void PrepareInn(Event4 script)
    {
        // The script wants plain scene objects, so each salute area is reduced to its object, in
        // the same order.
        script.SaluteArroundArray = Place.SaluteAreas.ConvertAll(area => area.Object);
        // Shared by the cue and GiveTheWord, so the script can report the end of the meeting to
        // the object attached to the trigger.
        var once = new DisposableObj { playerDataStore = Rpg.Store, playerEventFlag = nameof(PlayerEvent.event4_meet_xwh) };
        var meeting = Cue((23.5, 37.4), 1.8, "烟雨楼收账", () => GiveTheWord(once)).With(once);
        AtLoad(() => meeting.SetActive(true));
    }

    private async Script EnterCity()
    {
        await Passage("第三回　岚汐城", "烟雨楼头人收账", "青砖壁上剑留痕");
        Frame((35, 10), 2);
        await Lines("一水穿城，两岸都是叫卖声。山上十二年，你没见过这么多人。");
        // Frame is not awaited, so the Wait of the same length below holds the next line until the
        // view has settled.
        Frame((29.5, 22), 2);
        await Wait(2);
        await Lines((Me, "过桥，十字街口往西。那座挂灯笼的高楼，想必就是烟雨楼。"));
        // The view returns to the hero, and the flag is raised only after the matching wait, when
        // the introduction is over.
        Frame(FigureOf(Me).Position, 1.2f);
        await Wait(1.2f);
        Raise(nameof(Flags.event4_enter_city));
    }

    private async Script GiveTheWord(DisposableObj once)
    {
        // The steward's figure is switched on before he is told to walk.
        FigureOf(Steward).SetActive(true);
        await Approach(Right, (23.5, 38), (22.8, 39.6));
        await Walk(Steward, (24.2, 41.4), (24.2, 39.6));
        Face(Steward, Left);
        await Lines((Steward, "客官面生。打尖，还是住店？"), (Me, "秋后来收账的。"));
        await Startle(Steward);
        await Lines(
            "老人拨算盘的手停了。他把你从头看到脚，看得很慢。",
            (Steward, "……今年贵庚？"),
            (Me, "十九。"),
            (Steward, "十九。又是十九。"));
        await Salute(Steward);
        await Lines((Steward, "老朽辛无晦，忝为辛家家主。从今日起，您便是辛家的远房公子。此处人杂，请随辛某回宅院。"));
        // Reported after the last line and before the move to the yard, so an interrupted meeting
        // is not counted as held.
        once.FlowchartCallback();
        GoToYard();
    }

    private async Script SeeTheYard()
    {
        // The steward's usual mark in the yard, with only his facing changed towards the hero.
        Enter(InYard with { Facing = Left });
        Frame((44, 27.9), 0);
        await Lines(
            (Steward, "辛家有灵田两处，矿脉三条，丹房一间，都只占着一两成的份子。宗门有令：尽数供公子修行。"),
            (Me, "你方才说，又是十九。"),
            (Steward, "辛某说的是账。人老了，满嘴都是数目。"));
        Frame((47.4, 28.6));
        await Lines((Steward, "东厢是丹器坊，炼丹、炼器、画符，家什都是现成的。"));
        Frame((40.6, 28.6), 1.2f);
        await Lines((Steward, "西厢是静室。蒲团可以修炼，卧榻可以养伤安神。公子先去调息一回，辛某在外头候着。"));
        Frame((44, 27.9));
        await StewardGoesIn();
        Remind(Errands.QuietRoom);
    }

    private async Script ReceiveTalisman(SceneObject sentries)
    {
        await Approach(Right, (40.2, 28));
        await Lines(
            (Steward, "公子气色好些了。静室可还合用？"),
            (Me, "墙上有三道剑痕，深浅不一，都是嫁割剑。从前住过谁？"),
            (Steward, "……三位远房公子。修为有成，都叫宗门接回去了。"),
            (Me, "我在宗里，没听说过他们。"),
            (Steward, "宗门大，人多。"),
            (Steward, "这枚传信符请收好。凭它可进东城，走岚汐府的传送阵去房风山。那里异兽多，灵蕴也足。"));
        // The talisman comes before the chapter flags, so event4 is never set for a hero who has
        // not received it.
        await Receive(("4", 1), (Stock.Stones, 200));
        await Lines(
            (Steward, "辛某平日在烟雨楼理账，产业上的事，公子随时来吩咐。"),
            (Steward, "还有一句。奔波久了心境会枯，枯尽便生心魔。累了就回来睡一觉——不急的，公子，不急。"));
        await WalkOff(Steward, (44, 27.6), (44, 24.4));
        await Lines((Me, "一个两个，都叫我不要急。"));
        Raise(nameof(Flags.event4_get_fu), nameof(Flags.event4));
        // The barrier and the two sentry figures are removed separately; leaving either out would
        // keep an invisible wall or two idle guards in the street.
        sentries.SetActive(false);
        Exit(Sentry, SecondSentry);
        await NewTask(2);
    }
}
