/*
 * Covers tween features beyond plain playback: waiting in a routine, playing backward,
 * whole-number values, jumps, and updating without allocating memory. The first four step a small
 * world and compare values or counts. The allocation test instead drives the clock and the tween
 * update directly through a helper, so that other work in a frame does not enter the measurement.
 */
using System.Collections;
using System.Numerics;

namespace Hexpop.Engine.Tests.Tweens;

public class TweenExtrasTests
{
    private sealed class Waiter : Component
    {
        public readonly List<int> ResumedAt = new();

        /// <summary>
        /// Yielding the tween itself suspends the routine until the tween is done; the frame number
        /// noted afterwards shows when it resumed.
        /// </summary>
        public IEnumerator WaitFor(Tween tween)
        {
            yield return tween;
            ResumedAt.Add(runtime.Time.frameCount);
        }
    }

    [Fact]
    public void A_routine_waiting_for_a_tween_resumes_once_it_is_done()
    {
        using var w = new TweenTestWorld();
        var waiter = w.Object.AddComponent<Waiter>();
        var tween = w.Transform.ScaleTo(2f, 0.3f);
        waiter.StartRoutine(waiter.WaitFor(tween));
        w.Steps(2, 0.1f);
        Assert.Empty(waiter.ResumedAt);
        // Steps past the tween's end in frame 3, leaving room for a resume in the following frame.
        w.Steps(3, 0.1f);
        Assert.Single(waiter.ResumedAt);
        Assert.InRange(waiter.ResumedAt[0], 3, 4); // the frame the tween ended, or the next
    }

    [Fact]
    public void Playing_backward_returns_to_the_start_and_fires_rewind_once()
    {
        using var w = new TweenTestWorld();
        var value = 0f;
        var rewinds = 0;
        var tween = w.Tweens.To(() => value, v => value = v, 10f, 1f).WithEase(Ease.Linear)
            .KeepAliveAfterComplete().OnRewind(() => rewinds++);
        w.Steps(10, 0.1f);
        Assert.Equal(10f, value);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive);

        tween.PlayBackward();
        w.Steps(5, 0.1f);
        Assert.Equal(5f, value, 3);
        // Five of these ten steps are enough to reach 0; the others show that the value stays
        // there and the rewind callback does not repeat.
        w.Steps(10, 0.1f);
        Assert.Equal(0f, value);
        Assert.Equal(1, rewinds);
        Assert.False(tween.IsPlaying);
    }

    [Theory]
    // Integer tweens count like a clock: 0 -> 10 over 1 s shows 3 from 0.3 s until 0.4 s.
    [InlineData(0.29f, 2)]
    [InlineData(0.31f, 3)]
    [InlineData(0.99f, 9)]
    [InlineData(1f, 10)]
    public void An_int_tween_steps_through_whole_values(float time, int expected)
    {
        using var w = new TweenTestWorld();
        // Starts outside the range of the tween, so a missing write cannot pass for a result.
        var value = -1;
        w.Tweens.To(() => 0, v => value = v, 10, 1f).WithEase(Ease.Linear);
        // A single step covers the whole time: 0.29 s gives 2.9, which is cut down to 2 and not
        // rounded to 3.
        w.Runtime.Step(time);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void A_jump_rises_by_its_power_and_lands_on_its_end()
    {
        using var w = new TweenTestWorld();
        w.Transform.localPosition = Vector2.Zero;
        var peak = float.MinValue;
        // One jump peaks at half its duration, and the fifth step of 0.1 s samples just that
        // moment; with steps that miss it, the measured peak would stay below 3.
        w.Transform.LocalJumpTo(new Vector2(4, 0), power: 3f, jumps: 1, duration: 1f).WithEase(Ease.Linear);
        for (var i = 0; i < 10; i++)
        {
            w.Runtime.Step(0.1f);
            peak = MathF.Max(peak, w.Transform.localPosition.Y);
        }
        Assert.Equal(3f, peak, 3);
        Assert.Equal(new Vector2(4, 0), w.Transform.localPosition);
    }

    [Fact]
    public void Hundreds_of_running_tweens_and_a_looping_sequence_allocate_nothing_per_frame()
    {
        using var w = new TweenTestWorld();
        var values = new float[300];
        for (var i = 0; i < values.Length; i++)
        {
            // The loop variable is shared by the closures of a for loop; this copy gives each
            // tween its own slot.
            var index = i;
            // A duration of 100 s keeps these tweens inside their first loop, while the sequence
            // below loops every 0.4 s and so crosses several loop borders during the measurement.
            w.Tweens.To(() => values[index], v => values[index] = v, 1f, 100f).WithLoops(-1, LoopMode.Yoyo);
        }
        for (var i = 0; i < 50; i++) w.Transform.ShakeRotation(100f, 10f);
        TweenCallback step = () => { };
        w.Tweens.CreateSequence()
            .Append(w.Transform.ScaleTo(2f, 0.2f)).Append(w.Transform.ScaleTo(1f, 0.2f))
            .InsertCallback(0.1f, step).WithLoops(-1);
        // Gets first-update work done before anything is measured.
        w.Steps(5, 0.1f);
        StepTweensOnly(w, 1f / 60f); // the first direct call pays one-off runtime set-up

        var perFrame = new List<long>();
        for (var i = 0; i < 100; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            StepTweensOnly(w, 1f / 60f);
            // The difference is taken before Add runs, so growth of the list falls outside the
            // measured span.
            perFrame.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // Comparing text makes a failure name the frames that allocated and their byte counts.
        Assert.Equal("", string.Join(",", perFrame.Select((b, i) => (b, i)).Where(x => x.b != 0).Select(x => $"{x.i}:{x.b}")));
    }

    /// <summary>
    /// Time has to advance first, because the update takes its frame length from the clock.
    /// </summary>
    private static void StepTweensOnly(TweenTestWorld w, float dt)
    {
        w.Runtime.Time.Advance(dt);
        w.Runtime.Tweens.Update();
    }
}
