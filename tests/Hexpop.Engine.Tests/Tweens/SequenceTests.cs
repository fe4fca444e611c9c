/*
 * Pins the timeline of a sequence: where appended, joined and inserted items land, in which frame
 * and order callbacks fire, and how loops, nesting, killing and completing act on what the
 * sequence holds. The tests build a sequence, step the world by fixed frame lengths and compare
 * values or recorded events. A recorded event reads name@frame, with the first step being frame 1,
 * so one string covers both order and timing.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.Tweens;

public class SequenceTests
{
    [Theory]
    // Frame length, then the frame each step lands in: steps at 0, 0.25 (twice, added in that order), 0.3 and the end (0.5).
    [InlineData(0.1f, "a@1 b@3 c@3 d@3 end@5 complete@5")]
    [InlineData(0.05f, "a@1 b@5 c@5 d@6 end@10 complete@10")]
    [InlineData(1f, "a@1 b@1 c@1 d@1 end@1 complete@1")]
    public void Inserted_callbacks_fire_at_their_frames_in_time_then_insertion_order(float dt, string expected)
    {
        using var w = new TweenTestWorld();
        // Items are inserted out of time order on purpose. The latest insert, at 0.3, sets the
        // end, so the interval reaches from 0.3 to 0.5 and "end" lands at 0.5.
        var sequence = w.Tweens.CreateSequence()
            .InsertCallback(0.3f, w.Record("d"))
            .InsertCallback(0.25f, w.Record("b"))
            .InsertCallback(0f, w.Record("a"))
            .InsertCallback(0.25f, w.Record("c"))
            .AppendInterval(0.2f)
            .AppendCallback(w.Record("end"))
            .OnComplete(w.Record("complete"));
        // Twelve steps run past the end at all three frame lengths, so a callback that fired twice
        // would show in the string.
        w.Steps(12, dt);
        Assert.Equal(expected, string.Join(" ", w.Events));
        Assert.Equal(0.5f, sequence.Duration, 5);
    }

    [Fact]
    public void Tweens_are_brought_to_a_step_time_before_its_callback_runs()
    {
        using var w = new TweenTestWorld();
        var seen = new List<Vector2>();
        w.Tweens.CreateSequence()
            .Append(w.Transform.LocalMoveTo(new Vector2(1, 0), 0.2f).WithEase(Ease.Linear))
            .AppendCallback(() => seen.Add(w.Transform.localPosition))
            .Append(w.Transform.LocalMoveTo(new Vector2(1, 4), 0.2f).WithEase(Ease.Linear))
            .InsertCallback(0.3f, () => seen.Add(w.Transform.localPosition));
        w.Runtime.Step(1f); // one big frame passes both steps
        Assert.Equal(2, seen.Count);
        Assert.Equal(new Vector2(1, 0), seen[0]);
        Assert.Equal(2f, seen[1].Y, 4);
        Assert.Equal(new Vector2(1, 4), w.Transform.localPosition);
    }

    [Fact]
    public void Append_join_insert_and_intervals_place_tweens_on_the_timeline()
    {
        using var w = new TweenTestWorld();
        float a = 0, b = 0, c = 0;
        var sequence = w.Tweens.CreateSequence()
            .Append(w.Tweens.To(() => a, v => a = v, 1f, 0.4f).WithEase(Ease.Linear)) // 0 .. 0.4
            .Join(w.Tweens.To(() => b, v => b = v, 1f, 0.2f).WithEase(Ease.Linear))   // 0 .. 0.2
            .AppendInterval(0.1f)
            .Append(w.Tweens.To(() => c, v => c = v, 1f, 0.2f).WithEase(Ease.Linear)) // 0.5 .. 0.7
            .PrependInterval(0.1f);                                                     // everything +0.1
        Assert.Equal(0.8f, sequence.Duration, 5);
        // The one active tween is the sequence itself; the three it holds are driven by it and not
        // counted.
        Assert.Equal(0, w.Tweens.ActiveCount - 1); // held tweens do not run on their own

        // After the shift by 0.1, a runs 0.1 to 0.5, b 0.1 to 0.3 and c 0.6 to 0.8. At 0.2 s that
        // gives a = 0.1 / 0.4 = 0.25 and b = 0.1 / 0.2 = 0.5.
        w.Steps(2, 0.1f);
        Assert.Equal((0.25f, 0.5f, 0f), (a, b, c));
        // Now at 0.6 s, where c is just about to start; the two further steps take it to its
        // middle and its end.
        w.Steps(4, 0.1f);
        Assert.Equal((1f, 1f, 0f), (a, b, c));
        w.Steps(1, 0.1f);
        Assert.Equal(0.5f, c, 4);
        w.Steps(1, 0.1f);
        Assert.Equal(1f, c);
        Assert.True(sequence.IsComplete);
    }

    /// <summary>
    /// Yoyo plays the second loop backward: 1.25 s is position 0.75, halfway through the shrink, so
    /// the scale is 1.5 and the step at 0.5 has not been passed again. At 1.75 s the position is
    /// 0.25, the scale is 2 and the step has fired on the way back. At 2.1 s the third loop is 0.1
    /// s in, giving 1 + 0.1 / 0.25 = 1.4.
    /// </summary>
    [Theory]
    // A 1 s sequence looped 3 times: scale 1 -> 2 in 0.25 s, hold 0.25 s, back to 1 in 0.5 s; a step at 0.5 s.
    [InlineData(LoopMode.Restart, 1.25f, 2.0f, 1)]
    [InlineData(LoopMode.Restart, 1.75f, 1.5f, 2)]
    [InlineData(LoopMode.Restart, 3.0f, 1.0f, 3)]
    [InlineData(LoopMode.Yoyo, 1.25f, 1.5f, 1)]
    [InlineData(LoopMode.Yoyo, 1.75f, 2.0f, 2)]
    [InlineData(LoopMode.Yoyo, 2.1f, 1.4f, 2)]
    public void A_looping_sequence_replays_its_tweens_and_steps(LoopMode mode, float time, float scale, int steps)
    {
        using var w = new TweenTestWorld();
        var fired = 0;
        w.Tweens.CreateSequence()
            .Append(w.Transform.ScaleTo(2f, 0.25f).WithEase(Ease.Linear))
            .AppendInterval(0.25f)
            .Append(w.Transform.ScaleTo(1f, 0.5f).WithEase(Ease.Linear))
            .InsertCallback(0.5f, () => fired++)
            .WithLoops(3, mode);
        w.Steps((int)MathF.Round(time / 0.05f), 0.05f);
        Assert.Equal(scale, w.Transform.localScale.X, 3);
        Assert.Equal(steps, fired);
    }

    [Fact]
    public void An_endless_restarting_sequence_with_a_time_scale_starts_each_loop_from_its_start_values()
    {
        using var w = new TweenTestWorld();
        w.Transform.localScale = Vector2.One;
        var cycles = 0;
        var img = new Color(1, 1, 1, 1);
        var sequence = w.Tweens.CreateSequence()
            .Insert(0f, w.Transform.ScaleTo(1.5f, 1f).WithEase(Ease.Linear))
            .Insert(0f, w.Tweens.To(() => img, v => img = v, img.WithAlpha(0f), 1f).WithEase(Ease.Linear))
            .InsertCallback(1.5f, () => cycles++)
            .WithLoops(-1)
            .WithTimeScale(0.5f);
        w.Steps(30, 0.1f); // 1.5 s of sequence time: one cycle
        Assert.Equal(1, cycles);
        // Exactly on the loop border the values are already back at the start of the next cycle,
        // not at 1.5 and alpha 0.
        Assert.Equal(1f, w.Transform.localScale.X, 3);
        Assert.Equal(1f, img.a, 3);
        w.Steps(10, 0.1f); // 0.5 s into the second cycle
        Assert.Equal(1.25f, w.Transform.localScale.X, 3);
        Assert.Equal(0.5f, img.a, 3);
        Assert.True(sequence.IsPlaying);
    }

    [Fact]
    public void Killing_a_sequence_kills_what_it_holds_and_completing_it_runs_what_is_left()
    {
        using var w = new TweenTestWorld();
        var value = 0f;
        // Made as a tween of its own and then appended, which hands it to the sequence; killing
        // the sequence must therefore end it as well.
        var held = w.Tweens.To(() => value, v => value = v, 1f, 1f);
        var killed = w.Tweens.CreateSequence().Append(held).AppendCallback(w.Record("step"));
        w.Runtime.Step(0.1f);
        killed.Kill();
        Assert.False(held.IsActive);
        w.Steps(20, 0.1f);
        Assert.Empty(w.Events);

        var other = 0f;
        var completed = w.Tweens.CreateSequence()
            .Append(w.Tweens.To(() => other, v => other = v, 1f, 1f))
            .AppendCallback(w.Record("end"));
        w.Runtime.Step(0.1f);
        completed.Kill(complete: true);
        Assert.Equal(1f, other);
        // One step, twenty steps and one more make frame 22. The callback runs inside the Kill
        // call, without waiting for another update.
        Assert.Equal(new[] { "end@22" }, w.Events);
    }

    [Fact]
    public void A_step_that_kills_its_sequence_stops_the_steps_after_it()
    {
        using var w = new TweenTestWorld();
        // Declared before it is assigned because the callback below captures the variable and
        // reads it only when it runs.
        Sequence? sequence = null;
        sequence = w.Tweens.CreateSequence()
            .InsertCallback(0.1f, w.Record("first"))
            .InsertCallback(0.1f, () => sequence!.Kill())
            .InsertCallback(0.1f, w.Record("never"))
            .InsertCallback(0.2f, w.Record("never"));
        w.Steps(5, 0.1f);
        // The kill takes effect in the middle of a frame: a callback due at the same time but
        // added later is dropped, as is the one at 0.2.
        Assert.Equal(new[] { "first@1" }, w.Events);
    }

    [Fact]
    public void A_sequence_inside_a_sequence_plays_on_the_outer_timeline_and_restarts_with_it()
    {
        using var w = new TweenTestWorld();
        var value = 0f;
        var inner = w.Tweens.CreateSequence()
            .AppendCallback(w.Record("inner-start"))
            .Append(w.Tweens.To(() => value, v => value = v, 1f, 0.2f).WithEase(Ease.Linear))
            .AppendCallback(w.Record("inner-end"));
        var outer = w.Tweens.CreateSequence()
            .AppendInterval(0.1f)
            .Append(inner)
            .AppendCallback(w.Record("outer-end"))
            .WithLoops(2);
        // The inner sequence lasts 0.2 s, as its two callbacks take no time, and the leading
        // interval adds 0.1 s.
        Assert.Equal(0.3f, outer.Duration, 5);
        Assert.Equal(1, w.Tweens.ActiveCount);

        w.Steps(2, 0.1f);
        Assert.Equal(0.5f, value, 4);
        // At 0.4 s the second outer loop is 0.1 s in, exactly where the inner sequence starts. Its
        // value is back at 0, and "inner-start" fires again in frame 4.
        w.Steps(2, 0.1f); // into the second loop: the inner sequence is back at its start
        Assert.Equal(0f, value, 4);
        w.Steps(3, 0.1f);
        Assert.Equal(1f, value);
        Assert.True(outer.IsComplete);
        Assert.Equal("inner-start@1 inner-end@3 outer-end@3 inner-start@4 inner-end@6 outer-end@6", string.Join(" ", w.Events));
    }

    [Fact]
    public void Completing_an_endless_sequence_ends_its_current_loop()
    {
        using var w = new TweenTestWorld();
        var sequence = w.Tweens.CreateSequence()
            .Append(w.Transform.LocalMoveXTo(5f, 1f))
            .AppendCallback(w.Record("end"))
            .WithLoops(-1);
        w.Steps(14, 0.1f);
        // At 1.4 s the second loop is under way; completing jumps to the end of that loop and
        // fires its callback in frame 14, instead of looking for a last loop that does not exist.
        sequence.Complete();
        Assert.Equal(5f, w.Transform.localPosition.X);
        Assert.Equal(new[] { "end@10", "end@14" }, w.Events);
        Assert.False(sequence.IsActive);
    }
}
