/*
 * Plays every kind of advert as the local poster and passes what happens on to the listener as
 * news. The public methods differ in length and in the events earned by watching to the end; the
 * private Show does the rest.
 */
using CangLuo.Game.Adverts;

namespace CangLuo.Scenes.Adverts;

/// <summary>The second advert service of a build that has no network: it shows the same poster, and toasts as tips.</summary>
public sealed class LocalAdvertBridge : IAdvertBridge
{
    private const float InterstitialSeconds = 2;

    public void ShowReward(string userId, AdvertListener listener)
    {
        Show(listener, LocalRewardedVideo.Seconds, AdvertEvent.VideoEnded, AdvertEvent.Rewarded);
        // Show has already reported Shown, so the listener hears of the start after it.
        listener.Hear(new AdvertNews(AdvertEvent.VideoStarted));
    }

    public void ShowInterstitial(AdvertListener listener) => Show(listener, InterstitialSeconds);

    public void ShowHorizontalInterstitial(AdvertListener listener) => Show(listener, InterstitialSeconds);

    public void ShowToast(string message) => Tip.Instance.Display(message);

    private static void Show(AdvertListener listener, float seconds, params AdvertEvent[] whenSeenThrough)
    {
        Stage.Themed(Theme.Teal, () => AdvertPoster.Show(seconds, () => Report(AdvertEvent.Clicked), Finish));
        Report(AdvertEvent.Shown);

        void Report(AdvertEvent happened) => listener.Hear(new AdvertNews(happened));

        void Finish(bool seenThrough)
        {
            // Closed comes last either way; a reward seen through gives VideoEnded, Rewarded,
            // Closed.
            if (seenThrough)
                Array.ForEach(whenSeenThrough, Report);
            Report(AdvertEvent.Closed);
        }
    }
}
