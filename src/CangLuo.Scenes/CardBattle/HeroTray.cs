/*
 * Lays out the hero's controls along the bottom of the HUD and keeps them current by polling the
 * battle state each frame. The property initializers create the grid, button, hand and flight
 * layer before the constructor body runs; the constructor then builds Status and places
 * everything. The properties expose those objects so that other code can fill or control them.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The hero's end of the screen: mana, health, the draw pile, the end-turn button, the hand and the buffs.</summary>
internal sealed class HeroTray
{
    /// <summary>
    /// Heights are measured from the bottom edge. Where At is used for the hand and the flights,
    /// half the screen height is subtracted, because At counts from the centre.
    /// </summary>
    private const float BarY = 540, HandY = 236, PileScale = 0.3f;

    private static readonly Vector2 PilePlace = new(160, BarY);

    public HeroTray(SceneObject hud, SceneObject floatingTexts)
    {
        var manaTexts = floatingTexts.AddChild(Gauges.ManaTexts().At(-430, BarY - 890));
        Status = Stack(ManaOrb(out var orb, out var mana).Anchored(Side.BottomLeft, 0, BarY - 90))
            .Fill()
            .With(new FaliController { bar = orb, faliText2 = mana, flyTextController = manaTexts });
        // Needs Status to exist: Health attaches the health controller to it and returns only the
        // bar, which is placed separately below.
        var health = Gauges.Health(Status, Fighter.Hero, floatingTexts).Wide(300).Scaled(1.4f);
        Status.Holding(
            Label("气血", SmallSize, Palette.Mist).Anchored(Side.BottomLeft, 222, BarY - 30),
            health.Anchored(Side.BottomLeft, 270, BarY - 78));

        // Moved to index 0 so that the tray lies behind whatever the HUD already holds.
        hud.AddChild(Picture("png/battle/tray").Anchored(Side.Bottom)).Object.SetSiblingIndex(0);
        hud.Holding(
            Status,
            BuffGrid.Anchored(Side.BottomLeft, 12, BarY + 120),
            Pile().Anchored(Side.Bottom, PilePlace.X, BarY - 96),
            Notice("对手行动中", () => CardEffectManager.Instance is { currentUser: not Card.PlayerUser, IsDecided: false })
                .Anchored(Side.BottomRight, -72, BarY - 66),
            EndTurnButton.Anchored(Side.BottomRight, -24, BarY - 90),
            Notice("手牌已空", () => Fighter.Hero.Domain.handCardIndex.Count == 0).Anchored(Side.Bottom, 0, HandY),
            HandRow.At(0, HandY - Screen.Height / 2f - 18),
            Flights.At(PilePlace.X, BarY - 44 - Screen.Height / 2f).With(new EveryFrame(GrowFlyingCards)));
    }

    public SceneObject Status { get; }

    public SceneObject BuffGrid { get; } = Grid(4).Spaced(0);

    public SceneObject EndTurnButton { get; } = Primary("结束回合", () => BattleManager.Instance.Turn()).Wide(276);

    public SceneObject HandRow { get; } = new Hand().Named("PlayerHand");

    /// <summary>Stands on the draw pile, which the drawn cards fly from.</summary>
    public SceneObject Flights { get; } = Group("PlayerCards");

    private static SceneObject ManaOrb(out Image orb, out Text mana) => Stack(
        Picture("png/battle/manaSocket"),
        // Turned, so that it fills from the bottom.
        orb = Picture("png/battle/manaOrb").Turned(90),
        mana = Outlined(size: 68, color: Color.White).At(0, 6),
        Outlined("法力", SmallSize).Anchored(Side.Bottom, 0, 6));

    private static SceneObject Pile()
    {
        var count = Outlined(size: 40).At(0, -15);
        var caption = Outlined("牌库", Text.SmallestSize, Palette.Mist).Anchored(Side.Top, 0, 6);
        return Stack(CardView.Back().Wide(CardView.Width * PileScale).Tinted(Color.Grey(0.6f)), count, caption)
            .With(new EveryFrame(() => count.ShowNumber(Fighter.Hero.Domain.DrawableCount)));
    }

    private static SceneObject Notice(string text, Func<bool> applies)
    {
        var notice = Label(text, BodySize, Palette.Mist);
        // The check sits on the wrapper and switches only the label inside, so it keeps running
        // while the label is hidden.
        return Stack(notice).With(new EveryFrame(() => notice.Object.SetActive(applies())));
    }

    private void GrowFlyingCards()
    {
        foreach (var card in Flights.Children)
        {
            // Progress is the distance flown from the pile over the distance from pile to hand. At
            // 0 a card is invisible at scale 0.3, at a quarter it is fully opaque at 0.475, and at
            // 1 it has full size. This relies on each card's Offset being measured from Flights.
            var progress = card.Offset.Length() / Vector2.Distance(Flights.Position, HandRow.Position);
            (card.DrawScale, card.Alpha) = (float.Lerp(PileScale, 1, progress), MathF.Min(1, 4 * progress));
        }
    }
}
