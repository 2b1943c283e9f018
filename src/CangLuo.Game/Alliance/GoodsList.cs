namespace CangLuo.Game.Alliance;

/// <summary>A grid of goods cells, made as they are needed and reused afterwards.</summary>
public sealed class GoodsList(SceneObject goodsGrid, Func<QovGoodsDisplay> template) : INode
{
    private readonly List<QovGoodsDisplay> goodsDisplays = [];

    /// <summary>The cells that list something.</summary>
    public IReadOnlyList<QovGoodsDisplay> Cells { get; private set; } = [];

    public SceneObject Object => goodsGrid;

    public void Show(IEnumerable<(Resource Goods, int Count)> entries)
    {
        var filled = 0;
        foreach (var (goods, count) in entries)
        {
            if (filled == goodsDisplays.Count)
                goodsDisplays.Add(goodsGrid.AddChild(template()));
            goodsDisplays[filled++].Display(goods, count);
        }
        Cells = goodsDisplays[..filled];
        foreach (var spare in goodsDisplays.Skip(filled))
            spare.DisplayWhenNo();
    }

    /// <summary>Puts the selection frame on one cell.</summary>
    public void Mark(QovGoodsDisplay chosen)
    {
        foreach (var cell in goodsDisplays)
            cell.selectKuang?.SetActive(cell == chosen);
    }
}
