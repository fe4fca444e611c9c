using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Desktop.Tests.Screens;

/// <summary>
/// Pictures of the screens players see most, in every language and at a tall and a short window, for a person
/// to look at: set HEXPOP_SCREENSHOTS to a folder to take them (the run only checks that each was written).
/// </summary>
[Collection(WindowCollection.Name)]
public class ScreenshotTests
{
    internal static readonly string? Folder = Environment.GetEnvironmentVariable("HEXPOP_SCREENSHOTS");

    public static TheoryData<string, int> Cases() => TextFitTests.Cases();

    private static readonly string[] Shown =
        ["BubbleSettingWindow", "BubbleToolPurchaseWindow(Bomb)", "GetBubbleWindow", "NoStepRequireWindow", "BubbleFreeGoldWindow",
         "BubbleWinGameWindow", "BubbleFailGameWindow"];

    [ScreenshotsTheory]
    [MemberData(nameof(Cases))]
    public void Screens_are_pictured(string culture, int height)
    {
        Directory.CreateDirectory(Folder!);
        var written = TestWindow.Thread.Invoke(() =>
        {
            RenderHarness.ResizeHere(540, height);
            try { return Take(culture, height); }
            finally { RenderHarness.ResizeHere(TestWindow.Width, TestWindow.Height); }
        });
        Assert.All(written, file => Assert.True(File.Exists(file), file));
    }

    private static List<string> Take(string culture, int height)
    {
        var files = new List<string>();
        string Shot(GameOnScreen game, string what)
        {
            var file = Path.Combine(Folder!, $"{culture[..2]}-{height}-{what}.png");
            game.Screenshot(file);
            files.Add(file);
            return file;
        }
        using var game = new GameOnScreen(culture, 540, height).UntilInLevel();
        Shot(game, "level1-tip");
        var ui = UIManager.Instance!;
        var level = ui.GetVirozuDuzizarWindow()!;
        var states = WindowStates.All(level.BubbleGame).ToList();
        void Popup(WindowStates.State state)
        {
            var window = state.Window(ui)!;
            window.OpenWindow(state.Args!);
            game.Step(state.Seconds);
            CloseAds(game);
            Shot(game, state.Name.Replace("(", "-").Replace(")", ""));
            // As the player closes it: a window may hide more than its main content.
            window.CloseWindow();
            game.Step(0.3f);
        }
        foreach (var state in states.Where(s => Shown.Contains(s.Name))) Popup(state);
        // Leaving the level shows the map, after an interstitial the player closes.
        level.ClsoeWindowMute();
        var map = ui.GetBubbleSelectLevelWindow()!;
        map.OpenWindow([]);
        game.Step(2f);
        CloseAds(game);
        Shot(game, "map");
        Popup(states.Single(s => s.Name == "BubbleLevelChooseInfoWindow"));
        return files;
    }

    // An interstitial shows at the end of a level; the player closes it to see what lies under it.
    private static void CloseAds(GameOnScreen game)
    {
        var closes = game.Runtime.Scenes.FindObjectsOfType<Hexpop.Engine.Button>().Where(b => b.gameObject.name == "Close" && b.gameObject.activeInHierarchy).ToList();
        foreach (var close in closes) new Hexpop.Engine.PointerScript(game.Runtime).Click(close.gameObject);
        if (closes.Count > 0) game.Step(1f);
    }
}
