using System.Collections.Concurrent;

namespace Hexpop.AdSdk;

/// <summary>
/// The SDK's callback queue. With a background thread, events are raised there in the order they
/// were queued; otherwise <see cref="Drain"/> raises them on whichever thread calls it.
/// </summary>
internal sealed class AdEventQueue : IDisposable
{
    private readonly ConcurrentQueue<Action> pending = new();
    private readonly SemaphoreSlim signal = new(0);
    private readonly Thread? thread;
    private readonly object drainLock = new();
    private volatile bool stopped;

    public AdEventQueue(bool ownThread)
    {
        if (!ownThread) return;
        thread = new Thread(Run) { IsBackground = true, Name = "AdSdk callbacks" };
        thread.Start();
    }

    public bool HasOwnThread => thread is not null;

    public int Count => pending.Count;

    /// <summary>Managed id of the callback thread, or -1 without one.</summary>
    public int ThreadId => thread?.ManagedThreadId ?? -1;

    public void Enqueue(Action raise)
    {
        if (stopped) return;
        pending.Enqueue(raise);
        if (thread is not null) signal.Release();
    }

    /// <summary>Raises every queued event on the calling thread; returns how many ran.</summary>
    public int Drain()
    {
        var ran = 0;
        // One drainer at a time keeps the order even if two threads pump.
        lock (drainLock)
        {
            while (!stopped && pending.TryDequeue(out var raise))
            {
                ran++;
                try { raise(); }
                catch
                {
                    // A listener's fault must not kill the callback thread; the SDK goes on.
                }
            }
        }
        return ran;
    }

    private void Run()
    {
        while (!stopped)
        {
            try { signal.Wait(); }
            catch (ObjectDisposedException) { return; }
            Drain();
        }
    }

    public void Dispose()
    {
        if (stopped) return;
        stopped = true;
        if (thread is null) return;
        signal.Release();
        thread.Join(TimeSpan.FromSeconds(1));
    }
}
