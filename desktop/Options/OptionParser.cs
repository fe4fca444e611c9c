using System.Globalization;

namespace Hexpop.Desktop.Options;

/// <summary>Turns the command line into <see cref="HostOptions"/>. Pure: touches no file.</summary>
public static class OptionParser
{
    public const string Usage = """
        Usage: hexpop [options]
          --data-dir DIR        folder for saves and preferences (default $XDG_DATA_HOME/hexpop or ~/.local/share/hexpop)
          --content DIR         content folder (default: the content folder next to the executable)
          --screenshot FILE     save the rendered frame as PNG; pair each with --at
          --at SECONDS          game time of the matching --screenshot
          --script FILE         timed pointer events, lines "time down|move|up x y" in design pixels
          --exit-after SECONDS  quit after this much game time
          --stats               print frames stepped and drawn, CPU ms per frame (median, p95, p99) on exit
          --seed N              seed of the game's random numbers
          --ads MODE            test ads: always, normal (default) or never ready
          --font FILE           TTF font for Latin and Cyrillic text (or HEXPOP_FONT)
          --font-cjk FILE       TTF font for Chinese text (or HEXPOP_FONT_CJK)
          --dev-console         show the testers' developer console; F12 shows or hides it
          --help                show this text
        """;

    public static OptionParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        var shots = new List<string>();
        var times = new List<float>();

        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string? error = null;
            switch (name)
            {
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--stats":
                    options = options with { Stats = true };
                    break;
                case "--dev-console":
                    options = options with { DevConsole = true };
                    break;
                case "--data-dir":
                    if (TakePath(args, ref i, name, out var dataDir, out error)) options = options with { DataDirectory = dataDir };
                    break;
                case "--content":
                    if (TakePath(args, ref i, name, out var content, out error)) options = options with { ContentDirectory = content };
                    break;
                case "--script":
                    if (TakePath(args, ref i, name, out var script, out error)) options = options with { ScriptFile = script };
                    break;
                case "--font":
                    if (TakePath(args, ref i, name, out var font, out error)) options = options with { FontFile = font };
                    break;
                case "--font-cjk":
                    if (TakePath(args, ref i, name, out var cjk, out error)) options = options with { CjkFontFile = cjk };
                    break;
                case "--screenshot":
                    if (TakePath(args, ref i, name, out var shot, out error)) shots.Add(shot);
                    break;
                case "--at":
                    if (TakeSeconds(args, ref i, name, allowZero: true, out var at, out error)) times.Add(at);
                    break;
                case "--exit-after":
                    if (TakeSeconds(args, ref i, name, allowZero: false, out var exit, out error)) options = options with { ExitAfter = exit };
                    break;
                case "--seed":
                    if (!TakeValue(args, ref i, name, out var seedText, out error)) break;
                    if (int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) options = options with { Seed = seed };
                    else error = $"--seed needs a whole number, got '{seedText}'";
                    break;
                case "--ads":
                    if (!TakeValue(args, ref i, name, out var adsText, out error)) break;
                    if (Hexpop.AdSdk.AdSdkOptions.TryParseReadiness(adsText, out var ads)) options = options with { Ads = ads };
                    else error = $"--ads needs always, normal or never, got '{adsText}'";
                    break;
                default:
                    error = $"unknown option '{name}' (see --help)";
                    break;
            }
            if (error is not null) return new OptionParseResult(null, error);
        }

        if (shots.Count != times.Count)
            return new OptionParseResult(null, $"each --screenshot needs one --at (got {shots.Count} --screenshot and {times.Count} --at)");
        var requests = shots.Select((file, k) => new ScreenshotRequest(file, times[k])).ToArray();
        return new OptionParseResult(options with { Screenshots = requests }, null);
    }

    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string name, out string value, out string? error)
    {
        value = "";
        error = null;
        if (i + 1 >= args.Count || (args[i + 1].StartsWith("--", StringComparison.Ordinal) && args[i + 1].Length > 2))
        {
            error = $"{name} needs a value";
            return false;
        }
        value = args[++i];
        return true;
    }

    private static bool TakePath(IReadOnlyList<string> args, ref int i, string name, out string value, out string? error)
    {
        if (!TakeValue(args, ref i, name, out value, out error)) return false;
        if (string.IsNullOrWhiteSpace(value) || value.IndexOf('\0') >= 0)
        {
            error = $"{name} needs a file or folder name";
            return false;
        }
        return true;
    }

    private static bool TakeSeconds(IReadOnlyList<string> args, ref int i, string name, bool allowZero, out float value, out string? error)
    {
        value = 0;
        if (!TakeValue(args, ref i, name, out var text, out error)) return false;
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            || !float.IsFinite(value) || value < 0 || (!allowZero && value == 0))
        {
            error = $"{name} needs a number of seconds{(allowZero ? "" : " above zero")}, got '{text}'";
            return false;
        }
        return true;
    }
}
