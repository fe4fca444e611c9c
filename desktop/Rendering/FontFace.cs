using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>One loaded font atlas with a fast code point to glyph lookup.</summary>
public sealed unsafe class FontFace : IDisposable
{
    private readonly Dictionary<int, int> glyphIndex = new();
    private readonly bool owned;

    private FontFace(Font font, string? path, bool owned, float spacingRatio)
    {
        Font = font;
        Path = path;
        this.owned = owned;
        SpacingRatio = spacingRatio;
        for (var i = 0; i < font.GlyphCount; i++) glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        glyphIndex.TryGetValue('?', out var fallback);
        FallbackIndex = fallback;
    }

    public Font Font { get; }

    /// <summary>The file it came from; null for the built-in font.</summary>
    public string? Path { get; }

    public int BaseSize => Font.BaseSize;

    /// <summary>Extra room between letters as a share of the font size (the built-in font needs some).</summary>
    public float SpacingRatio { get; }

    public int FallbackIndex { get; }

    public static FontFace? Load(string path, int size, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return null;
        // Text is often drawn well below the atlas size; mipmaps keep small text smooth instead of jagged.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, font.Texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return new FontFace(font, path, owned: true, spacingRatio: 0f);
    }

    public static FontFace BuiltIn() => new(Raylib.GetFontDefault(), null, owned: false, spacingRatio: 0.1f);

    public bool Has(int codepoint) => glyphIndex.ContainsKey(codepoint);

    /// <summary>
    /// Whether the font really draws the character: an atlas asked for a character its file lacks
    /// still lists it, with an empty picture and no advance.
    /// </summary>
    public bool Draws(int codepoint)
    {
        if (!glyphIndex.TryGetValue(codepoint, out var i)) return false;
        return Font.Recs[i].Width > 0 || Font.Glyphs[i].AdvanceX > 0;
    }

    public int IndexOf(int codepoint) => glyphIndex.TryGetValue(codepoint, out var i) ? i : FallbackIndex;

    /// <summary>Advance of a glyph in atlas pixels (without letter spacing).</summary>
    public float Advance(int codepoint)
    {
        var i = IndexOf(codepoint);
        var glyph = Font.Glyphs[i];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : Font.Recs[i].Width;
    }

    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Font);
    }
}
