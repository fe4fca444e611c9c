namespace Hexpop.Engine;

/// <summary>
/// The await context of one runtime: continuations and posted callbacks are queued and run by
/// <see cref="MainThreadDispatcher"/> once a frame on the thread that steps the runtime.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly MainThreadDispatcher dispatcher;

    internal MainThreadContext(MainThreadDispatcher dispatcher) => this.dispatcher = dispatcher;

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        dispatcher.Enqueue(d, state, done: null);
    }

    /// <summary>Runs inline on the main thread; from another thread it waits for the next pump.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (dispatcher.IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim(false);
        dispatcher.Enqueue(d, state, done);
        // A runtime that stops never pumps again: give up then rather than hang this thread.
        while (!done.Wait(50) && !dispatcher.IsShutDown) { }
    }

    // One context per runtime: copies would break the identity checks of awaiters.
    public override SynchronizationContext CreateCopy() => this;
}
