using System.Numerics;

namespace Hexpop.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The first collider on a layer of <paramref name="layerMask"/> that a ray from origin along direction
    /// meets within distance (world units). A collider the ray starts inside is not hit. No hit: collider null.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = PhysicsLayers.AllLayers)
    {
        RaycastHit2D best = default;
        if (!PrepareRay(origin, ref direction, ref distance)) return best;
        var bestT = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (!Queried(collider, layerMask)) continue;
            if (!collider.GetWorldShape().Raycast(origin, direction, distance, out var t, out var normal) || t >= bestT) continue;
            bestT = t;
            best = MakeHit(collider, origin, direction, t, normal, distance);
        }
        return best;
    }

    /// <summary>Every collider the ray meets, nearest first.</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = PhysicsLayers.AllLayers)
    {
        if (!PrepareRay(origin, ref direction, ref distance)) return Array.Empty<RaycastHit2D>();
        var hits = new List<RaycastHit2D>();
        foreach (var collider in colliders)
        {
            if (!Queried(collider, layerMask)) continue;
            if (collider.GetWorldShape().Raycast(origin, direction, distance, out var t, out var normal))
                hits.Add(MakeHit(collider, origin, direction, t, normal, distance));
        }
        // Stable on equal distances: enable order breaks ties, as in Raycast.
        return hits.OrderBy(h => h.distance).ToArray();
    }

    /// <summary>The first collider on the mask that contains the world point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = PhysicsLayers.AllLayers)
    {
        foreach (var collider in colliders)
        {
            if (Queried(collider, layerMask) && collider.GetWorldShape().Contains(point)) return collider;
        }
        return null;
    }

    /// <summary>Every collider on the mask that a circle in world units overlaps.</summary>
    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius, int layerMask = PhysicsLayers.AllLayers)
    {
        var probe = WorldShape.Circle(center, MathF.Max(0f, radius));
        var found = new List<Collider2D>();
        foreach (var collider in colliders)
        {
            if (Queried(collider, layerMask) && probe.Overlaps(collider.GetWorldShape())) found.Add(collider);
        }
        return found;
    }

    private static bool PrepareRay(Vector2 origin, ref Vector2 direction, ref float distance)
    {
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y) || float.IsNaN(distance) || distance < 0f) return false;
        var length = direction.Length();
        if (!(length > 1e-12f) || !float.IsFinite(length)) return false;
        direction /= length;
        return true;
    }

    private bool Queried(Collider2D collider, int layerMask) =>
        (queriesHitTriggers || !collider.isTrigger) && PhysicsLayers.Contains(layerMask, collider.gameObject.layer);

    private static RaycastHit2D MakeHit(Collider2D collider, Vector2 origin, Vector2 direction, float t, Vector2 normal, float distance) =>
        new(collider, origin + direction * t, normal, t, float.IsPositiveInfinity(distance) ? 0f : distance > 0f ? t / distance : 0f);
}
