using System.Collections.Immutable;
using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Widgets;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Character;

/// <summary>The side of the deck editor that a card lies on: in the deck, or in the collection.</summary>
public enum ShentongState { Used, Unused }

/// <summary>神通: the deck editor. It moves single copies between collection and deck, and closes only on a legal deck.</summary>
public sealed class LoadShentongPanel : RecordKeeper<LoadShentongPanel>
{
    public const int DeckSize = 10;

    /// <summary>The filter that lets every type through.</summary>
    public const int AllTypes = 0;

    private const int TopLevel = 10;

    /// <summary>The experience that fills the bar at each level.</summary>
    private static readonly ImmutableArray<int> levalMaxArray = [0, 40, 50, 60, 70, 80, 90, 100, 100, 100, 0];

    private readonly Dictionary<string, DeckCardController> usedCards = [];
    private readonly Dictionary<string, DeckCardController> unusedCards = [];

    public required ShentongStore shentongStore { get; init; }
    public required LoadHelpPanel loadHelpPanel { get; init; }
    public required SceneObject usedPanel { get; init; }
    public required SceneObject unusedPanel { get; init; }

    /// <summary>Makes a cell for either grid.</summary>
    public required Func<ShentongState, DeckCardController> cardPrefab { get; init; }

    /// <summary>The detail view, and the card in it.</summary>
    public required SceneObject bigCard { get; init; }

    public required CardDisplay bigCardDisplay { get; init; }
    public required Text level { get; init; }
    public required BarController expObj { get; init; }
    public required Text desc { get; init; }

    /// <summary>激发 and 卸下: the buttons that put a copy into the deck and take one out.</summary>
    public required SceneObject jifaButton { get; init; }

    public required SceneObject xiexiaButton { get; init; }
    public required Text ShenShiVal { get; init; }
    public required Text ShenShiMax { get; init; }
    public required Text UsedCardNumVal { get; init; }

    public int currentCardType { get; private set; }

    public string currentOnClickCardId { get; private set; } = "";

    public int CardsInDeck => Record.used.Values.Sum();

    public bool IsTooCostly => Hero.shenShi < DeckCost;

    private int DeckCost => Record.used.Sum(entry => entry.Value * shentongStore.shentongMap[entry.Key].needShenshi);

    public static int GetExpMaxByLevel(int level) => levalMaxArray[level];

    public bool IsChosen(string? cardId, ShentongState side) =>
        bigCard.ActiveSelf && cardId == currentOnClickCardId && jifaButton.ActiveSelf == (side == ShentongState.Unused);

    public void Refresh()
    {
        ClearDataAndObj(usedCards);
        ClearDataAndObj(unusedCards);
        InitInventory();
        MenuController.Instance.needRefreshPlayeryShentongPanel = false;
    }

    public bool CloseCheck()
    {
        var fault = CardsInDeck switch
        {
            _ when IsTooCostly => "当前卡组超过最大神识",
            > DeckSize => $"当前卡组为{CardsInDeck}张，超过10张",
            < DeckSize => $"当前卡组为{CardsInDeck}张，不足10张",
            _ => null,
        };
        if (fault is not null)
            Tip.Instance.Display(fault);
        return fault is null;
    }

    public void OnClickCard(string cardId, ShentongState shentongState)
    {
        var (skill, progress) = (shentongStore.shentongMap[cardId], Record.shentongLevel[cardId]);
        var expMax = GetExpMaxByLevel(progress.level);
        currentOnClickCardId = cardId;
        bigCard.SetActive(true);
        Show(bigCardDisplay, cardId, copies: 1);
        if (expMax == 0)
            expObj.SetBar(1, 1);
        else
            expObj.SetBar(progress.exp, expMax);
        level.Value = progress.level == TopLevel ? "Max" : $"{progress.level}";
        desc.Value = skill.desc;
        jifaButton.SetActive(shentongState == ShentongState.Unused);
        xiexiaButton.SetActive(shentongState == ShentongState.Used);
    }

    /// <summary>Filters the collection; the deck always shows whole.</summary>
    public void OnClickCardType(int cardType)
    {
        currentCardType = cardType;
        foreach (var (id, cell) in unusedCards)
            cell.Object.SetActive(cardType == AllTypes || shentongStore.shentongMap[id].type == cardType);
    }

    public void onClickJifa()
    {
        AddUsed(currentOnClickCardId);
        MinusUnused(currentOnClickCardId);
    }

    public void onClickXiexia()
    {
        AddUnused(currentOnClickCardId);
        MinusUsed(currentOnClickCardId);
    }

    /// <summary>A tester's button; the change shows at the next opening.</summary>
    public void onClickLevelUp() => ChangeLevel(1);

    /// <inheritdoc cref="onClickLevelUp"/>
    public void onClickLevelDown() => ChangeLevel(-1);

