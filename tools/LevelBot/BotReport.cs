using System.Globalization;
using System.Text;

namespace Hexpop.Tools.LevelBot;

/// <summary>The bot's verdict on levels: wins of the fair bot, and where its scores put the stars by effort.</summary>
public static class BotReport
{
    public const int WinsNeeded = 3;

    public sealed record LevelResult(int level, BubbleLevelCFG cfg, List<BotRun> careless, List<BotRun> fair, List<BotRun> careful)
    {
        public int FairWins => fair.Count(r => r.won);

        /// <summary>Median stars over all runs of an effort (a loss counts 0).</summary>
        public static int MedianStars(List<BotRun> runs)
        {
            var s = runs.Select(r => r.stars).OrderBy(x => x).ToList();
            return s.Count == 0 ? 0 : s[s.Count / 2];
        }

        public bool WinsEnough => FairWins >= Math.Min(WinsNeeded, fair.Count);

        /// <summary>
        /// Any win earns a star, fair play two (median), the best fair or careful game three, and careless play
        /// does not get three as a rule. A careless bot that never wins a hard level is no fault of its stars.
        /// </summary>
        public bool StarsInOrder =>
            AllWins.All(r => r.stars >= 1) && MedianStars(fair) >= 2 && BestStars == 3
            && MedianStars(careless) < 3;

        /// <summary>The best game of the two trying bots.</summary>
        public int BestStars => fair.Concat(careful).Max(r => r.stars);

        public IEnumerable<BotRun> AllWins => careless.Concat(fair).Concat(careful).Where(r => r.won);

        public bool Passes => WinsEnough && StarsInOrder;
    }

    public static List<LevelResult> Run(List<BubbleLevelCFG> levels, List<int> numbers, int runs, Action<string>? progress = null)
    {
        var results = new LevelResult[numbers.Count];
        Parallel.For(0, numbers.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount) }, i =>
        {
            results[i] = PlayLevel(levels[numbers[i] - 1], numbers[i], runs);
            progress?.Invoke(Line(results[i]));
        });
        return results.ToList();
    }

    public static LevelResult PlayLevel(BubbleLevelCFG cfg, int number, int runs)
    {
        List<BotRun> Runs(BotEffort effort)
        {
            var list = new List<BotRun>();
            for (int s = 0; s < runs; s++)
            {
                using var bot = new LevelBot(number * 1000 + (int)effort * 100 + s);
                list.Add(bot.Play(cfg, number.ToString(CultureInfo.InvariantCulture), effort));
            }
            return list;
        }
        return new LevelResult(number, cfg, Runs(BotEffort.Careless), Runs(BotEffort.Fair), Runs(BotEffort.Careful));
    }

    public static string Line(LevelResult r)
    {
        string Summary(List<BotRun> runs) =>
            $"{runs.Count(x => x.won)}/{runs.Count} won, shots {string.Join(",", runs.Select(x => x.won ? x.shotsUsed.ToString(CultureInfo.InvariantCulture) : "-"))}, "
            + $"score {string.Join(",", runs.Select(x => x.finalScore.ToString(CultureInfo.InvariantCulture)))}, stars {string.Join("", runs.Select(x => x.stars))}";
        return $"| {r.level} | {r.cfg.setlevelShootCount} | {string.Join("/", r.cfg.targetScore)} | {Summary(r.careless)} | {Summary(r.fair)} | {Summary(r.careful)} | {(r.Passes ? "ok" : Why(r))} |";
    }

    private static string Why(LevelResult r)
    {
        var reasons = new List<string>();
        if (!r.WinsEnough) reasons.Add($"fair bot won {r.FairWins}");
        if (r.AllWins.Any(x => x.stars < 1)) reasons.Add("a win without a star");
        if (LevelResult.MedianStars(r.fair) < 2) reasons.Add("fair below 2 stars");
        if (r.BestStars < 3) reasons.Add("no game reaches 3 stars");
        if (LevelResult.MedianStars(r.careless) >= 3) reasons.Add("careless gets 3 stars");
        return "FAIL: " + string.Join("; ", reasons);
    }

    /// <summary>Final scores of won runs per level and effort, for the generator's star thresholds.</summary>
    public static string ScoresJson(List<LevelResult> results)
    {
        var rows = results.OrderBy(r => r.level).Select(r => new
        {
            level = r.level,
            careless = r.careless.Where(x => x.won).Select(x => x.finalScore).ToList(),
            fair = r.fair.Where(x => x.won).Select(x => x.finalScore).ToList(),
            careful = r.careful.Where(x => x.won).Select(x => x.finalScore).ToList(),
        });
        return System.Text.Json.JsonSerializer.Serialize(rows, new System.Text.Json.JsonSerializerOptions { WriteIndented = false }) + "\n";
    }

    public static string Markdown(List<LevelResult> results, int runs)
    {
        var sb = new StringBuilder();
        sb.AppendLine("# Level bot report");
        sb.AppendLine();
        sb.AppendLine($"Each level is played {runs} seeded times at each effort by `tools/LevelBot` through the game's own aim and turn code.");
        sb.AppendLine("A level passes when the fair bot wins it within its shots in at least 3 of the runs, every win reaches one star,");
        sb.AppendLine("fair play two stars (median), the best fair or careful game three stars, and careless play does not get three stars as a rule.");
        sb.AppendLine("Columns: wins, shots used per run (- for a loss), final score per run (with the level-end bonus), stars per run.");
        sb.AppendLine();
        int pass = results.Count(r => r.Passes);
        sb.AppendLine($"Levels: {results.Count}, passing: {pass}, failing: {results.Count - pass}.");
        sb.AppendLine();
        sb.AppendLine("| level | shots | stars at | careless | fair | careful | verdict |");
        sb.AppendLine("|---|---|---|---|---|---|---|");
        foreach (var r in results.OrderBy(r => r.level)) sb.AppendLine(Line(r));
        return sb.ToString();
    }
}
