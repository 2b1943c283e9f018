/*
 * Works out which realm follows the hero's present one and what entering it gives. A caller takes
 * Realm.Of(hero).Next, passes it to Breakthrough.To for the gains, reads BonusLine for the news
 * and calls ApplyTo to write the gains to the hero. ApplyTo leaves bigLevel, smallLevel and
 * zhenYuan as they are, so the caller must set those itself.
 */
namespace CangLuo.Game.Cultivation.Character;

/// <summary>A realm with its layer or stage.</summary>
public readonly record struct Realm(int Big, int Small)
{
    public static readonly Realm NinthLayer = new(LevelConstant.LianQi, 8);
    public static readonly Realm LastLayer = new(LevelConstant.LianQi, 12);
    public static readonly Realm LateFoundation = new(LevelConstant.ZhuJi, 2);

    private const int LastStage = 2;

    /// <summary>
    /// Small counts from zero. It climbs to 12 in LianQi and to 2 elsewhere; then Big rises by one
    /// and Small returns to 0. So (LianQi, 11) leads to (LianQi, 12), and that to (LianQi + 1, 0).
    /// </summary>
    public Realm Next =>
        Small < (Big == LevelConstant.LianQi ? LastLayer.Small : LastStage) ? new(Big, Small + 1) : new(Big + 1, 0);

    public static Realm Of(Attribute hero) => new(hero.bigLevel, hero.smallLevel);

    public override string ToString() => LevelConstant.GetLevel(Big, Small);
}

/// <summary>What reaching a realm adds to the hero, and the new size of the two pools of essence.</summary>
public sealed record Breakthrough(int Health = 0, int Mana = 0, int Sense = 0, int? LingYunMax = null, int? ZhenYuanMax = null)
{
    private int ManaGain { get; init; }
    private int Draws { get; init; }
    private int Spell { get; init; }
    private int Strength { get; init; }
    private int Armour { get; init; }
    private int ThunderWard { get; init; }
    private int WaterWard { get; init; }
    private int FireWard { get; init; }

    /// <summary>The gains as the player reads them. Only the steps that enlarge the pools are announced.</summary>
    public string BonusLine
    {
        get
        {
            (string Name, int Gain)[] gains =
            [
                ("气血", Health), ("法力", Mana), ("聚气", ManaGain), ("抽牌数", Draws), ("神识", Sense), ("术法", Spell),
                ("力量", Strength), ("物抗", Armour), ("雷抗", ThunderWard), ("水抗", WaterWard), ("火抗", FireWard),
            ];
            // Zero gains are left out, so (LianQi, 7) reads "气血+30，法力+1，神识+2，力量+1。".
            var named = gains.Where(stat => stat.Gain > 0).Select(stat => $"{stat.Name}+{stat.Gain}");
            return ZhenYuanMax is null ? "" : string.Join('，', named) + "。";
        }
    }

    /// <summary>
    /// A with clause replaces the default from Layer or Stage instead of adding to it: (ZhuJi, 0)
    /// gives 180 health, not 280. Realms without an arm, such as (LianQi, 3), give nothing.
    /// </summary>
    public static Breakthrough To(Realm realm) => realm switch
    {
        (LevelConstant.LianQi, 7) => Layer(200, 200) with { Strength = 1 },
        (LevelConstant.LianQi, 8) => Layer(300, 300) with { Armour = 1 },
        (LevelConstant.LianQi, 9) => Layer(500, 500) with { Spell = 1 },
        (LevelConstant.LianQi, 10) => Layer(700, 700) with { ManaGain = 1, ThunderWard = 1 },
        (LevelConstant.LianQi, 11) => Layer(900, 900) with { WaterWard = 1 },
        (LevelConstant.LianQi, 12) => Layer(1000, 1100) with { FireWard = 1 },
        (LevelConstant.ZhuJi, 0) => Stage(1000, 2500) with { Health = 180, ManaGain = 1, Draws = 1, Sense = 3, Armour = 1 },
        (LevelConstant.ZhuJi, 1) => Stage(1000, 5000) with { Spell = 1, Strength = 1 },
        (LevelConstant.ZhuJi, 2) => Stage(2000, 8000) with { Spell = 1 },
        (LevelConstant.JinDan, _) => new Breakthrough(Health: 1000),
        _ => new Breakthrough(),
    };

    public void ApplyTo(Attribute hero)
    {
        // Current and maximum health rise together, so a wounded hero still lacks the same amount.
        // These are additions, and a second call would count them twice.
        hero.qixue += Health;
        hero.qixueMax += Health;
        hero.faLi += Mana;
        hero.juQi += ManaGain;
        hero.drawCardNum += Draws;
        hero.shenShi += Sense;
        hero.shuFa += Spell;
        hero.liLiang += Strength;
        hero.wuKang += Armour;
        hero.leiKang += ThunderWard;
        hero.shuiKang += WaterWard;
        hero.huoKang += FireWard;
        // Pool sizes are new totals, not additions; null keeps the present size.
        hero.lingYunMax = LingYunMax ?? hero.lingYunMax;
        hero.zhenYuanMax = ZhenYuanMax ?? hero.zhenYuanMax;
    }

    private static Breakthrough Layer(int lingYunMax, int zhenYuanMax) =>
        new(Health: 30, Mana: 1, Sense: 2, lingYunMax, zhenYuanMax);

    private static Breakthrough Stage(int lingYunMax, int zhenYuanMax) =>
        new(Health: 100, Mana: 2, Sense: 2, lingYunMax, zhenYuanMax);
}
