/*
 * Moves a transform along a straight line and adds a parabolic arc for each hop. Begin records the
 * start when the tween begins, and Evaluate computes the position from that start and the eased
 * progress alone, so any progress can be rendered in any order.
 */
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>Moves a transform to an end point in one or more hops that rise <c>power</c> units above the straight line.</summary>
public sealed class JumpTween : Tween
{
    private readonly Transform transform;
    private readonly bool local;
    private readonly Vector2 end;
    private readonly float power;
    private readonly int jumps;
    private Vector2 start;

    internal JumpTween(TweenManager manager, Transform transform, bool local, Vector2 end, float power, int jumps, float duration)
        : base(manager, duration)
    {
        this.transform = transform;
        this.local = local;
        this.end = end;
        this.power = power;
        this.jumps = Math.Max(1, jumps);
        Target = transform;
    }

    private Vector2 Current
    {
        get => local ? transform.localPosition : transform.position;
        set
        {
            if (local) transform.localPosition = value;
            else transform.position = value;
        }
    }

    private protected override void Begin() => start = Current;

    private protected override float SpeedDistance() => Vector2.Distance(Current, end);

    private protected override void Evaluate(float eased)
    {
        // Progress at or beyond either end is pinned to the exact point, so an overshooting ease
        // does not carry the transform past it.
        if (eased <= 0f)
        {
            Current = start;
            return;
        }
        if (eased >= 1f)
        {
            Current = end;
            return;
        }
        // The fraction f runs from 0 to 1 in each hop, and 4f(1 - f) peaks at 1 halfway. With two
        // jumps, eased 0.25 gives f = 0.5 and the full power; eased 0.5 gives f = 0, a landing.
        var hop = eased * jumps;
        var f = hop - MathF.Floor(hop);
        Current = Vector2.Lerp(start, end, eased) + new Vector2(0f, power * 4f * f * (1f - f));
    }
}
