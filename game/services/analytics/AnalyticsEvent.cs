namespace Hexpop.Game.Services;

/// <summary>
/// One finished analytics event as the sink receives it. <see cref="Values"/> keeps the order in
/// which the keys were filled; <see cref="Text"/> is the page events' "0" or a log event's text.
/// </summary>
public sealed record AnalyticsEvent(
    AnalyticsEventKind Kind,
    string Name,
    IReadOnlyList<KeyValuePair<string, object>> Values,
    int Status = 0,
    string Text = "")
{
    public IEnumerable<string> Keys => Values.Select(static v => v.Key);

    public object? this[string key] => Values.FirstOrDefault(v => v.Key == key).Value;

    public override string ToString() =>
        Name + (Values.Count == 0 ? "" : " {" + string.Join(", ", Values.Select(static v => v.Key + ": " + v.Value)) + "}");
}
