/*
 * Turns finished monkey reports into text for a reader: Format builds one Markdown row per seed
 * plus a totals row, and Faults lists the details behind the fault counts. Both only read the
 * reports and keep the order they are given.
 */
using System.Globalization;
using System.Text;

namespace Hexpop.Monkey;

/// <summary>The per-seed table (Markdown) and the faults behind it.</summary>
public static class MonkeyTable
{
    public static string Format(IReadOnlyList<MonkeyReport> reports)
    {
        // The invariant culture keeps numbers looking the same on every machine.
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("| Seed | Steps | Game time | Gestures | Screens visited | Won | Lost | Frontier | Pauses | Restarts | Exceptions | Stuck | Save faults |");
        sb.AppendLine("| ---: | ---: | ---: | ---: | --- | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: |");
        foreach (var r in reports)
        {
            sb.AppendLine(string.Create(c, $"| {r.Seed} | {r.Steps} | {r.GameSeconds:0} s | {r.Gestures} | {string.Join(", ", r.Screens)} | {r.LevelsWon} | {r.LevelsLost} | {r.FrontierReached} | {r.Pauses} | {r.Restarts} | {r.Exceptions} | {r.StuckStates} | {r.SaveFaults} |"));
        }
        // Most totals are sums, but screens are counted once across all seeds and the frontier is
        // the highest one reached, since adding level numbers would mean nothing.
        sb.AppendLine(string.Create(c, $"| all | {reports.Sum(r => r.Steps)} | {reports.Sum(r => r.GameSeconds):0} s | {reports.Sum(r => r.Gestures)} | {reports.SelectMany(r => r.Screens).Distinct().Count()} kinds | {reports.Sum(r => r.LevelsWon)} | {reports.Sum(r => r.LevelsLost)} | {reports.Max(r => r.FrontierReached)} | {reports.Sum(r => r.Pauses)} | {reports.Sum(r => r.Restarts)} | {reports.Sum(r => r.Exceptions)} | {reports.Sum(r => r.StuckStates)} | {reports.Sum(r => r.SaveFaults)} |"));
        return sb.ToString();
    }

    public static string Faults(IReadOnlyList<MonkeyReport> reports)
    {
        var sb = new StringBuilder();
        foreach (var r in reports)
        {
            foreach (var f in r.Faults) sb.AppendLine(CultureInfo.InvariantCulture, $"seed {r.Seed}: {Shorten(f.ToString())}");
        }
        return sb.ToString();
    }

    /// <summary>
    /// Keeps long stack traces readable: 12 lines pass unchanged, while 13 become the first 12 plus
    /// a line with dots.
    /// </summary>
    private static string Shorten(string text)
    {
        var lines = text.Split('\n');
        return lines.Length <= 12 ? text : string.Join('\n', lines.Take(12)) + "\n   ...";
    }
}
