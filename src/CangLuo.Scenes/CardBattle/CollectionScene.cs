using CangLuo.Game.CardBattle.Collection;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The card collection: the deck, the stock, and packs to open.</summary>
public static class CollectionScene
{
    private const int Columns = 4;
    private const float CardScale = 0.92f, FlipSeconds = 0.18f;

    public static void Build(Scene scene)
    {
        var stage = Stage.Set(scene, Theme.Paper, music: "title");
        var (store, collection) = (new CardStore(), new PlayerData());
        var (deckGrid, stockGrid) = (CardGrid(), CardGrid());
        DeckManager? decks = null;
        decks = new DeckManager
        {
            deckPanel = deckGrid,
            backpackPanel = stockGrid,
            deckCardPrefab = () => MovableCard(decks!, CardState.Deck),
            backpackCardPrefab = () => MovableCard(decks!, CardState.Backpack),
            PlayerData = collection,
            CardStore = store,
        };
        scene.World.Holding(store, collection, decks, new Bootstrap { objList = [store, collection, decks] });

        var openPack = PackDialog(scene, decks);
        stage.Hud.AddChild(Backdrop("img/title/landscape"));
        Page(
            "卡牌收藏",
            () => stage.Fader.EndScene((int)ScenesEnum.Start),
            Area("卡组", () => decks.DeckCount, Scroll(deckGrid, "卡组为空，点击库存中的卡牌加入")),
            Area("库存", () => decks.BackpackCount, Scroll(stockGrid, "库存已空，开启卡包可得新卡")),
            Caption("点击卡牌，在卡组与库存之间移动", SmallSize).Centered(),
            Buttons(Secondary("开启卡包", openPack), Primary("保存", decks.OnClickSave))).SetActive(true);
    }

    // Four cards overrun the row by a little, so they are drawn a little smaller than their cells.
    private static SceneObject CardGrid() => Grid(Columns).Spaced(-12);

    private static SceneObject Area(string title, Func<int> count, SceneObject cards)
    {
        var total = Label();
        return Column(Row(Heading(title), Spacer(), total), Inset(cards).Padded(0, 6).FillHeight())
            .Spaced(6).FillHeight()
            .With(new EveryFrame(() => total.Value = $"共{count()}张"));
    }

    private static CardDisplay MovableCard(DeckManager decks, CardState area)
    {
        var card = CardView.Create().Scaled(CardScale).With(new ClickBackPackCard { DeckManager = decks, State = area });
        Clickable(card, () => Stage.Play("card"));
        return card;
    }

    /// <returns>What opens a pack.</returns>
    private static Action PackDialog(Scene scene, DeckManager decks)
    {
        var pool = Stack().High(2 * CardView.Height * 1.1f + Margin);
        var packs = scene.Add(new OpenPackage
        {
            cardPrefab = () => Dealt(CardView.Create(), pool.Children.Count),
            cardPool = pool,
            PlayerData = decks.PlayerData,
            CardStore = decks.CardStore,
            DeckManager = decks,
        });
        SceneObject? dialog = null;
        dialog = Dialog("卡包", Close, pool, Caption("新卡已放入库存").Centered(), Buttons(Secondary("再开一包", Open), Primary("收下", Close)));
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
        var (column, row) = index < 3 ? (index - 1f, 1) : (index - 3.5f, -1);
        var back = card.Object.AddChild(CardView.Back().Wide(CardView.Width + 16).Floating());
        card.Scaled(1.1f).At(column * 294, row * 194).Sequence()
            .Wait(0.15f * (index + 1))
            .Append(card.RotateTo(new Vector3(0, 90, 0), FlipSeconds))
            .Call(back.Object.Destroy)
            .Append(card.RotateTo(Vector3.Zero, FlipSeconds));
        return card;
    }
}
