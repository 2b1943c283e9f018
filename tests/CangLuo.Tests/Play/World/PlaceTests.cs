using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places;

namespace CangLuo.Tests.Play.World;

public sealed class PlaceTests
{
    /// <summary>How far down the place's name, the clock and the menu reach.</summary>
    private const float TopBar = 200;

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
            foreach (var (index, (gate, _)) in Passages.From(place).Index())
            {
                game.Hero.Object.Position = gate.Arrival;
                game.Frames(4).Look($"place-{(int)place}-{index}-{light}");
                Assert.True(game.HasControl, $"The arrival at {gate.Arrival} lies in a trigger.");
                var shown = game.Engine.Compose().Objects;
                var controls = shown.Where(it => it.Object.TakesPointer && it.Object.IsWithin(Stage.Current.Hud)).ToList();
                Assert.All(NamesOfExitsInView(shown), name => Assert.True(
                    name.Bounds.Min.X >= 0 && name.Bounds.Max.X <= Screen.Width && name.Bounds.Min.Y >= 0
                        && name.Bounds.Max.Y <= Screen.Height - TopBar
                        && !controls.Exists(control => control.Bounds.Overlaps(name.Bounds)),
                    $"The sign of an exit at {name.Object.Parent?.Parent} is cut off or hidden at {gate.Arrival}."));
                Assert.All(NamesInView<Component>(shown, it => it is TalkOffer or TriggerFight), name => Assert.True(
                    name.Bounds.Min.X >= 0 && name.Bounds.Max.X <= Screen.Width && name.Bounds.Max.Y <= Screen.Height - TopBar,
                    $"The name \"{name.Object.Get<Text>().Plain}\" is cut off at the edge at {gate.Arrival}."));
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

    /// <summary>The names on the exits whose marks are in view.</summary>
    private static IEnumerable<Shown> NamesOfExitsInView(List<Shown> shown) => NamesInView<ScemeTransfer>(shown, _ => true);

    /// <summary>The names held by the objects of these components that stand in view.</summary>
    private static IEnumerable<Shown> NamesInView<T>(List<Shown> shown, Func<T, bool> which) where T : Component
    {
        var camera = Scene.Active.Camera;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var owners = Scene.FindAll<T>().Where(which).Select(owner => owner.Object)
            .Where(owner => screen.Contains(camera.WorldToScreen(owner.Position))).ToList();
        return shown.Where(it => it.Object.TryGet<Text>() is not null && owners.Exists(owner => it.Object.IsWithin(owner)));
    }
}
