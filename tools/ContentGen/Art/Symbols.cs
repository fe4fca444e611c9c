/*
 * Builds each mark as a small unit shape and draws it at the wanted place and size. Draw gets the
 * shape from Unit, has Ink.Place fit it to the bubble, then lays down shadow, dark outline and
 * white fill in that order. The fill covers the inner half of the outline, so mainly the outer
 * half shows.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The white marks on colour bubbles, as paths in a [-1, 1] box (y down).</summary>
internal static class Symbols
{
    /// <summary>
    /// Returns a new path the caller must dispose; a value with no case here gives an empty one.
    /// </summary>
    public static SKPath Unit(Symbol s)
    {
        var p = new SKPath();
        switch (s)
        {
            case Symbol.Heart:
                p.MoveTo(0, -0.42f);
                p.CubicTo(-0.22f, -0.98f, -1.05f, -0.86f, -0.98f, -0.18f);
                p.CubicTo(-0.92f, 0.32f, -0.34f, 0.62f, 0, 0.96f);
                // The right half repeats the left with x negated and the points in reverse order,
                // so change both halves together.
                p.CubicTo(0.34f, 0.62f, 0.92f, 0.32f, 0.98f, -0.18f);
                p.CubicTo(1.05f, -0.86f, 0.22f, -0.98f, 0, -0.42f);
                p.Close();
                break;
            case Symbol.Star:
                p.AddPath(Ink.Star(0, 0.06f, 1.02f, 0.46f));
                break;
            case Symbol.Drop:
                p.MoveTo(0, -1f);
                p.CubicTo(0.18f, -0.62f, 0.74f, -0.16f, 0.74f, 0.3f);
                p.CubicTo(0.74f, 0.72f, 0.4f, 1f, 0, 1f);
                p.CubicTo(-0.4f, 1f, -0.74f, 0.72f, -0.74f, 0.3f);
                p.CubicTo(-0.74f, -0.16f, -0.18f, -0.62f, 0, -1f);
                p.Close();
                break;
            case Symbol.Triangle:
                p.MoveTo(0, -0.92f);
                p.LineTo(0.98f, 0.8f);
                p.LineTo(-0.98f, 0.8f);
                p.Close();
                break;
            case Symbol.Moon:
                {
                    using var outer = new SKPath();
                    outer.AddCircle(0, 0, 0.92f);
                    using var bite = new SKPath();
                    // The bite reaches past the outer circle at the upper right, which opens the
                    // crescent there and leaves it thickest, about 0.7, at the lower left.
                    bite.AddCircle(0.42f, -0.3f, 0.74f);
                    using var moon = outer.Op(bite, SKPathOp.Difference);
                    p.AddPath(moon);
                    break;
                }
            case Symbol.Plus:
                p.AddRoundRect(new SKRect(-0.3f, -0.94f, 0.3f, 0.94f), 0.16f, 0.16f);
                p.AddRoundRect(new SKRect(-0.94f, -0.3f, 0.94f, 0.3f), 0.16f, 0.16f);
                // Merges the two bars into one outline; otherwise the stroke in Draw would also
                // follow their edges inside the cross. If merging fails, the unmerged bars are
                // returned.
                var merged = p.Simplify();
                if (merged is null) return p;
                p.Dispose();
                return merged;
        }
        return p;
    }

    /// <summary>White mark with a soft drop shadow and a dark outline so it reads on light colours too.</summary>
    public static void Draw(SKCanvas c, Symbol s, float cx, float cy, float half, SKColor dark, float alpha = 0.95f)
    {
        using var unit = Unit(s);
        using var path = Ink.Place(unit, cx, cy, half);
        // Blur and stroke widths are set for a half size of 18 and scale with it: at half = 9, k
        // is 0.5 and a 4-unit outline becomes 2.
        float k = half / 18f;
        bool sharp = s is Symbol.Star or Symbol.Triangle;
        using (var shadow = Ink.Blurred(dark.A(0.55f), 1.6f * k))
        {
            c.Save();
            c.Translate(0, 1.8f * k);
            c.DrawPath(path, shadow);
            if (sharp) { using var sp = Ink.Stroke(dark.A(0.55f), 3f * k); c.DrawPath(path, sp); }
            c.Restore();
        }
        // The rounding stroke below hides 1.25k of the outline on sharp shapes, so they start from
        // 6k: 3k less 1.25k leaves 1.75k, close to the 2k of the others.
        using (var outline = Ink.Stroke(dark.A(0.85f), (sharp ? 6f : 4f) * k))
            c.DrawPath(path, outline);
        using var fill = Ink.Fill(SKColors.White.A(alpha));
        c.DrawPath(path, fill);
        if (sharp)
        {
            // Rounded corners: a stroke of the fill colour softens the points.
            using var round = Ink.Stroke(SKColors.White.A(alpha), 2.5f * k);
            c.DrawPath(path, round);
        }
    }
}
