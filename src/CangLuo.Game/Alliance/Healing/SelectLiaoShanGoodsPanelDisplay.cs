/*
 * Trades healing pills for a sect's healing points: Display lists them while the hall has wounded,
 * and OnClickSelect moves the chosen number from the store into the sect and has the hall heal.
 */
namespace CangLuo.Game.Alliance.Healing;

/// <summary>疗伤: the chooser of healing pills, which turn into healing points at once.</summary>
public sealed class SelectLiaoShanGoodsPanelDisplay : GoodsChooser
{
    private const float PopSeconds = 0.1f;
    private const int HealingAid = 2;

    public required LiaoYangSetPanelDisplay liaoYangSetPanelDisplay { get; init; }

    public void Display()
    {
        if (Tip.Refuses(!liaoYangSetPanelDisplay.hasShanYuan, "当前没有伤员"))
            return;
        view.Panel.PopIn(PopSeconds);
        List(Stock.Where(entry => entry.Goods.isFuZhu == HealingAid));
    }

    public void OnClickSelect()
    {
        var (pill, count) = (ChosenGoods, Count.Chosen);
        // A pill missing from the store reads as 0, so the subtraction below cannot take the stock
        // under zero.
        if (count <= 0 || Record.goods.GetValueOrDefault(pill.id) < count
            || liaoYangSetPanelDisplay.zhongMenData is not { } sect)
            return;
        Record.goods[pill.id] -= count;
        // Three pills with val1 "50" add 150 points. They must be in before Refresh, which heals
        // with them.
        sect.zhiLiaoLiangCount += count * int.Parse(pill.val1);
        Close();
        liaoYangSetPanelDisplay.Refresh();
    }
}
