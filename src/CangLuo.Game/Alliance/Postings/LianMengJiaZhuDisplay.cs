/*
 * Shows the levels of four alliance buildings and lets the player post a sect or a family to the
 * trading house. The posting dialog's panelTypeByLm decides whether there is a posting to edit;
 * the picker opened here gets its cap, kind of work and old posting from this class and reports
 * back through OnClickConfirmPaiQian. That call changes the player's record and then redraws the
 * posting dialog.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Postings;

/// <summary>联盟建筑: the alliance dialog's buildings tab, and the posting of its trading house.</summary>
public sealed class LianMengJiaZhuDisplay : Component, IPostingOwner
{
    public required Text ldsLvText { get; init; }
    public required Text lqsLvText { get; init; }
    public required Text lfsLvText { get; init; }
    public required Text yblLvText { get; init; }
    public required QovPlayerDataStore playerDataStore { get; init; }

    /// <summary>The small choice between a sect and a family.</summary>
    public required SceneObject selectPaiQianPanel { get; init; }

    public required SelectZhongMenPanelDisplay selectZhongMenPanelDisplay { get; init; }
    public required SelectJiaZuPanelDisplay selectJiaZuPanelDisplay { get; init; }
    public required NaXingSetPanelDisplay naXingSetPanelDisplay { get; init; }

    /// <summary>
    /// TradingHouse is 0, the property's default, so this holds until OpenByLm is given another
    /// value.
    /// </summary>
    private bool AtTradingHouse => naXingSetPanelDisplay.panelTypeByLm == NaXingSetPanelDisplay.TradingHouse;

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    public void Display(QovPlayerDataDTO record)
    {
        ldsLvText.Value = $"{record.ldsLv}级";
        lqsLvText.Value = $"{record.lqsLv}级";
        lfsLvText.Value = $"{record.lfsLv}级";
        yblLvText.Value = $"{record.yblLv}级";
    }

    public void OnClickPaiQian() => selectPaiQianPanel.SetActive(true);

    public void OnClickSelectZhongMen() => Open(selectZhongMenPanelDisplay);

    public void OnClickSelectJiaZu() => Open(selectJiaZuPanelDisplay);

    /// <summary>
    /// The cap follows the trading house's level; in other modes it is that of level 1.
    /// </summary>
    public int getMaxPaiQianNum() => Capacity.Traders(AtTradingHouse ? Record.yblLv : 1);

    public int getPanelType() => AtTradingHouse ? PostingPicker.JB_PANEL : 0;

    public PaiQianDTO? getPaiQianDTO() => AtTradingHouse ? Record.yblPaiQian : null;

    public void OnClickConfirmPaiQian(int paiQianType, int paiQianJingJIe, string paiQianId, int paiQianNum)
    {
        getPaiQianDTO()?.Reassign(Record, Duty.Production, paiQianType, paiQianJingJIe, paiQianId, paiQianNum);
        // Has to follow the change to the record, which it reads; the remark is not redrawn.
        naXingSetPanelDisplay.RefreshByLm();
    }

    private void Open(PostingPicker picker)
    {
        selectPaiQianPanel.SetActive(false);
        (picker.owner, picker.maxPaiQianNums) = (this, getMaxPaiQianNum());
        picker.Open(getPanelType(), getPaiQianDTO());
    }
}
