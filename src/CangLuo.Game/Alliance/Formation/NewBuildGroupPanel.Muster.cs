/*
 * Lets the player pick a sect and a realm, then musters that group into the empty position that
 * opened the sub-panel. ChooseDisciplesFor remembers the position and resets the choice, the two
 * setters follow the player's clicks, and OnClickSaveSelectXiuShi writes the slot and selects it.
 * The chosen sect and realm are kept in fields between these calls.
 */
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Formation;

// The sub-panel that fills an empty position with the disciples (修士) of one sect and realm.
public sealed partial class NewBuildGroupPanel
{
    private BuildGroupPositionDisplay? tmpBuildGroupPositionDisplay;
    private string selectXiuShiPanelZhongMenId = Disciples.FirstSect;
    private int selectXiuShiPanelJinJieIndex = Disciples.FirstRealm;

    public required SceneObject SelectXiuShiPanel { get; init; }
    public required Text MaxNumText { get; init; }

    /// <summary>The sect rows, by sect id.</summary>
    public required IReadOnlyList<PaiQianSelectItemDisplay> paiQianSelectItemDisplaysWhenZonMen { get; init; }

    public required SceneObject selectItemKuang { get; init; }
    public required SceneObject selectItemKuangWhenJingJie { get; init; }

    /// <summary>The realm button 炼气.</summary>
    public required SceneObject JingJieLianQi { get; init; }

    public void SetSelectXiuShiZhongMen(string zhongMenId)
    {
        selectXiuShiPanelZhongMenId = zhongMenId;
        // Only the cap is redrawn, since it depends on the sect, while the idle counts in the rows
        // depend on the realm.
        SetMaxWhenZonMen();
    }

    public void SetSelectXiuShiJinJie(int jinJieIndex)
    {
        selectXiuShiPanelJinJieIndex = jinJieIndex;
        SetValueWhenZonMen();
    }

    public void SetMaxWhenZonMen() => MaxNumText.Value = $"最大上阵人数：{getMaxShangZhenNum(selectXiuShiPanelZhongMenId)}";

    public void SetValueWhenZonMen()
    {
        // The row's place in the list serves as the sect id: row 0 reads sect "0".
        foreach (var (sect, row) in paiQianSelectItemDisplaysWhenZonMen.Index())
        {
            var idle = Record.Realm($"{sect}", selectXiuShiPanelJinJieIndex).daiMing;
            row.Display(Disciples.SectName($"{sect}"), $"{idle}人", idle);
        }
    }

    public void InitSelectKuang() => selectItemKuang.Position = paiQianSelectItemDisplaysWhenZonMen[0].Object.Position;

    public void InitSelectKuangWhenJingJie() => selectItemKuangWhenJingJie.Position = JingJieLianQi.Position;

    public void OnClickSaveSelectXiuShi()
    {
        // Goes on only if the position is still empty. Muster replaces whatever is under the key,
        // so an existing slot's disciples would not be sent home.
        if (tmpBuildGroupPositionDisplay is not { buildGroupData: null } cell)
            return;
        if (Tip.Refuses(Record.Realm(selectXiuShiPanelZhongMenId, selectXiuShiPanelJinJieIndex).daiMing <= 0, "空闲人数为0"))
            return;
        // Takes the smaller of the idle count and the slot cap: with 30 idle and a cap of 20, 20
        // take the field.
        cell.buildGroupData = Army.Muster(cell.buildGroupDataKey, selectXiuShiPanelZhongMenId, selectXiuShiPanelJinJieIndex);
        SetTotalNums();
        cell.Display();
        // Must follow Display, which clears the mark that this click sets.
        cell.OnClickIcon();
        SelectXiuShiPanel.SetActive(false);
    }

    internal void ChooseDisciplesFor(BuildGroupPositionDisplay cell)
    {
        tmpBuildGroupPositionDisplay = cell;
        SelectXiuShiPanel.PopIn(PopSeconds);
        // Both choices go back to the first entry, to match the frames placed below.
        SetSelectXiuShiZhongMen(Disciples.FirstSect);
        SetSelectXiuShiJinJie(Disciples.FirstRealm);
        InitSelectKuang();
        InitSelectKuangWhenJingJie();
    }
}
