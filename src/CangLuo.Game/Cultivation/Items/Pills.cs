namespace CangLuo.Game.Cultivation.Items;

/// <summary>Refills one of the hero's bars, unless it is full.</summary>
public abstract class Remedy<T>(string goodsId, string barName) : BaseGoodsEffect<T>(goodsId) where T : Remedy<T>
{
    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        if (IsFull(playerDataDTO.attribute))
        {
            Manager.DisplayTip($"当前{barName}已完全恢复，无需使用。");
            return;
        }
        Restore(goods.Potency);
        Manager.Expend(goods.id);
        Manager.DisplayTip($"{barName}恢复了{goods.Potency}。");
    }

    protected abstract bool IsFull(Attribute hero);

    protected abstract void Restore(int points);
}

/// <summary>Restores health.</summary>
public abstract class HealingPill<T>(string goodsId) : Remedy<T>(goodsId, "气血") where T : HealingPill<T>
{
    protected override bool IsFull(Attribute hero) => hero.qixue >= hero.qixueMax;

    protected override void Restore(int points) => Manager.AddQixue(points);
}

/// <summary>Raises a stat for good; only the first few of each kind work.</summary>
public abstract class LimitedPill<T>(string goodsId, Action<int> raise) : BaseGoodsEffect<T>(goodsId) where T : LimitedPill<T>
{
    private const int maxNum = 5;

    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        if (playerDataDTO.yaoNum.Held(GetId()) >= maxNum)
        {
            Manager.DisplayTip("服用该丹药已经没有效果。");
            return;
        }
        raise(goods.Potency);
        Manager.Expend(goods.id);
        AddYaoNum(playerDataDTO, GetId());
    }
}

/// <summary>回春散.</summary>
public sealed class Goods9() : HealingPill<Goods9>("9");

/// <summary>续命丹.</summary>
public sealed class Goods10() : HealingPill<Goods10>("10");

/// <summary>补心丹: restores the state of mind.</summary>
public sealed class Goods109() : Remedy<Goods109>("109", "心境")
{
    protected override bool IsFull(Attribute hero) => hero.xinjing >= hero.xinjingMax;

    protected override void Restore(int points) => Manager.AddXinJing(points);
}

/// <summary>聚气丹: mana gain.</summary>
public sealed class Goods102() : LimitedPill<Goods102>("102", points => Manager.AddJuQi(points));

/// <summary>虎力丹: strength.</summary>
public sealed class Goods103() : LimitedPill<Goods103>("103", points => Manager.AddLiLiang(points));

/// <summary>通玄丹: spell power.</summary>
public sealed class Goods104() : LimitedPill<Goods104>("104", points => Manager.AddShuFa(points));

/// <summary>铁骨丹: physical resistance.</summary>
public sealed class Goods105() : LimitedPill<Goods105>("105", points => Manager.AddWuKang(points));

/// <summary>辟火丹: fire resistance.</summary>
public sealed class Goods106() : LimitedPill<Goods106>("106", points => Manager.AddHuoKang(points));

/// <summary>辟水丹: water resistance.</summary>
public sealed class Goods107() : LimitedPill<Goods107>("107", points => Manager.AddShuiKang(points));

/// <summary>辟雷丹: thunder resistance.</summary>
public sealed class Goods108() : LimitedPill<Goods108>("108", points => Manager.AddLeiKang(points));

/// <summary>造化丹: a tester's pill that is never used up and brings the hero to the edge of a breakthrough.</summary>
public sealed class Goods121() : BaseGoodsEffect<Goods121>("121")
{
    private const int EssenceShortOfFull = 10;

    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        var hero = playerDataDTO.attribute;
        (hero.zhengQi, hero.shaQi) = (90, 99);
        if (hero.lingYun >= hero.lingYunMax)
            Manager.DisplayTip("当前灵蕴已达最大值，无需使用。");
        else
            (hero.lingYun, hero.zhenYuan) = (hero.lingYunMax, hero.zhenYuanMax - EssenceShortOfFull);
    }
}
