using CangLuo.Game.World;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>The coats of paint on the ground, from the lowest.</summary>
public enum Coat
{
    Base, Shade, Rim, Shore, Turf, Blades, Tufts, TrailEdge, Trail, Sand, Gravel,
    Bank, WaterLine, Water, Depths, Shingle, Kerb,

    /// <summary>Each paved area takes the next number after this, so that of two the later lies on top.</summary>
    Paving,
    LaneEdge = Paving + 100, Lane, Litter, Quay, Deck, Shadow, Marks, Doorstep,
}

/// <summary>A place's thousands of still pictures, grouped by where they stand so that those out of view cost nothing.</summary>
public sealed class Canvas(SceneObject root)
{
    /// <summary>Scenery is drawn at this many pixels to the unit.</summary>
    public const float PixelsPerUnit = 180;

    /// <summary>A standing sprite has this many pixels below its foot, for its shadow.</summary>
    private const float FootPixels = 27;

    private const float ChunkSize = 4;

    /// <summary>Neighbouring tiles overlap a little, or the ground would show between them as the camera moves.</summary>
    private const float Overlap = 0.012f;

    private static readonly Color Shade = new(0.04f, 0.12f, 0.16f, 0.17f);

    private readonly Dictionary<Vector2, SceneObject> chunks = [];

    /// <summary>A sprite under <c>png/world</c> at its natural size in the world.</summary>
    public static Image Flat(string path)
    {
        var picture = Picture($"png/world/{path}");
        var size = (picture.Sprite?.Size ?? Vector2.One) / PixelsPerUnit;
        return picture.Sized(size.X, size.Y);
    }

    /// <summary>The same, with its foot at its origin.</summary>
    public static Image Upright(string path) =>
        Flat(path).Set(picture => picture.Pivoted(new Vector2(0.5f, FootPixels / (picture.Sprite?.Size.Y ?? FootPixels))));

    /// <summary>Text measured in pixels, made to stand in the world.</summary>
    public static SceneObject Lettering(SceneObject text, float pixelsPerUnit = PixelsPerUnit) =>
        Group("Lettering", text).Scaled(1 / pixelsPerUnit);

    /// <summary>The rectangle that a picture covers where it stands, if it is not turned.</summary>
    public static Rect BoundsOf(SceneObject picture)
    {
        var (box, size) = (picture.Box, picture.Size * Vector2.Abs(picture.Scale));
        return new Rect(picture.Offset - box.Pivot * size, picture.Offset + (Vector2.One - box.Pivot) * size);
    }

    public static float DegreesOf(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    public T Paint<T>(T picture, Coat coat) where T : INode => Add(picture.Sorted(SortingLayer.Ground, (int)coat));

    public void Fill(Rect area, Color color, Coat coat) =>
        Paint(new Solid { Color = color }.Sized(area.Size.X, area.Size.Y).At(area.Center), coat);

    /// <summary>A round stamp of colour.</summary>
    public void Dab(string stamp, Vector2 at, float radius, Color color, Coat coat, float turn = 0) =>
        Paint(Flat($"ground/{stamp}").Set(dab => dab.Color = color).Scaled(radius).Turned(turn).At(at), coat);

    /// <summary>Covers a rectangle with a seamless tile, aligned to the world so that neighbouring areas join up.</summary>
    public void Tile(string tile, Rect area, Coat coat)
    {
        var side = Flat($"ground/{tile}").Object.Size.X;
        foreach (var centre in Terrain.Lattice(area.Grown(side / 2), side))
        {
            var part = Rect.Around(centre, new Vector2(side + Overlap)).Intersect(area);
            if (part.IsEmpty)
                continue;
            var picture = Flat($"ground/{tile}").Sized(side + Overlap, side + Overlap).Floating().At(centre - part.Center);
            Paint(Stack(picture).Sized(part.Size.X, part.Size.Y).Clipped().At(part.Center), coat);
        }
    }

    /// <summary>Repeats a sprite along a line, its top to the left of the way that the line runs.</summary>
    public void Strip(string path, Vector2 from, Vector2 to, Coat coat)
    {
        const float PieceLength = 2;
        var (length, height) = (Vector2.Distance(from, to), Flat(path).Object.Size.Y);
        var pieces = MathF.Max(1, MathF.Round(length / PieceLength));
        for (var piece = 0.5f; piece < pieces; piece++)
        {
            var picture = Flat(path).Sized(length / pieces + Overlap, height).Turned(DegreesOf(to - from));
            Paint(picture.At(Vector2.Lerp(from, to, piece / pieces)), coat);
        }
    }

    /// <summary>Runs a strip round the outside of a rectangle, its top outward.</summary>
    public void Border(string path, Rect area, Coat coat)
    {
        var half = Flat(path).Object.Size.Y / 2;
        var line = area.Grown(half);
        Vector2[] corners = [line.Min, line.Min with { Y = line.Max.Y }, line.Max, line.Max with { Y = line.Min.Y }, line.Min];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            Strip(path, from, to + Vector2.Normalize(to - from) * half, coat);
    }

    /// <summary>Lays a standing sprite's own shape on the ground, away from the light at the upper left.</summary>
    public void CastShadow(string path, Vector2 foot, float scale)
    {
        const float Slant = -140;
        var shadow = Upright(path).Set(it => (it.Color, it.Object.Scale) = (Shade, new Vector2(0.9f, 0.5f) * scale));
        Paint(shadow.Turned(Slant).At(foot), Coat.Shadow);
    }

    /// <summary>Stands a picture among the figures, in front of those who are further north.</summary>
    public T Stand<T>(T picture) where T : INode => StandAt(picture.Object.Offset.Y, picture);

    /// <summary>The same for a picture that hangs above the ground at <paramref name="y"/>.</summary>
    public T StandAt<T>(float y, T picture) where T : INode => Add(picture.Sorted(SortingLayer.Npc, Depth.OrderAt(y)));

    private T Add<T>(T picture) where T : INode
    {
        var key = Vector2.Round(picture.Object.Offset / ChunkSize);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = root.AddChild(new SceneObject("Chunk"));
        var bounds = BoundsOf(picture.Object).Grown(picture.Object.Angle == 0 ? 0 : 2);
        chunk.Extent = chunk.Extent?.Union(bounds) ?? bounds;
        return chunk.AddChild(picture);
    }
}
