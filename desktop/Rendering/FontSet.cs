using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The fonts text is drawn with: index 0 Latin and Cyrillic, index 1 Chinese. Each comes as a small and a large
/// atlas, rasterised near the sizes text shows at in the window, so body text and titles both stay sharp.
/// Atlases are rebuilt when the window scale changes a lot or text needs characters they lack.
/// </summary>
public sealed class FontSet : IDisposable
{
    // Atlas sizes in design pixels; text picks the smallest that is not much smaller than itself.
    private static readonly float[] TierSizes = [44f, 128f];

    private readonly Slot[] slots;
    private readonly Log log;
    private FontFace? builtIn;
    private float loadedScale;

    public FontSet(string? latinFile, string? cjkFile, IEnumerable<int> textCodepoints, Log log)
    {
        this.log = log;
        // Only the characters the texts use (and the basics): a full alphabet range per atlas costs megabytes,
        // and anything else that turns up is added by Prepare before the frame that shows it.
        var texts = textCodepoints.ToHashSet();
        var latin = Codepoints.Basic().ToHashSet();
        latin.UnionWith(texts.Where(c => !TextLayout.IsCjk(c)));
        var cjk = Codepoints.Basic().ToHashSet();
        cjk.UnionWith(texts.Where(TextLayout.IsCjk));
        slots = [new Slot(latinFile, latin), new Slot(cjkFile, cjk)];
        if (latinFile is null && cjkFile is null)
            log.Warning("no TTF font found (install fonts-dejavu-core and fonts-droid-fallback, or pass --font); using the built-in font");
    }

    /// <summary>Atlas pixel size of each tier at the current scale.</summary>
    public IEnumerable<int> AtlasSizes => TierSizes.Select(AtlasSize);

    /// <summary>Loads or rebuilds the atlases for a window scale (window pixels per design pixel).</summary>
    public void EnsureScale(float windowScale)
    {
        if (loadedScale > 0 && MathF.Abs(windowScale - loadedScale) <= loadedScale * 0.25f) return;
        loadedScale = windowScale;
        // The Chinese font loads when text first needs it: most players never see a Chinese letter.
        foreach (var slot in slots)
            if (slot == slots[0] || slot.Faces[0] is not null) Reload(slot);
    }

    /// <summary>
    /// The face for a command: its font index (moved to the Chinese font when the text needs it) at the tier
    /// that fits <paramref name="designSize"/> (font size times the command's scale).
    /// </summary>
    public FontFace For(int fontIndex, ReadOnlySpan<int> text, float designSize = 40f)
    {
        var tier = designSize <= TierSizes[0] * 1.25f ? 0 : 1;
        var slot = slots[fontIndex == 1 ? 1 : 0];
        if (fontIndex == 1) EnsureLoaded(slot);
        var face = slot.Faces[tier];
        if (face is not null && fontIndex != 1 && NeedsCjk(face, text))
        {
            EnsureLoaded(slots[1]);
            if (slots[1].Faces[tier] is { } cjkFace) { face = cjkFace; slot = slots[1]; }
        }
        face ??= slots[0].Faces[tier] ?? slots[1].Faces[tier] ?? (builtIn ??= FontFace.BuiltIn());
        if (face.Path is not null) NoteMissing(slot, face, text);
        return face;
    }

    /// <summary>
    /// The other font's face at the same tier, for characters <paramref name="face"/> cannot draw (the
    /// Chinese font has no Latin digits, so "第2关" takes its "2" from the Latin font); null when none.
    /// </summary>
    public FontFace? PartnerOf(FontFace face, float designSize = 40f)
    {
        var tier = designSize <= TierSizes[0] * 1.25f ? 0 : 1;
        var cjk = slots[1].Faces[tier];
        var latin = slots[0].Faces[tier];
        if (ReferenceEquals(face, cjk)) return latin;
        if (ReferenceEquals(face, latin)) return cjk;
        return null;
    }

    /// <summary>
    /// Makes sure every character of the text is in the atlases it is drawn from (its face's and, for what that
    /// face cannot draw, the partner's), rebuilding them at once when one is new.
    /// </summary>
    public void Prepare(int fontIndex, ReadOnlySpan<int> text, float designSize = 40f)
    {
        var face = For(fontIndex, text, designSize);
        if (face.Path is null) return;
        if (PartnerOf(face, designSize) is { } partner && SlotOf(partner) is { } partnerSlot)
            foreach (var c in text)
                if (c > 0x20 && !face.Draws(c) && !partner.Has(c) && !partnerSlot.Codepoints.Contains(c)) partnerSlot.Missing.Add(c);
        foreach (var slot in slots)
        {
            if (slot.Missing.Count == 0) continue;
            slot.Codepoints.UnionWith(slot.Missing);
            slot.Missing.Clear();
            Reload(slot);
        }
    }

    private Slot? SlotOf(FontFace face)
    {
        foreach (var slot in slots)
            if (Array.IndexOf(slot.Faces, face) >= 0) return slot;
        return null;
    }

    private static bool NeedsCjk(FontFace face, ReadOnlySpan<int> text)
    {
        foreach (var c in text)
            if (!face.Has(c) && TextLayout.IsCjk(c)) return true;
        return false;
    }

    private void EnsureLoaded(Slot slot)
    {
        if (slot.Tried || loadedScale <= 0) return;
        slot.Tried = true;
        Reload(slot);
    }

    private int AtlasSize(float tier) => Math.Clamp((int)MathF.Round(tier * loadedScale), 12, 200);

    private static void NoteMissing(Slot slot, FontFace face, ReadOnlySpan<int> text)
    {
        foreach (var c in text)
            if (c >= 0x20 && !face.Has(c) && !slot.Codepoints.Contains(c)) slot.Missing.Add(c);
    }

    private void Reload(Slot slot)
    {
        slot.Tried = true;
        if (slot.File is null) return;
        var codepoints = slot.Codepoints.Order().ToArray();
        for (var tier = 0; tier < TierSizes.Length; tier++)
        {
            var face = FontFace.Load(slot.File, AtlasSize(TierSizes[tier]), codepoints);
            if (face is null)
            {
                if (slot.Faces[tier] is null) log.Warning($"font could not be loaded: {slot.File}; using another");
                return;
            }
            slot.Faces[tier]?.Dispose();
            slot.Faces[tier] = face;
        }
    }

    public void Dispose()
    {
        foreach (var slot in slots)
            for (var tier = 0; tier < slot.Faces.Length; tier++) { slot.Faces[tier]?.Dispose(); slot.Faces[tier] = null; }
    }

    private sealed class Slot(string? file, HashSet<int> codepoints)
    {
        public string? File { get; } = file;
        public HashSet<int> Codepoints { get; } = codepoints;
        public HashSet<int> Missing { get; } = new();
        public FontFace?[] Faces { get; } = new FontFace?[TierSizes.Length];
        public bool Tried { get; set; }
    }
}
