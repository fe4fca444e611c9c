/*
 * Gives each filled mask cell a palette colour and writes it to the grid. Paint works on a scratch
 * colour array: Clusters or a position formula fills it, a fallback colours filled cells still at
 * None, Mend recolours lone bubbles, and only then does the grid receive the result. The order
 * matters, since Mend compares neighbours and needs them coloured. All random choices come from
 * the one Rng passed in, so changing the number or order of draws changes the levels a seed
 * yields.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>Colours the filled cells in same-colour runs so that shots can make matches.</summary>
internal static class Painter
{
    /// <summary>
    /// Paint sends a name it does not match to the chevron formula, so a new entry here without its
    /// own case there paints chevrons.
    /// </summary>
    public static readonly string[] Styles = { "clusters", "bands", "stripes", "rings", "chevrons" };

    public static void Paint(Grid g, bool[][] mask, BubbleBaseType[] palette, string style, int minRun, int maxRun, bool symmetric, Rng rng)
    {
        var colour = new BubbleBaseType[g.rows][];
        for (int r = 0; r < g.rows; r++) colour[r] = new BubbleBaseType[Grid.Width(r)];
        int n = palette.Length;
        // Every width is drawn whatever the style, which keeps the count of draws before the
        // painting the same for all styles. bandH is 1 or 2 rows.
        double bandH = 1 + rng.Range(0, 2), stripeW = 1.6 + rng.Unit() * 1.4, ringW = 1.3 + rng.Unit(), chevW = 1.5 + rng.Unit();
        int offset = rng.Range(0, n);
        double cy = g.rows * 0.875 * (0.3 + 0.4 * rng.Unit());

        if (style == "clusters") Clusters(mask, colour, palette, minRun, maxRun, symmetric, rng);
        else
        {
            for (int r = 0; r < g.rows; r++)
                for (int c = 0; c < colour[r].Length; c++)
                {
                    if (!mask[r][c]) continue;
                    double dx = Math.Abs(Grid.X(r, c) - 5), y = Grid.Y(r);
                    // Each formula yields a band number from the distance to the centre line, so
                    // both halves match. With "bands", bandH 2, row 5 and dx 3 it is 2 * 2 + 1 =
                    // 5; offset 1 and four colours then give palette[(5 + 1) % 4], index 2.
                    int band = style switch
                    {
                        "bands" => (int)(r / bandH) * 2 + (dx > 2.6 ? 1 : 0),
                        "stripes" => (int)((dx + stripeW / 2) / stripeW) + (int)(r / 6.0) * 3,
                        "rings" => (int)(Math.Sqrt(dx * dx + (y - cy) * (y - cy)) / ringW),
                        _ => (int)((dx + y) / chevW),
                    };
                    colour[r][c] = palette[(band + offset) % n];
                }
        }
        for (int r = 0; r < g.rows; r++)
            for (int c = 0; c < colour[r].Length; c++)
                if (mask[r][c] && colour[r][c] == BubbleBaseType.None) colour[r][c] = palette[(r + c) % n];
        Mend(mask, colour, rng);
        for (int r = 0; r < g.rows; r++)
            for (int c = 0; c < colour[r].Length; c++)
                if (mask[r][c]) g.SetKind(r, c, colour[r][c]);
    }

    /// <summary>Grows regions of minRun..maxRun cells and colours neighbouring regions differently.</summary>
    private static void Clusters(bool[][] mask, BubbleBaseType[][] colour, BubbleBaseType[] palette, int minRun, int maxRun, bool symmetric, Rng rng)
    {
        int rows = mask.Length;
        // -1 marks a cell that no region has claimed; other values index regionColours.
        var region = mask.Select(row => Enumerable.Repeat(-1, row.Length).ToArray()).ToArray();
        // In symmetric mode only the left half and the centre line are grown; the right half is
        // copied at the end.
        bool Own(int r, int c) => mask[r][c] && (!symmetric || Grid.X(r, c) <= 5.0);
        var seeds = new List<(int r, int c)>();
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < mask[r].Length; c++)
                if (Own(r, c)) seeds.Add((r, c));
        rng.Shuffle(seeds);
        var regionColours = new List<BubbleBaseType>();
        var counts = new int[palette.Length];
        foreach (var seed in seeds)
        {
            if (region[seed.r][seed.c] >= 0) continue;
            // The id is the index its colour will get in regionColours, so exactly one colour must
            // be added per region. The size includes maxRun.
            int id = regionColours.Count, size = rng.Range(minRun, maxRun + 1);
            var members = new List<(int r, int c)> { seed };
            region[seed.r][seed.c] = id;
            // members doubles as the queue: each member claims at most two free neighbours, which
            // makes regions spread unevenly. A region stays smaller than size when it runs out of
            // free cells.
            for (int i = 0; i < members.Count && members.Count < size; i++)
            {
                var next = BubbleUtils.GetNeighbourPositions(members[i].r, members[i].c)
                    .Where(p => p.row >= 0 && p.row < rows && p.column >= 0 && p.column < mask[p.row].Length)
                    .Where(p => Own(p.row, p.column) && region[p.row][p.column] < 0).ToList();
                rng.Shuffle(next);
                foreach (var p in next.Take(2))
                {
                    if (members.Count >= size) break;
                    region[p.row][p.column] = id;
                    members.Add((p.row, p.column));
                }
            }
            // Neighbouring regions (and their mirrors) get other colours where the palette allows.
            var near = new HashSet<BubbleBaseType>();
            foreach (var (r, c) in members)
                foreach (var (nr, nc) in BubbleUtils.GetNeighbourPositions(r, c))
                {
                    if (nr < 0 || nr >= rows || nc < 0 || nc >= mask[nr].Length) continue;
                    int o = region[nr][nc];
                    // The test against id is required: this region's colour is not in the list
                    // yet, so looking it up would be out of range.
                    if (o >= 0 && o != id) near.Add(regionColours[o]);
                    if (symmetric)
                    {
                        // Right-half cells hold -1 in symmetric mode, so the region that will show
                        // there is read from the mirror cell.
                        int m = region[nr][Grid.Mirror(nr, nc)];
                        if (m >= 0 && m != id && Grid.X(nr, nc) > 5) near.Add(regionColours[m]);
                    }
                }
            var choices = Enumerable.Range(0, palette.Length).Where(k => !near.Contains(palette[k])).ToList();
            if (choices.Count == 0) choices = Enumerable.Range(0, palette.Length).ToList();
            int least = choices.Min(k => counts[k]);
            // Keeps colours balanced: counts of 4, 5 and 9 give least 4, so only the first two, at
            // most 6, can be picked.
            var pick = rng.Pick(choices.Where(k => counts[k] <= least + 2).ToList());
            counts[pick] += members.Count;
            regionColours.Add(palette[pick]);
            foreach (var (r, c) in members) colour[r][c] = palette[pick];
        }
        if (!symmetric) return;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < mask[r].Length; c++)
                if (mask[r][c] && Grid.X(r, c) > 5) colour[r][c] = colour[r][Grid.Mirror(r, c)];
    }

    /// <summary>A lone bubble of its colour takes the colour most common around it.</summary>
    private static void Mend(bool[][] mask, BubbleBaseType[][] colour, Rng rng)
    {
        // Recolours in place, so later cells see earlier changes. A cell with no filled neighbour
        // keeps its colour, and a tie goes to the lowest enum value.
        for (int r = 0; r < mask.Length; r++)
            for (int c = 0; c < mask[r].Length; c++)
            {
                if (!mask[r][c]) continue;
                var around = BubbleUtils.GetNeighbourPositions(r, c)
                    .Where(p => p.row >= 0 && p.row < mask.Length && p.column >= 0 && p.column < mask[p.row].Length && mask[p.row][p.column])
                    .Select(p => colour[p.row][p.column]).ToList();
                if (around.Count == 0 || around.Contains(colour[r][c])) continue;
                colour[r][c] = around.GroupBy(x => x).OrderByDescending(x => x.Count()).ThenBy(x => (int)x.Key).First().Key;
            }
    }
}
