using System.Numerics;

namespace Hexpop.Engine;

// Screen pixels (window, top-left, y down) <-> canvas design pixels (y up, centre origin)
// <-> world units (100 design pixels, same origin). The world camera is fixed on the canvas centre.
public sealed partial class UiSystem
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Screen pixels per design pixel.</summary>
    public float ScreenScale => runtime.Screen.Scale;

    public Vector2 CanvasSize => new(ScreenInfo.CanvasWidth, runtime.Screen.CanvasHeight);

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var s = runtime.Screen;
        return new Vector2((screen.X - s.width * 0.5f) / s.Scale, (s.height * 0.5f - screen.Y) / s.Scale);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var s = runtime.Screen;
        return new Vector2(s.width * 0.5f + canvas.X * s.Scale, s.height * 0.5f - canvas.Y * s.Scale);
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen) => ScreenToCanvas(screen) / PixelsPerUnit;

    public Vector2 WorldToScreenPoint(Vector2 world) => CanvasToScreen(world * PixelsPerUnit);

    public static Vector2 WorldToCanvas(Vector2 world) => world * PixelsPerUnit;

    public static Vector2 CanvasToWorld(Vector2 canvas) => canvas / PixelsPerUnit;

    /// <summary>
    /// Maps an object's local space to canvas design pixels: its matrices up to, not including,
    /// the root canvas. An object outside any canvas goes through its world position.
    /// </summary>
    public static Matrix3x2 LocalToCanvasMatrix(Transform t)
    {
        var m = Matrix3x2.Identity;
        for (var node = t; node is not null; node = node.parent)
        {
            if (Canvas.IsRootCanvasObject(node)) return m;
            m *= node.localMatrix;
        }
        return m * Matrix3x2.CreateScale(PixelsPerUnit);
    }

    /// <summary>The screen point in <paramref name="rect"/>'s local space; false when the rect is degenerate (zero scale).</summary>
    public bool ScreenPointToLocalPointInRectangle(Transform rect, Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToCanvasMatrix(rect), out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(ScreenToCanvas(screen), inverse);
        return true;
    }

    /// <summary>The axis-aligned bounds of an object's rectangle in canvas design pixels.</summary>
    public static Rect GetCanvasRect(Transform t) => Bounds(t.rect, LocalToCanvasMatrix(t));

    /// <summary>The centre of an object's rectangle in canvas design pixels (where a script taps it).</summary>
    public static Vector2 GetCanvasCenter(Transform t) => Vector2.Transform(t.rect.center, LocalToCanvasMatrix(t));

    internal static Rect Bounds(Rect local, in Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.xMin, local.yMin), m);
        var b = Vector2.Transform(new Vector2(local.xMin, local.yMax), m);
        var c = Vector2.Transform(new Vector2(local.xMax, local.yMax), m);
        var d = Vector2.Transform(new Vector2(local.xMax, local.yMin), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
