/*
 * Walks through the rating window: choosing stars, the advice panel for fewer than five, the
 * thanks panel, and the ways out. The nested Prompt boots a MapWorld, starts recording analytics,
 * opens the window with a play count and taps its controls through the pointer. Tests then read
 * the visible panels and the recorded events, whose names Show and Click build from a page and an
 * action. Star indexes and playScore count from 0, while the grade that is sent counts from 1.
 */
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.HomeScreens.Rating;

public class RatingPromptTests
{
    private static string Show(string page) => PageEvents.BuildName(PageEvents.ShowPrefix, page, "window", "show");

    private static string Click(string page, string action) => PageEvents.BuildName(PageEvents.ClickPrefix, page, "content", action);

    /// <summary>
    /// Owns the booted game, so each test holds it in a using. The world field is initialised
    /// before the constructor body runs, which lets the constructor use it straight away.
    /// </summary>
    private sealed class Prompt : IDisposable
    {
        public readonly MapWorld world = new();
        public readonly RecordingAnalyticsSink events;
        public readonly EvaluateGameWIndow window;

        /// <summary>
        /// The play count is an object so that a test can also pass something that is not a number.
        /// </summary>
        public Prompt(object playCount)
        {
            // Recording has to start before OpenWindow, or the show event of the opening would be
            // missed.
            events = Analytics.Record(world.Runtime);
            window = world.Windows.GetEvaluateGameWIndow()!;
            world.Runtime.Run(() => window.OpenWindow([playCount]));
            world.Game.Step(20);
        }

        public void Tap(Component c)
        {
            world.Pointer.Click(c.gameObject);
            world.Game.Step(2);
        }

        /// <summary>
        /// The index counts from 0, so Star(4) taps the fifth star.
        /// </summary>
        public void Star(int i) => Tap(window.stars[i].btn_Star!);

        public IEnumerable<bool> Lit => window.stars.Select(s => s.image_Liang!.activeSelf);

        public void Dispose() => world.Dispose();
    }

    [Fact]
    public void Submit_waits_for_a_star_and_the_last_star_chosen_sets_the_grade()
    {
        using var p = new Prompt(-1);
        Assert.True(p.window.IsOpen);
        Assert.Equal(-1, p.window.nowPlayCount);
        Assert.Equal(-1, p.events.Last(Show("judge"))!["level_account"]);
        Assert.Equal("Enjoying Hexpop?", p.window.txt_EnjouTitle!.text);

        // Submitting with no star chosen must change nothing: the first panel stays and no grade
        // is sent.
        p.Tap(p.window.btn_EnjoySubmit!);
        Assert.True(p.window.EnjoyPanel!.activeSelf);
        Assert.DoesNotContain(Click("judge", "grade"), p.events.Names);

        p.Star(4);
        // The later, lower choice replaces the earlier one: after Star(4) and Star(1) the score is
        // 1 and only stars 0 and 1 are lit.
        p.Star(1);
        Assert.Equal([true, true, false, false, false], p.Lit);
        Assert.Equal(1, p.window.playScore);
        Assert.True(p.window.btn_EnjoySubmit!.interactable);
    }

    [Fact]
    public void Fewer_than_five_stars_ask_for_advice_which_goes_only_into_the_message_event()
    {
        using var p = new Prompt(12);
        p.Star(2);
        p.Tap(p.window.btn_EnjoySubmit!);
        Assert.False(p.window.EnjoyPanel!.activeSelf);
        Assert.True(p.window.MessagePanel!.activeSelf);
        Assert.Equal(12, p.events.Last(Show("message_box"))!["level_account"]);
        // Star(2) sets playScore to 2, which is sent as grade 3.
        Assert.Equal(3, p.events.Last(Click("judge", "grade"))!["grade"]);

        // The field is tapped first so that it has the focus when the text is typed.
        p.Tap(p.window.input!);
        p.world.Runtime.Ui.TypeText("More levels");
        p.world.Game.Step(2);
        Assert.Equal("More levels", p.window.playerAdvice);

        p.Tap(p.window.btn_MessageSubMit!);
        Assert.True(p.window.ThankPanel!.activeSelf);
        Assert.False(p.window.MessagePanel.activeSelf);
        Assert.Equal("More levels", p.events.Last(Click("message_box", "message"))!["message"]);

        p.Tap(p.window.btn_ThankBack!);
        Assert.False(p.window.IsOpen);
        // This level_account is not the play count, which is 12 here. It is 1 after the advice
        // panel and 0 in the five-star test, where that panel is skipped.
        Assert.Equal(1, p.events.Last(Show("thanks"))!["level_account"]);
    }

