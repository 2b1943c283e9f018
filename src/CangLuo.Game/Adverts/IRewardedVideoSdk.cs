namespace CangLuo.Game.Adverts;

/// <summary>The rewarded-video service. Its events may come from any thread.</summary>
public interface IRewardedVideoSdk
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? VideoStarted;
    event Action? VideoEnded;
    event Action? PlaybackFailed;
    event Action? Clicked;

    /// <summary>Once for each advert watched to its reward.</summary>
    event Action? Rewarded;

    event Action? Closed;

    void SetChannel(string channel, string subChannel);

    void SetDebugLogging(bool enabled);

    void Init(string appId, string appKey);

    void Load(string placementId, IReadOnlyDictionary<string, string> extras);

    bool IsReady(string placementId);

    void Show(string placementId);
}

/// <summary>What one game is known by to the advert service.</summary>
public sealed record AdvertAccount(string AppId, string AppKey, string PlacementId, string Channel, string SubChannel)
{
    /// <summary>The account of one of the <see cref="Games"/>, from the settings.</summary>
    public static AdvertAccount Of(string game) => Settings.Section<Dictionary<string, AdvertAccount>>("adverts")[game];
}
