using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Crafting;

/// <summary>One recipe in the crafting panel's list.</summary>
public sealed class FormulaDisplay : Component, IPressHandler
{
    public required Formula formula { get; init; }
    public required Text nameText { get; init; }

    public void Show() => nameText.Value = formula.name;

    public void OnPointerDown(PointerEvent pointer) => LoadCompoundPanel.Instance.OnClickDanfang(formula.id);
}

/// <summary>One material of the chosen recipe: what the batch needs of it, and what the hero has.</summary>
public sealed class MaterialDisplay : Component
{
    private int needValue;

    public required Image content { get; init; }
    public required Text name { get; init; }
    public required Text need { get; init; }
    public required Text have { get; init; }

    public void Show(Goods material)
    {
        content.Sprite = GoodsKinds.Icon(material.id);
        name.Value = material.name;
    }

    public void RefreshNeed(int needed) => need.SetValue(needValue = needed);

    public void RefreshHave(int held) => have.Value = $"{held}".RedIf(held < needValue);
}
