using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

/// <summary>
/// Device tools: vibration and messages from the device plugin. On a desktop the plugin is a
/// stand-in that records each request; a failing plugin call never reaches the caller.
/// </summary>
public class ToolManager : IGameDevice
{
    public const string AndroidCallBackPrefix = "AndroidCallBcak-->";
    public const string DefaultPackageName = "com.hexpop.game";

    private readonly Runtime? runtime;

    public ToolManager() : this(Runtime.CurrentOrNull) { }

    public ToolManager(Runtime? runtime, string packageName = DefaultPackageName)
    {
        this.runtime = runtime;
        packAgeName = packageName;
    }

    /// <summary>The application's package identifier (a build setting).</summary>
    public string packAgeName { get; }

    /// <summary>The bridge to the plugin class, made by <see cref="Init"/>.</summary>
    public DeviceTools? zd { get; private set; }

    public virtual void Init()
    {
        if (runtime is not null) zd = new DeviceTools(runtime, DeviceTools.PluginFor(runtime));
    }

    /// <summary>One vibration of <paramref name="milliseconds"/>.</summary>
    public virtual void VirBrator(long milliseconds)
    {
        if (zd is null) Init();
        zd?.Vibrate(milliseconds);
    }

    public void SucVirBrator(long milliseconds) => VirBrator(milliseconds);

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

    /// <summary>The store page hook; there is no store on a desktop.</summary>
    public virtual void GoToGoogleStore() { }

    public virtual void AndroidCallBcak(string msg) => runtime?.Log.Info(AndroidCallBackPrefix + msg);
}
