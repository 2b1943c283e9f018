/*
 * Moves amounts between the family's warehouse and the hero's bag, one resource at a time. A click
 * on a row goes through Ask, which locks the panel, remembers the resource and runs the block that
 * asks for an amount. The amount comes back to TakeOut or PutIn, and HandleGoodsAndRepertory tests
 * it before it changes either side. A successful move asks again with the lock still held; a
 * refusal releases it.
 */
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Estates;

/// <summary>The family warehouse: moves goods and spirit stones to and from the hero's bag.</summary>
public sealed class LoadRepertoryPanel : RecordKeeper<LoadRepertoryPanel>
{
    private readonly Dictionary<string, RepertoryDisplay> ObjMap = [];

    public required GoodsStore goodsStore { get; init; }
    public required Flowchart flowchart { get; init; }
    public required SceneObject Inventory { get; init; }
    public required Func<RepertoryDisplay> ItemPrefab { get; init; }

    public string currentResourceId { get; private set; } = Stock.Stones;

    /// <summary>The player is being asked for an amount.</summary>
    public bool isLock { get; private set; }

    private OrderedDictionary<string, int> Warehouse => Record.myPower.repertory;

    public void Refresh()
    {
        ObjMap.ClearAndDestroyObjMap();
        Init();
        EstateManager.Instance.needRefreshRepertoryPanel = false;
    }

    public void OnClickTakeOut(string resourceId) => Ask(resourceId, MenuBlocks.TakeOut);

    public void OnClickPutIn(string resourceId) => Ask(resourceId, MenuBlocks.PutIn);

    public void TakeOut(int num) => MoveAndAskAgain(num, MenuBlocks.TakeOut);

    /// <summary>
    /// The sign carries the direction: putting in 5 is passed on as -5.
    /// </summary>
    public void PutIn(int num) => MoveAndAskAgain(-num, MenuBlocks.PutIn);

    public void UnLockItme() => isLock = false;

    /// <summary>Moves an amount into the bag, or out of it when it is negative.</summary>
    public bool HandleGoodsAndRepertory(int numByGoods)
    {
        var (id, amount) = (currentResourceId, Math.Abs(numByGoods));
        // Zero counts as success without a move, so the player is asked again and no tip appears.
        if (amount == 0)
            return true;
        // All tests come before the first change, so a refused move leaves both the warehouse and
        // the bag as they were.
        if ((numByGoods > 0 ? TakeRefusal(id, amount) : PutRefusal(id, amount)) is { } refusal)
        {
            Tip.Instance.Display(refusal);
            return false;
        }
        if (numByGoods > 0)
        {
            Warehouse.Spend(id, amount);
            Record.GainUpToCap(id, amount);
        }
        else
        {
            Record.Spend(id, amount);
            Warehouse.Gain(id, amount);
        }
        ShowRow(id);
        // The bag's contents changed in either direction, so its panel is marked stale.
        BusinessManager.Instance.needRefreshPlayeryGoodsPanel = true;
        return true;
    }

    private void Init()
    {
        foreach (var id in Warehouse.Keys)
        {
            ObjMap[id] = Inventory.AddChild(ItemPrefab());
            ShowRow(id);
        }
    }

    private void Ask(string resourceId, string block)
    {
        // A click while an amount is being asked for is ignored; otherwise it would swap the
        // resource under the open question.
        if (isLock)
            return;
        (isLock, currentResourceId) = (true, resourceId);
        flowchart.ExecuteBlock(block);
    }

    private void MoveAndAskAgain(int numByGoods, string block)
    {
        if (HandleGoodsAndRepertory(numByGoods))
            flowchart.ExecuteBlock(block);
        else
            UnLockItme();
    }

    private string? TakeRefusal(string id, int amount)
    {
        if (!Warehouse.TryGetValue(id, out var stored))
            return "仓库里已经没有该资源";
        if (stored < amount)
            return "仓库里资源不足";
        // Filling the bag exactly is allowed: with a cap of 100 and 95 carried, 5 pass and 6 are
        // refused.
        return Record.Carried(id) + amount > Stock.CapOf(id) ? "超出最大背包容量" : null;
    }

    private string? PutRefusal(string id, int amount)
    {
        // Picks the wording only: stones have their own text, and other goods are told apart by
        // whether the bag has an entry for them.
        if (Record.Carried(id) < amount)
            return id == Stock.Stones ? "背包里灵石不足" : Record.goods.ContainsKey(id) ? "背包里资源不足" : "背包里没有该资源";
        return Warehouse.Held(id) + amount > Stock.CapOf(id) ? "超出最大库存容量" : null;
    }

    /// <summary>
    /// An id without a row is passed over; rows are made in Init.
    /// </summary>
    private void ShowRow(string id) => ObjMap.GetValueOrDefault(id)?.Show(goodsStore.goodsMap[id], Warehouse.Held(id));
}
