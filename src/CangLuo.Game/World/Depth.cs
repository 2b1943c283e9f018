namespace CangLuo.Game.World;

/// <summary>Whatever stands lower on the screen is drawn in front.</summary>
public static class Depth
{
    /// <summary>The sorting order at height 0 of the hero and of whatever stands level with him.</summary>
    public const int Standing = 500;

    /// <summary>Figures that sit are drawn over their seats, and dishes over them.</summary>
    public const int InnFigure = 502, InnObject = 503;

    public static int OrderAt(float y, int orderAtZero = Standing) => orderAtZero - (int)(y * 10);

    public static void Sort(SceneObject figure, int orderAtZero = Standing) =>
        figure.SortingOrder = OrderAt(figure.Position.Y, orderAtZero);
}
