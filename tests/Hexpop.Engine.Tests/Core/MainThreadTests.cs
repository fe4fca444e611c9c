/*
 * Checks how asynchronous code is tied to a runtime's frames and to the thread that steps it.
 * RunAsync starts a step, its awaits queue continuations for the main thread, and World.Step runs
 * whatever is due. Tests record frame numbers or thread ids inside the async code and compare them
 * after a known number of steps. Others cover posting from worker threads, the logging of faults,
 * several runtimes side by side, and disposal.
 */
namespace Hexpop.Engine.Tests.Core;

public class MainThreadTests
{
    /// <summary>
    /// With 60 steps to the second, 0.5 s takes 30 frames, or 60 when time runs at half speed.
    /// Real-time delays ignore the scale, so they end on frame 30 even at 0.5, and on frame 6 for
    /// 0.1 s at scale 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 1f, 30)]
    [InlineData(0.5f, false, 0.5f, 60)]
    [InlineData(0.5f, true, 0.5f, 30)]
    [InlineData(0.1f, true, 0f, 6)]
    public void An_awaited_delay_resumes_on_the_frame_its_clock_reaches_the_time(float seconds, bool realTime, float timeScale, int expectedFrame)
    {
        using var world = new World();
        var rt = world.Runtime;
        rt.Time.timeScale = timeScale;
        var resumedAt = -1;
        rt.RunAsync(async () =>
        {
            await rt.Delay(seconds, realTime);
            resumedAt = rt.Time.frameCount;
        }, "delay");

        // Stops one frame short to show the delay does not end early; the next step must then end
        // it.
        world.Step(expectedFrame - 1);
        Assert.Equal(-1, resumedAt);
        world.Step();
        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void Code_after_an_await_runs_on_the_stepping_thread_with_the_main_context_even_when_the_awaited_work_ran_elsewhere()
    {
        using var world = new World();
        var rt = world.Runtime;
        var mainId = Environment.CurrentManagedThreadId;
        int workerId = -1, afterWorkerId = -1, afterDelayId = -1;
        SynchronizationContext? afterWorkerContext = null;
        Runtime? afterWorkerRuntime = null;
        rt.RunAsync(async () =>
        {
            // Moves to a pool thread, so the code after it is back on the main thread only if the
            // await captured the runtime's context.
            await Task.Run(() => workerId = Environment.CurrentManagedThreadId);
            afterWorkerId = Environment.CurrentManagedThreadId;
            afterWorkerContext = SynchronizationContext.Current;
            afterWorkerRuntime = Runtime.Current;
            await rt.Delay(0.05f);
            afterDelayId = Environment.CurrentManagedThreadId;
        }, "work");

        // The continuation is queued for the main thread, not run on the worker.
        Assert.True(SpinWait.SpinUntil(() => rt.MainThread.PendingCount > 0, TimeSpan.FromSeconds(10)));
        // The worker has finished by now, yet nothing after the await has run, because no step has
        // taken place.
        Assert.Equal(-1, afterWorkerId);
        world.Step();
        Assert.NotEqual(mainId, workerId);
        Assert.Equal(mainId, afterWorkerId);
        Assert.Same(rt.MainThread.Context, afterWorkerContext);
        Assert.Same(rt, afterWorkerRuntime);
        // 0.05 s is three frames at 60 steps a second.
        world.Step(3);
        Assert.Equal(mainId, afterDelayId);
    }

    [Fact]
    public void Work_posted_from_a_worker_thread_runs_on_the_main_thread_in_posting_order_at_the_next_step()
    {
        using var world = new World();
        var rt = world.Runtime;
        var mainId = Environment.CurrentManagedThreadId;
        var ran = new List<(int index, int thread)>();
        var worker = new Thread(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                // The lambda runs long after the loop has moved on. Capturing i itself would share
                // one variable between all fifty.
                var index = i;
                rt.MainThread.Post(() => ran.Add((index, Environment.CurrentManagedThreadId)));
            }
            // Send blocks this thread until the main thread has run it.
            rt.MainThread.Context.Send(_ => ran.Add((50, Environment.CurrentManagedThreadId)), null);
        });
        worker.Start();
        // Fifty posts plus the blocked Send. Waiting for all 51 makes sure that one step can run
        // everything.
        Assert.True(SpinWait.SpinUntil(() => rt.MainThread.PendingCount == 51, TimeSpan.FromSeconds(10)));
        Assert.Empty(ran);

