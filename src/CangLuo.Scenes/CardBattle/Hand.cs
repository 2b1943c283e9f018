using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>Spreads the hero's cards in a row that closes up as it grows, and lifts the one under the pointer clear.</summary>
internal sealed class Hand : Component
{
    private const float CardWidth = CardView.Width * BattleCard.initSize, Room = 1044 - CardWidth;
    private const float GlideSpeed = 14, Lift = 24;

    /// <summary>A card view: a back that stays in the row, and on it the face that can be dragged.</summary>
    public static SceneObject NewCard()
    {
        var face = CardView.Create();
        var glow = Picture("png/ui/card/glow").Floating();
        var back = Stack(face).Named("BackGround").Sized(CardView.Width, CardView.Height);
        var view = Group("card", back);
        face.Object.AddChild(glow).Object.SetSiblingIndex(0);
        face.With(new BattleCard { BackRect = back, BattleCardoObj = view, ColorObj = glow }).With(new HeldCard(glow));
        return view;
    }

    protected override void Update()
    {
        var cards = BattleManager.Instance.playerHandCards;
        var pitch = MathF.Min(CardWidth + 18, Room / Math.Max(1, cards.Count - 1));
        for (var i = 0; i < cards.Count; i++)
        {
            var held = BattleManager.FaceOf(cards[i]).Object.Get<HeldCard>().IsHeld;
            var place = new Vector2((i - (cards.Count - 1) / 2f) * pitch, held ? Lift : 0);
            cards[i].Offset = Vector2.Lerp(cards[i].Offset, place, MathF.Min(1, GlideSpeed * Time.Delta));
            cards[i].SetSiblingIndex(i);
        }
        cards.Find(card => BattleManager.FaceOf(card).Object.Get<HeldCard>().IsHeld)?.BringToFront();
    }

    /// <summary>Knows whether the pointer has the card, and shows whether the card can be played.</summary>
    private sealed class HeldCard(Image glow) : Component, IHoverHandler, IPressHandler
    {
        private const float LaunchSpeed = 1100;

        private bool hovered, pressed;

        public bool IsHeld => hovered || pressed;

        public void OnPointerEnter(PointerEvent pointer) => hovered = true;

        public void OnPointerExit(PointerEvent pointer) => hovered = false;

        public void OnPointerDown(PointerEvent pointer)
        {
            pressed = true;
            Stage.Play("card");
        }

        public void OnPointerUp(PointerEvent pointer) => pressed = false;

        protected override void Update()
        {
            if (Object.Get<BattleCard>().IsLaunch)
            {
                Object.Offset += new Vector2(0, LaunchSpeed * Time.Delta);
                Object.Alpha = glow.Object.Alpha;
                return;
            }
            var playable = CardEffectManager.Instance.currentUser == Card.PlayerUser
                && Object.Get<CardDisplay>().card!.left <= Fighter.Hero.Mana.fali;
            glow.Enabled = playable;
            Object.Tint = playable ? Color.White : Color.Grey(0.72f);
        }
    }
}
