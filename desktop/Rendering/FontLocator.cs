using System.Diagnostics;

namespace Hexpop.Desktop.Rendering;

/// <summary>Finds font files through fontconfig, run directly (no shell) with a short timeout.</summary>
public static class FontLocator
{
    public static readonly string[] LatinQueries = ["DejaVu Sans", "sans-serif:lang=ru"];
    public static readonly string[] CjkQueries = ["Droid Sans Fallback:lang=zh-cn", "Noto Sans CJK SC:lang=zh-cn", ":lang=zh-cn"];

    /// <summary>The first query whose match is an existing font file, or null.</summary>
    public static string? Find(IEnumerable<string> queries)
    {
        foreach (var query in queries)
        {
            var file = Match(query);
            if (file is not null && File.Exists(file) && IsLoadable(file)) return file;
        }
        return null;
    }

    public static string? Match(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(pattern);
            using var process = Process.Start(info);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(5000))
            {
                try { process.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            var file = output.Result.Trim();
            return process.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }

    // The font loader reads TrueType and OpenType outlines; bitmap formats would come back empty.
    public static bool IsLoadable(string file)
    {
        var ext = Path.GetExtension(file).ToLowerInvariant();
        return ext is ".ttf" or ".otf" or ".ttc";
    }
}
