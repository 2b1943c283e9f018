namespace CangLuo.Game.Foundation;

/// <summary>A component that can be told to load, ahead of its own start.</summary>
public interface Initable
{
    void Init();
}

/// <summary>Initialises components in a fixed order when it starts: stores first, then what reads them.</summary>
public sealed class Bootstrap : Component
{
    /// <summary>Empty and destroyed entries are passed over; an error leaves the later ones uninitialised.</summary>
    public required IReadOnlyList<Initable?> objList { get; init; }

    protected override void Start()
    {
        foreach (var entry in objList)
        {
            if (entry is not Component { IsDestroyed: true })
                entry?.Init();
        }
    }
}
