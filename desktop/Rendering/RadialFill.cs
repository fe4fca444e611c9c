using System.Numerics;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The fan of a 360-degree radial fill in the unit square (0..1, y up): the centre, then points on the edge
/// from the start direction around by the fill amount, with the square's corners in between so the edges stay straight.
/// </summary>
public static class RadialFill
{
    public const int MaxPoints = 8;

    /// <summary>Writes the fan into <paramref name="fan"/> (centre first); returns the point count (0 when empty).</summary>
    public static int Build(float amount, int origin, bool clockwise, Span<Vector2> fan)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return 0;
        // Origin 0 bottom, 1 right, 2 top, 3 left.
        var start = (((origin % 4) + 4) % 4) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var sign = clockwise ? -1f : 1f;
        var sweep = amount * 360f;

        Span<float> offsets = stackalloc float[6];
        var count = 0;
        offsets[count++] = 0f;
        for (var k = 0; k < 4; k++)
        {
            var corner = 45f + 90f * k;
            var t = (((corner - start) * sign) % 360f + 360f) % 360f;
            if (t > 0f && t < sweep) offsets[count++] = t;
        }
        offsets[count++] = sweep;
        offsets[..count].Sort();

        fan[0] = new Vector2(0.5f, 0.5f);
        for (var i = 0; i < count; i++) fan[i + 1] = EdgePoint(start + sign * offsets[i]);
        return count + 1;
    }

    private static Vector2 EdgePoint(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        d /= MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f + 0.5f * d.X, 0.5f + 0.5f * d.Y);
    }
}
