/*
 * Turns GUI-space rectangles and captions into draw commands in canvas coordinates and keeps the
 * stack of open clips. Widgets pass the rectangles they got from layout to DrawRect and DrawText,
 * which append to DrawList in call order. PushClip and PopClip change the clip stack and the draw
 * list together, so hit tests through InsideClips follow the clips being drawn.
 */
using System.Numerics;
using System.Text.RegularExpressions;

namespace Hexpop.Engine;

public sealed partial class ImGuiContext
{
    private static readonly Regex RichTextTags = new(@"</?(b|i|size(=[^>]*)?|color(=[^>]*)?)>", RegexOptions.Compiled | RegexOptions.IgnoreCase);

    /// <summary>A GUI-space rectangle in canvas coordinates.</summary>
    public Rect GuiToCanvas(Rect gui) => new(gui.x - canvasWidth / 2f, canvasHeight / 2f - gui.y - gui.height, gui.width, gui.height);

    /// <summary>Rough width of a text at the current font size, for widgets that size themselves.</summary>
    public float MeasureText(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0f;
        var width = 0f;
        // Counted per UTF-16 unit: 0.55 of the font size below U+2E80, otherwise a full one, so
        // "OK" at size 40 gives 2 * 0.55 * 40 = 44.
        foreach (var ch in StripRichText(text)) width += ch < 0x2E80 ? 0.55f : 1f;
        return width * fontSize;
    }

    /// <summary>Panels use bold and colour tags in captions; the draw list carries plain text.</summary>
    public static string StripRichText(string text) => text.IndexOf('<') < 0 ? text : RichTextTags.Replace(text, "");

    /// <summary>
    /// Returns the command's index, which BeginGroup keeps so that EndGroup can set the height
    /// later.
    /// </summary>
    private int DrawRect(Rect gui, Color color)
    {
        DrawList.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Matrix = Matrix3x2.Identity,
            LocalRect = GuiToCanvas(gui),
            Color = color,
            Source = this,
        });
        return DrawList.Count - 1;
    }

    private void DrawText(Rect gui, string? text, TextAnchor alignment, Color? color = null)
    {
        if (string.IsNullOrEmpty(text)) return;
        var inset = new Rect(gui.x + style.padding, gui.y, MathF.Max(0f, gui.width - 2 * style.padding), gui.height);
        DrawList.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Matrix = Matrix3x2.Identity,
            LocalRect = GuiToCanvas(inset),
            Color = color ?? style.text,
            Text = StripRichText(text),
            FontSize = fontSize,
            Alignment = alignment,
            Source = this,
        });
    }

    private void PushClip(Rect gui)
    {
        // Cut to the clip around it, so the top entry is already the intersection of the open
        // clips and InsideClips tests it alone.
        var clipped = clips.Count > 0 ? Intersect(clips[^1], gui) : gui;
        clips.Add(clipped);
        DrawList.Add(new DrawCommand { Kind = DrawKind.PushClip, Matrix = Matrix3x2.Identity, ClipRect = GuiToCanvas(clipped), Source = this });
    }

    private void PopClip()
    {
        // With no clip open no command is added, so pops cannot outnumber pushes.
        if (clips.Count == 0) return;
        clips.RemoveAt(clips.Count - 1);
        DrawList.Add(new DrawCommand { Kind = DrawKind.PopClip, Matrix = Matrix3x2.Identity, Source = this });
    }

    private readonly List<Rect> clips = new();

    private bool InsideClips(Vector2 p) => clips.Count == 0 || Inside(clips[^1], p);

    private static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.x, b.x);
        var y0 = MathF.Max(a.y, b.y);
        // Held at or past x0: spans 0 to 10 and 20 to 30 give x0 = 20 and x1 = 20, a zero width
        // that Inside never matches.
        var x1 = MathF.Max(x0, MathF.Min(a.x + a.width, b.x + b.width));
        var y1 = MathF.Max(y0, MathF.Min(a.y + a.height, b.y + b.height));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
