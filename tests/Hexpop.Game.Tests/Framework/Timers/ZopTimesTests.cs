/*
 * Tests the timers handed out by ZopTimes.AddTime, stepping a TestWorld's runtime at 60 frames a
 * second. A new timer waits in a buffer until the driver, a component on a scene object, takes it
 * into its list; from then on each frame advances it until it completes, loops or is cancelled.
 * Callbacks record counts, times or frame numbers, which the tests compare after stepping. Misuse
 * and throwing callbacks are seen through the world's captured errors.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Framework.Timers;

public class ZopTimesTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// At half speed a timer of 1 second needs 2 seconds on the wall, while a real-time timer needs
    /// 1 whatever the scale, even at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 1f, 2f)]   // game time runs at half speed
    [InlineData(true, 0.5f, 1f, 1f)]    // real time ignores the scale
    [InlineData(true, 0f, 1f, 1f)]      // and keeps running while game time stands still
    public void A_timer_fires_once_after_its_duration_in_its_own_time_base(bool realTime, float timeScale, float duration,
        float wallSeconds)
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        rt.Time.timeScale = timeScale;
        var fired = 0;
        var timer = ZopTimes.AddTime(duration, () => fired++, useRealTime: realTime);

        // Stops 0.1 seconds short of the due time; the next step of 0.2 carries it 0.1 past. The
        // margins absorb frame rounding.
        rt.StepSeconds(wallSeconds - 0.1f, Frame);
        Assert.Equal(0, fired);
        Assert.False(timer.isDone);

        rt.StepSeconds(0.2f, Frame);
        Assert.Equal(1, fired);
        Assert.True(timer.isCompleted);
        // Exact equality holds because a completed timer reports its duration, not the slightly
        // later frame on which it fired.
        Assert.Equal(duration, timer.GetTimeElapsed());

        rt.StepSeconds(2f, Frame);
        Assert.Equal(1, fired);
        // A finished timer is also removed from the driver's list.
        Assert.Empty(ZopTimes.timeMgr!.zopTimes);
    }

    [Fact]
    public void Time_spent_paused_does_not_count()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        // Starts at -1, so a timer that never fires fails the range check at the end.
        var firedAt = -1.0;
        var timer = ZopTimes.AddTime(2f, () => firedAt = rt.Time.time);
        rt.StepSeconds(1f, Frame);
        timer.Pause();
        Assert.True(timer.isPaused);
        var pausedElapsed = timer.GetTimeElapsed();

        rt.StepSeconds(5f, Frame);
        Assert.Equal(pausedElapsed, timer.GetTimeElapsed());
        timer.Resume();
        var resumedAt = rt.Time.time;
        // One of the two seconds ran before the pause, so about one is left after resuming. The
        // allowed 0.05 either way is three frames.
        rt.StepSeconds(1.2f, Frame);

        Assert.InRange(firedAt - resumedAt, 0.95, 1.05);
    }

    [Fact]
    public void A_cancelled_timer_keeps_its_elapsed_time_and_never_reads_as_finished()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var fired = false;
        var timer = ZopTimes.AddTime(1f, () => fired = true, errorDLog: true);
        rt.StepSeconds(0.5f, Frame);
        timer.Cancel();
        rt.StepSeconds(2f, Frame);

        Assert.False(fired);
        Assert.True(timer.isCancelled);
        // isDone covers cancelled timers as well as completed ones, so code that needs to know
        // whether the callback ran has to look at isCompleted.
        Assert.True(timer.isDone);
        Assert.False(timer.isCompleted);
        // The elapsed time stays at the moment of cancelling, near 0.5, although 2 more seconds
        // went by.
        Assert.InRange(timer.GetTimeElapsed(), 0.45f, 0.55f);
        Assert.InRange(timer.GetTimeRemaining(), 0.45f, 0.55f);
        Assert.True(timer.GetFinishRatioNow() < 1f);
        Assert.DoesNotContain(timer, ZopTimes.timeMgr!.zopTimes);

        // Cancelling a timer that is already done changes nothing but is logged, because this one
        // was made with errorDLog.
        timer.Cancel();
        Assert.Contains(world.Errors, e => e.Contains("计时器已经完成不需要被取消！"));
    }

    [Fact]
    public void Misuse_is_logged_only_when_asked()
    {
        using var world = new TestWorld();
        // A null callback is allowed. The timer is finished after 0.3 seconds, so both calls that
        // follow are misuse, and without errorDLog they stay silent.
        var quiet = ZopTimes.AddTime(0.1f, null);
        world.Runtime.StepSeconds(0.3f, Frame);
        quiet.Cancel();
        quiet.Pause();
        Assert.Empty(world.Errors);

        var loud = ZopTimes.AddTime(5f, null, errorDLog: true);
        loud.Pause();
        loud.Pause();
        Assert.Contains(world.Errors, e => e == "计时器已经被暂停请检查！");
    }

    [Fact]
    public void A_timer_added_inside_a_callback_starts_on_the_next_frame()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var innerUpdates = new List<int>();
        var addedOnFrame = -1;
        ZopTimes.AddTime(0.05f, () =>
        {
            addedOnFrame = rt.Time.frameCount;
            // The third argument is called on each update, so the first recorded frame number is
            // the frame on which the inner timer began to run.
            ZopTimes.AddTime(1f, null, _ => innerUpdates.Add(rt.Time.frameCount));
        });
        rt.StepSeconds(0.2f, Frame);

        Assert.True(addedOnFrame > 0);
        // The inner timer must not be updated in the frame that added it, which also keeps the
        // driver's list unchanged while it is being walked.
        Assert.Equal(addedOnFrame + 1, innerUpdates[0]);
    }

    [Fact]
    public void A_looping_timer_fires_once_per_period_and_cancel_all_stops_everything()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var loops = 0;
        var looped = ZopTimes.AddTime(0.5f, () => loops++, isLooped: true);
        var other = ZopTimes.AddTime(10f, null);
        // Four periods of 0.5 make 2.0 seconds; the extra 0.05 keeps the fourth firing off the
        // edge.
        rt.StepSeconds(2.05f, Frame);
        Assert.Equal(4, loops);

        ZopTimes.CancelAllRegisteredTimers();
        // No frame runs between adding this timer and cancelling all, so it is still in the buffer
        // and not yet in the driver's list.
        var late = ZopTimes.AddTime(0.1f, null);
        ZopTimes.CancelAllRegisteredTimers();
        rt.StepSeconds(1f, Frame);

        Assert.Equal(4, loops);
        Assert.True(looped.isCancelled);
        Assert.True(other.isCancelled);
        Assert.False(late.isCancelled);      // dropped from the buffer, never marked
        Assert.False(late.isCompleted);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_timers_still_run()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        // Both timers have the same duration and fall due together, so the exception is thrown in
        // the frame where the other one must also fire.
        var bad = ZopTimes.AddTime(0.1f, () => throw new InvalidOperationException("boom"));
        var good = 0;
        ZopTimes.AddTime(0.1f, () => good++);
        rt.StepSeconds(0.5f, Frame);

        // A timer whose callback throws still counts as completed, and the single logged error
        // shows it is not run again.
        Assert.True(bad.isCompleted);
        Assert.Equal(1, good);
        Assert.Single(world.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void The_driver_lives_on_a_scene_object_named_ZopTime()
    {
        using var world = new TestWorld();
        ZopTimes.AddTime(1f, null);
        var driver = ZopTimes.timeMgr;
        Assert.NotNull(driver);
        Assert.Equal("ZopTime", driver!.gameObject.name);
        Assert.Same(driver, ZopTimes.InitMgr());

        // Once its object is destroyed the driver reads as null, and the next AddTime has to make
        // a new one.
        GameObject.DestroyImmediate(driver.gameObject);
        Assert.Null(ZopTimes.timeMgr);
        ZopTimes.AddTime(1f, null);
        Assert.NotSame(driver, ZopTimes.timeMgr);
    }
}
