/*
 * Lists the skills of one kind that a sect knows and puts the chosen one into a realm group or a
 * formation slot, or takes it out. A Display call must come first: it stores the sect and position
 * from the clicked cell, fills the list and clicks one entry. The select and take-off buttons then
 * act on the skill that miJiPanelDisplay holds. Both targets share the same steps through
 * SkillSet, so the paired methods differ only in which set they pass.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.Alliance.Formation;

/// <summary>
/// 秘籍: the picker of a spell (法术), passive art (奇术) or technique (功法). The plain operations equip a sect's realm
/// group, those ending in WhenBuildGroup a formation slot.
/// </summary>
public sealed class ChangeMiJiPaneDisplay : Component
{
    private const float PopSeconds = 0.2f;
    private const int MostOfAKind = 5;

    private string sectId = "";

    /// <summary>The passive position being edited.</summary>
    private int index;

    public required SceneObject Panel { get; init; }
    public required CellList<MiJiDisplay> miJiDisplays { get; init; }
    public required MiJiDataStore miJiDataStore { get; init; }
    public required QovPlayerDataStore playerDataStore { get; init; }
    public required MiJiPanelDisplay miJiPanelDisplay { get; init; }

    /// <summary>The display whose cells open the picker. It knows the realm and the slot.</summary>
    public required XiuShiPanelDisplay xiuShiPanelDisplay { get; init; }

    public ZongmenPanel? zongmenPanel { get; init; }
    public NewBuildGroupPanel? buildGroupPanel { get; init; }

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    /// <summary>
    /// Looked up afresh on each use from sectId and the realm of xiuShiPanelDisplay, so sectId must
    /// be set before this is read.
    /// </summary>
    private SkillSet GroupSkills => SkillSet.Of(Record.Realm(sectId, xiuShiPanelDisplay.jinJieIndex));

    /// <summary>
    /// The slot must still be in the record, as a missing key throws here.
    /// </summary>
    private SkillSet SlotSkills => SkillSet.Of(Record.buildGroup[xiuShiPanelDisplay.buildGroupDataKey]);

    /// <summary>Makes the cells, once.</summary>
    public void Init() => miJiDisplays.Reserve(MostOfAKind);

    public void DisplayFaShu(MiJiDisplay cell) => Display(cell, SkillKind.Spell);

    public void DisplayQiShu(MiJiDisplay cell) => Display(cell, SkillKind.Passive);

    public void DisplayGongFa(MiJiDisplay cell) => Display(cell, SkillKind.Technique);

    public void DisplayFaShuWhenBuildGroup(MiJiDisplay cell) => DisplayWhenBuildGroup(cell, SkillKind.Spell);

    public void DisplayQiShuWhenBuildGroup(MiJiDisplay cell) => DisplayWhenBuildGroup(cell, SkillKind.Passive);

    public void DisplayGongFaWhenBuildGroup(MiJiDisplay cell) => DisplayWhenBuildGroup(cell, SkillKind.Technique);

    public void Display(MiJiDisplay cell, int type)
    {
        (sectId, index) = (cell.zongMenId, cell.index);
        List(type, GroupSkills);
        // Only writes to the log: the equipped spell beside each listed one. It runs after List,
        // so the cells already show this sect's skills.
        if (type == SkillKind.Spell && !cell.isEmptyMiJi)
        {
            foreach (var listed in miJiDisplays.Cells)
                Log.Info($"{GroupSkills[type, index]} {listed.miji?.miJiId}");
        }
    }

    public void DisplayWhenBuildGroup(MiJiDisplay cell, int type)
    {
        (sectId, index) = (cell.zongMenId, cell.index);
        List(type, SlotSkills);
    }

    public void OnClickSelect() => Equip(GroupSkills);

    public void OnClickSelectWhenBuildGroup() => Equip(SlotSkills);

    public void OnClickXieXia() => TakeOff(GroupSkills);

    public void OnClickXieXiaWhenBuildGroup() => TakeOff(SlotSkills);

    public void Close() => Panel.SetActive(false);

    private void List(int kind, SkillSet equipped)
    {
        Init();
        Panel.PopIn(PopSeconds);
        // Skills equipped in another position are left out, while the one in this position stays
        // listed so that it can be taken off.
        var offered = Record.zhongMen[sectId].Levels(kind).Where(known => !equipped.HoldsElsewhere(kind, index, known.Key));
        miJiDisplays.Show(offered, (cell, known) =>
        {
            cell.Display(miJiDataStore.Row(sectId, kind, known.Key), known.Value);
            (cell.miJiPanelDisplay, cell.showXieXia) = (miJiPanelDisplay, equipped[kind, index] == known.Key);
        });
        // Opens on the equipped skill, or on the first entry if this position has none listed. An
        // empty list clicks nothing.
        var cells = miJiDisplays.Cells;
        (cells.FirstOrDefault(cell => cell.showXieXia) ?? cells.FirstOrDefault())?.OnClickImg();
    }

    /// <summary>
    /// The checks run in order: realm, use in another position, then whether anything changes. A
    /// skill with needJingJieType 3 is refused for realm 2 and passes for realm 3. Choosing the
    /// skill already equipped here writes nothing; it closes the picker for a passive art and
    /// leaves it open for the other kinds.
    /// </summary>
    private void Equip(SkillSet equipped)
    {
        if (miJiPanelDisplay.miji is not { } skill)
            return;
        if (xiuShiPanelDisplay.jinJieIndex < skill.needJingJieType)
            Tip.Instance.Display("境界低于使用的最低要求");
        else if (equipped.HoldsElsewhere(skill.type, index, skill.miJiId))
            Tip.Instance.Display("该技能已经启用");
        else if (equipped[skill.type, index] != skill.miJiId)
            Change(equipped, skill.type, skill.miJiId);
        else if (skill.type == SkillKind.Passive)
            Close();
    }

    private void TakeOff(SkillSet equipped)
    {
        // Acts only while the skill being viewed is the one equipped here, so browsing to another
        // entry cannot empty the position.
        if (miJiPanelDisplay.miji is { } skill && equipped[skill.type, index] == skill.miJiId)
            Change(equipped, skill.type, Slot.Empty);
    }

    private void Change(SkillSet equipped, int kind, string skillId)
    {
        // The write comes before the redraws so that they can show the new skill. Either panel may
        // be absent, and then its redraw is skipped.
        equipped[kind, index] = skillId;
        zongmenPanel?.OnClickXiuShiJinJie(xiuShiPanelDisplay.jinJieIndex);
        buildGroupPanel?.RedrawDetail();
        Close();
    }
}
