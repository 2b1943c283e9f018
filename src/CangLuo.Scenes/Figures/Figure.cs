namespace CangLuo.Scenes.Figures;

/// <summary>The sides a figure is drawn from. The side view faces right.</summary>
public enum View { Side, Front, Back }

/// <summary>
/// Someone a <see cref="Puppet"/> can show. All cut-outs are drawn in one set of coordinates, with the feet at the origin
/// and a person <see cref="PersonHeight"/> tall, so each finds its place by its view box.
/// </summary>
public abstract record Figure
{
    public const float PersonHeight = 300;

    /// <summary>The square of the side view that a portrait shows.</summary>
    internal abstract Rect Face { get; }

    internal virtual bool HasViews => false;

    internal abstract SceneObject Build(View view);

    /// <summary>A bone that turns about a point of the drawing; its children keep their drawing coordinates.</summary>
    private protected static SceneObject Joint(string bone, float x, float y, params IEnumerable<SceneObject?> parts) =>
        Group(bone, Group("", parts.OfType<SceneObject>()).At(-x, -y)).At(x, y);

    private protected static SceneObject Cutout(string name, Color? tint = null)
    {
        var image = Picture($"img/figures/{name}").Pivoted(Side.TopLeft);
        image.Color = tint ?? Color.White;
        return image.At((image.Sprite?.Origin ?? default) * new Vector2(1, -1));
    }
}

/// <summary>The names by which clips find the joints of people and beasts.</summary>
public static class Bones
{
    public const string Whole = "whole", Torso = "torso", Head = "head", Skirt = "skirt", Tail = "tail", Wing = "wing";
    public const string NearArm = "near arm", FarArm = "far arm", Weapon = "weapon", NearLeg = "near leg", FarLeg = "far leg";
    public const string LeftFoot = "left foot", RightFoot = "right foot", Shadow = "shadow", Aura = "aura";
    public const string Tray = "tray", FlyingSword = "flying sword";
}
