/*
 * Holds the part of the mine chapter in which the hero wins the tusk king's leave to dig.
 * PrepareTribe wires three scenes onto the script it is given. CallTribe answers the token and
 * takes him to the king, StandTrial leads into the fight, HearVerdict plays when the king's scene
 * loads again, and BeSeenOff raises the flag that ends the episode.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Story;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

// Asking 白獠王 for leave to dig.
internal sealed partial class Mine
{
    /// <summary>
    /// Names the block in PrepareTribe and starts it at load, so both uses must stay the same.
    /// </summary>
    private const string Verdict = "白獠王允诺";
    /// <summary>
    /// Measured from Clearing, with the edge included: a hero 3 across and 4 up from it is exactly
    /// 5 away and is still answered.
    /// </summary>
    private const float CallingRange = 5;

    private static readonly Role King = new("白獠王", Beasts.TuskKing, 1.5f);
    /// <summary>
    /// The king must stay first, because the later audience is offered on Court[0].
    /// </summary>
    private static readonly Mark[] Court =
        [new(King, (40.4, 19.4), Left), new(Fox, (42, 18.6), Left), new(Cub, (38.6, 19.2), Right)];
    private static readonly Vector2 Clearing = new(182, 101.6f);

    private void PrepareTribe(Event11 script)
    {
        switch (Place.Id)
        {
            case ScenesEnum.FangFengShan2:
                script.transferDoor = Place.SecretExit;
                // The token gets this scene's chart, where MeetTuskKing means CallTribe. In the
                // king's own scene the same block name runs StandTrial.
                Place.Menus.TribeToken.yzFlowchart = Chart;
                Block(StoryBlocks.MeetTuskKing, CallTribe);
                break;
            case ScenesEnum.YaoZuDi3:
                Block(StoryBlocks.MeetTuskKing, StandTrial);
                Block(Verdict, HearVerdict);
                var audience = Offer(Court[0], "白獠王", () => Lines((King, "矿挖你的，山是本王的。没事少来，小崽子见了你便不肯练功。")));
                AtLoad(() =>
                {
                    audience.SetActive(Flags.event11_update_task);
                    // True from the start of the trial until BeSeenOff raises the second flag. On
                    // the first visit neither flag is set, so the verdict does not play.
                    if (Flags is { event11_met_blw: true, event11_update_task: false })
                        Chart.ExecuteBlock(Verdict);
                });
                break;
            case ScenesEnum.YaoZuDi1:
                Block(StoryBlocks.LeaveTribe, BeSeenOff);
                break;
        }
    }

    private async Script CallTribe()
    {
        Place.Menus.CloseBag();
        // A hero in flight is turned away even right above the clearing.
        if (FlyManager.IsFlying || Vector2.Distance(FigureOf(Me).Position, Clearing) > CallingRange)
        {
            await Lines((Me, "令牌微微发热，却无人应。得站到北边那片空地上，当初遇见妖族的地方。"));
            return;
        }
        await Approach(Right, (181.2, 101.4));
        await Burst(Element.Wind, Me);
        await Appear(new Mark(Fox, (182.8, 101.4), Left));
        await Lines((Fox, "哟，一千六来了。长得真快，闻着都快熟了。"), (Me, "我要见白獠王。"));
        if (!await Choose((Fox, "大王谈事之前，照例要先打一架。你可想好了？"), "带路", "改日再来"))
        {
            // On a refusal the fox leaves and no flag is raised, so the token can be used again.
            await Vanish(Fox);
            return;
        }
        // Recovery comes before the move, since the trial goes straight from talk to a fight.
        Talk.RecoverQiXueAndXinJing();
        Raise(nameof(Flags.event11_go_to_meet_blw));
        GoTo(ScenesEnum.YaoZuDi3, (40, 13), Up);
    }

    private async Script StandTrial()
    {
        Enter(Court);
        await Approach(Up, (40, 17.4));
        await Salute(Me);
        await Lines(
            (Cub, "爹！就是他！劈笼子的那个！"),
            (King, "你的恩情，已经拿那颗牙还了。今日又来讨什么？"),
            (Me, "东山的紫银。妖族不炼器，留着也是石头。每年分你们两成，折成粮食丹药。"),
            (King, "人族的话，本王信过一回，丢了半座山。"),
            (King, "拳头不会撒谎。本王只使三分力，你站得住，再谈。"));
        // Has to be raised before the fight, because the load that follows relies on it to start
        // the verdict.
        Raise(nameof(Flags.event11_met_blw));
        Fight(King, (18, 0));
    }

    private async Script HearVerdict()
    {
        Enter(Court);
        Face(Me, Up);
        Frame((40.2, 18.4), 0);
        await Lines(
            (King, "哈哈哈！痛快！矿，归你挖。"),
            (King, "不过这约，本王同辛家立，不同你立。同你立了也是白立。"),
            (Me, "为何？"),
            (King, "你的剑意有根，根不在你身上。方才每挨你一剑，本王都觉着西边极远处，有个东西在咂嘴。"),
            (Me, "……斩得断么？"),
            (King, "本王只会撞，不会斩。谁种的，问谁的祖宗去。"));
        await Restore();
        // The task flag is not raised here but in BeSeenOff, so loading the king's scene before
        // that farewell plays the verdict again.
        GoTo(ScenesEnum.YaoZuDi1, (40, 28), Down);
    }

    private async Script BeSeenOff()
    {
        Enter(new Mark(Fox, (40.4, 26.4), Left));
        Frame((40, 27.6), 0);
        await Lines(
            (Fox, "矿场在营地东头。南边那座阵替你留着，往后自己走，奴家不送了。"),
            (Fox, "对了，这几日总有几个穿赭衣的在界外转悠。不是你带来的吧？"),
            (Me, "殷家。我先回去找辛无晦。"));
        await Vanish(Fox);
        // This one flag stops the verdict and opens the king's ordinary audience.
        Raise(nameof(Flags.event11_update_task));
        await NewTask(10);
    }
}
