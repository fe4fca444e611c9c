/*
 * Checks when routines start, resume and end, using frame numbers as the clock. A Probe on a
 * spawned object either starts its routine in its own start step or has one started on it directly
 * by the test. The routines are local iterator functions that write to captured variables, and the
 * test steps the world by a known number of frames before reading them. A directly started routine
 * runs up to its first wait inside the StartRoutine call, before the next step, which shifts the
 * expected counts by one.
 */
using System.Collections;

namespace Hexpop.Engine.Tests.Core;

public class RoutineTests
{
    private static GameObject Spawn(World world, out Probe probe, Func<Probe, IEnumerator>? routine = null)
    {
        var go = new GameObject(world.Runtime, "host");
        probe = go.AddComponent(new Probe { RoutineOnStart = routine });
        return go;
    }

    /// <summary>
    /// At 60 frames a second, 0.5 s is 30 frames. A time scale of 2 halves that to 15 for a scaled
    /// wait, while a real-time wait stays at 30.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 30)]
    [InlineData(false, 2f, 15)]
    [InlineData(true, 2f, 30)]
    public void A_routine_waiting_half_a_second_resumes_on_the_right_frame(bool realTime, float timeScale, int framesLater)
    {
        using var world = new World();
        world.Runtime.Time.timeScale = timeScale;
        int startedAt = -1, resumedAt = -1;
        var time = world.Runtime.Time;
        Spawn(world, out var probe, _ => Body());
        IEnumerator Body()
        {
            startedAt = time.frameCount;
            yield return realTime ? new WaitRealSeconds(0.5f) : new WaitSeconds(0.5f);
            resumedAt = time.frameCount;
        }

        // The first step starts the routine in frame 1, so after 30 steps only 29 frames have
        // passed since then. The extra step below reaches frame 31, where it resumes.
        world.Step(framesLater);
        Assert.Equal(1, startedAt);
        Assert.Equal(-1, resumedAt);
        world.Step();
        Assert.Equal(1 + framesLater, resumedAt);
        Assert.False(probe.Routine!.IsRunning);
    }

