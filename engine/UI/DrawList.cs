using System.Numerics;

namespace Hexpop.Engine;

public enum DrawKind { Sprite, Text, PushClip, PopClip }

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>
/// One thing to draw. Geometry is in canvas design pixels (1080 wide, y up, origin at the centre):
/// <see cref="Matrix"/> maps <see cref="LocalRect"/> into the canvas.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Matrix3x2 Matrix;
    public Rect LocalRect;
    public Color Color;

    // Sprites; a null sprite is a plain colour rectangle.
    public Sprite? Sprite;
    public bool Sliced;
    public FillMethod Fill;
    public float FillAmount;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin;
    public bool FillClockwise;
    /// <summary>Draw desaturated (a control that cannot be used).</summary>
    public bool Grey;

    // Text.
    public string? Text;
    public float FontSize;
    public TextAnchor Alignment;
    public bool Wrap;
    public int FontIndex;

    /// <summary>For clips: the clip rectangle in canvas design pixels.</summary>
    public Rect ClipRect;

    /// <summary>The component that produced the command (tests, hit testing).</summary>
    public object? Source;
}

/// <summary>An ordered list of draw commands, rebuilt each frame and read by the host.</summary>
public sealed class DrawList
{
    private DrawCommand[] items = new DrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => items.AsSpan(0, Count);

    public ref DrawCommand this[int index] => ref items[index];

    public void Clear() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = command;
    }
}
