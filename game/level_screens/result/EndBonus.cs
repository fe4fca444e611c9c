using Hexpop.Game.Board;

namespace Hexpop.Game.LevelScreens;

/// <summary>The arithmetic of the spare-shot bonus and fireworks at the end of a cleared board.</summary>
public static class EndBonus
{
    /// <summary>Points of the j-th spare shot (1-based): its drop (100) and its step bonus (50j + 50).</summary>
    public static int StepPoints(int j) => BubbleRule.GetFallingBubbleScore(1) + BubbleRule.GetOneStepBubbleScore(j);

    /// <summary>All bonus points for n spare shots: 25n² + 175n.</summary>
    public static int TotalPoints(int spareShots)
    {
        int total = 0;
        for (int j = 1; j <= spareShots; j++) total += StepPoints(j);
        return total;
    }

    /// <summary>Fireworks of the firework routine: at least five once any shot is left.</summary>
    public static int FireworkCount(int spareShots) => spareShots <= 0 ? 0 : Math.Max(spareShots, 5);

    /// <summary>Fireworks of the bonus routine: one per step, then 1 + 2 + 2 + 2 at the close.</summary>
    public static int BonusFireworkCount(int spareShots) => spareShots <= 0 ? 0 : spareShots + 7;
}
