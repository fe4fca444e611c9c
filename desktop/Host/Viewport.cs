using System.Numerics;

namespace Hexpop.Desktop.Host;

/// <summary>
/// Where the design canvas sits in the window. A window wider than portrait 3:4 gets bars left and right,
/// so the game never turns into a landscape layout it was not made for.
/// </summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight, int X, int Y, int Width, int Height)
{
    public const float CanvasWidth = 1080f;
    public const float WidestAspect = 3f / 4f;

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var width = windowWidth;
        if (windowWidth > windowHeight * WidestAspect)
            width = Math.Max(1, (int)MathF.Round(windowHeight * WidestAspect));
        return new Viewport(windowWidth, windowHeight, (windowWidth - width) / 2, 0, width, windowHeight);
    }

    /// <summary>Window pixels per design pixel.</summary>
    public float Scale => Width / CanvasWidth;

    public float CanvasHeight => CanvasWidth * Height / Width;

    /// <summary>Canvas design pixels (y up, origin centre) to window pixels (y down, origin top-left).</summary>
    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(X + (canvas.X + CanvasWidth / 2f) * Scale, Y + (CanvasHeight / 2f - canvas.Y) * Scale);

    /// <summary>Canvas design pixels to the runtime's screen pixels (the viewport's own, y down).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => CanvasToWindow(canvas) - new Vector2(X, Y);

    /// <summary>Window pixels (the mouse) to the runtime's screen pixels.</summary>
    public Vector2 WindowToScreen(Vector2 window) => window - new Vector2(X, Y);
}
