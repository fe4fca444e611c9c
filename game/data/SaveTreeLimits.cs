namespace Hexpop.Game.Data;

/// <summary>
/// Brings loaded values that no play can reach back into range: a frontier below level 1 would open no
/// level on every start, and negative coins or tools would stay negative. One warning line per field.
/// </summary>
public static class SaveTreeLimits
{
    public const int MostStars = 3;

    public static void Clamp(GameAllDataAsset tree, Action<string> warning)
    {
        var p = tree.GetPlayerDataAsset();
        p.nowPlayLevel = AtLeast(p.nowPlayLevel, 1, nameof(p.nowPlayLevel), warning);
        p.goldCount = AtLeast(p.goldCount, 0, nameof(p.goldCount), warning);
        p.bombCount = AtLeast(p.bombCount, 0, nameof(p.bombCount), warning);
        p.rainBowCount = AtLeast(p.rainBowCount, 0, nameof(p.rainBowCount), warning);
        p.thunderCount = AtLeast(p.thunderCount, 0, nameof(p.thunderCount), warning);
        p.rocketCount = AtLeast(p.rocketCount, 0, nameof(p.rocketCount), warning);
        p.getDailyRewardCount = AtLeast(p.getDailyRewardCount, 0, nameof(p.getDailyRewardCount), warning);

        var levels = tree.GetBubbleLevelAsset().Levels;
        var scores = levels.Count(l => l.maxScore < 0);
        var stars = levels.Count(l => l.nowStar is < 0 or > MostStars);
        foreach (var level in levels)
        {
            level.maxScore = Math.Max(0, level.maxScore);
            level.nowStar = Math.Clamp(level.nowStar, 0, MostStars);
        }
        if (scores > 0) warning($"save: {nameof(BubbleLevelDataInfo.maxScore)} was below 0 in {scores} level records; set to 0");
        if (stars > 0) warning($"save: {nameof(BubbleLevelDataInfo.nowStar)} was outside 0 to {MostStars} in {stars} level records; brought into range");
    }

    /// <summary>a + b, held at the ends of the int range instead of wrapping round.</summary>
    public static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    private static int AtLeast(int value, int least, string field, Action<string> warning)
    {
        if (value >= least) return value;
        warning($"save: {field} was {value}, below its least value {least}; set to {least}");
        return least;
    }
}
