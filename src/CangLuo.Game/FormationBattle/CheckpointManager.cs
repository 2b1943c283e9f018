/*
 * Passes the chosen battle to the battle scene through Prefs and then changes the scene. Resource
 * points and cities store their levels through WriteStages, a dungeon stores its whole row as
 * JSON, and a secret realm stores only its id and starting level. The keys are written before
 * Enter, and a result of false means that none were written and the scene stays.
 */
using CangLuo.Game.Alliance;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Game.FormationBattle;

/// <summary>
/// The map's four ways into a battle. Each tells whether the battle starts, so that a token is spent only then.
/// </summary>
public sealed class CheckpointManager : Component
{
    public required CommonModule commonModule { get; init; }

    public required FuBenDataStore fuBenDataStore { get; init; }

    public bool OnClickBattle(ResourcePoint data, string resourcePointId, string resourcePointSmallId)
    {
        Log.Info("进入战斗");
        if (!WriteStages(data.hard, data.battleIndex, data.battleNumber, data.battleData,
                data.battleGoodsId, data.battleGoodsNum))
            return false;
        Prefs.SetString(RESOURCE_POINT_ID, resourcePointId);
        Prefs.SetString(RESOURCE_POINT_SMALL_ID, resourcePointSmallId);
        return Enter();
    }

    public bool OnClickBattleByCity(CityDTO data, string checkpointId, string cityId)
    {
        Log.Info($"进入战斗{checkpointId}");
        if (!WriteStages(data.hard, data.battleIndex, data.battleNumber, data.battleData,
                data.battleGoodsId, data.battleGoodsNum))
            return false;
        Prefs.SetString(CITY_ID, cityId);
        return Enter();
    }

    public bool OnClickBattleByFuBen(string fuBenId)
    {
        Log.Info("进入战斗");
        if (!fuBenDataStore.dataMap.TryGetValue(fuBenId, out var dungeon))
        {
            Log.Warning($"{fuBenId} .");
            return false;
        }
        Prefs.SetString(FUBEN_DATA, Json.Write(dungeon));
        Prefs.SetString(FU_BEN_ID, fuBenId);
        return Enter();
    }

    /// <summary>
    /// Nothing is looked up here, so this way in has no refusal and returns true.
    /// </summary>
    public bool OnClickBattleByMiJing(string miJingId, int battleStartNo)
    {
        Log.Info("进入战斗");
        Prefs.SetString(MI_JING_ID, miJingId);
        Prefs.SetInt(BATTLE_START_NO, battleStartNo);
        return Enter();
    }

    /// <summary>
    /// Each list arrives as one string parted by '|', so an index of "0|1|3" becomes three entries.
    /// An empty index means there is no battle, and hard must be a whole number.
    /// </summary>
    private static bool WriteStages(string hard, string index, string number, string battleData, string goodsId, string goodsNum)
    {
        if (string.IsNullOrEmpty(index))
        {
            Log.Warning("没有战斗数据");
            return false;
        }
        Prefs.SetString(CHECKPOINT_DATA, Json.Write(new CheckpointData
        {
            index = index.Split('|'),
            number = number.Split('|'),
            battleData = battleData.Split('|'),
            goodsId = goodsId.Split('|'),
            goodsNum = goodsNum.Split('|'),
            totalGuanNums = int.Parse(hard),
        }));
        // BattleLevel counts these levels from 0 and multiplies by level + 1, so the first is
        // fought with its heads and rewards taken once.
        Prefs.SetInt(BATTLE_START_NO, 0);
        return true;
    }

    /// <summary>
    /// Returns true so that callers can hand its result straight on as their own.
    /// </summary>
    private bool Enter()
    {
        Log.Info("进入战斗场景");
        commonModule.ChangeScene((int)QovScenesEnum.Battle);
        return true;
    }
}
