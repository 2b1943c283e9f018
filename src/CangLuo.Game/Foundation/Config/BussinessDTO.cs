using System.Collections.Immutable;

namespace CangLuo.Game.Foundation.Config;

/// <summary>One offer of the shop.</summary>
public sealed class BussinessDTO
{
    /// <summary>The goods on offer.</summary>
    public string bussinessId = "";

    public int price;
    public int num;

    /// <summary><see cref="BussinessDataStore.SpiritStones"/> or <see cref="BussinessDataStore.Jade"/>.</summary>
    public int priceType;
}

/// <summary>Both shops by goods id: the spirit-stone shop comes from the table, the jade shop is fixed.</summary>
public sealed class BussinessDataStore() : AllianceStore<BussinessDTO>("BussinessData")
{
    public const int SpiritStones = 0, Jade = 1;

    public static readonly ImmutableArray<string> goods2Id = ["83", "32", "33", "34", "35", "36", "37"];
    public static readonly ImmutableArray<int> goods2Nums = [100, 5, 5, 5, 5, 5, 5];
    public static readonly ImmutableArray<int> goods2Price = [1, 10, 10, 10, 10, 10, 10];

    /// <summary>The jade shop.</summary>
    public readonly OrderedDictionary<string, BussinessDTO> dataMap2 = [];

    protected override BussinessDTO Read(TableRow row) => new()
    {
        bussinessId = row.Text(0),
        price = row.Int(1),
        num = row.Int(2),
    };

    protected override void OnLoaded()
    {
        foreach (var (i, id) in goods2Id.Index())
            dataMap2.Add(id, new() { bussinessId = id, num = goods2Nums[i], price = goods2Price[i], priceType = Jade });
    }
}
