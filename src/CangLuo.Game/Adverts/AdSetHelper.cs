using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.World;
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.Adverts;

/// <summary>A role-playing scene's way to the adverts of both services.</summary>
public sealed class AdSetHelper : Component
{
    public required PlayerDataStore playerDataStore { get; init; }
    public required Flowchart commonFlowchart { get; init; }

    /// <summary>The hero; absent in battle.</summary>
    public SceneObject? Player { get; init; }

    public void ShowRewardByNewAd(LetterDisplay letterDisplay) =>
        VantorAdsSDK.Instance.ShowReward(letterDisplay, playerDataStore, commonFlowchart);

    public void ShowRewardByNewAd() => VantorAdsSDK.Instance.ShowReward(playerDataStore, commonFlowchart);

    public void ShowReward(LetterDisplay letterDisplay) =>
        AdSet.Instance.ShowReward(letterDisplay, playerDataStore, commonFlowchart);

    public void ShowReward() => AdSet.Instance.ShowReward(playerDataStore, commonFlowchart);

    /// <summary>Writes the hand-off to the advert scene. The caller must switch to that scene next.</summary>
    public void ShowReward2(string letterKey)
    {
        var record = playerDataStore.playerDataDTO;
        record.position.Mark(Player?.Position ?? default);
        HandOff.WriteRecordAndClock(record);
        Prefs.SetString(LETTER_KEY, letterKey);
    }

    /// <summary>Announces a reward that was granted in the advert scene.</summary>
    protected override void Start()
    {
        if (Prefs.GetInt(AFTER_AD) != 1)
            return;
        Prefs.DeleteKey(AFTER_AD);
        commonFlowchart.TellAndEnd(AdvertRequest.DoubledNews);
    }
}
