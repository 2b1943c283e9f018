namespace CangLuo.Game.CardBattle.Gear;

/// <summary>法宝: applies the hero's open treasures, and starts the battle once all their effects have registered.</summary>
public sealed class FabaoManager : MonoSingleton<FabaoManager>
{
    /// <summary>The treasures whose buff is applied in this battle.</summary>
    private readonly HashSet<string> playerLastStatus = [];

    /// <summary>Every treasure's effect by its goods id. It outlives the scene.</summary>
    public static Dictionary<string, IFabao> IFabaoMap => Engine.Shared<Dictionary<string, IFabao>>();

    public required GoodsStore goodsStore { get; init; }

    public required PlayerDataStore playerDataStore { get; init; }

    /// <summary>How many treasure effects the scene carries.</summary>
    public required int FabaTotal { get; init; }

    /// <summary>Hidden until then.</summary>
    public required Bootstrap Bootstrap { get; init; }

    public static void HandleOpen(Goods fabao, int fabaoLevel, int fabaoVal1, int fabaoVal2) =>
        IFabaoMap.GetValueOrDefault(fabao.id)?.PlayerOpen(fabao, fabaoLevel, fabaoVal1, fabaoVal2);

    public static void HandleClose(Goods fabao, int fabaoLevel, int fabaoVal1, int fabaoVal2) =>
        IFabaoMap.GetValueOrDefault(fabao.id)?.PlayerClose(fabao, fabaoLevel, fabaoVal1, fabaoVal2);

    // In a later battle the first call already passes. The bootstrap still starts last: it joins the end of the line.
    public void CallBackPerFabaoRegister()
    {
        if (IFabaoMap.Count >= FabaTotal)
            Bootstrap.Object.SetActive(true);
    }

    /// <summary>Applies the treasures that were opened since the last call, and takes back those that were closed.</summary>
    public void RefreshPlayerStatus()
    {
        var record = playerDataStore.playerDataDTO;
        foreach (var (id, open) in record.fabaoIsOpen)
        {
            var changed = open ? playerLastStatus.Add(id) : playerLastStatus.Remove(id);
            if (!changed
                || !goodsStore.goodsMap.TryGetValue(id, out var goods)
                || !record.fabaoLevels.TryGetValue(id, out var level))
                continue;
            var (val1, val2) = (HandleStringUtils.GetValue(goods.val1, level), HandleStringUtils.GetValue(goods.val2, level));
            if (open)
                HandleOpen(goods, level, val1, val2);
            else
                HandleClose(goods, level, val1, val2);
        }
    }
}
