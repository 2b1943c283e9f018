namespace CangLuo.Game.Cultivation.Character;

/// <summary>
/// The hero's two essences, three elements and three energies, as the attribute sheet and cultivation show them.
/// </summary>
public sealed class PoolsDisplay
{
    public required BarController lingyunObj { get; init; }
    public required BarController zhenyuanObj { get; init; }
    public required Text huoYuan { get; init; }
    public required Text shuiYuan { get; init; }
    public required Text leiYuan { get; init; }
    public required Text zhengQi { get; init; }
    public required Text shaQi { get; init; }
    public required Text yinQi { get; init; }

    public void Show(Attribute hero)
    {
        lingyunObj.SetBar(hero.lingYun, hero.lingYunMax);
        zhenyuanObj.SetBar(hero.zhenYuan, hero.zhenYuanMax);
        huoYuan.SetValue(hero.huoYuan);
        shuiYuan.SetValue(hero.shuiYuan);
        leiYuan.SetValue(hero.leiYuan);
        zhengQi.SetValue(hero.zhengQi);
        shaQi.SetValue(hero.shaQi);
        yinQi.SetValue(hero.yinQi);
    }
}
