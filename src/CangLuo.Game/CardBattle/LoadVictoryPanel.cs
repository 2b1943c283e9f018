using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;

namespace CangLuo.Game.CardBattle;

/// <summary>Grants and lists the spoils when it is first shown, and leads back to the world.</summary>
public sealed class LoadVictoryPanel : Component
{
    private const int TopLevel = 10, MostShaQi = 100;

    /// <summary>The experience that lifts a magic skill out of each level.</summary>
    private static readonly int[] levalMaxArray = [0, 40, 50, 60, 70, 80, 90, 100, 100, 100, 100];

    /// <summary>The parent of the reward cells.</summary>
    public required SceneObject inventory { get; init; }

    /// <summary>Two buttons of the battle that the panel hides.</summary>
    public required SceneObject button1 { get; init; }

    /// <inheritdoc cref="button1"/>
    public required SceneObject button2 { get; init; }

    /// <summary>Makes the cell of a drop.</summary>
    public required Func<VictoryGoodsDisplay> goodsPrefab { get; init; }

    /// <summary>Makes the cell of a magic skill that rose a level.</summary>
    public required Func<VictoryGoodsDisplay> goodsPrefab2 { get; init; }

    public required GoodsStore goodsStore { get; init; }

    public required ShentongStore shentongStore { get; init; }

    private static PlayerDataDTO Record => BattleManager.Instance.playerDataDTO;

    private static IEnumerable<NpcData> Beaten => BattleManager.Instance.enemyNpcDatas.OfType<NpcData>();

    public static int GetExpMaxByLevel(int level) => levalMaxArray[level];

    public void InitInventory()
    {
        button1.SetActive(false);
        button2.SetActive(false);
        Record.attribute.qixue = Fighter.Hero.Health.qixue;
        GrantEssence();
        GrantDrops();
        Record.playerEvent.event5_battle_result = true;
        RaiseSkillLevels();
        Record.attribute.shaQi = Math.Min(MostShaQi, Record.attribute.shaQi + 1);
        Record.attribute.battleNum++;
    }

    /// <summary>Hands the record, the hero's place and the clock back to the scene that the battle was entered from.</summary>
    public void LeaveBattleScene()
    {
        Log.Info("离开战斗场景");
        RetireFieldEncounter();
        if (CardEffectManager.Instance.IsWon)
            Prefs.SetInt(PlayerPrefsKeysConst.PLAYER_WIN_FLAG, 1);
        HandOff.WriteRecordAndClock(Record);
        HandOff.WriteArrival(Record.position.ToPoint());
        FadeInOut.Instance.EndScene(Record.position.secceIndex);
    }

    protected override void Start() => InitInventory();

    private static void RetireFieldEncounter()
    {
        var index = Prefs.GetInt(PlayerPrefsKeysConst.ENEMY_ACTIVE_FLAG_INDEX, fallback: -1);
        Prefs.DeleteKey(PlayerPrefsKeysConst.ENEMY_ACTIVE_FLAG_INDEX);
        if (index >= 0 && index < Record.enemyActiveFlags.Length)
            Record.enemyActiveFlags[index] = -1;
    }

    private void GrantEssence()
    {
        var (attribute, essence) = (Record.attribute, Beaten.Sum(npc => npc.lingYun));
        attribute.lingYun = Math.Min(attribute.lingYunMax, attribute.lingYun + essence);
        AddCell(goodsPrefab, new Goods { id = "-1", name = "灵蕴" }, essence);
    }

    private void GrantDrops()
    {
        var drops = Beaten.SelectMany(npc => npc.victoryGoods).Where(drop => drop.Value > 0);
        foreach (var (id, count) in drops.AggregateBy(drop => drop.Key, 0, (sum, drop) => Amounts.Plus(sum, drop.Value)))
        {
            Record.goods.Gain(id, count);
            if (goodsStore.goodsMap.TryGetValue(id, out var goods))
                AddCell(goodsPrefab, goods, count);
        }
    }

    /// <summary>A skill rises one level at most, and its surplus experience is lost.</summary>
    private void RaiseSkillLevels()
    {
        foreach (var (id, skill) in Record.shentongLevel)
        {
            if (skill.level is < 0 or >= TopLevel || skill.exp < GetExpMaxByLevel(skill.level))
                continue;
            (skill.level, skill.exp) = (skill.level + 1, 0);
            if (shentongStore.shentongMap.TryGetValue(id, out var row))
                AddCell(goodsPrefab2, new Goods { name = row.name }, 1);
        }
    }

    private void AddCell(Func<VictoryGoodsDisplay> template, Goods goods, int count)
    {
        var cell = inventory.AddChild(template());
        (cell.goods, cell.count) = (goods, count);
        cell.ShowGoods();
    }
}
