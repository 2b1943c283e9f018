using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.FormationBattle;

/// <summary>
/// The formation editor of the battle scene. It works on a copy, and the battle stands still while it is open.
/// </summary>
public sealed partial class BuildGroupPanel : MonoSingleton<BuildGroupPanel>
{
    private const int minNum = 1, maxNum = 1000, NewSlotNumber = 5;

    private readonly Dictionary<int, BuildGroupDataDTO> tmpBuildGroup = [];

    // Those who have fallen in this fight so far, by sect and realm: saving counts them out, so they are not offered.
    private readonly Dictionary<(string Sect, int Realm), int> fallen = [];
    private BuildGroupSingleUiDisplay? selectedUiDisplay;

    // The position and the sect that the two menus are choosing for.
    private SceneObject? selectedButton;
    private string selectedZongMenId = "";

    public required QovPlayerDataStore playerDataStore { get; init; }

    public required ZongMenDataStore zongMenDataStore { get; init; }

    public required SceneObject Panel { get; init; }

    /// <summary>The backdrop of the three menus.</summary>
    public required SceneObject Backgroung { get; init; }

    public required SceneObject ZongMenMenu { get; init; }

    public required SceneObject LevelnMenu { get; init; }

    public required SceneObject Detail { get; init; }

    public required Text number { get; init; }

    public required Text zongMen { get; init; }

    public required Text Level { get; init; }

    public required IReadOnlyDictionary<UnitStat, Text> statTexts { get; init; }

    /// <summary>The five positions, each with a <see cref="BuildGroupSingleUiDisplay"/>.</summary>
    public required IReadOnlyList<SceneObject> BuildButtonObj { get; init; }

    /// <summary>The selected position's slot in the working copy.</summary>
    public BuildGroupDataDTO? Selected => selectedUiDisplay is { } cell ? DraftAt(cell.index) : null;

    /// <summary>What the selected position can be raised to, within its sect's cap and the disciples to be had.</summary>
    public int MostHeads => selectedUiDisplay is { } cell && Selected is { } slot
        ? Math.Min(CapOf(slot), Available(cell.index, slot.zongMenId, slot.jinJieIndex))
        : 0;

    private static QovBattleManager Battle => QovBattleManager.Instance;

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    private IEnumerable<BuildGroupSingleUiDisplay> Cells =>
        BuildButtonObj.Select(button => button.Get<BuildGroupSingleUiDisplay>());

    /// <summary>A position's slot in the working copy; none while it is vacant.</summary>
    public BuildGroupDataDTO? DraftAt(int position) => tmpBuildGroup.GetValueOrDefault(position);

    public void Open()
    {
        Log.Info("Open");
        Battle.onEdit = true;
        tmpBuildGroup.Clear();
        fallen.Clear();
        var losses = Battle.InDungeon ? null : new Casualties(Battle);
        foreach (var (key, slot) in Record.buildGroup)
        {
            var lost = losses?.LostAt(key) ?? 0;
            fallen[(slot.zongMenId, slot.jinJieIndex)] = fallen.GetValueOrDefault((slot.zongMenId, slot.jinJieIndex)) + lost;
            if (slot.number > lost)
                tmpBuildGroup[int.Parse(key)] = Draft(slot.zongMenId, slot.jinJieIndex, slot.number - lost, slot.initiativeShenTongId);
        }
        Init();
    }

    public void Init()
    {
        Select(null);
        foreach (var cell in Cells)
        {
            if (!tmpBuildGroup.TryGetValue(cell.index, out var slot))
            {
                cell.SingleUi.SetActive(false);
                continue;
            }
            SetBuildGroupUiDisplay(cell, slot.zongMenId, $"{slot.jinJieIndex}");
            if (selectedUiDisplay is null)
                OnClickSingleUi(cell);
        }
    }

    public void Close()
    {
        ShowMenu(null);
        Panel.SetActive(false);
        Battle.onEdit = false;
    }

    /// <summary>Writes the copy into the formation and rebuilds the army from it. An army left empty is a defeat.</summary>
    public void Save()
    {
        // The rebuild restores every unit, so those who have fallen are counted now and made good from the idle.
        if (!Battle.InDungeon)
            new Casualties(Battle).Apply();
        Regroup(new Army(Record));
        Battle.ReSetPlayerCombatUnit();
        Close();
        QovSkillEffectManager.Instance.judgeAllDeath(isLeft: true);
    }

    public BuildGroupSingleUiDisplay SetBuildGroupUiDisplay(SceneObject button, string zongMenId, string levelId)
    {
        var cell = button.Get<BuildGroupSingleUiDisplay>();
        (cell.zongMenId, cell.levelId) = (zongMenId, levelId);
        cell.SetImage($"{zongMenId}-{levelId}");
        return cell;
    }

    public void OnClickSingleUi(BuildGroupSingleUiDisplay cell)
    {
        Select(cell);
        SetSingleDataDisplay(cell.index, zongMenDataStore.Row(cell.zongMenId, int.Parse(cell.levelId)),
            cell.zongMenId, cell.levelId);
        ShowSpell(skillDisplay, cell.zongMenId, tmpBuildGroup[cell.index].initiativeShenTongId);
    }

    public void SetSingleDataDisplay(int index, SingleCombatunitData unit, string zongMenId, string levelId)
    {
        number.Value = $"{tmpBuildGroup[index].number}";
        (zongMen.Value, Level.Value) = (Disciples.SectName(zongMenId), LevelText(int.Parse(levelId)));
        foreach (var (stat, text) in statTexts)
            text.Value = $"{stat.In(unit)}";
    }

    public static string LevelText(int realm) => $"{Disciples.RealmName(realm)}期";

