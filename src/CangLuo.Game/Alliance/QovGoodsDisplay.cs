namespace CangLuo.Game.Alliance;

/// <summary>One cell of goods: a picture, with a count, a needed-over-held count and a name where the cell has them.</summary>
public sealed class QovGoodsDisplay : Component
{
    public const string filePath = "img/ui/goods/";
    public const string LingShiIcon = filePath + "0", XianYuIcon = filePath + "-1";

    public required Image ContentImg { get; init; }
    public Text? CountText { get; init; }
    public Text? CountAndStoreText { get; init; }
    public Text? GoodsNameText { get; init; }

    /// <summary>The frame (框) with which an owner marks the chosen cell.</summary>
    public SceneObject? selectKuang { get; init; }

    public Resource resource = new();

    /// <summary>The count shown; in a cost row, the number needed.</summary>
    public int count;

    /// <summary>The number held.</summary>
    public int store;

    /// <summary>The cell's place in its owner's list.</summary>
    public int index;

    public string zongMenId = "";

    /// <summary>Whether the cell shows an empty slot.</summary>
    public bool isEmptyMiJi;

    /// <summary>Where a click shows the goods.</summary>
    public IGoodsDetail? goodsPanelDisplay;

    /// <summary>For a picker's cell: the slot that the pick would fill.</summary>
    public QovGoodsDisplay? outDisplay;

    /// <summary>Whether the cell shows goods, being neither empty nor hidden.</summary>
    public bool HoldsGoods => !isEmptyMiJi && Object.ActiveSelf;

    public bool Holds(Resource goods) => HoldsGoods && resource.id == goods.id;

    /// <summary>How many of these goods the cell holds.</summary>
    public int CountOf(Resource goods) => Holds(goods) ? count : 0;

    public void Display()
    {
        isEmptyMiJi = false;
        Object.SetActive(true);
        ContentImg.Enabled = true;
        ContentImg.Sprite = Sprite.Load(filePath + resource.id);
        ShowTexts(true);
        var (needed, held) = (CommonModule.getNumberStr(count), CommonModule.getNumberStr(store));
        CountText?.Value = needed;
        CountAndStoreText?.Value =
            $"<color=#{(store < count ? "FF0000" : "0DFF00")}>{needed}</color>/<color=#FFE600>{held}</color>";
        GoodsNameText?.Value = resource.name;
    }

    public void Display(Resource goods, int number)
    {
        (resource, count) = (goods, number);
        Display();
    }

    /// <summary>Shows a slot of a cost or reward row, whose id may be a <see cref="Slot"/> marker.</summary>
    public void DisplaySlot(string goodsId, int number, ResourceDataStore table, OrderedDictionary<string, int>? held = null)
    {
        store = held?.GetValueOrDefault(goodsId) ?? 0;
        if (goodsId == Slot.Empty)
            DisplayWhenEmpty();
        else if (goodsId == Slot.Unavailable)
            DisplayWhenNo();
        else
            Display(table.dataMap[goodsId], number);
    }

    public void DisplayWhenEmpty()
    {
        (isEmptyMiJi, count) = (true, 0);
        Object.SetActive(true);
        ContentImg.Enabled = false;
        ShowTexts(false);
    }

    public void DisplayWhenNo()
    {
        Object.SetActive(false);
        ShowTexts(false);
    }

    public void DisplayDetail() => goodsPanelDisplay?.DisplayDetail(resource, count, outDisplay);

    public void DisplayDetailBySelf() => goodsPanelDisplay?.DisplayDetail(this);

    private void ShowTexts(bool shown)
    {
        CountText?.Object.SetActive(shown);
        CountAndStoreText?.Object.SetActive(shown);
        GoodsNameText?.Object.SetActive(shown);
    }
}
