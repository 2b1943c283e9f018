/*
 * Builds the flowchart that speaks during a card battle and hands it, with its hook and an Event1
 * script, to the scene's event holder. OnStart runs the opening block, which holds the hook back
 * until the lesson block is no longer executing.
 */
using CangLuo.Game.World.Story;
using CangLuo.Scenes.Menus;
using CangLuo.Scenes.Story.Chapters;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story;

/// <summary>What is said inside a card battle.</summary>
public static class BattleStory
{
    private const string Opening = "战斗开场";

    public static void Stage(RolePlayingScene rpg, RolePlayingMenus menus)
    {
        var chart = rpg.NewFlowchart("BattleStory");
        var hook = new BattleStoryEventManager { flowchart = chart, loadHelpPanel = menus.Help };
        chart
            .Block(Opening, async say =>
            {
                // If the lesson is not running, this wait has nothing to hold for and Start2
                // follows; otherwise both lesson lines are finished first.
                await say.Until(() => !chart.IsExecuting(StoryBlocks.BattleLesson));
                hook.Start2();
            })
            .Block(StoryBlocks.BattleLesson, async say =>
            {
                await say.Line(Senior.Speaker, "（传音）莫慌。修为没了，剑还认得你。");
                await say.Line(Senior.Speaker, "（传音）神识里浮起哪一式，便使哪一式。法力有限，算着用。");
                // Both tutorial flags are raised after the last line, so a lesson cut short leaves
                // them unset.
                rpg.Talk.SetEventFlag(nameof(PlayerEvent.event1_tutorials), true);
                rpg.Talk.SetEventFlag(nameof(PlayerEvent.event1_2), true);
            })
            .Block(BattleEventConstant.EVENT_2_1, async say =>
            {
                await say.Line(Village.Warlock.Speaker, "道爷的毒针入肉生根，拖得越久，烂得越透！");
                await say.Line(rpg.Hero, "（毒伤每回合都会发作。速战速决。）");
            });
        rpg.Events.Holding(
            hook,
            new Event1 { playerDataStore = rpg.Store, storyEventManager = rpg.Story, flowchart = chart },
            new OnStart(() => chart.ExecuteBlock(Opening)));
    }
}
