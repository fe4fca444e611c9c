using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A font-free measurer for runs without a host font (tests, headless runs): typical sans-serif advances
/// as shares of the font size, erring wide so a text that fits here fits the real font too.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    private readonly List<TextLine> lines = new();
    private int[] codepoints = new int[64];

    public Vector2 Measure(string text, float fontSize, float maxWidth, bool wrap, int fontIndex)
    {
        var count = TextLayout.Decode(text, ref codepoints);
        return TextLayout.Measure(codepoints.AsSpan(0, count), cp => Advance(cp) * fontSize, maxWidth, wrap, fontSize, lines);
    }

    /// <summary>Advance of a character as a share of the font size.</summary>
    public static float Advance(int cp)
    {
        if (TextLayout.IsCjk(cp)) return 1f;
        if (cp is ' ' or 'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' or 'I') return 0.32f;
        if (cp is 'f' or 't' or 'r' or '(' or ')' or '-') return 0.42f;
        if (cp is 'm' or 'w' or 'M' or 'W' or 'ш' or 'щ' or 'ж' or 'ы' or 'ю' or 'Ш' or 'Щ' or 'Ж' or 'Ы' or 'Ю' or 'м') return 0.9f;
        if (cp is >= 'A' and <= 'Z' or >= 0x410 and <= 0x42F) return 0.72f;
        return 0.62f;
    }
}
