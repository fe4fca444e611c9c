using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The fonts text is drawn with: index 0 Latin and Cyrillic, index 1 Chinese. Atlases are rasterised near
/// the size text shows at in the window, and rebuilt when the window scale changes a lot or text needs
/// characters the atlas lacks.
/// </summary>
public sealed class FontSet : IDisposable
{
    // Atlas size in design pixels; text is mostly at or below it, so it is rarely magnified.
    private const float AtlasDesignSize = 128f;
    private const double MissingReloadInterval = 1.0;

    private readonly Slot[] slots;
    private readonly Log log;
    private FontFace? builtIn;
    private int atlasSize;

    public FontSet(string? latinFile, string? cjkFile, IEnumerable<int> textCodepoints, Log log)
    {
        this.log = log;
        var texts = textCodepoints.ToHashSet();
        var latin = Codepoints.LatinAndCyrillic().ToHashSet();
        latin.UnionWith(texts.Where(c => !TextLayout.IsCjk(c)));
        var cjk = Codepoints.CjkBase().ToHashSet();
        cjk.UnionWith(texts);
        slots = [new Slot(latinFile, latin), new Slot(cjkFile, cjk)];
        if (latinFile is null && cjkFile is null)
            log.Warning("no TTF font found (install fonts-dejavu-core and fonts-droid-fallback, or pass --font); using the built-in font");
    }

    public int AtlasSize => atlasSize;

    /// <summary>Loads or rebuilds the atlases for a window scale (window pixels per design pixel).</summary>
    public void EnsureScale(float windowScale)
    {
        var wanted = Math.Clamp((int)MathF.Round(AtlasDesignSize * windowScale), 16, 192);
        if (atlasSize != 0 && MathF.Abs(wanted - atlasSize) <= atlasSize * 0.25f) return;
        atlasSize = wanted;
        foreach (var slot in slots) Reload(slot);
    }

    /// <summary>The face for a command: its font index, moved to the Chinese face when the text needs it.</summary>
    public FontFace For(int fontIndex, ReadOnlySpan<int> text)
    {
        var slot = slots[fontIndex == 1 ? 1 : 0];
        var face = slot.Face;
        if (face is not null && fontIndex != 1 && slots[1].Face is { } cjkFace)
        {
            foreach (var c in text)
                if (!face.Has(c) && TextLayout.IsCjk(c)) { face = cjkFace; slot = slots[1]; break; }
        }
        face ??= slots[0].Face ?? slots[1].Face ?? (builtIn ??= FontFace.BuiltIn());
        if (face.Path is not null) NoteMissing(slot, face, text);
        return face;
    }

    /// <summary>Called once a frame: folds characters seen in text but absent from an atlas into a rebuild.</summary>
    public void Refresh(double now)
    {
        foreach (var slot in slots)
        {
            if (slot.Missing.Count == 0 || now - slot.LastLoad < MissingReloadInterval) continue;
            slot.Codepoints.UnionWith(slot.Missing);
            slot.Missing.Clear();
            Reload(slot);
            slot.LastLoad = now;
        }
    }

    private static void NoteMissing(Slot slot, FontFace face, ReadOnlySpan<int> text)
    {
        foreach (var c in text)
            if (c >= 0x20 && !face.Has(c) && !slot.Codepoints.Contains(c)) slot.Missing.Add(c);
    }

    private void Reload(Slot slot)
    {
        if (slot.File is null) return;
        var face = FontFace.Load(slot.File, atlasSize, slot.Codepoints.Order().ToArray());
        if (face is null)
        {
            if (slot.Face is null) log.Warning($"font could not be loaded: {slot.File}; using another");
            return;
        }
        slot.Face?.Dispose();
        slot.Face = face;
    }

    public void Dispose()
    {
        foreach (var slot in slots) { slot.Face?.Dispose(); slot.Face = null; }
    }

    private sealed class Slot(string? file, HashSet<int> codepoints)
    {
        public string? File { get; } = file;
        public HashSet<int> Codepoints { get; } = codepoints;
        public HashSet<int> Missing { get; } = new();
        public FontFace? Face { get; set; }
        public double LastLoad { get; set; } = double.NegativeInfinity;
    }
}
