/*
 * Changes the spell of the formation editor's selected position. OnClickChangeSkill fills the grid
 * with the spells of the slot's sect, and a click on a SkillDisplay there only moves
 * selectNewSkillId. Confirming writes that id into the working copy, which reaches the formation
 * when the editor saves, while cancelling just closes the menu. ShowSpell draws both the grid's
 * cells and the selected position's own display.
 */
using System.Collections.Immutable;
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.FormationBattle;

// The choice of the selected position's spell.
public sealed partial class BuildGroupPanel
{
    /// <summary>The spells that the editor offers each sect.</summary>
    private static readonly ImmutableArray<string>
        skillIdsBy0 = ["4", "13", "14"],
        skillIdsBy1 = ["1", "7", "8", "19"],
        skillIdsBy2 = ["5", "17"],
        skillIdsBy3 = ["3", "11", "12", "21"],
        skillIdsBy4 = ["2", "9", "10"],
        skillIdsBy5 = ["6", "15", "16", "23"];

    /// <summary>The spell that a new position starts with, by sect.</summary>
    private static readonly ImmutableArray<string> testLeftSkillId = ["4", "1", "5", "3", "2", "6"];

    /// <summary>
    /// The setter moves the mark to the cell with the new id. The initial value goes straight into
    /// the backing field, so SkillGrid is not touched during construction.
    /// </summary>
    public string selectNewSkillId
    {
        get;
        set
        {
            field = value;
            foreach (var cell in SkillGrid.Cells)
                cell.SelectKuang?.SetActive(cell.skillId == value);
        }
    } = Slot.Empty;

    public required MiJiDataStore miJiDataStore { get; init; }

    /// <summary>The window around <see cref="SkillGrid"/>.</summary>
    public required SceneObject SkillGridOutSide { get; init; }

    public required CellList<SkillDisplay> SkillGrid { get; init; }

    /// <summary>The selected position's spell.</summary>
    public required SkillDisplay skillDisplay { get; init; }

    public static ImmutableArray<string> GetSkillIds(string zongMenId) => zongMenId switch
    {
        "0" => skillIdsBy0,
        "1" => skillIdsBy1,
        "2" => skillIdsBy2,
        "3" => skillIdsBy3,
        "4" => skillIdsBy4,
        "5" => skillIdsBy5,
        _ => [],
    };

    /// <summary>
    /// The sect id is used as an index, so it must be "0" to "5"; "2" gives spell "5", which
    /// GetSkillIds offers that sect too.
    /// </summary>
    public static string GetDefaultSkillId(BuildGroupSingleUiDisplay cell) => testLeftSkillId[int.Parse(cell.zongMenId)];

    public void OnClickChangeSkill()
    {
        if (Selected is not { } slot)
            return;
        ShowMenu(SkillGridOutSide);
        SkillGrid.Show(GetSkillIds(slot.zongMenId), (cell, id) => ShowSpell(cell, slot.zongMenId, id));
        // Assigned after Show, since the setter marks only the cells that the grid holds at that
        // moment.
        selectNewSkillId = slot.initiativeShenTongId;
    }

    public void OnClickChangeSkillConfirm()
    {
        ShowMenu(null);
        // The inner assignment stores the choice in the slot and passes the same id on to be
        // drawn.
        if (Selected is { } slot)
            ShowSpell(skillDisplay, slot.zongMenId, slot.initiativeShenTongId = selectNewSkillId);
    }

    public void OnClickChangeSkillCancel() => ShowMenu(null);

    /// <summary>
    /// The effect's three numbers come from its expressions, worked out at the level that the save
    /// record holds for this sect and spell.
    /// </summary>
    private void ShowSpell(SkillDisplay cell, string sectId, string skillId)
    {
        var spell = miJiDataStore.Row(sectId, SkillKind.Spell, skillId);
        var level = Record.zhongMen[sectId].initiativeShenTongLevels[skillId];
        cell.Display(skillId);
        cell.nameText.Value = spell.name;
        cell.effectText.Value =
            MiJiPanelDisplay.Parse(spell.effect, At(spell.expression1), At(spell.expression2), At(spell.expression3));

        int At(string expression) => MiJiPanelDisplay.handle(expression, level);
    }
}

/// <summary>One spell in the editor.</summary>
public sealed class SkillDisplay : Component
{
    private const string filePath = "img/ui/skill/";

    public string skillId = Slot.Empty;

    public required Image content { get; init; }

    public required Text nameText { get; init; }

    public required Text effectText { get; init; }

    /// <summary>
    /// A display may have no frame; the setter of selectNewSkillId then skips it.
    /// </summary>
    public SceneObject? SelectKuang { get; init; }

    public void Display(string skillId) => content.Sprite = Sprite.Load(filePath + (this.skillId = skillId));

    public void OnClick() => BuildGroupPanel.Instance.selectNewSkillId = skillId;
}
