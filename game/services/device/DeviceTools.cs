namespace Hexpop.Game.Services;

/// <summary>
/// The game's side of the device-tools plugin: one vibration at a time.
/// A failing plugin call is logged and never reaches the caller (the pop buzz runs for every
/// popped bubble). The plugin in use is per runtime; tests and other platforms set their own.
/// </summary>
public sealed class DeviceTools
{
    public const string PluginClass = "vrd.vrd.tool.Tools";
    public const string InstanceName = "TestVira";

    private readonly Runtime runtime;
    private bool failureReported;

    public DeviceTools(Runtime runtime, IDeviceToolsPlugin plugin)
    {
        this.runtime = runtime;
        Plugin = plugin;
    }

    public IDeviceToolsPlugin Plugin { get; }

    /// <summary>The plugin set for <paramref name="runtime"/>, or the desktop stand-in (made once).</summary>
    public static IDeviceToolsPlugin PluginFor(Runtime runtime)
    {
        var plugin = runtime.GetRegistered<IDeviceToolsPlugin>(typeof(IDeviceToolsPlugin));
        if (plugin is not null) return plugin;
        plugin = new DesktopDeviceTools(runtime);
        runtime.Register(typeof(IDeviceToolsPlugin), plugin);
        return plugin;
    }

    public static void SetPlugin(Runtime runtime, IDeviceToolsPlugin plugin) =>
        runtime.Register(typeof(IDeviceToolsPlugin), plugin);

    /// <summary>One vibration. The instance is looked up again on every call, as the plugin expects.</summary>
    public void Vibrate(long milliseconds)
    {
        try
        {
            var instance = Plugin.GetInstance(InstanceName);
            Plugin.SetVibrator(instance, milliseconds);
        }
        catch (Exception ex)
        {
            // Reported once as a warning; after that only at debug level, or every pop would log.
            if (failureReported)
            {
                runtime.Log.Debug($"device tools: vibration failed: {ex.Message}");
                return;
            }
            failureReported = true;
            runtime.Log.Warning($"device tools: vibration failed, the game goes on without it: {ex.Message}");
        }
    }
}
