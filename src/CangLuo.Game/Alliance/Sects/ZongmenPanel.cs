using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.Alliance.Sects;

/// <summary>宗门: the dialog of one sect, with its overview, disciples, skills and buildings.</summary>
public sealed class ZongmenPanel : AlliancePanel
{
    private const int Overview = 0, DisciplesPage = 1, SkillsPage = 2, BuildingsPage = 3;
    private const int ChronicleLines = 9;

    /// <summary>Raised with the sect's id when the dialog turns to another sect.</summary>
    public event Action<int>? SectChanged;

    public int currentZongMenId { get; private set; } = -1;

    public required Pages PanelObjs { get; init; }
    public required ZongMenDataStore zongMenDataStore { get; init; }
    public required MiJiDataStore miJiDataStore { get; init; }
    public required XiuShiPanelDisplay xiuShiPanelDisplay { get; init; }
    public required JianZhuDisplay jianZhuDisplay { get; init; }

    /// <summary>概况: the sect's picture.</summary>
    public required Image GaiKuanImg { get; init; }

    public required Text ZongMenNameText { get; init; }
    public required Text ZongMenNameTopText { get; init; }
    public required CellList<LogDisplay> logDisplays { get; init; }
    public required CellList<MiJiDisplay> miJiDisplays { get; init; }

    /// <summary>Shown once the skills page has been filled.</summary>
    public required SceneObject WaitObj { get; init; }

    /// <summary>The page highlight, and the page button on which it starts.</summary>
    public required SceneObject selectTopItemKuang { get; init; }
    public required SceneObject selectTopItem { get; init; }

    /// <summary>The realm highlight, and the realm button on which it starts.</summary>
    public required SceneObject selectTopItemKuang2 { get; init; }
    public required SceneObject selectTopItem2 { get; init; }

    private string SectId => $"{currentZongMenId}";

    private ZhongMenData Sect => Record.zhongMen[SectId];

    /// <summary>Another sect opens on its overview; the same sect again opens where it was left, freshly drawn.</summary>
    public void Onpen(int zongMenId)
    {
        SettleAndShow();
        if (zongMenId == currentZongMenId)
        {
            FillPage(xiuShiPanelDisplay.jinJieIndex);
            return;
        }
        currentZongMenId = zongMenId;
        ZongMenNameTopText.Value = Disciples.SectName(SectId);
        SectChanged?.Invoke(zongMenId);
        PanelObjs.TurnTo(Pages.None);
        OnClickTopItem(Overview);
        commonModule.MoveObjToTargetPosition(selectTopItemKuang, selectTopItem);
    }

    public void OnClickTopItem(int panelIndex)
    {
        if (!PanelObjs.TurnTo(panelIndex))
            return;
        FillPage(Disciples.FirstRealm);
        if (panelIndex == DisciplesPage)
            commonModule.MoveObjToTargetPosition(selectTopItemKuang2, selectTopItem2);
    }

    /// <summary>概况: fills the overview. The chronicle keeps only the lines that it shows.</summary>
    public void OnClickGaiKuang()
    {
        var (total, cap) = (getTotalNums(SectId), CommonModule.getZhongMenDzMaxNums(Sect));
        ZongMenNameText.Value = $"{Disciples.SectName(SectId)} 【{total}人】{(total < cap ? $" 上限{cap}人" : " 已满员")}";
        GaiKuanImg.Sprite = Sprite.Load($"img/ui/background/zongmen/{SectId}");

        var log = Sect.zhongMenLogs;
        var keys = Chronicle.Prune(log, commonModule.years);
        logDisplays.Show(keys.Take(ChronicleLines), (line, key) => line.Display(log[key]));
        foreach (var key in keys.Skip(ChronicleLines))
            log.Remove(key);
    }

    /// <summary>修士, 境界: shows one realm on the disciples page.</summary>
    public void OnClickXiuShiJinJie(int jinJieIndex) =>
        xiuShiPanelDisplay.Display(Sect, Sect.Realm(jinJieIndex), jinJieIndex, zongMenDataStore.Row(SectId, jinJieIndex),
            SectId);

    /// <summary>建筑: fills the buildings page.</summary>
    public void OnClickJianZhu() => jianZhuDisplay.Display(Sect);

    public int getTotalNums(string zongMenId) => Record.zhongMen[zongMenId].HeadCount();

    private void FillPage(int realm)
    {
        switch (PanelObjs.Current)
        {
            case Overview: OnClickGaiKuang(); break;
            case DisciplesPage: OnClickXiuShiJinJie(realm); break;
            case SkillsPage: DisplaySkills(); break;
            case BuildingsPage: OnClickJianZhu(); break;
        }
    }

    private void DisplaySkills()
    {
        WaitObj.SetActive(true);
        var known =
            from kind in new[] { SkillKind.Spell, SkillKind.Passive, SkillKind.Technique }
            from skill in Sect.Levels(kind)
            select (Row: miJiDataStore.Row(SectId, kind, skill.Key), Level: skill.Value);
        miJiDisplays.Show(known, (cell, skill) => cell.Display(skill.Row, skill.Level));
        miJiDisplays.Cells.FirstOrDefault()?.OnClickImg();
    }
}
