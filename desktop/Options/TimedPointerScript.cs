using System.Globalization;
using System.Numerics;

namespace Hexpop.Desktop.Options;

/// <summary>
/// Timed pointer events read from a text file, replayed frame by frame. Each frame takes the events that are due,
/// but stops at the second press or release so a click inside one frame still shows as down, then up.
/// </summary>
public sealed class TimedPointerScript
{
    private readonly PointerEvent[] events;
    private int next;

    private TimedPointerScript(PointerEvent[] events) => this.events = events;

    public IReadOnlyList<PointerEvent> Events => events;

    public Vector2 Position { get; private set; }
    public bool Held { get; private set; }

    /// <summary>Parses the script text; on a bad line returns null and a message naming the line.</summary>
    public static TimedPointerScript? Parse(string text, out string? error)
    {
        error = null;
        var list = new List<PointerEvent>();
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var line = lines[n];
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) continue;
            if (parts.Length != 4
                || !TryFloat(parts[0], out var time) || time < 0
                || !TryAction(parts[1], out var action)
                || !TryFloat(parts[2], out var x) || !TryFloat(parts[3], out var y))
            {
                error = $"line {n + 1}: expected 'time down|move|up x y', got '{lines[n].Trim()}'";
                return null;
            }
            list.Add(new PointerEvent(time, action, new Vector2(x, y)));
        }
        // Stable: events at the same time keep their file order.
        var sorted = list.Select((e, i) => (e, i)).OrderBy(p => p.e.Time).ThenBy(p => p.i).Select(p => p.e).ToArray();
        return new TimedPointerScript(sorted);
    }

    /// <summary>Applies the events due by <paramref name="time"/>; returns true when any applied.</summary>
    public bool Advance(float time)
    {
        var changed = false;
        var pressChanges = 0;
        while (next < events.Length && events[next].Time <= time)
        {
            var e = events[next];
            var held = e.Action switch { PointerAction.Down => true, PointerAction.Up => false, _ => Held };
            if (held != Held && ++pressChanges > 1) break;
            Position = e.Canvas;
            Held = held;
            next++;
            changed = true;
        }
        return changed;
    }

    private static bool TryFloat(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static bool TryAction(string s, out PointerAction action)
    {
        switch (s.ToLowerInvariant())
        {
            case "down": action = PointerAction.Down; return true;
            case "move": action = PointerAction.Move; return true;
            case "up": action = PointerAction.Up; return true;
            default: action = default; return false;
        }
    }
}
