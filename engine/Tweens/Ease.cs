namespace Hexpop.Engine;

/// <summary>Shape of a tween's progress over one loop.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InBack,
    OutBack,
}
