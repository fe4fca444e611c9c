/*
 * Builds yes-or-no masks that decide which board cells a named shape fills. Make draws the random
 * proportions once and captures them in the returned mask, so repeated calls for a cell agree;
 * Outline.Sample then calls the mask for each cell. Masks may leave parts unconnected, since
 * Outline.Hang adds chains up to the top row. Where roundness matters, v is turned into a height
 * of (rows - 1) * 0.875, the same unit as dx.
 */
namespace Hexpop.Tools.LevelGen;

/// <summary>
/// Board outlines sampled at cell centres. dx is the horizontal offset from the centre line in columns
/// (-5 .. 5), v the depth from 0 (top row) to 1 (last row).
/// </summary>
internal static class Shapes
{
    /// <summary>
    /// The row index comes along with v so that a shape can force whole top rows to be filled,
    /// whatever the board's height.
    /// </summary>
    public delegate bool Mask(double dx, double v, int r);

    /// <summary>
    /// When symmetric is true, Outline.Sample keeps a cell only if its mirror is filled too, so a
    /// lopsided mask marked true would lose cells.
    /// </summary>
    public sealed record Shape(string name, Mask mask, bool symmetric);

    /// <summary>
    /// Each name needs a case in Make, which throws on others.
    /// </summary>
    public static readonly string[] Names =
    {
        "block", "funnel", "pyramid", "diamond", "heart", "ring", "letter", "chandelier", "pipes", "wave",
        "cross", "smile", "bubbles", "arch", "hourglass", "cheese", "arrow", "zigzag", "butterfly", "steps",
    };

