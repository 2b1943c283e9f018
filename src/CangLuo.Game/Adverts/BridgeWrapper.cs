namespace CangLuo.Game.Adverts;

/// <summary>What the three wrappers of the second advert service share. None of them asks it to initialise.</summary>
public abstract class BridgeWrapper<T> : MonoSingleton<T> where T : BridgeWrapper<T>
{
    public required IAdvertBridge bridge { get; init; }

    /// <summary>Would hear the result of the service's initialisation.</summary>
    public AdvertListener? InitListener { get; private set; }

    public void ShowInsert() => bridge.ShowInterstitial(InterstitialListener("插屏广告"));

    public void ShowHorizontalInsert() => bridge.ShowHorizontalInterstitial(InterstitialListener("横屏插屏广告"));

    public void ShowToast(string message) => bridge.ShowToast(message);

    // The service has no splash advert and loads nothing ahead.
    public void ShowSplash() { }

    public void PreLoadReward() { }

    public void PreLoadInsert() { }

    public void PreLoadHorizontalInsert() { }

    protected static string ErrorText(AdvertNews news) => $"加载错误->OnError-> errorCode:{news.Code},errorMessage:{news.Message}";

    protected abstract void OnInitialised();

    protected override void Start() => Init();

    private void Init() => InitListener = new AdvertListener(news =>
    {
        if (news.Event == AdvertEvent.Initialised)
            OnInitialised();
    });

    private AdvertListener InterstitialListener(string kind) => new(news =>
    {
        var happened = news.Event switch
        {
            AdvertEvent.Clicked => "点击->OnClick",
            AdvertEvent.Closed => "关闭->OnClose",
            AdvertEvent.Shown => "播放->OnShow",
            AdvertEvent.Error => ErrorText(news),
            _ => null,
        };
        if (happened is not null)
            ShowToast(kind + happened);
    });
}
