/*
 * Fires random aims at random boards and compares the cell chosen by the trace with the one
 * BubbleUtils gives for the same hit. Expected works the answer out from the trace's recorded
 * points: next to a bubble if one was met, otherwise along the top row. Counters show that both
 * cases came up often enough for the comparison to mean something.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board.Level;

/// <summary>The aim picks its cell with the landing rule itself, on boards of every shape.</summary>
public class AimLandingRuleTests
{
    [Fact]
    public void On_random_boards_the_aimed_cell_is_the_landing_rules_cell()
    {
        // Fixed seeds for the layouts, the angles and each world make a failure repeatable.
        var random = new Random(23);
        int nextTo = 0, top = 0, none = 0;
        for (int board = 0; board < 60; board++)
        {
            using var w = new LevelWorld(seed: board);
            w.Start(RandomLayout(random), colours: new[] { 1, 1 });
            var launcher = w.Ui.LauncherWorld;
            for (int shot = 0; shot < 50; shot++)
            {
                // Angles run from 10 to 170 degrees, which keeps clear of the dead zone near the
                // horizontal.
                float a = (10f + 160f * (float)random.NextDouble()) * MathF.PI / 180f;
                w.Ui.ColliderCheck(new Vector3(launcher, 0f), new Vector3(MathF.Cos(a), MathF.Sin(a), 0f));
                var trace = w.Ui.LastTrace;
                // A trace without points has no hit to compare, so it is skipped and not counted.
                if (trace.hitsPoint.Count == 0) continue;
                var expected = Expected(w, trace, ref nextTo, ref top);
                if (expected.row < 0) none++;
                Assert.Equal(expected, (trace.nowCorrectRow, trace.nowCorrectColumn));
                // A negative row is the no-landing answer, and the trace must then report no hit
                // either.
                Assert.Equal(expected.row >= 0, trace.hitDetected);
            }
        }
        // Both rules were exercised.
        Assert.True(nextTo > 1000 && top > 50, $"next to a bubble {nextTo}, at the top {top}, none {none}");
    }

    // The rule's answer for the trace's own hit: next to the bubble whose centre it met, or the top row.
    private static (int row, int column) Expected(LevelWorld w, ShotTrace trace, ref int nextTo, ref int top)
    {
        // Trace points are in world space while the landing rule works in board units, so each is
        // converted first.
        var centre = w.Game.WordldPosToBubblePos(new Vector2(trace.colliderPos.X, trace.colliderPos.Y));
        var hit = BubbleAt(w.Board, centre);
        if (hit is { } cell)
        {
            nextTo++;
            // The landing rule is given the trace's end point here, not the centre of the bubble
            // that was met. The top row case below uses hitPos instead.
            var mirrored = w.Game.WordldPosToBubblePos(new Vector2(trace.endPos.X, trace.endPos.Y));
            var (r, c, _) = BubbleUtils.CaculateBubbleShouldStayPos(mirrored, cell.row, cell.column, w.Board, false);
            return (r, c);
        }
        top++;
        var at = w.Game.WordldPosToBubblePos(new Vector2(trace.hitPos.X, trace.hitPos.Y));
        var (tr, tc, _) = BubbleUtils.CaculateBubbleShouldStayPos(at, w.Board);
        return (tr, tc);
    }

    /// <summary>
    /// Finds the bubble whose centre lies within 2 board units of the point, which absorbs rounding
    /// from the conversion. Neighbouring centres are about 96 apart, so two cells cannot both
    /// match. Null means that no bubble was met.
    /// </summary>
    private static (int row, int column)? BubbleAt(BubbleLevelInfo level, Vector2 boardPos)
    {
        for (int r = 0; r < level.rows; r++)
            for (int c = 0; c < BubbleLevelInfo.RowWidth(r); c++)
                if (level.GetTileBubble(r, c) != null && Vector2.Distance(BubbleUtils.GetBubbleBoardPos(r, c), boardPos) < 2f)
                    return (r, c);
        return null;
    }

    private static string RandomLayout(Random random)
    {
        const string kinds = "RYBGPC";
        // The upper bound is exclusive, so boards have 2 to 13 rows.
        int rows = random.Next(2, 14);
        // Between 15 and 65 percent of the cells stay empty, giving both dense boards and boards
        // with gaps up to the top.
        double empty = 0.15 + 0.5 * random.NextDouble();
        var lines = new List<string>();
        for (int r = 0; r < rows; r++)
        {
            var cells = new string[BubbleLevelInfo.RowWidth(r)];
            for (int c = 0; c < cells.Length; c++)
                cells[c] = random.NextDouble() < empty ? "." : kinds[random.Next(kinds.Length)].ToString();
            lines.Add(((r & 1) == 1 ? " " : "") + string.Join(" ", cells));
        }
        return string.Join("\n", lines);
    }
}
