/*
 * Draws the rows of the estate panels. A row's Show method fills its texts and images and keeps
 * the ids that its buttons later pass to the panel's singleton, so Show has to run before a click
 * can name the right power or resource. ResourceList builds a whole set of resource rows from a
 * table of amounts.
 */
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Estates;

/// <summary>One power's share of an estate.</summary>
public sealed class ProportionDisplay : Component
{
    private string estateId = "", powerId = "";

    public required Text nameText { get; init; }
    public required Text numberText { get; init; }
    public required Text friendValueText { get; init; }

    /// <summary>Filled as far as the share goes.</summary>
    public required Image ShareBar { get; init; }

    public void Show(string estateId, Power power, int number, int friendValue)
    {
        (this.estateId, powerId) = (estateId, power.id);
        var isFamily = powerId == EstateIncome.Family;
        // The great sects are the one-character ids 1 to 6, so an id such as 12 gets white.
        var color = isFamily ? "#C6DE36" : LoadEstatePanel.IsGreatSect(powerId) ? "#10E5DD" : "#FFFFFF";
        nameText.Value = $"<color={color}>{power.name}</color>";
        numberText.Value = $"{number}%";
        friendValueText.Value = isFamily ? "--" : $"{friendValue}";
        // The float divisor keeps the fraction: 25 percent fills 0.25 of the bar, where integer
        // division would give 0.
        ShareBar.FillAmount = number / 100f;
    }

    public void OnClick() => LoadEstatePanel.Instance.OnClickItmeButton(estateId, powerId);
}

/// <summary>An amount of one resource.</summary>
public class ResourseDisplay : Component
{
    public required Image content { get; init; }
    public required Text nameText { get; init; }
    public required Text numberText { get; init; }

    /// <summary>
    /// Set by Show alone; the derived warehouse row reads it to tell the panel which resource to
    /// move.
    /// </summary>
    protected string resourceId { get; private set; } = "";

    public void Show(Goods resource, int number)
    {
        resourceId = resource.id;
        content.Sprite = GoodsKinds.Icon(resource.id);
        nameText.Value = resource.name;
        numberText.SetValue(number);
    }
}

/// <summary>One resource in the warehouse, with its buttons to take out and to put in.</summary>
public sealed class RepertoryDisplay : ResourseDisplay
{
    public void OnClickTake() => LoadRepertoryPanel.Instance.OnClickTakeOut(resourceId);

    public void OnClickPut() => LoadRepertoryPanel.Instance.OnClickPutIn(resourceId);
}

/// <summary>Lists the resources of which there are any.</summary>
public sealed class ResourceList
{
    public required GoodsStore goodsStore { get; init; }
    public required SceneObject Inventory { get; init; }
    public required Func<ResourseDisplay> ItemPrefab { get; init; }

    public void Show(OrderedDictionary<string, int> amounts)
    {
        // Old rows go first, since the list is rebuilt in full and would otherwise grow with each
        // call.
        Inventory.DestroyChildren();
        // Zero entries do occur, for example the stones of an estate whose holding has left at 10.
        foreach (var (id, amount) in amounts.Where(entry => entry.Value != 0))
            Inventory.AddChild(ItemPrefab()).Show(goodsStore.goodsMap[id], amount);
    }
}
