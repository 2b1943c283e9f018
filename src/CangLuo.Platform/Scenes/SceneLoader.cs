/*
 * Request only notes a scene change, and LoadPending carries it out later, so whatever asked is
 * not cut off midway. LoadPending empties the old scene, builds the new one inert, then wakes it.
 * Stores open on first use and are kept by game.
 */
namespace CangLuo.Platform.Scenes;

/// <summary>Swaps scenes between frames, and holds each game's key-value store.</summary>
public sealed class SceneLoader
{
    private readonly Engine engine;
    private readonly Dictionary<string, KeyValueStore> stores = [];
    private (string Game, int Index)? pending;

    internal SceneLoader(Engine engine, string game, int index)
    {
        this.engine = engine;
        // An empty scene with index -1 gives Active, and so Prefs, a game before the first load.
        Active = new Scene(game, -1, engine.Host.ScreenSize);
        Request(game, index);
    }

    public Scene Active { get; private set; }

    internal KeyValueStore Prefs => PrefsOf(Active.Game);

    public KeyValueStore PrefsOf(string game)
    {
        if (!stores.TryGetValue(game, out var store))
            stores[game] = store = new KeyValueStore(Path.Combine(engine.Host.DataFolder, $"{game}.prefs.json"));
        return store;
    }

    internal void Request(string game, int index)
    {
        if (engine.Host.Games.GetValueOrDefault(game)?.ContainsKey(index) == true)
            pending = (game, index);
        else
            Log.Error($"The game \"{game}\" has no scene {index}.");
    }

    internal bool LoadPending()
    {
        if (pending is not var (game, index))
            return false;
        // Cleared first, so a request made while loading survives for the next call.
        pending = null;

        var old = Active;
        var (keptInWorld, keptOnScreen) = (Clear(old.World), Clear(old.Ui));
        // Must come before Active changes, since Prefs follows the active game.
        Prefs.Flush();

        Active = new Scene(game, index, engine.Host.ScreenSize);
        Log.Guard(Active, engine.Host.Games[game][index]);
        Active.World.BecomeLiveRoot();
        Active.Ui.BecomeLiveRoot();
        // The new roots are already live, so kept objects move without being disabled, and they
        // must leave before the old roots are destroyed.
        keptInWorld.ForEach(node => node.SetParent(Active.World));
        keptOnScreen.ForEach(node => node.SetParent(Active.Ui));
        old.World.Destroy();
        old.Ui.Destroy();
        Active.World.SyncComponents();
        Active.Ui.SyncComponents();
        return true;
    }

    private static List<SceneObject> Clear(SceneObject root)
    {
        foreach (var node in root.Children.Where(node => !node.KeepAcrossLoads).ToList())
            node.Destroy();
        return [.. root.Children];
    }
}
