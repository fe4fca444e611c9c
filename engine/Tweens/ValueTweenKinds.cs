/*
 * Supplies the per-type arithmetic that ValueTween needs to animate a value. The base class sets
 * the exact ends itself when eased is 0 or 1 and calls Interpolate for everything else, while
 * Distance gives its SpeedDistance the gap from start to end. Eased is not clamped here, so a
 * value outside 0 to 1 lands beyond the ends.
 */
using System.Numerics;

namespace Hexpop.Engine;

internal sealed class FloatTween(TweenManager manager, TweenAccessor<float> accessor, float end, float duration)
    : ValueTween<float>(manager, accessor, end, duration)
{
    private protected override float Interpolate(float from, float to, float eased) => from + (to - from) * eased;
    private protected override float Distance(float from, float to) => MathF.Abs(to - from);
}

/// <summary>Counts like a clock: each whole step is reached, never rounded up early.</summary>
internal sealed class IntTween(TweenManager manager, TweenAccessor<int> accessor, int end, float duration)
    : ValueTween<int>(manager, accessor, end, duration)
{
    /// <summary>
    /// Truncation drops the fraction towards the start in both directions: at eased 0.59, 0 to 10
    /// gives 5, and 10 to 0 gives 10 - 5 = 5. Subtracting as floats keeps far-apart ends from
    /// overflowing int.
    /// </summary>
    private protected override int Interpolate(int from, int to, float eased) =>
        from + (int)MathF.Truncate((to - (float)from) * eased);

    private protected override float Distance(int from, int to) => MathF.Abs(to - (float)from);
}

internal sealed class Vector2Tween(TweenManager manager, TweenAccessor<Vector2> accessor, Vector2 end, float duration)
    : ValueTween<Vector2>(manager, accessor, end, duration)
{
    private protected override Vector2 Interpolate(Vector2 from, Vector2 to, float eased) => from + (to - from) * eased;
    /// <summary>
    /// Straight-line length, so (0,0) to (3,4) counts as 5 units, not 7.
    /// </summary>
    private protected override float Distance(Vector2 from, Vector2 to) => Vector2.Distance(from, to);
}

internal sealed class ColorTween(TweenManager manager, TweenAccessor<Color> accessor, Color end, float duration)
    : ValueTween<Color>(manager, accessor, end, duration)
{
    private protected override Color Interpolate(Color from, Color to, float eased) => new(
        from.r + (to.r - from.r) * eased,
        from.g + (to.g - from.g) * eased,
        from.b + (to.b - from.b) * eased,
        from.a + (to.a - from.a) * eased);

    // The largest channel change, so a fade at speed 1 takes one second from clear to opaque.
    private protected override float Distance(Color from, Color to) => Math.Max(
        Math.Max(MathF.Abs(to.r - from.r), MathF.Abs(to.g - from.g)),
        Math.Max(MathF.Abs(to.b - from.b), MathF.Abs(to.a - from.a)));
}
