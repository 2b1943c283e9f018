namespace CangLuo.Game.Cultivation.Items;

/// <summary>An item's cell: its icon, and its name and count where the cell has room for them.</summary>
public sealed class GoodsDisplay : Component
{
    private int count = 1;

    public required Image content { get; init; }
    public Text? Count { get; init; }
    public Text? GoodsName { get; init; }

    public Goods? goods { get; private set; }

    public void Show(Goods item, int amount = 1)
    {
        (goods, count) = (item, amount);
        content.Sprite = GoodsKinds.Icon(item.id);
        showGoods();
    }

    public void showGoods()
    {
        if (goods is null)
            return;
        Count?.SetValue(count);
        GoodsName?.Value = goods.name;
    }

    /// <summary>A cell with nothing left in it removes itself.</summary>
    public void SetCount(int count)
    {
        if (Count is null)
            return;
        this.count = count;
        Count.SetValue(count);
        if (count <= 0)
            Object.Destroy();
    }

    public int GetCount() => count;

    public void SetImage(string fileName) => content.Sprite = GoodsKinds.IconAt(fileName);
}

/// <summary>Selects the item of its cell in the bag or the shop, whichever is open.</summary>
public sealed class GoodsController : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Object.Get<GoodsDisplay>().goods is { } goods)
            BusinessManager.Instance.OnClickGoods(goods.id);
    }
}

/// <summary>One reward on the victory panel of a card battle.</summary>
public sealed class VictoryGoodsDisplay : Component
{
    public int count;
    public Goods goods = new();

    public required Text NameText { get; init; }
    public required Text CountText { get; init; }
    public required Image content { get; init; }

    /// <summary>A reward without an id keeps the picture that its cell came with.</summary>
    public void ShowGoods()
    {
        CountText.SetValue(count);
        NameText.Value = goods.name;
        if (!string.IsNullOrEmpty(goods.id))
            SetImage(GoodsKinds.IconFolder + goods.id);
    }

    public void SetImage(string fileName) => content.Sprite = GoodsKinds.IconAt(fileName, fallbackId: "24");
}
