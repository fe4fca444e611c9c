namespace Hexpop.Game.Framework;

/// <summary>The device tools (vibration, the plugin's messages) as the game root's facades reach them.</summary>
public interface IGameDevice
{
    void Init();

    void VirBrator(long milliseconds);

    void FailVirBrator(long milliseconds, int interval);

    void AndroidCallBcak(string msg);
}
