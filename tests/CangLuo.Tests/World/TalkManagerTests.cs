/*
 * Drives TalkManager's goods, tasks, letters, messages and triggered stories inside a running
 * place, and reads the results from the save, the flowchart's variables or the screen. xUnit
 * builds the class anew for each test, so each starts its own game and disposes it afterwards.
 * WorldGame.At has already set the story flags outside event5, so a test that needs one unset must
 * clear it.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.World;

public sealed class TalkManagerTests : IDisposable
{
    private readonly TestGame game = WorldGame.At(ScenesEnum.YiJi1, (41.2, 19));

    private static TalkManager Talk => TalkManager.Instance;

    private static Flowchart Chart => Talk.CommonFlowchart;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Goods_are_given_without_a_cap_and_taken_only_when_held()
    {
        (game.Save.lingshi, game.Save.goods["3"]) = (5, 990);

        // 990 + 20 gives 1010, so taking 1011 is refused and leaves the count alone. Id "0" draws
        // on lingshi instead, which goes from 5 to -3. Holding exactly the amount asked for counts
        // as enough.
        Talk.GetGoods("3", 20);
        Talk.loseGoods("3", 1011);
        Talk.loseGoods("0", 8);
        Talk.CheckGoodsIsEnough(Chart, "3", 1010);
        Assert.Equal((1010, -3, true), (game.Save.goods["3"], game.Save.lingshi, Chart.GetBool("enough")));

        Talk.loseGoods("3", 1010);
        Talk.CheckGoodsIsEnough(Chart, "3", 1);
        Assert.Equal((0, false), (game.Save.goods["3"], Chart.GetBool("enough")));
    }

    [Fact]
    public void A_main_task_replaces_the_one_before_and_is_listed_above_side_tasks()
    {
        Talk.GetBranchTask(1);
        Array.ForEach([8, 9, 15], Talk.UpdateMainTask);

        // The save lists the side task first, as it was taken first; the menu must put the main
        // one on top regardless.
        Assert.Equal(["韩子擅委托", "前往白獠王领地"], game.Save.task.Keys);
        Assert.Equal(["主线", "支线"], game.Click("菜单").Click("任务").Texts.Where(text => text is "主线" or "支线"));
    }

    [Fact]
    public void A_favour_neither_hides_nor_removes_a_task_of_the_story()
    {
        Talk.GetBranchTask(1);
        foreach (var id in Enumerable.Range(1, 14))
        {
            Talk.UpdateMainTask(id);
            // Copied, so that the favours added and finished below cannot change what they are
            // compared with.
            var story = game.Save.task.Keys.ToList();
            foreach (var power in "123456".Select(digit => $"{digit}"))
            {
                Talk.GetPowerTask(power);
                // One more entry proves that the favour did not land on the key of a task already
                // held.
                Assert.Equal(story.Count + 1, game.Save.task.Count);

                Talk.SetHadTask(power, true);
                Talk.GetPowerTaskInfo(Chart, power);
                // GetPowerTaskInfo leaves only the name of the wanted goods in the flowchart, so
                // the id is looked up by name; 999 is meant to cover whatever amount FinishTask
                // asks for.
                Talk.GetGoods(Talk.goodsStore.goodsMap.Values.First(it => it.name == Chart.GetString("goodsName")).id, 999);
                Talk.FinishTask(Chart, power);
                Assert.Equal(story, game.Save.task.Keys);
            }
        }
    }

    [Fact]
    public void Letters_of_one_tick_are_all_kept_and_counted()
    {
        var clock = TimeControl.Instance;
        (clock.day, clock.hour, clock.seconds) = (3, 5, 12);

        Talk.AddLetter("甲", "一", 1);
        Talk.AddLetter("乙", "二", 2);

        // The start time packs the clock as day, hour and tick: 3 * 10000 + 5 * 100 + 12 = 30512.
        // Both letters share it, so it cannot be what tells them apart.
        Assert.Equal([("甲 : 一", 1, 30512), ("乙 : 二", 2, 30512)],
            game.Save.letter.Values.Select(it => (it.content, it.time, it.startTime)));
        Assert.Equal("2", Talk.letterNewNum?.Count.Value);
    }

    [Fact]
    public void A_message_that_arrives_over_another_is_not_lost()
    {
        Talk.ShowMessage(Chart, "先");
        Talk.ShowMessage(Chart, "后");

        Assert.Equal(["先", "后"], game.Frames(1).ReadLines());
    }

    [Fact]
    public void A_demonic_technique_is_found_among_the_known()
    {
        Talk.StartInitAttribute();
        Talk.GetHadMoMenGongFa(Chart);
        Assert.False(Chart.GetBool("hadMoMenGongFa"));

        game.Save.gongfaLevel["1"] = 1;
        Talk.GetHadMoMenGongFa(Chart);
        Assert.Equal((true, "嫁割剑经"), (Chart.GetBool("hadMoMenGongFa"), Chart.GetString("moMenGongFa")));
    }

    [Fact]
    public void A_walk_in_talk_waits_for_a_flying_hero_to_land_and_runs_once()
    {
        var runs = 0;
        Chart.Block("walk-in", () =>
        {
            runs++;
            Talk.TalkEnd();
        });
        // Set before the trigger is added on top of the hero, so that contact is made while he
        // still flies. After landing he has not moved, yet the talk must start, and must not
        // repeat while he stays inside the circle.
        FlyManager.Instance.onSky = true;
        Scene.Active.Add(new ExcuteTalk { flowchart = Chart, blockName = "walk-in" }.At(game.HeroAt).With(Contact.Circle(1)));

        game.Run(0.2f);
        Assert.Equal(0, runs);
        FlyManager.Instance.onSky = false;
        Assert.True(game.Run(0.2f).CanClick("菜单"));
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disposable_object_starts_its_story_only_while_its_flag_is_unset(bool played)
    {
        game.Save.playerEvent.event1_4 = played;
        var script = new EventBase
        {
            playerDataStore = Talk.playerDataStore,
            storyEventManager = StoryEventManager.Instance,
            flowchart = Chart,
        };
        var scene = Scene.Active.Add(new DisposableObj { playerDataStore = Talk.playerDataStore, playerEventFlag = "event1_4" }
            .With(new ExcAfterDisposableObj { eventBase = script }));

        // With the flag set, the object is destroyed and the player keeps control; with it unset,
        // the object stays and its story takes control. Both values therefore equal the flag.
        Assert.Equal((played, played), (game.Frames(2).HasControl, scene.IsDestroyed));
    }
}
