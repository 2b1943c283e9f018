namespace CangLuo.Scenes.World.Places.Kit;

// What is built into the ground: streets, canals and rooms.
public sealed partial class Place
{
    private const float WallHeight = 2, Beam = 0.3f, RailLength = 2;

    private static readonly Color Timber = Color.Rgb(0x5E3A2A), Plaster = Color.Rgb(0xD9CDB0);

    private int pavedAreas;

    /// <summary>A kerbed rectangle of a ground tile. To join two, let them overlap by half a unit or more.</summary>
    public void Pave(Spot from, Spot to, string tile = "paving")
    {
        var area = new Rect(from, to);
        Floor(area, tile);
        canvas.Border("ground/kerb", area, Coat.Kerb);
        string[] marks = biome.Drift is { } drift && biome.HasClouds ? ["moss", drift.Fallen] : ["moss"];
        foreach (var at in Terrain.Lattice(area.Grown(-0.8f), 1.3f).Where(_ => random.Next(3) == 0))
        {
            canvas.Paint(Canvas.Flat($"ground/{marks[random.Next(marks.Length)]}").Turned(random.Next(-20, 20))
                .At(at + new Vector2(random.NextSingle(), random.NextSingle()) / 2), Coat.Litter);
        }
    }

    /// <summary>A street of bricks, with a lane of pale slabs down its length.</summary>
    public void Street(Spot from, Spot to)
    {
        const float LaneWidth = 1.4f, EndMargin = 0.8f;
        var area = new Rect(from, to);
        var length = MathF.Max(area.Size.X, area.Size.Y) - EndMargin;
        var lane = Rect.Around(area.Center, area.Size.X > area.Size.Y ? new(length, LaneWidth) : new(LaneWidth, length));
        Pave(from, to, "bricks");
        canvas.Border("ground/inlay", lane, Coat.LaneEdge);
        canvas.Tile("slabs", lane, Coat.Lane);
    }

    /// <summary>A canal that runs east and west between stone quays, railed but for the way over its bridge.</summary>
    public void Canal(Spot from, Spot to, double bridgeX)
    {
        const float HalfBridge = 1.4f, QuayFace = 0.3f, Coping = 0.1f;
        var (area, bridge) = (new Rect(from, to), (float)bridgeX);
        Terrain.Water.Add(area);
        Terrain.Bare.Add(area.Grown(0.4f));
        Bridge((bridge, area.Center.Y));
        canvas.Strip("town/quay", new(from.X, to.Y - QuayFace / 2), new(to.X, to.Y - QuayFace / 2), Coat.Quay);
        canvas.Strip("ground/kerb", new(from.X, from.Y - Coping), new(to.X, from.Y - Coping), Coat.Quay);
        foreach (var y in (float[])[from.Y - 2 * Coping, to.Y + 2 * Coping])
        {
            foreach (var (end, way) in ((float, int)[])[(from.X, -1), (to.X, 1)])
                Line(Props.Balustrade, (bridge + way * (HalfBridge + RailLength / 2), y), (end, y), RailLength);
        }
    }

    /// <summary>A tree in a stone bed, for standing on paving.</summary>
    public void Plant(Prop tree, params Spot[] spots)
    {
        foreach (var at in spots)
        {
            Lay("town/treebed", at);
            Put(tree, at);
        }
    }

    /// <summary>A room on a stone terrace, with steps down from the middle of its front to a garden path.</summary>
    public void Room(Spot from, Spot to, string floor = "planks")
    {
        const float PathLength = 8, HalfPath = 0.8f;
        var room = Chamber(from, to, floor);
        Spot door = (room.Center.X, from.Y - Beam);
        canvas.Strip("room/plinth", new(from.X - 2 * Beam, door.Y - 0.33f), new(to.X + 2 * Beam, door.Y - 0.33f), Coat.Quay);
        canvas.Paint(Canvas.Flat("room/doorstep").At(door.Shifted(0, -0.25)), Coat.Doorstep);
        Lawn((from.X, door.Y - 2.4), (to.X, door.Y));
        Pave(door.Shifted(-HalfPath, -PathLength), door.Shifted(HalfPath, 0), "flags");
        Put(Props.StoneLamp, door.Shifted(-1.3, -1.5), door.Shifted(1.3, -1.5));
        Put(Props.FlowerBed, door.Shifted(-2.6, -1.3), door.Shifted(2.6, -1.3));
    }

    /// <summary>An upper room, with the roof of the floor below all round it.</summary>
    public void Loft(Spot from, Spot to)
    {
        var roof = Chamber(from, to, "planks").Grown(2);
        Terrain.Reserved.Add(roof);
        canvas.Tile("roof", roof, Coat.Kerb);
        canvas.Strip("room/eave", roof.Min, roof.Min with { X = roof.Max.X }, Coat.Deck);
        canvas.Strip("room/shade", new(from.X - Beam, from.Y - 0.45f), new(to.X + Beam, from.Y - 0.45f), Coat.Litter);
        Line(Props.Balustrade, (from.X + 0.8, from.Y - Beam), (to.X, from.Y - Beam), RailLength);
    }

    /// <summary>Floor and walls, seen with the front and half the roof taken off, in an area of their own.</summary>
    private Rect Chamber(Spot from, Spot to, string floor)
    {
        const float Surround = 0.9f;
        var room = new Rect(from, to);
        Area(from, to);
        Floor(room, floor);
        Terrain.Reserved.Add(room.Grown(Surround) with { Max = room.Max + new Vector2(Surround, WallHeight) });
        BuildBackWall(room);
        canvas.Border("room/shade", room.Grown(-0.35f), Coat.Shadow);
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
        return room;
    }

    private void BuildBackWall(Rect room)
    {
        var panels = (int)MathF.Round(room.Size.X / 2);
        var width = room.Size.X / panels;
        for (var panel = 0; panel < panels; panel++)
        {
            var isWindow = Math.Min(panel, panels - 1 - panel) % 2 == 0;
            var foot = room.PointAt(new Vector2((panel + 0.5f) / panels, 1));
            var eave = Canvas.Upright("room/eave").Wide(width + 2 * Beam);
            canvas.Stand(Canvas.Upright(isWindow ? "room/window" : "room/scroll").Wide(width).At(foot));
            canvas.StandAt(foot.Y - Beam, eave.At(foot + new Vector2(0, WallHeight)));
            if (panel > 0)
                canvas.StandAt(foot.Y - 2 * Beam, Canvas.Flat("room/lantern").At(foot + new Vector2(-width / 2, 1.5f)));
            if (isWindow)
                canvas.Paint(Canvas.Flat("room/sunbeam").At(foot + new Vector2(0.3f, -1.5f)), Coat.Shadow);
        }
    }

    private void Floor(Rect area, string tile)
    {
        Terrain.Open.Add(area.Grown(0.1f));
        Terrain.Bare.Add(area);
        canvas.Tile(tile, area, Coat.Paving + pavedAreas++);
    }
}
