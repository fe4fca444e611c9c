/*
 * Turns a requested kind and amount into changed cells on a filled, coloured grid. Place picks a
 * placer by kind; each placer lists the eligible cells, shuffles them with the shared generator
 * and walks the list once until its count is used up or the list ends, so a crowded board can
 * receive fewer than asked. The grid is the only state kept between calls: cells changed by one
 * call fail the Plain test in the next, so the order of calls affects the result. Only some
 * placers mirror their choices through Pair.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>Places the special kinds and overlays on a coloured board, mirrored on symmetric boards.</summary>
internal static class Specials
{
    public static void Place(Grid g, BubbleBaseType kind, double amount, bool symmetric, Rng rng)
    {
        switch (kind)
        {
            // D_Red stands for two-colour bubbles in general here, since TwoColour takes the
            // partner from each cell's neighbours.
            case BubbleBaseType.D_Red: TwoColour(g, amount, symmetric, rng); break;
            case BubbleBaseType.Metal:
            case BubbleBaseType.Diamond:
                // With 80 filled cells and amount 1, 4.8 rounds to 5 studs; small boards still ask
                // for 2.
                Studs(g, kind, Math.Max(2, (int)Math.Round(amount * g.FilledCells().Count() * 0.06)), symmetric, rng);
                break;
            case BubbleBaseType.BlackHole:
            case BubbleBaseType.Snipe:
                // The addition belongs to the else branch, so the count is 1 only for amounts
                // under 1.5 on an asymmetric board, and 2 otherwise.
                Sentinels(g, kind, amount >= 1.5 ? 2 : 1 + (symmetric ? 1 : 0), rng);
                break;
            case BubbleBaseType.Lock:
            case BubbleBaseType.DoubleLock:
            case BubbleBaseType.Mucus:
                Overlay(g, kind, amount * (kind == BubbleBaseType.DoubleLock ? 0.06 : 0.09), symmetric, rng);
                break;
            case BubbleBaseType.Water:
            case BubbleBaseType.Ice:
                Sources(g, kind, amount >= 1.5 ? 3 : 2, rng);
                break;
        }
    }

    private static bool Plain(Grid g, int r, int c) =>
        g.Filled(r, c) && BubbleUtils.IsColor(g.Kind(r, c)) && g.cells[r][c].type2 == 0 && g.cells[r][c].type4 == 0;

    private static IEnumerable<(int r, int c)> Pair(int r, int c, bool symmetric)
    {
        yield return (r, c);
        int m = Grid.Mirror(r, c);
        if (symmetric && m != c) yield return (r, m);
    }

    /// <summary>Cells on the border of two colours take the other colour as their partner.</summary>
    private static void TwoColour(Grid g, double amount, bool symmetric, Rng rng)
    {
        var spots = g.FilledCells().Where(p => Plain(g, p.r, p.c) && Grid.X(p.r, p.c) <= 5).ToList();
        rng.Shuffle(spots);
        // Counts pairs on symmetric boards: 80 cells at amount 1 give 5 single cells, or 2 pairs.
        int want = Math.Max(2, (int)(g.FilledCells().Count() * 0.07 * amount / (symmetric ? 2 : 1)));
        foreach (var (r, c) in spots)
        {
            if (want <= 0) break;
            // Setting type2 leaves the kind alone, so earlier picks don't alter the colours read
            // here. Without a differing neighbour the default value comes back and the cell is
            // skipped.
            var other = g.Neighbours(r, c).Where(p => g.Filled(p.r, p.c) && BubbleUtils.IsColor(g.Kind(p.r, p.c)) && g.Kind(p.r, p.c) != g.Kind(r, c))
                .Select(p => g.Kind(p.r, p.c)).FirstOrDefault();
            if (other == BubbleBaseType.None) continue;
            foreach (var (pr, pc) in Pair(r, c, symmetric))
                if (Plain(g, pr, pc)) g.Set(pr, pc, g.cells[pr][pc] with { type2 = BubbleUtils.GetPartner(other) });
            want--;
        }
    }

    /// <summary>Metal or diamond studs, apart from each other, below the top rows so they can be dropped.</summary>
    private static void Studs(Grid g, BubbleBaseType kind, int count, bool symmetric, Rng rng)
    {
        int depth = g.Depth();
        var spots = g.FilledCells().Where(p => p.r >= 2 && p.r < depth - 1 && Plain(g, p.r, p.c) && Grid.X(p.r, p.c) <= 5).ToList();
        rng.Shuffle(spots);
        foreach (var (r, c) in spots)
        {
            if (count <= 0) break;
            if (g.Neighbours(r, c).Any(p => g.Filled(p.r, p.c) && !BubbleUtils.IsColor(g.Kind(p.r, p.c)))) continue;
            // The count falls per cell, not per pair, so asking for 3 with mirrored pairs places 4
            // and leaves -1, which the check above must also stop on.
            foreach (var (pr, pc) in Pair(r, c, symmetric)) { g.SetKind(pr, pc, kind); count--; }
        }
    }

    /// <summary>Black holes or snipes at the sides of the middle rows.</summary>
    private static void Sentinels(Grid g, BubbleBaseType kind, int count, Rng rng)
    {
        int depth = g.Depth();
        // Never empty when a snipe picks from it, because every candidate spot is itself coloured.
        var colours = g.FilledCells().Select(p => g.Kind(p.r, p.c)).Where(BubbleUtils.IsColor).Distinct().ToList();
        var spots = g.FilledCells().Where(p => p.r >= 2 && p.r <= Math.Max(2, depth - 3) && Plain(g, p.r, p.c))
            .Where(p => Math.Abs(Grid.X(p.r, p.c) - 5) is >= 2 and <= 4.5).ToList();
        rng.Shuffle(spots);
        bool left = rng.Chance(0.5);
        foreach (var (r, c) in spots)
        {
            if (count <= 0) break;
            // Sides alternate after each placement; cells passed over on the wrong side are not
            // revisited.
            if ((Grid.X(r, c) < 5) != left) continue;
            if (g.Neighbours(r, c).Any(p => g.Filled(p.r, p.c) && !BubbleUtils.IsColor(g.Kind(p.r, p.c)))) continue;
            // ShotPath subtracts the same 106 to recover the target colour (1 is stored as 107),
            // so both must change together.
            var second = kind == BubbleBaseType.Snipe ? (BubbleBaseType)(106 + (int)rng.Pick(colours)) : BubbleBaseType.None;
            g.Set(r, c, new BubbleCellCFG(kind, second, BubbleBaseType.None, BubbleBaseType.None));
            count--;
            left = !left;
        }
    }

    private static void Overlay(Grid g, BubbleBaseType overlay, double share, bool symmetric, Rng rng)
    {
        var spots = g.FilledCells().Where(p => p.r >= 1 && Plain(g, p.r, p.c) && Grid.X(p.r, p.c) <= 5).ToList();
        rng.Shuffle(spots);
        int want = Math.Max(2, (int)(g.FilledCells().Count() * share / (symmetric ? 2 : 1)));
        // Plain is tested again because the mirror cell was never filtered.
        foreach (var (r, c) in spots.Take(want))
            foreach (var (pr, pc) in Pair(r, c, symmetric))
                if (Plain(g, pr, pc)) g.Set(pr, pc, g.cells[pr][pc] with { type4 = overlay });
    }

    /// <summary>Water or ice sources low on the board, where the spread starts.</summary>
    private static void Sources(Grid g, BubbleBaseType overlay, int count, Rng rng)
    {
        int depth = g.Depth();
        // With depth 10 this admits rows 6 and below; row 0 is always excluded.
        var spots = g.FilledCells().Where(p => p.r >= Math.Max(1, depth - 4) && Plain(g, p.r, p.c)).ToList();
        rng.Shuffle(spots);
        foreach (var (r, c) in spots)
        {
            if (count <= 0) break;
            // Reads the grid as it changes, keeping new sources from touching each other.
            if (g.Neighbours(r, c).Any(p => g.Filled(p.r, p.c) && g.cells[p.r][p.c].type4 == overlay)) continue;
            g.Set(r, c, g.cells[r][c] with { type4 = overlay });
            count--;
        }
    }
}
