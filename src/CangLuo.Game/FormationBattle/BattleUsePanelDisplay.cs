/*
 * Lets the player spend talismans during a battle. Display lists the held ones and picks the
 * first, OnClickItem loads that talisman's target type and count and aims the arrows, and
 * OnClickSelectTarget moves a single target. The count buttons work on one Tally, whose amount
 * OnClickStartSkill takes from the save record's goods before it closes the panel and writes the
 * skill, count and stats to Battle.Player. Open has to come before Display, because
 * OnClickSelectTarget ignores every call while isOpen is false and no first target would be set.
 */
using CangLuo.Game.Alliance;

namespace CangLuo.Game.FormationBattle;

/// <summary>
/// The talisman panel: the player picks a talisman, a target and a count, pays, and arms their own unit with it.
/// </summary>
public sealed class BattleUsePanelDisplay : CountingPanel
{
    /// <summary>
    /// The values that targetType takes from a talisman's row. An ally is a unit whose isLeft is
    /// true, an enemy one whose isLeft is false.
    /// </summary>
    public const int OneEnemy = 0, OneAlly = 1, AllEnemies = 2, AllAllies = 3;

    private const int TalismanGoods = 3, TalismanHit = 30;

    public bool isOpen;
    public int targetType;

    /// <summary>The chosen target of a talisman that has one.</summary>
    public QovQixueController? targetQixueController;

    private QovGoodsDisplay? currentGoodsDisplay;
    private Tally? count;

    public required SceneObject panel { get; init; }

    /// <summary>The part of the panel that lists the talismans.</summary>
    public required SceneObject selfPanel { get; init; }

    public required ResourceDataStore resourceDataStore { get; init; }

    public required FuLuStore fuLuStore { get; init; }

    public required GoodsList goodsGrid { get; init; }

    public required SceneObject DetailObj { get; init; }

    public required SceneObject FuLuButton { get; init; }

    public required SceneObject StartSkillButton { get; init; }

    public required Text desc { get; init; }

    public required Text useCount { get; init; }

    /// <summary>箭头: the arrow over a single target.</summary>
    public required SceneObject JianTou { get; init; }

    /// <summary>The group of <see cref="JianTous"/>, the arrows over a whole side.</summary>
    public required SceneObject JianTousObj { get; init; }

    public required IReadOnlyList<SceneObject> JianTous { get; init; }

    public required SceneObject VictoryPanel { get; init; }

    public bool TargetsOne => targetType is OneEnemy or OneAlly;

    private static QovBattleManager Battle => QovBattleManager.Instance;

    private static OrderedDictionary<string, int> Goods => Battle.playerDataStore.playerDataDTO.goods;

    /// <summary>
    /// Made on first use, because a field initialiser cannot read the instance property useCount.
    /// </summary>
    private Tally Count => count ??= new Tally(useCount);

    public void Open()
    {
        // Between two levels there is no enemy to aim at.
        if (VictoryPanel.ActiveSelf || Battle.battleEnd)
            return;
        SetOpen(true);
        Battle.commonModule.ExecuteBlock(BattleBlocks.ShowTalismans);
    }

    public void Close()
    {
        SetOpen(false);
        steps.Fold();
        selfPanel.SetActive(false);
        JianTou.SetActive(false);
        JianTousObj.SetActive(false);
    }

    public void Display()
    {
        if (VictoryPanel.ActiveSelf)
        {
            Close();
            return;
        }
        selfPanel.SetActive(true);
        // The type is known only from the resource row, so each held good is looked up before the
        // filter.
        goodsGrid.Show(Goods.Select(held => (Goods: resourceDataStore.dataMap[held.Key], Count: held.Value))
            .Where(held => held.Goods.type == TalismanGoods));
        if (goodsGrid.Cells is [var first, ..])
            OnClickItem(first);
        DetailObj.SetActive(goodsGrid.Cells.Count > 0);
        steps.Fold();
    }

