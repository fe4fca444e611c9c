namespace Hexpop.Engine;

/// <summary>
/// Breaks code points into lines: always at '\n', and when wrapping at spaces or next to CJK characters
/// (which need no spaces), splitting a word only when it alone is wider than the box.
/// </summary>
public static class TextLayout
{
    /// <summary>Line pitch as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>
    /// Lays the text out and returns the widest line's width and the height its lines take at
    /// <paramref name="fontSize"/> (the line gaps between them, none above the first or below the last);
    /// <paramref name="lines"/> holds the lines afterwards.
    /// </summary>
    public static System.Numerics.Vector2 Measure(ReadOnlySpan<int> text, Func<int, float> advance, float maxWidth, bool wrap, float fontSize, List<TextLine> lines)
    {
        Layout(text, advance, maxWidth, wrap, lines);
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        return new System.Numerics.Vector2(widest, lines.Count == 0 ? 0f : (lines.Count - 1) * fontSize * LineHeight + fontSize);
    }

    public static void Layout(ReadOnlySpan<int> text, Func<int, float> advance, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        var lineStart = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            LayoutParagraph(text, lineStart, i, advance, maxWidth, wrap, lines);
            lineStart = i + 1;
        }
    }

    private static void LayoutParagraph(ReadOnlySpan<int> text, int from, int to, Func<int, float> advance, float maxWidth, bool wrap, List<TextLine> lines)
    {
        if (!wrap || maxWidth <= 0)
        {
            lines.Add(new TextLine(from, to - from, Width(text, from, to, advance)));
            return;
        }
        var start = from;
        var width = 0f;
        var lastBreak = -1;       // index where the line may end (exclusive)
        var widthAtBreak = 0f;
        for (var i = from; i < to; i++)
        {
            var cp = text[i];
            if (cp == ' ') { lastBreak = i; widthAtBreak = width; }
            else if (i > start && (IsCjk(cp) || IsCjk(text[i - 1])) && !ClosesPhrase(cp)) { lastBreak = i; widthAtBreak = width; }

            var w = advance(cp);
            if (width + w > maxWidth && i > start && cp != ' ')
            {
                int end;
                float endWidth;
                if (lastBreak > start) { end = lastBreak; endWidth = widthAtBreak; }
                else { end = i; endWidth = width; }
                lines.Add(Trimmed(text, start, end, endWidth, advance));
                start = end;
                while (start < to && text[start] == ' ') start++;
                i = start - 1;
                width = 0f;
                lastBreak = -1;
                continue;
            }
            width += w;
        }
        var tail = Width(text, start, to, advance);
        lines.Add(Trimmed(text, start, to, tail, advance));
    }

    // Spaces at the end of a line take no room.
    private static TextLine Trimmed(ReadOnlySpan<int> text, int start, int end, float width, Func<int, float> advance)
    {
        while (end > start && text[end - 1] == ' ') { width -= advance(' '); end--; }
        return new TextLine(start, end - start, Math.Max(0f, width));
    }

    private static float Width(ReadOnlySpan<int> text, int from, int to, Func<int, float> advance)
    {
        var w = 0f;
        for (var i = from; i < to; i++) w += advance(text[i]);
        return w;
    }

    // Punctuation that never starts a line: it stays with the word before it.
    private const string Closing = "，。！？、；：）」』》〉】…,.!?;:)";

    private static bool ClosesPhrase(int cp) => cp < 0x10000 && Closing.Contains((char)cp, StringComparison.Ordinal);

    public static bool IsCjk(int cp) =>
        (cp >= 0x2E80 && cp <= 0x9FFF) || (cp >= 0xF900 && cp <= 0xFAFF) || (cp >= 0xFF00 && cp <= 0xFFEF) || (cp >= 0x20000 && cp <= 0x2FFFF);

    /// <summary>Decodes UTF-16 into code points, reusing <paramref name="buffer"/>; returns the count.</summary>
    public static int Decode(string text, ref int[] buffer)
    {
        if (buffer.Length < text.Length) buffer = new int[Math.Max(text.Length, buffer.Length * 2)];
        var n = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\r') continue;
            buffer[n++] = rune.Value;
        }
        return n;
    }
}
