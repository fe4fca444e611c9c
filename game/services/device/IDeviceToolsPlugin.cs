namespace Hexpop.Game.Services;

/// <summary>
/// The maker's device-tools plugin as the game calls it: a static instance look-up on the
/// plugin class, then a call on that instance. On Android a Java bridge stands behind it.
/// </summary>
public interface IDeviceToolsPlugin
{
    /// <summary>The plugin's static <c>GetInstance</c> with one text argument.</summary>
    object GetInstance(string name);

    /// <summary>Vibrates for about <paramref name="milliseconds"/>; returns at once.</summary>
    void SetVibrator(object instance, long milliseconds);
}
