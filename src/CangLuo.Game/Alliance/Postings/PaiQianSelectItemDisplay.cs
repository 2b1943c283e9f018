namespace CangLuo.Game.Alliance.Postings;

/// <summary>派遣: one sect or family in a picker's list, greyed while it has nobody to spare.</summary>
public sealed class PaiQianSelectItemDisplay : Component
{
    private static readonly Color Dimmed = Color.Grey(130 / 255f);

    /// <summary>家族: the row of a family's cell.</summary>
    public JiaZhuBaseDataDTO? jiaZhuBaseDataDTO;

    public required Text ItemNameText { get; init; }
    public required Text ValueText { get; init; }
    public required Image bg { get; init; }

    /// <summary>The sect's emblem or the family's crest.</summary>
    public required Image BadgeImg { get; init; }

    public void Display(string itemName, string value, int valueNum)
    {
        ItemNameText.Value = itemName;
        Display(value);
        bg.Color = BadgeImg.Color = ItemNameText.Object.Tint = ValueText.Object.Tint = valueNum > 0 ? Color.White : Dimmed;
    }

    public void Display(string value) => ValueText.Value = value;
}
