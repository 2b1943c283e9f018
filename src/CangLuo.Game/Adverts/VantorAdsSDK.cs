/*
 * Turns a scene's request into a rewarded video and, once that is watched, into a doubled letter
 * or a cultivation boost. Show stores the request and, if an advert is ready, the kind of reward;
 * Success reads both later. One request is held at a time, so a newer one replaces it.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;

namespace CangLuo.Game.Adverts;

/// <summary>The role-playing game's adverts: they double a letter or boost the next cultivation.</summary>
public sealed class VantorAdsSDK() : RewardedVideoWrapper<VantorAdsSDK>(Games.RolePlaying)
{
    private AdvertRequest? request;
    private Reward type;

    private enum Reward { None = -1, DoubleLetter, BoostCultivation }

    public void ShowReward(LetterDisplay letterDisplay, PlayerDataStore playerDataStore, Flowchart commonFlowchart) =>
        Show(Reward.DoubleLetter, new AdvertRequest(playerDataStore, commonFlowchart, letterDisplay));

    public void ShowReward(PlayerDataStore playerDataStore, Flowchart commonFlowchart) =>
        Show(Reward.BoostCultivation, new AdvertRequest(playerDataStore, commonFlowchart));

    /// <summary>
    /// Passes the stored request back in, so Show leaves it as it was; None matches neither branch
    /// of Success.
    /// </summary>
    public void ShowRewardTest() => Show(Reward.None, request);

    public override void Success()
    {
        if (type == Reward.DoubleLetter)
            Success0();
        else if (type == Reward.BoostCultivation)
            Success1();
    }

    private void Success0()
    {
        request?.DoubleLetter();
        // With the request cleared, a repeated reward event cannot double the same letter again.
        request = null;
    }

    private void Success1() => request?.BoostCultivation();

    private void Show(Reward reward, AdvertRequest? asker)
    {
        request = asker;
        if (IsReady)
            type = reward;
        else if (request is { commonFlowchart.IsDestroyed: false })
            request.commonFlowchart.TellAndEnd(NotReadyTip);
        // Also runs when no advert was ready: it then starts loading one, so a later try can
        // succeed.
        showVideo();
    }
}

/// <summary>A tester's button that shows an advert with no reward.</summary>
public sealed class AdControl : Component
{
    public void OnClickSeeAd() => VantorAdsSDK.Instance.ShowRewardTest();
}
