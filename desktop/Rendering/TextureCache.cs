using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// GPU textures by file path, loaded on first use and kept; a file that fails is reported once and skipped.
/// Sprites are authored for a 1080-pixel-wide screen; in a smaller window they load at half size, which is
/// all the window can show, costs a quarter of the memory and is filtered better than the GPU's own shrink.
/// Small sprites go into the shared pages of a <see cref="SpriteAtlas"/>.
/// </summary>
public sealed class TextureCache : IDisposable
{
    // Textures smaller than this on either side keep every pixel (icons drawn enlarged by a tween).
    private const int SmallestToShrink = 64;

    // Pages up to 4 MB, grown as they fill; sprites up to a quarter of a page wide share them. Smaller pages
    // split a screen's sprites over more textures: more batches, and more main-thread time a frame.
    private const int AtlasPageSize = 1024;

    private readonly Dictionary<string, TextureRegion> regions = new(StringComparer.Ordinal);
    private readonly List<Texture2D> ownTextures = new();
    private readonly Queue<string> ahead = new();
    private readonly SpriteAtlas atlas = new(AtlasPageSize);
    private readonly string contentRoot;
    private readonly Log log;
    private float detail = 1f;

    public TextureCache(string contentRoot, Log log)
    {
        this.contentRoot = contentRoot;
        this.log = log;
        atlas.PageMoved += PageMoved;
    }

    private void PageMoved(uint from, uint to, float vScale)
    {
        foreach (var path in regions.Where(r => r.Value.Id == from).Select(r => r.Key).ToList())
        {
            var r = regions[path];
            regions[path] = r with { Id = to, V0 = r.V0 * vScale, V1 = r.V1 * vScale };
        }
    }

    public int Count => regions.Count;

    public int AtlasPages => atlas.PageCount;

    /// <summary>What the textures hold: sprites with a texture of their own, and the atlas pages.</summary>
    public string Usage()
    {
        long own = ownTextures.Sum(t => (long)t.Width * t.Height * 4);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"textures: {ownTextures.Count} of their own {own / 1048576.0:F1} MB, {atlas.PageCount} atlas pages {atlas.Bytes / 1048576.0:F1} MB ({atlas.UsedShare:P0} used), {regions.Count} sprites");
    }

    /// <summary>The share of a sprite's pixels that textures keep: 1 or 0.5.</summary>
    public float Detail => detail;

    /// <summary>
    /// Follows the window scale (window pixels per design pixel): at half scale or below textures keep half
    /// their pixels. A change drops every texture; each reloads at the new detail when next drawn.
    /// </summary>
    public void EnsureScale(float windowScale)
    {
        var wanted = DetailFor(windowScale);
        if (wanted == detail) return;
        detail = wanted;
        UnloadAll();
    }

    // A little headroom above half so a window a few pixels over 540 wide still takes the small set.
    public static float DetailFor(float windowScale) => windowScale <= 0.55f ? 0.5f : 1f;

    /// <summary>Where the pixels of <paramref name="path"/> are (relative paths resolve in the content folder); Id 0 when it cannot load.</summary>
    public TextureRegion Get(string path)
    {
        if (regions.TryGetValue(path, out var region)) return region;
        region = Load(path);
        regions[path] = region;
        return region;
    }

    /// <summary>
    /// Notes a sprite the game has read but may not have drawn yet. Small ones are loaded ahead, one a frame by
    /// <see cref="PrefetchOne"/>, so an effect or popup seen for the first time does not stop its frame to
    /// decode its pictures. Large ones (backgrounds) still load when first drawn, at a change of screen.
    /// </summary>
    public void Prefetch(string path, int width, int height)
    {
        var shrinks = Shrinks(width, height);
        if (regions.ContainsKey(path) || !atlas.Takes(shrinks ? Shrunk(width) : width, shrinks ? Shrunk(height) : height)) return;
        ahead.Enqueue(path);
    }

    /// <summary>Loads the next noted sprite not loaded yet; false when there is none.</summary>
    public bool PrefetchOne()
    {
        while (ahead.TryDequeue(out var path))
        {
            if (regions.ContainsKey(path)) continue;
            regions[path] = Load(path);
            return true;
        }
        return false;
    }

    private bool Shrinks(int width, int height) => detail < 1f && width >= SmallestToShrink && height >= SmallestToShrink;

    private TextureRegion Load(string path)
    {
        var full = Path.IsPathRooted(path) ? path : Path.Combine(contentRoot, path);
        if (!File.Exists(full))
        {
            log.Warning($"texture not found: {full}");
            return default;
        }
        // A large picture shown at half size is decoded at that size, never held whole (the start-up peak).
        Raylib_cs.Image image = default;
        var halved = detail < 1f && HalfSizePng.TryLoad(full, out image);
        if (!halved) image = Raylib.LoadImage(full);
        if (!Raylib.IsImageValid(image))
        {
            log.Warning($"texture could not be loaded: {full}");
            return default;
        }
        try
        {
            if (!halved && Shrinks(image.Width, image.Height))
                Raylib.ImageResize(ref image, Shrunk(image.Width), Shrunk(image.Height));
            if (atlas.Takes(image.Width, image.Height))
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                var placed = atlas.Add(image);
                if (placed.Id != 0) return placed;
            }
            return LoadOwn(image, full);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private TextureRegion LoadOwn(Raylib_cs.Image image, string full)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id == 0)
        {
            log.Warning($"texture could not be loaded: {full}");
            return default;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamp so bilinear filtering does not bleed the opposite edge in.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        ownTextures.Add(texture);
        return TextureRegion.Whole(texture.Id, texture.Width, texture.Height, IsOpaque(image));
    }

    /// <summary>Whether every pixel has full alpha (a background that hides all drawn before it).</summary>
    public static unsafe bool IsOpaque(Raylib_cs.Image image)
    {
        if (image.Format is PixelFormat.UncompressedR8G8B8 or PixelFormat.UncompressedGrayscale) return true;
        if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Data is null) return false;
        var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
        foreach (var p in pixels)
            if ((p >> 24) != 0xFF) return false; // alpha is the fourth byte of each little-endian pixel
        return true;
    }

    private int Shrunk(int size) => Math.Max(1, (int)MathF.Ceiling(size * detail));

    public void Dispose() => UnloadAll();

    private void UnloadAll()
    {
        foreach (var texture in ownTextures) Raylib.UnloadTexture(texture);
        ownTextures.Clear();
        atlas.Dispose();
        regions.Clear();
        ahead.Clear();
    }
}
