using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Small sprites share page textures, so a board of bubbles, icons and effects draws in a few batches instead
/// of one per texture switch. Each sprite is framed by a copy of its own edge pixels, so bilinear filtering at
/// its border never reads a neighbour.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    public const int Padding = 2;

    private readonly List<(Texture2D texture, ShelfPacker packer)> pages = new();

    public SpriteAtlas(int pageSize) => PageSize = pageSize;

    public int PageSize { get; }

    public int PageCount => pages.Count;

    public long Bytes => (long)pages.Count * PageSize * PageSize * 4;

    /// <summary>The share of the pages' pixels that sprites and their frames take.</summary>
    public double UsedShare => pages.Count == 0 ? 0 : (double)usedPixels / ((long)pages.Count * PageSize * PageSize);

    private long usedPixels;

    /// <summary>Whether a sprite of this size belongs in the atlas (large ones keep their own texture).</summary>
    public bool Takes(int width, int height) => Math.Max(width, height) <= PageSize / 2;

    /// <summary>Copies an RGBA image into a page; Id 0 when no page could be made.</summary>
    public unsafe TextureRegion Add(Image image)
    {
        int w = image.Width, h = image.Height, pw = w + 2 * Padding, ph = h + 2 * Padding;
        var (page, x, y) = Place(pw, ph);
        if (page.Id == 0) return default;

        var source = new ReadOnlySpan<Color>(image.Data, w * h);
        var framed = new Color[pw * ph];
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

        float size = PageSize;
        return new TextureRegion(page.Id, (x + Padding) / size, (y + Padding) / size, (x + Padding + w) / size, (y + Padding + h) / size, w, h);
    }

    private (Texture2D page, int x, int y) Place(int width, int height)
    {
        foreach (var (texture, packer) in pages)
            if (packer.TryPlace(width, height, out var x, out var y)) return (texture, x, y);
        var blank = Raylib.GenImageColor(PageSize, PageSize, new Color(0, 0, 0, 0));
        var page = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        if (page.Id == 0) return (default, 0, 0);
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        var fresh = new ShelfPacker(PageSize);
        pages.Add((page, fresh));
        fresh.TryPlace(width, height, out var px, out var py);
        return (page, px, py);
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pages) Raylib.UnloadTexture(texture);
        pages.Clear();
    }
}
