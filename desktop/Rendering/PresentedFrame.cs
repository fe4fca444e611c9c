using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// A copy of the draw list last put on screen, so the next frame can tell whether it shows anything new, how
/// far what it shows has moved, and which window pixels it changes. Copies commands, never their sources, so
/// nothing of the game is held.
/// </summary>
public sealed class PresentedFrame
{
    // Window pixels around a command's box that filtering and rounding may still touch.
    private const int Margin = 2;

    private DrawCommand[] items = new DrawCommand[256];
    private int count = -1;

    /// <summary>False until a list is kept, and after <see cref="Forget"/>.</summary>
    public bool HasFrame => count >= 0;

    public void Forget() => count = -1;

    public void Keep(DrawList list)
    {
        var commands = list.Commands;
        if (items.Length < commands.Length) items = new DrawCommand[Math.Max(commands.Length, items.Length * 2)];
        commands.CopyTo(items);
        for (var i = 0; i < commands.Length; i++) items[i].Source = null;
        count = commands.Length;
    }

    /// <summary>
    /// Compares <paramref name="list"/> with the kept one. Commands are matched from the front and from the back;
    /// those between (added, removed or replaced) and those that moved or changed colour mark their old and new
    /// boxes in <paramref name="dirty"/> (a changed clip marks the whole window).
    /// </summary>
    public FrameChange Compare(DrawList list, Viewport viewport, DirtyRegion dirty)
    {
        dirty.Clear();
        if (!HasFrame)
        {
            dirty.MarkWhole();
            return FrameChange.Different;
        }
        var now = list.Commands;
        var old = items.AsSpan(0, count);
        // Unchanged runs at both ends first, then, inside, runs that changed only in place, size or colour.
        var front = Match(old, now, 0, 0, exact: true);
        var back = MatchBack(old, now, front, exact: true);
        var innerOld = old[front..(old.Length - back)];
        var innerNow = now[front..(now.Length - back)];
        var inFront = Match(innerOld, innerNow, 0, 0, exact: false);
        var inBack = MatchBack(innerOld, innerNow, inFront, exact: false);
        var reshaped = inFront + inBack < innerOld.Length || inFront + inBack < innerNow.Length;

        float shift = reshaped ? float.PositiveInfinity : 0f, colour = 0f;
        for (var i = inFront; i < innerOld.Length - inBack; i++) MarkBox(in innerOld[i], viewport, dirty);
        for (var i = inFront; i < innerNow.Length - inBack; i++) MarkBox(in innerNow[i], viewport, dirty);
        for (var k = 0; k < inFront + inBack; k++)
        {
            var i = k < inFront ? k : innerOld.Length - (inFront + inBack - k);
            var j = k < inFront ? k : innerNow.Length - (inFront + inBack - k);
            ref readonly var was = ref innerOld[i];
            ref readonly var next = ref innerNow[j];
            var moved = Moved(in was, in next);
            var step = ColourDistance(was.Color, next.Color);
            if (moved == 0f && step == 0f) continue;
            shift = Math.Max(shift, moved * viewport.Scale);
            colour = Math.Max(colour, step * 255f);
            MarkBox(in was, viewport, dirty);
            MarkBox(in next, viewport, dirty);
        }
        if (!reshaped && shift == 0f && colour == 0f) return FrameChange.Identical;
        return new FrameChange(false, reshaped, shift, colour);
    }

    private static int Match(ReadOnlySpan<DrawCommand> old, ReadOnlySpan<DrawCommand> now, int i, int j, bool exact)
    {
        var n = 0;
        while (i + n < old.Length && j + n < now.Length && Matches(in old[i + n], in now[j + n], exact)) n++;
        return n;
    }

    private static int MatchBack(ReadOnlySpan<DrawCommand> old, ReadOnlySpan<DrawCommand> now, int front, bool exact)
    {
        var n = 0;
        var room = Math.Min(old.Length, now.Length) - front;
        while (n < room && Matches(in old[old.Length - 1 - n], in now[now.Length - 1 - n], exact)) n++;
        return n;
    }

    private static bool Matches(in DrawCommand a, in DrawCommand b, bool exact) =>
        SameKind(in a, in b) && (!exact || (a.Matrix == b.Matrix && a.LocalRect == b.LocalRect && a.Color == b.Color
            && a.FillAmount == b.FillAmount && a.FontSize == b.FontSize));