    [Fact]
    public void Five_stars_go_straight_to_the_thanks_and_never_show_the_advice_panel()
    {
        using var p = new Prompt(3);
        p.Star(4);
        p.Tap(p.window.btn_EnjoySubmit!);
        Assert.True(p.window.ThankPanel!.activeSelf);
        Assert.False(p.window.MessagePanel!.activeSelf);
        Assert.DoesNotContain(Show("message_box"), p.events.Names);
        Assert.Equal(5, p.events.Last(Click("judge", "grade"))!["grade"]);
        p.Tap(p.window.btn_ThankBack!);
        Assert.Equal(0, p.events.Last(Show("thanks"))!["level_account"]);
    }

    [Fact]
    public void Not_now_without_a_star_sends_grade_0_then_an_empty_grade_event_and_closes()
    {
        using var p = new Prompt(-1);
        p.Tap(p.window.btn_NotNow!);
        Assert.False(p.window.IsOpen);
        var grades = p.events.Events.Where(e => e.Name == Click("judge", "grade")).ToList();
        Assert.Equal(2, grades.Count);
        // Without a star playScore is still -1, so the grade comes out as -1 + 1 = 0.
        Assert.Equal(0, grades[0]["grade"]);
        Assert.Empty(grades[1].Values);
        Assert.Contains(EvaluateGameWIndow.ClickSound, p.world.Game.Sounds);
    }

    [Fact]
    public void Back_from_the_advice_closes_and_a_new_opening_starts_over()
    {
        using var p = new Prompt(5);
        p.Star(0);
        p.Tap(p.window.btn_EnjoySubmit!);
        p.Tap(p.window.input!);
        p.world.Runtime.Ui.TypeText("hard");
        p.world.Game.Step(2);
        p.Tap(p.window.btn_MessageBack!);
        Assert.False(p.window.IsOpen);
        // Leaving by the back button still sends the text typed so far.
        Assert.Equal("hard", p.events.Last(Click("message_box", "back"))!["message"]);

        // The same window object is opened again, so whatever the first visit left in its panels,
        // stars, score and text must be reset by the opening.
        p.world.Runtime.Run(() => p.window.OpenWindow([6]));
        p.world.Game.Step(20);
        Assert.True(p.window.EnjoyPanel!.activeSelf);
        Assert.False(p.window.MessagePanel!.activeSelf);
        Assert.False(p.window.ThankPanel!.activeSelf);
        Assert.All(p.Lit, Assert.False);
        Assert.Equal(-1, p.window.playScore);
        Assert.False(p.window.btn_EnjoySubmit!.interactable);
        Assert.Equal("", p.window.input!.text);
        Assert.Equal("", p.window.playerAdvice);
        Assert.Equal(6, p.window.nowPlayCount);
    }

    [Fact]
    public void A_play_count_that_is_not_a_number_is_logged_and_sends_no_show_event()
    {
        // A bad play count must not stop the window from opening; it costs only the show event and
        // leaves an error in the log.
        using var p = new Prompt("seven");
        Assert.True(p.window.IsOpen);
        Assert.DoesNotContain(Show("judge"), p.events.Names);
        Assert.Contains(p.world.Game.Errors, e => e.Contains("play count"));
    }
}
