namespace CangLuo.Game.FormationBattle;

/// <summary>Buffs are marks on a health bar, without stacks or duration; the check that uses one removes it.</summary>
public sealed class QovBuffManager : MonoSingleton<QovBuffManager>
{
    /// <summary>火煞: burn, and its stronger form 业火, karmic fire.</summary>
    public const string idHuoSha = "HuoSha", idYeHuo = "idYeHuo";

    /// <summary>寒气: chill, and its stronger form 止水, frost.</summary>
    public const string idHanQi = "HanQi", idZhiShui = "ZhiShui";

    /// <summary>中毒 poison, 虚弱 weakness, 封禁 seal and 缠绕 entangle.</summary>
    public const string idZhongDu = "ZhongDu", idXuRuo = "XuRuo", idFengJin = "FengJin", idChangRao = "ChangRao";

    public required Func<SceneObject> HuoShaBuffPrefab { get; init; }

    public required Func<SceneObject> HanQiBuffPrefab { get; init; }

    public required Func<SceneObject> ZhongDuBuffPrefab { get; init; }

    public required Func<SceneObject> XuRuoBuffPrefab { get; init; }

    public required Func<SceneObject> FengJinBuffPrefab { get; init; }

    public required Func<SceneObject> YeHuoBuffPrefab { get; init; }

    public required Func<SceneObject> ZhiShuiBuffPrefab { get; init; }

    public void AddBuff(QovQixueController bar, string buffId)
    {
        if (!bar.buffObjs.ContainsKey(buffId))
            bar.buffObjs[buffId] = bar.buffsGrid.AddChild(getBuffPrefab(buffId)());
    }

    /// <returns>Whether the bar had the buff.</returns>
    public bool MinusBuff(QovQixueController bar, string buffId)
    {
        var had = bar.buffObjs.Remove(buffId, out var icon);
        icon?.Destroy();
        return had;
    }

    public Func<SceneObject> getBuffPrefab(string buffId) => buffId switch
    {
        idHuoSha => HuoShaBuffPrefab,
        idHanQi => HanQiBuffPrefab,
        idZhongDu => ZhongDuBuffPrefab,
        idXuRuo => XuRuoBuffPrefab,
        idYeHuo => YeHuoBuffPrefab,
        idZhiShui => ZhiShuiBuffPrefab,
        _ => FengJinBuffPrefab,
    };
}
