/*
 * Runs the fishing town's side story: a trap for two demons, then a request for sixty pieces of
 * jade. SpringTrap leads into the fight, and HearPlan follows it and makes the request through
 * BeAsked. From then on AskAfterWard decides, from the saved task list, whether talking to Han
 * repeats the request or tries to hand the jade in. HandIn ends the errand and raises the closing
 * flags.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Tasks;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>茂元镇: 韩子擅 baits the fish demons with himself, and then wants jade for a ward that will last.</summary>
internal sealed class FishDemons(Troupe troupe) : Chapter(troupe)
{
    private const string Jade = "41";
    /// <summary>
    /// Errand is the branch task number and must be the same when the task is given and when it is
    /// removed.
    /// </summary>
    private const int JadeNeeded = 60, SafeLayer = 9, Errand = 1;

    private static readonly Role Chief = new("鱼妖", Beasts.FishDemon, 1.2f), Minion = new("鱼妖喽啰", Beasts.FishDemon, 0.85f);
    /// <summary>
    /// Both offers stand Han on this one mark; HearPlan reuses it with only the facing changed.
    /// </summary>
    private static readonly Mark OnBeach = new(Han, (59.2, 17.9), Down);

    public override void Prepare()
    {
        if (Place.Id != ScenesEnum.MaoYuanZhen)
            return;
        var script = Add(new Event7 { playerDataStore = Rpg.Store, flowchart = Chart });
        // The pair waits in the wings until YaoZuAppear brings it on during SpringTrap.
        script.npcs = InWings(new(Chief, (62, 17), Left), new(Minion, (62.7, 17.9), Left));
        script.triggerPlace1 = Offer(OnBeach, "遇见鱼妖", () => SpringTrap(script));
        script.NPC = Offer(OnBeach, TaskContent.B_TASK_N_1, () => AskAfterWard(script));
        Block(StoryBlocks.AfterFishDemon, () => HearPlan(script));
    }

    private Script MeetHan()
    {
        Face(Han, Right);
        return Approach(Left, (60.4, 17.6));
    }

    private async Script AskAfterWard(Event7 script)
    {
        await MeetHan();
        // The task list is keyed by the task's name. No entry means the request was never
        // accepted, so it is made again.
        await (Rpg.Save.task.ContainsKey(TaskContent.B_TASK_N_1) ? HandIn(script) : BeAsked());
    }

    private async Script SpringTrap(Event7 script)
    {
        await MeetHan();
        await Lines((Han, "别踩！左脚往后三寸，那是阵眼。这个月茂元镇丢了七条船、十一个人，都是鱼妖拖下去的。"));
        // Below layer 9 the script leaves before the choice and raises nothing, so the hero can
        // come back later and try again.
        if (!HasReachedLayer(SafeLayer))
        {
            await Lines((Han, "你想帮忙？我算算……胜算一成二。不成，修到炼气九层再来。"));
            return;
        }
        await Lines((Han, "我的诱妖阵万无一失，只算漏了一样：妖来了以后，谁打。"));
        if (!await Choose((Han, "来的约莫两只，你的胜算有八成三。起阵么？"), "起阵", "再等等"))
            return;
        // The hero is restored before the trap is sprung, so he enters the fight recovered.
        await Restore();
        await Burst(Element.Water, Han);
        Face(Me, Right);
        Frame((61, 17.4));
        script.YaoZuAppear();
        // Gives the demons time to appear before the chief speaks.
        await Wait(1.4f);
        await Lines((Chief, "咕噜……好香的饵。哪一个是？"), (Han, "严格说来，是我。"), (Me, "站我后头。"));
        Raise(nameof(Flags.event7_1));
        Fight(Chief, (12, 1), (12, 0));
    }

    private async Script HearPlan(Event7 script)
    {
        Enter(OnBeach with { Facing = Right });
        Face(Me, Left);
        Frame((59.8, 17.6), 0);
        await Lines(
            (Han, "比我算的快了四息。可海里还有三千多只，杀是杀不完的，得布一座镇海阵。"),
            (Han, "阁里不批材料，说为一镇凡人不上算。我算了九遍，确实不上算。"),
            (Me, "那你还布？"),
            (Han, "我是这镇上的人。十一个里头，有一个是我舅舅。"));
        Raise(nameof(Flags.event7_2));
        // Han is switched on before the question is put, so after a refusal he is still there to
        // be asked again through AskAfterWard.
        script.NPC?.SetActive(true);
        await BeAsked();
    }

    private async Script BeAsked()
    {
        if (!await Choose((Han, "阵基还差西王玉六十块。货郎那里有卖，山洞里也挖得着。你……肯帮么？"), "包在我身上", "改日再说"))
            return;
        Talk.GetBranchTask(Errand);
        await Announce($"支线任务【{TaskContent.B_TASK_N_1}】", TaskContent.B_TASK_C_1);
    }

    private async Script HandIn(Event7 script)
    {
        if (!Holds(Jade, JadeNeeded))
        {
            // Goods that are not in the bag count as zero: with 45 pieces the line says 15 are
            // missing, with none it says 60.
            await Lines((Han, $"西王玉还差{JadeNeeded - Rpg.Save.goods.GetValueOrDefault(Jade)}块。少一块，阵就是个漏勺。"));
            return;
        }
        // Holds has already confirmed the amount, so exactly sixty are taken and any surplus stays
        // in the bag.
        Talk.loseGoods(Jade, JadeNeeded);
        await Lines((Han, "五十八，五十九，六十！退后七步！"));
        await Burst(Element.Shield, Han);
        await Lines(
            "一道青光沉入海底，潮声忽然温顺了。",
            (Han, "能保一百二十年。我会替你向阁里作保，往后珦云阁的宝库，没有你不能进的。"),
            (Han, "还有，云屏村那二钱魔气，我后来算出来在哪儿了。"),
            (Me, "……在哪儿？"),
            (Han, "四舍五入，没了。"));
        Talk.RemoveBranchTask(Errand);
        // The friendship limit is updated before the announcement below tells the player about it.
        script.UpdateFriendMax();
        Raise(nameof(Flags.event7_3), nameof(Flags.event7));
        await Receive((Stock.Stones, 900), ("12", 2));
        await Announce("珦云阁友好度上限提高至50");
        await Vanish(Han);
        script.NPC?.SetActive(false);
    }
}
