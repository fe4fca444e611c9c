/*
 * Composes sample bubbles from already generated sprites into one PNG, so that layers and spacing
 * can be judged by eye. It places the cells in staggered rows, adds a half-size copy below them,
 * then encodes the bitmap and writes the file.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Review aid: stacks bubble layers on the field background the way the board does.</summary>
internal static class BoardPreview
{
    /// <summary>
    /// The folder must already hold BG_Field.png and each Bubble_ image named by the cells, so this
    /// has to run after the sprites are written.
    /// </summary>
    public static void Write(string spriteDir, string outFile)
    {
        // Each cell: kind, second layer, overlay.
        int[][] cells =
        [
            [1, 0, 0], [2, 0, 0], [3, 0, 0], [4, 0, 0], [5, 0, 0], [6, 0, 0], [7, 0, 0], [8, 0, 0], [9, 0, 0], [10, 107, 0], [10, 110, 0],
            [1, 101, 0], [2, 102, 0], [3, 103, 0], [4, 104, 0], [5, 105, 0], [6, 106, 0], [1, 0, 301], [3, 0, 302], [2, 0, 303], [5, 0, 304],
            [4, 0, 305], [6, 0, 301], [1, 0, 303], [3, 0, 304], [2, 0, 305], [1, 102, 0], [4, 105, 302], [10, 109, 0], [10, 112, 0], [9, 0, 0], [7, 0, 0],
        ];
        int width = 1080, height = 520;
        using var bitmap = new SKBitmap(width, height);
        using var c = new SKCanvas(bitmap);
        using (var bg = SKBitmap.Decode(Path.Combine(spriteDir, "BG_Field.png")))
        using (var bgImage = SKImage.FromBitmap(bg))
            c.DrawImage(bgImage, 0, 0);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        int idx = 0;
        for (int row = 0; idx < cells.Length; row++)
        {
            // Rows alternate 11 and 10 cells, so the 32 entries fill exactly three rows.
            int count = (row & 1) == 0 ? 11 : 10;
            for (int col = 0; col < count && idx < cells.Length; col++, idx++)
            {
                // Row 0 starts at (12, 12) and row 1 at (60, 96). The 84 step is less than the 96
                // sprite height, so rows overlap by 12 pixels.
                float x = 12 + col * 96 + ((row & 1) == 1 ? 48 : 0), y = 12 + row * 84;
                foreach (int layer in cells[idx])
                {
                    // Zero means no layer; the rest are stacked in array order, with the overlay
                    // on top.
                    if (layer == 0) continue;
                    using var bmp = SKBitmap.Decode(Path.Combine(spriteDir, $"Bubble_{layer}.png"));
                    using var img = SKImage.FromBitmap(bmp);
                    c.DrawImage(img, new SKRect(x, y, x + 96, y + 96), sampling);
                }
            }
        }
        // Small-window check: the same board at the size a 540-wide window shows it.
        using (var snap = SKImage.FromBitmap(bitmap))
        {
            // Reads from the snapshot, not the bitmap being drawn on. The copy starts at y 290,
            // below the board, which ends at 276.
            var src = new SKRect(0, 0, 1080, 270);
            c.DrawImage(snap, src, new SKRect(0, 290, 540, 425), sampling);
        }
        using var data = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outFile, data.ToArray());
        Console.WriteLine($"board preview: {outFile}");
    }
}
