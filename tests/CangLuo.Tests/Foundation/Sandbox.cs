using CangLuo.Tests.Play;

namespace CangLuo.Tests.Foundation;

/// <summary>A game whose scenes, at every build index, are bare stages for trying one component at a time.</summary>
internal static class Sandbox
{
    private const int SceneCount = (int)ScenesEnum.YiJi1 + 1;

    public static TestGame Open() =>
        TestGame.With([.. Enumerable.Repeat<Action<Scene>>(scene => Stage.Set(scene, Theme.Teal), SceneCount)]);

    /// <summary>Loads a fresh scene, puts the component in it and lets it start.</summary>
    public static T Launch<T>(this TestGame game, T component, int sceneIndex = 0) where T : Component
    {
        Scene.Load(sceneIndex);
        game.Frames(1);
        Scene.Active.Add(component);
        game.Frames(1);
        return component;
    }
}
