using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.Adverts;

/// <summary>Shows an advert in the advert scene, and at its end rewards the letter that was handed over.</summary>
public abstract class AdvertSceneWrapper<T> : BridgeWrapper<T> where T : AdvertSceneWrapper<T>
{
    private const string userId = "123";

    private string letterKey = "";

    public required PlayerDataStore playerDataStore { get; init; }

    protected PlayerDataDTO Record => playerDataStore.playerDataDTO;

    /// <summary>The letter's key is used up, so a second advert grants nothing.</summary>
    public void ShowReward()
    {
        letterKey = Prefs.GetString(LETTER_KEY);
        Prefs.DeleteKey(LETTER_KEY);
        bridge.ShowReward(userId, new AdvertListener(React));
    }

    public void BackScence()
    {
        playerDataStore.HandOff();
        HandOff.WriteArrival(Record.position.ToPoint());
        Scene.Load(Record.position.secceIndex);
    }

    public void Success()
    {
        if (IsDestroyed || !Record.letter.TryGetValue(letterKey, out var letter))
            return;
        foreach (var (id, amount) in letter.resourse ?? [])
            Grant(id, amount);
        letter.hadAd = true;
        Prefs.SetInt(AFTER_AD, 1);
    }

    protected abstract void Grant(string goodsId, int amount);

    protected override void OnInitialised() => ShowReward();

    private void React(AdvertNews news)
    {
        ShowToast("激励广告" + news.Event switch
        {
            AdvertEvent.Clicked => "点击->OnClick",
            AdvertEvent.Closed => "关闭->OnClose",
            AdvertEvent.Rewarded => "获取奖励成功->OnReward",
            AdvertEvent.Shown => "获曝光->OnShow",
            AdvertEvent.VideoStarted => "视频开始播放->OnVideoStart",
            AdvertEvent.VideoEnded => "视频播放结束->OnVideoEnd",
            _ => ErrorText(news),
        });
        if (news.Event == AdvertEvent.VideoEnded)
            Success();
    }
}

/// <summary>Puts twice the letter's goods into the bag.</summary>
public sealed class AdSet2 : AdvertSceneWrapper<AdSet2>
{
    protected override void Grant(string goodsId, int amount) => Record.Gain(goodsId, AdvertRequest.bei * amount);
}

/// <summary>Puts the letter's goods into the warehouse once more.</summary>
public sealed class AdSet3 : AdvertSceneWrapper<AdSet3>
{
    protected override void Grant(string goodsId, int amount) => Record.myPower.repertory.Gain(goodsId, amount);
}
