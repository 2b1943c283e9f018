/*
 * Plays the main story in one unbroken game, from the title to the closing passage. Play runs the
 * chapters in order, and none can be moved or run alone, since each begins with the place, realm,
 * goods and flags that the one before has left. Within a chapter the hero walks or travels to
 * where a scene starts, Watch sits through it, and the task list or the save shows that it
 * counted. Where the story asks for a realm, goods or time, the chapter turns to the provide
 * field, which a caller of PlayThrough can replace.
 */
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;
using static CangLuo.Game.Foundation.ScenesEnum;

namespace CangLuo.Tests.Play.Story;

/// <summary>
/// The hero is handed essence and goods, unless a bot earns them, but no flag is set for him and he walks every step.
/// </summary>
public sealed class WholeStoryTests
{
    /// <summary>
    /// Enter compares a room's spot with where each door arrives and takes the nearest, so these
    /// need only lie closer to the right door than to another.
    /// </summary>
    private static readonly Spot Inn = (23.5, 37), Upstairs = (54.2, 70.1), Downstairs = (27.2, 42.3), QuietRoom = (23, 91);
    private static readonly Spot Steward = (44.7, 27.9), Clearing = (182, 101);

    private readonly IProvision provide;

    /// <summary>
    /// The test runner needs a public constructor that it can call without arguments; PlayThrough
    /// uses the private one to pass its own provision.
    /// </summary>
    public WholeStoryTests()
        : this(Handouts.Instance)
    {
    }

    private WholeStoryTests(IProvision provide) => this.provide = provide;

    [Fact]
    public void The_story_is_played_from_the_title_to_the_closing_passage()
    {
        using var game = TestGame.Start(Games.RolePlaying, (int)Start);
        PlayThrough(game);
    }

    /// <summary>Plays the story through; what it asks beyond what it gives comes from the provision, handed by default.</summary>
    internal static void PlayThrough(TestGame game, IProvision? provision = null) =>
        new WholeStoryTests(provision ?? Handouts.Instance).Play(game);

    private void Play(TestGame game)
    {
        // Set here because a caller may bring a game with another step; battles and waits for
        // letters also return to this value when they end.
        game.FrameSeconds = StoryGame.Frame;
        Action<TestGame>[] chapters =
        [
            Descend, SaveTheVillage, SettleIn, FetchTheHerb, PayTheRansom, WinTheTournament, PayTribute, AskTheKing,
            OpenTheMine, EnterTheRuin, CloseTheBooks,
        ];

        foreach (var chapter in chapters)
        {
            chapter(game);
            // The next chapter goes on from the loaded game, so progress that the save loses would
            // also show there.
            game.SaveAndReload();
            Assert.True(game.HasControl, $"A load after {chapter.Method.Name} replays a scene.");
        }

        game.Travel(LanxiCity, LanxiCity2, FangFengShan, FangFengShan2, YaoZuDi1).HasTask("朚都山古墓");
        // Parts of letters that call the hero somewhere, as 一叙 is of 请公子回宅院一叙. None may be left
        // once the story is over.
        string[] errands = ["一叙", "等待", "相告", "速回", "寻辛某"];
        Assert.DoesNotContain(game.Save.letter.Values, letter => errands.Any(letter.content.Contains));
    }

    private static void Descend(TestGame game)
    {
        game.Click("新的旅程").Watch("1-opening", "十二年而已").SaveAndReload().HasLetter("半山腰有堆火");
        Assert.Equal((6, 10), (game.Save.goods["19"], game.Save.used.Values.Sum()));
        game.Open("背包").Click("嫁割剑经").Click("参悟").ReadLines();
        game.CloseAll().WalkTo((44, 11)).Watch("1-senior", "就数它最瘦").HasTask("前往岚汐城");
        Assert.True(game.Flags is { event1_tutorials: true, event1_3: true });
        Assert.Empty(game.Save.letter);
    }

