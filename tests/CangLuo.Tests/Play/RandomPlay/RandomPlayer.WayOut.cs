using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.World;
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Play.RandomPlay;

// What a player does who wants to get back to rest: waits, closes what can be closed, heeds refusals, and tries the rest.
public sealed partial class RandomPlayer
{
    private const string PutIn = "激发", TakeOut = "卸下";

    /// <summary>For so long he goes on clicking while the game is busy; then he waits to see whether it ever finishes.</summary>
    private const float ImpatientSeconds = 4;

    /// <summary>The button that mends a deck or an army whose dialog refuses to close. Chance alone takes too long.</summary>
    private string? Remedy => Sight.TitleOf(Sight.FrontDialog) switch
    {
        "神通" when game.Find<LoadShentongPanel>() is var deck =>
            deck.IsTooCostly || deck.CardsInDeck > LoadShentongPanel.DeckSize ? TakeOut
            : deck.CardsInDeck < LoadShentongPanel.DeckSize ? PutIn
            : null,
        "宗门联军" or "布阵" when game.Record.buildGroup.Values.Any(slot => slot.initiativeShenTongId == Slot.Empty) =>
            TakeOut,
        _ => null,
    };

    /// <summary>Only a page of the story, which waits for a touch, is touched.</summary>
    private void SitItOut()
    {
        hands = default;
        Rest(15);
        Use(Sight.Controls(game.Engine.Compose()).FindAll(control => control.Object.TryGet<SystemTip>() is not null));
    }

    private void SeekWayOut()
    {
        hands = default;
        Rest(2);
        var (controls, remedy) = (Sight.Controls(game.Engine.Compose()), Remedy);
        var hopeful = controls.FindAll(control => control.Says(remedy ?? Pieces.CloseButtonName));
        var harmless = controls.FindAll(control => !control.Says(PutIn) && !control.Says(TakeOut));
        Use(hopeful.Count > 0 && Chance(60) ? hopeful : harmless);
    }
}
