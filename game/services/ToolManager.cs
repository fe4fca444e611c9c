namespace Hexpop.Game.Services;

/// <summary>Device tools: vibration and messages from the device plugin. A desktop has no vibrator, so vibrating does nothing.</summary>
public class ToolManager
{
    private readonly Runtime? runtime;

    public ToolManager() : this(Runtime.CurrentOrNull) { }

    public ToolManager(Runtime? runtime) => this.runtime = runtime;

    public virtual void Init() { }

    public virtual void VirBrator(long milliseconds) { }

    /// <summary>Two buzzes of <paramref name="milliseconds"/>, <paramref name="interval"/> ms apart; returns at once.</summary>
    public virtual void FailVirBrator(long milliseconds, int interval)
    {
        VirBrator(milliseconds);
        if (runtime is null) return;
        runtime.RunAsync(async () =>
        {
            await runtime.Delay(interval / 1000f, realTime: true);
            VirBrator(milliseconds);
        }, "fail vibration");
    }

    public virtual void AndroidCallBcak(string msg) => runtime?.Log.Info(msg);
}
