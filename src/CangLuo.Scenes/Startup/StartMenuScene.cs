namespace CangLuo.Scenes.Startup;

/// <summary>The alliance game's start menu.</summary>
public static class StartMenuScene
{
    public static void Build(Scene scene) => TitleScreen.Build(scene);
}
