using Hexpop.Game.Board;

namespace Hexpop.Tools.LevelGen;

/// <summary>Turns a shape into filled cells and hangs every loose part from the top row by a chain.</summary>
internal static class Outline
{
    public static bool[][] Sample(Shapes.Shape shape, int rows)
    {
        var mask = new bool[rows][];
        for (int r = 0; r < rows; r++)
        {
            mask[r] = new bool[Grid.Width(r)];
            double v = rows <= 1 ? 0 : (double)r / (rows - 1);
            for (int c = 0; c < mask[r].Length; c++) mask[r][c] = shape.mask(Grid.X(r, c) - 5.0, v, r);
        }
        if (shape.symmetric)
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < mask[r].Length; c++)
                    mask[r][c] = mask[r][c] && mask[r][Grid.Mirror(r, c)];
        Hang(mask);
        // Chains near the centre line are not mirror images of themselves; adding the mirrors keeps the
        // outline symmetric and cannot undo a connection.
        if (shape.symmetric)
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < mask[r].Length; c++)
                    mask[r][c] |= mask[r][Grid.Mirror(r, c)];
        return mask;
    }

    /// <summary>Adds chains upwards from every part that does not reach row 0 (mirrored, to keep symmetry).</summary>
    public static void Hang(bool[][] mask)
    {
        for (int guard = 0; guard < 64; guard++)
        {
            var held = Held(mask);
            (int r, int c)? loose = null;
            for (int r = 0; r < mask.Length && loose == null; r++)
                for (int c = 0; c < mask[r].Length; c++)
                    if (mask[r][c] && !held[r][c]) { loose = (r, c); break; }
            if (loose is not { } top) return;
            Chain(mask, top.r, top.c, held);
            Chain(mask, top.r, Grid.Mirror(top.r, top.c), held);
        }
    }

    private static void Chain(bool[][] mask, int r, int c, bool[][] held)
    {
        while (r > 0)
        {
            // Step to the upper neighbour nearer the centre line, stopping once something held is reached.
            var n = BubbleUtils.GetNeighbourPositions(r, c);
            var (ul, ur) = (n[0], n[1]);
            var pick = Grid.X(r, c) > 5 ? ul : ur;
            if (pick.column < 0 || pick.column >= Grid.Width(pick.row)) pick = pick == ul ? ur : ul;
            r = pick.row;
            c = pick.column;
            bool wasHeld = mask[r][c] && held[r][c];
            mask[r][c] = true;
            if (wasHeld) return;
        }
    }

    public static bool[][] Held(bool[][] mask)
    {
        var held = mask.Select(row => new bool[row.Length]).ToArray();
        var stack = new Stack<(int, int)>();
        for (int c = 0; c < mask[0].Length; c++)
            if (mask[0][c]) { held[0][c] = true; stack.Push((0, c)); }
        while (stack.Count > 0)
        {
            var (r, c) = stack.Pop();
            foreach (var (nr, nc) in BubbleUtils.GetNeighbourPositions(r, c))
            {
                if (nr < 0 || nr >= mask.Length || nc < 0 || nc >= mask[nr].Length) continue;
                if (!mask[nr][nc] || held[nr][nc]) continue;
                held[nr][nc] = true;
                stack.Push((nr, nc));
            }
        }
        return held;
    }

    public static int Count(bool[][] mask) => mask.Sum(r => r.Count(x => x));
}
