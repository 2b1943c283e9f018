using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Formation;

/// <summary>
/// 法宝: the picker of a treasure. A realm group only names its treasures; a formation slot (the operations ending in
/// WhenBuildGroup) also carries a number of them, which are out of the store meanwhile.
/// </summary>
public sealed class ChangeFaBaoPaneDisplay : GoodsChooser
{
    private const float PopSeconds = 0.2f;

    private string sectId = "";
    private string position = "";
    private int currentMaxXieDiaiNum;

    /// <summary>The display whose cells open the picker. It knows the realm and the slot.</summary>
    public required XiuShiPanelDisplay xiuShiPanelDisplay { get; init; }

    public ZongmenPanel? zongmenPanel { get; init; }
    public NewBuildGroupPanel? buildGroupPanel { get; init; }

    /// <summary>携带: the line that says how many a slot can carry.</summary>
    public Text? MaxXieDiaiNumsText { get; init; }

    private XiuShiData Group => Record.Realm(sectId, xiuShiPanelDisplay.jinJieIndex);

    private BuildGroupDataDTO ArmySlot => Record.buildGroup[xiuShiPanelDisplay.buildGroupDataKey];

    public void Display(QovGoodsDisplay cell)
    {
        Open(cell);
        List(Offered(Group.faBaoIds), cell);
    }

    public void DisplayWhenBuildGroup(QovGoodsDisplay cell)
    {
        Open(cell);
        SetMaxXieDaiNums();
        List(Offered(ArmySlot.faBaoIds).Where(entry => entry.Count > 0 || cell.Holds(entry.Goods)), cell, currentMaxXieDiaiNum);
    }

    public void SetMaxXieDaiNums()
    {
        currentMaxXieDiaiNum = ArmySlot.number;
        MaxXieDiaiNumsText?.Value = $"上阵人数{currentMaxXieDiaiNum} 人";
    }

    public void OnClickSelect() => NameForGroup(ChosenGoods.id);

    public void OnClickXieXia() => NameForGroup(Slot.Empty);

    public void OnClickSelectWhenBuildGroup() => Carry(Count.Chosen);

    public void OnClickXieXiaWhenBuildGroup() => Carry(0);

    private void Open(QovGoodsDisplay cell)
    {
        (sectId, position) = (cell.zongMenId, $"{cell.index}");
        view.Panel.PopIn(PopSeconds);
    }

    /// <summary>
    /// The treasures that no other position holds. This position's own is listed even when the store has none.
    /// </summary>
    private IEnumerable<(Resource Goods, int Count)> Offered(OrderedDictionary<string, string> assigned)
    {
        var own = assigned[position];
        var offered = Stock.Where(entry =>
            entry.Goods.type == GoodsType.Treasure && (entry.Goods.id == own || !assigned.ContainsValue(entry.Goods.id)));
        return Slot.IsFilled(own) && !Record.goods.ContainsKey(own)
            ? offered.Append((commonModule.resourceDataStore.dataMap[own], 0))
            : offered;
    }

    private void NameForGroup(string treasureId)
    {
        Group.faBaoIds[position] = treasureId;
        zongmenPanel?.OnClickXiuShiJinJie(xiuShiPanelDisplay.jinJieIndex);
        Close();
    }

    private void Carry(int count)
    {
        new Army(Record).Arm(ArmySlot, position, ChosenGoods.id, count);
        buildGroupPanel?.RedrawDetail();
        Close();
    }
}
