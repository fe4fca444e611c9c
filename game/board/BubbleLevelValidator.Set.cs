using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public static partial class BubbleLevelValidator
{
    /// <summary>
    /// Checks a whole normal level list: every level on its own, its id, and that each special kind or
    /// overlay appears first on the level that introduces it and never before.
    /// </summary>
    public static List<BubbleLevelProblem> ValidateSet(IReadOnlyList<BubbleLevelCFG> levels)
    {
        var found = new List<BubbleLevelProblem>();
        for (int i = 0; i < levels.Count; i++)
        {
            int n = i + 1;
            var cfg = levels[i];
            found.AddRange(Validate(cfg, n));
            if (cfg.levelID != n.ToString(System.Globalization.CultureInfo.InvariantCulture)) found.Add(new(n, false, $"level id \"{cfg.levelID}\" is not \"{n}\""));
            foreach (var t in UsedSpecials(cfg))
            {
                int show = BubbleRule.GetShowLevel(t);
                if (show > n) found.Add(new(n, false, $"uses {t} before its introduction on level {show}"));
            }
        }
        foreach (var t in IntroducedKinds)
        {
            int show = BubbleRule.GetShowLevel(t);
            if (show <= levels.Count && !UsedSpecials(levels[show - 1]).Contains(t))
                found.Add(new(show, false, $"introduces {t} but does not use it"));
        }
        return found;
    }

    /// <summary>One representative per introduction: two-colour partners and snipe targets count as one kind.</summary>
    public static readonly BubbleBaseType[] IntroducedKinds =
    {
        BubbleBaseType.D_Red, BubbleBaseType.Metal, BubbleBaseType.Diamond, BubbleBaseType.Lock, BubbleBaseType.BlackHole,
        BubbleBaseType.DoubleLock, BubbleBaseType.Mucus, BubbleBaseType.Water, BubbleBaseType.Ice, BubbleBaseType.Snipe,
    };

    /// <summary>The special kinds a level uses, partners folded into D_Red and snipe targets into Snipe.</summary>
    public static HashSet<BubbleBaseType> UsedSpecials(BubbleLevelCFG cfg)
    {
        var set = new HashSet<BubbleBaseType>();
        foreach (var row in BubbleLayout.Decode(cfg.bubbleData))
            foreach (var cell in row)
            {
                if (cell.IsEmpty) continue;
                if (cell.type1 >= BubbleBaseType.Metal) set.Add(cell.type1);
                int t2 = (int)cell.type2;
                if (t2 >= 101 && t2 <= 106) set.Add(BubbleBaseType.D_Red);
                if (cell.type4 != BubbleBaseType.None) set.Add(cell.type4);
            }
        return set;
    }

    public static bool HasErrors(IEnumerable<BubbleLevelProblem> problems) => problems.Any(p => !p.isWarning);
}
