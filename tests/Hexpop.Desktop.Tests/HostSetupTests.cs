/*
 * Covers the work between the command line and the window: choosing the save folder, turning
 * options into a setup, and collecting characters for the fonts. The setup tests pass real
 * arguments through OptionParser.Parse and hand the options to SetupResolver.Resolve, which yields
 * either a setup and a null message or a null setup and a message. Tests that touch files make a
 * temporary folder of their own, so they cannot disturb each other.
 */
using Hexpop.Desktop.Host;
using Hexpop.Desktop.Options;
using Hexpop.Desktop.Rendering;

namespace Hexpop.Desktop.Tests;

public class HostSetupTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/ann", "/data/xdg/hexpop")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/hexpop")]
    [InlineData("relative/dir", "/home/ann", "/home/ann/.local/share/hexpop")] // XDG says ignore relative paths
    public void Saves_default_to_the_xdg_data_folder(string xdg, string home, string expected)
    {
        // On other systems the rows pass without checking anything, as the expected paths hold for
        // Linux.
        if (!OperatingSystem.IsLinux()) return;
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        // The lookup is passed in as a function, so the rows need not change the environment of
        // the test process.
        Assert.Equal(expected, DataPaths.DefaultDataDirectory(name => env.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("--script", "missing.txt", "cannot read the script")]
    [InlineData("--content", "no-such-folder", "content folder not found")]
    [InlineData("--font", "no-such.ttf", "font file not found")]
    [InlineData("--screenshot", "shot.bmp", "must be a .png file")]
    public void Files_the_options_name_are_checked_before_the_window_opens(string option, string name, string error)
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-setup-").FullName;
        // The parser rejects a --screenshot without an --at, which would leave Options null before
        // the resolver is reached.
        string[] args = option == "--screenshot"
            ? ["--data-dir", dir, option, Path.Combine(dir, name), "--at", "1"]
            : ["--data-dir", dir, option, Path.Combine(dir, name)];
        var setup = SetupResolver.Resolve(OptionParser.Parse(args).Options!, out var message);
        Assert.Null(setup);
        Assert.Contains(error, message);
    }

    [Fact]
    public void A_bad_script_line_is_reported_with_the_file()
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-setup-").FullName;
        var script = Path.Combine(dir, "s.txt");
        // The first line is valid, so the number in the message shows that lines are counted from
        // one.
        File.WriteAllText(script, "0 down 0 0\n1 jump 0 0\n");
        var setup = SetupResolver.Resolve(OptionParser.Parse(["--data-dir", dir, "--script", script]).Options!, out var message);
        Assert.Null(setup);
        Assert.Contains("line 2", message);
    }

    [Fact]
    public void A_good_setup_has_absolute_paths_and_a_parsed_script()
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-setup-").FullName;
        var script = Path.Combine(dir, "s.txt");
        File.WriteAllText(script, "0.5 down 0 0\n0.6 up 0 0\n");
        var shot = Path.Combine(dir, "sub", "shot.png");
        var setup = SetupResolver.Resolve(OptionParser.Parse(
            ["--data-dir", Path.Combine(dir, "data"), "--content", dir, "--script", script, "--screenshot", shot, "--at", "2"]).Options!, out var message);
        Assert.Null(message);
        Assert.NotNull(setup);
        Assert.True(Directory.Exists(setup.DataDirectory));
        Assert.True(Directory.Exists(Path.GetDirectoryName(shot)), "the screenshot's folder is made");
        Assert.Equal(2, setup.Script!.Events.Count);
        Assert.Equal(shot, setup.Screenshots.Single().File);
    }

    [Fact]
    public void Font_atlases_get_every_character_of_the_texts()
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-texts-").FullName;
        var good = Path.Combine(dir, "good.json");
        File.WriteAllText(good, """{ "rows": [ { "id": 1, "en": "Go!", "ru": "Ход", "zh": "开始" } ], "note": ["∞"] }""");
        var set = Codepoints.FromJsonFile(good);
        // The first argument is the set that must be contained, so extra characters are allowed.
        // The ∞ sits in an array outside rows, so strings must be found at different depths.
        Assert.Superset(new HashSet<int>("Go!Ход开始∞".EnumerateRunes().Select(r => r.Value)), set);
        Assert.DoesNotContain('1', set); // numbers are not texts

        var bad = Path.Combine(dir, "bad.json");
        File.WriteAllText(bad, "{ not json");
        var warnings = new List<string>();
        // Broken JSON gives an empty set and one warning instead of an exception; a missing file
        // gives an empty set too, even with no callback.
        Assert.Empty(Codepoints.FromJsonFile(bad, warnings.Add));
        Assert.Single(warnings);
        Assert.Empty(Codepoints.FromJsonFile(Path.Combine(dir, "absent.json")));
    }
}
