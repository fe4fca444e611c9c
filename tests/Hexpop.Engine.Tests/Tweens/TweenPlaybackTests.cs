/*
 * Pins the playback rules of single tweens: on which frame they end, in what order callbacks run,
 * and how loops, time scale, speed, paths, shakes, pausing, killing and awaiting change the
 * outcome. The tests use a small world, step it by fixed frame lengths and compare the value or a
 * log of callbacks. End values are mostly compared exactly, while values on the way get a
 * tolerance for float rounding.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.Tweens;

public class TweenPlaybackTests
{
    /// <summary>
    /// Frame length times frame count is 0.5 s in all three rows. Adding up a rounded 1/60 need not
    /// give exactly 0.5, yet the tween must end on that very frame and not one later.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5)]
    [InlineData(1f / 60f, 30)]
    [InlineData(1f / 30f, 15)]
    public void A_move_reaches_its_end_exactly_at_its_duration_and_completes_once(float dt, int frames)
    {
        using var w = new TweenTestWorld();
        var end = new Vector2(3.3f, -1.7f);
        var completes = 0;
        var tween = w.Transform.MoveTo(end, 0.5f).WithEase(Ease.Linear).OnComplete(() => completes++);

        w.Steps(frames - 1, dt);
        // One frame before the end the target must not be reached yet, which rules out finishing
        // early.
        Assert.NotEqual(end, w.Transform.position);
        Assert.False(tween.IsComplete);

        w.Runtime.Step(dt);
        Assert.Equal(end, w.Transform.position);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);

        // Further steps show that the finished tween has left the active list and does not
        // complete again.
        w.Steps(5, dt);
        Assert.Equal(1, completes);
        Assert.Equal(0, w.Tweens.ActiveCount);
    }

    /// <summary>
    /// With a delay of 0.5 s, the first step of 0.3 s is still waiting and the second, at 0.6 s,
    /// ends the tween. Without a delay there are no steps before the end, and the value is still 0
    /// because making a tween writes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0)]
    [InlineData(true, 0.5f, 1)]
    public void A_zero_duration_tween_completes_on_its_first_update(bool withDelay, float delay, int framesBeforeEnd)
    {
        using var w = new TweenTestWorld();
        var log = new List<string>();
        var value = 0f;
        var tween = w.Tweens.To(() => value, v => value = v, 5f, 0f)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        if (withDelay) tween.WithDelay(delay);

        w.Steps(framesBeforeEnd, 0.3f);
        Assert.Equal(0f, value);
        w.Runtime.Step(0.3f);
        Assert.Equal(5f, value);
        Assert.Equal(new[] { "start", "complete", "kill" }, log);
        Assert.True(tween.IsDone);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void Kill_leaves_the_value_and_kill_with_complete_jumps_to_the_end(bool complete, float expected)
    {
        using var w = new TweenTestWorld();
        var value = 0f;
        var log = new List<string>();
        var tween = w.Tweens.To(() => value, v => value = v, 0.5f, 1f).WithEase(Ease.Linear)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        w.Steps(2, 0.1f);
        // After 0.2 s the value is about 0.1; a plain kill must leave just that.
        var before = value;

        tween.Kill(complete);
        Assert.Equal(complete ? expected : before, value, 5);
        Assert.Equal(complete ? new[] { "complete", "kill" } : new[] { "kill" }, log);
        Assert.Equal(complete, tween.IsComplete);

        // A second kill, now asking for completion, must do nothing: neither the value nor the
        // number of log entries may change.
        tween.Kill(true);
        w.Steps(20, 0.1f);
        Assert.Equal(complete ? expected : before, value, 5);
        Assert.Equal(complete ? 2 : 1, log.Count);
    }

    /// <summary>
    /// At exactly 3 s both modes rest at 10. Restart does not wrap to 0 after its last loop, and
    /// the third yoyo loop runs forward again. At 1.2 s yoyo is 0.2 s into its way back, giving 10
    /// - 2 = 8.
    /// </summary>
    [Theory]
    // One loop is 1 s from 0 to 10, linear; 3 loops; value sampled at each time.
    [InlineData(LoopMode.Restart, 0.5f, 5f)]
    [InlineData(LoopMode.Restart, 1.2f, 2f)]
    [InlineData(LoopMode.Restart, 2.9f, 9f)]
    [InlineData(LoopMode.Restart, 3.0f, 10f)]
    [InlineData(LoopMode.Yoyo, 0.5f, 5f)]
    [InlineData(LoopMode.Yoyo, 1.2f, 8f)]
    [InlineData(LoopMode.Yoyo, 2.1f, 1f)]
    [InlineData(LoopMode.Yoyo, 3.0f, 10f)]
    public void Loops_restart_or_come_back(LoopMode mode, float time, float expected)
    {
        using var w = new TweenTestWorld();
        var value = 0f;
        var loopEnds = 0;
        w.Tweens.To(() => value, v => value = v, 10f, 1f).WithEase(Ease.Linear).WithLoops(3, mode).OnLoop(() => loopEnds++);

        w.Steps((int)MathF.Round(time / 0.1f), 0.1f);
        Assert.Equal(expected, value, 3);
        // The small addition keeps a time just under a whole number from being cut down to one
        // loop fewer. The last loop's end counts too, so 3 s gives 3.
        Assert.Equal(Math.Min(3, (int)(time + 1e-4f)), loopEnds);
    }

    [Fact]
    public void An_endless_yoyo_keeps_its_rhythm_over_many_loops()
    {
        using var w = new TweenTestWorld();
        var value = 0f;
        var tween = w.Tweens.To(() => value, v => value = v, 1f, 0.5f).WithEase(Ease.Linear).WithLoops(-1, LoopMode.Yoyo);
        // An even number of loops puts the yoyo back at its start. The long run would expose
        // rounding errors that build up from loop to loop.
        w.Steps(6000, 0.1f); // 600 s: 1200 loops, back at the start
        Assert.Equal(0f, value, 3);
        // Another 0.3 s is 0.3 / 0.5 = 0.6 of a forward loop, which does not finish, so the loop
        // count stays at 1200.
        w.Steps(3, 0.1f);
        Assert.Equal(0.6f, value, 3);
        Assert.Equal(1200, tween.CompletedLoops);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_dies_without_its_callbacks()
    {
        using var w = new TweenTestWorld();
        var log = new List<string>();
        var tween = w.Transform.LocalMoveTo(new Vector2(10, 0), 1f)
            .OnUpdate(() => log.Add("update")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        // This tween has no transform behind it and is tied to the object by its target alone;
        // held by a sequence, it must still stop writing once that object is gone.
        var held = w.Tweens.To(() => 0f, _ => log.Add("held"), 1f, 1f).WithTarget(w.Object);
        w.Tweens.CreateSequence().Append(held);
        w.Runtime.Step(0.1f);
        log.Clear();

        GameObject.Destroy(w.Object);
        w.Runtime.Step(0.1f); // the destroy happens at the end of this frame
        // Updates of the frame in which Destroy was called may still log, so only what follows the
        // actual destruction is kept.
        log.Clear();
        w.Steps(20, 0.1f);

        // The kill callback still runs, once, while the update and complete callbacks stay silent
        // and the held tween writes nothing more.
        Assert.Equal(new[] { "kill" }, log);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.False(w.Tweens.IsTweening(w.Object));
    }

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(false, 0.5f, 0.5f)]
    public void Unscaled_tweens_ignore_the_time_scale(bool unscaled, float timeScale, float expected)
    {
        using var w = new TweenTestWorld();
        // Scales the clock of the whole runtime; with 0 an ordinary tween stands still, while an
        // unscaled one still plays its full second.
        w.Runtime.Time.timeScale = timeScale;
        var value = 0f;
        w.Tweens.To(() => value, v => value = v, 1f, 1f).WithEase(Ease.Linear).WithUnscaledTime(unscaled);
        w.Steps(10, 0.1f);
        Assert.Equal(expected, value, 4);
    }

    /// <summary>
    /// The time is length over speed: 32 / 4 = 8 s and 32 / 10 = 3.2 s, that is 80 and 32 frames of
    /// 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(4f, 8f)]
    [InlineData(10f, 3.2f)]
    public void A_speed_based_path_takes_its_length_over_its_speed(float speed, float expectedSeconds)
    {
        using var w = new TweenTestWorld();
        w.Transform.localPosition = Vector2.Zero;
        // Legs of 3, 4, 5 and 20 units from the start: 32 in all.
        var path = new[] { new Vector2(3, 0), new Vector2(3, 4), Vector2.Zero, new Vector2(0, 20) };
        // AsSpeedBased turns the second argument from seconds into units per second.
        var tween = w.Transform.LocalPathMoveTo(path, speed).AsSpeedBased().WithEase(Ease.Linear);
        var frames = (int)MathF.Round(expectedSeconds / 0.1f);

        w.Steps(frames - 1, 0.1f);
        Assert.False(tween.IsComplete);
        w.Runtime.Step(0.1f);
        Assert.True(tween.IsComplete);
        Assert.Equal(32f, tween.PathLength, 4);
        Assert.Equal(new Vector2(0, 20), w.Transform.localPosition);
    }

    [Fact]
    public void A_path_by_duration_moves_at_an_even_pace_along_its_segments()
    {
        using var w = new TweenTestWorld();
        w.Transform.localPosition = Vector2.Zero;
        // The path is 2 + 6 = 8 units long and takes 2 s, so the pace is 4 units per second
        // whatever the length of a segment. Equal time per segment would put the object halfway
        // along the first leg after 0.5 s.
        w.Transform.LocalPathMoveTo(new[] { new Vector2(2, 0), new Vector2(2, 6) }, 2f).WithEase(Ease.Linear);
        w.Steps(5, 0.1f); // a quarter of 8 units: 2 along
        AssertNear(new Vector2(2, 0), w.Transform.localPosition);
        w.Steps(10, 0.1f); // three quarters: 6 along
        AssertNear(new Vector2(2, 4), w.Transform.localPosition);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(12.5f, false)]
    public void A_rotation_shake_swings_and_returns_to_its_start(float startDegrees, bool fadeOut)
    {
        using var w = new TweenTestWorld();
        w.Transform.localRotation = startDegrees;
        var tween = w.Transform.ShakeRotation(1f, strength: 20f, vibrato: 10, randomness: 90f, fadeOut: fadeOut);
        var maxOffset = 0f;
        // Stops one frame short of the full second, so the largest swing is taken while the shake
        // still runs.
        for (var i = 0; i < 59; i++)
        {
            w.Runtime.Step(1f / 60f);
            maxOffset = MathF.Max(maxOffset, MathF.Abs(w.Transform.localRotation - startDegrees));
        }
        // The upper bound is the strength of the shake; the lower one proves that it moved at all.
        Assert.InRange(maxOffset, 5f, 20f);
        w.Runtime.Step(1f / 60f);
        Assert.True(tween.IsComplete);
        // Compared exactly, with and without fading out, so a shake may not leave a small rotation
        // behind.
        Assert.Equal(startDegrees, w.Transform.localRotation);
    }

    [Fact]
    public void Exceptions_in_callbacks_are_logged_and_the_tweens_go_on()
    {
        using var w = new TweenTestWorld();
        var a = 0f;
        var b = 0f;
        // The callback throws in both updates, which gives two logged errors below; neither this
        // tween nor the one made after it may lose a frame over it.
        var tween = w.Tweens.To(() => a, v => a = v, 1f, 0.2f).OnUpdate(() => throw new InvalidOperationException("boom"));
        w.Tweens.To(() => b, v => b = v, 1f, 0.2f);
        w.Steps(2, 0.1f);
        Assert.Equal(1f, a);
        Assert.Equal(1f, b);
        Assert.True(tween.IsComplete);
        Assert.Equal(2, w.LogSink.Errors.Count(e => e.Message.Contains("boom")));
    }

    [Fact]
    public void A_tween_made_in_a_callback_starts_cleanly_at_the_next_update()
    {
        using var w = new TweenTestWorld();
        var second = 0f;
        ValueTween<float>? made = null;
        w.Tweens.To(() => 0f, _ => { }, 1f, 0.1f)
            .OnComplete(() => made = w.Tweens.To(() => second, v => second = v, 1f, 0.2f).WithEase(Ease.Linear));
        w.Runtime.Step(0.1f);
        Assert.NotNull(made);
        // The new tween is made while an update is running, and must not take in the rest of that
        // frame; its first 0.1 of 0.2 s comes with the next step.
        Assert.Equal(0f, second);
        Assert.Equal(0f, made!.Elapsed);
        w.Runtime.Step(0.1f);
        Assert.Equal(0.5f, second, 4);
    }

    [Fact]
    public void Pause_play_restart_and_kill_by_target_or_id()
    {
        using var w = new TweenTestWorld();
        var value = 0f;
        var tween = w.Tweens.To(() => value, v => value = v, 1f, 1f).WithEase(Ease.Linear).WithId("fade");
        w.Steps(3, 0.1f);
        tween.Pause();
        w.Steps(3, 0.1f);
        Assert.Equal(0.3f, value, 4);
        Assert.False(tween.IsPlaying);
        tween.Play();
        w.Runtime.Step(0.1f);
        Assert.Equal(0.4f, value, 4);
        tween.Restart();
        // Restart writes the start value at once, without waiting for an update.
        Assert.Equal(0f, value);
        w.Runtime.Step(0.1f);
        Assert.Equal(0.1f, value, 4);

        var move = w.Transform.ScaleTo(2f, 1f);
        // The scale tween was made from the transform but is found by its object. The "fade" tween
        // has no target, so the count is 1 and it lives on.
        Assert.Equal(1, w.Tweens.Kill(w.Object));
        Assert.False(move.IsActive);
        Assert.Equal(1, w.Tweens.KillById("fade", complete: true));
        Assert.Equal(1f, value);
        // Both tweens are already gone, so there is nothing left to count.
        Assert.Equal(0, w.Tweens.KillAll());
    }

    [Fact]
    public async Task Awaiting_a_tween_resumes_when_it_ends_and_tells_how()
    {
        using var w = new TweenTestWorld();
        var finished = w.Tweens.To(() => 0f, _ => { }, 1f, 0.2f);
        var killed = w.Tweens.To(() => 0f, _ => { }, 1f, 5f);
        // Both tasks are taken while the tweens run, so they show that a later end reaches a
        // waiter that is already there.
        var finishedTask = finished.AsTask();
        var killedTask = killed.AsTask();
        w.Runtime.Step(0.1f);
        Assert.False(finishedTask.IsCompleted);
        Assert.False(finished.IsDone);
        w.Runtime.Step(0.1f);
        killed.Kill();
        Assert.True(finished.IsDone);
        // The result tells how the tween ended: true for reaching its end, false for being killed.
        Assert.True(await finishedTask);
        Assert.False(await killedTask);
        // Awaiting a tween that is already done must return its result rather than wait for
        // another update.
        Assert.True(await finished);
    }

    /// <summary>
    /// Compares each coordinate to three decimals, since positions along a path come from summed
    /// float steps and need not match exactly.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
