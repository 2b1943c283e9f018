/*
 * Stages the quarrel over the caged cub on one mountain map, from the tracks on the road to the
 * price of peace. Prepare binds the scenes to a single Event9: FindTracks opens the clearing,
 * Remonstrate brings the tribe on, StandBetween leads into the fight and Bargain settles the
 * ransom after it. The road cue is switched on when the Herb chapter passed in signals its end.
 * The flags event9_1, event9_2 and event9 mark the steps, and a figure needed on both sides of the
 * fight is placed again by the later script.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Story;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>妖族与陆家: a fool has caged the demon king's son, and the hero buys the city out of a war.</summary>
internal sealed class Ransom(Troupe troupe, Herb before) : Chapter(troupe)
{
    private static readonly Role Uncle = new("铁鬃", Beasts.Boar, 1.2f), Wolf = new("幽影狼", Beasts.Wolf);
    private static readonly Role Servant = new("陆家护院", Looks.Guard with { HairStyle = HairStyle.Wild, Beard = Beard.Full });
    private static readonly Mark Boasting = new(Lu, (182.5, 100.7), Right), Guarding = new(Servant, (184.1, 101.3), Left);
    private static readonly Mark Caged = new(Cub, (183.4, 101.75), Left);

    /// <summary>
    /// Built on first use and then kept, so maps where Prepare returns early never make it. It
    /// starts hidden and the clearing's cue shows it. The draw order is worked out from 101.6, the
    /// same height as in At, so moving the cage up or down means changing both.
    /// </summary>
    private SceneObject Cage => field ??= Rpg.Scene.Add(
        Canvas.Upright("tribe/cage").Scaled(0.8f).At(183.4f, 101.6f).Sorted(SortingLayer.Npc, Depth.OrderAt(101.6f)).Hidden());

    public override void Prepare()
    {
        if (Place.Id != ScenesEnum.FangFengShan2)
            return;
        var script = Add(new Event9 { playerDataStore = Rpg.Store, storyEventManager = Rpg.Story, flowchart = Chart });
        script.npcs =
            InWings(new(Uncle, (182.2, 102.5), Left), new(Fox, (180.3, 102.2), Right), new(Wolf, (181.2, 103.3), Right));
        script.triggerPlace2 = Cue((181.8, 99.4), 2.2, "陆家少主", () => Remonstrate(script), Boasting, Guarding, Caged)
            .With(new OnStart(() => Cage.SetActive(true)));
        // The lambda reads triggerPlace2 when the cue is played, so FindTracks gets the clearing
        // cue stored above and can switch it on.
        script.triggerPlace1 = Cue((177.2, 91.4), 1.8, "妖踪", () => FindTracks(script.triggerPlace2));
        before.Ended += () => script.triggerPlace1.SetActive(true);
        Block(StoryBlocks.TribeArrives, StandBetween);
        Block(StoryBlocks.TribeLeaves, () => Bargain(script));
    }

    private async Script FindTracks(SceneObject clearing)
    {
        await Passage("第五回　獠牙令", "竖子开笼招大祸", "千金买得满城安");
        await Lines("道上有车辙，有血，还有一截挣断的捕兽索。索头的铜牌上錾着个“陆”字。", (Me, "不是妖族越界，是有人先伸了手。前头怕有一场恶战，先养足气血。"));
        Raise(nameof(Flags.event9_1));
        clearing.SetActive(true);
    }

    private async Script Remonstrate(Event9 script)
    {
        await Approach(Right, (181.1, 100.7));
        await Lines((Lu, "瞧这身白毛！牵到菁英会上，看谁还敢说陆家后继无人。"), (Cub, "呜……我爹会来的……"), (Me, "它会说人话。放了它。"));
        Face(Lu, Left);
        await Lines(
            (Lu, "哪来的穷亲戚？哦，辛家那个。本少爷凭本事捉的——"),
            (Me, "生来便会说话的妖，父母至少是金丹。"),
            (Servant, "少、少爷，林子里的虫，怎么都不叫了……"));
        Frame((182, 101.8), 2);
        // The event script makes the tribe's entrance. The talk that follows is StandBetween,
        // played by the TribeArrives block and not called from here.
        script.YaoZuAppear();
        GoOn();
    }

    private async Script StandBetween()
    {
        await Startle(Me, Lu, Servant);
        await Lines(
            (Fox, "哎呀，找着了。白獠王膝下就这一位小殿下，诸位真会挑。"),
            (Uncle, "废什么话！先踩死这几个，再去踩平岚汐城！"),
            (Lu, "是、是他！是辛家指使我的！"));
        await Vanish(Lu, Servant);
        await Lines((Fox, "跑得倒快。这位公子，你怎么不跑？"), (Me, "我跑了，你们就该进城了。"));
        Stage.Play("slash");
        await Burst(Element.Sword, Cub);
        // The cage goes after the sword has struck and before the cub moves, or he would walk out
        // through its bars.
        Cage.SetActive(false);
        // The walk ends at (179.9, 101.5), where Bargain puts the cub back after the fight, so the
        // two points must stay the same.
        await Walk(Cub, (182.6, 101.6), (179.9, 101.5));
        Face(Cub, Right);
        await Lines((Cub, "铁鬃叔，不是他捉的，笼子是他劈开的……"), (Uncle, "俺不管！总得有个人族挨俺一撞！"));
        Raise(nameof(Flags.event9_2));
        Fight(Uncle, (4, 1));
    }

    private async Script Bargain(Event9 script)
    {
        // Has to be up before the reminder below. Errands.Ransom waits only while event9 is raised
        // and event10_xwh_report is not, and Errands.Tend removes the letters of an errand that
        // does not wait.
        Raise(nameof(Flags.event9));
        Enter(new Mark(Cub, (179.9, 101.5), Right));
        Face(Me, Up);
        Frame((181.4, 101.8), 0);
        await Lines(
            (Uncle, "呸……有两下子。俺的气消了。"),
            (Fox, "你的气消了，大王的还没有。小殿下断了一颗乳牙，按族规，要拿一百条人命来抵。"),
            (Me, "折成灵石呢？"),
            (Fox, "哟，是个会过日子的。一条十六块，一千六。"),
            (Me, "人命这么贱。记在辛家库上，今日便送到。"),
            (Fox, "陆家闯的祸，辛家掏钱，你图什么？"),
            (Me, "城里的桃花开得好。我还没看够。"),
            (Cub, "这个给你！是我那颗牙磨的。拿着它来，谁也不许咬你。"));
        // A hundred lives at 16 stones each make the 1600 named here. The sum is spoken again in
        // Errands.Ransom and in the tournament chapter, so a new price has to be changed there
        // too.
        await Announce("获得【妖族令牌】*1", "辛家库存灵石减少1600。");
        await Lines((Fox, "临走送你一句。你身上有股味儿，像果园里接过枝的树——甜是甜，可不是为自己长的。"));
        script.YaoZuLeave();
        await Vanish(Cub);
        await Restore();
        Remind(Errands.Ransom);
        await NewTask(5);
    }
}
