using CangLuo.Game.World;

namespace CangLuo.Scenes.World.Places.Kit;

// The ground, and the scenery that stands on it.
public sealed partial class Place
{
    /// <summary>The grass on either side of a trail that can still be walked on.</summary>
    private const float Verge = 0.55f;

    /// <summary>How large a fire's glow is against the prop that holds it, and how strongly it glows.</summary>
    private const float HaloSize = 0.45f, HaloStrength = 0.55f;

    /// <summary>How far a lit window's light spreads, against its larger side.</summary>
    private const float PaneGlow = 0.8f;

    private static readonly Color TrailEdge = new(0.42f, 0.36f, 0.2f, 0.3f);
    private static readonly Color Lamplight = new(0.92f, 0.66f, 0.3f);

    /// <summary>Points along the edges of the trails, which are dressed once it is known where trails cross.</summary>
    private readonly List<Vector2> trailsides = [];

    /// <summary>The ground that each prop put here stands on, all of it, as a station on it measures from it.</summary>
    private readonly Dictionary<Image, Rect> footprints = [];

    /// <summary>One picture in place of the biome's ground and all that would grow on it.</summary>
    public void Painting(string path, Spot from, Spot to)
    {
        var area = new Rect(from, to);
        canvas.Paint(Canvas.Flat(path).Sized(area.Size.X, area.Size.Y).At(area.Center), Coat.Base);
        isPainted = true;
    }

    /// <summary>An earthen trail that curves past its corners.</summary>
    public void Trail(double width, params Spot[] corners)
    {
        var (line, radius) = (Terrain.Curve(corners), (float)width / 2);
        Terrain.Open.AddStroke(line, radius + Verge);
        Terrain.Bare.AddStroke(line, radius * 0.9f);
        foreach (var at in Terrain.Along(line, radius * 0.6f))
        {
            var (size, turn) = (radius * (1 + 0.22f * random.NextSingle()), random.Next(360));
            canvas.Dab("blot", at + new Vector2(0, 0.03f), size, TrailEdge, Coat.TrailEdge, turn);
            canvas.Dab("dirt", at, size, biome.TrailTint, Coat.Trail, turn);
        }
        foreach (var end in (Vector2[])[line[0], line[^1]])
            canvas.Paint(Canvas.Flat("ground/worn").Tinted(biome.TrailTint).Scaled(radius * 2.2f).At(end), Coat.Gravel);
        Weather(line, radius);
    }

    /// <summary>Sand within a radius of a line. It runs on under any water that it meets.</summary>
    public void Beach(double radius, params Spot[] line)
    {
        const float DabRadius = 1;
        var sand = new Region();
        foreach (var region in (Region[])[sand, Terrain.Open, Terrain.Bare])
            region.AddStroke(Terrain.Curve(line), (float)radius);
        foreach (var near in Terrain.Lattice(sand.Bounds!.Value, DabRadius).Where(near => sand.DistanceTo(near) < 0))
        {
            var at = sand.DistanceTo(near) < -DabRadius / 2 ? near : sand.OntoContour(near, -DabRadius / 2);
            canvas.Dab("sands", at, DabRadius, Color.White, Coat.Sand, random.Next(-12, 12));
            if (random.Next(6) == 0)
                canvas.Paint(Canvas.Flat("ground/shells").Turned(random.Next(-40, 40)).At(at), Coat.Gravel);
        }
    }

    /// <summary>Open ground within a radius of a point, or of a line.</summary>
    public void Clearing(double radius, params Spot[] line) => Terrain.Open.AddStroke(Terrain.Curve(line), (float)radius);

    /// <summary>A small clearing at the end of a footpath, with room for a beast and what it guards.</summary>
    public void Glade(Spot at, Spot from)
    {
        Trail(0.8, from, at);
        Clearing(2.1, at);
    }

    /// <summary>A rectangle of open ground.</summary>
    public void Lawn(Spot from, Spot to) => Terrain.Open.Add(new Rect(from, to));

    /// <summary>Water within a radius of a point, or of a line; the radius is at least a half.</summary>
    public void Water(double radius, params Spot[] line) => AddRagged(Terrain.Water, (float)radius, line);

    /// <summary>An island of the sea, wild until trails and clearings open it.</summary>
    public void Island(double radius, params Spot[] line) => AddRagged(Terrain.Land, (float)radius, line);

    /// <summary>A stone bridge that runs north and south, four units long.</summary>
    public void Bridge(Spot at) => Deck("town/bridge", at, new Vector2(2.3f, 4.6f), across: false);

    /// <summary>Four units of plank walk.</summary>
    public void Pier(Spot at, bool eastWest = false) => Deck("town/pier", at, new Vector2(1.4f, 4.4f), eastWest);

    /// <summary>A flat sprite under <c>png/world</c>, such as "ground/lotus" or "room/rug".</summary>
    public Image Lay(string path, Spot at, double scale = 1) =>
        canvas.Paint(Canvas.Flat(path).Scaled((float)scale).At(at), Coat.Deck);

