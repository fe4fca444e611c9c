using System.Numerics;

namespace Hexpop.Engine;

/// <summary>Something drawn in its rectangle with a colour that the pointer can hit.</summary>
public abstract class Graphic : Drawable
{
    private Color colorValue = Color.white;

    public Color color { get => colorValue; set => colorValue = value; }

    public float alpha { get => colorValue.a; set => colorValue = colorValue.WithAlpha(value); }

    /// <summary>Whether a press inside the rectangle lands on this object.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>A state tint set by a control (pressed, disabled), multiplied over <see cref="color"/>.</summary>
    public Color stateTint { get; set; } = Color.white;

    /// <summary>The colour that goes into the draw list: colour x state tint x inherited alpha.</summary>
    protected Color FinalColor(float inheritedAlpha)
    {
        var c = colorValue * stateTint;
        return c with { a = c.a * inheritedAlpha };
    }

    /// <summary>Whether the canvas point lies inside this graphic's rectangle.</summary>
    internal bool Contains(Vector2 canvasPoint, in Matrix3x2 toCanvas)
    {
        if (!Matrix3x2.Invert(toCanvas, out var inverse)) return false;
        return transform.rect.Contains(Vector2.Transform(canvasPoint, inverse));
    }
}
