using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>Authors the normal level set, level by level, from one fixed seed.</summary>
internal sealed class LevelSet
{
    public const ulong Seed = 0x4845585F504F50UL;
    public const int DefaultCount = 240;

    /// <summary>Levels rebuilt with another variant (for example after a failed bot check): level -> variant.</summary>
    public static readonly Dictionary<int, int> Variants = new();

    /// <summary>
    /// Levels laid out again once the whole set is built (see <see cref="Relay"/>): 7 to 95, whose first layout
    /// dropped in a few shots from one big fall, so careless play got three stars as often as careful play (14
    /// too, once played in the game itself); 207, whose ice froze the bottom rows faster than the fair bot
    /// could clear them.
    /// </summary>
    public static readonly HashSet<int> Relaid = new() { 7, 8, 14, 26, 27, 28, 42, 89, 95, 207 };

    /// <summary>A relaid level must hold out this many shots of the greedy player in every run.</summary>
    private const int RelaidMinShots = 5;

    private static readonly BubbleBaseType[] Colours =
        { BubbleBaseType.Red, BubbleBaseType.Yellow, BubbleBaseType.Blue, BubbleBaseType.Green, BubbleBaseType.Purple, BubbleBaseType.Cyan };

    private static readonly string[] EarlyShapes =
        { "block", "funnel", "pyramid", "diamond", "heart", "wave", "arch", "steps", "zigzag", "cross", "hourglass" };

    /// <summary>Shapes that need some depth to read as what they are.</summary>
    private static readonly Dictionary<string, int> MinRows = new()
    {
        ["letter"] = 9,
        ["smile"] = 8,
        ["ring"] = 7,
        ["bubbles"] = 7,
        ["butterfly"] = 7,
        ["chandelier"] = 7,
        ["arrow"] = 7,
    };

    private readonly Dictionary<BubbleBaseType, int> lastUsed = new();
    private readonly List<string> recentShapes = new();

    public sealed record Built(BubbleLevelCFG cfg, string shape, string style, int colours, List<BubbleBaseType> specials, int fewestShots);

    public List<Built> Build(int count)
    {
        var list = new List<Built>(count);
        for (int n = 1; n <= count; n++) list.Add(BuildLevel(n));
        foreach (int n in Relaid.Where(n => n <= count).Order()) list[n - 1] = Relay(n, list);
        return list;
    }

    /// <summary>
    /// Lays a level out again after the set is built, so no other level moves: same kinds, depth rules and
    /// hardness, a shape family none of the four levels on either side uses, and a layout the greedy player
    /// cannot clear in fewer than <see cref="RelaidMinShots"/> shots.
    /// </summary>
    private Built Relay(int n, List<Built> list)
    {
        var near = Enumerable.Range(n - 4, 9).Where(m => m != n && m >= 1 && m <= list.Count)
            .Select(m => Family(list[m - 1].shape)).ToHashSet();
        Built? fallback = null;
        for (int tryNo = 1; tryNo <= 40; tryNo++)
        {
            var b = BuildLevel(n, new Redo(list[n - 1].specials, near, (ulong)tryNo));
            if (b.fewestShots >= RelaidMinShots) return b;
            if (fallback == null || b.fewestShots > fallback.fewestShots) fallback = b;
        }
        return fallback!;
    }

    private sealed record Redo(List<BubbleBaseType> specials, HashSet<string> avoid, ulong tryNo);

    private static string Family(string shape) => shape.Split(' ')[0];

