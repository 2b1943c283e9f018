/*
 * Draws who fills a posting, how many it can take and a remark on its yield, for a sect, a city or
 * the alliance. Each opener stores what to show, pops the panel in and calls its own Display
 * method, which writes the posting and then the remark. RefreshByCity and RefreshByLm rewrite the
 * posting alone, without raising Displayed. The sect mode starts its editor from here, and that
 * editor calls Open again after a save.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Postings;

/// <summary>
/// 纳新: shows one posting with its cap and a remark. Each instance serves one mode: a sect's recruitment, a city's two
/// postings (ByCity), or the alliance's trading house (ByLm).
/// </summary>
public sealed class NaXingSetPanelDisplay : Component
{
    /// <summary>The values of <see cref="panelType"/>.</summary>
    public const int SectRecruitment = 0, CityIncome = 1, CityRecruitment = 2;

    /// <summary>The one value of <see cref="panelTypeByLm"/> that has a posting.</summary>
    public const int TradingHouse = 0;

    private const float PopSeconds = 0.1f;
    private const string RecruitmentRemark = "备注：每10名任职弟子每小时可为宗门找寻到1名有灵根的孩童。";
    private const string TradeRemark = "备注：每名任职弟子每小时可为联盟带来与自身鉴宝术数值相当的灵石";

    /// <summary>The sect mode's editor.</summary>
    public PaiQianPanelDisplay? paiQianPanel;

    /// <summary>The city mode's city.</summary>
    public Func<CityPaiQianDTO>? city;

    private ZhongMenData? zhongMenData;

    public required SceneObject panel { get; init; }
    public required QovPlayerDataStore playerDataStore { get; init; }
    public required JiaZhuDataStore jiaZhuDataStore { get; init; }
    public required Text paiQianNumText { get; init; }
    public required Text paiQianMaxNumText { get; init; }
    public Text? remarkText { get; init; }

    /// <summary>
    /// Stays at SectRecruitment, which is 0, unless OpenByCity sets it, so the sect mode gets its
    /// remark without choosing a type.
    /// </summary>
    public int panelType { get; private set; }

    public int panelTypeByLm { get; private set; }

    /// <summary>Raised whenever the dialog is drawn, with whether its posting recruits; otherwise it trades.</summary>
    public event Action<bool>? Displayed;

    public static int getNaXingMaxPaiQianNum(int lv) => Capacity.Recruiters(lv);

    /// <summary>易宝楼: the cap of a trading house.</summary>
    public static int getYiBaoLouMaxPaiQianNum(int lv) => Capacity.Traders(lv);

    public void Open(ZhongMenData sect)
    {
        zhongMenData = sect;
        panel.PopIn(PopSeconds);
        Display();
    }

    public void OpenByCity(int panelType)
    {
        this.panelType = panelType;
        panel.PopIn(PopSeconds);
        DisplayByCity();
    }

    public void OpenByLm(int panelTypeByLm)
    {
        this.panelTypeByLm = panelTypeByLm;
        panel.PopIn(PopSeconds);
        DisplayByLm();
    }

    public void Display()
    {
        if (zhongMenData is not { } sect)
            return;
        // With nobody posted the realm's name is not looked up, so naXingJingJie need not name a
        // realm then.
        var posted = sect.naXingNum <= 0 ? "0人" : $"{Disciples.RealmName(sect.naXingJingJie)}{sect.naXingNum}人";
        ShowPosting(posted, getNaXingMaxPaiQianNum(sect.nxsLv));
        ShowRemark(getRemark());
    }

    public void DisplayByCity()
    {
        RefreshByCity();
        ShowRemark(getRemark());
    }

    public void DisplayByLm()
    {
        RefreshByLm();
        ShowRemark(getRemarkByLm());
    }

    public void RefreshByCity()
    {
        // The city is asked for anew on each redraw; without one the old texts stay.
        if (city?.Invoke() is not { } held)
            return;
        // The two postings have separate caps: recruiters go by nxsLv, traders by yblLv.
        if (panelType == CityRecruitment)
            ShowPosting(getPaiQianText(held.nxsPaiQian), getNaXingMaxPaiQianNum(held.nxsLv));
        else if (panelType == CityIncome)
            ShowPosting(getPaiQianText(held.yblPaiQian), getYiBaoLouMaxPaiQianNum(held.yblLv));
    }

    public void RefreshByLm()
    {
        var record = playerDataStore.playerDataDTO;
        // Another panelTypeByLm has no posting, so the texts keep what they last showed.
        if (panelTypeByLm == TradingHouse)
            ShowPosting(getPaiQianText(record.yblPaiQian), getYiBaoLouMaxPaiQianNum(record.yblLv));
    }

    public string getPaiQianText(PaiQianDTO posting) => posting.Describe(jiaZhuDataStore);

    public string getRemark() => panelType switch
    {
        SectRecruitment or CityRecruitment => RecruitmentRemark,
        CityIncome => TradeRemark,
        _ => "",
    };

    public string getRemarkByLm() => panelTypeByLm == TradingHouse ? TradeRemark : "";

    public void OnClickPaiQian()
    {
        if (paiQianPanel is null || zhongMenData is null)
            return;
        // The cap goes in first, since the editor prints it and limits the count by it as it
        // opens.
        paiQianPanel.maxPaiQianNums = getNaXingMaxPaiQianNum(zhongMenData.nxsLv);
        paiQianPanel.Open(zhongMenData);
    }

    public void Close() => panel.SetActive(false);

    private void ShowPosting(string posted, int cap) => (paiQianNumText.Value, paiQianMaxNumText.Value) = (posted, $"{cap}");

    private void ShowRemark(string remark)
    {
        remarkText?.Value = remark;
        // Raised even when there is no remark text to fill. Comparing the remark tells recruitment
        // from the rest, so an empty remark also reports false.
        Displayed?.Invoke(remark == RecruitmentRemark);
    }
}
