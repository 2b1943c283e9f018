/*
 * Does the work that falls due as game time passes. Start in the same class adds TimeChangeHour to
 * the clock's actions, and that method picks the steps for the new hour: income, state of mind,
 * delayed tasks, contest deadline, cooldowns and the midnight clean-up. The steps change the
 * shared Record, and where a panel shows the changed data they raise its refresh flag.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;

namespace CangLuo.Game.Cultivation.Estates;

// What happens at each change of the hour.
public sealed partial class EstateManager
{
    private const int Midnight = 1, TreasureHour = 2, ContestDeadline = 6, Noon = 7, PayHour = 10;

    /// <summary>The hero is warned at this state of mind, and a battle wears it down no further.</summary>
    private const int TroubledMind = 9;

    public void TimeChangeHour(int hour)
    {
        if (hour == PayHour && Record.playerEvent.event4_get_fu)
            UpdateRepertoryPerDay();
        if (Record.playerEvent.event1)
            HandheXinJIng();
        // Runs before the deadline check below, so a contest appointed in this same call at hour 6
        // has that deadline counted against it at once.
        HandleDelayTask(hour);
        if (hour == ContestDeadline)
            HandleBattleEvent();
        if (hour is Noon or Midnight)
            UpdateEnemyActiveFlagIndexs();
        if (hour == TreasureHour)
            UpdateTreasureActiveFlagIndexs();
        if (hour != Midnight)
            return;
        HandleLettle();
        UpdateBussinessmanInfo();
        HandleRecordFlag();
    }

    private static void CoolDown(int[] flags, params ReadOnlySpan<int> goneForGood)
    {
        for (var i = 0; i < flags.Length; i++)
        {
            // Flags climb from below zero and stop there: -2 becomes -1, then 0, and 0 stays 0.
            if (!goneForGood.Contains(i))
                flags[i] = Math.Min(0, flags[i] + 1);
        }
    }

    private void UpdateRepertoryPerDay()
    {
        var totals = EstateIncome.Totals(Record, estateStore);
        foreach (var (id, amount) in totals)
            Record.myPower.repertory.GainUpToCap(id, amount);
        needRefreshRepertoryPanel = true;
        var report = $"今日辛家产业盈余{totals.Held(Stock.Stones)}灵石，已送往烟雨楼。";
        TalkManager.Instance.AddLetterWithResource(StewardName, report, 1, totals);
    }

    /// <summary>心境: the state of mind falls by one.</summary>
    private void HandheXinJIng()
    {
        if (Scene.Active.Index == (int)ScenesEnum.Battle && Hero.xinjing <= TroubledMind)
            return;
        if (--Hero.xinjing <= 0)
        {
            commonFlowchart.ExecuteBlock(MenuBlocks.MindLost);
            return;
        }
        // Equality limits the warning to the step from 10 down to 9, instead of repeating it at
        // each lower value.
        if (Hero.xinjing == TroubledMind)
            Tip.Instance.Display("当前心境值已低于10！归0时游戏结束。可通过服用补心丹或室内打坐恢复。");
        MenuController.InstanceOrNull?.needRefreshPlayeryAttributePanel = true;
    }

    private void HandleLettle()
    {
        // Loops over a copy, because entries are removed on the way.
        foreach (var (key, letter) in Record.letter.ToList())
        {
            // Compares before it decrements: a letter with time 1 is kept tonight at 0 and removed
            // the next midnight.
            if (letter.time-- > 0)
                continue;
            Record.letter.Remove(key);
            MenuController.Instance.needRefreshLetterPanel = true;
        }
    }

    /// <summary>An appointment to a contest lapses when it is not kept.</summary>
    private void HandleBattleEvent()
    {
        var story = Record.playerEvent;
        // At zero or less no deadline is running, and the short circuit leaves the counter alone.
        if (story.event5_appoint_expired <= 0 || --story.event5_appoint_expired > 0)
            return;
        story.event5_appoint = story.event5 = false;
        BattleEvent?.SetObjNoActive();
    }

    private void UpdateBussinessmanInfo()
    {
        Record.businessmanInfo.Clear();
        BusinessManager.Instance.needRefreshBuyPanel = true;
        Log.Info("商人商品刷新！");
    }

    private void UpdateEnemyActiveFlagIndexs() => CoolDown(Record.enemyActiveFlags);

    private void UpdateTreasureActiveFlagIndexs() => CoolDown(Record.treasureActiveFlags, goneForGood: [38, 39]);

    private void HandleRecordFlag()
    {
        // Days beyond the end of the array are not recorded.
        if (timeControl.day < Record.recordFlags.Length)
            Record.recordFlags[timeControl.day] = Record.lingshi;
    }
}
