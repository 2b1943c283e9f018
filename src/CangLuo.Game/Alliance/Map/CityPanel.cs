/*
 * Runs the dialog of one city, from the attack on it to the staffing of its buildings. Onpen picks
 * the city and Refresh draws the face that fits: the attack if the record has no entry for it, the
 * buildings if it has. The two posting buttons store in naXingSetPanelType which posting is
 * edited, and the picker, its maximum and the confirmation follow that field, so a posting must be
 * opened before anyone is assigned. A picker gets this panel as its owner, and
 * OnClickConfirmPaiQian applies the choice to the posting.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Map;

/// <summary>A city of the map: the attack on it, and once it is taken its family, its two buildings and their postings.</summary>
public sealed class CityPanel() : AnnouncingPanel(MapBlocks.NewCity), IPostingOwner
{
    private const int IncomePosting = NaXingSetPanelDisplay.CityIncome, RecruitingPosting = NaXingSetPanelDisplay.CityRecruitment;

    /// <summary>Which of the two postings is being edited.</summary>
    private int naXingSetPanelType;

    /// <summary>
    /// Set by a city marker that has newly appeared and read by NewCityCallBack, which needs a
    /// number here: the initial empty text does not parse.
    /// </summary>
    public string newCityId = "";

    public required CityDataStore cityDataStore { get; init; }
    public required Text CityNameText { get; init; }
    public required Text HardText { get; init; }
    public required Text GuiShuText { get; init; }
    public required Text yblLvText { get; init; }
    public required Text nxsLvText { get; init; }

    /// <summary>The dialog's two faces: before the city is taken, and after.</summary>
    public required SceneObject battleAbout { get; init; }

    public required SceneObject buildingAbout { get; init; }
    public required NaXingSetPanelDisplay naXingSetPanelDisplay { get; init; }
    public required SceneObject selectPaiQianPanel { get; init; }
    public required SelectZhongMenPanelDisplay selectZhongMenPanelDisplay { get; init; }
    public required SelectJiaZuPanelDisplay selectJiaZuPanelDisplay { get; init; }

    /// <summary>Raised when the dialog has been drawn for a city.</summary>
    public event Action<CityDTO>? Refreshed;

    public string currentCityId { get; private set; } = "";

    public CityDTO cityData { get; private set; } = new();

    /// <summary>The buildings and postings of the city shown; none while it has not been taken.</summary>
    public CityPaiQianDTO? Holding => Record.citys.GetValueOrDefault(currentCityId);

    public void Onpen(string cityId)
    {
        Show(PopSeconds);
        // The city already drawn is only shown again, without a redraw or a Refreshed event.
        if (cityId == currentCityId)
            return;
        // Set before the drawing, because Holding looks the city up by this id and a Refreshed
        // handler may read it. Refresh itself does not set it.
        currentCityId = cityId;
        Refresh(cityId);
    }

    public void Refresh(string cityId)
    {
        cityData = cityDataStore.dataMap[cityId];
        CityNameText.Value = cityData.cityName;
        var city = Record.citys.GetValueOrDefault(cityId);
        battleAbout.SetActive(city is null);
        buildingAbout.SetActive(city is not null);
        if (city is null)
        {
            HardText.Value = cityData.hard;
            GuiShuText.Value = cityData.guiShu;
        }
        else
        {
            yblLvText.Value = $"{city.yblLv}级";
            nxsLvText.Value = $"{city.nxsLv}级";
            AdmitFamily(cityData.jiaZuId);
        }
        Refreshed?.Invoke(cityData);
    }

    /// <summary>
    /// With 1 here the city's marker no longer counts as news, since it tests this entry for 0 when
    /// it starts.
    /// </summary>
    public void NewCityCallBack() => Record.cityPointsFirst[int.Parse(newCityId)] = 1;

    public void OnClickAttack()
    {
        // With 3 tokens the battle is entered at 2, and the count returns to 3 if the entry
        // returns false.
        if (!IsAttackRefused())
            SetOut(tokens: 1, () => checkpointManager.OnClickBattleByCity(cityData, cityData.checkpointId, cityData.id));
    }

    /// <summary>招募: shows the recruiting posting.</summary>
    public void OnClickZhaoMuSetByCity() => naXingSetPanelDisplay.OpenByCity(naXingSetPanelType = RecruitingPosting);

    /// <summary>聚宝: shows the income posting.</summary>
    public void OnClickJuBaoSetByCity() => naXingSetPanelDisplay.OpenByCity(naXingSetPanelType = IncomePosting);

    public void OnClickPaiQian()
    {
        // Families cannot recruit, so there is nothing to ask.
        if (naXingSetPanelType == RecruitingPosting)
            OnClickSelectZhongMen();
        else if (naXingSetPanelType == IncomePosting)
            selectPaiQianPanel.PopIn(PopSeconds);
    }

    public void OnClickSelectZhongMen() => OpenPicker(selectZhongMenPanelDisplay);

    public void OnClickSelectJiaZu() => OpenPicker(selectJiaZuPanelDisplay);

    /// <summary>
    /// Recruiting goes by nxsLv and income by yblLv. Without a holding neither pattern matches, so
    /// the maximum is 0.
    /// </summary>
    public int getMaxPaiQianNum() => (naXingSetPanelType, Holding) switch
    {
        (RecruitingPosting, { } city) => Capacity.Recruiters(city.nxsLv),
        (IncomePosting, { } city) => Capacity.Traders(city.yblLv),
        _ => 0,
    };

    public int getPanelType() => naXingSetPanelType switch
    {
        RecruitingPosting => SelectZhongMenPanelDisplay.ZM_PANEL,
        IncomePosting => PostingPicker.JB_PANEL,
        _ => 0,
    };

    public PaiQianDTO? getPaiQianDTO() => naXingSetPanelType switch
    {
        RecruitingPosting => Holding?.nxsPaiQian,
        IncomePosting => Holding?.yblPaiQian,
        _ => null,
    };

    public void OnClickConfirmPaiQian(int paiQianType, int paiQianJingJIe, string paiQianId, int paiQianNum)
    {
        // There is no posting while the city is not taken, so nothing is assigned then.
        if (getPaiQianDTO() is not { } posting)
            return;
        var duty = naXingSetPanelType == RecruitingPosting ? Duty.Recruiting : Duty.Production;
        posting.Reassign(Record, duty, paiQianType, paiQianJingJIe, paiQianId, paiQianNum);
        naXingSetPanelDisplay.RefreshByCity();
    }

    private void OpenPicker(PostingPicker picker)
    {
        // Only the income posting opens this choice; on the way to recruiters, hiding it changes
        // nothing.
        selectPaiQianPanel.SetActive(false);
        (picker.owner, picker.maxPaiQianNums) = (this, getMaxPaiQianNum());
        picker.Open(getPanelType(), getPaiQianDTO());
    }

    private void AdmitFamily(string familyId)
    {
        var family = commonModule.jiaZhuDataStore.dataMap[familyId];
        // Each drawing of a taken city comes here. TryAdd fails for a family already in the
        // record, so its current numbers are not overwritten and the tip is not repeated. A family
        // of 30 joins with all 30 in daiMing.
        if (Record.jiaZhu.TryAdd(familyId, new PlayerJiaZhuData { totalNums = family.totalNum, daiMing = family.totalNum }))
            Tip.Instance.Display($"{family.jiaZuname}加入了沧珞盟");
    }
}
