/*
 * Builds the screen on which cards move between a deck and a stock and new packs are opened. Build
 * creates the store, the player's data and a DeckManager that refers to both, and gives the
 * DeckManager two empty grids with a card factory for each. The cases around those grids poll
 * their counts and children every frame, so nothing has to notify them of a change. PackDialog
 * runs once during the build and returns the action that the footer calls to open a pack; its
 * OpenPackage shares the same DeckManager, store and data.
 */
using CangLuo.Game.CardBattle.Collection;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The card collection: the deck, the stock, and packs to open.</summary>
public static class CollectionScene
{
    private const string Folder = "png/collection/";
    private const int Columns = 4, RowsInView = 2;
    private const float CaseWidth = 1056, CaseHeight = 738, FlipSeconds = 0.18f;

    public static void Build(Scene scene)
    {
        var stage = Stage.Set(scene, Theme.Paper, music: "title");
        var (store, collection) = (new CardStore(), new PlayerData());
        var decks = new DeckManager
        {
            deckPanel = CardGrid(),
            backpackPanel = CardGrid(),
            deckCardPrefab = () => MovableCard(CardState.Deck),
            backpackCardPrefab = () => MovableCard(CardState.Backpack),
            PlayerData = collection,
            CardStore = store,
        };
        scene.World.Holding(store, collection, decks, new Bootstrap { objList = [store, collection, decks] });

        var close = Clickable(Icon(96, "img/kit/close"), () => stage.Fader.EndScene((int)ScenesEnum.Start));
        stage.Hud.Holding(
            Backdrop(Folder + "lacquer"),
            Plaque(Title("卡牌收藏")).Anchored(Side.Top, 0, -Margin),
            close.Named(CloseButtonName).Anchored(Side.TopRight, -Margin, -Margin),
            Case("卡组", decks.deckPanel, () => decks.DeckCount, "点击库存中的卡牌，加入卡组").Anchored(Side.Top, 0, -180),
            Case("库存", decks.backpackPanel, () => decks.BackpackCount, "库存已空，开启卡包可得新卡").Anchored(Side.Top, 0, -972),
            Footer(PackDialog(scene, decks), decks.OnClickSave));
    }

    /// <summary>
    /// Cards and sockets both use this grid, so a change of columns or spacing keeps each card over
    /// its hollow.
    /// </summary>
    private static SceneObject CardGrid() => Grid(Columns).Spaced(6);

    /// <summary>A brocade case of cards, with its name and its count on tags.</summary>
    private static SceneObject Case(string title, SceneObject cards, Func<int> count, string whenEmpty)
    {
        var total = Label(size: SmallSize, color: Palette.Paper);
        var tag = Plate(Label(title, 40, Palette.PaleGold), total).Spaced(Margin).Padded(36, 6);
        return Panel(Folder + "case", 72, Scroll(Stack(Sockets(cards), cards.Anchored(Side.TopLeft))))
            .Sized(CaseWidth, CaseHeight).Padded(33, 24, 27, 18)
            .Holding(EmptyNotice(cards, whenEmpty), tag.Floating().Anchored(Side.Top, 0, 36))
            .With(new EveryFrame(() => total.Value = $"共{count()}张"));
    }

    /// <summary>The hollows that the cards lie in. They fill the case and the last row; an empty case shows its notice.</summary>
    private static SceneObject Sockets(SceneObject cards)
    {
        var sockets = CardGrid().Anchored(Side.TopLeft);
        return sockets.With(new EveryFrame(() =>
        {
            // Rounds up to whole rows, with at least two once there is a card: 1 card gives 2 rows
            // and 8 sockets, 9 cards give 3 rows and 12 sockets, and none gives 0.
            var rows = cards.Children.Count == 0 ? 0 : Math.Max(RowsInView, (cards.Children.Count + Columns - 1) / Columns);
            while (sockets.Children.Count < rows * Columns)
                sockets.AddChild(Picture(Folder + "socket"));
            // The loop ends only because Destroy takes the socket out of Children at once; a
            // deferred removal would keep the count unchanged.
            while (sockets.Children.Count > rows * Columns)
                sockets.Children[^1].Destroy();
        }));
    }

    private static SceneObject Footer(Action openPack, Action save) => Row(
        Clickable(Picture(Folder + "pack"), openPack),
        Column(
            Label("点击卡牌，在卡组与库存之间移动", SmallSize, Palette.Mist).Centered(),
            Buttons(Secondary("开启卡包", openPack), Primary("保存", save))))
        .Spaced(48).Anchored(Side.Bottom, 0, 12);

    private static CardDisplay MovableCard(CardState area)
    {
        // The state given here is all that tells a deck card from a stock card. The click handler
        // below adds only the sound.
        var card = CardView.Create().With(new ClickBackPackCard { State = area });
        Clickable(card, () => Stage.Play("card"));
        return card;
    }

    /// <returns>What opens a pack.</returns>
    private static Action PackDialog(Scene scene, DeckManager decks)
    {
        var rays = Picture(Folder + "rays").Floating();
        rays.RotateTo(new Vector3(0, 0, -360), 60).Eased(Ease.Linear).Loop();
        // Reserves two rows of cards at the 1.1 scale that Dealt gives them, so the two factors
        // must change together.
        var pool = Stack().High(2 * CardView.Height * 1.1f + Margin);
        // The number of cards already in the pool becomes the new card's index, so the pool must
        // be empty when a pack starts and each card must join it before the next is made.
        var packs = scene.Add(new OpenPackage
        {
            cardPrefab = () => Dealt(CardView.Create(), pool.Children.Count),
            cardPool = pool,
            PlayerData = decks.PlayerData,
            CardStore = decks.CardStore,
            DeckManager = decks,
        });
        // Declared before it is built because Close captures it and is itself an argument of the
        // Dialog call.
        SceneObject? dialog = null;
        dialog = Dialog("卡包", Close,
            Stack(rays, pool),
            Caption("新卡已放入库存").Centered(),
            Buttons(Secondary("再开一包", Open), Primary("收下", Close)));
        return () =>
        {
            dialog.PopIn(0.15f);
            Open();
        };

        void Open()
        {
            Stage.Play("reward");
            packs.onClickOpen();
        }

        void Close() => dialog?.SetActive(false);
    }

    /// <summary>Lays a card of a pack face down, three above two, and turns it over in its turn.</summary>
    private static CardDisplay Dealt(CardDisplay card, int index)
    {
        // Indices 0 to 2 get columns -1, 0 and 1 in the upper row; 3 and 4 get -0.5 and 0.5 in the
        // lower, which puts them at x -147 and 147.
        var (column, row) = index < 3 ? (index - 1f, 1) : (index - 3.5f, -1);
        var back = card.Object.AddChild(CardView.Back().Wide(CardView.Width + 16).Floating());
        // The back is destroyed at 90 degrees, when the card is edge-on and the swap can't be
        // seen. Card 0 starts to turn after 0.15 s and card 4 after 0.75 s, ending at 1.11 s.
        card.Scaled(1.1f).At(column * 294, row * 194).Sequence()
            .Wait(0.15f * (index + 1))
            .Append(card.RotateTo(new Vector3(0, 90, 0), FlipSeconds))
            .Call(back.Object.Destroy)
            .Append(card.RotateTo(Vector3.Zero, FlipSeconds));
        return card;
    }
}