    public static Shape Make(string name, int rows, Rng rng)
    {
        // Drawn for every shape, even those that ignore it, so the first draw is always spent the
        // same way.
        double k = rng.Unit();
        switch (name)
        {
            case "block": return new(name, (_, _, _) => true, true);
            // Half-width shrinks with depth: with k 0.5 it is 6.7 at the top, wider than the
            // board, 3.9 halfway and 1.1 at the bottom.
            case "funnel": return new(name, (dx, v, _) => Math.Abs(dx) <= 5.6 * (1 - v) + 0.6 + k, true);
            case "pyramid": return new(name, (dx, v, r) => r == 0 || Math.Abs(dx) <= 1.2 + 4.4 * v, true);
            // Dividing by 0.52 instead of 0.5 leaves a tip at the first and last row: 1 - 0.5 /
            // 0.52 is about 0.04, or some 0.18 columns, so a cell at dx 0 is still filled.
            case "diamond": return new(name, (dx, v, _) => Math.Abs(dx) / (4.6 + k) + Math.Abs(v - 0.5) / 0.52 <= 1, true);
            case "heart": return new(name, Heart, true);
            case "ring":
                {
                    double ro = 4.6 + 0.4 * k, ri = 2.0 + 0.6 * k;
                    return new(name, (dx, v, r) => { double d = Ring(dx, v, rows); return r == 0 || (d <= ro && d >= ri); }, true);
                }
            case "letter":
                {
                    var glyph = rng.Pick(Glyphs.Keys.ToArray());
                    // The shape's name becomes, for example, "letter H", which Make itself would
                    // not accept.
                    return new(name + " " + glyph, (dx, v, _) => Glyph(glyph, dx, v), Glyphs[glyph].symmetric);
                }
            case "chandelier":
                {
                    // Two or three chains, as the upper bound is exclusive.
                    int chains = rng.Range(2, 4);
                    double[] xs = chains == 2 ? new[] { -2.5, 2.5 } : new[] { -3.5, 0, 3.5 };
                    // Depth at which each chain ends; nearer the centre hangs lower. With k 0.5,
                    // the chain at 0 ends at 0.91 and those at 3.5 at about 0.6.
                    double[] ends = xs.Select(x => 0.55 + 0.45 * (1 - Math.Abs(x) / 4) * (0.6 + 0.4 * k)).ToArray();
                    return new(name, (dx, v, r) =>
                    {
                        if (r <= 1) return true;
                        for (int i = 0; i < xs.Length; i++)
                        {
                            double yEnd = ends[i] * (rows - 1) * 0.875, y = v * (rows - 1) * 0.875;
                            if (Math.Abs(dx - xs[i]) <= 0.6 && y <= yEnd) return true;
                            // A disc around the chain's end forms the lamp.
                            if (Math.Sqrt((dx - xs[i]) * (dx - xs[i]) + (y - yEnd) * (y - yEnd)) <= 1.6) return true;
                        }
                        return false;
                    }, true);
                }
            case "pipes":
                {
                    bool up = k < 0.5;
                    return new(name, (dx, v, r) =>
                    {
                        double a = Math.Abs(dx);
                        // Pipes repeat every 1.5 columns, the last 0.3 being a gap filled only in
                        // the top two rows. At a = 1 the sum 1.75 gives pipe 1 with remainder
                        // 0.25, solid; at a = 2 the remainder is 1.25, a gap.
                        int pipe = (int)Math.Floor((a + 0.75) / 1.5);
                        if (((a + 0.75) % 1.5) > 1.2) return r <= 1;
                        double len = up ? 0.45 + 0.13 * pipe : 1.0 - 0.13 * pipe;
                        return r <= 1 || v <= len;
                    }, true);
                }
            case "wave":
                {
                    // A whole number from 1 to 3, so the wave ends on a crest or a trough at dx 5.
                    // The centre column always reaches the bottom.
                    double waves = 1 + Math.Round(k * 2);
                    return new(name, (dx, v, _) => v <= 0.62 + 0.38 * Math.Cos(dx / 5 * Math.PI * waves), true);
                }
            case "cross": return new(name, (dx, v, r) => r == 0 || Math.Abs(dx) <= 1.6 || (v >= 0.3 && v <= 0.6), true);
            case "smile": return new(name, (dx, v, _) => Smile(dx, v, rows), true);
            case "bubbles":
                {
                    double rad = 1.5 + 0.5 * k;
                    return new(name, (dx, v, r) =>
                    {
                        if (r == 0) return true;
                        double y = v * (rows - 1) * 0.875;
                        foreach (var (cx, cy) in BlobCentres(rows))
                            if ((dx - cx) * (dx - cx) + (y - cy) * (y - cy) <= rad * rad) return true;
                        return false;
                    }, true);
                }
            case "arch":
                {
                    double leg = 1.5 + k;
                    // Half-width of the opening. Its ellipse is centred at v 1.05 with a height of
                    // about 0.77, so it tops out near 0.28, just under the solid part.
                    double a = 5.2 - leg;
                    return new(name, (dx, v, _) => v <= 0.25 || dx * dx / (a * a) + (v - 1.05) * (v - 1.05) / 0.6 >= 1, true);
                }
            case "hourglass": return new(name, (dx, v, r) => r == 0 || Math.Abs(dx) <= 0.9 + 4.4 * Math.Abs(2 * v - 1), true);
            case "cheese":
                {
                    int step = 3 + (k < 0.5 ? 0 : 1);
                    return new(name, (dx, v, r) => r <= 1 || !Hole(dx, r, step), true);
                }
            // The head starts at v 0.45 with half-width 5.7 and narrows to 0.3 at the bottom, so
            // the arrow points down.
            case "arrow": return new(name, (dx, v, r) => r == 0 || Math.Abs(dx) <= 1.1 || (v >= 0.45 && Math.Abs(dx) <= 5.4 * (1 - v) / 0.55 + 0.3), true);
            // The remainder runs from 0 to 3 and folds into a triangle wave between 0 and 1,
            // giving depths from 0.55 to 1; k shifts the peaks sideways.
            case "zigzag": return new(name, (dx, v, _) => v <= 0.55 + 0.45 * Math.Abs(((Math.Abs(dx) + 5 * k) % 3.0) / 1.5 - 1), true);
            case "butterfly": return new(name, (dx, v, r) => r == 0 || Math.Abs(dx) <= 0.6 || Wing(dx, v), true);
            // Each step is 1.6 columns wide and 0.2 shorter than the one nearer the centre: depth
            // 1 at dx 0, 0.4 at dx 5.
            case "steps": return new(name, (dx, v, _) => v <= 1.0 - 0.2 * Math.Floor((Math.Abs(dx) + 0.5) / 1.6), true);
            default: throw new ArgumentException("unknown shape " + name);
        }
    }

    private static bool Heart(double dx, double v, int r)
    {
        double x = dx / 4.2, y = 1.25 - v * 2.5;
        double a = x * x + y * y - 1;
        // The first test is the implicit heart curve. The second fills row 0 outside the notch, so
        // the lobes have a top row to hang from.
        return a * a * a - x * x * y * y * y <= 0 || r == 0 && Math.Abs(dx) >= 0.8;
    }

    private static double Ring(double dx, double v, int rows)
    {
        double h = (rows - 1) * 0.875, y = v * h - h / 2;
        // The factor 1.1 flattens the ring slightly: with 11 rows the top centre is 4.375 high but
        // measures about 4.59, just inside the smallest outer radius of 4.6.
        return Math.Sqrt(dx * dx + y * y * 1.1);
    }

