namespace Hexpop.Game.Board;

/// <summary>
/// Where the aiming dots go along a path: a dot every 0.3 world units of each segment, with what was
/// left over at the end of a segment carried into the next (scaled by the step, as the dots have
/// always been laid).
/// </summary>
public static class DotsLayout
{
    public const float Spacing = 0.3f;

    public static void Layout(IReadOnlyList<Vector2> points, List<Vector2> dots, float spacing = Spacing)
    {
        dots.Clear();
        float carry = 0f;
        for (int s = 0; s + 1 < points.Count; s++)
        {
            var p = points[s];
            var q = points[s + 1];
            float length = Vector2.Distance(p, q);
            var u = length <= 1e-5f ? Vector2.Zero : spacing * (q - p) / length;
            int n = (int)(length / spacing);
            var last = p + carry * u;
            for (int i = 0; i < n; i++)
            {
                last = p + carry * u + u * (i + 1);
                dots.Add(last);
            }
            carry = spacing - Vector2.Distance(last, q);
        }
    }
}
