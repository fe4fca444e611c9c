/*
 * Checks the vibration wrapper against two plugins: the desktop one, which keeps the requests it
 * receives, and one that throws. DeviceTools asks the plugin for its instance on each Vibrate and
 * keeps failures away from the caller. The last test covers how a runtime's plugin is chosen and
 * replaced.
 */
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Services;

public class DeviceToolsTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Each_vibration_looks_the_instance_up_again_and_is_logged_at_debug_level()
    {
        using var world = new TestWorld();
        var stand = new DesktopDeviceTools(world.Runtime);
        var tools = new DeviceTools(world.Runtime, stand);
        tools.Vibrate(15);
        tools.Vibrate(18);

        // Two vibrations give two lookups, so the instance must not be cached between calls.
        Assert.Equal(2, stand.InstanceLookups);
        Assert.Equal([15L, 18L], stand.Requests.Select(r => r.Milliseconds));
        Assert.Equal(2, world.Logs.Entries.Count(e => e.Level == LogLevel.Debug && e.Message.Contains("vibrate")));
    }

    [Fact]
    public void A_throwing_plugin_never_reaches_the_caller_and_is_reported_once()
    {
        using var world = new TestWorld();
        var plugin = new ThrowingPlugin();
        var tools = new DeviceTools(world.Runtime, plugin);

        for (var i = 0; i < 5; i++) tools.Vibrate(15);

        // The plugin is still tried on all five calls after failing; only the warning is limited
        // to one.
        Assert.Equal(5, plugin.Calls);
        Assert.Single(world.Warnings, w => w.Contains("vibration failed"));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Without_a_plugin_set_the_desktop_stand_in_is_used()
    {
        using var world = new TestWorld();
        Assert.IsType<DesktopDeviceTools>(DeviceTools.PluginFor(world.Runtime));
        // Repeated calls for one runtime must give the same object, or what the plugin has
        // recorded would be lost.
        Assert.Same(DeviceTools.PluginFor(world.Runtime), DeviceTools.PluginFor(world.Runtime));
        var custom = new ThrowingPlugin();
        DeviceTools.SetPlugin(world.Runtime, custom);
        Assert.Same(custom, DeviceTools.PluginFor(world.Runtime));
    }

    private sealed class ThrowingPlugin : IDeviceToolsPlugin
    {
        public int Calls { get; private set; }

        public object GetInstance(string name)
        {
            Calls++;
            throw new InvalidOperationException("no such class: " + DeviceTools.PluginClass);
        }

        /// <summary>
        /// Not reached in these tests, because GetInstance throws first.
        /// </summary>
        public void SetVibrator(object instance, long milliseconds) { }
    }
}
