using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>
/// A quick greedy player on the board model, used to size shot counts and star thresholds. It assumes every
/// open cell next to the field can be reached (bank shots included) and uses no tools, so it plays somewhat
/// better than a careless player and worse than a careful one. A shot whose straight way from the launcher
/// first meets a black hole or a snipe of its colour (<see cref="ShotPath"/>) costs one more shot, the first
/// time it is sent into that cell: the player loses it, and reaches the cell another way from then on.
/// </summary>
internal static class Sim
{
    public sealed record Run(bool won, int shots, int score);

    public const int ShotCap = 400;

    public static Run Play(BubbleLevelCFG cfg, ulong seed)
    {
        var rng = new Rng(seed);
        var level = BubbleLevelInfo.FromConfig(cfg);
        int score = 0, shots = 0, id = 100000;
        var scripted = new Queue<int>(cfg.setShootBubbleTypeID.Where(c => c is >= 1 and <= 6));
        var current = Draw(level, scripted, rng);
        var lostInto = new HashSet<(int, int)>();
        while (!BubbleUtils.CheckIsWin(level))
        {
            if (shots >= ShotCap) return new Run(false, shots, score);
            shots++;
            var (r, c) = Choose(level, current, rng);
            if (ShotPath.IsLost(level, r, c, current) && lostInto.Add((r, c))) shots++;
            var shot = new BubbleTileData { BubbleID = ++id, bubbleBaseType1 = current, row = r, column = c };
            level.SetBubble(r, c, shot);
            score += Resolve(level, shot);
            current = Draw(level, scripted, rng);
        }
        return new Run(true, shots, score);
    }

    /// <summary>Score of a level won in the given shots out of the level's shot count.</summary>
    public static int Final(Run run, BubbleLevelCFG cfg, int remaining)
    {
        int spare = Math.Max(0, cfg.setlevelShootCount - run.shots);
        return run.score + Scoring.Bonus(spare) + BubbleRule.GetFallingBubbleScore(remaining);
    }

    private static BubbleBaseType Draw(BubbleLevelInfo level, Queue<int> scripted, Rng rng)
    {
        int n = level.GetNowRows();
        var present = new List<BubbleBaseType>();
        for (int r = Math.Max(0, n - BubbleRule.BUBBLESHOWLINE); r < n; r++)
            foreach (var b in level.Tiles[r])
                if (b != null && BubbleUtils.IsColor(b.bubbleBaseType1) && !present.Contains(b.bubbleBaseType1)) present.Add(b.bubbleBaseType1);
        if (scripted.Count > 0)
        {
            var s = (BubbleBaseType)scripted.Dequeue();
            if (present.Count == 0 || present.Contains(s)) return s;
        }
        return present.Count == 0 ? BubbleBaseType.Red : rng.Pick(present);
    }

    /// <summary>Open cells reachable from below that touch the field (or lie in the top row).</summary>
    public static List<(int r, int c)> Targets(BubbleLevelInfo level)
    {
        int depth = level.GetNowRows();
        var open = new HashSet<(int, int)>();
        var stack = new Stack<(int, int)>();
        for (int c = 0; c < BubbleLevelInfo.RowWidth(depth); c++) { open.Add((depth, c)); stack.Push((depth, c)); }
        while (stack.Count > 0)
        {
            var (r, c) = stack.Pop();
            foreach (var (nr, nc) in BubbleUtils.GetNeighbourPositions(r, c))
            {
                if (nr < 0 || nr > depth || nc < 0 || nc >= BubbleLevelInfo.RowWidth(nr)) continue;
                if (level.GetTileBubble(nr, nc) != null || !open.Add((nr, nc))) continue;
                stack.Push((nr, nc));
            }
        }
        return open.Where(p => p.Item1 == 0 || BubbleUtils.GetNeighbourBubbles(level, p.Item1, p.Item2).Count > 0)
            .OrderBy(p => p.Item1).ThenBy(p => p.Item2).ToList();
    }

    private static (int r, int c) Choose(BubbleLevelInfo level, BubbleBaseType colour, Rng rng)
    {
        var targets = Targets(level);
        (int r, int c) best = targets[0];
        double bestValue = double.MinValue;
        var probe = new BubbleTileData { bubbleBaseType1 = colour };
        foreach (var (r, c) in targets)
        {
            probe.row = r;
            probe.column = c;
            level.SetBubble(r, c, probe);
            var neighbours = BubbleUtils.GetNeighbourBubbles(level, r, c);
            double value;
            var (_, all) = BubbleUtils.GetDisappearMatchers(level, probe, BubbleUtils.CheckIsMatchBubble);
            if (all.Count >= 3)
            {
                var gone = all.Where(b => b.bubbleBaseType4 == BubbleBaseType.None && b.bubbleBaseType1 != BubbleBaseType.Diamond).ToList();
                foreach (var b in gone) level.SetBubble(b.row, b.column, null);
                int falls = BubbleUtils.GetFallingBubbles(level).Count;
                foreach (var b in gone) level.SetBubble(b.row, b.column, b);
                value = 10 + all.Count + 1.5 * falls;
            }
            else value = neighbours.Count(b => BubbleUtils.HasColor(b, colour)) * 2 - r * 0.05;
            level.SetBubble(r, c, null);
            value += rng.Unit() * 0.5;
            if (value > bestValue) { bestValue = value; best = (r, c); }
        }
        return best;
    }

    private static int Resolve(BubbleLevelInfo level, BubbleTileData shot)
    {
        var (_, all) = BubbleUtils.GetDisappearMatchers(level, shot, BubbleUtils.CheckIsMatchBubble);
        if (all.Count < 3)
        {
            Spread(level);
            return 0;
        }
        int score = BubbleRule.GetDisAppearBubbleScore(ShootType.Normal, all.Count(BubbleUtils.GetBubbleIsCanOnceDisAppear));
        foreach (var b in all.Cast<BubbleTileData>())
            if (b.DisAppearBuff()) level.SetBubble(b.row, b.column, null);
        var falling = BubbleUtils.GetFallingBubbles(level);
        foreach (var b in falling) level.SetBubble(b.row, b.column, null);
        return score + BubbleRule.GetFallingBubbleScore(falling.Count);
    }

    private static void Spread(BubbleLevelInfo level)
    {
        var spread = BubbleUtils.GetTurnSpread(level);
        foreach (var b in spread.waterTargets.Cast<BubbleTileData>()) b.bubbleBaseType4 = BubbleBaseType.Water;
        foreach (var b in spread.iceTargets.Cast<BubbleTileData>()) b.bubbleBaseType4 = BubbleBaseType.Ice;
    }
}
