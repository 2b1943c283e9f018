/*
 * Tells the errand for the fire dragon grass across five scenes, each of which gets only its own
 * triggers from Prepare. BeWarned sends the hero to the hall, where HearRequest gives the task;
 * the herb is then fetched from the cave and brought to Jiang at her camp, where Report takes it.
 * Flags carry the progress from scene to scene. Once the herb is handed in, Ended tells
 * subscribers before the next task is given.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>火龙草: 珦云阁 needs someone weak enough to pass a ward, and strong enough to come back.</summary>
internal sealed class Herb(Troupe troupe) : HomeChapter(troupe)
{
    private const string FireDragonGrass = "13";

    private static readonly Mark AtCamp = new(Jiang, (184.9, 83.4), Right);
    /// <summary>
    /// Serves both as the place of the cue and as the point the arrival check measures from, so the
    /// two cannot drift apart.
    /// </summary>
    private static readonly Vector2 CaveMouth = new(73.76f, 38.3f);

    /// <summary>The herb has been handed in.</summary>
    public event Action? Ended;

    public override void Prepare()
    {
        var script = Add(new Event8 { playerDataStore = Rpg.Store, flowchart = Chart, goodsId = FireDragonGrass });
        switch (Place.Id)
        {
            case ScenesEnum.LanxiCity:
                (script.XWH, script.position1) = (FigureOf(Steward), InYard.At);
                script.doorObj = YardCue("珦云阁来人", BeWarned);
                break;
            case ScenesEnum.LanxiCity2:
                var letter = Place.Trigger((54, 20), 2.6, new GetLetterOnRoad { playerDataStore = Rpg.Store }).Hidden();
                // The letter lies on the road only between two flags: after event8_1 is raised and
                // before event8_2 is. The check is made at load.
                AtLoad(() => letter.SetActive(Flags is { event8_1: true, event8_2: false }));
                break;
            case ScenesEnum.LanxiCity4:
                Block(StoryBlocks.PavilionCalls, () => Host(Jiang, HearRequest));
                break;
            case ScenesEnum.FangFengShan2:
                script.doorObj2 = Ward((187, 85.2), Color.White, "洞口法阵", (Me, "洞口叫珦云阁的法阵封着。没有他们点头，进不去。"));
                script.JRY = Offer(AtCamp, "姜若筠", () => Report(script));
                // Walking into this cue and talking to Jiang start the same script, so Report has
                // to cope with a hero who does not have the herb yet.
                script.finishTaskObj = Cue((186.4, 83.6), 2, "交付火龙草", () => Report(script));
                break;
            case ScenesEnum.Dong2:
                var threshold = Cue(CaveMouth, 1, "阵中无人", BreatheFreely);
                // Only on the way in: not when the hero comes back from a battle deeper down.
                AtLoad(() => threshold.SetActive(!Flags.event8 && Vector2.Distance(FigureOf(Me).Position, CaveMouth) < 1));
                break;
        }
    }

    private async Script BeWarned()
    {
        await Lines(
            (Steward, "来的是珦云阁的姜执事，指名要见公子。茶已经换过三盏了。"),
            (Me, "她查到什么了？"),
            (Steward, "若是查到了，来的便不止一位。公子只管少说话。"));
        // Raised before the move, so the hall scene loads with the flag already set.
        Raise(nameof(Flags.event8_go_to_meet));
        GoToHall();
    }

    private async Script HearRequest()
    {
        await Passage("第四回　火龙草", "地火洞中藏一剑", "珦云阁上欠三分");
        await Salute(Me, Jiang);
        await Lines(
            (Jiang, "云屏村一别，七层到九层。辛家的饭很养人。"),
            (Me, "姜执事不是来夸饭的。"),
            (Jiang, "我师弟温怀朔中了寒毒，只有火龙草能解。草在房风山东的地火洞里，洞口有座上古法阵。"),
            (Jiang, "那阵遇强则强，筑基一碰便炸。阁里的炼气弟子进去了四个，抬出来四个。"),
            (Me, "为什么是我？"),
            (Jiang, "你七层便杀得了魔修。还有，你肯为不相干的人拔剑。"),
            (Steward, "敝族公子体弱，这等险事……"));
        // The answer changes only the lines spoken. Both branches meet again below, and the task
        // is given either way.
        if (await Choose((Jiang, "阵内隔绝一切气机，外头看不见，也救不了。去不去，你自己定。"), "我去", "报酬几何？"))
            await Lines((Jiang, "痛快。珦云阁欠你一次。"));
        else
            await Lines((Jiang, "灵石三百，外加珦云阁一个人情。后一样比前一样值钱。"), (Me, "成交。"));
        // Jiang is shown out first, because what the hero and the steward say next is not for her
        // ears.
        await SeeOut(Jiang);
        await Lines((Steward, "公子答应得太快了。"), (Me, "她说，阵内隔绝一切气机。"), (Steward, "……原来如此。剑闷久了，是该透透气。伤药多带些。"));
        Raise(nameof(Flags.event8_3));
        await NewTask(3);
    }

    private Script BreatheFreely() => Lines(
        "法阵在身后合拢，外间的风声人声一齐断了。丹田里那道封死的剑意，轻轻动了一下。",
        (Me, "在这里，《嫁割剑经》尽可以开启。火龙草该在最北头，地火最旺的地方。"));

    private async Script Report(Event8 script)
    {
        Enter(AtCamp);
        await Approach(Left, (186.2, 83.4));
        // Without the herb the hero is healed and sent on. Nothing is taken and no flag is raised,
        // so this branch can be played as often as he returns.
        if (!Holds(FireDragonGrass, 1))
        {
            await Lines((Jiang, "阵门已经开了，就在你身后。草在洞底，有条赤练蟒守着。站着别动，我先替你理一理气血。"));
            await Restore();
            return;
        }
        // The herb goes before the reward is paid, so a second report cannot be paid for the same
        // one.
        Talk.loseGoods(FireDragonGrass, 1);
        await Startle(Jiang);
        await Lines(
            (Jiang, "根须俱全，还带着火气……怀朔有救了。"),
            "她捧着草的手在抖，随即背到了身后。",
            (Jiang, "你在里头用的什么手段，我看不见，也不问。这三百灵石是阁里的酬劳，两枚丹药是我的。"));
        await Receive((Stock.Stones, 300), ("11", 2));
        await Restore();
        await Lines("北面林梢忽然惊起大片飞鸟。一声长嚎滚过山谷，震得帐篷簌簌作响。");
        Face(Jiang, Up);
        await Startle(Me, Jiang);
        await Lines(
            (Jiang, "妖气。妖族三十年不曾越界了……偏偏这草离土，半个时辰便枯。"),
            (Me, "你送药。我去看看。"),
            (Jiang, "只许看。欠你两次，我还不起。"));
        await Vanish(Jiang);
        // Both ways into Report are switched off, so it cannot be started again during this visit.
        script.JRY?.SetActive(false);
        script.finishTaskObj?.SetActive(false);
        // Set before the event fires, so that subscribers already find the chapter finished.
        Raise(nameof(Flags.event8));
        // Subscribers run inside this call, before task 4 is given; with none attached it does
        // nothing.
        Ended?.Invoke();
        await NewTask(4);
    }
}