    /// <summary>Stands a prop on its foot, with its footprint and its light, and its sign written.</summary>
    public Image Put(Prop prop, Spot at, string? sign = null, double scale = 1)
    {
        var (size, foot) = ((float)scale, (Vector2)at);
        var picture = canvas.Stand(Canvas.Upright(prop.Path).Scaled(size).At(foot));
        if (prop.IsTree)
            canvas.CastShadow(prop.Path, foot, size);
        if (sign is not null)
            picture.Holding(Canvas.Lettering(Sign(prop, sign)).At(0, prop.SignHeight));
        var glows = new SceneObject("Glows");
        if (prop.Flame is { } flame)
        {
            var fire = foot + new Vector2(0, flame.Height * size);
            glows.AddChild(Lamp(fire, flame.Range * size, flame.Color));
            if (flame.IsSeen)
                glows.AddChild(Halo(fire, size, flame.Color));
        }
        foreach (var pane in prop.Panes)
            glows.AddChild(Lit(foot + new Vector2(pane.X, pane.Y) * size / Canvas.PixelsPerUnit, pane, size));
        if (glows.Children.Count > 0)
            lamps.AddChild(Bounded(glows));
        if (prop.Width == 0)
            return picture;

        var (half, gap, back) = (prop.Width * size / 2, prop.Opening * size / 2, foot.Y + prop.Depth * size);
        Terrain.Reserved.Add(footprints[picture] = new Rect(foot.X - half, foot.Y, foot.X + half, back));
        Terrain.Footprints.Add(new Rect(foot.X - half, foot.Y, gap > 0 ? foot.X - gap : foot.X + half, back));
        if (gap > 0)
            Terrain.Footprints.Add(new Rect(foot.X + gap, foot.Y, foot.X + half, back));
        return picture;
    }

    public void Put(Prop prop, params Spot[] spots) => Array.ForEach(spots, at => Put(prop, at, sign: null));

    /// <summary>Props a step apart, from one point to another.</summary>
    public void Line(Prop prop, Spot from, Spot to, double step) =>
        Put(prop, [.. Terrain.Along([from, to], (float)step).Select(at => (Spot)at)]);

    /// <summary>A light that burns in the dark while the hero is near.</summary>
    public void AddLamp(Spot at, float range, Color color) => lamps.AddChild(Lamp(at, range, color));

    private static SceneObject Lamp(Spot at, float range, Color color) =>
        new Light { Color = color, Range = range, Enabled = false }.At(at).Tagged(Tags.Lamp)
            .With(Contact.Circle(0.1f, Contact.LampLayer));

    /// <summary>The glow round a fire in the dark, which the night does not dim.</summary>
    private static Image Halo(Spot at, float size, Color color) =>
        Canvas.Flat("ground/glow").Set(it => (it.Glows, it.Color) = (true, color.WithAlpha(HaloStrength)))
            .Scaled(HaloSize * size).At(at).Sorted(SortingLayer.Overlay, int.MinValue);

    /// <summary>A prop's glows, which are passed over whole while all that they light is out of view.</summary>
    private static SceneObject Bounded(SceneObject glows)
    {
        static Rect Reach(SceneObject glow) =>
            glow.TryGet<Light>() is { Range: { } range } ? Rect.Around(glow.Offset, new Vector2(2 * range)) : Canvas.BoundsOf(glow);
        glows.Extent = glows.Children.Select(Reach).Aggregate((all, one) => all.Union(one));
        return glows;
    }

    /// <summary>A window lit from within: a light just over it, which its paper takes up.</summary>
    private static Light Lit(Spot at, Pane pane, float size) => new Light
    {
        Color = Lamplight,
        Range = PaneGlow * MathF.Max(pane.Width, pane.Height) * size / Canvas.PixelsPerUnit,
    }.At(at);

    /// <summary>A stroke with bays and capes, as no shore is ruled.</summary>
    private void AddRagged(Region region, float radius, Spot[] corners)
    {
        var line = Terrain.Curve(corners);
        region.AddStroke(line, radius);
        foreach (var at in Terrain.Along(line, radius / 3))
            region.AddDisc(at + Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(random.Next(360))) * radius * 0.55f,
                radius * 0.58f);
    }

    private static SceneObject Sign(Prop prop, string words)
    {
        var (size, ink) = prop.Board switch
        {
            Board.Plaque => (words.Length > 3 ? 50 : 54, Palette.PaleGold),
            Board.Wood => (35, Palette.Ink),
            _ => (40, Palette.PaleGold),
        };
        var text = Label(words, size, ink).Centered().Set(it => it.Bold = true);
        return prop.Board == Board.Plaque ? Picture("png/world/town/plaque").Holding(text.Floating()) : text;
    }

    /// <summary>Wears ruts into a road, or lays stepping stones along a footpath.</summary>
    private void Weather(List<Vector2> line, float radius)
    {
        const float CartWide = 0.6f;
        var points = Terrain.Along(line, 0.55f).ToList();
        foreach (var (at, next) in points.Zip(points.Skip(1)))
        {
            var along = Vector2.Normalize(next - at);
            var aside = new Vector2(-along.Y, along.X) * radius * (random.Next(2) == 0 ? 1 : -1);
            if (radius < CartWide)
                canvas.Paint(Small($"stepstone{random.Next(1, 3)}").At(at + aside / 5), Coat.Gravel);
            else if (radius >= CartWide && random.Next(3) > 0)
                canvas.Paint(Ruts().Turned(Canvas.DegreesOf(along)).At(at), Coat.Gravel);
            if (random.Next(2) == 0)
                canvas.Paint(Small("pebbles").At(at + aside * random.NextSingle()), Coat.Gravel);
            trailsides.AddRange(at - aside * 1.05f, at + along / 4 + aside * 1.1f);
        }

        Image Ruts() => Canvas.Flat("ground/ruts").Scaled(radius / CartWide);

        Image Small(string sprite) => Canvas.Flat($"ground/{sprite}").Scaled(0.6f + random.NextSingle() / 3);
    }

    private void Deck(string path, Vector2 at, Vector2 size, bool across)
    {
        canvas.Paint(Canvas.Flat(path).Turned(across ? 90 : 0).At(at), Coat.Deck);
        var deck = Rect.Around(at, across ? new Vector2(size.Y, size.X) : size);
        Terrain.Decks.Add(deck);
        Terrain.Reserved.Add(deck);
    }
}
