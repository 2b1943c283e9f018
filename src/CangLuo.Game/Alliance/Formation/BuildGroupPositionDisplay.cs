/*
 * Draws one cell of the army formation and passes its clicks to the panel that owns it. The panel
 * puts the slot from the record into buildGroupData and calls Display, which fills the texts and
 * icon or clears the cell. Selecting, filling and dissolving go through the panel, which keeps the
 * current cell and changes the record. Each redraw drops the selection mark, so a caller that
 * wants it kept must select the cell again afterwards.
 */
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Formation;

/// <summary>One of the formation's five positions.</summary>
public sealed class BuildGroupPositionDisplay : Component
{
    /// <summary>The slot that stands here, or none.</summary>
    public BuildGroupDataDTO? buildGroupData;

    /// <summary>Raised with the sect and realm drawn, for the scene to stand a figure here.</summary>
    public event Action<string, int>? Displayed;

    public required int positionIndex { get; init; }
    public required NewBuildGroupPanel buildGroupPanel { get; init; }
    public required Text IconJinJieText { get; init; }
    public required Text IconZhonMenNameText { get; init; }
    public required Text IconNumText { get; init; }
    public required Image IconImg { get; init; }

    /// <summary>上阵: the button of an empty position.</summary>
    public required SceneObject shanZhenButton { get; init; }

    public required SceneObject iconButton { get; init; }

    /// <summary>卸下: the button that dissolves the slot.</summary>
    public required SceneObject XieXiaButton { get; init; }

    public SceneObject? SelectKuang { get; init; }
    public required Text AddDescText { get; init; }

    /// <summary>
    /// The slot's key in the record's buildGroup: index 3 gives "3", the same text the panel's
    /// XieXia builds to dissolve it.
    /// </summary>
    public string buildGroupDataKey => $"{positionIndex}";

    public void Display()
    {
        if (buildGroupData is not { } slot)
        {
            DisplayWhemEmpty();
            return;
        }
        Show(Disciples.RealmName(slot.jinJieIndex), Disciples.SectName(slot.zongMenId), $"{slot.number}人", filled: true);
        IconImg.Sprite = Sprite.Load(XiuShiPanelDisplay.getIconFilePath(slot.zongMenId, slot.jinJieIndex));
        Displayed?.Invoke(slot.zongMenId, slot.jinJieIndex);
    }

    public void DisplayWhemEmpty()
    {
        buildGroupData = null;
        Show("", "", "", filled: false);
    }

    public void OnClickIcon()
    {
        if (buildGroupData is null || buildGroupPanel.currentBuildGroupPositionDisplay == this)
            return;
        // The old cell loses its mark before this one gains it, so that two cells are not marked
        // at once.
        buildGroupPanel.currentBuildGroupPositionDisplay?.Mark(selected: false);
        OnClickIconRefresh();
    }

    /// <summary>
    /// Works on the current cell too, unlike OnClickIcon. The top-up needs that, because its redraw
    /// has just cleared the mark.
    /// </summary>
    public void OnClickIconRefresh()
    {
        if (buildGroupData is null)
            return;
        Mark(selected: true);
        buildGroupPanel.Select(this);
    }

    public void OnClickXieXia()
    {
        if (buildGroupData is not { } slot)
            return;
        // This sets buildGroupData to null, so the values passed on below come from the local
        // slot.
        DisplayWhemEmpty();
        buildGroupPanel.Select(null);
        buildGroupPanel.XieXia(positionIndex, slot.jinJieIndex, slot.zongMenId, slot.number);
    }

    public void OnClickAdd()
    {
        if (buildGroupData is null)
            buildGroupPanel.ChooseDisciplesFor(this);
    }

    private void Show(string realm, string sect, string count, bool filled)
    {
        (IconJinJieText.Value, IconZhonMenNameText.Value, IconNumText.Value) = (realm, sect, count);
        IconImg.Enabled = filled;
        AddDescText.Enabled = !filled;
        iconButton.SetActive(filled);
        shanZhenButton.SetActive(!filled);
        Mark(selected: false);
    }

    private void Mark(bool selected)
    {
        XieXiaButton.SetActive(selected);
        SelectKuang?.SetActive(selected);
    }
}
