using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Story.Kit;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>
/// The steward's letters that call the hero home. The story may wait for him there for days, so such a letter is kept as
/// long as it waits, and one that fell due while he was at home is written as he goes into the yard or the inn.
/// </summary>
internal sealed class Summons(Troupe troupe) : Chapter(troupe)
{
    private static readonly (Func<PlayerEvent, bool> Waits, string Words, string[] AlsoSaidAs)[] Letters =
    [
        (story => story is { event8: false, event8_2: true, event8_go_to_meet: false }, Event8.Summons, [GetLetterOnRoad.Words]),
        (story => story is { event10: false, event10_receive_notice: true, event10_go_to_battle: false }, Event10.Notice, []),
        (story => story is { event11: false, event11_got_letter: true, event11_go_to_meet: false }, Event11.Summons, []),
        (story => story is { event12: false, event12_receive_notice1: true, event12_met_mrj: false }, Event11.Notice, []),
        (story => story is { event13: false, event13_receive_notice: true, event13_met_mrj: false }, Event12.Notice, []),
    ];

    /// <summary>Staged before the chapters, so that their scripts find the flag raised.</summary>
    public override void Prepare() => AtLoad(() =>
    {
        if (Place.Id is ScenesEnum.LanxiCity or ScenesEnum.LanxiCity4)
            WriteAtHome();
        Rpg.Clock.actions.Add(_ => KeepAll());
    });

    /// <summary>Elsewhere these come from the road or the mountain, as soon as the hero is far enough on.</summary>
    private void WriteAtHome()
    {
        if (Flags is { event8: false, event8_1: true, event8_2: false })
        {
            Raise(nameof(Flags.event8_2));
            Remind(Event8.Summons);
        }
        if (Flags is { event11: false, event11_satisfy_condition: true, event11_got_letter: false })
        {
            Raise(nameof(Flags.event11_got_letter));
            Remind(Event11.Summons);
        }
    }

    /// <summary>At each hour, the letters of the story that waits are given more days, or written again once lost.</summary>
    private void KeepAll()
    {
        foreach (var (waits, words, alsoSaidAs) in Letters)
        {
            if (!waits(Flags))
                continue;
            var said = new HashSet<string>(alsoSaidAs.Prepend(words).Select(them => $"{EstateManager.StewardName} : {them}"));
            var kept = Rpg.Save.letter.Values.Where(letter => said.Contains(letter.content)).ToList();
            if (kept.Count == 0)
                Remind(words);
            foreach (var letter in kept)
                letter.time = Math.Max(letter.time, ReminderDays);
        }
    }
}
