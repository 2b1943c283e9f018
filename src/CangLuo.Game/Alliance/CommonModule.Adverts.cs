using CangLuo.Game.Adverts;

namespace CangLuo.Game.Alliance;

/// <summary>A panel that asks for an advert and remembers for itself what the reward is.</summary>
public interface IAdvertRewardee
{
    void AdCallback();
}

// What adverts buy. Rewards are worked out when they are granted, since the game goes on while an advert plays.
public sealed partial class CommonModule
{
    public const int AD_TYPE_ADD_DOUBLE_TIME = 0;
    public const int AD_TYPE_SHUA_XING_HUO_LIANG = 1;
    public const int AD_TYPE_REWARD_PANEL = 2;
    public const int AD_TYPE_ADD_BIGUAN_SUCCESS_RATE = 3;

    /// <summary>After this many adverts in a day, rewards are granted without one.</summary>
    public const int adCoutCurrentDayMax = 20;

    /// <summary>Shop restocks (刷新货量) a day.</summary>
    private const int maxShuaXingHuoLiang = 5;

    private const int DoubleMinutesPerAdvert = 60, DoubleMinutesOffered = 480;

    private readonly Lock lockObj = new();
    private bool canShowRewardSuccess;

    public IAdvertRewardee? rewardPanel, xiuLianSetDisplay;
    public SceneObject? AddDoubleHoursPanelgPanel, ShuaXingHuoLiangPanel;
    public Text? AddDoubleHoursPanelText, ShuaXingHuoLiangText;

    public bool HasAdvertsLeft => AdvertsLeft > 0;

    private int AdvertsLeft => adCoutCurrentDayMax - Record.adCoutCurrentDay;

    private string Allowance => AdvertsLeft < 0 ? "每日20个广告限免，直接获得奖励" : $"每日20个广告限免，剩余{AdvertsLeft}个";

    /// <summary>Starts the advert count again on a new day. Whoever offers an advert calls this first.</summary>
    public void ResetAdvertCountOnNewDay()
    {
        if (DateText.IsOfEarlierDay(Record.adLastTime))
            (Record.adLastTime, Record.adCoutCurrentDay) = (DateText.Now, 0);
    }

    public void DisplayAddDoubleHoursPanel()
    {
        if (Tip.Refuses(Record.timeDTO.doubleMinutes >= DoubleMinutesOffered, "已达到上限8小时"))
            return;
        ResetAdvertCountOnNewDay();
        if (!HasAdvertsLeft)
        {
            OnClickAddDoubleHours();
            return;
        }
        AddDoubleHoursPanelgPanel?.PopIn(DialogPopSeconds);
        AddDoubleHoursPanelText?.Value = $"观看广告延长双倍收益时长1小时？（上限8小时，{Allowance}）";
    }

    public void OnClickAddDoubleHours() => ShowReward(AD_TYPE_ADD_DOUBLE_TIME);

    public void DisplayShuaXingHuoLiangPanel()
    {
        if (DateText.IsOfEarlierDay(Record.shuaXingHuoLiangTime))
            Record.shuaXingHuoLiang = 0;
        var restocksLeft = maxShuaXingHuoLiang - Record.shuaXingHuoLiang;
        if (Tip.Refuses(restocksLeft <= 0, "今日刷新次数已经用完。"))
            return;
        ResetAdvertCountOnNewDay();
        if (!HasAdvertsLeft)
        {
            OnClickShuaXingHuoLiang();
            return;
        }
        ShuaXingHuoLiangPanel?.PopIn(DialogPopSeconds);
        ShuaXingHuoLiangText?.Value = $"观看广告立即刷新商品货量（包含特殊商品）？（今日剩余刷新次数{restocksLeft}）（{Allowance}）";
    }

    public void OnClickShuaXingHuoLiang()
    {
        ShuaXingHuoLiangPanel?.SetActive(false);
        ShowReward(AD_TYPE_SHUA_XING_HUO_LIANG);
    }

    /// <summary>Asks for a reward: through an advert, or at once when the day's adverts are used up.</summary>
    public void ShowReward(int type)
    {
        if (type is < AD_TYPE_ADD_DOUBLE_TIME or > AD_TYPE_ADD_BIGUAN_SUCCESS_RATE)
            return;
        lock (lockObj)
            canShowRewardSuccess = true;
        if (canMianGuang || !HasAdvertsLeft)
            ShowRewardSuccess(type);
        else
            QovVantorAdsSDK.Instance.ShowReward(this, type);
    }

    /// <summary>Grants the reward once for each request, however often the advert service reports it, and saves.</summary>
    public void ShowRewardSuccess(int type)
    {
        lock (lockObj)
        {
            if (!canShowRewardSuccess)
                return;
            canShowRewardSuccess = false;
        }
        Record.adLastTime = DateText.Now;
        Record.adCoutCurrentDay++;
        Tip.Instance.Display($"{Grant(type)}（{Allowance}）");
        playerDataStore.AutoSaveData();
    }

    /// <returns>The announcement.</returns>
    private string Grant(int type)
    {
        switch (type)
        {
            case AD_TYPE_ADD_DOUBLE_TIME:
                Record.timeDTO.doubleMinutes += DoubleMinutesPerAdvert;
                displayDeskData();
                displayDeskTimeData();
                return "获得奖励，双倍收益时长增加一小时";
            case AD_TYPE_SHUA_XING_HUO_LIANG:
                Record.shuaXingHuoLiangTime = DateText.Now;
                Record.shuaXingHuoLiang++;
                Record.bussinessRemain.Clear();
                return "获得奖励，商品货量已刷新";
            case AD_TYPE_ADD_BIGUAN_SUCCESS_RATE:
                xiuLianSetDisplay?.AdCallback();
                return "获得奖励，闭关成功率提高";
            default:
                rewardPanel?.AdCallback();
                return "获得奖励";
        }
    }
}
