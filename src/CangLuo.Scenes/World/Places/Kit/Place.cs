using CangLuo.Game.World;
using CangLuo.Game.World.Npcs;
using CangLuo.Game.World.Scenery;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Menus;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>What a walkable scene is, apart from its layout.</summary>
/// <param name="Name">As the HUD and the exits that lead here show it.</param>
/// <param name="Music">The loop that plays.</param>
/// <param name="Biome">Its ground and growth.</param>
/// <param name="Lay">Lays out its ground, scenery and people.</param>
public sealed record PlacePlan(string Name, string Music, Biome Biome, Action<Place> Lay);

/// <summary>
/// A walkable scene being built: the hero with his camera, controls, light and flight, and the words that a layout is
/// written in. This file has the wiring.
/// </summary>
public sealed partial class Place
{
    /// <summary>Makes full daylight of the clock's brightest level and the moon's light together.</summary>
    private const float SunStrength = 1.25f;

    /// <summary>Lamps are lit and put out this far from the hero, which is just out of view.</summary>
    private const float LampRadius = 11.5f;

    /// <summary>How many pixels of the screen the camera gives a unit.</summary>
    private const float Zoom = 144;

    private static readonly Vector2 HalfView = new Vector2(1080, 1920) / 2 / Zoom;

    /// <summary>How far past the camera's bounds the hero may go, which keeps him whole on the screen.</summary>
    private static readonly Vector2 Leeway = new(2.9f, 5.1f);

    private readonly Biome biome;
    private readonly Canvas canvas;
    private readonly Random random;
    private readonly List<Rect> areas = [];
    private readonly SceneObject lamps = Group("Lamps");
    private readonly SceneObject ground = Group("Ground");
    private readonly CameraControl follow;
    private bool isPainted;

    public Place(Scene scene, PlacePlan plan)
    {
        (Id, biome) = ((ScenesEnum)scene.Index, plan.Biome);
        // A place looks the same at every visit, so its scatter does not come from the dice.
        random = new Random(scene.Index);
        Rpg = new RolePlayingScene(scene, plan.Music);
        Hud = new PlaceHud(Rpg, plan.Name);
        Chart = Rpg.NewFlowchart(plan.Name);
        Hero = scene.Add(NewHero());
        Hud.AddDirectionKeys(Hero);

        scene.Camera.OrthographicSize = HalfView.Y;
        scene.Camera.Background = Palette.Ink;
        follow = scene.Camera.Object.Add(new CameraControl { target = Hero });
        // The camera starts after the hero has been placed, and follows after he has moved.
        scene.Camera.Object.BringToFront();
        canvas = new Canvas(scene.Add(Group("Scenery")));
        scene.World.Holding(ground, lamps, new MonsterManager());

        var fly = AddFlight();
        AddLight();
        Menus = AddMenus();
        Rpg.Talk.Controls = Rpg.Story.Controls = new HeroControls
        {
            playerJoystick = Hud.Movement,
            playControl = Hero,
            cameraControl = follow,
            menuButton = Menus.MenuButton,
            letterButton = Menus.LetterButton,
            flyButton = fly.YuJIanButton,
        };
        Rpg.Talk.talkButton = Hud.TalkButton;
        Rpg.Store.player = Rpg.Positions.player = Hero;
        Rpg.Store.playerCharacter = Portraits.Speaker("dud", Looks.Hero);
        AddExits();
    }

    public ScenesEnum Id { get; }

    public RolePlayingScene Rpg { get; }

    public PlaceHud Hud { get; }

    public RolePlayingMenus Menus { get; }

    public PlayControl Hero { get; }

    /// <summary>The blocks of the people who live here.</summary>
    public Flowchart Chart { get; }

    public Terrain Terrain { get; } = new();

    /// <summary>
    /// Limits the place to a rectangle, or with further calls to several. Without one it is as large as the camera can show.
    /// </summary>
    public void Area(Spot from, Spot to) => areas.Add(new Rect(from, to));

    /// <summary>Paints the terrain that has been laid out, and makes it solid.</summary>
    public void Finish()
    {
        var cameraBounds = CameraControl.BoundsOf(Id);
        if (areas.Count == 0 && cameraBounds is { } bounds)
            areas.Add(Widened(bounds, Leeway));
        follow.Bounds = areas.Aggregate((all, area) => all.Union(area));

        if (!isPainted)
            Landscape(cameraBounds);
        AddWalls(follow.Bounds.Grown(Region.Reach));
        if (biome.HasClouds)
            AddClouds(follow.Bounds);
        if (biome.Drift is { } drift)
            Rpg.Scene.Add(drift.Around(follow.Object, 2 * HalfView + Vector2.One, random));
    }

    private static Rect Widened(Rect rect, Vector2 by) => new(rect.Min - by, rect.Max + by);

    private void Landscape(Rect? cameraBounds)
    {
        var landscaper = new Landscaper(Terrain, biome, canvas, random);
        foreach (var area in areas)
        {
            // Trees that stand below the view still reach up into it.
            var seen = Widened(area.Intersect(cameraBounds ?? area), HalfView + Vector2.One);
            landscaper.Paint(seen with { Min = seen.Min - Vector2.UnitY });
        }
        landscaper.Fringe(trailsides);
    }

