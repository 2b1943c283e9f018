using System.Collections.Immutable;
using System.Globalization;

namespace CangLuo.Game.Foundation.Config;

/// <summary>The stat block of one kind of enemy, or of a sect's disciples of one realm.</summary>
public sealed class SingleCombatunitData
{
    public string? id;

    /// <summary>气血: health of one member.</summary>
    public int qiXue;

    /// <summary>命中: hit.</summary>
    public int mingZhong;

    /// <summary>闪避: dodge.</summary>
    public int shanBi;

    /// <summary>暴击: critical strike.</summary>
    public int baoJi;

    /// <summary>免伤: damage reduction.</summary>
    public int mianShang;

    /// <summary>术法: spell power.</summary>
    public int shuFa;

    /// <summary>抗: physical, fire, water, thunder and poison resistance.</summary>
    public int wuKang, huoKang, shuiKang, leiKang, duKang;

    public int speed;

    /// <summary>回血: regeneration.</summary>
    public int huiXue;

    /// <summary>穿透: penetration.</summary>
    public int cuanTou;

    /// <summary>免疫: resistance to buffs.</summary>
    public int mianYi;

    /// <summary>破免: piercing of that resistance.</summary>
    public int poMian;

    /// <summary>炼丹: skill at making pills.</summary>
    public int lianDan;

    /// <summary>炼器: skill at making artefacts.</summary>
    public int lianQi;

    /// <summary>炼符: skill at making talismans.</summary>
    public int lianFu;

    /// <summary>种植, 采矿, 贸易: skill at planting, mining and trade.</summary>
    public int zhongZhi, caiKuan, maoYi;

    public string? skillId;

    /// <summary>Height of the health bar above the unit.</summary>
    public float qiXueBarOffsetY;

    public string roleName = "";

    /// <summary>境界: the realm's name.</summary>
    public string jinJieName = "";

    public string? figure;

    /// <summary>特效: the attack's visual effect.</summary>
    public string? teXiao;

    /// <summary>"huo", "shui" or "lei"; anything else is physical.</summary>
    public string? attackType;

    /// <summary>1 when the attack aims at the centre of all targets.</summary>
    public int isAllAttack;

    /// <summary>The buff that the attack may apply; null, empty or "0" for none.</summary>
    public string? buffId;

    /// <summary>概率: the chance of that buff in percent.</summary>
    public int buffGaiLv;

    /// <summary>A copy to which bonuses can be added; the store's own rows are shared by every reader.</summary>
    public SingleCombatunitData Copy() => (SingleCombatunitData)MemberwiseClone();
}

/// <summary>Enemy units by id.</summary>
public sealed class CombatUnitDataStore() : AllianceStore<SingleCombatunitData>("CombatUnitData")
{
    protected override SingleCombatunitData Read(TableRow row) => new()
    {
        id = row.Text(0),
        qiXue = row.Int(1),
        mingZhong = row.Int(2),
        shanBi = row.Int(3),
        baoJi = row.Int(4),
        mianShang = row.Int(5),
        shuFa = row.Int(6),
        wuKang = row.Int(7),
        huoKang = row.Int(8),
        shuiKang = row.Int(9),
        leiKang = row.Int(10),
        duKang = row.Int(11),
        speed = row.Int(12),
        huiXue = row.Int(13),
        cuanTou = row.Int(14),
        mianYi = row.Int(15),
        poMian = row.Int(16),
        qiXueBarOffsetY = row.Float(17),
        skillId = row.Int(18).ToString(CultureInfo.InvariantCulture),
        roleName = row.Text(19),
        jinJieName = row.Text(20),
        figure = row.Text(21),
        teXiao = row.Text(22),
        attackType = row.Text(23),
        isAllAttack = row.Int(24),
        buffId = row.Text(25),
        buffGaiLv = row.Int(26),
    };
}

/// <summary>宗门: the disciples' stat blocks by "sect-realm".</summary>
public sealed class ZongMenDataStore() : AllianceStore<SingleCombatunitData>("ZongMenData")
{
    public static readonly ImmutableArray<string> zhongMenName = ["天禄书院", "焚相宗", "珦云阁", "太霄宫", "天一门", "太阴教"];
    public static readonly ImmutableArray<string> jinjieName = ["凡人", "炼气", "筑基", "金丹", "元婴"];

    protected override SingleCombatunitData Read(TableRow row) => new()
    {
        roleName = zhongMenName[row.Int(0)],
        jinJieName = jinjieName[row.Int(2)],
        qiXue = row.Int(3),
        mingZhong = row.Int(4),
        shanBi = row.Int(5),
        baoJi = row.Int(6),
        mianShang = row.Int(7),
        shuFa = row.Int(8),
        wuKang = row.Int(9),
        huoKang = row.Int(10),
        shuiKang = row.Int(11),
        leiKang = row.Int(12),
        duKang = row.Int(13),
        speed = row.Int(14),
        huiXue = row.Int(15),
        cuanTou = row.Int(16),
        mianYi = row.Int(17),
        poMian = row.Int(18),
        lianQi = row.Int(19),
        lianDan = row.Int(20),
        lianFu = row.Int(21),
        zhongZhi = row.Int(22),
        caiKuan = row.Int(23),
        maoYi = row.Int(24),
    };

    protected override string KeyOf(TableRow row) => Key(row.Text(0), row.Int(2));
}
