using CangLuo.Game.Cultivation;
using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Tests.Play.World;

public sealed class PlaceTests
{
    /// <summary>How near to a control someone stands whose name may have no room to show.</summary>
    private const float Near = 48;

    /// <summary>
    /// How far within the joystick's pad someone may stand whose name must still show if it has room. The pad is drawn
    /// just as far as names keep off it, so that only one who stands well within its rim may lose the name.
    /// </summary>
    private const float WithinPad = 20;

    /// <summary>
    /// How far, in heights of its plate, a name may lie off every place where it lies over its owner. Farther, it reads as
    /// the label of something else.
    /// </summary>
    private const float Reach = 1.5f;

    /// <summary>The joystick's pad is a disc that reaches, gold rim and all, 156 of the 160 from its centre to a side.</summary>
    private const float PadRim = 156f / 160;

    private const float Edge = 12;

    private static readonly Vector2[] LandingsBySword = [new(27.4f, 27.4f), new(52.6f, 8)];

    public static TheoryData<ScenesEnum> Places => [.. PlaceCatalog.Plans.Keys];

    [Fact]
    public void The_hero_walks_from_the_summit_through_every_passage_and_back()
    {
        using var game = WorldGame.At(ScenesEnum.YeWai, (44, 28));
        game.FrameSeconds = 0.05f;
        var passed = new HashSet<Gate>();

        Explore();

        Assert.Equal(2 * Passages.All.Count, passed.Count);

        void Explore()
        {
            foreach (var (here, there) in Passages.From(game.Place))
            {
                if (passed.Contains(here) || passed.Contains(there) || WayFinder.Find(game.HeroAt, here.Exit, 0.4f) is null)
                    continue;
                Pass(here, there);
                Explore();
                Pass(there, here);
            }
        }

        void Pass(Gate here, Gate there)
        {
            passed.Add(here);
            game.Leave(here).Settle();
            Assert.Equal((there.Place, (Vector2)there.Arrival), (game.Place, game.HeroAt));
            Assert.Equal(there.Inward.Vector, Gait.Hero.FacingOf(game.Hero.animator));
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(Scene.Active.Camera.WorldToScreen(game.HeroAt)));
        }
    }

    [Fact]
    public void Every_encounter_names_real_rows_and_has_a_cooldown_of_its_own()
    {
        var (enemyFlags, treasureFlags) = (new List<int>(), new List<int>());
        foreach (var place in PlaceCatalog.Plans.Keys)
        {
            using var game = WorldGame.At(place);
            var (fights, spots) = (Scene.FindAll<TriggerFight>(includeHidden: true).ToList(), Scene.FindAll<Treasure>().ToList());
            var opponents = game.Find<NpcDataStore>().npcDataMap;
            Assert.All(fights.SelectMany(fight => fight.Foes), foe =>
                Assert.InRange(foe.monsterIdex, 0, opponents[foe.monsterFigure].Count - 1));
            Assert.All(spots, spot => Assert.Contains(spot.currentTreasureId, game.Find<GoodsStore>().goodsMap.Keys));
            enemyFlags.AddRange(fights.Select(fight => fight.enemyActiveFlag).Where(flag => flag > 0));
            treasureFlags.AddRange(spots.Select(spot => spot.treasureActiveFlag));
        }
        Assert.Distinct(enemyFlags);
        Assert.Distinct(treasureFlags);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Everything_in_a_place_can_be_walked_to(ScenesEnum place)
    {
        using var game = WorldGame.At(place);
        var arrivals = Passages.From(place).Select(passage => (Vector2)passage.Here.Arrival).ToList();
        if (place == ScenesEnum.FuZhouQunDao1)
            arrivals.AddRange(LandingsBySword);
        var triggers = Scene.Active.World.FindAll<Collider>().Where(collider => collider.Object.Components.Any(it =>
            it is TalkOffer or SetButtonActive or Treasure or TriggerFight or ScemeTransfer or Transfer));

        var unreachable = triggers.Where(trigger => arrivals.OrderBy(trigger.DistanceTo).All(from =>
            WayFinder.Find(from, trigger.Object.Position, MathF.Min(trigger.Bounds.Size.X, trigger.Bounds.Size.Y) / 2,
                wary: false) is null));

        Assert.Empty(unreachable.Select(trigger => trigger.Object.Position));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_place_looks_right_from_each_arrival_by_day_and_by_night(ScenesEnum place)
    {
        foreach (var (hour, light) in ((int, string)[])[(WorldGame.Noon, "day"), (WorldGame.Midnight, "night")])
        {
            using var game = WorldGame.At(place, hour: hour);
            var rests = NameRests(game);
            foreach (var (index, (gate, _)) in Passages.From(place).Index())
            {
                game.Hero.Object.Position = gate.Arrival;
                game.Frames(4).Look($"place-{(int)place}-{index}-{light}");
                Assert.True(game.HasControl, $"The arrival at {gate.Arrival} lies in a trigger.");
                Assert.Empty(NamesOutOfPlace(game, rests, $"the arrival at {gate.Arrival} by {light}"));
            }
        }
    }

    public static TheoryData<ScenesEnum> PlacesTheSunReaches =>
        [.. PlaceCatalog.Plans.Keys.Where(place => SunControl.FixedLevelOf(place) is null)];

    [Theory]
    [MemberData(nameof(PlacesTheSunReaches))]
    public void A_place_that_the_sun_reaches_is_fully_lit_at_noon_and_deep_blue_at_midnight(ScenesEnum place)
    {
        using (var game = WorldGame.At(place, hour: WorldGame.Noon))
            Assert.Equal(Color.White, game.Frames(2).Engine.Compose().Ambient);

        using (var game = WorldGame.At(place, hour: WorldGame.Midnight))
        {
            var night = game.Frames(2).Engine.Compose().Ambient;
            // A pale veil over the day is dusk, not night; and the night is never so dark that the ways are lost.
            Assert.True(night is { R: > 0.15f and < 0.36f, G: < 0.4f, B: > 0.45f and < 0.7f } && night.B - night.R > 0.12f,
                $"{night}");
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_light_that_reaches_the_view_by_night_is_painted(ScenesEnum place)
    {
        using var game = WorldGame.At(place, hour: WorldGame.Midnight);
        var camera = Scene.Active.Camera;
        var follow = camera.Object.Get<CameraControl>();
        follow.followPlayer = false;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var lights = Scene.Active.World.FindAll<Light>().Where(light => light.Range is not null).ToList();
        foreach (var at in Terrain.Lattice(new Rect(follow.Bounds.Min, follow.Bounds.Max).Grown(1), 2))
        {
            camera.Object.Position = at;
            var painted = game.Frames(1).Engine.Compose().Lamps.Select(lamp => lamp.Center);
            var reaching = lights.Where(light => light.Enabled && light.Object.ActiveInScene)
                .Select(light => (At: camera.WorldToScreen(light.Object.Position), Radius: light.Range!.Value * camera.PixelsPerUnit))
                .Where(lamp => screen.Grown(lamp.Radius).Contains(lamp.At)).Select(lamp => lamp.At);
            Assert.Equal(reaching.Select(Vector2.Round).Order(ByPosition), painted.Select(Vector2.Round).Order(ByPosition));
        }
    }

    private static readonly Comparer<Vector2> ByPosition = Comparer<Vector2>.Create((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));

    [Theory]
    [MemberData(nameof(Places))]
    public void Names_show_whole_and_clear_of_the_controls_wherever_the_camera_goes(ScenesEnum place)
    {
        const float Step = 1;
        var faults = new List<string>();
        foreach (var (hour, light) in ((int, string)[])[(WorldGame.Noon, "day"), (WorldGame.Midnight, "night")])
        {
            using var game = WorldGame.At(place, hour: hour);
            // The clock all but stands still while the camera goes round.
            game.FrameSeconds = 0.001f;
            var rests = NameRests(game);
            var camera = Scene.Active.Camera;
            var follow = camera.Object.Get<CameraControl>();
            follow.followPlayer = false;
            // The camera keeps within its bounds as it follows the hero over the ground that holds him.
            var ground = Scene.Active.World.FindAll<GroundController>().Single().Object.Get<Collider>().Bounds.Grown(-Region.Reach);
            var stops = Terrain.Lattice(ground, Step).Select(at => Vector2.Clamp(at, follow.Bounds.Min, follow.Bounds.Max))
                .Distinct().ToList();
            foreach (var at in stops)
            {
                camera.Object.Position = at;
                faults.AddRange(NamesOutOfPlace(game.Frames(1), rests, $"{at} by {light}"));
            }

            // And with the camera on the hero beside each who talks, where the talk button shows too.
            (follow.followPlayer, game.FrameSeconds) = (true, Time.FixedDelta);
            foreach (var offer in Scene.Active.World.FindAll<TalkOffer>().ToList())
            {
                game.Hero.Object.Position = offer.Object.Position - new Vector2(0, 0.6f);
                game.Frames(3);
                var beside = $"the talk button of {offer.Object.Position} by {light}";
                faults.AddRange(offer.button.ActiveInScene
                    ? NamesOutOfPlace(game, rests, beside) : [$"The talk button does not show at {beside}."]);
            }
        }

        // Each fault once, where it is first seen.
        Assert.Empty(faults.DistinctBy(fault => fault[..fault.IndexOf(" at ", StringComparison.Ordinal)]));
    }

    /// <summary>
    /// Where each name stands, from its owner, with nothing to press it aside: with its owner amid the screen.
    /// </summary>
    private static Dictionary<Text, Rect> NameRests(TestGame game)
    {
        var camera = Scene.Active.Camera;
        var follow = camera.Object.Get<CameraControl>();
        var (was, following) = (camera.Object.Position, follow.followPlayer);
        follow.followPlayer = false;
        var rests = new Dictionary<Text, Rect>();
        foreach (var owner in NameOwners())
        {
            camera.Object.Position = owner.Position;
            var drawn = game.Frames(1).Engine.Compose().Objects.ToLookup(it => it.Object);
            var at = camera.WorldToScreen(owner.Position);
            foreach (var name in NamesOf(owner))
            {
                if (ShownBounds(name, drawn) is { } bounds)
                    rests[name] = new Rect(bounds.Min - at, bounds.Max - at);
            }
        }
        (camera.Object.Position, follow.followPlayer) = (was, following);
        game.Frames(1);
        return rests;
    }

    /// <summary>
    /// Finds where a name over a townsperson, a foe, a figure of the story or an exit that shows is not whole on the screen,
    /// not clear of every control or too far off where it would stand, or where it does not show just when what it names is
    /// in view and under no control.
    /// </summary>
    private static IEnumerable<string> NamesOutOfPlace(TestGame game, Dictionary<Text, Rect> rests, string where)
    {
        var shown = game.Engine.Compose().Objects;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var pad = game.Find<MenuController>().yaoGanBeiJin?.Object;
        var controls = shown.Where(it => it.Object.IsWithin(Stage.Current.Hud) && it.Object.ActiveInScene
            && Opacity(it.Object) > 0 && !it.Bounds.Contains(screen.Center))
            .Select(it => new Control(it.Bounds, it.Object == pad ? PadRim * it.Bounds.Size.X / 2 : null)).ToList();
        var drawn = shown.ToLookup(it => it.Object);
        var camera = Scene.Active.Camera;
        foreach (var owner in NameOwners())
        {
            var at = camera.WorldToScreen(owner.Position);
            var isClear = screen.Contains(at) && !controls.Exists(control => control.Hides(at));
            foreach (var name in NamesOf(owner))
            {
                if (!rests.TryGetValue(name, out var rest))
                {
                    yield return $"The name \"{name.Plain}\" does not show with its owner amid the screen, at {where}.";
                    continue;
                }
                if (ShownBounds(name, drawn) is not { } bounds)
                {
                    if (isClear && RoomFor(new Rect(rest.Min + at, rest.Max + at), at, screen, controls) is { } room)
                    {
                        yield return $"The name \"{name.Plain}\" is hidden, though its owner is in view and clear and it has room "
                            + $"at {room}, at {where}.";
                    }
                    continue;
                }
                if (!screen.Contains(at))
                    yield return $"The name \"{name.Plain}\" shows with its owner out of view at {where}.";
                if (!screen.Contains(bounds.Min) || !screen.Contains(bounds.Max))
                    yield return $"The name \"{name.Plain}\" is cut off at the edge at {where}.";
                if (controls.Exists(control => control.Overlaps(bounds)))
                    yield return $"The name \"{name.Plain}\" lies under a control at {where}.";
                if (OffBy(bounds, new Rect(rest.Min + at, rest.Max + at), at, screen) is var off && off > Reach * rest.Size.Y + 1)
                    yield return $"The name \"{name.Plain}\" lies {off:0} px off where it would stand at {where}.";
            }
        }
    }

    /// <summary>
    /// How far a name lies off every place where it still lies over its owner: where it would stand whole within the edge
    /// of the screen, slid from there toward where its owner stands, or sideways while it spans the owner.
    /// </summary>
    private static float OffBy(Rect name, Rect rest, Vector2 owner, Rect screen)
    {
        var room = screen.Grown(-Edge);
        var would = Vector2.Clamp(rest.Min, room.Min, Vector2.Max(room.Min, room.Max - rest.Size));
        var toOwner = owner.Y - (would.Y + rest.Size.Y / 2);
        var over = new Rect(MathF.Min(would.X, owner.X - rest.Size.X), would.Y + MathF.Min(0, toOwner),
            MathF.Max(would.X, owner.X), would.Y + MathF.Max(0, toOwner));
        return Vector2.Distance(name.Min, Vector2.Clamp(name.Min, over.Min, over.Max));
    }

    /// <summary>
    /// A place for a name, sought on a fine grid, near enough its owner, whole on the screen and well clear of every
    /// control; null if there is none.
    /// </summary>
    private static Vector2? RoomFor(Rect rest, Vector2 owner, Rect screen, List<Control> controls)
    {
        const float Step = 4, Clearance = 8;
        var (size, reach) = (rest.Size, Reach * rest.Size.Y - Step);
        var room = screen.Grown(-Edge);
        var near = new Rect(Vector2.Max(room.Min, Vector2.Min(rest.Min, owner - size) - new Vector2(reach)),
            Vector2.Min(room.Max - size, Vector2.Max(rest.Min, owner) + new Vector2(reach)));
        foreach (var min in Terrain.Lattice(near, Step))
        {
            var area = new Rect(min, min + size);
            if (OffBy(area, rest, owner, screen) <= reach && !controls.Exists(control => control.Overlaps(area.Grown(Clearance))))
                return min;
        }
        return null;
    }

    private static IEnumerable<SceneObject> NameOwners() => Scene.Active.World.FindAll<Component>()
        .Where(it => it is TalkOffer or TriggerFight or ScemeTransfer).Select(it => it.Object).Distinct();

    private static IEnumerable<Text> NamesOf(SceneObject owner) => owner.FindAll<Text>().Where(text => text.Plain.Length > 0);

    /// <summary>Where a name shows: its words on their plate. Null while neither shows.</summary>
    private static Rect? ShownBounds(Text name, ILookup<SceneObject, Shown> drawn)
    {
        var plate = name.Object.Parent!;
        var parts = drawn[name.Object].Concat(drawn[plate]).Where(part => Opacity(part.Object) > 0).ToList();
        return parts.Count == 0 ? null : parts.Select(part => part.Bounds).Aggregate((all, part) => all.Union(part));
    }

    /// <summary>A control on the screen: a rectangle, or the disc of this radius amid it.</summary>
    private readonly record struct Control(Rect Bounds, float? Radius)
    {
        public bool Overlaps(Rect area) => Radius is { } radius
            ? Vector2.Distance(Vector2.Clamp(Bounds.Center, area.Min, area.Max), Bounds.Center) <= radius
            : Bounds.Overlaps(area);

        /// <summary>Whether someone who stands here may have no room for the name.</summary>
        public bool Hides(Vector2 owner) => Radius is { } radius
            ? Vector2.Distance(owner, Bounds.Center) <= radius - WithinPad
            : Bounds.Grown(Near).Contains(owner);
    }

    private static float Opacity(SceneObject? shown) => shown is null ? 1 : shown.Alpha * Opacity(shown.Parent);
}
