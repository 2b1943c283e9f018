using CangLuo.Game.Alliance.Council;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Postings;

/// <summary>Chooses who works a posting and how many, and hands the choice to its owner.</summary>
public abstract class PostingPicker : PostingEditor
{
    /// <summary>The kinds of work: planting (种植), mining (采矿) and trade (鉴宝).</summary>
    public const int ZZ_PANEL = 4, CK_PANEL = 5, JB_PANEL = 6;

    public IPostingOwner? owner;

    private PaiQianDTO? oldPaiQianDTO;

    public required QovPlayerDataStore playerDataStore { get; init; }

    /// <summary>The highlight of the chosen sect or family.</summary>
    public required SceneObject selectTopItemKuang { get; init; }

    protected int currentPanelType { get; private set; }

    protected QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    /// <summary>Who is chosen: a <see cref="PaiQianType"/>, a realm and an id.</summary>
    protected abstract (int Type, int Realm, string Id) Source { get; }

    public void Open(int currentPanelType, PaiQianDTO? oldPaiQianDTO)
    {
        (this.currentPanelType, this.oldPaiQianDTO) = (currentPanelType, oldPaiQianDTO);
        Show();
        ChooseFirst();
    }

    /// <summary>Confirms, whoever the owner is.</summary>
    public void OnClickConfirmWhenResourcePointPanel()
    {
        owner?.OnClickConfirmPaiQian(Source.Type, Source.Realm, Source.Id, Posted.Chosen);
        Close();
    }

    protected abstract void ChooseFirst();

    /// <summary>Starts the count over for the chosen source, from the old posting if that came from the same source.</summary>
    protected void ShowCounts(int idle)
    {
        var posted = oldPaiQianDTO is { } old && (old.paiQianType, old.paiQianJingJie, old.paiQianId) == Source
            ? old.paiQianNum
            : 0;
        Posted.Reset(idle, posted, maxPaiQianNums);
    }

    /// <summary>Shows a source with its skill at this kind of work.</summary>
    protected void ShowAptitude(PaiQianSelectItemDisplay cell, string name, int idle, Aptitudes aptitudes)
    {
        if (aptitudes.For(currentPanelType) is var (skill, value))
            cell.Display($"{name}·{idle}人", $"{skill}：{value}", idle);
    }
}

/// <summary>宗门: the picker of a sect and realm.</summary>
public sealed class SelectZhongMenPanelDisplay : PostingPicker
{
    /// <summary>招募: recruitment, for which no skill counts.</summary>
    public const int ZM_PANEL = 7;

    private int tmpPaiQianJingJIe;
    private string tmpPaiQianId = Disciples.FirstSect;

    public required ZongMenDataStore zongMenDataStore { get; init; }

    /// <summary>The sect cells, by sect id.</summary>
    public required IReadOnlyList<PaiQianSelectItemDisplay> paiQianSelectItemDisplaysWhenZonMen { get; init; }

    /// <summary>The realm highlight, and the realm button on which it starts.</summary>
    public required SceneObject selectTopItemKuang2 { get; init; }
    public required SceneObject selectTopItem2 { get; init; }

    protected override (int Type, int Realm, string Id) Source => (PaiQianType.Sect, tmpPaiQianJingJIe, tmpPaiQianId);

    public void OnClickAddNumButtonWhenZonMen() => counter.steps.ToggleAdd();

    public void OnClickAddNumButtonWhenZonMen(int num) => Posted.Add(num);

    public void OnClickMinusNumButtonWhenZonMen() => counter.steps.ToggleMinus();

    public void OnClickMinusNumButtonWhenZonMen(int num) => Posted.Remove(num);

    public void SelectJinJie(int jinJie)
    {
        tmpPaiQianJingJIe = jinJie;
        SetValueWhenZonMen();
        InitDaiMingWhenZonMen();
    }

    public void SelectZonMen(string zonMenId)
    {
        tmpPaiQianId = zonMenId;
        InitDaiMingWhenZonMen();
    }

    /// <summary>Shows every sect at the chosen realm.</summary>
    public void SetValueWhenZonMen()
    {
        foreach (var (sect, cell) in paiQianSelectItemDisplaysWhenZonMen.Index())
        {
            var (name, idle) = (Disciples.zhongMenNameArray2[sect], Record.Realm($"{sect}", tmpPaiQianJingJIe).daiMing);
            if (currentPanelType == ZM_PANEL)
                cell.Display(name, $"{idle}人", idle);
            else
                ShowAptitude(cell, name, idle, Aptitudes.Of(zongMenDataStore.Row($"{sect}", tmpPaiQianJingJIe)));
        }
    }

    public void InitDaiMingWhenZonMen() => ShowCounts(Record.Realm(tmpPaiQianId, tmpPaiQianJingJIe).daiMing);

    protected override void ChooseFirst()
    {
        tmpPaiQianId = Disciples.FirstSect;
        SelectJinJie(Disciples.FirstRealm);
        selectTopItemKuang.Position = paiQianSelectItemDisplaysWhenZonMen[0].Object.Position;
        selectTopItemKuang2.Position = selectTopItem2.Position;
    }
}

/// <summary>家族: the picker of an allied family.</summary>
public sealed class SelectJiaZuPanelDisplay : PostingPicker
{
    private const string FoundingFamily = "0";

    private string tmpPaiQianId = FoundingFamily;

    public required JiaZhuDataStore jiaZhuDataStore { get; init; }
    public required CellList<PaiQianSelectItemDisplay> paiQianSelectItemDisplaysWhenJiaZu { get; init; }

    protected override (int Type, int Realm, string Id) Source => (PaiQianType.Family, 0, tmpPaiQianId);

    public void OnClickAddNumButtonWhenJiaZu() => counter.steps.ToggleAdd();

    public void OnClickAddNumButtonWhenJiaZu(int num) => Posted.Add(num);

    public void OnClickMinusNumButtonWhenJiaZu() => counter.steps.ToggleMinus();

    public void OnClickMinusNumButtonWhenJiaZu(int num) => Posted.Remove(num);

    public void SelectJiaZu(PaiQianSelectItemDisplay cell)
    {
        tmpPaiQianId = cell.jiaZhuBaseDataDTO?.id ?? FoundingFamily;
        selectTopItemKuang.Position = cell.Object.Position;
        InitDaiMingWhenJiaZu();
    }

    /// <summary>Shows every family that has joined, the founding one first.</summary>
    public void SetValueWhenJiaZu()
    {
        paiQianSelectItemDisplaysWhenJiaZu.Show(Record.jiaZhu.OrderBy(family => family.Key != FoundingFamily), (cell, family) =>
        {
            var row = cell.jiaZhuBaseDataDTO = jiaZhuDataStore.dataMap[family.Key];
            cell.BadgeImg.Sprite = JiaZhuItemDisplay.Crest(family.Key);
            ShowAptitude(cell, row.jiaZuname, family.Value.daiMing, Aptitudes.Of(row));
        });
    }

    public void InitDaiMingWhenJiaZu() => ShowCounts(Record.jiaZhu[tmpPaiQianId].daiMing);

    protected override void ChooseFirst()
    {
        SetValueWhenJiaZu();
        SelectJiaZu(paiQianSelectItemDisplaysWhenJiaZu.Cells[0]);
    }
}
