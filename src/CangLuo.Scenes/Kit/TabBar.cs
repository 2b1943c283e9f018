namespace CangLuo.Scenes.Kit;

/// <summary>A row of tabs with a frame on the chosen one. A click moves the frame; rules may move it too.</summary>
public sealed class TabBar : Component
{
    public TabBar(IEnumerable<(string Caption, Action Choose)> tabs)
    {
        Cells = [.. tabs.Select((tab, index) => Cell(tab.Caption, () =>
        {
            Select(index);
            tab.Choose();
        }))];
        // Anchored where the first tab is, so it starts there whatever width the bar gets.
        Frame = Panel(Theme.Current.Art("tab-chosen"), 24).FillHeight().Floating().Anchored(Side.Left);
        Object.With(new Image { Sprite = Art(Theme.Current.Art("inset")), Slice = 24 })
            .Flowing(Flow.Row).High(TouchSize).FillWidth().Holding([Frame, .. Cells]);
    }

    public SceneObject Frame { get; }

    public IReadOnlyList<SceneObject> Cells { get; }

    public void Select(int index)
    {
        FitFrame();
        Frame.Position = Cells[index].Position;
    }

    protected override void OnEnable() => FitFrame();

    protected override void Update() => FitFrame();

    private static SceneObject Cell(string caption, Action choose) => Clickable(Stack(Label(caption).Centered()).Fill(), choose);

    // A frame that the rules placed before the bar was first shown keeps its place when it gets its width.
    private void FitFrame()
    {
        var width = Cells[0].Size.X;
        if (Frame.Box.Width == width)
            return;
        var (moved, position) = (Frame.Offset != default, Frame.Position);
        Frame.Box.Width = width;
        if (moved)
            Frame.Position = position;
    }
}
