/*
 * Fills one card in either of two modes: Display for a realm of a sect, DisplayWhenBuildGroup for
 * a formation slot. Both call Begin to reset the stats to the table row, show them plain, and then
 * run the build methods, which draw the equipment and pile its bonuses onto withBonuses. Passive
 * arts and the technique raise the stats in both modes, treasures only in a formation slot, and
 * the spell in neither. Calling a build method again without Begin would count its bonuses twice.
 */
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.Alliance.Sects;

/// <summary>修士: one realm of a sect, or one formation slot, with what it has equipped and the stats that this gives.</summary>
public sealed class XiuShiPanelDisplay : RealmCard
{
    /// <summary>
    /// The table row of the realm shown. It is the base for percentages and for the green marking,
    /// so bonuses must not be written to it.
    /// </summary>
    private SingleCombatunitData singleCombatunitData = new();
    /// <summary>
    /// A copy of the row that collects the bonuses; Begin replaces it for each drawing.
    /// </summary>
    private SingleCombatunitData withBonuses = new();

    /// <summary>Raised with the sect and realm drawn, for the scene to show their figure.</summary>
    public event Action<string, int>? Displayed;

    /// <summary>The realm shown, in either mode.</summary>
    public int jinJieIndex { get; private set; }

    /// <summary>
    /// Set by DisplayWhenBuildGroup alone; Display leaves the last key in place.
    /// </summary>
    public string buildGroupDataKey { get; private set; } = "";

    public Text? zhongMenText { get; init; }

    /// <summary>上阵: the slot's head count.</summary>
    public Text? shangZhengText { get; init; }

    public Text? maxNumsText { get; init; }
    public Image? iconImg { get; init; }
    public required EquipmentCells cells { get; init; }
    public required CommonModule commonModule { get; init; }
    public required MiJiDataStore miJiDataStore { get; init; }
    public required FabaoAddStore fabaoAddStore { get; init; }

    public static string getIconFilePath(string zongMenId, int jinJieIndex) => $"img/ui/xiushi/{zongMenId}-{jinJieIndex}";

    public void Display(
        ZhongMenData zhongMenData, XiuShiData? xiuShiData, int jinJieIndex, SingleCombatunitData row, string zongMenId)
    {
        Begin(jinJieIndex, row);
        // Without data for the realm only its name and index change. The other texts and cells
        // keep what they showed, and Displayed is not raised.
        if (xiuShiData is null)
            return;
        ShowCounts(xiuShiData);
        // Comparing the row with itself shows plain figures. It is needed because a card without
        // skills gets no later redraw and would keep the previous stats.
        ShowStats(row, row);
        buildInitiativeShenTong(zhongMenData, xiuShiData.initiativeShenTongId);
        buildPassivityShenTong(zhongMenData, xiuShiData.passivityShenTongIds);
        // No counts are passed here, so each treasure shows as one, and none raises the stats,
        // since no head count shares them.
        buildFaBao(xiuShiData.faBaoIds, null, zongMenId, addShuXing: false, 0);
        buildGongFa(zhongMenData, xiuShiData.gonFaId);
        iconImg?.Sprite = Sprite.Load(getIconFilePath(zongMenId, jinJieIndex));
        iconImg?.Enabled = true;
        Displayed?.Invoke(zongMenId, jinJieIndex);
    }

    public void DisplayWhenBuildGroup(BuildGroupPositionDisplay position, string key)
    {
        // An empty position leaves the card as it was, its key included.
        if (position.buildGroupData is not { } slot)
            return;
        buildGroupDataKey = key;
        var sect = commonModule.playerDataStore.playerDataDTO.zhongMen[slot.zongMenId];
        var row = commonModule.zongMenDataStore.Row(slot.zongMenId, slot.jinJieIndex);
        Begin(slot.jinJieIndex, row);
        ShowStats(row, row);
        zhongMenText?.Value = Disciples.SectName(slot.zongMenId);
        daiMingText?.Value = $"{sect.Realm(slot.jinJieIndex).daiMing}";
        shangZhengText?.Value = $"{slot.number}";
        // The cap that the slot's steps stop at, so that the figure never promises more than a slot takes.
        maxNumsText?.Value = $"上限{Army.SlotCap(sect)}";
        buildInitiativeShenTong(sect, slot.initiativeShenTongId);
        buildPassivityShenTong(sect, slot.passivityShenTongIds);
        buildFaBao(slot.faBaoIds, slot.faBaoNums, slot.zongMenId, addShuXing: true, slot.number);
        buildGongFa(sect, slot.gonFaId);
    }

    /// <summary>
    /// The skill returned is dropped, so a spell is shown but adds nothing to the stats.
    /// </summary>
    public void buildInitiativeShenTong(ZhongMenData sect, string id) =>
        ShowSkill(cells.initiativeShenTong, sect, SkillKind.Spell, id);

