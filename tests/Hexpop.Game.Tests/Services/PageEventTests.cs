/*
 * Guards the names and delivery of page analytics events. The names that PageEvents builds are
 * compared with a text file kept beside this source, and PagePoint calls are followed to a
 * recording sink to check kind, text, status and parameters. Sinks belong to a runtime, so each
 * delivery test makes its own world and sets or records a sink there. Unknown names and failing
 * sinks may only cause warnings.
 */
using System.Runtime.CompilerServices;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Services;

public class PageEventTests
{
    /// <summary>
    /// The compiler fills in the path of this source file, so the list is read from the source
    /// folder, not the build output, and must still be there when the tests run. Empty lines are
    /// skipped.
    /// </summary>
    private static string[] ExpectedNames([CallerFilePath] string here = "") =>
        File.ReadAllLines(Path.Combine(Path.GetDirectoryName(here)!, "PageEventNames.txt"))
            .Where(static l => l.Length > 0).ToArray();

    [Fact]
    public void The_vocabulary_builds_exactly_the_listed_page_event_names()
    {
        var expected = ExpectedNames();
        var built = PageEvents.All.Select(static e => e.Name).ToArray();

        // A fixed count, so that names cannot vanish from the file and the code together
        // unnoticed. Adding or removing an event means changing this number too.
        Assert.Equal(136, expected.Length);
        Assert.Equal(built.Length, built.Distinct().Count());
        // Both sides are sorted by ordinal value because only the set of names matters, not the
        // order of declaration.
        Assert.Equal(expected.OrderBy(static n => n, StringComparer.Ordinal), built.OrderBy(static n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void Names_the_screens_build_beyond_the_list_are_known_too()
    {
        var listed = ExpectedNames();
        // Extra must not overlap the file, so a name added to the list has to be taken out of
        // Extra.
        Assert.All(PageEvents.Extra, e => Assert.DoesNotContain(e.Name, listed));
        Assert.All(PageEvents.Extra, e => Assert.True(PageEvents.IsKnown(e.Name)));
        Assert.True(PageEvents.IsKnown("Click_gamecontentlightning"));
        Assert.False(PageEvents.IsKnown("Click_gamecontentbombs"));
    }

    /// <summary>
    /// The parts are joined as given, with no separator or spelling change: "Show_" + "no_ads" +
    /// "window" + "show" gives "Show_no_adswindowshow".
    /// </summary>
    [Theory]
    [InlineData("Show_", "no_ads", "window", "show", "Show_no_adswindowshow")]
    [InlineData("Click_", "game_end_daily", "content", "back_to_daily_challenge", "Click_game_end_dailycontentback_to_daily_challenge")]
    [InlineData("Task_", "enterinterstial", "content", "paly", "Task_enterinterstialcontentpaly")]
    public void A_name_is_prefix_page_container_and_action_with_nothing_between(string prefix, string page, string container,
        string action, string expected) =>
        Assert.Equal(expected, PageEvents.BuildName(prefix, page, container, action));

    [Fact]
    public void Points_reach_the_sink_with_their_parameters_status_and_the_text_0()
    {
        using var world = new TestWorld();
        var sink = Analytics.Record(world.Runtime);

        PagePoint.Click("sign", "content", "claim", ("day", "3"));
        // The number before the parameters is the status. The parameters must keep the order in
        // which they are passed.
        PagePoint.Task("game_end_daily", "content", "time", 1, ("time", "01:05"), ("level", "202406014"));
        PagePoint.Show("intro", "window", "show");

        var events = sink.Events;
        Assert.Equal(["Click_signcontentclaim", "Task_game_end_dailycontenttime", "Show_introwindowshow"], events.Select(e => e.Name));
        Assert.All(events, e => Assert.Equal(AnalyticsEventKind.Page, e.Kind));
        Assert.All(events, e => Assert.Equal("0", e.Text));
        Assert.Equal("3", events[0]["day"]);
        Assert.Equal(1, events[1].Status);
        Assert.Equal(["time", "level"], events[1].Keys);
        Assert.Empty(events[2].Values);
        // Unknown names cause a warning, so this also shows that all three names are in the
        // vocabulary.
        Assert.Empty(world.Warnings);
    }

    [Fact]
    public void A_name_outside_the_vocabulary_is_still_sent_but_warned_about()
    {
        using var world = new TestWorld();
        var sink = Analytics.Record(world.Runtime);
        // One letter more than the known action "show" is enough to make the name unknown.
        PagePoint.Show("sign", "window", "shown");
        Assert.Equal("Show_signwindowshown", Assert.Single(sink.Events).Name);
        Assert.Contains(world.Warnings, w => w.Contains("Show_signwindowshown"));
    }

    [Fact]
    public void A_failing_sink_never_reaches_the_screen_and_no_sink_means_nothing_happens()
    {
        using var world = new TestWorld();
        // Runs before a sink is set, and passes simply by not throwing.
        PagePoint.Show("intro", "window", "show");   // the null sink
        Analytics.SetSink(world.Runtime, new ThrowingSink());
        PagePoint.Show("intro", "window", "show");
        // The sink's exception becomes a warning that names the event.
        Assert.Contains(world.Warnings, w => w.Contains("Show_introwindowshow"));
    }

    private sealed class ThrowingSink : IAnalyticsSink
    {
        public void Send(AnalyticsEvent analyticsEvent) => throw new IOException("offline");
    }

    [Fact]
    public void List_helpers_read_the_first_dictionary()
    {
        using var world = new TestWorld();
        Assert.Equal(0, PageEvents.ReturnValue(null));
        // A dictionary without a usable entry counts as 0, just like a null list.
        Assert.Equal(0, PageEvents.ReturnValue([new Dictionary<string, object>()]));
        // The number is read from the text "7"; the later entry x does not affect it.
        Assert.Equal(7, PageEvents.ReturnValue(PageEvents.Params(("level", "7"), ("x", 1))));
        Assert.Equal("", PageEvents.GetArrListInfo(null));
        Assert.Equal("Params:  key:day  value:3  key:from  value:1", PageEvents.GetArrListInfo(PageEvents.Params(("day", "3"), ("from", 1))));
        Assert.Null(PageEvents.SetLevelId(""));
        Assert.Equal("12", PageEvents.SetLevelId("12")![0]["level_id"]);
        // SetLevelId also stores the id in the preferences, besides returning it as a parameter
        // list.
        Assert.Equal("12", world.Runtime.Preferences.GetString("level_id", ""));
    }
}
