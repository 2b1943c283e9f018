namespace CangLuo.Scenes.Menus;

/// <summary>The hero as the menu's pages picture him.</summary>
internal static class HeroFigure
{
    private const string Terrace = "png/ui/cultivate/terrace";

    public static SceneObject Portrait(float size) => Stack(Backdrop(Terrace)).Sized(size, size).Clipped();

    public static SceneObject Meditating() => Stack(Picture(Terrace).FillWidth());
}