        world.Step();
        // Joining only works after the step: until then the worker is held inside Send, and the
        // main thread would be waiting for a thread that waits for it.
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal(Enumerable.Range(0, 51), ran.Select(r => r.index));
        Assert.All(ran, r => Assert.Equal(mainId, r.thread));
    }

    [Fact]
    public void Await_chains_progress_within_one_frame_and_next_frame_waits_exactly_one_frame()
    {
        using var world = new World();
        var rt = world.Runtime;
        var frames = new List<int>();
        rt.RunAsync(async () =>
        {
            await rt.Delay(0.1f);
            frames.Add(rt.Time.frameCount);
            // Yield posts the rest of the method back to the current context, and the queue is
            // drained within the same frame, so the frame number stays at 6.
            for (var i = 0; i < 3; i++) await Task.Yield();
            frames.Add(rt.Time.frameCount);
            await rt.NextFrame();
            frames.Add(rt.Time.frameCount);
            await rt.NextFrame();
            frames.Add(rt.Time.frameCount);
        }, "chain");
        world.Step(10);
        // The 0.1 s delay ends on frame 6, the yields add none, and the two NextFrame awaits add
        // one each.
        Assert.Equal(new[] { 6, 6, 7, 8 }, frames);
    }

    /// <summary>
    /// The three ways a step can go wrong: an exception before any task exists, one stored in the
    /// task later, and a null where a task was expected.
    /// </summary>
    public static TheoryData<string, Func<Runtime, Task>> Faults => new()
    {
        { "throws before its first await", _ => throw new InvalidOperationException("boom") },
        { "throws after a delay", async rt => { await rt.Delay(0.05f); throw new InvalidOperationException("boom"); } },
        { "returns no task", _ => null! },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fire_and_forget_step_that_fails_is_logged_and_the_loop_goes_on(string caseName, Func<Runtime, Task> step)
    {
        using var world = new World();
        var rt = world.Runtime;
        var afterwards = 0;
        // The name passed here begins the logged message, which is how the assertion below finds
        // the right error.
        rt.RunAsync(() => step(rt), caseName);
        // An endless companion that counts frames: ten ticks in ten steps show that the fault
        // beside it cost the loop nothing.
        rt.RunAsync(async () => { while (true) { await rt.NextFrame(); afterwards++; } }, "ticker");
        world.Step(10);
        Assert.Contains(world.Errors, e => e.StartsWith(caseName, StringComparison.Ordinal));
        Assert.Equal(10, afterwards);
    }

    [Fact]
    public void Faults_of_async_void_callbacks_and_observed_tasks_are_logged()
    {
        using var world = new World();
        var rt = world.Runtime;
        // An async void method has no task to hold its exception; it is raised on the context that
        // was current when the method began. Run makes that the runtime's context, so the fault
        // ends up in the log.
        rt.Run(() => FireAndForget(rt));
        // This task has failed before it is handed over, so no later completion is there to wait
        // for.
        rt.Observe(Task.FromException(new InvalidOperationException("observed")), "saving");
        world.Step(5);
        Assert.Contains(world.Errors, e => e.Contains("async-void"));
        Assert.Contains(world.Errors, e => e.StartsWith("saving failed", StringComparison.Ordinal) && e.Contains("observed"));

        static async void FireAndForget(Runtime rt)
        {
            await rt.NextFrame();
            throw new InvalidOperationException("async-void");
        }
    }

    [Fact]
    public void Two_runtimes_keep_their_own_clock_queue_and_current_runtime()
    {
        using var a = new World();
        using var b = new World();
        var seen = new List<string>();
        a.Runtime.RunAsync(async () => { await a.Runtime.Delay(0.05f); seen.Add(Runtime.Current == a.Runtime ? "a" : "wrong"); }, "a");
        b.Runtime.RunAsync(async () => { await b.Runtime.Delay(0.05f); seen.Add(Runtime.Current == b.Runtime ? "b" : "wrong"); }, "b");

        // Makes b current on purpose, so the next lines show that creating a component in a
        // switches the current runtime to a while OnCreate runs.
        b.Runtime.MakeCurrent();
        var probe = new GameObject(a.Runtime, "a-object").AddComponent(new CurrentRecorder());
        Assert.Same(a.Runtime, probe.CreatedIn);

        a.Step(5);
        Assert.Equal(new[] { "a" }, seen);
        // Five steps of a have not moved b's clock, and b's equally long delay is still waiting.
        Assert.Equal(0, b.Runtime.Time.frameCount);
        b.Step(3);
        Assert.Equal(new[] { "a", "b" }, seen);
    }

    [Fact]
    public void Disposing_the_runtime_cancels_pending_delays()
    {
        // No using declaration, because disposal is the action under test and happens before the
        // assertion.
        var world = new World();
        var delay = world.Runtime.Delay(5f);
        world.Dispose();
        // No step has run, so the five seconds cannot have passed; disposal alone ends the delay,
        // and code awaiting it is not left hanging.
        Assert.True(delay.IsCanceled);
    }

    private sealed class CurrentRecorder : Component
    {
        public Runtime? CreatedIn;
        /// <summary>
        /// Reads the current runtime from inside the callback, since it may be a different one
        /// again once AddComponent returns.
        /// </summary>
        protected internal override void OnCreate() => CreatedIn = Runtime.Current;
    }
}
