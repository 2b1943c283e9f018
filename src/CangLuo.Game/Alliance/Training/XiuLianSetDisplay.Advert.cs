using System.Collections.Immutable;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Training;

// The advert that raises the success rate. A bought bonus belongs to its realm, in any sect, until a batch uses it.
public sealed partial class XiuLianSetDisplay : IAdvertRewardee
{
    private const float OfferPopSeconds = 0.2f;

    /// <summary>Percentage points, by realm.</summary>
    private static readonly ImmutableArray<int> AddSuccessRateValueArray = [20, 10, 2];

    private readonly bool[] isAddSuccessRateArray = new bool[AddSuccessRateValueArray.Length];

    /// <summary>The dialog may show another realm, or none, by the time the advert ends.</summary>
    private int askingRealm;

    public required SceneObject AddSuccessRatePanel { get; init; }
    public required Text AddSuccessRatePanelText { get; init; }

    private int AdvertBonus => isAddSuccessRateArray[currentJinjie] ? AddSuccessRateValueArray[currentJinjie] : 0;

    public void DisplayAddSuccessRatePanel()
    {
        if (Tip.Refuses(isAddSuccessRateArray[currentJinjie], "当前成功率已提高。"))
            return;
        commonModule.ResetAdvertCountOnNewDay();
        if (!commonModule.HasAdvertsLeft)
        {
            OnClickAddSuccessRate();
            return;
        }
        AddSuccessRatePanel.PopIn(OfferPopSeconds);
        AddSuccessRatePanelText.Value =
            $"{XiuLianQueueDisplay.Promotion(currentJinjie)}。是否观看广告提高成功率{AddSuccessRateValueArray[currentJinjie]}%?";
    }

    public void OnClickAddSuccessRate()
    {
        askingRealm = currentJinjie;
        AddSuccessRatePanel.SetActive(false);
        commonModule.ShowReward(CommonModule.AD_TYPE_ADD_BIGUAN_SUCCESS_RATE);
    }

    public void AdCallback()
    {
        isAddSuccessRateArray[askingRealm] = true;
        if (currentJinjie != Disciples.NoRealm)
            ReCulSuccessRate();
    }
}
