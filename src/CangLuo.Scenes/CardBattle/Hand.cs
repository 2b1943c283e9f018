using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>Spreads the hero's cards in a row that closes up as it grows, and lifts the one under the pointer clear.</summary>
internal sealed class Hand : Component
{
    private const float CardWidth = CardView.Width * BattleCard.initSize, Room = 1044 - CardWidth;
    private const float Gap = 18, GlideSpeed = 14;

    /// <summary>A card view: a back that stays in the row, and on it the face that can be dragged.</summary>
    public static SceneObject NewCard()
    {
        var face = CardView.Create();
        var back = Stack(face).Named("BackGround").Sized(CardView.Width, CardView.Height);
        var view = Group("card", back);
        var glow = face.Object.AddChild(Picture("png/ui/card/glow").Floating());
        glow.Object.SetSiblingIndex(0);
        face.With(new BattleCard { BackRect = back, BattleCardoObj = view, ColorObj = glow }).With(new HandCard(face, glow));
        return view;
    }

    protected override void Update()
    {
        var views = BattleManager.Instance.playerHandCards;
        var pitch = MathF.Min(CardWidth + Gap, Room / Math.Max(1, views.Count - 1));
        SceneObject? held = null;
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            var card = BattleManager.FaceOf(view).Object.Get<HandCard>();
            var place = new Vector2((i - (views.Count - 1) / 2f) * pitch, card.IsHeld ? HandCard.Lift : 0);
            view.Offset = Vector2.Lerp(view.Offset, place, MathF.Min(1, GlideSpeed * Time.Delta));
            view.SetSiblingIndex(i);
            card.Expose(i < views.Count - 1 ? MathF.Min(CardView.Width, pitch / BattleCard.initSize) : CardView.Width);
            held = card.IsHeld ? view : held;
        }
        held?.BringToFront();
    }
}

/// <summary>A card in the hand: it glows while it can be played, and flies off when it is.</summary>
internal sealed class HandCard(CardDisplay face, Image glow) : Component, IHoverHandler, IPressHandler
{
    public const float Lift = 36;

    private const float LaunchSpeed = 1100;

    /// <summary>How much of a card must show for its name, and for its text, to be worth reading.</summary>
    private const float NameWidth = 166, TextWidth = 120;

    private static readonly Color Unplayable = Color.Grey(0.72f);

    // It reaches below the card, or a card taken by its foot would rise out from under the pointer and drop again.
    private readonly SceneObject grip =
        new SceneObject("Grip").Sized(CardView.Width, CardView.Height + Lift).Anchored(Side.TopLeft).Floating().Blocking();

    private SceneObject? spine;
    private bool hovered, pressed;

    public bool IsHeld => hovered || pressed;

    /// <summary>
    /// Says how much of the card's left side the next card leaves in sight. Only that strip takes the pointer, also while
    /// the card is raised over its neighbours, so that a sweep along the hand meets every card.
    /// </summary>
    public void Expose(float width)
    {
        grip.Wide(width);
        face.effect.Enabled = IsHeld || width >= TextWidth;
        ShowSpine(!IsHeld && width < NameWidth);
    }

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        pressed = true;
        Stage.Play("card");
    }

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    protected override void Awake()
    {
        Object.TakesPointer = false;
        Object.AddChild(grip);
    }

    protected override void Update()
    {
        if (Object.Get<BattleCard>().IsLaunch)
        {
            Object.Offset += new Vector2(0, LaunchSpeed * Time.Delta);
            Object.Alpha = glow.Object.Alpha;
            return;
        }
        var playable = CardEffectManager.Instance is { currentUser: Card.PlayerUser, IsDecided: false }
            && face.Shown.left <= Fighter.Hero.Mana.fali;
        glow.Enabled = playable;
        Object.Tint = playable ? Color.White : Unplayable;
    }

    /// <summary>Writes the name down the left edge, which is all that a crowded hand shows of a card.</summary>
    private void ShowSpine(bool shown)
    {
        if (shown)
            spine ??= Object.AddChild(NewSpine(face.cardName.Value));
        spine?.SetActive(shown);
    }

    private static SceneObject NewSpine(string name) =>
        Panel("img/kit/plate", 32, Label(string.Join('\n', name.ToCharArray()), SmallSize, Palette.Paper))
            .Sized(52, 176).Anchored(Side.TopLeft, 6, -56);
}
