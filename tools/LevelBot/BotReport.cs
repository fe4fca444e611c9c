using System.Globalization;
using System.Text;
using Hexpop.Game.Board;
using Hexpop.Game.Data;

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

    public static readonly BotEffort[] Efforts = { BotEffort.Careless, BotEffort.Fair, BotEffort.Careful };

    /// <summary>
    /// Plays every run of every level through <paramref name="play"/> (in worker processes or threads) and
    /// collects them per level, reporting each level once all its runs are in. Results do not depend on the
    /// order: each run has its own seed.
    /// </summary>
    public static List<LevelResult> Run(List<BubbleLevelCFG> levels, List<int> numbers, int runs,
        Action<List<BotJob>, Action<int, BotRun>> play, Action<string>? progress = null)
    {
        var jobs = BotJobs.For(numbers, runs);
        var played = new BotRun[jobs.Count];
        var left = numbers.ToDictionary(n => n, _ => Efforts.Length * runs);
        var results = new Dictionary<int, LevelResult>();
        play(jobs, (i, run) =>
        {
            lock (left)
            {
                played[i] = run;
                int n = jobs[i].level;
                if (--left[n] > 0) return;
                results[n] = Collect(levels[n - 1], n, jobs, played);
                progress?.Invoke(Line(results[n]));
            }
        });
        return numbers.Select(n => results[n]).ToList();
    }

    private static LevelResult Collect(BubbleLevelCFG cfg, int n, List<BotJob> jobs, BotRun[] played)
    {
        List<BotRun> Of(BotEffort effort) => jobs.Select((j, i) => (j, i)).Where(x => x.j.level == n && x.j.effort == effort)
            .OrderBy(x => x.j.run).Select(x => played[x.i]).ToList();
        return new LevelResult(n, cfg, Of(BotEffort.Careless), Of(BotEffort.Fair), Of(BotEffort.Careful));
    }

    /// <summary>The seed of a run: level, effort and run number, so any single run can be played again.</summary>
    public static int Seed(int level, BotEffort effort, int run) => level * 1000 + (int)effort * 100 + run;

    public static BotRun PlayOne(BubbleLevelCFG cfg, int number, BotEffort effort, int run, string? contentDirectory = null)
    {
        using var bot = new LevelBot(Seed(number, effort, run), contentDirectory: contentDirectory);
        return bot.Play(cfg, number.ToString(CultureInfo.InvariantCulture), effort);
    }

    public static string Line(LevelResult r)
    {
        string Summary(List<BotRun> runs) =>
            $"{runs.Count(x => x.won)}/{runs.Count} won, shots {string.Join(",", runs.Select(x => x.won ? x.shotsUsed.ToString(CultureInfo.InvariantCulture) : "-"))}, "
            + $"score {string.Join(",", runs.Select(x => x.finalScore.ToString(CultureInfo.InvariantCulture)))}, stars {string.Join("", runs.Select(x => x.stars))}";
        return $"| {r.level} | {r.cfg.setlevelShootCount} | {string.Join("/", r.cfg.targetScore)} | {Summary(r.careless)} | {Summary(r.fair)} | {Summary(r.careful)} | {Losses(r)} | {(r.Passes ? "ok" : Why(r))} |";
    }

    /// <summary>Shots the fair bot lost: to black holes and to snipes over all runs, then the total per run.</summary>
    public static string Losses(LevelResult r)
    {
        var hazards = Hazards(r.cfg);
        if (hazards.holes == 0 && hazards.snipes == 0) return "-";
        return $"holes {r.fair.Sum(x => x.lostToHoles)}, snipes {r.fair.Sum(x => x.lostToSnipes)} (per run {string.Join(",", r.fair.Select(x => x.Lost))})";
    }

    public static (int holes, int snipes) Hazards(BubbleLevelCFG cfg)
    {
        var cells = BubbleLayout.Decode(cfg.bubbleData).SelectMany(row => row).ToList();
        return (cells.Count(c => c.type1 == BubbleBaseType.BlackHole), cells.Count(c => c.type1 == BubbleBaseType.Snipe));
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

    /// <summary>Final scores of won runs per level and effort (out of <c>runs</c> each), for the generator's star thresholds.</summary>
    public static string ScoresJson(List<LevelResult> results)
    {
        var rows = results.OrderBy(r => r.level).Select(r => new
        {
            level = r.level,
            runs = r.fair.Count,
            careless = r.careless.Where(x => x.won).Select(x => x.finalScore).ToList(),
            fair = r.fair.Where(x => x.won).Select(x => x.finalScore).ToList(),
            careful = r.careful.Where(x => x.won).Select(x => x.finalScore).ToList(),
        });
        return System.Text.Json.JsonSerializer.Serialize(rows) + "\n";
    }

    public static string Markdown(List<LevelResult> results, int runs)
    {
        var sb = new StringBuilder();
        sb.AppendLine("# Level bot report");
        sb.AppendLine();
        sb.AppendLine(CultureInfo.InvariantCulture, $"Each level is played {runs} seeded times at each effort by `tools/LevelBot` in the whole game booted headless: the in-level");
        sb.AppendLine("window with its pooled bubble components (black holes and snipes act on shots, the template's collider radii), aimed and");
        sb.AppendLine("fired through the pointer.");
        sb.AppendLine("A level passes when the fair bot wins it within its shots in at least 3 of the runs, every win reaches one star,");
        sb.AppendLine("fair play two stars (median), the best fair or careful game three stars, and careless play does not get three stars as a rule.");
        sb.AppendLine("Columns: wins, shots used per run (- for a loss), final score per run (with the level-end bonus), stars per run;");
        sb.AppendLine("lost: the fair bot's shots swallowed by black holes and shot down by snipes, over all runs and per run (- on levels without either).");
        sb.AppendLine();
        int pass = results.Count(r => r.Passes);
        sb.AppendLine(CultureInfo.InvariantCulture, $"Levels: {results.Count}, passing: {pass}, failing: {results.Count - pass}.");
        sb.AppendLine();
        int holes = results.Count(r => Hazards(r.cfg).holes > 0), snipes = results.Count(r => Hazards(r.cfg).snipes > 0);
        sb.AppendLine(CultureInfo.InvariantCulture, $"Levels with black holes: {holes}, with snipes: {snipes}; fair shots lost to them: {results.Sum(r => r.fair.Sum(x => x.lostToHoles))} and {results.Sum(r => r.fair.Sum(x => x.lostToSnipes))}.");
        sb.AppendLine();
        sb.AppendLine("| level | shots | stars at | careless | fair | careful | fair lost | verdict |");
        sb.AppendLine("|---|---|---|---|---|---|---|---|");
        foreach (var r in results.OrderBy(r => r.level)) sb.AppendLine(Line(r));
        return sb.ToString();
    }
}
