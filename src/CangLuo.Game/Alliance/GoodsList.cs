namespace CangLuo.Game.Alliance;

/// <summary>A grid of goods cells, made as they are needed and reused afterwards.</summary>
public sealed class GoodsList(SceneObject goodsGrid, Func<QovGoodsDisplay> template) : INode
{
    private readonly CellList<QovGoodsDisplay> goodsDisplays = new(goodsGrid, template);

    /// <summary>The cells that list something.</summary>
    public IReadOnlyList<QovGoodsDisplay> Cells => goodsDisplays.Cells;

    public SceneObject Object => goodsGrid;

    /// <inheritdoc cref="CellList{TCell}.Reserve"/>
    public void Reserve(int count) => goodsDisplays.Reserve(count);

    public void Show(IEnumerable<(Resource Goods, int Count)> entries) =>
        goodsDisplays.Show(entries, (cell, entry) => cell.Display(entry.Goods, entry.Count));

    /// <summary>Puts the selection frame on one cell.</summary>
    public void Mark(QovGoodsDisplay chosen)
    {
        foreach (var cell in Cells)
            cell.selectKuang?.SetActive(cell == chosen);
    }
}
