namespace Hexpop.Tools.LevelGen;

/// <summary>Level set generator: writes the normal levels into the configuration root and validates them.</summary>
public static class Program
{
    public const string Usage = """
        usage: LevelGen [options]
          Builds the normal level set from its fixed seed, validates it and writes its level array into
          content/config/DataConfig.json (or content/config/levels.generated.json while that file does not
          exist yet). Nothing is written when the set has errors (exit code 1).

          --root DIR        repository root (default: found from the working directory)
          --count N         number of levels (default 240)
          --show 1,50,200   print those levels as hex rows instead of writing
          --summary         print one line per level instead of writing
          --stars-from F    star thresholds from the level bot's scores (tools/LevelGen/bot-scores.json)
          --help            this text
        """;

    public static int Main(string[] args)
    {
        string? root = null, show = null, starsFrom = null;
        int count = LevelSet.DefaultCount;
        bool summary = false;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is "--help" or "-h")
            {
                Console.WriteLine(Usage);
                return 0;
            }
            if (args[i] is "--root" or "--count" or "--show" or "--stars-from" && i + 1 >= args.Length)
            {
                Console.Error.WriteLine(args[i] + " needs a value\n" + Usage);
                return 2;
            }
            switch (args[i])
            {
                case "--root": root = args[++i]; break;
                case "--count": count = int.Parse(args[++i]); break;
                case "--show": show = args[++i]; break;
                case "--summary": summary = true; break;
                case "--stars-from": starsFrom = args[++i]; break;
                default: Console.Error.WriteLine("unknown argument " + args[i] + "\n" + Usage); return 2;
            }
        }
        root ??= FindRoot(Directory.GetCurrentDirectory());
        var built = new LevelSet().Build(count);
        var levels = built.Select(b => b.cfg).ToList();
        if (starsFrom != null) BotStars.Apply(levels, starsFrom);

        var problems = BubbleLevelValidator.ValidateSet(levels);
        foreach (var p in problems) Console.Error.WriteLine(p);

        if (show != null)
        {
            foreach (var part in show.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                int n = int.Parse(part);
                if (n < 1 || n > built.Count) continue;
                Console.WriteLine(Describe(n, built[n - 1]));
                Console.WriteLine(Ascii.Render(built[n - 1].cfg));
            }
            return BubbleLevelValidator.HasErrors(problems) ? 1 : 0;
        }
        if (summary)
        {
            for (int n = 1; n <= built.Count; n++) Console.WriteLine(Describe(n, built[n - 1]));
            return BubbleLevelValidator.HasErrors(problems) ? 1 : 0;
        }
        if (BubbleLevelValidator.HasErrors(problems))
        {
            Console.Error.WriteLine("level set has errors; nothing written");
            return 1;
        }
        var config = Path.Combine(root, "content", "config", "DataConfig.json");
        var fallback = Path.Combine(root, "content", "config", "levels.generated.json");
        var written = ConfigFile.Write(config, fallback, levels);
        Console.WriteLine($"{levels.Count} levels written to {written}");
        return 0;
    }

    private static string Describe(int n, LevelSet.Built b)
    {
        var c = b.cfg;
        int cells = BubbleLayout.Decode(c.bubbleData).Sum(r => r.Count(x => !x.IsEmpty));
        return $"level {n}{(c.isHard ? " (hard)" : "")}: {b.shape}, {b.style}, {b.colours} colours, "
            + $"{BubbleLayout.RowCount(c.bubbleData)} rows, {cells} bubbles, {c.setlevelShootCount} shots, "
            + $"stars {string.Join("/", c.targetScore)}, first [{string.Join(",", c.setShootBubbleTypeID)}]"
            + (b.specials.Count > 0 ? ", " + string.Join(" ", b.specials) : "");
    }

    private static string FindRoot(string start)
    {
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Hexpop.slnx"))) return d.FullName;
        return start;
    }
}
