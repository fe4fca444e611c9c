using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The faces one text is drawn with (its font's face and, for characters it lacks, the partner font's) and the
/// advances of its characters in the text's local units. The renderer and the measurer share it, so a text is
/// measured exactly as it is drawn.
/// </summary>
public sealed class GlyphRun
{
    public GlyphRun()
    {
        Advance = cp => FromPartner(cp)
            ? Partner!.Advance(cp) * PartnerScale + Spacing
            : Face.Advance(cp) * Scale + Spacing;
    }

    public FontFace Face { get; private set; } = null!;
    public FontFace? Partner { get; private set; }
    public float Scale { get; private set; }
    public float PartnerScale { get; private set; }
    public float Spacing { get; private set; }

    /// <summary>Advance of a character at the chosen size, letter spacing included.</summary>
    public Func<int, float> Advance { get; }

    /// <summary>Chooses the faces for a text at <paramref name="size"/>, shown at <paramref name="shownSize"/> design pixels.</summary>
    public void Choose(FontSet fonts, int fontIndex, ReadOnlySpan<int> text, float size, float shownSize)
    {
        Face = fonts.For(fontIndex, text, shownSize);
        Scale = size / Face.BaseSize;
        Spacing = size * Face.SpacingRatio;
        Partner = NeedsPartner(Face, text) ? fonts.PartnerOf(Face, shownSize) : null;
        PartnerScale = Partner is null ? 0f : size / Partner.BaseSize;
    }

    /// <summary>Whether the character is drawn from the partner face.</summary>
    public bool FromPartner(int cp) => Partner is not null && cp > ' ' && !Face.Draws(cp) && Partner.Draws(cp);

    private static bool NeedsPartner(FontFace face, ReadOnlySpan<int> text)
    {
        foreach (var cp in text)
            if (cp > ' ' && !face.Draws(cp)) return true;
        return false;
    }
}
