/*
 * Checks the runtime's optional phase callback by setting it for one step, comparing the names it
 * hears, and clearing it again.
 */
namespace Hexpop.Engine.Tests.Core;

public class PhaseTimingTests
{
    [Fact]
    public void A_timed_step_reports_every_phase_in_frame_order_and_an_untimed_one_reports_nothing()
    {
        using var world = new World();
        world.Step();
        var heard = new List<(string name, long ticks)>();
        world.Runtime.PhaseTimed = (name, ticks) => heard.Add((name, ticks));
        world.Step();

        // "destroys" and "input" come twice in a step, so a listener can't use the name as a
        // unique key.
        Assert.Equal(new[] { "input", "first-frame steps", "updates", "routines", "scene loads", "content loads",
            "main-thread work", "tweens", "physics", "late updates", "audio", "destroys", "end of frame", "destroys", "input" },
            heard.Select(h => h.name));
        Assert.All(heard, h => Assert.True(h.ticks >= 0));

        world.Runtime.PhaseTimed = null;
        world.Step();
        // Still the 15 entries of the one timed step.
        Assert.Equal(15, heard.Count);
    }
}
