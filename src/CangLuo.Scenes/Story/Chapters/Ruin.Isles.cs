/*
 * Stages the voyage of the Ruin chapter: the landing, the sealed gate, the tomb and the parting.
 * PrepareIsles, called at the end of the chapter's Prepare, binds the scripts for whichever of
 * three maps is loaded. At the gate WakeSentinels leads into a fight and OpenGate follows it; in
 * the tomb WakeFounder and QuestionFounder do the same, and the latter carries the hero back to
 * the gate map for Part. The scripts record their progress in event12 flags, one of which also
 * decides whether the gate's seal is shown.
 */
using CangLuo.Game.World.Story;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

// The isles, the gate and the founder's tomb.
internal sealed partial class Ruin
{
    /// <summary>
    /// Two golems of the same name and look, so that each can be given a mark of its own. Sentinel
    /// speaks and stands for the pair in Fight.
    /// </summary>
    private static readonly Role Sentinel = new("遗迹石卫", Beasts.Golem, 1.2f), SecondSentinel = new("遗迹石卫", Beasts.Golem, 1.2f);
    private static readonly Role Founder = new("祖师残魂", Beasts.Ghost, 1.5f);
    /// <summary>
    /// Shared by the script before a fight and the one after it, so that Murong is found where he
    /// stood.
    /// </summary>
    private static readonly Mark AtGate = new(Murong, (42.7, 20.2), Up), InTomb = new(Murong, (42.4, 20), Up);
    private static readonly Mark Risen = new(Founder, (41.2, 22), Left);

    private void PrepareIsles()
    {
        switch (Place.Id)
        {
            case ScenesEnum.FuZhouQunDao1:
                Block(StoryBlocks.ReachIsles, Land);
                break;
            case ScenesEnum.FuZhouQunDao2:
                var seal = Ward((42, 23.2), Color.Rgb(0xFF9AA8), "遗迹封印", (Me, "石门上压着封印，纹路竟与剑经同出一源。眼下还不知道开法。"));
                // The flag is read at load, so a hero who has already opened the gate finds it
                // without a seal. OpenGate hides the same object on the spot and then raises
                // event12_go_in, which keeps it hidden on later visits.
                AtLoad(() => seal.SetActive(!Flags.event12_go_in));
                Block(StoryBlocks.RuinGate, WakeSentinels);
                Block(StoryBlocks.GateOpens, () => OpenGate(seal));
                Block(StoryBlocks.OutOfRuin, Part);
                break;
            case ScenesEnum.YiJi1:
                Block(StoryBlocks.InRuin, WakeFounder);
                Block(StoryBlocks.AfterRuin, QuestionFounder);
                break;
        }
    }

    private async Script Land()
    {
        Enter(new Mark(Murong, (27.6, 7), Left));
        await Approach(Right, (26.2, 7));
        await Lines(
            (Murong, "来了？我还同自己打赌，说你会躲在屋里哭两天。"),
            (Me, "你哭了几天？"),
            (Murong, "五天。"),
            (Murong, "顺着栈桥往东北，走到没路，便是那座岛。一上岛就要动手，该备的先备好。我漏气，先走一步。"));
        await Vanish(Murong);
        Raise(nameof(Flags.event12_go_to_yj));
    }

    private async Script WakeSentinels()
    {
        Enter(AtGate);
        await Approach(Up, (39.8, 17.4), (41.4, 20.2));
        await Lines((Murong, "这扇门我敲了十一年。喝口酒，把手按上去，剑意别收着。"));
        await Restore();
        await Burst(Element.Sword, Me);
        await Appear(new(Sentinel, (40.9, 22), Right), new(SecondSentinel, (43.1, 22), Left));
        await Startle(Me, Murong);
        await Lines((Sentinel, "禾——熟——入——仓——"), (Me, "你没说有守卫。"), (Murong, "它们从前懒得理我！"));
        Raise(nameof(Flags.event12_battle1));
        // Two equal pairs, to match the two golems that have appeared.
        Fight(Sentinel, (14, 1), (14, 1));
    }

