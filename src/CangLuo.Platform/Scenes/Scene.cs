namespace CangLuo.Platform.Scenes;

/// <summary>One game's scenes: for each build index, the code that builds it.</summary>
public sealed class SceneTable : Dictionary<int, Action<Scene>>;

/// <summary>The loaded scene: a world seen through a camera, and the screen's interface over it.</summary>
public sealed class Scene
{
    internal Scene(string game, int index, Vector2 screen)
    {
        Game = game;
        Index = index;
        Ui.Sized(screen.X, screen.Y).Offset = screen / 2;
        Camera = World.AddChild(new Camera());
    }

    public static Scene Active => Engine.Current.Loader.Active;

    public string Game { get; }

    /// <summary>The build index within <see cref="Game"/>.</summary>
    public int Index { get; }

    /// <summary>The root of what is measured in world units and seen through the camera.</summary>
    public SceneObject World { get; } = new("World");

    /// <summary>The root of what is measured in screen pixels.</summary>
    public SceneObject Ui { get; } = new("Ui");

    public Camera Camera { get; }

    /// <summary>Replaces the scene at the start of the next frame; the active index rebuilds it.</summary>
    public static void Load(int index) => Load(Active.Game, index);

    /// <summary>Goes to a scene of another game, and to that game's key-value store.</summary>
    public static void Load(string game, int index) => Engine.Current.Loader.Request(game, index);

    /// <summary>The first active component of a type, the world's before the screen's.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeHidden = false) =>
        Active.World.FindAll<T>(includeHidden).Concat(Active.Ui.FindAll<T>(includeHidden));

    public static SceneObject? FindNamed(string name) => Active.Shown().FirstOrDefault(node => node.Name == name);

    /// <summary>
    /// Adds a node to the world. Components wake and start in tree order: the world's first, then the screen's.
    /// </summary>
    public T Add<T>(T node) where T : INode => World.AddChild(node);

    private IEnumerable<SceneObject> Shown() => World.Subtree(includeHidden: false).Concat(Ui.Subtree(includeHidden: false));
}