    /// <summary>The window pixels a command may touch; text is given the window's width, as a line may run past its box.</summary>
    public static PixelBox BoxOf(in DrawCommand command, Viewport viewport)
    {
        var window = new PixelBox(0, 0, viewport.WindowWidth, viewport.WindowHeight);
        switch (command.Kind)
        {
            case DrawKind.PushClip or DrawKind.PopClip:
                return window;
            case DrawKind.Text:
                {
                    var m = command.Matrix;
                    var size = command.FontSize * MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
                    var box = Corners(command.LocalRect, m, viewport, (size + 2f) * viewport.Scale);
                    return new PixelBox(0, box.Y0, viewport.WindowWidth, box.Y1).Intersect(window);
                }
            default:
                return Corners(command.LocalRect, command.Matrix, viewport, 0f).Intersect(window);
        }
    }

    /// <summary>The window pixels a command's own rectangle covers.</summary>
    public static PixelBox QuadBox(in DrawCommand command, Viewport viewport) => Corners(command.LocalRect, command.Matrix, viewport, 0f);

    private static PixelBox Corners(Rect r, in Matrix3x2 m, Viewport viewport, float grow)
    {
        var a = viewport.CanvasToWindow(Vector2.Transform(r.min, m));
        var b = viewport.CanvasToWindow(Vector2.Transform(r.max, m));
        var c = viewport.CanvasToWindow(Vector2.Transform(new Vector2(r.xMin, r.yMax), m));
        var d = viewport.CanvasToWindow(Vector2.Transform(new Vector2(r.xMax, r.yMin), m));
        return PixelBox.Around(Min(a.X, b.X, c.X, d.X) - grow, Min(a.Y, b.Y, c.Y, d.Y) - grow, Max(a.X, b.X, c.X, d.X) + grow, Max(a.Y, b.Y, c.Y, d.Y) + grow, Margin);
    }

    private static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
    private static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    private static void MarkBox(in DrawCommand command, Viewport viewport, DirtyRegion dirty)
    {
        if (command.Kind is DrawKind.PushClip or DrawKind.PopClip) dirty.MarkWhole();
        else dirty.Add(BoxOf(in command, viewport));
    }

    // Whatever is not a position, size or colour: a change here is a different picture, not a movement.
    private static bool SameKind(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && ReferenceEquals(a.Sprite, b.Sprite) && a.Sliced == b.Sliced && a.Fill == b.Fill
        && a.FillOrigin == b.FillOrigin && a.FillClockwise == b.FillClockwise && a.Grey == b.Grey
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal) && a.Alignment == b.Alignment && a.Wrap == b.Wrap
        && a.FontIndex == b.FontIndex && a.ClipRect == b.ClipRect;

    // In design pixels: the farthest corner of the quad, the fill's edge or the text size moved.
    private static float Moved(in DrawCommand a, in DrawCommand b)
    {
        var moved = a.Matrix == b.Matrix && a.LocalRect == b.LocalRect ? 0f : CornerShift(a.Matrix, a.LocalRect, b.Matrix, b.LocalRect);
        var scale = MathF.Sqrt(MathF.Abs(b.Matrix.GetDeterminant()));
        if (a.FillAmount != b.FillAmount)
            moved = Math.Max(moved, MathF.Abs(a.FillAmount - b.FillAmount) * Math.Max(MathF.Abs(b.LocalRect.width), MathF.Abs(b.LocalRect.height)) * scale);
        if (a.FontSize != b.FontSize) moved = Math.Max(moved, MathF.Abs(a.FontSize - b.FontSize) * scale);
        return moved;
    }

    private static float CornerShift(in Matrix3x2 ma, Rect ra, in Matrix3x2 mb, Rect rb)
    {
        var d = Vector2.Distance(Vector2.Transform(ra.min, ma), Vector2.Transform(rb.min, mb));
        d = Math.Max(d, Vector2.Distance(Vector2.Transform(ra.max, ma), Vector2.Transform(rb.max, mb)));
        d = Math.Max(d, Vector2.Distance(Vector2.Transform(new Vector2(ra.xMin, ra.yMax), ma), Vector2.Transform(new Vector2(rb.xMin, rb.yMax), mb)));
        return Math.Max(d, Vector2.Distance(Vector2.Transform(new Vector2(ra.xMax, ra.yMin), ma), Vector2.Transform(new Vector2(rb.xMax, rb.yMin), mb)));
    }

    private static float ColourDistance(Hexpop.Engine.Color a, Hexpop.Engine.Color b) =>
        Math.Max(Math.Max(MathF.Abs(a.r - b.r), MathF.Abs(a.g - b.g)), Math.Max(MathF.Abs(a.b - b.b), MathF.Abs(a.a - b.a)));
}
