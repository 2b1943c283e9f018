using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Game.FormationBattle;

// What is being fought: the keys that the map left, each level's wave and rewards, and what a win gains.
public sealed partial class QovBattleManager
{
    /// <summary>倍数: how many levels of a secret realm share one row of its table.</summary>
    public const int miJingBeiShu = 10;

    /// <summary>The level being fought: from 0 for a resource point or city, from 1 in a secret realm.</summary>
    public int batleStartNo;

    public string? resourcePointId, resourcePointSmallId, cityId, miJingId, fuBenId;
    public CheckpointData? checkpointData;
    public FuBenDataDTO? fuBenData;

    public required FfsCheckpointDataStore ffsCheckpointDataStore { get; init; }

    public required FzqdCheckpointDataStore fzqdCheckpointDataStore { get; init; }

    public required Text battleGuanText { get; init; }

    public bool InDungeon => fuBenData is not null;

    public bool InSecretRealm => !string.IsNullOrEmpty(miJingId);

    private BattleLevel CurrentLevel =>
        fuBenData is { } dungeon ? BattleLevel.Of(dungeon)
        : checkpointData is { } stages ? BattleLevel.Of(stages, batleStartNo)
        : SecretRealmLevel(batleStartNo);

    /// <summary>The key of a level's row: the level rounded up to a multiple of <paramref name="beiShu"/>.</summary>
    public static int getIndexByNumber(int batleStartNo, int beiShu) =>
        batleStartNo % beiShu is var rest and not 0 ? batleStartNo + beiShu - rest : batleStartNo;

    public string[] getIndexArray() => CurrentLevel.Slots;

    public string[] getNumberArray() => CurrentLevel.Heads;

    public string[] getBattleDataArray() => CurrentLevel.Units;

    public string[] getVictoryGoodsIdArray() => CurrentLevel.Goods;

    public string[] getVictoryGoodsNumArray() => CurrentLevel.GoodsCounts;

    public OrderedDictionary<string, SingleCheckpointData>? getCheckpointDataMap() => miJingId switch
    {
        "0" => ffsCheckpointDataStore.dataMap,
        "1" => fzqdCheckpointDataStore.dataMap,
        _ => null,
    };

    public bool isLastCheckPoint()
    {
        if (InDungeon)
            return true;
        if (checkpointData is not null)
            return batleStartNo + 1 >= checkpointData.totalGuanNums;
        return getCheckpointDataMap() is not { } rows
            || (batleStartNo % miJingBeiShu == 0 && !rows.ContainsKey($"{batleStartNo + miJingBeiShu}"));
    }

    public void SetBattleGuanText()
    {
        if (InSecretRealm)
            battleGuanText.Value = $"第{batleStartNo}关";
        else if (checkpointData is not null)
            battleGuanText.Value = $"第{batleStartNo + 1}关";
    }

    /// <summary>Takes possession of what was fought for, after its last level.</summary>
    public void HandlePlayerResourcePoint()
    {
        if (!string.IsNullOrEmpty(resourcePointId) && !string.IsNullOrEmpty(resourcePointSmallId))
        {
            Record.resourcePoints.TryAdd(resourcePointId, []);
            var region = Record.resourcePoints[resourcePointId];
            region.TryAdd(resourcePointSmallId, new PaiQianDTO());
            region[resourcePointSmallId].paiQianType = PaiQianType.None;
        }
        else if (!string.IsNullOrEmpty(cityId))
        {
            Record.citys[cityId] = new CityPaiQianDTO { nxsLv = 1, yblLv = 1, nxsPaiQian = new(), yblPaiQian = new() };
        }
        else if (SecretRealmProgress() is { } progress)
        {
            progress.maxGuangKa = batleStartNo;
        }
    }

    /// <summary>Records the level won in a secret realm.</summary>
    public void HandleMiJingData()
    {
        if (SecretRealmProgress() is { } progress)
            progress.maxGuangKa = Math.Max(progress.maxGuangKa, batleStartNo);
    }

    /// <summary>Hands the map its camera position and the target whose dialog it should reopen, and goes there.</summary>
    internal void ReturnToMap()
    {
        if (Prefs.TakeFloat(FILMING_X_TO_BATTLE) is { } x)
            Prefs.SetFloat(FILMING_X_TO_MAP, x);
        if (Prefs.TakeFloat(FILMING_Y_TO_BATTLE) is { } y)
            Prefs.SetFloat(FILMING_Y_TO_MAP, y);
        Leave(RESOURCE_POINT_ID_TO_MAP, resourcePointId);
        Leave(CITY_ID_TO_MAP, cityId);
        Leave(MI_JING_ID_TO_MAP, miJingId);
        Leave(FU_BEN_ID_TO_MAP, fuBenId);
        commonModule.ChangeScene((int)QovScenesEnum.Map);

        static void Leave(string key, string? id)
        {
            if (!string.IsNullOrEmpty(id))
                Prefs.SetString(key, id);
        }
    }

    internal BattleLevel SecretRealmLevel(int level) => BattleLevel.Of(getCheckpointDataMap(), level);

    private void ReadEntry()
    {
        batleStartNo = Prefs.TakeInt(BATTLE_START_NO) ?? 0;
        resourcePointId = Prefs.TakeString(RESOURCE_POINT_ID);
        resourcePointSmallId = Prefs.TakeString(RESOURCE_POINT_SMALL_ID);
        cityId = Prefs.TakeString(CITY_ID);
        checkpointData = Prefs.TakeString(CHECKPOINT_DATA) is { } stages ? Json.Read<CheckpointData>(stages) : null;
        fuBenData = Prefs.TakeString(FUBEN_DATA) is { } dungeon ? Json.Read<FuBenDataDTO>(dungeon) : null;
        fuBenId = Prefs.TakeString(FU_BEN_ID);
        miJingId = Prefs.TakeString(MI_JING_ID);
        SetBattleGuanText();
    }

    private MiJingAboutDTO? SecretRealmProgress()
    {
        if (string.IsNullOrEmpty(miJingId))
            return null;
        Record.miJings.TryAdd(miJingId, new MiJingAboutDTO());
        return Record.miJings[miJingId];
    }
}
