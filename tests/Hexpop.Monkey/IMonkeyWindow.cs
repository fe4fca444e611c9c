namespace Hexpop.Monkey;

/// <summary>A window that also draws every frame the monkey plays (the desktop mode's renderer).</summary>
public interface IMonkeyWindow
{
    /// <summary>False when no window could be opened.</summary>
    bool Opened { get; }

    void Present(Runtime runtime, double played);
}
