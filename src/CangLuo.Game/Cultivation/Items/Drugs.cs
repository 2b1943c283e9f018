using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.Cultivation.Items;

/// <summary>A drug that stays active until the next conversion.</summary>
public abstract class CultivationDrug<T>(string goodsId) : BaseGoodsEffect<T>(goodsId) where T : CultivationDrug<T>
{
    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        Manager.AddDrugEffect(GetId());
        Manager.Expend(goods.id);
    }
}

/// <summary>Raises the conversion rate.</summary>
public abstract class RateDrug<T>(string goodsId) : CultivationDrug<T>(goodsId) where T : RateDrug<T>
{
    public override int CultivationStart(Goods goods) => goods.Potency;
}

/// <summary>Gives one point of an element at once, and a share of the next conversion's yield.</summary>
public abstract class ElementDrug<T>(string goodsId, Action<int> addElement) : CultivationDrug<T>(goodsId)
    where T : ElementDrug<T>
{
    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        base.Use(goods, playerDataDTO);
        addElement(1);
    }

    public override void CultivationEnd(Goods goods, int result) => addElement(goods.Potency == 0 ? 0 : result / goods.Potency);
}

/// <summary>Gives the hero stacks of a buff when the next card battle starts.</summary>
public abstract class BattleDrug<T>(string goodsId, Action<int> addStacks) : BaseGoodsEffect<T>(goodsId) where T : BattleDrug<T>
{
    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        Manager.AddDrugEffectByBattle(GetId());
        Manager.Expend(goods.id);
        Manager.DisplayTip("下一次战斗生效，重复服用无效");
    }

    public override void BattleStart(Goods goods) => addStacks(goods.Potency);
}

/// <summary>聚灵散.</summary>
public sealed class Goods2() : RateDrug<Goods2>("2");

/// <summary>凝元丹.</summary>
public sealed class Goods11() : RateDrug<Goods11>("11");

/// <summary>玉液丹.</summary>
public sealed class Goods124() : RateDrug<Goods124>("124");

/// <summary>赤阳散: fire.</summary>
public sealed class Goods1() : ElementDrug<Goods1>("1", points => Manager.AddHuoYuan(points));

/// <summary>玄霜散: water.</summary>
public sealed class Goods100() : ElementDrug<Goods100>("100", points => Manager.AddShuiYuan(points));

/// <summary>紫电散: thunder.</summary>
public sealed class Goods101() : ElementDrug<Goods101>("101", points => Manager.AddLeiYuan(points));

/// <summary>金钟丹: a shield.</summary>
public sealed class Goods5() : BattleDrug<Goods5>("5", stacks => BuffManager.Instance.HuZhaoByPlayerAdd(stacks));

/// <summary>玄罡丹: a greater shield.</summary>
public sealed class Goods12() : BattleDrug<Goods12>("12", stacks => BuffManager.Instance.HuZhaoByPlayerAdd(stacks));

/// <summary>御火丹: fire mastery.</summary>
public sealed class Goods7() : BattleDrug<Goods7>("7", stacks => BuffManager.Instance.YuHuoByPlayerAdd(stacks));

/// <summary>御水丹: water mastery.</summary>
public sealed class Goods8() : BattleDrug<Goods8>("8", stacks => BuffManager.Instance.YuShuiByPlayerAdd(stacks));

/// <summary>御雷丹: thunder mastery.</summary>
public sealed class Goods99() : BattleDrug<Goods99>("99", stacks => BuffManager.Instance.YuLeiByPlayerAdd(stacks));
