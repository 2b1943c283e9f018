namespace CangLuo.Game.CardBattle.Gear;

/// <summary>功法: fires each fighter's techniques at the end of its turn.</summary>
public sealed class GongfaManager : MonoSingleton<GongfaManager>
{
    /// <summary>Every technique's effect by its id. It outlives the scene.</summary>
    public static Dictionary<string, IGongfa> IGongfaMap => Engine.Shared<Dictionary<string, IGongfa>>();

    public required GongfaStore gongfaStore { get; init; }

    public required PlayerDataStore playerDataStore { get; init; }

    public void TriggerPlayerGongfaEffect()
    {
        var record = playerDataStore.playerDataDTO;
        foreach (var (id, open) in record.gongfaIsOpen)
        {
            if (open && record.gongfaLevel.TryGetValue(id, out var level) && Find(id, level) is var (effect, val1, val2, val3))
                effect.PlayerTrigger(val1, val2, val3);
        }
    }

    public void TriggerEnemyGongfaEffect(int enemyIndex)
    {
        var opponent = Fighter.Opponent(enemyIndex);
        var domain = opponent.Domain;
        if (opponent.IsStanding && Find(domain.EnemyGongfaId ?? "", domain.EnemyGongfaLevel) is var (effect, val1, val2, val3))
            effect.EnemyTrigger(enemyIndex, val1, val2, val3);
    }

    /// <summary>A technique's effect and its values at a level; none if it does nothing in battle.</summary>
    private (IGongfa Effect, int Val1, int Val2, int Val3)? Find(string id, int level)
    {
        if (!IGongfaMap.TryGetValue(id, out var effect) || !gongfaStore.DomainMap.TryGetValue(id, out var row))
            return null;
        return (effect, ValueOf(row.expression1), ValueOf(row.expression2), ValueOf(row.expression3));

        int ValueOf(string expression) => HandleStringUtils.GetValue(expression, level);
    }
}
