/*
 * Finds which collider pairs begin or stop touching in a physics step and tells their handlers.
 * UpdateTriggers runs after the bodies have moved: it snapshots the colliders, looks for new
 * pairs, then for ended ones, stores the centres for the next sweep, and only then dispatches. The
 * contact table persists between steps, so a lasting touch is reported once. Handlers run last
 * because they may enable, move or destroy colliders, which must not disturb the search.
 */
using System.Numerics;

namespace Hexpop.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Keyed by Key, with the lower collider id as a. An entry stays until FindExits removes it.
    /// </summary>
    private readonly Dictionary<long, (Collider2D a, Collider2D b)> contacts = new();
    private readonly HashSet<long> enteredThisStep = new();
    private readonly List<(bool enter, Collider2D a, Collider2D b)> pendingEvents = new();
    private Snapshot[] snapshots = Array.Empty<Snapshot>();

    private struct Snapshot
    {
        public Collider2D Collider;
        public WorldShape Shape;
        public Vector2 Previous;
        public Vector2 Min;
        public Vector2 Max;
        public bool Candidate;
        public Rigidbody2D? Body;
    }

    /// <summary>Pairs touching now, for tests and debugging.</summary>
    public int ContactCount => contacts.Count;

    private void UpdateTriggers()
    {
        var count = colliders.Count;
        // With no colliders left, remaining contacts still need their exits.
        if (count == 0 && contacts.Count == 0) return;
        if (snapshots.Length < count) snapshots = new Snapshot[Math.Max(count, snapshots.Length * 2)];
        TakeSnapshots(count);
        enteredThisStep.Clear();
        FindEnters(count);
        FindExits();
        for (var i = 0; i < count; i++)
        {
            snapshots[i].Collider.PreviousCenter = snapshots[i].Shape.Center;
            snapshots[i].Collider.Fresh = false;
        }
        // Drops the references, since the buffer is kept and would hold on to removed colliders.
        Array.Clear(snapshots, 0, count);
        Dispatch();
    }

    private void TakeSnapshots(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var c = colliders[i];
            var shape = c.GetWorldShape();
            var body = c.attachedRigidbody;
            // An unsimulated body neither makes its colliders candidates nor groups them in
            // SameOwner.
            if (body is { simulated: false }) body = null;
            var extent = shape.Extent;
            // A fresh collider starts from its present centre, giving a sweep of zero length.
            var previous = c.Fresh ? shape.Center : c.PreviousCenter;
            snapshots[i] = new Snapshot
            {
                Collider = c,
                Shape = shape,
                Previous = previous,
                Min = Vector2.Min(previous, shape.Center) - extent,
                Max = Vector2.Max(previous, shape.Center) + extent,
                Candidate = body is not null || Vector2.DistanceSquared(previous, shape.Center) > 1e-12f,
                Body = body,
            };
        }
    }

    // A pair counts when one side is a trigger and one side has a body or moved since the last step.
    private void FindEnters(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ref var a = ref snapshots[i];
            for (var j = i + 1; j < count; j++)
            {
                ref var b = ref snapshots[j];
                if (!a.Candidate && !b.Candidate) continue;
                if (!a.Collider.isTrigger && !b.Collider.isTrigger) continue;
                if (a.Max.X < b.Min.X || b.Max.X < a.Min.X || a.Max.Y < b.Min.Y || b.Max.Y < a.Min.Y) continue;
                if (SameOwner(a, b)) continue;
                var key = Key(a.Collider, b.Collider);
                if (contacts.ContainsKey(key) || !Touched(a, b)) continue;
                var pair = a.Collider.Id < b.Collider.Id ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
                contacts.Add(key, pair);
                enteredThisStep.Add(key);
                pendingEvents.Add((true, pair.Item1, pair.Item2));
            }
        }
    }

    /// <summary>
    /// The null check matters: without it, two colliders that both lack a body would count as one
    /// owner.
    /// </summary>
    private static bool SameOwner(in Snapshot a, in Snapshot b) =>
        a.Collider.gameObject == b.Collider.gameObject || (a.Body is not null && a.Body == b.Body);

    // Swept: the moving circle's path since the last step, relative to the other shape, so a circle
    // that crosses another within one frame still touches it.
    private static bool Touched(in Snapshot a, in Snapshot b)
    {
        if (a.Shape.IsCircle) return SweptTouch(a, b);
        if (b.Shape.IsCircle) return SweptTouch(b, a);
        return a.Shape.Overlaps(b.Shape);
    }

    private static bool SweptTouch(in Snapshot mover, in Snapshot other)
    {
        // Shifts the start by the other's motion so the other can be treated as standing at its
        // present centre. If the mover goes from 0 to 4 while the other goes from 3 to 1, the
        // motion is -2 and the sweep runs from -2 to 4 past 1.
        var otherMotion = other.Shape.Center - other.Previous;
        var from = mover.Previous + otherMotion;
        return other.Shape.SweptCircleTouches(from, mover.Shape.Center, mover.Shape.Radius);
    }

    private void FindExits()
    {
        if (contacts.Count == 0) return;
        List<long>? ended = null;
        foreach (var (key, (a, b)) in contacts)
        {
            // A circle that swept right through no longer overlaps, so its exit waits for a later
            // step.
            if (enteredThisStep.Contains(key)) continue;
            // Disabled colliders end their contacts here. Shapes are read live because an
            // unregistered collider has no snapshot.
            if (a.Registered && b.Registered && a.GetWorldShape().Overlaps(b.GetWorldShape())) continue;
            (ended ??= new List<long>()).Add(key);
            pendingEvents.Add((false, a, b));
        }
        if (ended is null) return;
        foreach (var key in ended) contacts.Remove(key);
    }

    private static long Key(Collider2D x, Collider2D y)
    {
        // Sorting makes the key the same for either argument order: ids 2 and 5 give 2 in the
        // upper half and 5 in the lower.
        var (lo, hi) = x.Id < y.Id ? (x.Id, y.Id) : (y.Id, x.Id);
        return ((long)lo << 32) | (uint)hi;
    }

    private void Dispatch()
    {
        if (pendingEvents.Count == 0) return;
        var batch = pendingEvents.ToArray();
        pendingEvents.Clear();
        foreach (var (enter, a, b) in batch)
        {
            Deliver(enter, a, b);
            Deliver(enter, b, a);
        }
    }

    // Handlers on the collider's object hear it, and those on its body's object when that is another one.
    private void Deliver(bool enter, Collider2D self, Collider2D other)
    {
        var owner = self.gameObjectOrNull;
        if (owner is null || owner.IsDestroyed) return;
        DeliverTo(owner, enter, other);
        var bodyOwner = self.attachedRigidbody?.gameObjectOrNull;
        if (bodyOwner is not null && bodyOwner != owner && !bodyOwner.IsDestroyed) DeliverTo(bodyOwner, enter, other);
    }

    private void DeliverTo(GameObject owner, bool enter, Collider2D other)
    {
        // Iterates over a copy, as a handler may add or remove components.
        foreach (var component in owner.Components.ToArray())
        {
            if (!component.isActiveAndEnabled) continue;
            try
            {
                if (enter && component is ITriggerEnterHandler onEnter) onEnter.OnTriggerEntered(other);
                else if (!enter && component is ITriggerExitHandler onExit) onExit.OnTriggerExited(other);
            }
            catch (Exception ex)
            {
                runtime.Log.Exception(ex, $"trigger handler of {component}");
            }
        }
    }
}
