using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    private void PushClip(Rect canvasRect)
    {
        // Nested clips only ever narrow.
        var rect = clips.Count > 0 ? clips.Peek().Intersect(canvasRect) : canvasRect;
        clips.Push(rect);
        ApplyScissor();
    }

    private void PopClip()
    {
        if (clips.Count > 0) clips.Pop();
        ApplyScissor();
    }

    /// <summary>Scissors to the innermost clip within the area drawn (at most the canvas, so nothing spills over the letterbox bars).</summary>
    private void ApplyScissor()
    {
        int x0 = area.X0, y0 = area.Y0, x1 = area.X1, y1 = area.Y1;
        if (clips.Count > 0)
        {
            var clip = clips.Peek();
            var topLeft = viewport.CanvasToWindow(new(clip.xMin, clip.yMax));
            var bottomRight = viewport.CanvasToWindow(new(clip.xMax, clip.yMin));
            x0 = Math.Max(x0, (int)MathF.Round(topLeft.X));
            y0 = Math.Max(y0, (int)MathF.Round(topLeft.Y));
            x1 = Math.Min(x1, (int)MathF.Round(bottomRight.X));
            y1 = Math.Min(y1, (int)MathF.Round(bottomRight.Y));
        }
        // Scissor changes flush the batch inside Raylib.
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
