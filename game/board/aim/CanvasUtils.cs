namespace Hexpop.Game.Board;

/// <summary>Small geometry helpers for rectangles on the canvas.</summary>
public static class CanvasUtils
{
    /// <summary>The world centre of a rectangle from its world corners.</summary>
    public static Vector2 CanvasToWorldPoint(Transform rt)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetWorldCorners(c);
        // Corners: bottom-left, top-left, top-right, bottom-right.
        return new Vector2(c[0].X + (c[3].X - c[0].X) / 2f, c[0].Y + (c[2].Y - c[3].Y) / 2f);
    }
}