    /// <summary>The first opening after the first battle is the lesson on decks.</summary>
    protected override void Start()
    {
        if (Record.playerEvent is not { event1_2: true, event1: false, event1_3: false }
            || Scene.Active.Index != (int)ScenesEnum.YeWai)
            return;
        Record.playerEvent.event1_3 = true;
        loadHelpPanel.Display(4, 7, displayNum: false, displayCloseWhenEnd: true);
    }

    /// <summary>The card as battle would deal it, with its cost in spirit sense beside its cost in mana.</summary>
    private Card convert(Shentong shentong)
    {
        var card = BattleManager.convert(shentong, Record.shentongLevel[shentong.id].level, Hero.shuFa, Hero.liLiang);
        card.right = shentong.needShenshi;
        return card;
    }

    /// <summary>Empties a grid. The detail view may show one of its cards, so that goes too.</summary>
    private void ClearDataAndObj(Dictionary<string, DeckCardController> map)
    {
        map.ClearAndDestroyObjMap();
        bigCard.SetActive(false);
    }

    private void Show(CardDisplay view, string cardId, int copies)
    {
        view.card = convert(shentongStore.shentongMap[cardId]);
        view.SetCount(copies);
        view.showCard();
    }

    private void InitInventory()
    {
        InitUsedPanel();
        InitUnusedPanel();
        OnClickCardType(CardTypeConstant.GONG_JI);
    }

    private void InitUsedPanel()
    {
        Fill(ShentongState.Used);
        ShowSums();
    }

    private void InitUnusedPanel()
    {
        Fill(ShentongState.Unused);
        if (Record.unused.Keys.FirstOrDefault(unusedCards.ContainsKey) is { } first)
            OnClickCard(first, ShentongState.Unused);
    }

    private OrderedDictionary<string, int> CopiesOn(ShentongState side) =>
        side == ShentongState.Used ? Record.used : Record.unused;

    private Dictionary<string, DeckCardController> CellsOn(ShentongState side) =>
        side == ShentongState.Used ? usedCards : unusedCards;

    private void Fill(ShentongState side)
    {
        foreach (var (id, count) in CopiesOn(side))
            ShowCopies(side, id, count);
    }

    private void ShowCopies(ShentongState side, string cardId, int copies)
    {
        var cells = CellsOn(side);
        if (copies <= 0)
        {
            if (cells.Remove(cardId, out var emptied))
                emptied.Object.Destroy();
            return;
        }
        if (!cells.TryGetValue(cardId, out var cell))
            cell = cells[cardId] = (side == ShentongState.Used ? usedPanel : unusedPanel).AddChild(cardPrefab(side));
        Show(cell.Card, cardId, copies);
    }

    private void AddUsed(string cardId) => AddCard(ShentongState.Used, cardId);

    private void MinusUsed(string cardId) => MinusCard(ShentongState.Used, cardId);

    private void AddUnused(string cardId) => AddCard(ShentongState.Unused, cardId);

    private void MinusUnused(string cardId) => MinusCard(ShentongState.Unused, cardId);

    private void AddCard(ShentongState side, string cardId)
    {
        CopiesOn(side).Gain(cardId, 1);
        ShowMove(side, cardId);
    }

    /// <summary>With the last copy of a side, the detail view goes too.</summary>
    private void MinusCard(ShentongState side, string cardId)
    {
        CopiesOn(side).Spend(cardId, 1);
        bigCard.SetActive(CopiesOn(side).ContainsKey(cardId));
        ShowMove(side, cardId);
    }

    private void ShowMove(ShentongState side, string cardId)
    {
        ShowCopies(side, cardId, CopiesOn(side).Held(cardId));
        OnClickCardType(currentCardType);
        ShowSums();
    }

    private void ShowSums()
    {
        ShenShiMax.SetValue(Hero.shenShi);
        ShenShiVal.SetValue(DeckCost);
        UsedCardNumVal.SetValue(CardsInDeck);
    }

    private void ChangeLevel(int step)
    {
        var progress = Record.shentongLevel[currentOnClickCardId];
        if (progress.level + step is < 1 or > TopLevel)
            return;
        (progress.level, progress.exp) = (progress.level + step, 0);
        MenuController.Instance.needRefreshPlayeryShentongPanel = true;
    }
}

/// <summary>Selects the card of its cell in the deck editor.</summary>
public sealed class DeckCardController : Component, IPressHandler
{
    public required ShentongState State { get; init; }
    public required CardDisplay Card { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Card.card is { id: { } id })
            LoadShentongPanel.Instance.OnClickCard(id, State);
    }
}

/// <summary>Marks the large card of the deck editor. The editor fills that itself, so there is nothing left to set.</summary>
public sealed class BigCardController : Component
{
    public void setUsedCard(string cardId)
    {
    }
}
