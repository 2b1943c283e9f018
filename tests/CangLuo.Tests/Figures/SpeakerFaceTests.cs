using System.Reflection;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places;
using CangLuo.Tests.Play.World;
using static CangLuo.Scenes.Kit.Pieces;

namespace CangLuo.Tests.Figures;

/// <summary>Everyone who speaks under a name is told from everyone else by the face alone.</summary>
public sealed class SpeakerFaceTests
{
    /// <summary>
    /// Extras of one household or post, who may share a face: the name says which household, not which man.
    /// </summary>
    private static readonly string[][] Extras =
    [
        ["辛家门房", "辛家子弟", "守阵弟子"],
        ["岚汐府卫", "城门守卫"],
    ];

    [Fact]
    public void No_two_named_speakers_share_a_face()
    {
        var speakers = Speakers();
        Assert.Contains(speakers, speaker => speaker.Name == "殷无涯");
        Assert.Contains(speakers, speaker => speaker.Name == "孙药师");
        using var game = TestGame.With(scene =>
        {
            scene.Camera.Background = Palette.Mist;
            scene.Ui.AddChild(Grid(6, speakers.Select(speaker => Column(
                Row(Portraits.Of(speaker.Figure, 96), Portraits.Standing(speaker.Figure, 72)).Spaced(0),
                Label(speaker.Name.Length > 0 ? speaker.Name : "主角", 28, Palette.Ink)).Spaced(0))).Wide(1068));
        });
        game.Look("figures-speakers");

        var alike = speakers.Where(speaker => speaker.Figure is Look)
            .GroupBy(speaker => Glance((Look)speaker.Figure))
            .Select(group => group.Select(speaker => speaker.Name).Distinct().ToList())
            .Where(names => names.Count > 1 && !Extras.Any(kind => names.All(kind.Contains)))
            .Select(names => string.Join("、", names))
            .ToList();
        Assert.True(alike.Count == 0, $"These look alike: {string.Join("; ", alike)}.");
    }

    /// <summary>
    /// What tells one head from another at a glance: the outline of hair and hat, the hair's colour, and a beard, which
    /// either hides the jaw or does not. A goatee and a long beard, the brows, the robe and the weapon do not count, as a
    /// small portrait shows little of them.
    /// </summary>
    private static (HairStyle, Hat, Color, bool, bool) Glance(Look look) =>
        (look.HairStyle, look.Hat, look.Hair, look.Beard != Beard.None, look.Beard == Beard.Full);

    /// <summary>The roles of the story and the people of every place who talk, each name and figure once.</summary>
    private static List<(string Name, Figure Figure)> Speakers()
    {
        var roles = typeof(Portraits).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.FullName == "CangLuo.Scenes.Story.Kit.Role")
            .Select(field => field.GetValue(null)!)
            .Select(role => ((string)Read(role, "Name"), (Figure)Read(role, "Figure")));
        var residents = PlaceCatalog.Plans.Keys.SelectMany(place =>
        {
            using var game = WorldGame.At(place);
            return Scene.FindAll<TalkOffer>(includeHidden: true)
                .Select(offer => (Name: offer.Object.FindAll<Text>(includeHidden: true).Single().Plain,
                    offer.Object.TryGet<Puppet>()?.Figure))
                .Where(resident => resident.Figure is not null)
                .Select(resident => (resident.Name, resident.Figure!))
                .ToList();
        });
        return [.. roles.Concat(residents).Distinct().OrderBy(speaker => speaker.Item2 is Look ? 0 : 1)];
    }

    private static object Read(object role, string property) => role.GetType().GetProperty(property)!.GetValue(role)!;
}