    private static void SaveTheVillage(TestGame game)
    {
        game.Travel(BigMap, Lanxi).WalkTo((68, 92)).Watch("2-title", "半句偏惊局里人");
        // Three scenes start from this one spot, so it is the progress of the story that decides
        // which of them plays.
        game.WalkTo((68, 92)).Watch("2-village", "原来是棵庄稼", "出剑");
        game.WalkTo((68, 92)).Watch("2-patrol", "罗盘上魔气有两道");
        Assert.False(game.Save.gongfaIsOpen["1"]);
    }

    private static void SettleIn(TestGame game)
    {
        game.Travel(LanxiCity).Watch("3-city", "那座挂灯笼的高楼");
        game.WalkTo((44, 27)).Watch("3-porter", "不见外客").WalkTo((50, 20)).Watch("3-sentries", "传送阵重地");
        game.Enter(Inn).Watch("3-steward", "又是十九").HasLetter("静室在宅院西厢");
        // The hero first tries to go on without having been to the quiet room, and must be sent
        // back to it.
        game.WalkTo((44, 20)).Watch("3-not-yet", "先去西厢的静室");
        game.Enter(QuietRoom).WalkTo((21.4, 91.9), within: 0.8f).Frames(2).Click("修炼").Click("炼化灵蕴").ReadLines();
        game.Travel(LanxiCity).Watch("3-talisman", "三道剑痕").HasTask("恢复修为");
        Assert.Equal(1, game.Save.goods["4"]);
    }

    private void FetchTheHerb(TestGame game)
    {
        provide.GrowTo(game, "炼气九层").Travel(LanxiCity2).HasLetter("请公子回宅院一叙").Travel(FangFengShan, FangFengShan2);
        // The hero passes over the letter and tries the ward first. It must be shut, and exactly
        // one letter may say that the steward is waiting; only after the talk with him does the
        // camp scene find the ward open.
        game.WalkTo((187.4, 84.2), within: 0.15f).Watch("4-ward", "法阵封着");
        Assert.Single(game.Save.letter.Values, letter => letter.content.Contains("辛某已在院中等候"));
        game.Travel(FangFengShan, LanxiCity2, LanxiCity).WalkTo(Steward).Watch("4-request", "抬出来四个", "报酬几何？").HasTask("珦云阁委托");
        game.Travel(LanxiCity, LanxiCity2, FangFengShan, FangFengShan2).SpeakAt((184.9, 83.4)).Watch("4-camp", "阵门已经开了");
        game.Travel(Dong2).Watch("4-cave", "尽可以开启").WalkTo((74, 51.4)).Watch("4-serpent", "结束回合");
        game.WalkTo((74, 54.2)).Frames(2).Click("拾取").Travel(FangFengShan2).Watch("4-herb", "怀朔有救了").HasTask("探查妖族");
        Assert.Equal(0, game.Save.goods["13"]);
    }

    private static void PayTheRansom(TestGame game)
    {
        game.WalkTo(Clearing).Watch("5-tracks", "捕兽索").SaveAndReload();
        // Noted right before the scene, so that only letters which come after this point count as
        // income.
        var (funds, letters) = (game.Save.myPower.repertory["0"], game.Save.letter.Keys.ToHashSet());
        game.WalkTo(Clearing).Watch("5-tribe", "诸位真会挑").HasTask("提高修为").HasLetter("请公子回宅院一叙").SaveAndReload();
        // The estates' day may end while the scene plays; its report says what it sent to the warehouse.
        var income = game.Save.letter.Where(letter => !letters.Contains(letter.Key))
            .Sum(letter => letter.Value.resourse?.GetValueOrDefault("0") ?? 0);
        // The ransom is 1600. With no report the funds fall by just that; if a report brought in
        // 200 meanwhile, they fall by 1400.
        Assert.Equal((funds + income - 1600, 1), (game.Save.myPower.repertory["0"], game.Save.goods["116"]));
    }

