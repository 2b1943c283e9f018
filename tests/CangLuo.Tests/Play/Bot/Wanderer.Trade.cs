using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;
using static CangLuo.Game.Foundation.ScenesEnum;

namespace CangLuo.Tests.Play.Bot;

// The warehouse and the shops.
public sealed partial class Wanderer
{
    private static readonly Spot InnDoor = (23.5, 38);

    private static readonly Merchant Grocer = new("钱掌柜", "1", LanxiCity, (21.6, 12.6));

    /// <summary>The cultivation drugs that raise the rate of conversion, the dearer later, with the most kept in the bag.</summary>
    private static readonly (Merchant Seller, string Drug, int Kept)[] Drugs =
    [
        (new("孙药师", "2", LanxiCity, (28.1, 12.6)), "2", 5),
        (new("金阁主", "5", LanxiCity4, (68, 41.6)), "11", 3),
    ];

    /// <summary>Once the story's goods are paid for, the purse and the warehouse go on drugs.</summary>
    private bool spendsOnDrugs;

    /// <summary>Takes the estates' stones and the goods wanted from the warehouse, sells its spoils and buys what is lacking.</summary>
    private void Restock((string Id, int Count)[] goods)
    {
        EmptyWarehouse([.. goods.Where(need => Short(need) > 0)]);
        SellSpoils(keep: [.. goods.Select(need => need.Id)]);
        foreach (var need in goods.Where(need => Short(need) > 0))
            Buy(Grocer, need.Id, Short(need));
    }

    /// <summary>On its way to bed, takes the estates' stones, sells its spoils and buys drugs.</summary>
    private void BuyDrugs()
    {
        if (!spendsOnDrugs || game.Save.goods.Held(Drugs[0].Drug) > 1)
            return;
        EmptyWarehouse([]);
        SellSpoils(keep: []);
        foreach (var (seller, drug, kept) in Drugs)
            Buy(seller, drug, kept - game.Save.goods.Held(drug));
    }

    /// <summary>Takes what the estates have sent, and what the warehouse holds of goods wanted.</summary>
    private void EmptyWarehouse((string Id, int Count)[] wanted)
    {
        GoTo(LanxiCity4, InnDoor);
        game.TalkTo(EstateManagerName).Click("打开库房");
        TakeOut(Stock.Stones, Stock.MostStones - game.Save.lingshi);
        foreach (var need in wanted)
            TakeOut(need.Id, Short(need));
        game.Close();
    }

    /// <summary>Takes a cultivation drug before a conversion, one of each kind that the bag holds.</summary>
    private void TakeDrugs()
    {
        var kinds = Drugs.Where(drug => game.Save.goods.Held(drug.Drug) > 0 && !game.Save.drugEeffect.ContainsKey(drug.Drug))
            .ToList();
        if (kinds.Count == 0)
            return;
        game.Open("背包").Click("丹药");
        foreach (var drug in kinds)
            game.Click(Name(drug.Drug)).Click("服用");
        CloseDialogs();
    }

    private static string EstateManagerName => Game.Cultivation.Estates.EstateManager.StewardName;

    private int Short((string Id, int Count) need) => need.Count - game.Save.goods.Held(need.Id);

    private void TakeOut(string id, int most)
    {
        var stored = Math.Min(most, game.Save.myPower.repertory.Held(id));
        if (stored <= 0)
            return;
        game.Click("取出", near: Name(id)).Sees("库中");
        Step(stored - 1, [100, 10, 1]);
        game.Click("确定").Click("取消");
    }

    /// <summary>Sells every material that the hero does not keep for the story.</summary>
    private void SellSpoils(string[] keep)
    {
        var spoils = game.Save.goods.Where(held => held.Value > 0 && !keep.Contains(held.Key))
            .Select(held => TalkManager.Instance.goodsStore.goodsMap[held.Key])
            .Where(goods => goods.type == $"{GoodsTypeConstant.CAILIAO}" && goods.price > 0).ToList();
        if (spoils.Count == 0)
            return;
        GoTo(Grocer.Place, Grocer.Front);
        game.TalkTo(Grocer.Name).Click("出售").Click("材料");
        foreach (var goods in spoils)
        {
            game.Click(goods.name);
            Press("+10", (game.Save.goods.Held(goods.id) / 10) + 1);
            game.Click("出售");
        }
        game.Close();
    }

    /// <summary>Buys as many as the shelf holds and the purse pays for.</summary>
    private void Buy(Merchant seller, string id, int count)
    {
        var goods = TalkManager.Instance.goodsStore.goodsMap[id];
        var shelf = game.Find<BusinessmanStore>().infoMap[seller.Id];
        count = Math.Min(count, game.Save.lingshi / shelf.goodsPrice[shelf.goods.IndexOf(id)]);
        if (count <= 0)
            return;
        GoTo(seller.Place, seller.Front);
        game.TalkTo(seller.Name).Click("购买");
        if (game.CanClick(goods.name))
        {
            game.Click(goods.name);
            Step(count - 1, [10, 1]);
            game.Click("购买");
        }
        game.Close();
    }

    private void Step(int amount, int[] steps)
    {
        foreach (var step in steps)
        {
            Press($"+{step}", amount / step);
            amount %= step;
        }
    }

    private void Press(string caption, int times)
    {
        for (var time = 0; time < times; time++)
            game.Click(caption);
    }

    private sealed record Merchant(string Name, string Id, ScenesEnum Place, Spot Front);
}
