namespace CangLuo.Game.Cultivation;

/// <summary>A manager or panel of the role-playing menu: one to a scene, working on that scene's save record.</summary>
public abstract class RecordKeeper<T> : MonoSingleton<T> where T : RecordKeeper<T>
{
    public required PlayerDataStore playerDataStore { get; init; }

    protected PlayerDataDTO Record => playerDataStore.playerDataDTO;

    protected Attribute Hero => Record.attribute;
}
