/*
 * Checks a worker that runs submitted jobs off the calling thread and keeps at most one job
 * waiting behind the running one. Each test submits closures that write to captured locals, waits
 * for the worker to go idle, and then reads those locals. The task from Submit gives true for a
 * job that was run and false for one that a newer job pushed out. Waits on the worker from the
 * test thread carry a time limit, so a stuck worker fails the test instead of blocking it.
 */
namespace Hexpop.Engine.Tests.Core;

public class NewestWinsWorkerTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_burst_behind_a_running_job_runs_only_its_newest_job_after_it_off_the_calling_thread()
    {
        var worker = new NewestWinsWorker("test worker");
        var ran = new List<(int value, int thread)>();
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();

        var first = worker.Submit(() =>
        {
            started.Set();
            Assert.True(release.Wait(Limit));
            lock (ran) ran.Add((0, Environment.CurrentManagedThreadId));
        });
        // The first job must be running before the burst is submitted. If it were still waiting,
        // the burst could replace it and the counts below would change.
        Assert.True(started.Wait(Limit));
        var later = Enumerable.Range(1, 20)
            .Select(i => worker.Submit(() => { lock (ran) ran.Add((i, Environment.CurrentManagedThreadId)); }))
            .ToList();
        Assert.True(worker.HasWaiting);
        Assert.False(worker.IsIdle);
        release.Set();

        Assert.True(worker.WaitIdle(Limit));
        Assert.True(worker.IsIdle);
        Assert.Equal(new[] { 0, 20 }, ran.Select(r => r.value));
        // This comparison has to come before the first await, because the method may continue on
        // another thread after it.
        Assert.DoesNotContain(ran, r => r.thread == Environment.CurrentManagedThreadId);
        // Of the 20 jobs submitted behind the blocked one, each new job replaces the one waiting,
        // so 19 are dropped and job 20 runs.
        Assert.Equal(19, worker.Replaced);
        Assert.True(await first);
        var results = await Task.WhenAll(later);
        Assert.All(results.Take(19), Assert.False);
        Assert.True(results[^1]);
    }

    [Fact]
    public async Task A_job_that_throws_is_reported_and_the_next_job_still_runs()
    {
        var faults = new List<Exception>();
        var worker = new NewestWinsWorker("test worker", ex => { lock (faults) faults.Add(ex); });
        // The result is true although the job throws: it says the job was run, not that it
        // succeeded. The exception goes to the callback instead.
        Assert.True(await worker.Submit(() => throw new IOException("disk gone")).WaitAsync(Limit));
        var after = false;
        _ = worker.Submit(() => after = true);
        Assert.True(worker.WaitIdle(Limit));
        Assert.True(after);
        Assert.Equal("disk gone", Assert.Single(faults).Message);
    }

    [Fact]
    public void Waiting_from_inside_a_job_is_refused_instead_of_hanging()
    {
        var worker = new NewestWinsWorker("test worker");
        Exception? caught = null;
        // The job would be waiting for its own end. Record.Exception catches the refusal inside
        // the job, so it reaches the assertion below.
        worker.Submit(() => caught = Record.Exception(() => worker.WaitIdle()));
        Assert.True(worker.WaitIdle(Limit));
        Assert.IsType<InvalidOperationException>(caught);
    }

    [Fact]
    public void An_idle_worker_is_idle_at_once_and_starts_again_for_new_work()
    {
        var worker = new NewestWinsWorker("test worker");
        Assert.True(worker.WaitIdle(TimeSpan.Zero));
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            worker.Submit(() => Interlocked.Increment(ref count));
            Assert.True(worker.WaitIdle(Limit));
        }
        Assert.Equal(3, count);
    }

    [Fact]
    public void A_finished_last_job_leaves_the_worker_idle_by_the_time_its_caller_hears_of_it()
    {
        var worker = new NewestWinsWorker("test worker");
        // Many rounds give a worker that reports done slightly before turning idle a chance to be
        // caught.
        for (var i = 0; i < 2000; i++)
        {
            // A blocking wait on purpose: it wakes as the job reports done, which is the moment checked.
#pragma warning disable xUnit1031
            Assert.True(worker.Submit(() => { }).Wait(Limit));
#pragma warning restore xUnit1031
            Assert.True(worker.IsIdle, $"busy after job {i} reported done");
        }
    }

    [Fact]
    public void A_started_worker_runs_every_job_on_the_one_thread_it_keeps_between_bursts()
    {
        var worker = new NewestWinsWorker("test worker");
        worker.Start();
        Assert.True(worker.HasThread);
        Assert.True(worker.IsIdle);
        // No lock is needed, since each job has ended before the next is submitted.
        var threads = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            _ = worker.Submit(() => threads.Add(Environment.CurrentManagedThreadId));
            Assert.True(worker.WaitIdle(Limit));
        }
        Assert.Single(threads.Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads[0]);
        Assert.True(worker.HasThread);
    }
}
