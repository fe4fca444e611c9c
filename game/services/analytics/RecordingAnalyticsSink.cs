/*
 * Collects sent events in memory under one lock; Names and Last read through Events, which copies
 * the list, so later sends or a Clear do not change a result already taken.
 */
namespace Hexpop.Game.Services;

/// <summary>Keeps every event, for tests and the developer console.</summary>
public sealed class RecordingAnalyticsSink : IAnalyticsSink
{
    private readonly List<AnalyticsEvent> events = new();
    private readonly object gate = new();

    public IReadOnlyList<AnalyticsEvent> Events { get { lock (gate) return events.ToArray(); } }

    public IEnumerable<string> Names => Events.Select(static e => e.Name);

    public AnalyticsEvent? Last(string name) => Events.LastOrDefault(e => e.Name == name);

    public void Send(AnalyticsEvent analyticsEvent) { lock (gate) events.Add(analyticsEvent); }

    public void Clear() { lock (gate) events.Clear(); }
}
