/*
 * Pictures the hero before the terrace backdrop in two ways, as a framed square portrait and as a
 * seated puppet for the meditation page.
 */
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.Menus;

/// <summary>The hero as the menu's pages picture him.</summary>
internal static class HeroFigure
{
    private const string Terrace = "png/ui/cultivate/terrace";

    /// <summary>
    /// The figure scales with the frame at 72% of its side, so a size of 500 gives a figure of 360.
    /// </summary>
    public static SceneObject Portrait(float size) =>
        Panel(Theme.Current.Art("slot"), 20,
            Stack(Backdrop(Terrace), Portraits.Standing(Looks.Hero, size * 0.72f).At(0, 24)).Fill().Clipped())
            .Sized(size, size).Padded(9);

    public static SceneObject Meditating()
    {
        var hero = new Puppet(Looks.Hero, 372).With(new Animator { Choose = static _ => Motions.Sit }).At(0, -174);
        hero.Face(0, -1);
        return Stack(Backdrop(Terrace), hero).High(600).Clipped();
    }
}
