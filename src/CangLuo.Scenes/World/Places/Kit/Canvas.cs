using CangLuo.Game.World;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>The coats of paint on the ground, from the lowest.</summary>
public enum Coat
{
    Base, Shade, Rim, Shore, Turf, Tufts, Trail, Gravel, Bank, WaterLine, Water, Depths, Kerb,

    /// <summary>Each paved area takes the next number after this, so that of two the later lies on top.</summary>
    Paving,
    Litter = Paving + 100, Deck, Marks,
}

/// <summary>A place's thousands of still pictures, grouped by where they stand so that those out of view cost nothing.</summary>
public sealed class Canvas(SceneObject root)
{
    /// <summary>Scenery is drawn at this many pixels to the unit.</summary>
    public const float PixelsPerUnit = 180;

    /// <summary>A standing sprite has this many pixels below its foot, for its shadow.</summary>
    private const float FootPixels = 27;

    private const float ChunkSize = 4;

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

    public T Paint<T>(T picture, Coat coat) where T : INode => Add(picture.Sorted(SortingLayer.Ground, (int)coat));

    public void Fill(Rect area, Color color, Coat coat) =>
        Paint(new Solid { Color = color }.Sized(area.Size.X, area.Size.Y).At(area.Center), coat);

    /// <summary>A round stamp of colour.</summary>
    public void Dab(string stamp, Vector2 at, float radius, Color color, Coat coat, float turn = 0) =>
        Paint(Flat($"ground/{stamp}").Set(dab => dab.Color = color).Scaled(radius).Turned(turn).At(at), coat);

    /// <summary>Covers a rectangle with a seamless tile, aligned to the world so that neighbouring areas join up.</summary>
    public void Tile(string tile, Rect area, Coat coat)
    {
        // Neighbours overlap a little, or the ground would show between them as the camera moves.
        const float Overlap = 0.012f;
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

    /// <summary>Stands a picture among the figures, in front of those who are further north.</summary>
    public T Stand<T>(T picture) where T : INode => Add(picture.Sorted(SortingLayer.Npc, Depth.OrderAt(picture.Object.Offset.Y)));

    private T Add<T>(T picture) where T : INode
    {
        var key = Vector2.Round(picture.Object.Offset / ChunkSize);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = root.AddChild(new SceneObject("Chunk"));
        var bounds = BoundsOf(picture.Object).Grown(picture.Object.Angle == 0 ? 0 : 1);
        chunk.Extent = chunk.Extent?.Union(bounds) ?? bounds;
        return chunk.AddChild(picture);
    }
}
