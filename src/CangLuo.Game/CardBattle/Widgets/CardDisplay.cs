namespace CangLuo.Game.CardBattle.Widgets;

/// <summary>The face of a card, in the hand, the deck editor and the collection.</summary>
public sealed class CardDisplay : Component
{
    private const string filePath = "png/ui/card/content/", FallbackPicture = "002";

    public Card? card;

    /// <summary>How many copies the view stands for.</summary>
    public int count = 1;

    public required Text cardName { get; init; }

    /// <summary>The mana cost; its parent is the gem behind it.</summary>
    public required Text left { get; init; }

    /// <summary>The spirit-sense cost; its parent is the gem behind it.</summary>
    public required Text right { get; init; }

    public required Text effect { get; init; }

    /// <summary>The picture.</summary>
    public required Image content { get; init; }

    /// <summary>The border that takes the colour of the card's type.</summary>
    public required Image color { get; init; }

    /// <summary>The badge that holds <see cref="Count"/>.</summary>
    public required Image Num { get; init; }

    public required Text Count { get; init; }

    /// <summary>The card of a view that is known to have one.</summary>
    public Card Shown => card ?? throw new InvalidOperationException("The view has been given no card.");

    /// <summary>Takes a card and shows it.</summary>
    public CardDisplay Showing(Card shown)
    {
        card = shown;
        showCard();
        return this;
    }

    public void showCard()
    {
        if (card is null)
            return;
        cardName.Value = card.name;
        effect.Value = card.effectString.Replace(@"\n", "\n").Replace(@"\r", "\r");
        ShowCost(left, card.left);
        ShowCost(right, card.right);
        color.Color = ColorOf(card.type);
        content.Sprite = Sprite.Load(filePath + card.id.PadLeft(3, '0')) ?? Sprite.Load(filePath + FallbackPicture);
        SetCount(count);
    }

    /// <summary>A view of no copies removes itself.</summary>
    public void SetCount(int count)
    {
        this.count = count;
        Count.Value = $"{count}";
        Num.Object.SetActive(count != 1);
        if (count <= 0)
            Object.Destroy();
    }

    public int GetCount() => count;

    protected override void Start() => showCard();

    private static void ShowCost(Text text, int cost)
    {
        text.Value = $"{cost}";
        text.Object.Parent?.SetActive(cost != 0);
    }

    private static Color ColorOf(int type) => Color.Rgb(type switch
    {
        CardTypeConstant.GONG_JI => 0x7D393A,
        CardTypeConstant.FA_SHU => 0x315D8C,
        CardTypeConstant.QI_SHU => 0x647A42,
        CardTypeConstant.FU_LU => 0xBB8424,
        CardTypeConstant.ZAO_HUAN => 0x57427A,
        _ => 0x320000,
    });
}
