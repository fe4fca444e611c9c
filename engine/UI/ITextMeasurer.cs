using System.Numerics;

namespace Hexpop.Engine;

/// <summary>Measures text the way the host will draw it; the host has the fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>
    /// The widest line's width and the height of all lines of <paramref name="text"/> at
    /// <paramref name="fontSize"/>, wrapped at <paramref name="maxWidth"/> when <paramref name="wrap"/> is set.
    /// </summary>
    Vector2 Measure(string text, float fontSize, float maxWidth, bool wrap, int fontIndex);
}
