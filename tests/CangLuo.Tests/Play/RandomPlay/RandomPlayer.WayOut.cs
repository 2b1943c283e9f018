using CangLuo.Game.Cultivation.Character;
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Play.RandomPlay;

// What a player does who wants to get back to rest: waits, closes what can be closed, heeds refusals, and tries the rest.
public sealed partial class RandomPlayer
{
    private const string PutIn = "激发", TakeOut = "卸下";

    /// <summary>The button that mends a deck or an army whose dialog refuses to close. Chance alone would take for ever.</summary>
    private string? Remedy => Sight.TitleOf(Sight.FrontDialog) switch
    {
        "神通" when game.Find<LoadShentongPanel>() is var deck =>
            deck.IsTooCostly || deck.CardsInDeck > LoadShentongPanel.DeckSize ? TakeOut
            : deck.CardsInDeck < LoadShentongPanel.DeckSize ? PutIn
            : null,
        "宗门联军" or "布阵" when game.Record.buildGroup.Values.Any(slot => slot.initiativeShenTongId == Slot.Empty) => TakeOut,
        _ => null,
    };

    private void SeekWayOut()
    {
        hands = default;
        Rest(2);
        var (controls, remedy) = (Sight.Controls(game.Engine.Compose()), Remedy);
        var hopeful = controls.FindAll(control => remedy is null ? control.Object.Name == Pieces.CloseButtonName : control.Says(remedy));
        Use(hopeful.Count > 0 && Chance(60) ? hopeful : controls.FindAll(control => !control.Says(PutIn) && !control.Says(TakeOut)));
    }
}