    private void WinTheTournament(TestGame game)
    {
        game.Travel(FangFengShan, LanxiCity2, LanxiCity).WalkTo(Steward).Watch("6-accounts", "记的是进项");
        // No choice is listed here, so the steward must turn the hero away without offering the
        // journey.
        provide.AwaitLetter(game, "辛无晦 : 请公子回宅院一叙。").SpeakAt(Steward).Watch("6-too-weak", "不足炼气十二层");
        // Declining keeps the offer open, and the save made here is the one to return to after the
        // defeat below.
        provide.GrowTo(game, "炼气十二层").SpeakAt(Steward).Watch("6-declined", "可准备好了", "再准备一番").SaveAndReload();

        game.SpeakAt(Steward).WatchAndLose("6-lu", "世家底蕴", "前往菁英会");
        // The defeat ends at the title, which Watch also accepts as rest. From there the game is
        // loaded by hand, and the same talk must lead to the bout once more.
        game.Click("读取存档").Click("读取", near: "存档一").Click("读取").Settle();
        game.SpeakAt(Steward).Watch("6-wen", "所以我不能让", "前往菁英会").HasTask("见梁师兄");
    }

    private void PayTribute(TestGame game)
    {
        game.Travel(LanxiCity, Lanxi).WalkTo((72, 80)).Watch("6-pavilion", "熟门熟路").HasTask("宗门任务");
        game.Travel(LanxiCity).WalkTo((29.5, 21)).Watch("6-yin", "坟却一座也没有", "容我想想").Enter(Inn);
        // Used first without the goods, to see it refused. The second use, with 200 and 120 in the
        // bag, must start the scene.
        game.Use("宗门传信符").Hears("所需物资还未收集齐").CloseAll();
        provide.Gather(game, ("39", 200), ("40", 120)).Use("宗门传信符").Watch("6-tribute", "这酒太烈").HasTask("提高修为").Enter(Downstairs);
    }

    private void AskTheKing(TestGame game)
    {
        provide.GrowTo(game, "筑基后期").Travel(LanxiCity, LanxiCity2).HasLetter("贺家家主拜访");
        game.Travel(LanxiCity).WalkTo(Steward).Watch("7-offer", "紫银大脉").HasTask("前往白獠王领地");
        // The token is tried away from the clearing first, where it must go unanswered and still
        // be there to use again.
        game.Travel(LanxiCity, LanxiCity2, FangFengShan, FangFengShan2).Use("妖族令牌").Watch("7-too-far", "却无人应");
        // The fox is fought but the visit put off, so the next use has to lead on to the king.
        game.WalkTo(Clearing).Use("妖族令牌").Watch("7-fox", "先打一架", "改日再来");
        game.Use("妖族令牌").Watch("7-king", "拳头不会撒谎", "带路").HasTask("回去找辛无晦");
    }

    private static void OpenTheMine(TestGame game)
    {
        game.Travel(FangFengShan2, FangFengShan, LanxiCity2, LanxiCity).SpeakAt(Steward).Watch("7-declined", "现在便动身么", "再准备一番");
        // Two choices come in this one scene and are taken in the order listed; one left over
        // would fail the test.
        game.SpeakAt(Steward).Watch("7-ambush", "老夫带了留影珠", "动身", "握紧剑柄").HasTask("提高修为");
    }

    private void EnterTheRuin(TestGame game)
    {
        // Upstairs is entered from the inn, as Enter only knows the doors of the place where the
        // hero stands.
        provide.AwaitLetter(game, "自称慕容季").Enter(Inn).Enter(Upstairs).Watch("8-murong", "割，就是割", "我凭什么信你");
        game.Enter(Downstairs).Watch("8-confession", "忘了锁后门", "扶他起来").HasTask("魔门遗迹");
        game.Travel(LanxiCity, LanxiCity2, FuZhouQunDao1).Watch("8-isles", "你哭了几天");
        game.Travel(FuZhouQunDao2).Watch("8-gate", "你没说有守卫").SaveAndReload();
        game.Travel(YiJi1).Watch("8-founder", "庄稼问镰刀").HasLetter("穆长老驾到");
        game.Travel(FuZhouQunDao1, LanxiCity2, LanxiCity).WalkTo(Steward).Watch("8-elder", "肥田了").HasTask("提高修为");
    }

    private void CloseTheBooks(TestGame game)
    {
        provide.AwaitLetter(game, "慕容季再次拜访").Enter(Inn).Enter(Upstairs).Watch("9-map", "桃花看了没有");
        game.Enter(Downstairs).Watch("9-closing", "故事至此暂歇").HasTask("朚都山古墓");
    }
}
