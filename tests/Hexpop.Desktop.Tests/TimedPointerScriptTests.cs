/*
 * Checks the text format of timed pointer scripts and their replay. Parse gives a script or an
 * error naming the line, and Advance, called with growing times, applies the events that are due
 * to Held and Position.
 */
using System.Numerics;
using Hexpop.Desktop.Options;

namespace Hexpop.Desktop.Tests;

public class PointerScriptTests
{
    [Theory]
    [InlineData("1 tap 0 0", "line 1")]
    [InlineData("# fine\n\n0.5 down 1 2\n0.6 move 3", "line 4")]
    [InlineData("x down 0 0", "line 1")]
    [InlineData("-1 down 0 0", "line 1")]
    public void Bad_lines_are_named(string text, string where)
    {
        Assert.Null(TimedPointerScript.Parse(text, out var error));
        Assert.StartsWith(where, error);
    }

    [Fact]
    public void A_click_within_one_frame_still_shows_down_then_up()
    {
        var script = TimedPointerScript.Parse("# aim and shoot\n0.10 down 10 -20\n0.11 move 30 40  # drag\n0.12 up 30 40\n", out var error)!;
        Assert.Null(error);
        Assert.Equal(3, script.Events.Count);

        Assert.False(script.Advance(0.05f));
        // All three events are due by 0.167, but the release waits for the next call; otherwise
        // the press would never be seen.
        Assert.True(script.Advance(1f / 6f));
        Assert.True(script.Held);
        Assert.Equal(new Vector2(30, 40), script.Position);

        Assert.True(script.Advance(1f / 6f + 1f / 60f));
        Assert.False(script.Held);
    }

    [Fact]
    public void Events_are_replayed_in_time_order_keeping_file_order_for_ties()
    {
        var script = TimedPointerScript.Parse("2 up 5 5\n1 down 1 1\n1 move 2 2", out _)!;
        Assert.Equal([PointerAction.Down, PointerAction.Move, PointerAction.Up], script.Events.Select(e => e.Action));
        // Falls between the tied events at 1 and the release at 2; with the tie reversed the
        // position would be (1, 1).
        script.Advance(1.5f);
        Assert.Equal((true, new Vector2(2, 2)), (script.Held, script.Position));
    }
}