    private Built BuildLevel(int n, Redo? redo = null)
    {
        ulong seed = Seed ^ ((ulong)n * 0x9E3779B97F4A7C15UL) ^ ((ulong)Variants.GetValueOrDefault(n) << 40);
        if (redo != null) seed ^= 0x52454C4159UL * redo.tryNo << 8;
        var rng = new Rng(seed);
        bool hard = n % 10 == 0;
        bool breather = n % 10 == 1 && n > 1;
        int colours = n <= 10 ? 3 : n <= 30 ? 4 : n <= 80 ? 5 : 6;
        if (hard && n > 60 && colours < 6) colours++;
        var palette = Palette(n, colours, rng);
        var specials = redo?.specials ?? ChooseSpecials(n, rng);
        bool intro = specials.Any(k => BubbleRule.GetShowLevel(k) == n);

        int rows = n == 1 ? 9 : Math.Min(14, 5 + (n - 1) / 20) + (n > 10 ? rng.Range(-1, 2) : 0);
        if (hard && !intro) rows += 2;
        if (breather) rows -= 1;
        rows = Math.Clamp(rows, 4, 16);

        var (minRun, maxRun) = n <= 20 ? (4, 7) : n <= 60 ? (3, 6) : n <= 120 ? (3, 5) : (2, 5);
        if (hard && minRun > 2) minRun--;

        Grid grid;
        string shapeName, style;
        for (int attempt = 0; ; attempt++)
        {
            shapeName = n == 1 ? "gate" : PickShape(n, rows, rng, redo?.avoid);
            var shape = n == 1 ? Gate() : Shapes.Make(shapeName, rows, rng);
            var mask = Outline.Sample(shape, rows);
            int cells = Outline.Count(mask);
            int min = n <= 10 ? 24 : Math.Min(70, 28 + n / 5);
            if ((cells < min || cells > 150) && attempt < 20) continue;
            style = n == 1 ? "clusters" : PickStyle(n, rng);
            grid = new Grid(rows);
            Painter.Paint(grid, mask, palette, style, minRun, maxRun, shape.symmetric, rng);
            if (n == 1) RedPillars(grid);
            foreach (var k in specials)
                Specials.Place(grid, k, BubbleRule.GetShowLevel(k) == n ? 2.0 : hard ? 1.3 : 1.0, shape.symmetric, rng);
            if (specials.All(k => Uses(grid, k)) || attempt >= 20) { shapeName = shape.name; break; }
        }
        if (redo == null)
        {
            foreach (var k in specials) lastUsed[k] = n;
            recentShapes.Add(Family(shapeName));
        }

        var cfg = new BubbleLevelCFG
        {
            levelID = n.ToString(System.Globalization.CultureInfo.InvariantCulture),
            isHard = hard,
            bubbleData = grid.Encode(),
            setShootBubbleTypeID = FirstColours.For(n, grid, palette),
            gameType = BubbleGameType.Normal,
        };
        int spare = n == 1 ? 10 : hard ? 3 : breather ? 6 : Math.Max(3, 7 - n / 50);
        if (intro) spare += 3;
        spare += grid.Count(x => x.type1 is BubbleBaseType.BlackHole or BubbleBaseType.Snipe) * 2;
        int fewest = Calibrate(cfg, grid, colours, spare, n);
        if (fewest < 0)
        {
            // The greedy player could not clear it: author another variant of this level.
            Variants[n] = Variants.GetValueOrDefault(n) + 1;
            return BuildLevel(n, redo);
        }
        return new Built(cfg, shapeName, style, colours, specials, fewest);
    }

    /// <summary>
    /// Plays the level five times with the greedy player. It finds the big drops easily, so the shot count
    /// lies between its worst run (with a margin) and the cautious estimate from the bubble count. One star
    /// is within reach of any clear by threes; two stars ask for its typical play with a quarter of the shots
    /// to spare, three for its best play with half of them to spare. Returns the fewest shots of its runs,
    /// or -1 when a run lost.
    /// </summary>
    private static int Calibrate(BubbleLevelCFG cfg, Grid grid, int colours, int spare, int n)
    {
        var runs = Enumerable.Range(0, 5).Select(i => Sim.Play(cfg, Seed + (ulong)(n * 31 + i))).ToList();
        if (runs.Any(r => !r.won)) return -1;
        int clearable = grid.Count(x => BubbleUtils.IsClearableKind(x.type1));
        int stay = grid.Count(x => !BubbleUtils.IsClearableKind(x.type1));
        int simShots = (int)Math.Ceiling(runs.Max(r => r.shots) * 1.25) + spare;
        int cautious = Scoring.Shots(grid, colours, spare);
        cfg.setlevelShootCount = Math.Max(simShots, (int)Math.Ceiling(0.55 * cautious + 0.45 * simShots));
        int shots = cfg.setlevelShootCount;
        var scores = runs.Select(r => r.score + BubbleRule.GetFallingBubbleScore(stay)).Order().ToList();
        int best = runs.Max(r => Sim.Final(r, cfg, stay));
        int two = Round(scores[2] + Scoring.Bonus(shots / 4));
        int one = Math.Max(50, (int)Math.Max(8 * clearable, Math.Min(0.3 * two, 15 * clearable)) / 50 * 50);
        two = Math.Max(one + 100, two);
        int three = Math.Max(two + 100, Math.Min(Round(scores[4] + Scoring.Bonus(shots / 2)), Round(best)));
        cfg.targetScore = new[] { one, two, three };
        return runs.Min(r => r.shots);
    }

