namespace Hexpop.Engine;

/// <summary>
/// Runs jobs one at a time off the main thread, in the order they were handed in. A job handed in
/// while an earlier one still waits replaces it, so at most one runs and one waits: for work where
/// only the newest state matters (writing a save). The thread lives only while there is work, and
/// it keeps the process alive until the queue is empty (a foreground thread, and a wait when the
/// process is told to end).
/// </summary>
public sealed class NewestWinsWorker
{
    /// <summary>How long the end of the process waits for the queue.</summary>
    public static readonly TimeSpan ExitWaitLimit = TimeSpan.FromSeconds(10);

    private readonly object gate = new();
    private readonly string name;
    private readonly Action<Exception>? faulted;
    private ProcessEndHook? endHook;
    private Job? waiting;
    private Thread? thread;

    private sealed class Job(Action work)
    {
        public readonly Action Work = work;
        public readonly TaskCompletionSource<bool> Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <param name="name">The thread's name (seen in debuggers and dumps).</param>
    /// <param name="faulted">Hears an exception a job let out, on the worker thread.</param>
    public NewestWinsWorker(string name, Action<Exception>? faulted = null)
    {
        this.name = name;
        this.faulted = faulted;
    }

    /// <summary>No job runs or waits.</summary>
    public bool IsIdle { get { lock (gate) return thread is null; } }

    /// <summary>A job waits behind the running one.</summary>
    public bool HasWaiting { get { lock (gate) return waiting is not null; } }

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
            if (dropped is not null) Replaced++;
            if (thread is null)
            {
                thread = start = new Thread(Drain) { Name = name, IsBackground = false };
                endHook = new ProcessEndHook(() => WaitIdle(ExitWaitLimit));
            }
        }
        dropped?.Done.TrySetResult(false);
        start?.Start();
        return job.Done.Task;
    }

    /// <summary>Blocks until no job runs or waits; false when <paramref name="limit"/> passed first.</summary>
    public bool WaitIdle(TimeSpan? limit = null)
    {
        var deadline = limit is { } l ? DateTime.UtcNow + l : DateTime.MaxValue;
        lock (gate)
        {
            if (thread is not null && thread == Thread.CurrentThread)
                throw new InvalidOperationException("A job cannot wait for its own worker.");
            while (thread is not null)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(gate, left > TimeSpan.FromDays(1) ? Timeout.InfiniteTimeSpan : left);
            }
            return true;
        }
    }

    private void Drain()
    {
        while (true)
        {
            Job? job;
            ProcessEndHook? ended = null;
            lock (gate)
            {
                job = waiting;
                waiting = null;
                if (job is null)
                {
                    thread = null;
                    ended = endHook;
                    endHook = null;
                    Monitor.PulseAll(gate);
                }
            }
            if (job is null)
            {
                // Outside the gate: a signal handler may be waiting on it right now.
                ended?.Dispose();
                return;
            }
            try
            {
                job.Work();
            }
            catch (Exception ex)
            {
                try { faulted?.Invoke(ex); }
                catch (Exception) { /* a failing fault handler must not kill the thread and strand the queue */ }
            }
            job.Done.TrySetResult(true);
        }
    }
}
