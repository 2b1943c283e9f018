/*
 * Turns the terrain's regions into pictures on the canvas. Paint goes from the ground tile through
 * islands and water to litter, then tall plants and low ones, while Fringe separately dresses the
 * trailsides it is given. Distances to a region are negative inside it, and nearly every test here
 * rests on that sign. What covers what on the ground is settled by the coat, not by the order of
 * calls, but all steps draw from one Random, so an added or moved draw changes the scenery that
 * comes after it.
 */
namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>Paints a laid-out terrain: its ground, water and islands, and all that grows by itself.</summary>
internal sealed class Landscaper(Terrain terrain, Biome biome, Canvas canvas, Random random)
{
    /// <summary>Outlines are traced with dabs of this radius, so no water or island can be narrower than two of them.</summary>
    private const float DabRadius = 0.45f;

    /// <summary>
    /// Plants keep this far inside the shore. Turf begins at 0.6, so they start 0.3 within the
    /// green.
    /// </summary>
    private const float Beach = 0.9f;

    private static readonly Color Foam = Color.Rgb(0xE4F2EA), Shoal = Color.Rgb(0x8ED0C4).WithAlpha(0.3f);
    private static readonly Color Sand = Color.Rgb(0xE0D0A0), Turf = Color.Rgb(0x8DB070);
    private static readonly Color Undergrowth = new(0.08f, 0.2f, 0.2f, 0.22f);

    public void Paint(Rect area)
    {
        canvas.Tile(biome.Ground, area, Coat.Base);
        PaintIslands(area);
        PaintWater(area);
        Strew(area);
        PlantTall(area);
        PlantLow(area);
    }

    /// <summary>Breaks the edges of the trails with what lines them, but where another trail or a street joins.</summary>
    public void Fringe(IEnumerable<Vector2> trailsides)
    {
        // Keeps two points in three, so the fringe has gaps.
        foreach (var at in trailsides.Where(at => terrain.Bare.DistanceTo(at) > 0 && random.Next(3) > 0))
            canvas.Paint(Varied(Canvas.Flat($"ground/{biome.Verge}"), Between(0.55f, 1)).At(at), Coat.Gravel);
    }

    private void PaintIslands(Rect area)
    {
        const float Sands = 0.6f;
        // Each coat reaches less far past the shore than the one beneath it, which leaves the
        // lower ones showing as bands.
        Flood(terrain.Land, area, 0, (0.75f, Shoal, Coat.Shade), (0.2f, Foam, Coat.Rim), (0.08f, Sand, Coat.Shore));
        Flood(terrain.Land, area, Sands, (0, Turf, Coat.Turf));
        foreach (var at in Scattered(terrain.Land.Bounds?.Intersect(area) ?? default, 1))
        {
            // Starts half a unit inside the turf's edge, to keep the blades off the sand.
            if (terrain.Land.DistanceTo(at) < -Sands - 0.5f)
                canvas.Paint(Varied(Canvas.Flat("ground/turf")).At(at), Coat.Blades);
        }
    }

    private void PaintWater(Rect area)
    {
        Flood(terrain.Water, area, 0, (0.2f, biome.BankColor, Coat.Bank), (0.08f, biome.WaterLine, Coat.WaterLine),
            (0.02f, biome.Shallows, Coat.Water));
        Deepen(terrain.Water, area, biome.Depths.WithAlpha(0.2f), Coat.Depths);
        LineBanks(area);
        foreach (var at in Scattered(area, 1.3f).Where(at => terrain.Water.DistanceTo(at) < -0.5f))
        {
            var ripple = canvas.Paint(Canvas.Flat($"ground/{biome.Ripple}").At(at), Coat.Litter);
            // A random duration for each ripple keeps them from pulsing in step.
            ripple.FadeTo(0.15f, Between(1.2f, 2.6f)).Eased(Ease.InOut).Loop(thereAndBack: true);
        }
    }

    private void LineBanks(Rect area)
    {
        foreach (var near in Scattered(terrain.Water.Bounds?.Intersect(area).Grown(0.5f) ?? default, 0.55f))
        {
            // Takes only points close to the waterline and off bare ground; those kept are then
            // moved to exactly 0.1 outside the water.
            if (MathF.Abs(terrain.Water.DistanceTo(near)) > 0.16f || terrain.Bare.DistanceTo(near) < 0)
                continue;
            var sprite = Any(["shingle1", "shingle2", biome.Verge]);
            canvas.Paint(Varied(Canvas.Flat($"ground/{sprite}"), Between(0.6f, 1)).At(terrain.Water.OntoContour(near, 0.1f)),
                Coat.Shingle);
        }
    }

