namespace Hexpop.Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// A task that completes once <paramref name="seconds"/> of game time (or real time) have
    /// passed on this runtime's clock. Awaited on the main thread, the code after it resumes there.
    /// Zero or less completes at once.
    /// </summary>
    public Task Delay(float seconds, bool realTime = false, CancellationToken cancellationToken = default) =>
        MainThread.Delay(seconds, realTime, cancellationToken);

    /// <summary>A task that completes during the next frame.</summary>
    public Task NextFrame(CancellationToken cancellationToken = default) => MainThread.NextFrame(cancellationToken);

    /// <summary>
    /// Starts an async step nobody waits for. It begins on the main thread with this runtime's
    /// context; an exception ends it and is logged, never reaching the frame loop.
    /// </summary>
    public void RunAsync(Func<Task> step, string what)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (MainThread.IsMainThread)
        {
            // Run installs the main-thread context, so every await inside resumes through the pump.
            Run(() => _ = Guard(step, what));
            return;
        }
        // From another thread: begin on the main thread at the next pump.
        MainThread.Post(() => Run(() => _ = Guard(step, what)));
    }

    /// <summary>Logs the fault of a task nobody awaits, when it happens.</summary>
    public void Observe(Task task, string what)
    {
        ArgumentNullException.ThrowIfNull(task);
        task.ContinueWith(static (t, s) =>
        {
            var (rt, label) = ((Runtime, string))s!;
            rt.Log.Exception(t.Exception!.GetBaseException(), $"{label} failed");
        }, (this, what), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private async Task Guard(Func<Task> step, string what)
    {
        try
        {
            await step();
        }
        catch (OperationCanceledException)
        {
            Log.Info($"{what} was cancelled");
        }
        catch (Exception ex)
        {
            Log.Exception(ex, what);
        }
    }
}
