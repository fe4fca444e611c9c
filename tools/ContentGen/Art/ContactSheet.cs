/*
 * Tiles the PNG files of a folder whose names match a filter, sorted by path, into a grid of
 * square cells, writes the sheet as one PNG and prints the count; an empty filter keeps every
 * file.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Lays sprites out on one image (over dark, light and checker tiles) for a quick visual review.</summary>
internal static class ContactSheet
{
    public static void Write(string spriteDir, string outFile, string filter, int cell)
    {
        var files = System.IO.Directory.GetFiles(spriteDir, "*.png")
            .Where(f => filter.Length == 0 || Path.GetFileName(f).Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
        // Up to 8 columns: 10 files give 8 columns and 2 rows, since the division rounds up. With
        // no files the limits of 1 keep the sheet one blank cell in size.
        int cols = Math.Max(1, Math.Min(8, files.Count));
        int rows = (files.Count + cols - 1) / cols;
        int w = cols * cell, h = Math.Max(1, rows) * cell;
        using var bitmap = new SKBitmap(w, h);
        using (var c = new SKCanvas(bitmap))
        {
            c.Clear(Ink.Hex(0x27407A));
            for (int i = 0; i < files.Count; i++)
            {
                int x = i % cols * cell, y = i / cols * cell;
                // Alternate backgrounds so both light and dark art can be judged.
                var bg = ((i / cols + i % cols) % 3) switch { 0 => Ink.Hex(0x27407A), 1 => Ink.Hex(0xDDE3EC), _ => Ink.Hex(0x404040) };
                using (var p = Ink.Fill(bg)) c.DrawRect(x, y, cell, cell, p);
                using var img = SKBitmap.Decode(files[i]);
                // Shrinks to leave at least 4 px on each side but never enlarges: in a 128 px
                // cell, a 512 px sprite is scaled by 120 / 512.
                float s = Math.Min(1f, (cell - 8f) / Math.Max(img.Width, img.Height));
                float dw = img.Width * s, dh = img.Height * s;
                using var image = SKImage.FromBitmap(img);
                c.DrawImage(image, new SKRect(x + (cell - dw) / 2, y + (cell - dh) / 2, x + (cell + dw) / 2, y + (cell + dh) / 2),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
        using var data = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outFile, data.ToArray());
        Console.WriteLine($"contact sheet of {files.Count} sprites: {outFile}");
    }
}