    private async Script OpenGate(SceneObject seal)
    {
        Enter(AtGate);
        Face(Me, Up);
        Frame((42, 21.4), 0);
        await Lines("石卫崩作两堆碎砾。门上的封印明灭几下，像是咽了口唾沫。");
        Stage.Play("flash");
        // The seal has to go before Murong walks off, because his path ends at (42, 23.2), the
        // very point where the ward stands.
        seal.SetActive(false);
        await Lines((Murong, "它管这里叫仓。真好，咱们是自己走进仓的头两粒米。"), (Murong, "里头那位只会更难缠。歇够了再进来。"));
        await Restore();
        await WalkOff(Murong, (42, 22), (42, 23.2));
        // Until this flag is up, a load shows the seal again even if it was hidden above.
        Raise(nameof(Flags.event12_go_in));
    }

    private async Script WakeFounder()
    {
        Enter(InTomb);
        await Approach(Up, (41.2, 19.8));
        // The view goes to the west wall at x 38.4, then to the east wall at x 44, and comes back
        // to 41.2, where the founder rises.
        Frame((38.4, 22.6), 1.2f);
        await Lines("西壁画着春种。一人戴笠而立，田里一行行跪着的，都是人。");
        Frame((44, 22.6), 1.6f);
        await Lines("东壁画着秋收。满地锈剑，一柄便是一个名字。", (Murong, "我数过了，数到四百，不想数了。"));
        Frame((41.2, 21.2));
        await Appear(Risen);
        await Lines(
            (Founder, "好香……八百年了，总算有徒孙记得来上供。"),
            (Me, "我来问一件事。根，怎么断？"),
            (Founder, "庄稼问镰刀，怎么才能不挨割？呵呵……过来，老祖宗贴着耳朵告诉你。"));
        Raise(nameof(Flags.event12_battle2));
        Fight(Founder, (16, 2));
    }

    private async Script QuestionFounder()
    {
        // The fight lies between WakeFounder and this script, so both figures are placed again.
        // The founder is faded to 0.55 only once he is on stage.
        Enter(InTomb, Risen);
        FigureOf(Founder).Alpha = 0.55f;
        Face(Me, Up);
        Frame((41.2, 21.2), 0);
        await Lines(
            (Founder, "好剑……当年我也是这样，一剑劈了我的师父。"),
            (Me, "你也是庄稼。"),
            (Founder, "头一棵。我发誓绝不再种。可断根要散尽修为，割人却只消伸一伸手……我想，就一个。就割一个。"),
            (Murong, "断根之法呢？"),
            (Founder, "剑经本有下卷，叫《归藏》。我师妹抄了去，同我割席，死也带进了坟里。她葬在……朚都……"),
            (Founder, "孩子，等你也握住镰刀的那天，再来笑我。"));
        await Burst(Element.Dark, Founder);
        Exit(Founder);
        await Receive(("63", 3), ("62", 2));
        await Lines("穹顶簌簌落灰。四百柄锈剑一齐轻鸣，随后尽数断了。", (Murong, "走！"));
        // Raised before GoTo, because the chapter goes on from the gate map, where the OutOfRuin
        // block plays Part.
        Raise(nameof(Flags.event12_leave));
        GoTo(ScenesEnum.FuZhouQunDao2, (41.3, 20.4), Right);
    }

    private async Script Part()
    {
        // Only place and facing differ from AtGate. At (42.8, 20.4) Murong stands 1.5 to the right
        // of the point where QuestionFounder sets the hero down, at the same height, and looks
        // towards him.
        Enter(AtGate with { At = (42.8, 20.4), Facing = Left });
        Frame((42, 20.8), 0);
        await Lines(
            (Murong, "朚都山，方圆八百里，一座没碑的坟。好歹比二十年前多了两个字。"),
            (Me, "他说，断根要散尽修为。"),
            (Murong, "舍不得了？"),
            (Me, "十二年丢过一回，也就那样。"),
            (Murong, "我去找坟。你回去，该吃吃，该长长，别叫人瞧出来。"));
        await Restore();
        await Vanish(Murong);
        Raise(nameof(Flags.event12_mrj_leave));
        // Errands.ElderCalls waits from event12_mrj_leave, raised just above, until BeInspected
        // raises event12_met_zl. A letter sent before the flag could be dropped by Tend.
        Remind(Errands.ElderCalls);
        await Lines("一只纸鹤跌跌撞撞落在肩头。是辛无晦的字，头一回写得这样潦草。", (Me, "穆长老……得立刻回宅院。"));
    }
}
