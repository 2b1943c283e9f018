using CangLuo.Game.Adverts;

namespace CangLuo.Scenes.Adverts;

/// <summary>
/// The advert service of a build that has no network: its advert is a poster with a countdown. Seen through, it rewards
/// once; closed early, not at all.
/// </summary>
public sealed class LocalRewardedVideo : IRewardedVideoSdk
{
    public const float Seconds = 5;

    private bool initialised;
    private string? loadedFor;

    public event Action? Loaded, LoadFailed, VideoStarted, VideoEnded, PlaybackFailed, Clicked, Rewarded, Closed;

    public void SetChannel(string channel, string subChannel) => Log.Info($"广告渠道 {channel}/{subChannel}");

    public void SetDebugLogging(bool enabled) => Log.Info($"广告调试日志 {enabled}");

    public void Init(string appId, string appKey) => initialised = appId != "" && appKey != "";

    public void Load(string placementId, IReadOnlyDictionary<string, string> extras)
    {
        loadedFor = initialised ? placementId : null;
        (initialised ? Loaded : LoadFailed)?.Invoke();
    }

    public bool IsReady(string placementId) => loadedFor == placementId;

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            PlaybackFailed?.Invoke();
            return;
        }
        loadedFor = null;
        Stage.Themed(Theme.Teal, () => AdvertPoster.Show(Seconds, () => Clicked?.Invoke(), Finish));
        VideoStarted?.Invoke();
    }

    private void Finish(bool seenThrough)
    {
        if (seenThrough)
        {
            VideoEnded?.Invoke();
            Stage.Play("reward");
            Rewarded?.Invoke();
        }
        Closed?.Invoke();
    }
}
