using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>
/// The ground, the sky and the places of all who fight. It is laid out in screen pixels from the middle of the screen.
/// </summary>
public sealed class Battlefield
{
    /// <summary>One screen pixel in world units.</summary>
    public const float Pixel = 3.99f * 2 / 1920;

    private const float PixelsPerSkyUnit = 42;

    // The left side's slots: the centre, the two wings, and the two behind them. The right side is their mirror image.
    // The ranks stand far enough apart for a troop's numbers to rise without reaching the feet of the troop above.
    private static readonly Vector2[] Slots = [new(-160, -150), new(-195, 260), new(-195, -560), new(-392, 55), new(-392, -355)];

    private static readonly (float Along, float Height, float Width)[] Clouds =
        [(0.12f, 640, 340), (0.42f, 715, 260), (0.68f, 600, 420), (0.9f, 690, 300)];

    private readonly Image backdrop = new();
    private readonly SceneObject sky = Group("Sky");

    public Battlefield(AllianceScene scene)
    {
        Left = [.. Slots.Select(place => Fighter.Troop(scene.Flowchart, place, isLeft: true))];
        Right = [.. Slots.Select(place => Fighter.Troop(scene.Flowchart, place * new Vector2(-1, 1), isLeft: false))];
        Leader = Fighter.OnCloud(scene.Flowchart, new Vector2(-425, 520));
        Summoned = Fighter.OnCloud(scene.Flowchart, new Vector2(-270, 590)).Hidden();
        MusterCircles = [.. Left.Select(MusterCircle)];
        AddClouds();
        var troops = Left.Concat(Right).Select(troop => troop.Object);
        scene.Add(Group("Field", [backdrop, sky, .. troops, Summoned, Leader, Bars]).Scaled(Pixel));
    }

    public IReadOnlyList<Fighter> Left { get; }

    public IReadOnlyList<Fighter> Right { get; }

    public Fighter Leader { get; }

    public Fighter Summoned { get; }

    public IReadOnlyList<SceneObject> MusterCircles { get; }

    /// <summary>Health bars and arrows, in front of all figures.</summary>
    public SceneObject Bars { get; } = Group("Bars").Sorted(SortingLayer.Above);

    /// <summary>Paints the place that is being fought for.</summary>
    public void Dress(QovBattleManager battle, ResourcePointDataStore points)
    {
        var place = battle switch
        {
            { InDungeon: true } => "cavern",
            { cityId: not null } => "city",
            { miJingId: "0" } => "summit",
            { miJingId: "1" } => "isles",
            { resourcePointId: { } id, resourcePointSmallId: { } small } when points.dataMap[id][small].type != 0 => "mine",
            _ => "field",
        };
        backdrop.Sprite = Art($"img/battle/backdrops/{place}");
        sky.Alpha = place switch { "cavern" => 0.15f, "isles" => 0.3f, _ => 0.75f };
    }

    private static SceneObject MusterCircle(Fighter troop)
    {
        var circle = Picture("img/effects/array").Wide(230).At(Fighter.Feet).Tinted(Palette.PaleGold).Object;
        troop.Object.AddChild(circle).SetSiblingIndex(0);
        circle.Animate(4, turn => circle.Rotation = new Vector3(68, 0, 360 * turn)).Eased(Ease.Linear).Loop();
        return circle;
    }

    // The sky is scaled so that the clouds' band is a little wider than the screen, and they wrap round unseen.
    private void AddClouds()
    {
        const float Start = BattleCloudController.left, End = BattleCloudController.rigth;
        sky.Scaled(PixelsPerSkyUnit).At(-(Start + End) / 2 * PixelsPerSkyUnit, 0);
        foreach (var (along, height, width) in Clouds)
        {
            sky.AddChild(Picture("img/battle/cloud").Wide(width / PixelsPerSkyUnit)
                .At(float.Lerp(Start, End, along), height / PixelsPerSkyUnit).With(new BattleCloudController()));
        }
    }
}