    /// <summary>Starts choosing a sect and then a realm for a position.</summary>
    public void OnClickSelect(SceneObject button)
    {
        var cell = (selectedButton = button).Get<BuildGroupSingleUiDisplay>();
        Log.Info($"{cell.zongMenId} {cell.levelId}");
        ShowMenu(ZongMenMenu);
    }

    /// <param name="zongMenId">None cancels.</param>
    public void OnClickZongMen(string? zongMenId)
    {
        selectedZongMenId = zongMenId ?? "";
        ShowMenu(selectedZongMenId.Length > 0 ? LevelnMenu : null);
    }

    /// <param name="levelId">None cancels.</param>
    public void OnClickLevel(string? levelId)
    {
        if (string.IsNullOrEmpty(levelId) || selectedButton is null)
        {
            ShowMenu(null);
            return;
        }
        if (Tip.Refuses(Recruitable(int.Parse(levelId)) <= 0, "空闲人数为0"))
            return;
        ShowMenu(null);
        var cell = SetBuildGroupUiDisplay(selectedButton, selectedZongMenId, levelId);
        reSetTmpBuildGroupData(cell);
        OnClickSingleUi(cell);
    }

    /// <summary>How many of a realm of the sect just chosen could fill the position being chosen for.</summary>
    public int Recruitable(int realm) =>
        selectedButton is null ? 0 : Available(selectedButton.Get<BuildGroupSingleUiDisplay>().index, selectedZongMenId, realm);

    public void reSetTmpBuildGroupData(BuildGroupSingleUiDisplay cell)
    {
        var realm = int.Parse(cell.levelId);
        var heads = Math.Min(NewSlotNumber, Available(cell.index, cell.zongMenId, realm));
        tmpBuildGroup[cell.index] = Draft(cell.zongMenId, realm, heads, GetDefaultSkillId(cell));
    }

    public void OnClickAdd(int addValue)
    {
        if (Selected is { } slot)
            number.Value = $"{slot.number = Math.Max(minNum, Math.Min(slot.number + addValue, MostHeads))}";
    }

    /// <summary>解除: dismisses the selected position.</summary>
    public void OnClickJieChu()
    {
        if (selectedUiDisplay is null)
            return;
        tmpBuildGroup.Remove(selectedUiDisplay.index);
        selectedUiDisplay.SingleUi.SetActive(false);
        Select(null);
    }

    /// <summary>Chooses another sect and realm for the selected position.</summary>
    public void OnClickReplace()
    {
        if (selectedUiDisplay is not null)
            OnClickSelect(selectedUiDisplay);
    }

    private static BuildGroupDataDTO Draft(string sectId, int realm, int heads, string spellId) =>
        new() { zongMenId = sectId, jinJieIndex = realm, number = heads, initiativeShenTongId = spellId };

    private static bool Holds(BuildGroupDataDTO slot, string sectId, int realm) =>
        slot.zongMenId == sectId && slot.jinJieIndex == realm;

    private int CapOf(BuildGroupDataDTO slot) => Math.Min(maxNum, Army.SlotCap(Record.zhongMen[slot.zongMenId]));

    /// <summary>The disciples of a realm group, idle or in the army, whom the copy's other positions have not claimed.</summary>
    private int Available(int position, string sectId, int realm)
    {
        var group = Record.Realm(sectId, realm);
        var claimed = tmpBuildGroup.Where(other => other.Key != position && Holds(other.Value, sectId, realm))
            .Sum(other => other.Value.number);
        return group.daiMing + group.zhenZhan - fallen.GetValueOrDefault((sectId, realm)) - claimed;
    }

    // Everybody who leaves a position is sent home first, so that any other position can take them.
    private void Regroup(Army army)
    {
        foreach (var (key, slot) in Record.buildGroup.ToList())
        {
            if (tmpBuildGroup.TryGetValue(int.Parse(key), out var draft) && Holds(slot, draft.zongMenId, draft.jinJieIndex))
                army.Withdraw(slot, slot.number - draft.number);
            else
                army.Dissolve(key);
        }
        foreach (var (position, draft) in tmpBuildGroup.OrderBy(entry => entry.Key))
        {
            if (!Record.buildGroup.TryGetValue($"{position}", out var slot))
            {
                if (army.GroupOf(draft).daiMing <= 0)
                    continue;
                slot = army.Muster($"{position}", draft.zongMenId, draft.jinJieIndex);
                army.Withdraw(slot, slot.number - draft.number);
            }
            army.Reinforce(slot, draft.number - slot.number);
            army.IssueTreasures(slot);
            slot.initiativeShenTongId = draft.initiativeShenTongId;
        }
    }

    private void Select(BuildGroupSingleUiDisplay? chosen)
    {
        selectedUiDisplay = chosen;
        Detail.SetActive(chosen is not null);
        foreach (var cell in Cells)
            cell.SelectKuang.SetActive(cell == chosen);
    }

    private void ShowMenu(SceneObject? menu)
    {
        Backgroung.SetActive(menu is not null);
        foreach (var each in new[] { ZongMenMenu, LevelnMenu, SkillGridOutSide })
            each.SetActive(each == menu);
    }
}

/// <summary>One position of the editor.</summary>
public sealed class BuildGroupSingleUiDisplay : Component
{
    private const string filePath = "img/ui/zongmenSingle/";

    public string zongMenId = "", levelId = "";

    public required int index { get; init; }

    /// <summary>Shown while the position is filled.</summary>
    public required SceneObject SingleUi { get; init; }

    public required Image content { get; init; }

    public required SceneObject SelectKuang { get; init; }

    public void SetImage(string fileName)
    {
        SingleUi.SetActive(true);
        content.Sprite = Sprite.Load(filePath + fileName);
    }
}
