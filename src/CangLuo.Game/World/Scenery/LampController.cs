/*
 * Keeps a trigger area on its target and switches each tagged lamp's light on as it enters and off
 * as it leaves; a separate component holds monsters keyed by name.
 */
namespace CangLuo.Game.World.Scenery;

/// <summary>A radius round the hero within which lamps burn.</summary>
public sealed class LampController : Component, ITriggerHandler
{
    /// <summary>
    /// Once this is cleared, the area stays where it last stood.
    /// </summary>
    public bool followPlayer = true;

    public required SceneObject target { get; init; }

    public void OnTriggerEnter(Collider other) => Switch(other, on: true);

    public void OnTriggerExit(Collider other) => Switch(other, on: false);

    protected override void Update()
    {
        if (followPlayer)
            Object.Position = target.Position;
    }

    private static void Switch(Collider other, bool on)
    {
        if (other.Tag == Tags.Lamp)
            other.Object.Get<Light>().Enabled = on;
    }
}

/// <summary>A scene's monsters by name.</summary>
public sealed class MonsterManager : Component
{
    public readonly Dictionary<string, SceneObject> monsterMap = [];
}