    /// <summary>Traces a region's outline, or a line inset from it, in each coat, and fills the inside with the last.</summary>
    private void Flood(Region region, Rect area, float inset, params (float Beyond, Color Color, Coat Coat)[] coats)
    {
        const float Step = 0.3f;
        if (region.Bounds?.Intersect(area) is not { } bounds)
            return;
        Rect? run = null;
        foreach (var at in Terrain.Lattice(bounds, Step))
        {
            // Depth is positive inside, counted from the inset line: with an inset of 0.6, a point
            // 1.05 within the outline has depth 0.45.
            var depth = -region.DistanceTo(at) - inset;
            if (MathF.Abs(depth - DabRadius) < Step / 2)
            {
                // Snapping the centre to one dab radius inside the line makes the dab just touch
                // it, and Beyond then widens each coat past it. The shared turn keeps the coats'
                // ragged edges parallel.
                var (centre, turn) = (region.OntoContour(at, -DabRadius - inset), Between(0, 360));
                foreach (var (beyond, color, coat) in coats)
                    canvas.Dab("blot", centre, DabRadius + beyond, color, coat, turn);
            }
            if (depth < DabRadius)
                continue;
            var cell = Rect.Around(at, new Vector2(Step * 1.2f));
            // Cells in a row are merged into one rectangle to save pictures. This relies on the
            // lattice going row by row; a new row or a gap closes the run.
            if (run is { } open && (open.Min.Y != cell.Min.Y || !open.Overlaps(cell)))
                EndRun();
            run = run?.Union(cell) ?? cell;
        }
        // The last run has no later cell to close it.
        EndRun();

        void EndRun()
        {
            if (run is { } filled)
                canvas.Fill(filled, coats[^1].Color, coats[^1].Coat);
            run = null;
        }
    }

    /// <summary>Shades the inside of a region toward another colour.</summary>
    private void Deepen(Region region, Rect area, Color color, Coat coat)
    {
        const float Shallowest = 0.4f, Widest = 1.3f;
        foreach (var at in Scattered(region.Bounds?.Intersect(area) ?? default, 0.6f))
        {
            // The dab grows with depth but no wider than the distance to the edge, so it stays
            // inside: 0.8 deep gives radius 0.8, 3 deep gives 1.3.
            if (-region.DistanceTo(at) is > Shallowest and var depth)
                canvas.Dab("soft", at, MathF.Min(depth, Widest), color, coat);
        }
    }

    private void Strew(Rect area)
    {
        foreach (var at in Scattered(area, 0.95f))
        {
            if (terrain.Open.DistanceTo(at) < 0 && terrain.FromWater(at) > 0.7f && terrain.Bare.DistanceTo(at) > 0.35f)
                canvas.Paint(Varied(Canvas.Flat($"ground/{Any(biome.Litter)}")).At(at), Coat.Tufts);
        }
    }

    private void PlantTall(Rect area)
    {
        foreach (var at in OnSoil(area, 1.3f))
        {
            // Like stands with like, so that the wilds are groves and ridges and not an even mixture.
            var grove = new Random((int)(at.X / 4) * 7919 + (int)(at.Y / 4) * 104729);
            // The grove's seed comes from the 4-unit square around the point, so (5.2, 9.1) and
            // (7.9, 11) share a favourite. It is used 55% of the time, and any prop otherwise.
            var prop = random.NextSingle() < 0.55f ? biome.Tall[grove.Next(biome.Tall.Length)] : Any(biome.Tall);
            // The second test replaces prop with another pick, so a point gets two tries before it
            // is left empty.
            if (!HasRoom(prop, at) && !HasRoom(prop = Any(biome.Tall), at))
                continue;
            canvas.Stand(Varied(Canvas.Upright(prop.Path)).At(at));
            canvas.Dab("soft", at, 1, Undergrowth, Coat.Blades);
            // The offset points to the lower right, where the shadow falls; it is cast only if
            // open ground is near there.
            if (prop.IsTree && terrain.Open.DistanceTo(at + new Vector2(1, -0.5f)) < 0.5f)
                canvas.CastShadow(prop.Path, at, scale: 1);
        }
    }

    private void PlantLow(Rect area)
    {
        var tallest = biome.Tall.MaxBy(prop => prop.Height)!;
        foreach (var at in OnSoil(area, 0.62f))
        {
            var depth = terrain.Wildness(at);
            // Nothing at the very edge, a dense hedge just behind it, and further in only a few,
            // fewest where even the tallest prop would fit.
            var chance = depth < 0.28f ? 0 : depth < 0.85f ? 0.85f : HasRoom(tallest, at) ? 0.04f : 0.3f;
            if (random.NextSingle() < chance)
                canvas.Stand(Varied(Canvas.Upright(Any(biome.Low).Path)).At(at));
        }
    }

    /// <summary>Whether a prop can stand here without its foot on the way or its crown hiding it.</summary>
    private bool HasRoom(Prop prop, Vector2 at)
    {
        // A prop 4 high and 2 wide has spread 1: it needs wildness above 0.8 at its foot, 0.6 at
        // 1.6 up and 0 at 3 up.
        var (height, spread) = (prop.Height, MathF.Max(0.45f, prop.Width / 2));
        return terrain.Wildness(at) > spread * 0.8f
            && terrain.Wildness(at + new Vector2(0, height * 0.4f)) > spread * 0.6f
            && terrain.Wildness(at + new Vector2(0, height * 0.75f)) > 0;
    }

    /// <summary>Scattered points, but for those in the sea or on its beaches.</summary>
    private IEnumerable<Vector2> OnSoil(Rect area, float step) =>
        Scattered(area, step).Where(at => terrain.Land.Bounds is null || terrain.Land.DistanceTo(at) < -Beach);

    /// <summary>
    /// Evaluated lazily, so each enumeration draws new offsets. A point moves at most 0.4 of a step
    /// on each axis, which can carry it slightly outside the area.
    /// </summary>
    private IEnumerable<Vector2> Scattered(Rect area, float step) =>
        Terrain.Lattice(area, step).Select(at => at + new Vector2(Between(-0.4f, 0.4f), Between(-0.4f, 0.4f)) * step);

    private Image Varied(Image picture, float size = 1)
    {
        picture.Scaled(size * Between(0.86f, 1.1f));
        return random.Next(2) == 0 ? picture : picture.Mirrored();
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