    private static int Round(double v) => Math.Max(50, (int)Math.Round(v / 50) * 50);

    private static bool Uses(Grid g, BubbleBaseType k) => k switch
    {
        BubbleBaseType.D_Red => g.Count(x => (int)x.type2 is >= 101 and <= 106) > 0,
        BubbleBaseType.Lock or BubbleBaseType.DoubleLock or BubbleBaseType.Mucus or BubbleBaseType.Water or BubbleBaseType.Ice
            => g.Count(x => x.type4 == k) > 0,
        _ => g.Count(x => x.type1 == k) > 0,
    };

    private static BubbleBaseType[] Palette(int n, int colours, Rng rng)
    {
        if (n == 1) return new[] { BubbleBaseType.Red, BubbleBaseType.Yellow, BubbleBaseType.Blue };
        var all = Colours.ToList();
        rng.Shuffle(all);
        return all.Take(colours).ToArray();
    }

    /// <summary>
    /// Kinds introduced in the last dozen levels always appear; older ones return when they have been
    /// absent a while, so every unlocked kind keeps coming back.
    /// </summary>
    private List<BubbleBaseType> ChooseSpecials(int n, Rng rng)
    {
        var unlocked = BubbleLevelValidator.IntroducedKinds.Where(k => BubbleRule.GetShowLevel(k) <= n).ToList();
        var chosen = unlocked.Where(k => n - BubbleRule.GetShowLevel(k) < 10).ToList();
        var rest = unlocked.Except(chosen).OrderByDescending(k => n - lastUsed.GetValueOrDefault(k)).ToList();
        int forced = 0, cap = 1 + n / 60;
        foreach (var k in rest)
        {
            int absent = n - lastUsed.GetValueOrDefault(k);
            if (absent >= 7 && forced < 2) { chosen.Add(k); forced++; }
            else if (chosen.Count < cap && (absent >= 4 || rng.Chance(0.3))) chosen.Add(k);
        }
        // Sentinels first, so later overlays never land where a black hole or snipe should sit.
        return chosen.OrderBy(k => k is BubbleBaseType.BlackHole or BubbleBaseType.Snipe ? 0 : k is BubbleBaseType.Metal or BubbleBaseType.Diamond ? 1 : 2).ToList();
    }

    private string PickShape(int n, int rows, Rng rng, HashSet<string>? avoid)
    {
        var recent = avoid ?? recentShapes.TakeLast(4).ToHashSet();
        var pool = (n <= 10 ? EarlyShapes : Shapes.Names)
            .Where(s => !recent.Contains(s) && rows >= MinRows.GetValueOrDefault(s, 4)).ToList();
        return rng.Pick(pool);
    }

    private static readonly string[] EarlyStyles = ["bands", "stripes", "clusters", "chevrons"];
    private static readonly string[] LateStyles = ["bands", "stripes", "rings", "chevrons"];

    private static string PickStyle(int n, Rng rng)
    {
        if (n <= 10) return rng.Pick(EarlyStyles);
        double clusters = Math.Min(0.75, 0.3 + n / 400.0);
        return rng.Chance(clusters) ? "clusters" : rng.Pick(LateStyles);
    }

    /// <summary>Level 1: a band across the top and two pillars down both sides to row 8.</summary>
    private static Shapes.Shape Gate() => new("gate", (dx, _, r) => r <= 2 || Math.Abs(dx) >= 4.4, true);

    private static void RedPillars(Grid g)
    {
        for (int r = 3; r < g.rows; r++)
            foreach (var (pr, pc) in g.FilledCells().Where(p => p.r == r).ToList())
                g.SetKind(pr, pc, BubbleBaseType.Red);
    }
}
