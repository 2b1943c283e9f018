namespace CangLuo.Game.Alliance;

/// <summary>Where a clicked cell of goods is shown at length.</summary>
public interface IGoodsDetail
{
    void DisplayDetail(Resource resource, int count, QovGoodsDisplay? outDisplay);

    void DisplayDetail(QovGoodsDisplay selectDisplay);
}

/// <summary>The values of <see cref="Resource.type"/>.</summary>
public static class GoodsType
{
    public const int Plant = 0, Mineral = 1, Pill = 2, Talisman = 3, Treasure = 4, Disciple = 5, Currency = 6;
}

/// <summary>The detail box of the store, the shops and the pickers: a goods' picture, name, count and effect.</summary>
public sealed class GoodsDetail : Component, IGoodsDetail
{
    public required FabaoAddStore fabaoAddStore { get; init; }
    public required QovGoodsDisplay icon { get; init; }
    public required Text iconName { get; init; }
    public required Text iconCount { get; init; }
    public required Text iconEffect { get; init; }

    /// <summary>In a picker: how many the slot takes.</summary>
    public Text? iconUseCount;

    /// <summary>In a picker: the buttons that put the goods on and take it off (卸下).</summary>
    public SceneObject? selectButton, xieXiaButton;

    public string getEffect(Resource resource)
    {
        if (resource.type != GoodsType.Treasure)
            return resource.effect;
        var bonus = fabaoAddStore.dataMap[resource.id];
        return HandleStringUtils.Parse(resource.effect, bonus.val1, bonus.val2, 0);
    }

    public void DisplayDetail(Resource resource, int count, QovGoodsDisplay? outDisplay)
    {
        icon.Display(resource, icon.count);
        iconName.Value = resource.name;
        iconCount.Value = $"{count}";
        iconEffect.Value = getEffect(resource);

        var isInSlot = outDisplay?.Holds(resource) == true;
        iconUseCount?.Value = $"{outDisplay?.CountOf(resource) ?? 0}";
        selectButton?.SetActive(!isInSlot);
        xieXiaButton?.SetActive(isInSlot);
    }

    public void DisplayDetail(QovGoodsDisplay selectDisplay) => DisplayDetail(selectDisplay.resource, selectDisplay.count, null);
}
