using CangLuo.Scenes.Story.Kit;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>
/// The steward's letters that call the hero home. One that fell due while he was at home is written as he goes into the
/// yard or the inn; and while the story waits, the letters that say where are kept, hour by hour.
/// </summary>
internal sealed class Summons(Troupe troupe) : Chapter(troupe)
{
    /// <summary>Staged before the chapters, so that their scripts find the flag raised.</summary>
    public override void Prepare() => AtLoad(() =>
    {
        if (Place.Id is ScenesEnum.LanxiCity or ScenesEnum.LanxiCity4)
            WriteAtHome();
        Rpg.Clock.actions.Add(_ => TendLetters());
    });

    /// <summary>Elsewhere these come from the road or the mountain, as soon as the hero is far enough on.</summary>
    private void WriteAtHome()
    {
        if (Flags is { event8: false, event8_1: true, event8_2: false })
        {
            Raise(nameof(Flags.event8_2));
            Remind(Errands.PavilionCalls);
        }
        if (Flags is { event11: false, event11_satisfy_condition: true, event11_got_letter: false })
        {
            Raise(nameof(Flags.event11_got_letter));
            Remind(Errands.HeFamilyCalls);
        }
    }
}
