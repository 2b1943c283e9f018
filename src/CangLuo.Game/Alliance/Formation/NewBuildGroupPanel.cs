using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Formation;

/// <summary>
/// The dialog that builds the allied army. Unlike the counting dialogs, every step changes the record at once.
/// </summary>
public sealed partial class NewBuildGroupPanel : CountingPanel
{
    private const float PopSeconds = 0.2f;

    public required QovPlayerDataStore playerDataStore { get; init; }
    public CommonModule? commonModule { get; init; }
    public MouseMove? mouseMove { get; init; }
    public required SceneObject Panel { get; init; }

    /// <summary>The five positions in order. Each needs the panel, so the scene adds them once it is made.</summary>
    public List<BuildGroupPositionDisplay> buildGroupPositionDisplays { get; } = [];

    public BuildGroupPositionDisplay? currentBuildGroupPositionDisplay { get; private set; }

    public required XiuShiPanelDisplay xiuShiPanelDisplay { get; init; }
    public required SceneObject DetailPanel { get; init; }

    /// <summary>What stands in for the detail area while no slot is selected.</summary>
    public required SceneObject NoDetailNote { get; init; }

    public required Text TotalNumsText { get; init; }

    /// <summary>Shown by the top-up button; the scene hides it again.</summary>
    public required SceneObject WaitObj { get; init; }

    /// <summary>补兵, 勾: the tick of the automatic top-up.</summary>
    public required SceneObject AutoBuBinGou { get; init; }

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    private Army Army => new(Record);

    public void Onpen()
    {
        if (Scene.Active.Index is (int)QovScenesEnum.City or (int)QovScenesEnum.Map
            && commonModule?.isSaoDangingDisplayTip() == true)
            return;
        commonModule?.OnpenPanelCommonHandle();
        mouseMove?.moveLock = true;
        Panel.PopIn(PopSeconds);
        Select(null);
        DisplayPositions();
        buildGroupPositionDisplays.Find(cell => cell.buildGroupData is not null)?.OnClickIcon();
        SetTotalNums();
        DisplayAutoBuBinButton();
    }

    public void Close()
    {
        if (Tip.Refuses(WhyNotReady()))
            return;
        commonModule?.ClosePanelCommonHandle();
        mouseMove?.moveLock = false;
        steps.Fold();
        Panel.SetActive(false);
    }

    public void SetTotalNums() => TotalNumsText.Value = $"宗门联军{Army.HeadCount}人";

    public void DisplayAutoBuBinButton() => AutoBuBinGou.SetActive(Record.autoBuBin);

    public void OnClickAutoBuBinButton()
    {
        Record.autoBuBin = !Record.autoBuBin;
        DisplayAutoBuBinButton();
    }

    /// <summary>上阵: the most disciples of a sect that one slot holds.</summary>
    public int getMaxShangZhenNum(string zhongMenId) => Army.SlotCap(Record.zhongMen[zhongMenId]);

    public void DisplayDetail(BuildGroupPositionDisplay cell, string buildGroupDataKey) =>
        xiuShiPanelDisplay.DisplayWhenBuildGroup(cell, buildGroupDataKey);

    public override void OnClickAddNumButton(int num)
    {
        if (currentBuildGroupPositionDisplay?.buildGroupData is not { } slot || Army.GroupOf(slot).daiMing <= 0)
            return;
        Army.Reinforce(slot, num);
        Army.IssueTreasures(slot);
        RedrawDetail();
    }

    public override void OnClickMinusNumButton(int num)
    {
        if (currentBuildGroupPositionDisplay?.buildGroupData is not { number: > 1 } slot)
            return;
        Army.Withdraw(slot, num);
        RedrawDetail();
    }

    /// <summary>卸下: dissolves a slot. The record says who stood in it, so only the position counts.</summary>
    public void XieXia(int positionIndex, int jinJieIndex, string zhonMenId, int num)
    {
        Army.Dissolve($"{positionIndex}");
        SetTotalNums();
    }

    public void OnClickBuBin()
    {
        WaitObj.SetActive(true);
        BuBin(needDisplay: true);
        currentBuildGroupPositionDisplay?.OnClickIconRefresh();
        SetTotalNums();
    }

    /// <summary>补兵: tops every slot up with idle disciples and stored treasures, front position first.</summary>
    public void BuBin(bool needDisplay)
    {
        foreach (var key in
            buildGroupPositionDisplays.Select(cell => cell.buildGroupDataKey).Where(Record.buildGroup.ContainsKey))
        {
            handleAddBin(key);
            handleAddFaBao(key);
        }
        if (needDisplay)
            DisplayPositions();
        Log.Info("补兵结束");
    }

    public void handleAddBin(string key) => Army.Reinforce(Record.buildGroup[key]);

    public void handleAddFaBao(string key)
    {
        Army.ReturnSpareTreasures(Record.buildGroup[key]);
        Army.IssueTreasures(Record.buildGroup[key]);
    }

    internal void Select(BuildGroupPositionDisplay? cell)
    {
        currentBuildGroupPositionDisplay = cell;
        DetailPanel.SetActive(cell is not null);
        NoDetailNote.SetActive(cell is null);
        if (cell is not null)
            DisplayDetail(cell, cell.buildGroupDataKey);
    }

    /// <summary>Shows what has changed in the selected slot.</summary>
    internal void RedrawDetail()
    {
        if (currentBuildGroupPositionDisplay is not { buildGroupData: { } slot } cell)
            return;
        cell.IconNumText.Value = $"{slot.number}人";
        DisplayDetail(cell, cell.buildGroupDataKey);
        SetTotalNums();
    }

    private void DisplayPositions()
    {
        foreach (var cell in buildGroupPositionDisplays)
        {
            cell.buildGroupData = Record.buildGroup.GetValueOrDefault(cell.buildGroupDataKey);
            cell.Display();
        }
    }

    private string? WhyNotReady()
    {
        if (Record.buildGroup.Values.FirstOrDefault(slot => slot.initiativeShenTongId is null or Slot.Empty) is { } unarmed)
            return $"{Disciples.SectName(unarmed.zongMenId)}没有设置法术技能";
        // With nobody left to muster, refusing would lock the player in.
        return Army is { HeadCount: <= 0, HasReserves: true } ? "联军总人数不能为0" : null;
    }
}
