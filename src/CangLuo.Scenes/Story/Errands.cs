using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.World;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;

namespace CangLuo.Scenes.Story;

/// <summary>A letter that tells the hero where the story waits for him, for as long as it waits there.</summary>
/// <param name="AlsoSaidAs">Other words of the same errand, which a letter may carry in its place.</param>
internal sealed record Errand(string From, string Words, Func<PlayerEvent, bool> Waits, params string[] AlsoSaidAs)
{
    public Errand(string words, Func<PlayerEvent, bool> waits, params string[] alsoSaidAs)
        : this(EstateManager.StewardName, words, waits, alsoSaidAs)
    {
    }

    public bool IsIn(Letter letter) => AlsoSaidAs.Prepend(Words).Any(words => letter.content == $"{From} : {words}");
}

/// <summary>
/// Every letter by which the story sends the hero somewhere. The box keeps them while the story waits, even for weeks,
/// and is rid of them once the hero has been, so that it never sends him where nothing waits any more.
/// </summary>
internal static class Errands
{
    private const int Days = 30;

    public static readonly Errand Mountainside =
        new(Roles.Senior.Name, "顺着西边的山道下去，半山腰有堆火，我在那儿等你。", story => story is { event1_4: true, event1_1: false });

    public static readonly Errand QuietRoom =
        new("静室在宅院西厢。请公子先在蒲团上修炼一回，出来时辛某另有一物奉上。", story => story is { event4_xwh_leave: true, event4_get_fu: false });

    public static readonly Errand PavilionCalls = new(
        Event8.Summons, story => story is { event8_2: true, event8_go_to_meet: false }, GetLetterOnRoad.Words);

    public static readonly Errand Ransom =
        new("库中忽然支走灵石一千六百，辛某的算盘掉在了地上。请公子回宅院一叙。", story => story is { event9: true, event10_xwh_report: false });

    public static readonly Errand Entry = new("菁英会的名帖已经递上，约莫一日便有回音。登台须有炼气十二层，请公子勤加修炼，得信后到宅院寻辛某。",
        story => story is { event10_xwh_report: true, event10_go_to_battle: false });

    public static readonly Errand EntryGranted =
        new(Event10.Notice, story => story is { event10_receive_notice: true, event10_go_to_battle: false });

    public static readonly Errand HeFamilyCalls =
        new(Event11.Summons, story => story is { event11_got_letter: true, event11_go_to_meet: false });

    public static readonly Errand LetterSent = new(
        "信已寄出。至多两三日，便有人到烟雨楼来，届时辛某再以书信相告。", story => story is { event11: true, event12_receive_notice1: false });

    public static readonly Errand MurongCalls =
        new(Event11.Notice, story => story is { event12_receive_notice1: true, event12_met_mrj: false });

    public static readonly Errand ElderCalls =
        new("宗门穆长老驾到，已在宅院中看了半日的树。公子速回，切切。", story => story is { event12_mrj_leave: true, event12_met_zl: false });

    public static readonly Errand MurongSendsWord = new(
        "二公子传话，两三日内必有消息。他一到烟雨楼，辛某便以书信相告。", story => story is { event12: true, event13_receive_notice: false });

    public static readonly Errand MurongReturns =
        new(Event12.Notice, story => story is { event13_receive_notice: true, event13_met_mrj: false });

    private static readonly Errand[] All =
    [
        Mountainside, QuietRoom, PavilionCalls, Ransom, Entry, EntryGranted, HeFamilyCalls, LetterSent, MurongCalls, ElderCalls,
        MurongSendsWord, MurongReturns,
    ];

    public static void Post(TalkManager talk, Errand errand)
    {
        Stage.Play("letter");
        talk.AddLetter(errand.From, errand.Words, Days);
    }

    /// <summary>Gives the letters of the errands that wait more days, writes them again once lost, and drops the rest.</summary>
    public static void Tend(TalkManager talk, PlayerDataDTO save)
    {
        foreach (var errand in All)
        {
            var letters = save.letter.Where(letter => errand.IsIn(letter.Value)).ToList();
            var waits = errand.Waits(save.playerEvent);
            foreach (var (key, letter) in letters)
            {
                if (waits)
                    letter.time = Math.Max(letter.time, Days);
                else if (save.letter.Remove(key))
                    MenuController.InstanceOrNull?.needRefreshLetterPanel = true;
            }
            if (waits && letters.Count == 0)
                Post(talk, errand);
        }
    }
}
