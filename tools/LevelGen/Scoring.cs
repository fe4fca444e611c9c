using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>
/// Shot counts and star thresholds estimated from the board with the game's own score formulas. The bot
/// of the running level recalibrates them later; these are a sensible start.
/// </summary>
internal static class Scoring
{
    public static int Shots(Grid g, int colours, int spare)
    {
        int clearable = g.Count(x => BubbleUtils.IsClearableKind(x.type1));
        double perShot = colours switch { <= 3 => 3.1, 4 => 2.7, 5 => 2.4, _ => 2.1 };
        double extra = g.Count(x => x.type4 == BubbleBaseType.Lock) * 0.35
            + g.Count(x => x.type4 == BubbleBaseType.DoubleLock) * 0.7
            + g.Count(x => x.type4 == BubbleBaseType.Mucus) * 0.3
            + g.Count(x => x.type1 is BubbleBaseType.BlackHole or BubbleBaseType.Snipe) * 1.5
            + (g.Count(x => x.type4 is BubbleBaseType.Water or BubbleBaseType.Ice) > 0 ? 3 : 0);
        return (int)Math.Ceiling(clearable / perShot + extra) + spare;
    }

    public static int[] Stars(Grid g, int colours, int spare)
    {
        int clearable = g.Count(x => BubbleUtils.IsClearableKind(x.type1));
        int stay = g.Count(x => !BubbleUtils.IsClearableKind(x.type1));
        int group = colours <= 4 ? 4 : 3;
        double popped = 0.72 * clearable;
        double pops = popped / group * BubbleRule.GetDisAppearBubbleScore(ShootType.Normal, group);
        double falls = BubbleRule.GetFallingBubbleScore((int)(clearable - popped) + stay);
        double clear = pops + falls;
        int one = Round(0.55 * clear);
        int two = Math.Max(one + 100, Round(clear + Bonus((int)Math.Ceiling(spare * 0.3))));
        int three = Math.Max(two + 200, Round(1.15 * clear + Bonus((int)Math.Ceiling(spare * 0.6))));
        return new[] { one, two, three };
    }

    /// <summary>What s spare shots add at the end of a won level.</summary>
    public static int Bonus(int spare)
    {
        int sum = 0;
        for (int i = 1; i <= spare; i++) sum += BubbleRule.GetOneStepBubbleScore(i) + BubbleRule.GetFallingBubbleScore(1);
        return sum;
    }

    private static int Round(double v) => Math.Max(50, (int)Math.Round(v / 50) * 50);
}
