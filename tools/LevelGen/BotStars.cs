using System.Text.Json;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>
/// Star thresholds from the level bot's scores (tools/LevelBot writes bot-scores.json): one star for any
/// win, two for the fair bot's typical game (its median run, a lost run counting as no score), three between
/// that and the best game of the fair and careful bots.
/// </summary>
internal static class BotStars
{
    public sealed class LevelScores
    {
        public int level { get; set; }

        /// <summary>Runs played per effort; the score lists hold only the won ones.</summary>
        public int runs { get; set; }
        public List<int> careless { get; set; } = new();
        public List<int> fair { get; set; } = new();
        public List<int> careful { get; set; } = new();
    }

    public static Dictionary<int, LevelScores> Load(string path) =>
        (JsonSerializer.Deserialize<List<LevelScores>>(File.ReadAllText(path)) ?? new()).ToDictionary(s => s.level);

    /// <summary>Scores are final scores of won runs (lost runs are left out).</summary>
    public static int[]? Thresholds(LevelScores s)
    {
        var wins = s.careless.Concat(s.fair).Concat(s.careful).ToList();
        if (s.fair.Count == 0 || wins.Count == 0) return null;
        var fair = s.fair.Order().ToList();
        // The report asks the median fair run for two stars, lost runs included.
        var all = Enumerable.Repeat(0, Math.Max(0, s.runs - fair.Count)).Concat(fair).ToList();
        int fairMedian = Math.Max(all[all.Count / 2], fair[0]);
        int best = Math.Max(fair[^1], s.careful.Count > 0 ? s.careful.Max() : 0);
        int one = Floor(0.8 * wins.Min());
        int two = Math.Max(one + 100, Floor(0.9 * fairMedian));
        double top = best > fairMedian ? fairMedian + 0.6 * (best - fairMedian) : 0.98 * best;
        int three = Math.Max(two + 100, Floor(top));
        if (three > best) three = Math.Max(two + 50, Floor(best));
        return new[] { one, two, three };
    }

    public static void Apply(List<BubbleLevelCFG> levels, string path)
    {
        var scores = Load(path);
        for (int n = 1; n <= levels.Count; n++)
            if (scores.TryGetValue(n, out var s) && Thresholds(s) is { } t) levels[n - 1].targetScore = t;
    }

    private static int Floor(double v) => Math.Max(50, (int)Math.Floor(v / 50) * 50);
}
