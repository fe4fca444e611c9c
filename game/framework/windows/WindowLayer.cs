namespace Hexpop.Game.Framework;

/// <summary>The five window containers of the registry; a higher layer draws over a lower one.</summary>
public enum WindowLayer
{
    Layer0 = 0,
    Layer1 = 1,
    Layer2 = 2,
    Layer3 = 3,
    Layer4 = 4,
}
