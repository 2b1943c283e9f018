/*
 * Offers the stocked training pills that suit the realm open in the training dialog, and writes
 * the choice into the slot that asked. Display must run first, because it sets the slot that both
 * buttons fill. A pill held by another slot is left out, so no two slots offer the same one.
 */
namespace CangLuo.Game.Alliance.Training;

/// <summary>辅助: the chooser of the pills for one pill slot of a closed-door batch.</summary>
public sealed class SelectFuZhuGoodsPanelDisplay : GoodsChooser
{
    private const int TrainingAid = 1;
    private const int EveryRealm = -1;

    private int slotIndex;

    public required FuZhuDanYaoDataStore fuZhuDanYaoDataStore { get; init; }
    public required XiuLianSetDisplay xiuLianSetDisplay { get; init; }

    public void Display(QovGoodsDisplay outDisplay)
    {
        slotIndex = outDisplay.index;
        var otherSlots = xiuLianSetDisplay.FuZhuGoodsDisplays.Where(slot => slot != outDisplay);
        List(
            from entry in Stock
            where entry.Goods.isFuZhu == TrainingAid && ServesRealm(entry.Goods)
                && !otherSlots.Any(slot => slot.Holds(entry.Goods))
            select (entry.Goods, entry.Count - outDisplay.CountOf(entry.Goods)),
            outDisplay);
    }

    public void OnClickSelect() => Fill(Count.Chosen);

    /// <summary>卸下: empties the slot.</summary>
    public void OnClickXieXia() => Fill(0);

    private bool ServesRealm(Resource pill)
    {
        // Only training aids get this far, as isFuZhu is tested first. A limit of -1 suits every
        // realm; 2 suits realm 2 alone.
        var realm = int.Parse(fuZhuDanYaoDataStore.dataMap[pill.id].jingJieXianZhi);
        return realm == EveryRealm || realm == xiuLianSetDisplay.currentJinjie;
    }

    private void Fill(int count)
    {
        var slot = xiuLianSetDisplay.FuZhuGoodsDisplays[slotIndex];
        xiuLianSetDisplay.SetGoodsDisplay(slotIndex, slot, count > 0 ? ChosenGoods.id : Slot.Empty, count, Record.goods);
        Close();
        // The rate is summed from the slots, so this has to follow SetGoodsDisplay.
        xiuLianSetDisplay.ReCulSuccessRate();
    }
}
