namespace CangLuo.Game.Alliance;

/// <summary>A cost or reward row as a whole.</summary>
public static class GoodsSlots
{
    /// <summary>Fills the slots in order; those that are left over show empty.</summary>
    public static void DisplaySlots(
        this IReadOnlyList<QovGoodsDisplay> slots,
        IEnumerable<(string Id, int Count)> goods,
        ResourceDataStore table,
        OrderedDictionary<string, int>? held = null)
    {
        var listed = goods.ToList();
        foreach (var (index, slot) in slots.Index())
        {
            var (id, count) = index < listed.Count ? listed[index] : (Slot.Empty, 0);
            slot.index = index;
            slot.DisplaySlot(id, count, table, held);
        }
    }
}
