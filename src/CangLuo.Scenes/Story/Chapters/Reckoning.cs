/*
 * Plays the closing chapter on the inn map: Murong's news of the tomb, then the steward's farewell
 * and the final page. Prepare ties HearOfTomb to a story block and CloseBooks to a cue on the
 * stairs, which Event13 receives as XWU. Each script raises its own flag once its talk is over,
 * event13_met_mrj and event13_ywu_hb.
 */
using CangLuo.Game.World.Story;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>朚都山: the tomb is found, the books are closed, and the story rests.</summary>
internal sealed class Reckoning(Troupe troupe) : HomeChapter(troupe)
{
    public override void Prepare()
    {
        if (Place.Id != ScenesEnum.LanxiCity4)
            return;
        var script = Add(new Event13 { playerDataStore = Rpg.Store, flowchart = Chart, Player = Place.Hero });
        script.XWU = StairCue("辛无晦封账", CloseBooks);
        Block(StoryBlocks.MurongReturns, HearOfTomb);
    }

    private async Script HearOfTomb()
    {
        SeatUpstairs(Murong);
        await Passage("第九回　朚都山", "有人埋骨留残纸", "此去寻根不问秋");
        await TakeSeat();
        await Lines(
            (Murong, "找着了。朚都山北坡，满山都是松，只有一处长着野稻，八百年没人割过。"),
            (Me, "三日便找着了？"),
            (Murong, "不是我找的。有人把图塞在十里亭的瓦底下，压了少说十年。背面有字，给你的。"),
            "纸已泛黄，末一行的墨却是新的。",
            (Senior, "（字迹）每回下山，偷偷找一点。嘴叫人封了，腿还是自己的。师弟，我是走不到了。"),
            (Senior, "（字迹）桃花看了没有？"),
            (Me, "……看了。"),
            "慕容季斟了三杯酒，把一杯倾在地上。",
            (Murong, "墓上有禁制，破开须些时日。我先去，你把身后事料理干净。"));
        await Vanish(Murong);
        Stand(Me);
        // Ends Errands.MurongReturns, which waits only until this flag is up, and the next Tend
        // takes its letter from the box. Raised after the talk, so the letter stays for as long as
        // the talk is still to be had.
        Raise(nameof(Flags.event13_met_mrj));
    }

    private async Script CloseBooks()
    {
        await Lines(
            (Me, "我若不回来，秋分那日，辛家怎么办？"),
            (Steward, "妇孺去白獠王的地界，贺家借了矿道。姜执事那里，辛某递了一封自首的状子，附四十年的账。"),
            (Steward, "她回了八个字：欠他两次，秋分奉还。"),
            (Me, "你把全副身家都押上了。"),
            (Steward, "辛某算了一辈子，头一回做不问赚赔的买卖。竟有些痛快。"));
        await Salute(Steward, Me);
        await Lines((Steward, "静室给公子留着。墙上那第四道剑痕——"), (Me, "不刻了。"));
        Raise(nameof(Flags.event13_ywu_hb));
        // No entry in Errands waits for anything after event13_met_mrj, so no letter backs up this
        // task.
        await NewTask(14);
        await Passage("岚汐卷　终",
            "是年秋，沧珞大熟。", "有人见两道剑光出岚汐，", "一道歪斜，一道笔直，同往朚都山去。", "古墓中事，且待后卷分解。", "",
            "故事至此暂歇。", "山川依旧，你仍可随意游历、修行。");
    }
}
