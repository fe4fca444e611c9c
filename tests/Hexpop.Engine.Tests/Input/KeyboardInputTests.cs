/*
 * Checks how SetKey calls made between steps turn into the state that GetKey, GetKeyDown and
 * GetKeyUp report after a Step. Down and up are edges that last for one step, while held lasts
 * until release.
 */
namespace Hexpop.Engine.Tests.Input;

public class KeyboardInputTests
{
    [Fact]
    public void A_held_key_goes_down_on_its_first_step_only_and_up_on_the_step_after_release()
    {
        using var runtime = new Runtime();
        var input = runtime.Input;
        var seen = new List<(bool held, bool down, bool up)>();
        void Step()
        {
            runtime.Step(1 / 60f);
            // Sampled right after Step, so each entry is the state seen during that step.
            seen.Add((input.GetKey(KeyCode.F), input.GetKeyDown(KeyCode.F), input.GetKeyUp(KeyCode.F)));
        }

        Step();
        input.SetKey(KeyCode.F, true);
        Step();
        Step();
        input.SetKey(KeyCode.F, false);
        Step();
        Step();

        // In order: idle, pressed, still held, released, idle again.
        Assert.Equal([(false, false, false), (true, true, false), (true, false, false), (false, false, true), (false, false, false)], seen);
        Assert.False(input.GetKey(KeyCode.G));
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_releasing_all_clears_every_held_key()
    {
        using var runtime = new Runtime();
        var input = runtime.Input;
        // An undefined key value and None must be dropped without an exception and without
        // disturbing real keys.
        input.SetKey((KeyCode)999, true);
        input.SetKey(KeyCode.None, true);
        input.SetKey(KeyCode.A, true);
        input.SetKey(KeyCode.F12, true);
        runtime.Step(1 / 60f);
        Assert.False(input.GetKey((KeyCode)999));
        Assert.False(input.GetKey(KeyCode.None));
        Assert.True(input.GetKey(KeyCode.A) && input.GetKey(KeyCode.F12));

        input.ReleaseAllKeys();
        runtime.Step(1 / 60f);
        // Releasing all keys still yields an up edge for each on the next step.
        Assert.True(input.GetKeyUp(KeyCode.A) && input.GetKeyUp(KeyCode.F12));
    }
}
