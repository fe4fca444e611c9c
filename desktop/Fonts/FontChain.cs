using Hexpop.Desktop.Rendering;

namespace Hexpop.Desktop.Fonts;

/// <summary>
/// Picks a font file that is safe to load: a damaged one is reported in one line and the next in the
/// chain is tried, so one bad file found through fontconfig cannot stop every start.
/// </summary>
public static class FontChain
{
    public static bool Usable(string file, Action<string> warning)
    {
        var problem = FontFileCheck.Problem(file);
        if (problem is null) return true;
        warning($"font {file} cannot be used ({problem}); using another");
        return false;
    }

    /// <summary>The first fontconfig match that exists, is an outline font and passes the check; null when none does.</summary>
    /// <param name="match">Finds the file of a query; fontconfig by default.</param>
    public static string? Find(IEnumerable<string> queries, Action<string> warning, Func<string, string?>? match = null)
    {
        match ??= FontLocator.Match;
        var refused = new HashSet<string>(StringComparer.Ordinal);
        foreach (var query in queries)
        {
            var file = match(query);
            if (file is null || refused.Contains(file) || !File.Exists(file) || !FontLocator.IsLoadable(file)) continue;
            if (Usable(file, warning)) return file;
            refused.Add(file);
        }
        return null;
    }
}
