/*
 * Keeps the hub and reward type of a request while a video plays, so that Success, which the base
 * class posts to the main thread, can hand the type back to that hub.
 */
using CangLuo.Game.Alliance;

namespace CangLuo.Game.Adverts;

/// <summary>The alliance game's adverts: each reward goes back to the hub that asked.</summary>
public sealed class QovVantorAdsSDK() : RewardedVideoWrapper<QovVantorAdsSDK>(Games.Alliance)
{
    private CommonModule? commonModule;
    private int type;

    public void ShowReward(CommonModule commonModule, int type)
    {
        this.commonModule = commonModule;
        if (IsReady)
        {
            this.type = type;
            showVideo();
        }
        else
        {
            Tip.Instance.Display(NotReadyTip);
            loadVideo();
        }
    }

    public override void Success()
    {
        // The hub may be gone by the time the advert ends; its reward is then dropped.
        if (commonModule is { IsDestroyed: false })
            commonModule.ShowRewardSuccess(type);
    }
}