    public void buildPassivityShenTong(ZhongMenData sect, OrderedDictionary<string, string> ids)
    {
        foreach (var (position, cell) in cells.passivityShenTong.Index())
        {
            cell.index = position;
            // A position missing from the record counts as unavailable, not as empty. The cell's
            // level is read only after ShowSkill has drawn the skill.
            if (ShowSkill(cell, sect, SkillKind.Passive, ids.GetValueOrDefault($"{position}", Slot.Unavailable)) is { } art)
                HandleQiShuShuXingAdd(sect.zongMenId, art, cell.lv);
        }
    }

    public void buildGongFa(ZhongMenData sect, string id)
    {
        if (ShowSkill(cells.gongFa, sect, SkillKind.Technique, id) is { } technique)
            HandleGongFaShuXingAdd(sect.zongMenId, technique, cells.gongFa.lv);
    }

    /// <param name="addShuXing">属性: whether the treasures raise the stats.</param>
    /// <param name="shanZhenNum">上阵: the head count that shares them.</param>
    public void buildFaBao(OrderedDictionary<string, string> faBaoIds, OrderedDictionary<string, int>? faBaoNums,
        string zongMenId, bool addShuXing, int shanZhenNum)
    {
        foreach (var (position, cell) in cells.faBao.Index())
        {
            var id = faBaoIds.GetValueOrDefault($"{position}", Slot.Unavailable);
            (cell.zongMenId, cell.index) = (zongMenId, position);
            // The fallback of 1 applies only when there is no count table at all. A table that
            // lacks the position gives 0, and a treasure with a count of 0 adds no bonus.
            cell.DisplaySlot(id, faBaoNums?.GetValueOrDefault($"{position}") ?? 1, commonModule.resourceDataStore);
            if (addShuXing && Slot.IsFilled(id))
                HandleFaBaoShuXingAdd(zongMenId, id, cell.count, shanZhenNum);
        }
    }

    public void HandleQiShuShuXingAdd(string zongMenId, MiJi miji, int level) => Raise(StatBonus.OfSkill(miji, level));

    public void HandleGongFaShuXingAdd(string zongMenId, MiJi miji, int level) => Raise(StatBonus.OfSkill(miji, level));

    /// <summary>
    /// The effect scales with the share of heads that hold one: 30 treasures among 40 heads give
    /// 0.75, so a value of 20 becomes 15. From 40 treasures on, it stays at 20.
    /// </summary>
    public void HandleFaBaoShuXingAdd(string zongMenId, string faBaoId, int faBaoNum, int shanZhenNum) =>
        Raise(StatBonus.OfTreasure(fabaoAddStore.dataMap[faBaoId], zongMenId, faBaoNum, shanZhenNum));

    /// <summary>
    /// Percentages are taken of the row, not of the running total: two bonuses of 10 percent on 200
    /// give 240, not 242. Values of zero or less are ignored.
    /// </summary>
    public void handleAtt(int addVal, string? att, SingleCombatunitData row)
    {
        new StatBonus(addVal, att).AddTo(withBonuses, row);
        ShowStats(withBonuses, row);
    }

    /// <summary>
    /// Has to run before any build method, since it discards the bonuses of the previous drawing.
    /// </summary>
    private void Begin(int realm, SingleCombatunitData row)
    {
        (jinJieIndex, singleCombatunitData, withBonuses) = (realm, row, row.Copy());
        jinJieText?.Value = Disciples.RealmName(realm);
    }

    private void Raise(IEnumerable<StatBonus> bonuses)
    {
        foreach (var (value, stat) in bonuses)
            handleAtt(value, stat, singleCombatunitData);
    }

    /// <returns>The skill, when the position holds one.</returns>
    private MiJi? ShowSkill(MiJiDisplay cell, ZhongMenData sect, int kind, string id)
    {
        if (id == Slot.Empty)
            cell.DisplayWhenEmpty(sect.zongMenId);
        else if (id == Slot.Unavailable)
            cell.DisplayWhenNo(sect.zongMenId);
        else
            cell.Display(miJiDataStore.Row(sect.zongMenId, kind, id), sect.Levels(kind)[id]);
        // Null for a slot marker, which is how callers know to add no bonus.
        return Slot.IsFilled(id) ? cell.miji : null;
    }
}

/// <summary>The cells of the spell, the technique, the passive arts and the treasures; the last two by position.</summary>
public sealed record EquipmentCells(
    MiJiDisplay initiativeShenTong,
    MiJiDisplay gongFa,
    IReadOnlyList<MiJiDisplay> passivityShenTong,
    IReadOnlyList<QovGoodsDisplay> faBao);