    public void OnClickItem(QovGoodsDisplay cell)
    {
        goodsGrid.Mark(currentGoodsDisplay = cell);
        Count.Reset(cell.count);
        StartSkillButton.SetActive(false);
        targetType = fuLuStore.dataMap[cell.resource.id].targetType;
        desc.Value = cell.resource.effect;

        JianTou.SetActive(TargetsOne);
        JianTousObj.SetActive(targetType is AllEnemies or AllAllies);
        if (!TargetsOne)
        {
            PointAt(InTurnOrder(isLeft: targetType == AllAllies));
        }
        else if (InTurnOrder(isLeft: true) is [var ally, ..])
        {
            // A talisman for one enemy starts on whatever target the first living ally would get.
            // If there is none, the ally itself is passed on, and OnClickSelectTarget turns it
            // down because it stands on the wrong side.
            var offered = targetType == OneAlly ? ally : QovSkillEffectManager.Instance.GetTargetCombatunitData(ally);
            OnClickSelectTarget((offered ?? ally).qixueController);
        }
    }

    public void OnClickSelectTarget(QovQixueController controller)
    {
        var unit = controller.combatunitData;
        // The side must fit the talisman: with OneEnemy the right-hand term is false, so a unit
        // with isLeft true is refused. A refused click leaves the former target and arrow as they
        // were.
        if (!isOpen || !TargetsOne || !unit.IsLivingSlot || unit.isLeft != (targetType == OneAlly))
            return;
        targetQixueController = controller;
        PointAt(JianTou, unit);
    }

    public override void OnClickAddNumButton(int num)
    {
        if (Count.Add(num))
            StartSkillButton.SetActive(true);
    }

    public override void OnClickMinusNumButton(int num)
    {
        if (num > Count.Chosen)
            StartSkillButton.SetActive(false);
        Count.Remove(num);
    }

    public void OnClickStartSkill()
    {
        if (VictoryPanel.ActiveSelf || Count.Chosen <= 0 || currentGoodsDisplay is not { resource.id: var id })
            return;
        // Holding 5 and using 2 leaves 3. Using 2 of 2 reaches 0 and removes the entry, so Display
        // no longer lists it.
        if (Goods.ContainsKey(id) && (Goods[id] -= Count.Chosen) <= 0)
            Goods.Remove(id);
        Close();
        Battle.commonModule.ExecuteBlock(BattleBlocks.TalismanCooldown);

        // Count.Chosen serves both as the price paid above and as the unit's initNumber.
        var (player, talisman) = (Battle.Player, fuLuStore.dataMap[id]);
        (player.skillId, player.initNumber) = ($"FuLu{id}", Count.Chosen);
        player.single = new SingleCombatunitData { shuFa = talisman.shuFa, huiXue = talisman.huiXue, mingZhong = TalismanHit };
        Battle.hasPlayerSkill = true;
    }

    /// <summary>
    /// FindAll keeps the order of combatunitDataList, so the first item is that side's first living
    /// unit in the list.
    /// </summary>
    private static List<CombatunitData> InTurnOrder(bool isLeft) =>
        Battle.combatunitDataList.FindAll(unit => unit.IsLivingSlot && unit.isLeft == isLeft);

    // A melee may still have its unit, and so its bar, away from home; the arrow marks where it will be back.
    private static void PointAt(SceneObject arrow, CombatunitData unit)
    {
        // With home at x 2, the figure at x 7 and its name at x 7.5, the arrow goes to 7.5 + 2 - 7
        // = 2.5, the same offset from home.
        var (figure, bar) = (unit.figureObject, unit.qixueController);
        arrow.Position = bar.mingChengObj.Position + Battle.InitPostionMap[figure] - figure.Position;
    }

    private void PointAt(List<CombatunitData> units)
    {
        foreach (var (index, arrow) in JianTous.Index())
        {
            // With five arrows and three units, arrows 0 to 2 are placed and the other two hidden,
            // which also clears those left from a larger group.
            arrow.SetActive(index < units.Count);
            if (index < units.Count)
                PointAt(arrow, units[index]);
        }
    }

    private void SetOpen(bool open)
    {
        Battle.onUsePanel = isOpen = open;
        FuLuButton.SetActive(!open && !VictoryPanel.ActiveSelf);
        panel.SetActive(open);
    }
}
