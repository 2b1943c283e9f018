namespace CangLuo.Scenes.Figures;

/// <summary>
/// A figure standing on its object's origin, facing right. An <see cref="Animator"/> on the same object poses it; the
/// object's own position, scale and tint stay free for the rules.
/// </summary>
public sealed class Puppet : Component
{
    private static readonly Color Hurt = new(1, 0.45f, 0.4f);

    /// <summary>
    /// Room for every cut-out however the clips swing it: they are drawn within about one and a half heights of the feet.
    /// A crowd's puppets out of view are then passed over whole, bones and all.
    /// </summary>
    private static readonly Rect Reach = new(
        -2 * Figure.PersonHeight, -1.5f * Figure.PersonHeight, 2 * Figure.PersonHeight, 2.5f * Figure.PersonHeight);

    private readonly SceneObject stand = Group("Puppet");
    private readonly float scale;
    private SceneObject? rig;
    private View view;

    /// <param name="figure">Who it shows; it may come later.</param>
    /// <param name="height">How tall a person would be, in the parent's lengths. Beasts are in proportion.</param>
    public Puppet(Figure? figure, float height)
    {
        scale = height / Figure.PersonHeight;
        stand.Scaled(scale).Extent = Reach;
        Figure = figure;
    }

    public Figure? Figure
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rebuild();
        }
    }

    /// <summary>Turns toward a direction; sideways wins over up and down, and no direction changes nothing.</summary>
    public void Face(float right, float up)
    {
        if (right == 0 && (up == 0 || Figure is not { HasViews: true }))
            return;
        stand.Scale = new Vector2(right < 0 ? -scale : scale, scale);
        var turned = right != 0 ? View.Side : up > 0 ? View.Back : View.Front;
        if (turned == view)
            return;
        view = turned;
        Rebuild();
    }

    /// <summary>Recoils from a hit, whatever clip is playing.</summary>
    public void Flinch()
    {
        if (rig is not { } struck)
            return;
        struck.Animate(0.35f, t =>
        {
            var force = MathF.Sin(t * MathF.PI);
            (struck.Angle, struck.Offset, struck.Tint) = (
                12 * force, new Vector2(-22 * force, 0), Color.Lerp(Color.White, Hurt, force));
        });
    }

    protected override void Attached() => Object.AddChild(stand).SetSiblingIndex(0);

    private void Rebuild()
    {
        rig?.Destroy();
        rig = Figure is null ? null : stand.AddChild(Figure.Build(view));
        stand.Parent?.TryGet<Animator>()?.Rebind();
    }
}
