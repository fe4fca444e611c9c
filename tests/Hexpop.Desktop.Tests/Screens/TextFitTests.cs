/*
 * Starts a game for each language and window height, opens the states listed by WindowStates, and
 * collects the texts that TextFit.Check finds too big for their rectangles. The work runs on
 * TestWindow's thread and comes back as plain strings, so the assertion runs after the game is
 * disposed. A second test gives the checker six hand-made labels to show which ones it reports.
 * Order matters in Run: the game must be in a level before the events are installed, and the
 * events must be in place before the states are opened.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Desktop.Tests.Screens;

/// <summary>
/// In each language, every window and page of the game, opened through the registry in its longest state:
/// each visible text, laid out with the real font at its fitted size, fits its rectangle.
/// </summary>
[Collection(WindowCollection.Name)]
public class TextFitTests
{
    // A tall and a short window: full-screen windows stretch to the canvas, popups keep their size.
    public static TheoryData<string, int> Cases()
    {
        var data = new TheoryData<string, int>();
        // Four languages times two heights give eight cases, and each starts its own game.
        foreach (var culture in new[] { "en-US", "ru-RU", "zh-CN", "pt-BR" })
            foreach (var height in new[] { 960, 720 }) data.Add(culture, height);
        return data;
    }

    [FontsTheory]
    [MemberData(nameof(Cases))]
    public void Every_text_of_every_window_fits_its_box(string culture, int height)
    {
        var failures = TestWindow.Thread.Invoke(() => Run(culture, height));
        Assert.True(failures.Count == 0, $"{failures.Count} texts do not fit in {culture} at 540x{height}:\n" + string.Join("\n", failures));
    }

    [FontsFact]
    public void The_check_reports_a_text_too_big_for_its_box_unless_it_may_overflow_or_shrinks_to_fit()
    {
        var reports = TestWindow.Thread.Invoke(() =>
        {
            using var fonts = new Hexpop.Desktop.Rendering.FontSet(FontsFactAttribute.Latin, FontsFactAttribute.Cjk, [], new Hexpop.Engine.Log());
            fonts.EnsureScale(0.5f);
            var measurer = new Hexpop.Desktop.Rendering.FontTextMeasurer(fonts);
            using var runtime = new Hexpop.Engine.Runtime(new Hexpop.Engine.RuntimeOptions());
            runtime.Ui.TextMeasurer = measurer;
            var root = new Hexpop.Engine.GameObject(runtime, "Window");
            root.AddComponent<Hexpop.Engine.Canvas>();
            // The labels share a height of 60 and a font size of 40, so they differ only in text,
            // width and overflow settings.
            Hexpop.Engine.Text Label(string name, string text, float width)
            {
                var go = new Hexpop.Engine.GameObject(runtime, name, root.transform);
                go.transform.sizeDelta = new System.Numerics.Vector2(width, 60f);
                var label = go.AddComponent<Hexpop.Engine.Text>();
                label.text = text;
                label.fontSize = 40f;
                return label;
            }
            Label("tall", "Добро пожаловать в ежедневные испытания", 400f);           // three lines in one line's height
            Label("cut", "Подтвердить", 150f);                                          // one word, wider than the box
            Label("spills", "Восхождение", 150f).wrap = false;
            // Check passes over a text with mayOverflow before measuring it, so the narrow box
            // does not count here.
            Label("flying", "Восхождение", 150f).mayOverflow = true;
            Label("shrinks", "Восхождение на башню", 400f).ShrinkToFit(0.7f).wrap = false; // fits at about 35
            Label("fits", "Башня", 400f);
            // Check is a lazy iterator: ToList has to run it here, while the fonts and the runtime
            // are still alive.
            return TextFit.Check(root, "Window", "ru-RU", measurer).ToList();
        });
        Assert.Equal(["tall", "cut", "spills"], reports.Select(r => r.TextId));
        Assert.All(reports, r => Assert.True(r.Needed.X > r.Given.X || r.Needed.Y > r.Given.Y, r.ToString()));
        Assert.Contains("Window / cut / ru-RU: needs ", reports[1].ToString());
    }

    private static List<string> Run(string culture, int height)
    {
        using var game = new GameOnScreen(culture, 540, height).UntilInLevel();
        var ui = UIManager.Instance!;
        var found = new List<TextFit.Failure>();
        var problems = new List<string>();
        var level = ui.GetVirozuDuzizarWindow()!;
        WindowStates.InstallEvents();
        found.AddRange(TextFit.Check(level.gameObject, "VirozuDuzizarWindow(level 1)", culture, game.Measurer));

        foreach (var state in WindowStates.All(level.BubbleGame))
        {
            var window = state.Window(ui);
            if (window is null) { problems.Add($"{state.Name}: the registry gave no window"); continue; }
            try
            {
                window.OpenWindow(state.Args!);
                game.Step(state.Seconds);
                // AddRange runs the lazy check at once, so the texts are measured while the window
                // is still open.
                found.AddRange(TextFit.Check(window.gameObject, state.Name, culture, game.Measurer));
                window.ClsoeWindowMute();
                game.Step(0.3f);
            }
            catch (Exception ex)
            {
                // A window that throws becomes one line of the result: the test still fails, but
                // the remaining states are checked too.
                problems.Add($"{state.Name}: {ex.GetType().Name}: {ex.Message}");
            }
        }
        // A shadow copy (drawn first) fails with its label: one line for both, the label's.
        found.Reverse();
        // The key leaves out TextId, because a shadow and its label have different paths.
        // DistinctBy keeps the first of equal entries, which after the reversal is the label:
        // shadow, label becomes label, shadow, then label alone. The second Reverse restores the
        // order in which the windows were opened.
        return found.DistinctBy(f => (f.Window, f.Text, f.Needed, f.Given)).Reverse().Select(f => f.ToString()).Concat(problems).ToList();
    }
}
