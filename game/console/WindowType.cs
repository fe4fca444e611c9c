namespace Hexpop.Game.DeveloperConsole;

/// <summary>The tabs of the developer console.</summary>
public enum WindowType
{
    VirozuDuzizar = 0,
    Tools = 1,
}
