using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// Checks level configurations before they ship: layout rows, kinds and overlays, connection to the top row,
/// star thresholds, shot count and scripted colours. Problems come back as readable lines.
/// </summary>
public static partial class BubbleLevelValidator
{
    public static List<BubbleLevelProblem> Validate(BubbleLevelCFG cfg, int levelNumber = 0)
    {
        var found = new List<BubbleLevelProblem>();
        void Error(string text) => found.Add(new BubbleLevelProblem(levelNumber, false, text));
        void Warn(string text) => found.Add(new BubbleLevelProblem(levelNumber, true, text));

        var data = cfg.bubbleData ?? Array.Empty<int>();
        if (data.Length == 0) Error("the layout has no rows");
        else if (data.Length % BubbleUtils.RowInts != 0)
            Error($"the layout holds {data.Length} integers, not a multiple of {BubbleUtils.RowInts}");

        CheckUnusedOffsets(data, Error);
        var cells = BubbleLayout.Decode(data);
        for (int r = 0; r < cells.Length; r++)
            for (int c = 0; c < cells[r].Length; c++)
                CheckCell(cells[r][c], r, c, Error, Warn);

        if (cells.Length > 0 && cells[0].All(x => x.IsEmpty)) Error("the top row is empty");
        CheckHold(cfg, cells, Error);
        CheckIceUnderPermanent(cells, Error);

        var scores = cfg.targetScore ?? Array.Empty<int>();
        if (scores.Length != 3) Error($"{scores.Length} star thresholds instead of 3");
        else if (!(scores[0] > 0 && scores[0] < scores[1] && scores[1] < scores[2]))
            Error($"star thresholds {string.Join(", ", scores)} are not positive and ascending");

        if (cfg.setlevelShootCount <= 0) Error($"shot count {cfg.setlevelShootCount} is not positive");

        foreach (int id in cfg.setShootBubbleTypeID ?? Array.Empty<int>())
            if (id < 1 || id > 6) Warn($"scripted colour {id} is no colour 1..6 and is drawn at random instead");
        return found;
    }

    private static void CheckUnusedOffsets(int[] data, Action<string> error)
    {
        int rows = data.Length / BubbleUtils.RowInts;
        for (int r = 1; r < rows; r += 2)
        {
            int b = r * BubbleUtils.RowInts;
            foreach (int off in new[] { 0, 21, 22, 43 })
                if (data[b + off] != 0) error($"row {r} holds {data[b + off]} at unused offset {off}");
        }
    }

    private static void CheckCell(BubbleCellCFG cell, int r, int c, Action<string> error, Action<string> warn)
    {
        string at = $"cell ({r},{c})";
        int t1 = (int)cell.type1, t2 = (int)cell.type2, t4 = (int)cell.type4;
        if (cell.type3 != BubbleBaseType.None) warn($"{at} has third value {(int)cell.type3}, which nothing reads");
        if (t1 == 0)
        {
            if (t2 != 0 || t4 != 0) error($"{at} is empty but has layer values {t2} and {t4}");
            return;
        }
        if (t1 < 1 || t1 > 10) { error($"{at} has unknown kind {t1}"); return; }

        bool colour = BubbleUtils.IsColor(cell.type1);
        if (cell.type1 == BubbleBaseType.Snipe)
        {
            if (t2 < 107 || t2 > 112) error($"{at} is a snipe without a target colour 107..112 (has {t2})");
        }
        else if (t2 != 0)
        {
            if (t2 < 101 || t2 > 106) error($"{at} has unknown second layer {t2}");
            else if (!colour) error($"{at} is kind {t1} and cannot carry a two-colour partner");
            else if (BubbleUtils.GetPartnerColor(cell.type2) == cell.type1) warn($"{at} is paired with its own colour");
        }

        if (t4 != 0)
        {
            if (t4 < 301 || t4 > 305) error($"{at} has unknown overlay {t4}");
            else if (!colour) error($"{at} is kind {t1} and cannot carry overlay {t4}");
            else if (cell.type4 == BubbleBaseType.Ice && r == 0) error($"{at} is iced in the top row and could never leave");
        }
    }

    /// <summary>Every bubble hangs from the top row, and something must be cleared to win.</summary>
    private static void CheckHold(BubbleLevelCFG cfg, BubbleCellCFG[][] cells, Action<string> error)
    {
        if (cells.Length == 0) return;
        var probe = new BubbleLevelCFG { bubbleData = BubbleLayout.Encode(cells.Select(Sanitize).ToArray()) };
        var level = BubbleLevelInfo.FromConfig(probe);
        var loose = BubbleUtils.GetFallingBubbles(level);
        if (loose.Count > 0)
            error("not connected to the top row: " + string.Join(" ", loose.Take(12).Select(b => $"({b.row},{b.column})"))
                + (loose.Count > 12 ? $" and {loose.Count - 12} more" : ""));
        if (level.GetBubbleCount(true) == 0) error("no bubble to clear: the level would be won before the first shot");
    }

    /// <summary>
    /// Ice leaves the field only by falling, and a bubble hanging from a top-row bubble that colour play never
    /// removes (metal, diamond, black hole, snipe) never falls. Ice spreads and shots fill any cell below the
    /// top row, so once a level has ice, such a top-row bubble can end up holding an iced bubble for good.
    /// </summary>
    private static void CheckIceUnderPermanent(BubbleCellCFG[][] cells, Action<string> error)
    {
        if (cells.Length == 0 || !cells.Any(row => row.Any(x => x.type4 == BubbleBaseType.Ice))) return;
        for (int c = 0; c < cells[0].Length; c++)
        {
            var top = cells[0][c];
            if (top.IsEmpty || BubbleUtils.IsClearableKind(top.type1) || (int)top.type1 is < 1 or > 10) continue;
            error($"cell (0,{c}) is a {top.type1} in the top row of a level with ice: an iced bubble below it could never fall");
        }
    }

    // Unknown kinds are reported per cell; here they only stop the hold check from miscounting.
    private static IReadOnlyList<BubbleCellCFG> Sanitize(BubbleCellCFG[] row) =>
        row.Select(x => (int)x.type1 is >= 0 and <= 10 ? x : x with { type1 = BubbleBaseType.Metal }).ToArray();
}
