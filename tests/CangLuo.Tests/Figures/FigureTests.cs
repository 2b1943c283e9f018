/*
 * Checks the catalogued figures as built: that their pictures load, that no two in a family are
 * equal, that motions turn the near arm, and that images stay within the extent their puppet
 * declares. Each test opens a TestGame before any puppet is made, then reads the pieces back from
 * the scene. Most of the queries are lazy, so they have to be read out while that game is still
 * open.
 */
using CangLuo.Scenes.Figures;
using static CangLuo.Scenes.Kit.Pieces;

namespace CangLuo.Tests.Figures;

/// <summary>Building a figure loads each of its cut-outs, and a missing one is a logged error.</summary>
public sealed class FigureTests
{
    [Fact]
    public void Every_choice_of_a_look_has_its_cut_outs_in_every_view()
    {
        // Each look changes one trait of the hero, so the list grows with the sum of the choices,
        // not their product; clashes between two traits are not tried.
        Look[] looks =
        [
            .. Enum.GetValues<HairStyle>().Select(style => Looks.Hero with { HairStyle = style }),
            .. Enum.GetValues<Features>().Select(features => Looks.Hero with { Features = features }),
            .. Enum.GetValues<Beard>().Select(beard => Looks.Hero with { Beard = beard }),
            .. Enum.GetValues<Hat>().Select(hat => Looks.Hero with { Hat = hat }),
            .. Enum.GetValues<Weapon>().Select(weapon => Looks.Hero with { Weapon = weapon, Rank = 4 }),
        ];
        using var game = TestGame.Empty();

        // Nothing is built here: the puppets come into being as the assertion walks the query.
        var pictures = looks.SelectMany(look => new[] { (1, 0), (0, 1), (0, -1) }
            .SelectMany(way => new Puppet(look, 1).Set(puppet => puppet.Face(way.Item1, way.Item2)).Object.FindAll<Image>()));

        Assert.All(pictures, picture => Assert.NotNull(picture.Sprite));
    }

    [Theory]
    [InlineData("people")]
    [InlineData("sects")]
    [InlineData("beasts")]
    public void No_two_figures_of_a_family_are_alike(string family)
    {
        // For sects, i / 5 and i % 5 count through six groups of five: i = 7 gives Sect(1, 2).
        Figure[] figures = family switch
        {
            "people" => All(typeof(Looks)),
            "sects" => [.. Enumerable.Range(0, 30).Select(i => Looks.Sect(i / 5, i % 5))],
            _ => All(typeof(Beasts)),
        };
        using var game = Sheet(
            family == "sects" ? 5 : 3, figures.Select(figure => (Func<SceneObject>)(() => Portraits.Standing(figure, 300))));

        game.Look($"figures-{family}");
        // Compares the figures by their own equality, not by their pictures.
        Assert.Distinct(figures);
    }

    [Fact]
    public void Every_motion_moves_the_figure_from_its_rest()
    {
        Clip[] motions = [Motions.Walk, Motions.Sit, Motions.Salute, Motions.Serve, Motions.Fly, Motions.Strike, Motions.Cast];
        // Four puppets for each motion, the last idle and facing as the first does. The check
        // below cuts the list by this four, so the two must change together.
        var cast = motions.SelectMany(clip => new[] { (clip, 1, 0), (clip, 0, -1), (clip, 0, 1), (Motions.Idle, 1, 0) }).ToList();
        using var game = Sheet(4, cast.Select(part => (Func<SceneObject>)(() => Stack(
            new Puppet(Looks.Hero, 220).Set(puppet => puppet.Face(part.Item2, part.Item3)).At(0, -120)
                .With(new Animator { Choose = _ => part.Item1 })).Sized(250, 255))));

        game.Run(0.5f).Look("figures-motions");

        var poses = Scene.FindAll<Puppet>()
            .Select(puppet => puppet.Object.Subtree().Find(bone => bone.Name == Bones.NearArm)!.Angle);
        // Both face right, so only the motion can set the arm's angle apart. The other two views
        // are drawn but not compared.
        Assert.All(poses.Chunk(4), row => Assert.NotEqual(row[3], row[0]));
    }

    [Fact]
    public void Every_figure_keeps_within_its_reach_in_every_motion_and_facing()
    {
        Clip[] motions =
            [Motions.Idle, Motions.Walk, Motions.Sit, Motions.Salute, Motions.Serve, Motions.Fly, Motions.Strike, Motions.Cast];
        Figure[] figures = [.. All(typeof(Looks)), .. All(typeof(Beasts))];
        var cast = figures.SelectMany(figure => motions.SelectMany(clip => new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
            .Select(way => (figure, clip, way)))).ToList();
        using var game = TestGame.With(scene =>
        {
            foreach (var (figure, clip, (right, up)) in cast)
            {
                scene.World.AddChild(new Puppet(figure, 2).Set(puppet => puppet.Face(right, up))
                    .With(new Animator { Choose = _ => clip }).Object);
            }
        });
        var stands = Scene.FindAll<Puppet>().Select(puppet => puppet.Object.Children.Single(child => child.Name == "Puppet"));

        var strays = new List<string>();
        for (var sample = 0; sample < 12; sample++)
        {
            game.Run(0.1f);
            foreach (var stand in stands)
            {
                // Takes each image's area through the common space into the stand's own, where the
                // extent is measured. Both extreme corners inside mean the whole rectangle is.
                Matrix3x2.Invert(stand.Matrix, out var toStand);
                var reach = stand.Extent!.Value;
                strays.AddRange(stand.FindAll<Image>()
                    .Select(image => (image, area: Area(image.Object).Transformed(image.Object.Matrix * toStand)))
                    .Where(drawn => !reach.Contains(drawn.area.Min) || !reach.Contains(drawn.area.Max))
                    .Select(drawn => drawn.image)
                    .Select(image => $"{image.Sprite} at {sample / 10f}s"));
            }
        }

        Assert.Empty(strays.Distinct());
    }

    /// <summary>
    /// The node's rectangle around its pivot: a pivot of (0.5, 0) and a size of 100 by 200 give
    /// (-50, 0) to (50, 200).
    /// </summary>
    private static Rect Area(SceneObject node) =>
        new(-node.Box.Pivot * node.Size, (Vector2.One - node.Box.Pivot) * node.Size);

    /// <summary>
    /// Reads the public fields by reflection, so a new figure is tested without being listed here.
    /// The fields must be static, as they are read without an instance.
    /// </summary>
    private static Figure[] All(Type catalogue) =>
        [.. catalogue.GetFields().Select(field => field.GetValue(null)).OfType<Figure>()];

    /// <summary>
    /// Cells come as functions so that they are made inside the scene's builder.
    /// </summary>
    private static TestGame Sheet(int columns, IEnumerable<Func<SceneObject>> cells) => TestGame.With(scene =>
    {
        scene.Camera.Background = Palette.Mist;
        scene.Ui.AddChild(Grid(columns, cells.Select(make => make())).Wide(1060));
    });
}
