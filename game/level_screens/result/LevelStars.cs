namespace Hexpop.Game.LevelScreens;

/// <summary>
/// Star counts of a score against a level's three thresholds. The win counts a threshold reached
/// (at or above); the heads-up display lights a star only once the score is above it.
/// </summary>
public static class LevelStars
{
    public static int CountWinStars(int score, IReadOnlyList<int>? targetScore)
    {
        if (targetScore is null) return 0;
        int stars = 0;
        for (int i = 0; i < Math.Min(3, targetScore.Count); i++)
            if (score >= targetScore[i]) stars++;
        return stars;
    }

    public static bool HudStarEarned(int score, int threshold) => score > threshold;
}
