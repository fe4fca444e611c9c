/*
 * Keeps a load between its request and its delivery. The store's Update delivers loads whose
 * RequestFrame is below the current frame, and a handle's DeliverNow can take one out of the queue
 * earlier; either way Deliver turns the Outcome into the handle's success or failure.
 */
namespace Hexpop.Engine;

public sealed partial class ContentStore
{
    private readonly record struct Outcome<T>(bool Ok, T? Value, string? Error, Exception? Exception)
    {
        public static Outcome<T> Success(T value) => new(true, value, null, null);
        public static Outcome<T> Failure(string error, Exception? exception = null) => new(false, default, error, exception);
    }

    private interface IPendingLoad
    {
        int RequestFrame { get; }
        void Deliver();
    }

    private sealed class PendingLoad<T> : IPendingLoad
    {
        private readonly ContentHandle<T> handle;
        private readonly Task<Outcome<T>> work;
        private readonly Action<T>? onMainThread;

        public PendingLoad(ContentHandle<T> handle, Task<Outcome<T>> work, Action<T>? onMainThread, int requestFrame)
        {
            this.handle = handle;
            this.work = work;
            this.onMainThread = onMainThread;
            RequestFrame = requestFrame;
        }

        public int RequestFrame { get; }

        public void Deliver()
        {
            // The read began when asked; a frame later it has nearly always finished. Waiting for
            // the rest keeps the delivery frame the same on every machine.
            var outcome = work.GetAwaiter().GetResult();
            if (!outcome.Ok)
            {
                handle.Fail(outcome.Error ?? "unknown error", outcome.Exception);
                return;
            }
            // Runs before the handle completes, so caches are filled and scenes unloaded by the
            // time callbacks see the result. Failures return above and never get here, which keeps
            // them out of the caches.
            onMainThread?.Invoke(outcome.Value!);
            handle.Succeed(outcome.Value!);
        }
    }
}
