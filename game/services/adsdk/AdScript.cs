namespace Hexpop.AdSdk;

/// <summary>
/// Scripted behaviour for tests: readiness per ad kind, and the exact events of the next showings.
/// Main thread only.
/// </summary>
public sealed class AdScript
{
    private readonly Dictionary<AdFormat, bool> readiness = new();
    private readonly Dictionary<AdFormat, Queue<AdShowEvent[]>> showings = new();

    /// <summary>Forces the readiness of a kind; null returns it to the SDK's readiness mode.</summary>
    public void SetReady(AdFormat format, bool? ready)
    {
        if (ready is null) readiness.Remove(format);
        else readiness[format] = ready.Value;
    }

    /// <summary>The next showing of this kind raises exactly these events, in this order, and nothing else.</summary>
    public void QueueShowing(AdFormat format, params AdShowEvent[] steps)
    {
        if (!showings.TryGetValue(format, out var queue)) showings[format] = queue = new Queue<AdShowEvent[]>();
        queue.Enqueue(steps.ToArray());
    }

    internal bool? ReadyOverride(AdFormat format) => readiness.TryGetValue(format, out var ready) ? ready : null;

    internal AdShowEvent[]? TakeShowing(AdFormat format) =>
        showings.TryGetValue(format, out var queue) && queue.Count > 0 ? queue.Dequeue() : null;
}
