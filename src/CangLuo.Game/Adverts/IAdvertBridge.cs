namespace CangLuo.Game.Adverts;

public enum AdvertEvent { Initialised, Shown, Error, Clicked, Closed, VideoStarted, VideoEnded, Rewarded }

/// <summary>Something that happened to an advert; an error comes with its code and message.</summary>
public readonly record struct AdvertNews(AdvertEvent Event, int Code = 0, string Message = "");

/// <summary>Hears the second advert service on any thread, and reacts on the main one.</summary>
public sealed class AdvertListener(Action<AdvertNews> react)
{
    private readonly Engine engine = Engine.Current;

    public void Hear(AdvertNews news) => engine.Post(() => react(news));
}

/// <summary>The second advert service.</summary>
public interface IAdvertBridge
{
    void ShowReward(string userId, AdvertListener listener);

    void ShowInterstitial(AdvertListener listener);

    void ShowHorizontalInterstitial(AdvertListener listener);

    void ShowToast(string message);
}
