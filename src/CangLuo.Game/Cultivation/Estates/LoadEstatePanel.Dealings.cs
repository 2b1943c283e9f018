using System.Collections.Immutable;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Estates;

// Buy-outs, gifts and challenges. Each has three sizes or none, and the steward brings its answer on the next day.
public sealed partial class LoadEstatePanel
{
    /// <summary>No power sells once its share is down to this.</summary>
    public const int UnsellableShare = 10;

    /// <summary>The price of a gift, by its level less one.</summary>
    public static readonly ImmutableArray<int> sendNeedLingShi = [100, 200, 400];

    /// <summary>The price of an offer.</summary>
    public static readonly ImmutableArray<int> buyNeedLingShi = [500, 1000, 2000];

    /// <summary>What comes back when it is refused.</summary>
    public static readonly ImmutableArray<int> buyNeedLingShiReturnWhenLose = [400, 900, 1900];

    private const int LeastContestedShare = 20, ContestHour = 5;

    private int currentBuySuccess, currentBuyLevel;

    private Power Rival => powerStore.DomainMap[currentPowerId];

    private OrderedDictionary<string, int> Shares => Record.estate[currentEstateId].proportion;

    private int Funds => Record.myPower.repertory.Held(Stock.Stones);

    private string ShortOfFunds => $"烟雨楼的灵石库存不足。（当前库存：{Funds}）";

    /// <summary>The six great sects are above all dealings.</summary>
    public static bool IsGreatSect(string powerId) => powerId is [>= '1' and <= '6'];

    /// <returns>The chance in percent that an offer is accepted.</returns>
    public static int OfferChance(int favour, int level, int hard) =>
        Math.Clamp(favour * 6 / 10 + (level is >= 1 and <= 3 ? level * 15 - 5 : 0) - hard, 0, 100);

    /// <summary>Weighs a buy-out offer; the steward gives his opinion and asks whether to make it.</summary>
    public void OnClickBug(int level)
    {
        KeepStonesListed();
        if (OfferRefusal(level) is { } refusal)
        {
            Refuse(refusal);
            return;
        }
        (currentBuySuccess, currentBuyLevel) = (OfferChance(Record.power[currentPowerId].friendValue, level, Rival.hard), level);
        flowChat.ExecuteBlock(currentBuySuccess switch
        {
            < 30 => MenuBlocks.OfferUnlikely,
            < 60 => MenuBlocks.OfferWorthTrying,
            < 90 => MenuBlocks.OfferLikely,
            _ => MenuBlocks.OfferAlmostSure,
        });
    }

    public void OnClickBugVerify()
    {
        Pay(buyNeedLingShi[currentBuyLevel - 1]);
        Queue(new DelayTask
        {
            type = DelayTaskType.BUY,
            isSuccess = Dice.Range(1, 100) < currentBuySuccess,
            estateId = currentEstateId,
            level = currentBuyLevel,
            triggerHour = timeControl.hour,
        });
    }

    public void OnClickSend(int level)
    {
        KeepStonesListed();
        if (IsGreatSect(currentPowerId))
        {
            Refuse("该势力为岚汐六大宗门之一，寻常送礼无法提高友好度。");
        }
        else if (Funds < sendNeedLingShi[level - 1])
        {
            Refuse(ShortOfFunds);
        }
        else
        {
            Pay(sendNeedLingShi[level - 1]);
            Queue(new DelayTask { type = DelayTaskType.SEND, isSuccess = true, level = level, triggerHour = timeControl.hour });
            flowChat.ExecuteBlock(MenuBlocks.GiftSent);
        }
    }

    public void OnClickBattle()
    {
        if (ChallengeRefusal() is { } refusal)
        {
            Refuse(refusal);
            return;
        }
        Queue(new DelayTask { type = DelayTaskType.BATTLE, estateId = currentEstateId, triggerHour = ContestHour });
        Record.playerEvent.event5_appoint = true;
        flowChat.ExecuteBlock(MenuBlocks.ChallengeSent);
    }

    private string? OfferRefusal(int level)
    {
        if (IsGreatSect(currentPowerId))
            return "该势力为岚汐六大宗门之一，用灵石无法收购。";
        var pending = Record.delayTask.Values.FirstOrDefault(task =>
            task.powerId == currentPowerId && task.type is DelayTaskType.BUY or DelayTaskType.BATTLE);
        return pending?.type switch
        {
            DelayTaskType.BUY => "当前已对该势力发起了收购，需等收购结束后才能再次发起。",
            DelayTaskType.BATTLE => "当前已对该势力发起了战书，需等对战结束后才能再次发起。",
            _ when Funds < buyNeedLingShi[level - 1] => ShortOfFunds,
            _ when Shares.Held(currentPowerId) <= UnsellableShare => "该势力的产业份额只剩10%，不可能收购成功。",
            _ => null,
        };
    }

    private string? ChallengeRefusal()
    {
        if (IsGreatSect(currentPowerId))
            return "该势力为岚汐六大宗门之一，不能向他们发起挑战。";
        if (Record.playerEvent.event5_appoint)
            return "当前已对其他势力发起了战书，需等对战结束后才能再次发起。";
        if (Hero.bigLevel != Rival.bigLevel)
            return $"该产业等级为{"丙乙甲特"[Rival.bigLevel]}等，需要{LevelConstant.bigLevelArray[Rival.bigLevel]}境才能挑战。";
        if (Shares.Held(EstateIncome.Family) <= 0)
            return "辛家在该产业没有份额，不能发起战书。";
        return Shares.Held(currentPowerId) < LeastContestedShare ? "该势力的产业份额低于20%，为避免关系恶化，不能发起战书。" : null;
    }

    /// <summary>A warehouse emptied of spirit stones has no row for them, and so no way to put the missing funds in.</summary>
    private void KeepStonesListed()
    {
        if (Record.myPower.repertory.TryAdd(Stock.Stones, 0))
            EstateManager.Instance.needRefreshRepertoryPanel = true;
    }

    private void Refuse(string reason)
    {
        UnLockItme();
        flowChat.Tell(reason);
    }

    private void Pay(int stones)
    {
        Record.myPower.repertory.Gain(Stock.Stones, -stones);
        EstateManager.Instance.needRefreshRepertoryPanel = true;
    }

    private void Queue(DelayTask task)
    {
        (task.powerId, task.triggerDay) = (currentPowerId, 1);
        Record.delayTask.Add($"{Guid.NewGuid()}", task);
    }
}
