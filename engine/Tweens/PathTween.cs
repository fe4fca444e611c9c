/*
 * Moves a transform along connected line segments by distance travelled, not by waypoint count.
 * Begin fixes the points and their running lengths from the current position; Evaluate turns eased
 * progress into a distance and finds the segment that holds it. SpeedDistance can also measure the
 * path before Begin has run.
 */
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Moves a transform along a polyline from where it stands through every waypoint, at an even
/// pace along the line (by duration, or speed-based at a constant speed).
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Transform transform;
    private readonly bool local;
    private readonly Vector2[] waypoints;
    private Vector2[] points = Array.Empty<Vector2>();
    private float[] cumulative = Array.Empty<float>();

    internal PathTween(TweenManager manager, Transform transform, bool local, ReadOnlySpan<Vector2> waypoints, float duration)
        : base(manager, duration)
    {
        this.transform = transform;
        this.local = local;
        // Copied because a span cannot be kept in a field, and later changes to the caller's array
        // then have no effect.
        this.waypoints = waypoints.ToArray();
        Target = transform;
    }

    /// <summary>Length of the whole path, known once the tween has started.</summary>
    public float PathLength => cumulative.Length == 0 ? 0f : cumulative[^1];

    private Vector2 Current
    {
        get => local ? transform.localPosition : transform.position;
        set
        {
            if (local) transform.localPosition = value;
            else transform.position = value;
        }
    }

    private protected override void Begin()
    {
        points = new Vector2[waypoints.Length + 1];
        points[0] = Current;
        waypoints.CopyTo(points, 1);
        cumulative = new float[points.Length];
        // Each entry is the path length up to that point: points at 0, 3 and 4 on one line give 0,
        // 3, 4.
        for (var i = 1; i < points.Length; i++)
            cumulative[i] = cumulative[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    private protected override float SpeedDistance()
    {
        // After Begin the stored length is used, since the transform has moved and measuring from
        // it again would give a different result.
        if (cumulative.Length > 0) return PathLength;
        var length = 0f;
        var from = Current;
        foreach (var p in waypoints)
        {
            length += Vector2.Distance(from, p);
            from = p;
        }
        return length;
    }

    private protected override void Evaluate(float eased)
    {
        if (points.Length == 0) return;
        if (eased >= 1f)
        {
            Current = points[^1];
            return;
        }
        if (eased <= 0f)
        {
            Current = points[0];
            return;
        }
        var distance = eased * PathLength;
        // Finds the first point at or past the distance. With lengths 0, 3, 4 and eased 0.875 the
        // distance is 3.5, so i = 2 and t = 0.5.
        var i = 1;
        while (i < points.Length - 1 && cumulative[i] < distance) i++;
        var segment = cumulative[i] - cumulative[i - 1];
        // When all points coincide the segment length is zero; t = 1 avoids dividing by it.
        var t = segment > 0f ? (distance - cumulative[i - 1]) / segment : 1f;
        Current = Vector2.Lerp(points[i - 1], points[i], t);
    }
}
