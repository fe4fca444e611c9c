/*
 * Turns parsed options into a HostSetup of full paths, a parsed script and chosen fonts, or
 * returns null with a message in error. The steps run in order, data folder, content folder,
 * script, screenshots, then fonts, and the first failure ends the method. It creates the data
 * folder and the screenshot folders as it goes, so a later failure can leave new folders behind.
 * Font choice goes through FontFile, where a damaged file does not stop the start.
 */
using Hexpop.Desktop.Options;
using Hexpop.Desktop.Fonts;
using Hexpop.Desktop.Rendering;

namespace Hexpop.Desktop.Host;

/// <summary>Checks the files and folders the options name, so a typo fails at once with a clear message.</summary>
public static class SetupResolver
{
    /// <param name="warning">Gets a line for each font that is passed over; the default writes it to stderr.</param>
    public static HostSetup? Resolve(HostOptions options, out string? error, Action<string>? warning = null)
    {
        warning ??= static line => Console.Error.WriteLine("hexpop: " + line);
        error = null;
        string dataDir, contentDir;
        try
        {
            dataDir = Path.GetFullPath(options.DataDirectory ?? DataPaths.DefaultDataDirectory());
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot use the data folder '{options.DataDirectory}': {ex.Message}";
            return null;
        }

        contentDir = Path.GetFullPath(options.ContentDirectory ?? DataPaths.DefaultContentDirectory());
        // Only a folder named by the option must exist; a missing default passes, and its path is
        // handed on as it is.
        if (options.ContentDirectory is not null && !Directory.Exists(contentDir))
        {
            error = $"content folder not found: {contentDir}";
            return null;
        }

        TimedPointerScript? script = null;
        if (options.ScriptFile is { } scriptFile)
        {
            string text;
            try { text = File.ReadAllText(scriptFile); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                error = $"cannot read the script '{scriptFile}': {ex.Message}";
                return null;
            }
            script = TimedPointerScript.Parse(text, out var scriptError);
            if (script is null)
            {
                error = $"script '{scriptFile}' {scriptError}";
                return null;
            }
        }

        var shots = new List<ScreenshotRequest>();
        foreach (var shot in options.Screenshots)
        {
            string full;
            try
            {
                full = Path.GetFullPath(shot.File);
                // Checked before the folder is made, so a wrong extension creates nothing for this
                // shot; .PNG passes as well.
                if (!string.Equals(Path.GetExtension(full), ".png", StringComparison.OrdinalIgnoreCase))
                {
                    error = $"screenshot '{shot.File}' must be a .png file";
                    return null;
                }
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                error = $"cannot write the screenshot '{shot.File}': {ex.Message}";
                return null;
            }
            shots.Add(shot with { File = full });
        }

        var latin = FontFile(options.FontFile, "HEXPOP_FONT", FontLocator.LatinQueries, warning, out error);
        // FontFile clears error at its start, so each call must be checked before the next one
        // overwrites it; a null font alone is no failure.
        if (error is not null) return null;
        var cjk = FontFile(options.CjkFontFile, "HEXPOP_FONT_CJK", FontLocator.CjkQueries, warning, out error);
        if (error is not null) return null;

        return new HostSetup(options, dataDir, contentDir, script, shots, latin, cjk);
    }

    // The option wins, then the environment, then fontconfig; a damaged font gives way to the next.
    private static string? FontFile(string? option, string variable, string[] queries, Action<string> warning, out string? error)
    {
        error = null;
        // A blank variable counts as unset, while an option given on the command line is taken as
        // it stands.
        var chosen = option ?? NullIfEmpty(Environment.GetEnvironmentVariable(variable));
        if (chosen is null) return FontChain.Find(queries, warning);
        if (!File.Exists(chosen))
        {
            error = $"font file not found: {chosen}" + (option is null ? $" (from {variable})" : "");
            return null;
        }
        var full = Path.GetFullPath(chosen);
        // A missing file is an error, but one that exists and fails this check only falls back to
        // the search.
        return FontChain.Usable(full, warning) ? full : FontChain.Find(queries, warning);
    }

    private static string? NullIfEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
