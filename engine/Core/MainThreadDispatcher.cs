using System.Collections.Concurrent;

namespace Hexpop.Engine;

/// <summary>
/// Work posted from any thread, run on the main thread once a frame inside <see cref="Runtime.Step"/>.
/// Also owns the await context and the clock-driven delays.
/// </summary>
public sealed partial class MainThreadDispatcher
{
    /// <summary>Most callbacks one pump runs, so a chain that keeps re-posting cannot hang a frame.</summary>
    public const int MaxCallbacksPerPump = 10_000;

    private readonly Runtime runtime;
    private readonly ConcurrentQueue<WorkItem> queue = new();
    private int mainThreadId;

    private readonly record struct WorkItem(SendOrPostCallback Callback, object? State, ManualResetEventSlim? Done);

    internal MainThreadDispatcher(Runtime runtime)
    {
        this.runtime = runtime;
        mainThreadId = Environment.CurrentManagedThreadId;
        Context = new MainThreadContext(this);
    }

    /// <summary>The synchronisation context installed during every step.</summary>
    public SynchronizationContext Context { get; }

    /// <summary>Managed id of the thread that last stepped the runtime (or created it).</summary>
    public int MainThreadId => Volatile.Read(ref mainThreadId);

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>Callbacks waiting for the next pump.</summary>
    public int PendingCount => queue.Count;

    internal bool IsShutDown { get; private set; }

    /// <summary>Queues an action for the main thread. Safe from any thread; runs in posting order.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Enqueue(static s => ((Action)s!)(), action, done: null);
    }

    internal void Enqueue(SendOrPostCallback callback, object? state, ManualResetEventSlim? done)
    {
        if (IsShutDown)
        {
            done?.Set();
            return;
        }
        queue.Enqueue(new WorkItem(callback, state, done));
    }

    internal void BindToCurrentThread() => Volatile.Write(ref mainThreadId, Environment.CurrentManagedThreadId);

    /// <summary>
    /// Completes due delays, then runs queued work, including work queued while pumping (so an
    /// await chain of completed steps finishes in this frame), up to <see cref="MaxCallbacksPerPump"/>.
    /// </summary>
    internal void Pump()
    {
        CompleteDueWaits();
        using var scope = runtime.Enter();
        var budget = MaxCallbacksPerPump;
        while (budget-- > 0 && queue.TryDequeue(out var item))
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception ex)
            {
                // async void steps rethrow here; they end, the frame goes on.
                runtime.Log.Exception(ex, "main-thread callback");
            }
            finally
            {
                item.Done?.Set();
            }
        }
    }

    internal void ShutDown()
    {
        IsShutDown = true;
        while (queue.TryDequeue(out var item)) item.Done?.Set();
        CancelAllWaits();
    }
}
