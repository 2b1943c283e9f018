/*
 * Plays the opening chapter on the mountain, and does nothing in other scenes. Prepare hands one
 * Event1 script its trigger places and the senior's figure, then control passes through three
 * scripts. Wake runs from the first trigger and equips the hero, MeetWolf runs from the second and
 * ends in a fight, and TakeLeave is the deck lesson block, which closes the chapter by raising
 * event1 and giving the first task.
 */
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>落霞岭: the hero wakes without his foundation, and his senior sends him down to the 辛 family.</summary>
internal sealed class Descent(Troupe troupe) : Chapter(troupe)
{
    private static readonly Role Wolf = new("灰狼", Beasts.Wolf);

    public override void Prepare()
    {
        if (Place.Id != ScenesEnum.YeWai)
            return;
        var script = Add(new Event1
        {
            playerDataStore = Rpg.Store,
            storyEventManager = Rpg.Story,
            flowchart = Chart,
            Player = Place.Hero,
        });
        // One object is shared by the trigger place and Wake, so the script that plays the scene
        // can report its end to the same object that sits on the trigger.
        var once = new DisposableObj { playerDataStore = Rpg.Store, playerEventFlag = nameof(PlayerEvent.event1_4) };
        // Block registers the script and returns its name, which is what the trigger needs to
        // start it.
        var opening = new BlockTrigger { flowchart = Chart, blockName = Block("开场", () => Wake(once)) };
        script.triggerPlace = Place.Trigger((44, 28), 1, once, new ExcAfterDisposableObj { eventBase = script }, opening)
            .With(new Event0 { player = Place.Hero }).Hidden();
        script.triggerPlace1 = Cue((36.2, 22.4), 1.9, "山道遇狼", () => MeetWolf(script))
            .With(new OnTriggerObj { eventBase = script });
        script.NPC = FigureOf(Senior).At(38.3f, 21);
        Block(StoryBlocks.DeckLesson, () => TakeLeave(script));
    }

    private async Script Wake(DisposableObj once)
    {
        // Attributes are initialised before any goods are received further down.
        Talk.StartInitAttribute();
        Sit(Me);
        Enter(new Mark(Senior, (41.6, 28), Left));
        Frame((43.2, 28.4), 0);
        await Passage("第一回　落霞岭",
            "刈玄宗，魔门也。", "门下弟子皆修《嫁割剑经》，", "进境之速，冠绝沧珞。", "你七岁入门，十九岁筑基圆满。", "结丹那一夜，师尊亲自为你护法。",
            "其后的事，你便不记得了。");
        await Lines("松风。鸟声。后心像被人剜去了一块。");
        Face(Senior, Right);
        await Startle(Senior);
        await Walk(Senior, (42.6, 28));
        await Lines(
            (Senior, "醒了？别运气——"),
            (Me, "……炼气七层。师兄，我的道基呢？"),
            (Senior, "结丹时走了火。师尊为保你性命，只得散了你的修为。"),
            (Me, "十二年。"),
            (Senior, "咳……十二年而已。你瞧我，散过两回，不也活得好好的？就是头发白得早些。"));
        Stand(Me);
        await Lines(
            (Senior, "宗门都替你安排妥了。东边岚汐城有个辛家，明里经商，暗里是本宗的附庸。田产丹药，任你取用。"),
            (Me, "一个废人，也值得宗门这样下本钱？"),
            (Senior, "……你根骨好。长得快。"),
            (Senior, "剑经得从头参悟，我替你抄了一份。还有几张符，路上防身。"));
        // Each pair is a goods id and a count, so the first entry gives one piece of goods 85.
        await Receive(("85", 1), ("19", 6), ("20", 6), ("57", 4), ("9", 3));
        await Lines((Senior, "走两步我看看。顺着西边的山道下去，我在半山等你。"));
        await Vanish(Senior);
        await Announce("行路", "拖动左下的摇杆，或按方向键行走。右上的菜单里可以查看背包、任务，也可以存档。");
        // Called only after the farewell and the walking hint, so the event1_4 opening is not
        // reported as done while it is still playing.
        once.FlowchartCallback();
        Remind(Errands.Mountainside);
    }

    private async Script MeetWolf(Event1 script)
    {
        await Approach(Right, (36.7, 21));
        await Lines((Me, "火堆还是热的。师兄？"));
        Enter(new Mark(Wolf, (40.8, 20.3), Left));
        await Walk(Wolf, (38.3, 21));
        await Startle(Me);
        await Lines("一头灰狼伏低了身子。放在三日前，它连你的影子都不敢踩。", (Me, "连你也闻出来了。"));
        // Raised just before the fight, because the battle takes over from here and nothing
        // follows it in this script.
        Raise(nameof(Flags.event1_1));
        Fight(script, (1, 0), BattleEventConstant.EVENT_1_1);
    }

    private async Script TakeLeave(Event1 script)
    {
        // The battle event passed to Fight in MeetWolf is cleared before the talk begins.
        script.GetAndDeleteBattleEvent();
        Face(Me, Right);
        Frame((37.5, 21), 0);
        await Lines(
            (Me, "狼是你赶来的。"),
            (Senior, "挑了半个山头，就数它最瘦。"),
            (Senior, "剑路没丢，只是神识大不如前，一次只记得住十式。带哪十式上阵，你自己理一理。"));
        var menu = Place.Menus.Controller;
        menu.displayShentongPanel();
        // Holds the scene while the panel is open, so the healing and the farewell wait until the
        // player has closed it.
        await Until(() => !menu.shentongPanel.ActiveSelf);
        await Restore();
        await Lines(
            (Senior, "伤替你裹好了。到了城里去烟雨楼，找家主辛无晦，只说“秋后来收账的”，他便明白。"),
            (Me, "我会尽快修回来。"),
            (Senior, "……"),
            (Senior, "也不必太快。山下的桃花开得好，多看两眼。"));
        await Vanish(Senior);
        // The chapter counts as done only here, after the senior has gone; the next task follows
        // the flag.
        Raise(nameof(Flags.event1));
        await NewTask(1);
    }
}
