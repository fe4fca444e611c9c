namespace Hexpop.Game.Services;

/// <summary>
/// The page-event vocabulary and the builders behind <c>SDKManager</c>'s page events. Names are
/// prefix + page + container + action with nothing between; every page event carries the text "0".
/// </summary>
public static partial class PageEvents
{
    public const string ShowPrefix = "Show_";
    public const string ClickPrefix = "Click_";
    public const string TaskPrefix = "Task_";
    public const string PageEventText = "0";

    // Built on first use: field initialisers of the other partial file have no fixed order against this one.
    private static HashSet<string>? knownNames;

    public static string BuildName(string prefix, string page, string container, string action) =>
        prefix + page + container + action;

    public static bool IsKnown(string name) =>
        (knownNames ??= new HashSet<string>(All.Concat(Extra).Select(static e => e.Name), StringComparer.Ordinal)).Contains(name);

    /// <summary>One parameter dictionary in a list, the shape the screens hand over; none gives no list.</summary>
    public static List<Dictionary<string, object>>? Params(params (string key, object value)[] entries)
    {
        if (entries.Length == 0) return null;
        var dictionary = new Dictionary<string, object>(entries.Length, StringComparer.Ordinal);
        foreach (var (key, value) in entries) dictionary[key] = value;
        return new List<Dictionary<string, object>> { dictionary };
    }

    public static AnalyticsEvent Build(string prefix, string page, string container, string action,
        List<Dictionary<string, object>>? parameters, int status = 0) =>
        new(AnalyticsEventKind.Page, BuildName(prefix, page, container, action), Flatten(parameters), status, PageEventText);

    /// <summary>Builds and sends one page event. A name outside the vocabulary is sent too, with a warning.</summary>
    public static void Send(string prefix, string page, string container, string action,
        List<Dictionary<string, object>>? parameters, int status = 0)
    {
        var built = Build(prefix, page ?? "", container ?? "", action ?? "", parameters, status);
        if (!IsKnown(built.Name)) Runtime.CurrentOrNull?.Log.Warning($"analytics: page event {built.Name} is not in the vocabulary");
        Analytics.Send(built);
    }

    public const string PageViewEndName = "GameEnd";
    public const string PageViewEndText = "End";

    /// <summary>The end of the page-view measurement: "GameEnd" with "End" and the usual "0".</summary>
    public static void SendPageViewEnd() =>
        Analytics.Send(new AnalyticsEvent(AnalyticsEventKind.Page, PageViewEndName,
            [new KeyValuePair<string, object>("action", PageViewEndText)], 0, PageEventText));

    /// <summary>A bare event with one text (the second sink of the page-event facade).</summary>
    public static void LogEvent(string eventName, string param) =>
        Analytics.Send(new AnalyticsEvent(AnalyticsEventKind.Log, eventName ?? "", Array.Empty<KeyValuePair<string, object>>(), 0, param ?? ""));

    private static IReadOnlyList<KeyValuePair<string, object>> Flatten(List<Dictionary<string, object>>? parameters)
    {
        if (parameters is null || parameters.Count == 0) return Array.Empty<KeyValuePair<string, object>>();
        var values = new List<KeyValuePair<string, object>>();
        foreach (var dictionary in parameters)
        {
            if (dictionary is null) continue;
            foreach (var entry in dictionary) values.Add(new KeyValuePair<string, object>(entry.Key, entry.Value));
        }
        return values;
    }
}
