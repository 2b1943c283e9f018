/*
 * Carries out the tasks that wait in Record.delayTask. HandleDelayTask, called at each change of
 * the hour, counts down the days and passes a due task to TriggerDelayTask, which removes it and
 * picks the handler by its type. The handlers write a letter from the steward and change shares,
 * favour or story flags.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;

namespace CangLuo.Game.Cultivation.Estates;

// The answers, appointments and letters that arrive after some days.
public sealed partial class EstateManager
{
    private const int MostFavour = 100, DeadlinesUntilContestLapses = 2;

    public void TriggerDelayTask(string key, DelayTask task)
    {
        // Removed before the switch, so a task that fits no case, such as a gift without a
        // powerId, is dropped without effect.
        Record.delayTask.Remove(key);
        switch (task)
        {
            case { type: DelayTaskType.BUY, powerId: { } powerId, estateId: { } estateId }:
                AnswerOffer(task, powerId, Record.estate[estateId].proportion);
                break;
            case { type: DelayTaskType.SEND, powerId: { } powerId }:
                AnswerGift(powerId, task.level);
                break;
            case { type: DelayTaskType.BATTLE, powerId: { } powerId }:
                AppointContest(powerId, task.estateId);
                break;
            case { type: DelayTaskType.LETTER }:
                DeliverStoryLetter(task);
                break;
        }
    }

    public void SetObjActive(string eventFlagSetTrue)
    {
        if (eventFlagSetTrue == nameof(PlayerEvent.event10_receive_notice) && Scene.Active.Index == (int)ScenesEnum.LanxiCity)
            obj1?.SetActive(true);
    }

    private static void Write(string news) => TalkManager.Instance.AddLetter(StewardName, news, 1);

    private string NameOf(string powerId) => powerStore.DomainMap[powerId].name;

    private void HandleDelayTask(int hour)
    {
        foreach (var (key, task) in Record.delayTask.ToList())
        {
            // With triggerDay 1 and triggerHour 7, a task falls to 0 at the next midnight and
            // fires at hour 7. It cannot fire in the call that counts off its last day.
            if (task.triggerDay <= 0 && hour >= task.triggerHour)
                TriggerDelayTask(key, task);
            else if (task.triggerDay > 0 && hour == Midnight)
                task.triggerDay--;
        }
    }

    private void AnswerOffer(DelayTask offer, string powerId, OrderedDictionary<string, int> shares)
    {
        // The share is read again because it may have shrunk since the offer was made.
        if (!offer.isSuccess || shares.Held(powerId) <= LoadEstatePanel.UnsellableShare)
        {
            Write($"{NameOf(powerId)}拒绝了辛家的收购请求。");
            // Only part of the price comes back: a level 2 offer cost 1000 and returns 900.
            Record.myPower.repertory.Gain(Stock.Stones, LoadEstatePanel.buyNeedLingShiReturnWhenLose[offer.level - 1]);
            needRefreshRepertoryPanel = true;
            return;
        }
        // One lot changes hands and the sum stays the same: a seller at 15 ends at 10 and can sell
        // no more.
        shares.Gain(EstateIncome.Family, EstateIncome.Lot);
        shares.Gain(powerId, -EstateIncome.Lot);
        Write($"{NameOf(powerId)}答应了辛家的收购请求。");
        needRefresh = needRefreshTotalPanel = true;
    }

    private void AnswerGift(string powerId, int level)
    {
        Write($"{NameOf(powerId)}已收下了辛家所送之礼。");
        var standing = Record.power[powerId];
        // A favour of 70 and a level 2 gift make 120, cut to 100.
        standing.friendValue = Math.Min(MostFavour, standing.friendValue + level switch { 2 => 50, 3 => 100, _ => 10 });
        needRefresh = true;
    }

    private void AppointContest(string powerId, string? estateId)
    {
        Write($"与{NameOf(powerId)}的比试即将开始，辛某已在宅院中等候。");
        var story = Record.playerEvent;
        (story.event5, story.event5_1) = (true, false);
        (story.event5_estateId, story.event5_powerId) = (estateId, powerId);
        // Appointed at hour 5, the contest drops to 1 at hour 6 and lapses at hour 6 on the
        // following day.
        story.event5_appoint_expired = DeadlinesUntilContestLapses;
        BattleEvent?.Object.SetActive(true);
        BattleEvent?.SetObjActive();
        needRefresh = true;
    }

    private void DeliverStoryLetter(DelayTask task)
    {
        Write(task.letterContent ?? "");
        if (string.IsNullOrEmpty(task.eventFlagSetTrue))
            return;
        Record.playerEvent.SetFlag(task.eventFlagSetTrue, true);
        SetObjActive(task.eventFlagSetTrue);
    }
}
