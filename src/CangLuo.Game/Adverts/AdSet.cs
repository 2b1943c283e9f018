using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;

namespace CangLuo.Game.Adverts;

/// <summary>
/// The older link to rewarded adverts, alive to the end of the run. It refuses every request until the service has
/// initialised.
/// </summary>
public sealed class AdSet : BridgeWrapper<AdSet>
{
    private readonly string userId = $"{Guid.NewGuid()}";
    private AdvertRequest? request;
    private bool initFinish;

    public void ShowReward(LetterDisplay letterDisplay, PlayerDataStore playerDataStore, Flowchart commonFlowchart) =>
        Show(new AdvertRequest(playerDataStore, commonFlowchart, letterDisplay), Success);

    public void ShowReward(PlayerDataStore playerDataStore, Flowchart commonFlowchart) =>
        Show(new AdvertRequest(playerDataStore, commonFlowchart), Success2);

    public void Success()
    {
        request?.DoubleLetter();
        request = null;
    }

    public void Success2() => request?.BoostCultivation();

    protected override void OnInitialised() => initFinish = true;

    /// <summary>Asking for the instance makes this the one, so that later copies destroy themselves.</summary>
    protected override void OnEnable() => Object.KeepAcrossLoads = Instance == this;

    protected override void Start()
    {
        Log.Info("AdSet Start()");
        Log.Info("AdSet Init()");
        base.Start();
    }

    private void Show(AdvertRequest asker, Action grant)
    {
        if (!initFinish)
        {
            asker.commonFlowchart.TellAndEnd("广告未加载成功，可尝试重新启动游戏。");
            return;
        }
        request = asker;
        bridge.ShowReward(userId, new AdvertListener(news =>
        {
            if (news.Event == AdvertEvent.Rewarded)
                grant();
            else if (news.Event == AdvertEvent.Error)
                ShowToast($"激励广告{ErrorText(news)}");
        }));
    }
}