    private PlayControl NewHero()
    {
        SceneObject? run = null, walk = null;
        PlayControl? hero = null;
        run = Hud.Movement.AddChild(PlaceHud.SideButton(0, "run", "疾行", () => hero!.OpenAddSpeed()));
        walk = Hud.Movement.AddChild(PlaceHud.SideButton(0, "walk", "缓步", () => hero!.CloseAddSpeed()).Hidden());
        hero = Puppetry.Make(Looks.Hero, Gait.Hero).Named("Hero").Tagged(Tags.Player).With(new Body())
            .With(Collider.Circle(Contact.HeroRadius))
            .Add(new PlayControl { VJ = Hud.Joystick, OpenAddSpeedButton = run, CloseAddSpeedButton = walk });
        Hud.Controls.Add(run, walk);
        // Flight ends a run, so the buttons follow the speed rather than the clicks.
        Hud.Movement.Add(new EveryFrame(() =>
        {
            run.SetActive(!FlyManager.IsFlying && hero.moveSpeed == PlayControl.initSpeed);
            walk.SetActive(!FlyManager.IsFlying && hero.moveSpeed > PlayControl.initSpeed);
        }));
        return hero.At(Passages.From(Id).FirstOrDefault().Here?.Arrival ?? default);
    }

    private FlyManager AddFlight()
    {
        FlyManager? fly = null;
        var button = Rpg.Stage.Hud.AddChild(PlaceHud.SideButton(1, "fly", "御剑", () => fly!.OnClickYuJIanButton()));
        Hud.Controls.Add(button);
        var sky = new MapManager { player = Hero, tilePrefab = SkyTile }.Sorted(SortingLayer.Above, int.MinValue).Hidden();
        return fly = Rpg.Scene.Add(new FlyManager
        {
            playerController = Hero,
            VirtualJoystick = Hud.Movement,
            playerDataStore = Rpg.Store,
            YuJIanButton = button,
            Ground = ground,
            Sky = biome.HasClouds ? Rpg.Scene.Add(sky).Object : null,
            ShunyiPrefab = WorldEffects.FlashStep,
            commonFlowchart = Rpg.Common,
        });
    }

    private static MapTileController SkyTile(MapManager sky) =>
        Group("地图块", Canvas.Flat("sky/tile").Scaled(0.85f))
            .With(Contact.Box(new Vector2(MapTileController.offsetX, MapTileController.offsetY)))
            .Add(new MapTileController { mapManager = sky });

    private void AddLight()
    {
        var lantern = new Light { Color = new Color(0.48f, 0.38f, 0.12f), Range = 3.6f }.With(new Follower { target = Hero });
        var moon = new Light { Color = biome.Ambient };
        // Where the sun comes, the moon's light deepens as it goes; a place that it never reaches keeps one light.
        if (SunControl.FixedLevelOf(Id) is null)
        {
            var clock = Rpg.Clock;
            moon.Object.Add(new EveryFrame(() =>
                moon.Color = Color.Lerp(biome.Night, biome.Ambient, SunControl.DaylightAt(clock.hour, clock.seconds))));
        }
        Rpg.Scene.World.Holding(
            moon,
            new Light { Intensity = SunStrength }
                .With(new SunControl { timeControl = Rpg.Clock, Light = lamps, PlayerLight = lantern }),
            lantern,
            new LampController { target = Hero }.With(new Body()).With(Contact.Circle(LampRadius, Contact.LampLayer)));
    }

    private RolePlayingMenus AddMenus()
    {
        var menus = new RolePlayingMenus(Rpg, Hero);
        var menu = menus.Controller;
        Hero.IsCovered = () => Rpg.Stage.ShowsDialog;
        (menu.yaoGanBeiJin, menu.yaoGanCenter, menu.siJian) = (Hud.JoystickBase, Hud.JoystickKnob, Hud.DirectionKeys);
        Hud.Controls.Add(Rpg.Stage.Hud.AddChild(
            Row(menus.LetterButton, menus.MenuButton).Spaced(Margin).Anchored(Side.TopRight, -36, -Margin)));
        return menus;
    }

    private void AddWalls(Rect bounds)
    {
        ground.AddChild(Collider.Field(bounds, Terrain.Clearance));
        Rpg.Scene.World.Holding(
            // The edge of the place holds in flight too.
            Collider.Field(bounds, point => -areas.Min(area => Region.DistanceTo(area, point))),
            // It begins a little within the obstacles, so that one who only brushes them may still land.
            Collider.Field(bounds, point => Terrain.Clearance(point) + Contact.HeroRadius / 2).AsTrigger()
                .With(new GroundController()));
    }

    private void AddClouds(Rect bounds)
    {
        const float FarthestFastCloud = 116;
        foreach (var (index, at) in Terrain.Lattice(bounds, 9).Index())
        {
            Component drift = index % 4 == 0 && bounds.Max.X < FarthestFastCloud ? new CloudController() : new CloudController2();
            Rpg.Scene.Add(Canvas.Flat($"sky/mist{index % 2 + 1}").Tinted(Color.White.WithAlpha(0.2f))
                .Sorted(SortingLayer.Above, int.MinValue)
                .At(at + new Vector2(random.NextSingle(), random.NextSingle()) * 6).With(drift));
        }
    }
}
