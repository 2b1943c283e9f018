using CangLuo.Game.World;

namespace CangLuo.Scenes.World.Places.Kit;

// The ground, and the scenery that stands on it.
public sealed partial class Place
{
    /// <summary>The grass on either side of a trail that can still be walked on.</summary>
    private const float Verge = 0.55f;

    private static readonly Color Kerb = Color.Rgb(0x7C8478), Timber = Color.Rgb(0x5E3A2A), Plaster = Color.Rgb(0xD9CDB0);

    private int pavedAreas;

    /// <summary>An earthen trail that curves past its corners.</summary>
    public void Trail(double width, params Spot[] corners)
    {
        var (line, radius) = (Terrain.Curve(corners), (float)width / 2);
        Terrain.Open.AddStroke(line, radius + Verge * biome.Scale);
        Terrain.Bare.AddStroke(line, radius * 0.6f);
        foreach (var at in Terrain.Along(line, radius * 0.7f))
            canvas.Dab("dirt", at, radius * (1.1f + 0.2f * random.NextSingle()), biome.TrailTint, Coat.Trail, random.Next(360));
        Weather(line, radius);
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

    /// <summary>A kerbed rectangle of a ground tile. To join two, let them overlap by half a unit or more.</summary>
    public void Pave(Spot from, Spot to, string tile = "paving")
    {
        var area = new Rect(from, to);
        Floor(area, tile);
        foreach (var at in Terrain.Lattice(area.Grown(-0.8f), 1.3f).Where(_ => random.Next(3) == 0))
        {
            var mark = random.Next(3) == 0 && biome.HasClouds ? "ground/leaves" : "ground/moss";
            canvas.Paint(Canvas.Flat(mark).Turned(random.Next(-20, 20))
                .At(at + new Vector2(random.NextSingle(), random.NextSingle()) / 2), Coat.Litter);
        }
    }

    /// <summary>Water within a radius of a point, or of a line; the radius is at least a half.</summary>
    public void Water(double radius, params Spot[] line) => AddRagged(Terrain.Water, (float)radius, line);

    /// <summary>An island of the sea, wild until trails and clearings open it.</summary>
    public void Island(double radius, params Spot[] line) => AddRagged(Terrain.Land, (float)radius, line);

    /// <summary>A stone bridge that runs north and south, four units long.</summary>
    public void Bridge(Spot at, double scale = 1) =>
        Deck("town/bridge", at, new Vector2(2.3f, 4.6f), (float)scale, across: false);

    /// <summary>Four units of plank walk.</summary>
    public void Pier(Spot at, bool eastWest = false) => Deck("town/pier", at, new Vector2(1.4f, 4.4f), 1, eastWest);

    /// <summary>A flat sprite under <c>png/world</c>, such as "ground/lotus" or "room/rug".</summary>
    public Image Lay(string path, Spot at, double scale = 1) =>
        canvas.Paint(Canvas.Flat(path).Scaled((float)scale).At(at), Coat.Deck);

    /// <summary>Stands a prop on its foot, with its footprint and its light, and its sign written.</summary>
    public Image Put(Prop prop, Spot at, string? sign = null, double scale = 1)
    {
        var (size, foot) = ((float)scale, (Vector2)at);
        var picture = canvas.Stand(Canvas.Upright(prop.Path).Scaled(size).At(foot));
        if (sign is not null)
            picture.Holding(Canvas.Lettering(Sign(prop, sign)).At(0, prop.SignHeight));
        if (prop.Flame is { } flame)
            AddLamp(foot + new Vector2(0, flame.Height * size), flame.Range * size, flame.Color);
        if (prop.Width == 0)
            return picture;

        var (half, gap, back) = (prop.Width * size / 2, prop.Opening * size / 2, foot.Y + prop.Depth * size);
        Terrain.Reserved.Add(new Rect(foot.X - half, foot.Y, foot.X + half, back));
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
    public void AddLamp(Spot at, float range, Color color) => lamps.AddChild(
        new Light { Color = color, Range = range, Enabled = false }.At(at).Tagged(Tags.Lamp)
            .With(Contact.Circle(0.1f, Contact.LampLayer)));

    /// <summary>A room seen with its roof and front wall taken off, in an area of its own.</summary>
    public void Room(Spot from, Spot to, string floor = "planks")
    {
        const float WallHeight = 2, Beam = 0.3f;
        var room = new Rect(from, to);
        Area(from, to);
        Floor(room, floor);
        Terrain.Reserved.Add(room.Grown(Beam) with { Max = room.Max + new Vector2(Beam, WallHeight - 0.6f) });

        var panels = (int)MathF.Round(room.Size.X / 2);
        for (var panel = 0; panel < panels; panel++)
        {
            var wall = Canvas.Upright(Math.Min(panel, panels - 1 - panel) % 2 == 0 ? "room/window" : "room/scroll");
            canvas.Stand(wall.Wide(room.Size.X / panels).At(room.PointAt(new Vector2((panel + 0.5f) / panels, 1))));
        }
        Rect[] beams =
        [
            new(from.X - Beam, from.Y, from.X, to.Y + WallHeight), new(to.X, from.Y, to.X + Beam, to.Y + WallHeight),
            new(from.X - Beam, from.Y - Beam, to.X + Beam, from.Y),
        ];
        foreach (var beam in beams)
        {
            canvas.Fill(beam.Grown(0.03f), Timber, Coat.Deck);
            canvas.Fill(beam.Grown(-0.05f), Plaster, Coat.Marks);
        }
        Line(Props.RoomPillar, (from.X - Beam / 2, from.Y), (from.X - Beam / 2, to.Y), room.Size.Y / 2);
        Line(Props.RoomPillar, (to.X + Beam / 2, from.Y), (to.X + Beam / 2, to.Y), room.Size.Y / 2);
    }

    /// <summary>A stroke with bays and capes, as no shore is ruled.</summary>
    private void AddRagged(Region region, float radius, Spot[] corners)
    {
        var line = Terrain.Curve(corners);
        region.AddStroke(line, radius);
        foreach (var at in Terrain.Along(line, radius / 3))
            region.AddDisc(at + Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(random.Next(360))) * radius * 0.55f,
                radius * 0.58f);
    }

    private static Text Sign(Prop prop, string words) =>
        Label(words, prop.HasPaleSign ? 35 : 38, prop.HasPaleSign ? Palette.Ink : Palette.PaleGold).Centered()
            .Set(it => it.Bold = true);

    /// <summary>Wears ruts into a trail, and lines it with stones and tufts.</summary>
    private void Weather(List<Vector2> line, float radius)
    {
        const float CartWide = 0.6f;
        var points = Terrain.Along(line, 0.7f * biome.Scale).ToList();
        foreach (var (at, next) in points.Zip(points.Skip(1)))
        {
            var along = Vector2.Normalize(next - at);
            var aside = new Vector2(-along.Y, along.X) * radius * (random.Next(2) == 0 ? 1 : -1);
            if (radius is >= CartWide and < 1 && random.Next(3) > 0)
                canvas.Paint(Canvas.Flat("ground/ruts").Scaled(radius / CartWide).Turned(DegreesOf(along)).At(at), Coat.Gravel);
            canvas.Paint(Small("pebbles").At(at + aside * random.NextSingle()), Coat.Gravel);
            if (biome.Litter.Contains("tuft") && Terrain.Bare.DistanceTo(at - aside) > 0)
                canvas.Paint(Small("verge").At(at - aside), Coat.Gravel);
        }

        Image Small(string sprite) => Canvas.Flat($"ground/{sprite}").Scaled(biome.Scale * (0.55f + random.NextSingle() / 2));
    }

    private static float DegreesOf(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    private void Floor(Rect area, string tile)
    {
        Terrain.Open.Add(area.Grown(0.1f));
        Terrain.Bare.Add(area);
        canvas.Fill(area.Grown(0.06f), Kerb, Coat.Kerb);
        canvas.Tile(tile, area, Coat.Paving + pavedAreas++);
    }

    private void Deck(string path, Vector2 at, Vector2 size, float scale, bool across)
    {
        canvas.Paint(Canvas.Flat(path).Scaled(scale).Turned(across ? 90 : 0).At(at), Coat.Deck);
        var deck = Rect.Around(at, (across ? new Vector2(size.Y, size.X) : size) * scale);
        Terrain.Decks.Add(deck);
        Terrain.Reserved.Add(deck);
    }
}
