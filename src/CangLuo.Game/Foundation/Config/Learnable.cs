namespace CangLuo.Game.Foundation.Config;

/// <summary>What techniques and cards have in common: the price of learning them.</summary>
public abstract class Learnable
{
    /// <summary>火元, 水元, 雷元: the cost of learning it in fire, water and thunder essence.</summary>
    public int needHuoYuan, needShuiYuan, needLeiYuan;

    /// <summary>正气, 煞气, 阴气: the cost in righteous, murderous and yin energy.</summary>
    public int needZhengQi, needShaQi, needYinQi;

    /// <summary>真元: the cost in true essence.</summary>
    public int needZhenYuan;

    /// <summary>Both tables end with the same seven columns.</summary>
    internal void ReadCosts(TableRow row)
    {
        needHuoYuan = row.Int(10);
        needShuiYuan = row.Int(11);
        needLeiYuan = row.Int(12);
        needZhengQi = row.Int(13);
        needShaQi = row.Int(14);
        needYinQi = row.Int(15);
        needZhenYuan = row.Int(16);
    }
}
