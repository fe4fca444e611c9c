using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Small sprites share page textures, so a board of bubbles, icons and effects draws in a few batches instead
/// of one per texture switch. Each sprite is framed by a copy of its own edge pixels, so bilinear filtering at
/// its border never reads a neighbour. A page starts half as tall as it is wide and doubles when full, so
/// it is sized to what it holds; a page that grows is a new texture, told through <see cref="PageMoved"/>.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    public const int Padding = 2;

    private readonly List<(Texture2D texture, SkylinePacker packer)> pages = new();

    public SpriteAtlas(int pageSize) => PageSize = pageSize;

    public int PageSize { get; }

    public int PageCount => pages.Count;

    public long Bytes => PagePixels * 4;

    /// <summary>The share of the pages' pixels that sprites and their frames take.</summary>
    public double UsedShare => pages.Count == 0 ? 0 : (double)usedPixels / PagePixels;

    private long PagePixels => pages.Sum(p => (long)PageSize * p.packer.Height);

    /// <summary>
    /// A page grew into a new texture: regions on the page with the first id are now on the second, their v
    /// coordinates multiplied by the third (the old height over the new).
    /// </summary>
    public event Action<uint, uint, float>? PageMoved;

    private long usedPixels;
    private Color[] framed = [];

    /// <summary>Whether a sprite of this size belongs in the atlas (large ones keep their own texture).</summary>
    public bool Takes(int width, int height) => Math.Max(width, height) <= PageSize / 4;

    /// <summary>Copies an RGBA image into a page; Id 0 when no page could be made.</summary>
    public unsafe TextureRegion Add(Image image)
    {
        int w = image.Width, h = image.Height, pw = w + 2 * Padding, ph = h + 2 * Padding;
        var (page, x, y) = Place(pw, ph);
        if (page.Id == 0) return default;

        var source = new ReadOnlySpan<Color>(image.Data, w * h);
        // One buffer for every sprite: a new large array each would count toward a full collection.
        if (framed.Length < pw * ph) framed = new Color[pw * ph];
        for (var row = 0; row < ph; row++)
        {
            var sourceRow = source.Slice(Math.Clamp(row - Padding, 0, h - 1) * w, w);
            var target = framed.AsSpan(row * pw, pw);
            target[..Padding].Fill(sourceRow[0]);
            sourceRow.CopyTo(target[Padding..]);
            target[(Padding + w)..].Fill(sourceRow[w - 1]);
        }
        Raylib.UpdateTextureRec(page, new Rectangle(x, y, pw, ph), framed);
        usedPixels += (long)pw * ph;

        float size = PageSize, tall = page.Height;
        return new TextureRegion(page.Id, (x + Padding) / size, (y + Padding) / tall, (x + Padding + w) / size, (y + Padding + h) / tall, w, h);
    }

    private (Texture2D page, int x, int y) Place(int width, int height)
    {
        for (var i = 0; i < pages.Count - 1; i++)
            if (pages[i].packer.TryPlace(width, height, out var x, out var y)) return (pages[i].texture, x, y);
        // Only the newest page may still grow; the older ones filled at full height.
        if (pages.Count > 0 && InNewest(width, height) is { } spot) return spot;
        // Half height holds a level's sprites, so its start does not stop to grow the page (a read back, 15 ms).
        var page = Blank(PageSize / 2);
        if (page.Id == 0) return (default, 0, 0);
        pages.Add((page, new SkylinePacker(PageSize, PageSize / 2)));
        return InNewest(width, height) ?? (default, 0, 0);
    }

    private (Texture2D page, int x, int y)? InNewest(int width, int height)
    {
        while (true)
        {
            var (texture, packer) = pages[^1];
            if (packer.TryPlace(width, height, out var x, out var y)) return (texture, x, y);
            if (packer.Height >= PageSize || !Grow(pages.Count - 1)) return null;
        }
    }

    // An empty page straight in the renderer's memory: no picture of it is made and copied over first.
    private unsafe Texture2D Blank(int height)
    {
        var id = Rlgl.LoadTexture(null, PageSize, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) return default;
        var page = new Texture2D { Id = id, Width = PageSize, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        return page;
    }

    // Doubles a page's height: its pixels are read back into a new texture twice as tall.
    private unsafe bool Grow(int index)
    {
        var (old, packer) = pages[index];
        var taller = Math.Min(PageSize, packer.Height * 2);
        var pixels = Raylib.LoadImageFromTexture(old);
        if (pixels.Data is null) return false;
        var page = Blank(taller);
        if (page.Id != 0)
        {
            Raylib.ImageFormat(ref pixels, PixelFormat.UncompressedR8G8B8A8);
            Raylib.UpdateTextureRec(page, new Rectangle(0, 0, PageSize, old.Height), pixels.Data);
        }
        Raylib.UnloadImage(pixels);
        if (page.Id == 0) return false;
        // Quads already batched still name the old texture: draw them before it goes.
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(old);
        packer.Grow(taller);
        pages[index] = (page, packer);
        PageMoved?.Invoke(old.Id, page.Id, old.Height / (float)taller);
        return true;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pages) Raylib.UnloadTexture(texture);
        pages.Clear();
    }
}
