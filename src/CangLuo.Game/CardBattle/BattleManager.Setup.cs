/*
 * Brings a battle from stored data to the hero's first deal. Init loads the opponent that the
 * hand-off names for each slot, and the later steps read that array to build decks and fill in
 * health, mana and buffs, with null marking an empty slot. The hero's side comes from the player
 * record, whose used cards become the deck. With no opponent standing, Init leaves the scene
 * before it picks a target or deals.
 */
using System.Globalization;
using CangLuo.Game.CardBattle.Gear;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;

namespace CangLuo.Game.CardBattle;

// Setting the battle up from the world's hand-off and the save record.
public sealed partial class BattleManager
{
    private static readonly string[] CappedCardIds = ["32", "37", "41", "45"];

    public void Init()
    {
        // A key pair's position in the hand-off is the slot it fills. This has to run first, since
        // the deck and status steps read enemyNpcDatas.
        foreach (var (slot, keys) in HandOff.OpponentKeys.Index())
            InitNpcDataAndFigure(Prefs.GetString(keys.Figure), Prefs.GetInt(keys.Index), slot);
        InitEnemyDownStatusObjMap();
        InitEnemyDeck();
        RefreshPlayerDeck();
        InitPlayerStatus();
        InitEnemyStatus();
        InitShenTongValue();
        if (!Fighter.StandingOpponents.Any())
        {
            Log.Error("The battle has no opponent.");
            Combat.victoryPanel.LeaveBattleScene();
            return;
        }
        SetTarget(Fighter.StandingOpponents.First().Slot);
        roundCount = 0;
        PlayerLicensing();
    }

    private static void InitEnemyStatus(BattleDomain battleDomain, NpcData npcData, SceneObject downStatusObj, int enemyIndex)
    {
        var opponent = Fighter.Opponent(enemyIndex);
        downStatusObj.SetActive(true);
        battleDomain.battleStatus.juqi = npcData.attribute.juQi;
        // The maximum is written first and then the current value, so an opponent starts at full
        // health.
        opponent.Health.qixue = opponent.Health.maxQixue = npcData.attribute.qixue;
        opponent.Mana.fali = npcData.attribute.faLi;
        InitEnemyBuff(npcData, enemyIndex);
        (battleDomain.EnemyGongfaId, battleDomain.EnemyGongfaLevel) = (npcData.gongfaId, npcData.gongfaLevel);
    }

    /// <summary>
    /// A stack of 0 leaves no icon, as Add ignores it. Seal is the one buff that is not loaded
    /// here.
    /// </summary>
    private static void InitEnemyBuff(NpcData npcData, int enemyIndex)
    {
        Buffs.JianYiByEnemyAdd(npcData.JianYi, enemyIndex);
        Buffs.FanJiaByEnemyAdd(npcData.FanJia, enemyIndex);
        Buffs.HuZhaoByEnemyAdd(npcData.HuZhao, enemyIndex);
        Buffs.YuHuoByEnemyAdd(npcData.YuHuo, enemyIndex);
        Buffs.YuShuiByEnemyAdd(npcData.YuShui, enemyIndex);
        Buffs.YuLeiByEnemyAdd(npcData.YuLei, enemyIndex);
        Buffs.ShiFuByEnemyAdd(npcData.ShiFu, enemyIndex);
        Buffs.HuoShaByEnemyAdd(npcData.HuoSha, enemyIndex);
        Buffs.HanQiByEnemyAdd(npcData.HanQi, enemyIndex);
        Buffs.ZhongDuByEnemyAdd(npcData.ZhongDu, enemyIndex);
        Buffs.XuRuoByEnemyAdd(npcData.XuRuo, enemyIndex);
    }

    private static void InitShenTongValue()
    {
        foreach (var id in CappedCardIds)
            CardEffectManager.iEffectCardMap[id].InitCurrentValue();
    }

    /// <summary>
    /// An unknown figure and an index outside its list both give null, which empties the slot. Only
    /// a figure with a name is logged, so a blank one passes as a slot left empty on purpose.
    /// </summary>
    private void InitNpcDataAndFigure(string enemyFigure, int enemyIndex, int i)
    {
        enemyNpcDatas[i] = npcDataStore.npcDataMap.GetValueOrDefault(enemyFigure)?.ElementAtOrDefault(enemyIndex);
        if (enemyNpcDatas[i] is not null)
        {
            enemyControllers[i].SetFigure(int.Parse(enemyFigure, CultureInfo.InvariantCulture));
            return;
        }
        Combat.Enemys[i].SetActive(false);
        if (enemyFigure != "")
            Log.Error($"The figure {enemyFigure} has no opponent {enemyIndex}.");
    }

    private void InitEnemyDownStatusObjMap()
    {
        foreach (var opponent in Fighter.Opponents)
            enemyDownStatusObjMap[opponent.Figure] = opponent.StatusObj;
    }

    private void InitEnemyDeck()
    {
        foreach (var (slot, npc) in enemyNpcDatas.Index())
            enemyBattleDomains[slot].deckArray = [.. (npc?.deckArray ?? []).Where(IsKnownCard)];
    }

    /// <summary>
    /// Turns counts into single cards: three of card 32 and none of 37 give 32, 32, 32. The count
    /// is tested before the id, so an unknown card with count 0 is not logged and Repeat never gets
    /// a negative count.
    /// </summary>
    private void RefreshPlayerDeck()
    {
        playerBattleDomain.handCardIndex.Clear();
        playerBattleDomain.cemeteryCardIndex.Clear();
        playerBattleDomain.deckArray =
        [
            .. playerDataDTO.used
                .Where(entry => entry.Value > 0 && IsKnownCard(entry.Key))
                .SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value)),
        ];
    }

    private bool IsKnownCard(string id)
    {
        if (shentongStore.shentongMap.ContainsKey(id))
            return true;
        Log.Error($"A deck holds the unknown card {id}.");
        return false;
    }

    private void InitPlayerStatus()
    {
        var (hero, attribute) = (Fighter.Hero, playerDataDTO.attribute);
        // Health and its maximum are read separately, so the hero can enter wounded. The saved
        // values go in before the gear and drug steps, whose changes they would otherwise
        // overwrite.
        hero.Status.juqi = attribute.juQi;
        (hero.Health.qixue, hero.Health.maxQixue) = (attribute.qixue, attribute.qixueMax);
        hero.Mana.fali = attribute.faLi;
        FabaoManager.Instance.RefreshPlayerStatus();
        InitPlayerBattleDrug();
    }

    /// <summary>
    /// Ids without goods or without an effect are skipped, but the list is emptied all the same, so
    /// a drug counts for one battle.
    /// </summary>
    private void InitPlayerBattleDrug()
    {
        foreach (var id in playerDataDTO.drugEeffectByBattle.Keys)
        {
            if (goodsStore.goodsMap.TryGetValue(id, out var drug))
                GoodsManager.Instance.IGoodsMap.GetValueOrDefault(id)?.BattleStart(drug);
        }
        playerDataDTO.drugEeffectByBattle.Clear();
    }

    private void InitEnemyStatus()
    {
        // Must come before the loop: it replaces the icon sets, and adding a buff to an opponent
        // indexes them by slot.
        Buffs.InitEnemyBuffs();
        foreach (var (slot, npc) in enemyNpcDatas.Index())
        {
            if (npc is null)
                enemyDownStatusObj[slot].SetActive(false);
            else
                InitEnemyStatus(enemyBattleDomains[slot], npc, enemyDownStatusObj[slot], slot);
        }
    }
}
