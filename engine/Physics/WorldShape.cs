/*
 * Answers collision queries for one circle or rotated box: point tests, distances, ray hits, swept
 * circles and overlap. Values are built through Circle or Box and are immutable. Box queries first
 * turn world input into the box's own frame with ToLocal, where the box is axis-aligned and
 * centred at zero, and work there with Slab or DistanceToBox; a ray's normal is then turned back
 * to world axes. Box against box is the exception and compares projections in world space.
 */
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>A collider's shape in world units: a circle, or a box with its centre, half size and axes.</summary>
internal readonly struct WorldShape
{
    public readonly bool IsCircle;
    public readonly Vector2 Center;
    public readonly float Radius;
    public readonly Vector2 Half;
    public readonly Vector2 AxisX;
    public readonly Vector2 AxisY;

    private WorldShape(bool isCircle, Vector2 center, float radius, Vector2 half, float angle)
    {
        IsCircle = isCircle;
        Center = center;
        Radius = radius;
        Half = half;
        // The angle is in radians. The axes come out perpendicular and of unit length, which
        // ToLocal and the overlap test rely on. A quarter turn gives about (0, 1) and (-1, 0).
        var (sin, cos) = MathF.SinCos(angle);
        AxisX = new Vector2(cos, sin);
        AxisY = new Vector2(-sin, cos);
    }

    public static WorldShape Circle(Vector2 center, float radius) => new(true, center, radius, Vector2.Zero, 0f);

    public static WorldShape Box(Vector2 center, Vector2 half, float angle) => new(false, center, 0f, half, angle);

    /// <summary>Half extent of the axis-aligned bounds.</summary>
    public Vector2 Extent => IsCircle
        ? new Vector2(Radius)
        : new Vector2(
            MathF.Abs(AxisX.X) * Half.X + MathF.Abs(AxisY.X) * Half.Y,
            MathF.Abs(AxisX.Y) * Half.X + MathF.Abs(AxisY.Y) * Half.Y);

    /// <summary>
    /// Undoes the rotation by projecting the offset onto each unit axis, so lengths are kept and
    /// local distances equal world distances.
    /// </summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var d = world - Center;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }

    private Vector2 DirToLocal(Vector2 dir) => new(Vector2.Dot(dir, AxisX), Vector2.Dot(dir, AxisY));

    public bool Contains(Vector2 point)
    {
        // Strict comparison: a point exactly on the edge is not contained, here or in the box
        // case. Squared values avoid a square root.
        if (IsCircle) return Vector2.DistanceSquared(point, Center) < Radius * Radius;
        var p = ToLocal(point);
        return MathF.Abs(p.X) < Half.X && MathF.Abs(p.Y) < Half.Y;
    }

    /// <summary>Distance from a world point to the shape (0 inside).</summary>
    public float DistanceTo(Vector2 point)
    {
        if (IsCircle) return MathF.Max(0f, Vector2.Distance(point, Center) - Radius);
        return DistanceToBox(ToLocal(point), Half);
    }

    /// <summary>First entry of a ray (unit direction) into the shape; a ray starting inside never hits.</summary>
    public bool Raycast(Vector2 origin, Vector2 dir, float maxDistance, out float t, out Vector2 normal)
    {
        // Read t and normal only when the result is true; a circle beyond maxDistance returns
        // false with t already written.
        t = 0f;
        normal = default;
        return IsCircle ? RayCircle(origin, dir, maxDistance, ref t, ref normal) : RayBox(origin, dir, maxDistance, ref t, ref normal);
    }

    /// <summary>
    /// Solves |m + t * dir| = Radius for the smaller t. The quadratic has no leading coefficient
    /// because dir must be unit length. From (-3, 0) along +X at a unit circle on the origin: c =
    /// 8, b = -3, disc = 1, so t = 2.
    /// </summary>
    private bool RayCircle(Vector2 origin, Vector2 dir, float maxDistance, ref float t, ref Vector2 normal)
    {
        var m = origin - Center;
        var c = m.LengthSquared() - Radius * Radius;
        if (c < 0f) return false;
        var b = Vector2.Dot(m, dir);
        // The origin is outside or on the edge here, so a ray heading away from the centre cannot
        // enter.
        if (b > 0f) return false;
        var disc = b * b - c;
        if (disc < 0f) return false;
        t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        if (t > maxDistance) return false;
        var n = origin + dir * t - Center;
        // With a zero radius the hit point can be the centre itself, and normalizing a zero vector
        // would give NaN.
        normal = n.LengthSquared() > 0f ? Vector2.Normalize(n) : -dir;
        return true;
    }

    private bool RayBox(Vector2 origin, Vector2 dir, float maxDistance, ref float t, ref Vector2 normal)
    {
        var o = ToLocal(origin);
        if (MathF.Abs(o.X) < Half.X && MathF.Abs(o.Y) < Half.Y) return false;
        var d = DirToLocal(dir);
        if (!Slab(o, d, Half, out var tEnter, out var tExit, out var enterAxis)) return false;
        // A negative entry means the box was entered behind the origin. This also rejects the
        // infinite entry Slab leaves when the direction is zero on both axes.
        if (tExit < 0f || tEnter < 0f || tEnter > maxDistance) return false;
        t = tEnter;
        // The face that was hit looks against the ray on the axis entered last: moving along local
        // +X gives (-1, 0).
        var local = enterAxis == 0 ? new Vector2(-MathF.Sign(d.X), 0f) : new Vector2(0f, -MathF.Sign(d.Y));
        normal = local.X * AxisX + local.Y * AxisY;
        return true;
    }

    // Entry and exit parameters of a line through an axis-aligned box centred at zero.
    private static bool Slab(Vector2 o, Vector2 d, Vector2 half, out float tEnter, out float tExit, out int enterAxis)
    {
        tEnter = float.NegativeInfinity;
        tExit = float.PositiveInfinity;
        enterAxis = 0;
        // Each axis limits the line to the stretch between two parallel faces, and the box is
        // where both stretches overlap. With half (1, 1), o (-3, 0) and d (1, 0), X gives 2 to 4
        // and Y adds no limit, so entry is 2 on axis 0.
        for (var axis = 0; axis < 2; axis++)
        {
            var oa = axis == 0 ? o.X : o.Y;
            var da = axis == 0 ? d.X : d.Y;
            var h = axis == 0 ? half.X : half.Y;
            // Parallel to these faces: dividing would blow up, and the line is either between them
            // all the way or misses the box.
            if (MathF.Abs(da) < 1e-12f)
            {
                if (MathF.Abs(oa) > h) return false;
                continue;
            }
            var t1 = (-h - oa) / da;
            var t2 = (h - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tEnter) { tEnter = t1; enterAxis = axis; }
            if (t2 < tExit) tExit = t2;
            if (tEnter > tExit) return false;
        }
        return true;
    }

    /// <summary>True when a circle of <paramref name="radius"/> moving from a to b comes closer than touching.</summary>
    public bool SweptCircleTouches(Vector2 a, Vector2 b, float radius)
    {
        if (IsCircle) return DistancePointSegment(Center, a, b) < Radius + radius;
        var la = ToLocal(a);
        var lb = ToLocal(b);
        if (SegmentHitsBox(la, lb, Half)) return true;
        // When the path misses the box, the closest pair of points includes an end of the path or
        // a corner of the box, so checking both ends and four corners is enough.
        var best = MathF.Min(DistanceToBox(la, Half), DistanceToBox(lb, Half));
        Span<Vector2> corners = stackalloc Vector2[]
        {
            new(-Half.X, -Half.Y), new(Half.X, -Half.Y), new(Half.X, Half.Y), new(-Half.X, Half.Y),
        };
        foreach (var corner in corners) best = MathF.Min(best, DistancePointSegment(corner, la, lb));
        return best < radius;
    }

    /// <summary>True when the two shapes overlap now (touching edges do not count).</summary>
    public bool Overlaps(in WorldShape other)
    {
        if (IsCircle) return other.DistanceTo(Center) < Radius;
        if (other.IsCircle) return DistanceTo(other.Center) < other.Radius;
        return BoxesOverlap(this, other);
    }

    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        // Two boxes are apart exactly when a gap shows along one of their face directions.
        // Opposite faces share a direction, so four axes cover both boxes.
        Span<Vector2> axes = stackalloc Vector2[] { a.AxisX, a.AxisY, b.AxisX, b.AxisY };
        var d = b.Center - a.Center;
        foreach (var axis in axes)
        {
            var ra = a.Half.X * MathF.Abs(Vector2.Dot(a.AxisX, axis)) + a.Half.Y * MathF.Abs(Vector2.Dot(a.AxisY, axis));
            var rb = b.Half.X * MathF.Abs(Vector2.Dot(b.AxisX, axis)) + b.Half.Y * MathF.Abs(Vector2.Dot(b.AxisY, axis));
            // Compares centre distance with the summed half widths along the axis. Aligned boxes
            // of half width 1 with centres 2 apart give 2 >= 2, so touching is not overlap.
            if (MathF.Abs(Vector2.Dot(d, axis)) >= ra + rb) return false;
        }
        return true;
    }

    private static bool SegmentHitsBox(Vector2 a, Vector2 b, Vector2 half)
    {
        if (MathF.Abs(a.X) <= half.X && MathF.Abs(a.Y) <= half.Y) return true;
        if (!Slab(a, b - a, half, out var tEnter, out var tExit, out _)) return false;
        // Slab treats the segment as an endless line measured in steps of b - a, so only
        // parameters 0 to 1 lie on it.
        return tEnter <= 1f && tExit >= 0f;
    }

    private static float DistanceToBox(Vector2 p, Vector2 half)
    {
        // An axis on which the point lies within the box adds nothing. For half (1, 1) and p (4,
        // 5) the gaps are 3 and 4, so the distance is 5.
        var dx = MathF.Max(0f, MathF.Abs(p.X) - half.X);
        var dy = MathF.Max(0f, MathF.Abs(p.Y) - half.Y);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    public static float DistancePointSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // Projects p onto the line and clamps to the ends. A zero-length segment uses t = 0,
        // avoiding a division by zero and measuring to a.
        var t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }
}