    private static bool Smile(double dx, double v, int rows)
    {
        // The radius is capped at 5.3 so that a tall board does not push the face past the sides.
        double h = (rows - 1) * 0.875, y = v * h, cy = h / 2, rad = Math.Min(5.3, h / 2 + 0.4);
        double d2 = dx * dx + (y - cy) * (y - cy);
        if (d2 > rad * rad) return false;
        bool eye = Math.Pow(Math.Abs(dx) - rad * 0.38, 2) + Math.Pow(y - (cy - rad * 0.3), 2) <= 0.5;
        // The mouth is the lower part of a ring centred just above the face's middle. Eyes and
        // mouth are cut out of the disc, not added.
        double my = cy + rad * 0.25, mouth = Math.Sqrt(dx * dx + Math.Pow(y - (my - rad * 0.3), 2));
        bool smile = y > my - 0.1 && mouth >= rad * 0.42 && mouth <= rad * 0.62 && Math.Abs(dx) <= rad * 0.55;
        return !eye && !smile;
    }

    private static IEnumerable<(double, double)> BlobCentres(int rows)
    {
        double h = (rows - 1) * 0.875;
        // Yields nothing when h is below 1.8, that is for three rows or fewer; "bubbles" then
        // fills only row 0.
        for (double y = 1.8; y <= h; y += 3.2)
        {
            // Centres at y 1.8, 5.0 and 8.2 give 0, 1 and 2, so rows of three and two blobs
            // alternate.
            bool shifted = ((int)(y / 3.2) & 1) == 1;
            foreach (double x in shifted ? new[] { -2.5, 2.5 } : new[] { -3.6, 0, 3.6 }) yield return (x, y);
        }
    }

    /// <summary>Holes on every step-th row, three cells apart, shifted on alternate hole rows.</summary>
    private static bool Hole(double dx, int r, int step)
    {
        if (r % step != 2 % step) return false;
        // With step 3, row 2 has holes where the whole part of |dx| is 1 or 4, and row 5 where it
        // is 0 or 3.
        return ((int)Math.Floor(Math.Abs(dx)) + (r / step)) % 3 == 1;
    }

    private static bool Wing(double dx, double v)
    {
        // Two ellipses per side, centred 2.9 columns out: the upper spans about v 0.08 to 0.52,
        // the lower 0.55 to 0.89.
        double a = Math.Abs(dx) - 2.9, b1 = v - 0.3, b2 = v - 0.72;
        return a * a / 6.5 + b1 * b1 / 0.05 <= 1 || a * a / 4.0 + b2 * b2 / 0.03 <= 1;
    }

    private static bool Glyph(char g, double dx, double v)
    {
        var (rowsBits, _) = Glyphs[g];
        // Each letter column covers 2.2 board columns, so dx 0 falls in column 2; the clamp
        // catches offsets beyond 5.5.
        int gc = Math.Clamp((int)Math.Floor((dx + 5.5) / 11 * 5), 0, 4);
        // 6.999 rather than 7 keeps v = 1 in the last row, index 6.
        int gr = Math.Clamp((int)Math.Floor(v * 6.999), 0, 6);
        return rowsBits[gr][gc] == '#';
    }

    /// <summary>5 by 7 letters that hang from their top row.</summary>
    public static readonly Dictionary<char, (string[] bits, bool symmetric)> Glyphs = new()
    {
        ['H'] = (new[] { "#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#" }, true),
        ['U'] = (new[] { "#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###." }, true),
        ['T'] = (new[] { "#####", "#####", "..#..", "..#..", "..#..", "..#..", "..#.." }, true),
        ['A'] = (new[] { ".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#" }, true),
        ['M'] = (new[] { "#...#", "##.##", "#.#.#", "#.#.#", "#...#", "#...#", "#...#" }, true),
        ['W'] = (new[] { "#...#", "#...#", "#...#", "#.#.#", "#.#.#", "##.##", "#...#" }, true),
        ['V'] = (new[] { "#...#", "#...#", "#...#", "#...#", ".#.#.", ".#.#.", "..#.." }, true),
        ['Y'] = (new[] { "#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.." }, true),
        ['X'] = (new[] { "#...#", "#...#", ".#.#.", "..#..", ".#.#.", "#...#", "#...#" }, true),
        ['O'] = (new[] { ".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###." }, true),
        ['I'] = (new[] { "#####", "..#..", "..#..", "..#..", "..#..", "..#..", "#####" }, true),
        ['E'] = (new[] { "#####", "#....", "#....", "####.", "#....", "#....", "#####" }, false),
        ['F'] = (new[] { "#####", "#....", "#....", "####.", "#....", "#....", "#...." }, false),
        ['P'] = (new[] { "####.", "#...#", "#...#", "####.", "#....", "#....", "#...." }, false),
        ['R'] = (new[] { "####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#" }, false),
        ['K'] = (new[] { "#...#", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#" }, false),
    };
}
