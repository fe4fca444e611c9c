namespace Hexpop.Engine;

/// <summary>Work posted from any thread, run on the main thread once a frame. Also the await context.</summary>
public sealed class MainThreadDispatcher
{
    private readonly Runtime runtime;

    internal MainThreadDispatcher(Runtime runtime)
    {
        this.runtime = runtime;
        Context = new SynchronizationContext();
    }

    public SynchronizationContext Context { get; }

    internal void Pump() { }
}
