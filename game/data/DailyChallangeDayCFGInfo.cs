namespace Hexpop.Game.Data;

/// <summary>One day of a daily-challenge month and the level it plays.</summary>
[Serializable]
public class DailyChallangeDayCFGInfo
{
    public int day;
    public int id;
}
