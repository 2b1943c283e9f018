namespace CangLuo.Game.Cultivation.Items;

/// <summary>What an item does when used, and what it goes on to do as an active drug.</summary>
public interface IGoodsEffect
{
    void Use(Goods goods, PlayerDataDTO playerDataDTO);

    /// <returns>The percentage points that the drug adds to the conversion rate.</returns>
    int CultivationStart(Goods goods);

    /// <param name="result">The true essence that the conversion yielded, before the cap.</param>
    void CultivationEnd(Goods goods, int result);

    void BattleStart(Goods goods);
}

/// <summary>An effect that enters itself in the scene's <see cref="GoodsManager"/>; the first of an id wins.</summary>
public abstract class BaseGoodsEffect<T>(string goodsId) : MonoSingleton<T>, IGoodsEffect where T : BaseGoodsEffect<T>
{
    protected static GoodsManager Manager => GoodsManager.Instance;

    public string GetId() => goodsId;

    public abstract void Use(Goods goods, PlayerDataDTO playerDataDTO);

    public virtual int CultivationStart(Goods goods) => 0;

    public virtual void CultivationEnd(Goods goods, int result) { }

    public virtual void BattleStart(Goods goods) { }

    /// <summary>药: counts one more of a limited pill as taken.</summary>
    protected static void AddYaoNum(PlayerDataDTO playerDataDTO, string goodsId) => playerDataDTO.yaoNum.Gain(goodsId, 1);

    protected override void Start() => Manager.IGoodsMap.TryAdd(GetId(), this);
}