    public static TheoryData<string, Action<GameObject, Probe>> Endings => new()
    {
        { "object destroyed", (go, _) => GameObject.Destroy(go) },
        { "object destroyed at once", (go, _) => GameObject.DestroyImmediate(go) },
        { "parent deactivated", (go, _) => go.transform.parent!.gameObject.SetActive(false) },
        { "component destroyed", (_, p) => GameObject.Destroy(p) },
        { "stopped by handle", (_, p) => p.StopRoutine(p.Routine) },
        { "all stopped", (_, p) => p.StopAllRoutines() },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_dies_with_its_object_or_when_stopped_and_its_finally_runs(string caseName, Action<GameObject, Probe> end)
    {
        using var world = new World();
        var parent = new GameObject(world.Runtime, "parent");
        // The host sits under a parent so that one of the endings can deactivate it from above.
        var go = new GameObject(world.Runtime, "host", parent.transform);
        var ticks = 0;
        var cleanedUp = false;
        var probe = go.AddComponent(new Probe { RoutineOnStart = _ => Forever() });
        IEnumerator Forever()
        {
            // The loop never ends by itself, so the finally block runs only if the runtime
            // disposes the suspended iterator.
            try { while (true) { ticks++; yield return null; } }
            finally { cleanedUp = true; }
        }

        world.Step(3);
        Assert.Equal(3, ticks);
        end(go, probe);
        world.Step(5);
        // Three ticks came before the ending. One more is tolerated, but five further frames must
        // not add a second.
        Assert.True(ticks <= 4, caseName);
        Assert.False(probe.Routine!.IsRunning);
        Assert.True(cleanedUp);
        Assert.Equal(0, world.Runtime.Routines.Count);
    }

    private sealed class Handle : IAsyncHandle
    {
        public bool IsDone { get; set; }
    }

    /// <summary>
    /// Traces one routine through each kind of wait, noting the frame in which it moves on. A wait
    /// that ends lets the parent continue in the same frame, as "child-end@2" and "after-nested@2"
    /// show.
    /// </summary>
    [Fact]
    public void Routines_wait_for_nested_routines_conditions_handles_and_tasks()
    {
        using var world = new World();
        var rt = world.Runtime;
        var log = new List<string>();
        var flag = false;
        var handle = new Handle();
        var task = new TaskCompletionSource();
        Spawn(world, out var probe);
        void Note(string what) => log.Add($"{what}@{rt.Time.frameCount}");

        IEnumerator Child()
        {
            Note("child");
            yield return null;
            Note("child-end");
        }
        IEnumerator Main()
        {
            yield return Child();                           // nested: runs now, parent resumes when it ends
            Note("after-nested");
            yield return probe.StartRoutine(Child());       // a routine handle
            Note("after-routine");
            yield return new WaitUntil(() => flag);
            Note("after-until");
            yield return new WaitWhile(() => !handle.IsDone);
            Note("after-while");
            yield return handle;                             // already done: goes straight on
            yield return task.Task;
            Note("after-task");
        }

        world.Step();
        // Main starts between steps, while the frame count is still 1, hence "child@1".
        probe.StartRoutine(Main());
        world.Step(2);
        flag = true;
        // Frame 4 sees the flag and moves on to the handle. Frame 5 passes with the handle still
        // open, so "after-while" can't come before frame 6.
        world.Step(2);
        handle.IsDone = true;
        world.Step();
        task.SetResult();
        world.Step();
        Assert.Equal(new[]
        {
            "child@1", "child-end@2", "after-nested@2", "child@2", "child-end@3", "after-routine@3",
            "after-until@4", "after-while@6", "after-task@7",
        }, log);
    }

    [Fact]
    public void An_exception_ends_only_that_routine_and_is_logged()
    {
        using var world = new World();
        var healthy = 0;
        Spawn(world, out var probe);
        world.Step();
        var broken = probe.StartRoutine(Broken());
        var fine = probe.StartRoutine(Healthy());
        world.Step(5);
        Assert.False(broken.IsRunning);
        Assert.True(fine.IsRunning);
        // One pass happens inside StartRoutine and one in each of the five steps.
        Assert.Equal(6, healthy);
        Assert.Single(world.Errors, e => e.Contains("routine-fault"));

        IEnumerator Broken()
        {
            yield return null;
            // The fault comes from the condition, not from the iterator's body, so the code that
            // evaluates waits has to catch it too.
            yield return new WaitUntil(() => throw new InvalidOperationException("routine-fault"));
        }
        IEnumerator Healthy() { while (true) { healthy++; yield return null; } }
    }

    /// <summary>
    /// StartRoutine still returns a handle here, one that is already not running, so callers need
    /// no null check.
    /// </summary>
    [Fact]
    public void A_routine_started_on_an_inactive_object_does_not_run_and_warns()
    {
        using var world = new World();
        var go = Spawn(world, out var probe);
        go.SetActive(false);
        var ran = false;
        var routine = probe.StartRoutine(Body());
        world.Step(2);
        Assert.False(ran);
        Assert.False(routine.IsRunning);
        Assert.Contains(world.Warnings, w => w.Contains("inactive"));

        IEnumerator Body() { ran = true; yield break; }
    }

    [Fact]
    public void A_routine_that_yields_only_finished_handles_still_gives_the_frame_back()
    {
        using var world = new World();
        Spawn(world, out var probe);
        var done = new Handle { IsDone = true };
        var loops = 0;
        probe.StartRoutine(Spin());
        world.Step();
        // A finished handle is passed without waiting for a frame, so this loop would never return
        // control without a limit. The range demands that a limit exists without fixing its exact
        // value.
        Assert.InRange(loops, 1, 5000);

        IEnumerator Spin() { while (true) { loops++; yield return done; } }
    }
}
