/*
 * Holds the strings that the scripts pass to Flowchart.ExecuteBlock through Run. A block is asked
 * for by name, so each value must match the block's name in the flowchart exactly; a constant may
 * be renamed freely, but its value must change together with the block.
 */
using CangLuo.Game.Cultivation;

namespace CangLuo.Game.World.Story;

/// <summary>The names of the blocks that the story's scripts run.</summary>
public static class StoryBlocks
{
    public const string BattleLesson = "新手教程", DeckLesson = "卡牌编辑指导";
    public const string ReachVillage = "来到云屏村";
    public const string MeetSteward = "初见辛无晦";
    public const string ContestOpens = "产业争夺比武开始", ContestCloses = "产业争夺比武结束", ContestReport = "见辛无晦";
    public const string AfterFishDemon = "遇见鱼妖2";
    public const string PavilionCalls = "珦云阁拜访";
    public const string TribeArrives = "妖族与陆家", TribeLeaves = "妖族离开";
    public const string Tournament = "菁英会3", AfterTournament = "菁英会4";
    /// <summary>
    /// MeetTuskKing borrows its value from MenuBlocks, so both classes keep naming the same block.
    /// </summary>
    public const string HeFamilyCalls = "贺家拜访", MeetTuskKing = MenuBlocks.MeetTuskKing, LeaveTribe = "回去见辛无晦";
    public const string Mine = "贺家采矿", AfterMine = "贺家采矿2", HomeFromMine = "采矿归来";
    public const string MurongCalls = "慕容季拜访", ReachIsles = "前往遗迹", RuinGate = "遗迹门口", GateOpens = "进入遗迹";
    public const string InRuin = "遗迹1", AfterRuin = "遗迹2", OutOfRuin = "从遗迹出来";
    public const string MurongReturns = "慕容季拜访2";
}
