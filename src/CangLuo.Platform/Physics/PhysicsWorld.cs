/*
 * Keeps the enabled colliders, moves those with a body and tells trigger handlers what overlaps.
 * The engine calls MoveBodies once a frame and then ReportContacts for each fixed step that has
 * come due, so one frame may report several times or not at all. Contacts are found afresh each
 * time, and comparing them with the previous list tells enters and exits from stays.
 */
namespace CangLuo.Platform.Physics;

/// <summary>
/// Moves bodies every frame, so that walking is smooth at any frame rate, and reports overlaps every fixed step.
/// </summary>
internal sealed class PhysicsWorld
{
    private const int PushRounds = 3;

    private readonly List<Collider> colliders = [];
    private List<(Collider A, Collider B)> touching = [];
    private List<(Collider A, Collider B)> touchedBefore = [];

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void MoveBodies(float seconds)
    {
        // Placing also looks up each collider's Body, which the loop below and PushOut rely on.
        foreach (var collider in colliders)
            collider.Place();
        foreach (var collider in colliders)
        {
            // Only the collider that TryGet returns moves the object, so an object with several is
            // not moved once for each.
            if (collider.Body is { Enabled: true } body && body.Velocity != default && collider == body.Object.TryGet<Collider>())
                Move(collider, body.Velocity * seconds);
        }
    }

    public void ReportContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // The search ends before any handler runs, so a handler may enable or disable colliders
        // without disturbing it.
        FindContacts();
        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair))
                Tell(pair, static (handler, other) => handler.OnTriggerExit(other), whileShown: false);
        }
        foreach (var pair in touching)
        {
            if (!touchedBefore.Contains(pair))
                Tell(pair, static (handler, other) => handler.OnTriggerEnter(other), whileShown: true);
            Tell(pair, static (handler, other) => handler.OnTriggerStay(other), whileShown: true);
        }
    }

    private static void Tell((Collider A, Collider B) pair, Action<ITriggerHandler, Collider> message, bool whileShown)
    {
        TellOne(pair.A, pair.B);
        TellOne(pair.B, pair.A);

        void TellOne(Collider own, Collider other)
        {
            var components = own.Object.Components;
            // Checked again before each component: when one handler hides either collider, the
            // rest hear no enter or stay. Exits skip this check, since hiding is one of their
            // causes.
            for (var i = 0; i < components.Count && (!whileShown || (own.IsRunning && other.IsRunning)); i++)
            {
                // A scene that has been left must not hear of its own end.
                if (components[i] is { Enabled: true } and ITriggerHandler handler && !(own.IsDestroyed && other.IsDestroyed))
                    Log.Guard((message, handler, other), static call => call.message(call.handler, call.other));
            }
        }
    }

    private void FindContacts()
    {
        touching.Clear();
        foreach (var collider in colliders)
            collider.Place();
        for (var i = 0; i < colliders.Count; i++)
        {
            var mover = colliders[i];
            for (var k = 0; mover.Body is not null && k < colliders.Count; k++)
            {
                var other = colliders[k];
                // Two bodies meet twice in these loops, so only the earlier index reports them;
                // this also rules out a collider paired with itself. With bodies at 0 and 2, the
                // pair is added at i = 0 and skipped at i = 2.
                var seenFromOther = other.Body is not null && k <= i;
                var reports = !seenFromOther && (mover.IsTrigger || other.IsTrigger);
                if (reports && mover.Meets(other) && mover.Shape.Overlaps(other.Shape))
                    touching.Add((mover, other));
            }
        }
    }

    // Against walls a body counts as the circle inside its collider, which slides round corners without catching.
    private void Move(Collider mover, Vector2 way)
    {
        var bounds = mover.Shape.Bounds;
        var (center, radius) = (bounds.Center, MathF.Min(bounds.Size.X, bounds.Size.Y) / 2);
        // Each step is at most half the radius, so that thin walls are not jumped over. With
        // radius 20, a way of 25 takes 25 / 10, rounded up to 3 steps. The 0.01 keeps a tiny
        // radius from dividing by zero.
        var steps = (int)MathF.Ceiling(way.Length() / MathF.Max(radius / 2, 0.01f));
        for (var step = 0; step < steps; step++)
        {
            center += way / steps;
            // Leaving one wall can push the circle into another, as in a corner, so this repeats
            // until nothing pushes or the rounds run out.
            for (var round = 0; round < PushRounds && !mover.IsTrigger && PushOut(mover, ref center, radius); round++) { }
        }
        mover.Object.Position += center - bounds.Center;
    }

    private bool PushOut(Collider mover, ref Vector2 center, float radius)
    {
        var pushed = false;
        foreach (var wall in colliders)
        {
            var isSolid = !wall.IsTrigger && wall.Body is null;
            if (!isSolid || !wall.Shape.Bounds.Grown(radius).Contains(center) || !mover.Meets(wall))
                continue;
            var (distance, outward) = wall.Shape.Nearest(center);
            if (distance >= radius)
                continue;
            // Later walls see the centre already moved. At radius 20, a distance of 15 pushes by
            // 5, and -3, inside the wall, by 23.
            center += outward * (radius - distance);
            pushed = true;
        }
        return pushed;
    }
}
