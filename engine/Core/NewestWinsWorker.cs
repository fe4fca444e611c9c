namespace Hexpop.Engine;

/// <summary>
/// Runs jobs one at a time off the main thread, in the order they were handed in. A job handed in
/// while an earlier one still waits replaces it, so at most one runs and one waits: for work where
/// only the newest state matters (writing a save). The thread starts with the first job and stays
/// a while after the last (starting one costs the caller up to milliseconds on a busy machine).
/// While a job runs or waits, the end of the process waits for the queue (exit and ending signals).
/// </summary>
public sealed class NewestWinsWorker
{
    /// <summary>How long the end of the process waits for the queue.</summary>
    public static readonly TimeSpan ExitWaitLimit = TimeSpan.FromSeconds(10);

    private readonly object gate = new();
    private readonly string name;
    private readonly Action<Exception>? faulted;
    private readonly TimeSpan linger;
    private Job? waiting;
    private bool busy;
    private Thread? thread;
    private ProcessEndHook? endHook;

    private sealed class Job(Action work)
    {
        public readonly Action Work = work;
        public readonly TaskCompletionSource<bool> Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <param name="name">The thread's name (seen in debuggers and dumps).</param>
    /// <param name="faulted">Hears an exception a job let out, on the worker thread.</param>
    /// <param name="linger">How long the idle thread waits for more work before it ends (60 s by default).</param>
    public NewestWinsWorker(string name, Action<Exception>? faulted = null, TimeSpan? linger = null)
    {
        this.name = name;
        this.faulted = faulted;
        this.linger = linger ?? TimeSpan.FromSeconds(60);
    }

    /// <summary>No job runs or waits.</summary>
    public bool IsIdle { get { lock (gate) return !busy; } }

    /// <summary>A job waits behind the running one.</summary>
    public bool HasWaiting { get { lock (gate) return waiting is not null; } }

    /// <summary>The worker's thread exists (running, or idle and lingering).</summary>
    public bool HasThread { get { lock (gate) return thread is not null; } }

    /// <summary>Jobs dropped because a newer one came before they started.</summary>
    public int Replaced { get; private set; }

    /// <summary>
    /// Queues <paramref name="work"/>, replacing a job that has not started yet. The task ends with
    /// true once the work has run (even when it threw), false when a newer job replaced it.
    /// </summary>
    public Task<bool> Submit(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        var job = new Job(work);
        Job? dropped;
        Thread? start = null;
        lock (gate)
        {
            dropped = waiting;
            waiting = job;
            busy = true;
            if (dropped is not null) Replaced++;
            if (thread is null) start = StartThreadLocked();
            else Monitor.PulseAll(gate);
        }
        dropped?.Done.TrySetResult(false);
        start?.Start();
        return job.Done.Task;
    }

    /// <summary>Starts the thread ahead of the first job, so that job's caller does not pay for it. Any thread.</summary>
    public void Start()
    {
        Thread? start = null;
        lock (gate)
        {
            if (thread is null) start = StartThreadLocked();
        }
        start?.Start();
    }

    private Thread StartThreadLocked()
    {
        // Background: the end of the process is held by the hook, and only while busy.
        thread = new Thread(Run) { Name = name, IsBackground = true };
        endHook = new ProcessEndHook(() => WaitIdle(ExitWaitLimit));
        return thread;
    }

    /// <summary>Blocks until no job runs or waits; false when <paramref name="limit"/> passed first.</summary>
    public bool WaitIdle(TimeSpan? limit = null)
    {
        var deadline = limit is { } l ? DateTime.UtcNow + l : DateTime.MaxValue;
        lock (gate)
        {
            if (busy && thread == Thread.CurrentThread)
                throw new InvalidOperationException("A job cannot wait for its own worker.");
            while (busy)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(gate, left > TimeSpan.FromDays(1) ? Timeout.InfiniteTimeSpan : left);
            }
            return true;
        }
    }

    private void Run()
    {
        while (TakeNext() is { } job)
        {
            try
            {
                job.Work();
            }
            catch (Exception ex)
            {
                try { faulted?.Invoke(ex); }
                catch (Exception) { /* a failing fault handler must not kill the thread and strand the queue */ }
            }
            // Idle before the job reports done, so whoever waited on it sees a quiet worker.
            lock (gate)
            {
                if (waiting is null && busy)
                {
                    busy = false;
                    Monitor.PulseAll(gate);
                }
            }
            job.Done.TrySetResult(true);
        }
    }

    /// <summary>The next job; null once the thread has been idle for the linger time and has ended.</summary>
    private Job? TakeNext()
    {
        ProcessEndHook? ended;
        lock (gate)
        {
            while (waiting is null)
            {
                if (busy)
                {
                    busy = false;
                    Monitor.PulseAll(gate);
                }
                if (!Monitor.Wait(gate, linger) && waiting is null) break;
            }
            if (waiting is { } job)
            {
                waiting = null;
                return job;
            }
            thread = null;
            ended = endHook;
            endHook = null;
        }
        // Outside the gate: a signal handler may be waiting on it right now.
        ended?.Dispose();
        return null;
    }
}
