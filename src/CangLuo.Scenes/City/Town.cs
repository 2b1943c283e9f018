using CangLuo.Game.Alliance;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>The painted mountain town, whose buildings are the city's buttons. It is laid out in the painting's pixels.</summary>
public sealed class Town
{
    public const float Width = 1620, Height = 2240;

    /// <summary>How much of the sky is above the screen at first.</summary>
    private const float FirstViewTop = 170;

    /// <summary>The pixels of a building's sprite that lie below its door.</summary>
    private const float Footing = 20;

    private readonly Dictionary<Landmark, Action> doors = [];
    private readonly MouseMove drag;

    public Town(AllianceScene scene)
    {
        UnitsPerPixel = scene.FramePainting(new Vector2(Width, Height), fit => fit.CityCameraOrthographicSize);
        Painting = scene.Scene.Add(Group("Town").Scaled(UnitsPerPixel));
        Painting.Holding(Sky, Band("peaks", top: 200), Band("town", top: 1260), Streets);
        Painting.Holding(Landmark.All.OrderBy(landmark => landmark.Y).Select(Building));
        drag = scene.MouseMove;
        scene.Scene.Camera.At(0, drag.maxY - FirstViewTop * UnitsPerPixel);
    }

    public float UnitsPerPixel { get; }

    public SceneObject Painting { get; }

    /// <summary>Behind the mountains.</summary>
    public SceneObject Sky { get; } = Group("Sky");

    /// <summary>On the ground, behind the buildings.</summary>
    public SceneObject Streets { get; } = Group("Streets");

    /// <summary>A pixel of the painting, counted from its top left corner, as a position within <see cref="Painting"/>.</summary>
    public static Vector2 Spot(float x, float y) => new(x - Width / 2, Height / 2 - y);

    /// <summary>A layer as wide as the painting.</summary>
    public static Image Band(string art, float top) => Picture($"img/city/{art}").Pivoted(Side.Top).At(Spot(Width / 2, top));

    /// <summary>A sprite of a building's size, standing where the building does.</summary>
    public static Image Standing(Landmark landmark, string sprite) =>
        Picture(sprite).Pivoted(Side.Bottom).At(Spot(landmark.X, landmark.Y + Footing));

    /// <summary>Says what a click on a building opens.</summary>
    public void Bind(Landmark landmark, Action open) => doors.Add(landmark, open);

    public void Enter(Landmark landmark) => doors[landmark]();

    /// <summary>Looks west, east and back, to show that the town is wider than the screen. A drag takes over at once.</summary>
    public void LookAround()
    {
        var camera = drag.Object;
        var home = camera.Position;
        var tour = camera.Sequence()
            .Append(Glide(drag.minX, 0.9f)).Wait(0.5f)
            .Append(Glide(drag.maxX, 1.4f)).Wait(0.5f)
            .Append(Glide(home.X, 0.9f));
        camera.Add(new EveryFrame(() =>
        {
            if (Input.WorldDrag != default)
                tour.Kill();
        }));

        Tween Glide(float x, float seconds) => camera.MoveTo(home with { X = x }, seconds).Eased(Ease.InOut);
    }

    private static SceneObject Sign(Landmark landmark)
    {
        var sect = Landmark.Sects.IndexOf(landmark);
        var sign = Panel("img/city/sign", 30, Label(landmark.Name, 34, Palette.PaleGold))
            .High(60).Padded(sect < 0 ? 36 : 60, 0, 36, 0);
        if (sect >= 0)
            sign.AddChild(SectPieces.Emblem(sect, 68).Floating().Anchored(Side.Left, -14));
        return sign.Floating().Anchored(Side.Bottom, 0, -52).Sorted(SortingLayer.Overlay, 1).Blocking();
    }

    private SceneObject Building(Landmark landmark)
    {
        // The button is smaller than the sprite, whose empty corners reach over the neighbours.
        var picture = Picture(landmark.Sprite).Floating().Anchored(Side.Bottom);
        var size = (picture.Sprite?.Size ?? default) * 0.82f;
        var building = Stack(picture, Sign(landmark)).Named(landmark.Name).Sized(size.X, size.Y).Pivoted(Side.Bottom);
        return Clickable(building.At(Spot(landmark.X, landmark.Y + Footing)), () => Enter(landmark));
    }
}
