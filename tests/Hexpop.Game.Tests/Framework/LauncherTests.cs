/*
 * Follows the launcher from its first frame until the game scene is active, or until startup stops
 * with a message. The timing tests give BootedGame a chosen scene load time and sample the
 * progress bar each frame through Run. The failure tests build a temporary content folder with one
 * config file left out or replaced, and hand it to AssertLauncherStops, which boots on it, checks
 * the reported problem and deletes the folder.
 */
using Hexpop.Game.AppRoot;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

public class LauncherTests
{
    /// <summary>
    /// One frame of the bar, with time counted in seconds from the moment the launcher was shown.
    /// </summary>
    private sealed record Sample(float time, float fill, bool inGame);

    // Records the bar's fill every frame until the game scene is active (or the budget runs out).
    private static List<Sample> Run(BootedGame game, float maxSeconds)
    {
        var samples = new List<Sample>();
        var bar = game.App!.img_Progress!;
        // The condition is tested before each step, so the frame that activates the game scene is
        // still recorded, as the last sample. If the budget runs out no sample has inGame set, and
        // the callers' First(s => s.inGame) throws.
        for (var i = 0; i < maxSeconds * 60 && !game.InGame; i++)
        {
            game.Step();
            samples.Add(new Sample((float)(game.Runtime.Time.time - game.LauncherShown), bar.fillAmount, game.InGame));
        }
        return samples;
    }

    [Fact]
    public void A_fast_load_cuts_the_timed_bar_and_fills_it_in_015_s_before_the_scene_activates()
    {
        using var game = new BootedGame(sceneLoadSeconds: 0.1f);
        var samples = Run(game, 3f);
        var activated = samples.First(s => s.inGame).time;
        Assert.InRange(activated, 0.2f, 0.6f);
        var full = samples.First(s => s.fill >= 1f).time;
        Assert.True(full <= activated);
        // The final fill takes 0.15 s from where the cut left the bar, well short of 0.8.
        var cut = samples.Last(s => s.time <= full - 0.15f + 1e-3f);
        // The cut is taken as the last sample at least 0.15 s before the bar was full; with full
        // at 0.40 s that is the last one up to 0.251 s. The extra 0.001 absorbs float rounding.
        Assert.True(cut.fill < 0.8f);
    }

    [Fact]
    public void A_slow_load_holds_the_bar_at_08_after_2_s_until_the_scene_is_loaded()
    {
        using var game = new BootedGame(sceneLoadSeconds: 5f);
        var samples = Run(game, 8f);
        var at1 = samples.First(s => s.time >= 1f);
        Assert.InRange(at1.fill, 0.3f, 0.79f);
        // The window starts slightly after 2 s so the frame that reaches 0.8 is not judged, and
        // ends before the 5 s load completes.
        Assert.All(samples.Where(s => s.time is > 2.05f and < 5f), s => Assert.Equal(0.8f, s.fill, 3));
        Assert.All(samples.Where(s => s.time < 5f), s => Assert.False(s.inGame));
        var activated = samples.First(s => s.inGame).time;
        // The 5 s load plus the 0.15 s final fill gives about 5.15 s, and the upper bound leaves
        // room for some frames of delay.
        Assert.InRange(activated, 5.1f, 5.5f);
    }

    /// <summary>
    /// Copies the shipped config folder into a fresh temporary one. The file whose name without
    /// extension equals missing is left out, or written with the replacement text if one is given.
    /// The caller owns the returned folder and must delete it.
    /// </summary>
    private static string ContentWithout(string missing, string? replacement = null)
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hexpop-content-" + Guid.NewGuid().ToString("N"));
        var config = System.IO.Path.Combine(folder, "config");
        Directory.CreateDirectory(config);
        foreach (var file in Directory.GetFiles(System.IO.Path.Combine(BootedGame.ShippedContent(), "config")))
        {
            var name = System.IO.Path.GetFileNameWithoutExtension(file);
            if (name != missing) File.Copy(file, System.IO.Path.Combine(config, System.IO.Path.GetFileName(file)));
            else if (replacement is not null) File.WriteAllText(System.IO.Path.Combine(config, name + ".json"), replacement);
        }
        return folder;
    }

    [Theory]
    [InlineData("DataConfig", null, App.StartupProblem.ConfigurationMissing)]
    [InlineData("DataConfig", "{ not json", App.StartupProblem.ConfigurationMissing)]
    [InlineData("LocalizationConfig", null, App.StartupProblem.TextsMissing)]
    [InlineData("LocalizationConfig", "{ \"table\": [] }", App.StartupProblem.TextsMissing)]
    public void Missing_configuration_or_texts_keep_the_launcher_with_a_message(string missing, string? replacement, App.StartupProblem expected) =>
        AssertLauncherStops(ContentWithout(missing, replacement), expected);

    [Theory]
    [InlineData("empty")]
    [InlineData("null")]
    [InlineData("absent")]
    public void A_level_table_without_level_1_stops_on_the_launcher_like_a_missing_configuration(string levels)
    {
        // Starts from the shipped document and damages just the level table, so the rest of the
        // configuration stays valid and cannot be the cause of the stop.
        var shipped = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(System.IO.Path.Combine(BootedGame.ShippedContent(), "config", "DataConfig.json")))!;
        var table = shipped["smallGameCFG"]!.AsObject();
        // "null" blanks the first entry and keeps the others, so a table that still has levels
        // must also be refused when its first one is unusable.
        if (levels == "empty") table["bubbleLevelnfo"] = new System.Text.Json.Nodes.JsonArray();
        else if (levels == "null") table["bubbleLevelnfo"]!.AsArray()[0] = null;
        else table.Remove("bubbleLevelnfo");
        AssertLauncherStops(ContentWithout("DataConfig", shipped.ToJsonString()), App.StartupProblem.ConfigurationMissing);
    }

    private static void AssertLauncherStops(string content, App.StartupProblem expected)
    {
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the content folder it was booted on.
            using var game = new BootedGame(content);
            game.Runtime.StepSeconds(3f);
            var app = game.App!;
            Assert.NotNull(app);
            Assert.Equal(expected, app.problem);
            // A null handle shows that the scene load was never begun, which separates this stop
            // from a load that failed.
            Assert.Null(app.sceneLoadHandle);
            Assert.False(game.InGame);
            Assert.True(app.txt_Message!.gameObject.activeInHierarchy);
            Assert.Contains("could not be loaded", app.txt_Message.text);
            Assert.NotNull(GameManager.Instance);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void A_scene_that_fails_to_load_leaves_the_launcher_with_a_message()
    {
        // Booting is skipped and the launcher scene alone is registered here, so the launcher's
        // own load of the game scene has nothing to find and fails.
        using var game = new BootedGame(boot: false);
        game.Runtime.Run(() =>
        {
            game.Runtime.Scenes.Register(LauncherScene.Address, LauncherScene.Build);
            game.Runtime.Scenes.LoadSceneAsync(LauncherScene.Address);
        });
        game.Runtime.StepSeconds(1f);
        var app = game.App!;
        Assert.Equal(App.StartupProblem.SceneFailed, app.problem);
        // Both flags must be false, so the launcher neither goes on with its progress nor counts
        // the load as finished.
        Assert.False(app.startProcess);
        Assert.False(app.isLoadEnd);
        Assert.True(app.txt_Message!.gameObject.activeInHierarchy);
    }
}
