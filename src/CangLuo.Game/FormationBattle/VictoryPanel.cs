/*
 * Settles a won level and offers the ways on from it. Open does the manager's end-of-level work,
 * picks the buttons, pays the goods, then shows the losses and, unless told not to, applies them.
 * The player then goes on through OnClickContinue, which costs one zhenZhanLing, or leaves through
 * OnClickLeave, either directly or after confirming a sweep. Open pays into the player record each
 * time it runs, so it must run once for each level won.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Formation;

namespace CangLuo.Game.FormationBattle;

/// <summary>A level won: it pays the rewards and counts the losses once, as it opens, and offers the ways on.</summary>
public sealed class VictoryPanel : Component
{
    public bool isOpen;

    /// <summary>Losses are shown but not applied.</summary>
    public bool noNeedRealHurt;

    /// <summary>
    /// Set by the first OnClickLeave and not released in this class, so further clicks cannot call
    /// ReturnToMap again.
    /// </summary>
    private bool leaveLock;

    public required QovBattleManager battleManager { get; init; }

    public required ResourceDataStore resourceDataStore { get; init; }

    public required SceneObject Panel { get; init; }

    public required SceneObject FuLuButton { get; init; }

    public required Flowchart flowchart { get; init; }

    public required IReadOnlyList<QovGoodsDisplay> GoodsDisplays { get; init; }

    public required IReadOnlyList<DeathItemDisplay> deathItemDisplays { get; init; }

    public required SceneObject noHurtText { get; init; }

    /// <summary>Hidden once the army is leaving.</summary>
    public required SceneObject NextBattleButton, BuildGroupButton, BuildGroupButton2;

    /// <summary>
    /// The buttons for the last level: all of them, those of a secret realm (Sd, for its sweep), and the others'.
    /// </summary>
    public required SceneObject lastButtons, lastButtonsBySd, lastButtonsByNonSd;

    /// <summary>The same for the levels before the last.</summary>
    public required SceneObject noLastButtons, noLastButtonsBySd, noLastButtonsByNonSd;

    /// <summary>扫荡: the question before a sweep.</summary>
    public required SceneObject SaoDanTipPanel { get; init; }

    public NewBuildGroupPanel? newBuildGroupPanel { get; init; }

    private CommonModule commonModule => battleManager.commonModule;

    private QovPlayerDataDTO Record => battleManager.playerDataStore.playerDataDTO;

    public bool IsOpen() => isOpen;

    public void Open()
    {
        SetOpen(true);
        FuLuButton.SetActive(false);
        // Or-ed in, so a flag set beforehand survives and a dungeon can only turn real losses off.
        // It must precede HandleHurt, which reads it.
        noNeedRealHurt |= battleManager.InDungeon;

        var last = battleManager.isLastCheckPoint();
        if (last)
            battleManager.HandlePlayerResourcePoint();
        else
            battleManager.HandleMiJingData();
        ShowEither(last, lastButtons, noLastButtons);
        ShowEither(battleManager.InSecretRealm, lastButtonsBySd, lastButtonsByNonSd);
        ShowEither(battleManager.InSecretRealm, noLastButtonsBySd, noLastButtonsByNonSd);

        PayRewards();
        HandleHurt();
        // Comes after HandleHurt, so BuBin runs once any real losses of this level have been
        // applied.
        if (Record.autoBuBin)
            newBuildGroupPanel?.BuBin(needDisplay: false);
    }

    public void Close() => SetOpen(false);

    public void OnClickContinue()
    {
        // The second check runs only if the first passes, and nothing is spent when either one
        // blocks.
        if (commonModule.isNoArmyAndTip() || commonModule.isNoZhenZhanLingAndTip())
            return;
        Record.zhenZhanLing--;
        battleManager.NextBattle();
        Close();
    }

    public void OnClickLeave()
    {
        if (leaveLock)
            return;
        leaveLock = true;
        NextBattleButton.SetActive(false);
        BuildGroupButton.SetActive(false);
        BuildGroupButton2.SetActive(false);
        battleManager.ReturnToMap();
    }

    public void OnClickSaoDang() => SaoDanTipPanel.PopIn(0.2f);

    public void OnConfirmClickSaoDang()
    {
        // Without a checkpoint map the stored sweep stays as it was, and the player leaves all the
        // same.
        if (battleManager.getCheckpointDataMap() is not null)
        {
            var level = battleManager.batleStartNo;
            // Ids and counts are paired before unfilled slots are dropped, so each id keeps its
            // own count: if the second of three slots is unfilled, the first and third pairs
            // remain. Zip stops at the shorter list.
            var paid = battleManager.SecretRealmLevel(level).Goods.Zip(getVictoryGoodsNumArray(level))
                .Where(reward => Slot.IsFilled(reward.First)).ToList();
            var sweep = Record.saoDang;
            (sweep.miJingId, sweep.guangKa) = (battleManager.miJingId, level);
            sweep.goodsId = [.. paid.Select(reward => reward.First)];
            sweep.goodsNum = [.. paid.Select(reward => reward.Second)];
        }
        OnClickLeave();
    }

    /// <summary>The reward counts of a level of the secret realm being fought.</summary>
    public string[] getVictoryGoodsNumArray(int guanKa) => battleManager.SecretRealmLevel(guanKa).GoodsCounts;

    private static void ShowEither(bool first, SceneObject one, SceneObject other)
    {
        one.SetActive(first);
        other.SetActive(!first);
    }

    private void SetOpen(bool open)
    {
        // The assignment inside the call keeps isOpen and the flowchart's value equal.
        flowchart.SetBool(BattleBlocks.Victory, isOpen = open);
        Panel.SetActive(open);
    }

    private void PayRewards()
    {
        var (ids, counts) = (battleManager.getVictoryGoodsIdArray(), battleManager.getVictoryGoodsNumArray());
        // The cells drive the loop, so a reward needs a cell to be paid. With two rewards and four
        // cells, indexes 2 and 3 show Slot.Empty with 0.
        foreach (var (index, cell) in GoodsDisplays.Index())
        {
            // int.Parse runs before the slot is checked, so even a count beside an unfilled id
            // must be a number.
            var (id, count) = index < Math.Min(ids.Length, counts.Length)
                ? (ids[index], int.Parse(counts[index]))
                : (Slot.Empty, 0);
            // Gain enters an id not yet held and stops at the int limits.
            if (Slot.IsFilled(id))
                Record.goods.Gain(id, count);
            cell.DisplaySlot(id, count, resourceDataStore);
        }
    }

    private void HandleHurt()
    {
        var casualties = new Casualties(battleManager, scratchesCount: true);
        casualties.ShowIn(deathItemDisplays);
        noHurtText.SetActive(!casualties.Any);
        if (!noNeedRealHurt)
            casualties.Apply();
    }
}
