using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>Measures text with the real font atlases, laid out as the renderer lays it out.</summary>
public sealed class FontTextMeasurer(FontSet fonts) : ITextMeasurer
{
    private readonly GlyphRun run = new();
    private readonly List<TextLine> lines = new();
    private int[] codepoints = new int[256];

    public Vector2 Measure(string text, float fontSize, float maxWidth, bool wrap, int fontIndex)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f) return Vector2.Zero;
        var count = TextLayout.Decode(text, ref codepoints);
        var span = codepoints.AsSpan(0, count);
        // Characters not yet in an atlas would measure as the fallback glyph.
        fonts.Prepare(fontIndex, span, fontSize);
        run.Choose(fonts, fontIndex, span, fontSize, fontSize);
        return TextLayout.Measure(span, run.Advance, maxWidth, wrap, fontSize, lines);
    }
}
