namespace Hexpop.Engine;

public sealed partial class MainThreadDispatcher
{
    // Tolerance for float frame deltas adding up to a hair under the wanted time.
    private const double TimeEpsilon = 1e-5;

    private readonly List<PendingWait> waits = new();
    private readonly object waitsGate = new();

    private sealed class PendingWait
    {
        public required TaskCompletionSource Source { get; init; }
        public WaitClock Clock { get; init; }
        public double Due { get; init; }
        public CancellationTokenRegistration Registration { get; set; }
    }

    private enum WaitClock { Scaled, Real, Frame }

    /// <summary>A task completed by the engine clock once <paramref name="seconds"/> have passed.</summary>
    internal Task Delay(float seconds, bool realTime, CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested) return Task.FromCanceled(cancellationToken);
        if (!(seconds > 0)) return Task.CompletedTask;
        var time = runtime.Time;
        return AddWait(realTime ? WaitClock.Real : WaitClock.Scaled,
            (realTime ? time.realtimeSinceStartup : time.time) + seconds, cancellationToken);
    }

    /// <summary>A task completed in the next frame's pump.</summary>
    internal Task NextFrame(CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested) return Task.FromCanceled(cancellationToken);
        return AddWait(WaitClock.Frame, runtime.Time.frameCount + 1, cancellationToken);
    }

    private Task AddWait(WaitClock clock, double due, CancellationToken cancellationToken)
    {
        // Continuations are posted to the awaiting context rather than run inside the clock tick.
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var wait = new PendingWait { Source = source, Clock = clock, Due = due };
        if (IsShutDown)
        {
            source.TrySetCanceled(CancellationToken.None); // the shut-down ends it, not the caller's token
            return source.Task;
        }
        if (cancellationToken.CanBeCanceled)
        {
            wait.Registration = cancellationToken.Register(static s =>
            {
                var (src, token) = ((TaskCompletionSource, CancellationToken))s!;
                src.TrySetCanceled(token);
            }, (source, cancellationToken));
        }
        lock (waitsGate) waits.Add(wait);
        return source.Task;
    }

    private void CompleteDueWaits()
    {
        List<PendingWait>? due = null;
        var time = runtime.Time;
        lock (waitsGate)
        {
            if (waits.Count == 0) return;
            for (var i = waits.Count - 1; i >= 0; i--)
            {
                var w = waits[i];
                var now = w.Clock switch
                {
                    WaitClock.Scaled => time.time,
                    WaitClock.Real => time.realtimeSinceStartup,
                    _ => time.frameCount,
                };
                if (w.Source.Task.IsCompleted || now + TimeEpsilon >= w.Due)
                {
                    waits.RemoveAt(i);
                    (due ??= new()).Add(w);
                }
            }
        }
        if (due is null) return;
        // Oldest first, so delays that end on the same frame resume in the order they began.
        for (var i = due.Count - 1; i >= 0; i--)
        {
            due[i].Registration.Dispose();
            due[i].Source.TrySetResult();
        }
    }

    private void CancelAllWaits()
    {
        PendingWait[] all;
        lock (waitsGate)
        {
            all = waits.ToArray();
            waits.Clear();
        }
        foreach (var w in all)
        {
            w.Registration.Dispose();
            w.Source.TrySetCanceled();
        }
    }
}
