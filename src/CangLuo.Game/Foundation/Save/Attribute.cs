namespace CangLuo.Game.Foundation.Save;

/// <summary>The stat sheet of the hero or of a card-battle opponent.</summary>
public sealed class Attribute
{
    /// <summary>气血: health.</summary>
    public int qixue, qixueMax;

    /// <summary>心境: state of mind.</summary>
    public int xinjing, xinjingMax;

    /// <summary>法力: mana at the start of a battle.</summary>
    public int faLi;

    /// <summary>聚气: mana gained each turn.</summary>
    public int juQi;

    public int drawCardNum;

    /// <summary>神识: spirit sense, the limit on the deck's cost.</summary>
    public int shenShi;

    /// <summary>术法: spell power.</summary>
    public int shuFa;

    /// <summary>力量: strength.</summary>
    public int liLiang;

    /// <summary>物抗, 雷抗, 火抗, 水抗: physical, thunder, fire and water resistance.</summary>
    public int wuKang, leiKang, huoKang, shuiKang;

    /// <summary>灵蕴: spirit essence.</summary>
    public int lingYun, lingYunMax;

    /// <summary>真元: true essence.</summary>
    public int zhenYuan, zhenYuanMax;

    /// <summary>炼丹: pill-making.</summary>
    public int liandan, liandanExp;

    /// <summary>炼器: artefact-making.</summary>
    public int lianqi, lianqiExp;

    /// <summary>炼符: talisman-making.</summary>
    public int lianfu, lianfuExp;

    /// <summary>The realm, and the layer or stage within it; see <see cref="LevelConstant"/>.</summary>
    public int bigLevel, smallLevel;

    /// <summary>火元, 水元, 雷元: fire, water and thunder essence.</summary>
    public int huoYuan, shuiYuan, leiYuan;

    /// <summary>正气, 煞气, 阴气: righteous, murderous and yin energy.</summary>
    public int zhengQi, shaQi, yinQi;

    public int battleNum;

    /// <summary>An advert bonus waits for the next cultivation.</summary>
    public bool adHasUp;

    /// <summary>The date, as yyyy-MM-dd, on which <see cref="adCurrentDayCount"/> adverts were watched.</summary>
    public string? adCurrentDay;

    public int adCurrentDayCount;
}
