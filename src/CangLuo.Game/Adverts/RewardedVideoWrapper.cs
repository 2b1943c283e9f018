namespace CangLuo.Game.Adverts;

/// <summary>
/// One game's link to the advert service: it keeps an advert loaded and reports rewards on the main thread. The first
/// one to wake lives to the end of the run, so its object belongs directly under a scene's root.
/// </summary>
public abstract class RewardedVideoWrapper<T>(string game) : Component where T : RewardedVideoWrapper<T>
{
    protected const string NotReadyTip = "广告未加载成功，可等待或者尝试重新启动游戏。";

    private static readonly Dictionary<string, string> Extras = new()
    {
        ["UserId"] = "test_user_id",
        ["UserExtraData"] = "test_user_extra_data",
    };

    /// <summary>The live wrapper; none before the first has woken.</summary>
    public static T? instance => Engine.Shared<Live>().Wrapper is { IsDestroyed: false } wrapper ? wrapper : null;

    public static T Instance => instance ?? throw new InvalidOperationException($"No scene has made a {typeof(T).Name} yet.");

    public required IRewardedVideoSdk sdk { get; init; }

    protected bool IsReady => sdk.IsReady(Account.PlacementId);

    private AdvertAccount Account => AdvertAccount.Of(game);

    /// <summary>An advert was watched to its reward.</summary>
    public abstract void Success();

    public void loadVideo() => sdk.Load(Account.PlacementId, Extras);

    public void showVideo()
    {
        if (IsReady)
            sdk.Show(Account.PlacementId);
        else
            loadVideo();
    }

    protected override void Awake()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }
        Engine.Shared<Live>().Wrapper = (T)this;
        Object.KeepAcrossLoads = true;
    }

    protected override void Start() => Init();

    private void Init()
    {
        sdk.SetChannel(Account.Channel, Account.SubChannel);
        sdk.SetDebugLogging(true);
        sdk.Init(Account.AppId, Account.AppKey);

        // Loads, starts, clicks and failures need no answer.
        var engine = Engine.Current;
        sdk.VideoEnded += () => engine.Post(KeepOneLoaded);
        sdk.Rewarded += () => engine.Post(() =>
        {
            Success();
            KeepOneLoaded();
        });
        sdk.Closed += () => engine.Post(KeepOneLoaded);
        loadVideo();
    }

    private void KeepOneLoaded()
    {
        if (!IsReady)
            loadVideo();
    }

    private sealed class Live
    {
        public T? Wrapper { get; set; }
    }
}
