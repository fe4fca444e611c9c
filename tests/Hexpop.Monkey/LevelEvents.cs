using Hexpop.Game.Services;

namespace Hexpop.Monkey;

/// <summary>Listens to the game's analytics for level starts and ends (the monkey's score card).</summary>
public sealed class LevelEvents : IAnalyticsSink
{
    public HashSet<int> Started { get; } = new();
    public int Won { get; private set; }
    public int Lost { get; private set; }

    public void Send(AnalyticsEvent e)
    {
        if (e.Name == TrackEvents.LevelStart && e["Level_ID"] is string id && int.TryParse(id, out var level)) Started.Add(level);
        else if (e.Name == TrackEvents.LevelEnd && e["Type"] is string type)
        {
            if (type == "Win") Won++;
            else if (type == "Fail") Lost++;
        }
    }
}
