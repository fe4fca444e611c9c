/*
 * Holds HalfSizePng.TryLoad against Raylib from both sides. For three of the game's sprites it
 * must succeed, and the result is compared pixel by pixel with Raylib's own decode followed by a
 * resize to half. For files it is to decline, written into a temporary folder, it must return
 * false and leave an image of width zero.
 */
using Hexpop.Desktop.Rendering;
using Raylib_cs;

namespace Hexpop.Desktop.Tests;

public class HalfSizePngTests
{
    private static string Content(string name) => Path.Combine(AppContext.BaseDirectory, "content", "sprites", name);

    [Theory]
    [InlineData("BG_Field.png")]        // opaque 1080x1920 background
    [InlineData("Map_Road.png")]        // 1080x590 with transparent parts
    [InlineData("UI_WinRays.png")]      // 512x512, soft alpha
    public void Matches_raylibs_decode_and_resize(string name)
    {
        var file = Content(name);
        Assert.True(HalfSizePng.TryLoad(file, out var half));
        var full = Raylib.LoadImage(file);
        try
        {
            // Both pictures need one pixel layout: the format is part of the equality check below,
            // and a file without alpha may decode to three channels.
            Raylib.ImageFormat(ref full, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageResize(ref full, full.Width / 2, full.Height / 2);
            Assert.Equal((full.Width, full.Height, full.Format), (half.Width, half.Height, half.Format));
            int worst = 0;
            long sum = 0, counted = 0;
            for (var y = 0; y < half.Height; y++)
                for (var x = 0; x < half.Width; x++)
                {
                    var a = Raylib.GetImageColor(full, x, y);
                    var b = Raylib.GetImageColor(half, x, y);
                    // A colour under full transparency is never seen.
                    if (a.A == 0 && b.A == 0) continue;
                    // Channels are bytes, but subtracting them gives an int, so a negative
                    // difference survives until Math.Abs.
                    foreach (var d in new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A })
                    {
                        worst = Math.Max(worst, Math.Abs(d));
                        sum += Math.Abs(d);
                        counted++;
                    }
                }
            // With worst at most 1, sum is the number of channels that are off by one, and the
            // second condition allows one in a hundred. A fully opaque 256x256 result has 262144
            // samples, so 2621 may differ.
            Assert.True(worst <= 1 && sum * 100 <= counted, $"largest difference {worst}, mean {(double)sum / counted:F3}");
        }
        finally
        {
            Raylib.UnloadImage(full);
            Raylib.UnloadImage(half);
        }
    }

    [Theory]
    [InlineData("small", 256, 256)]      // under the size worth streaming: Raylib's own path
    [InlineData("odd", 1081, 1920)]      // halving would not be exact
    [InlineData("cut", 1080, 1920)]      // the file ends inside the picture data
    [InlineData("text", 0, 0)]           // not a PNG at all
    public void Leaves_other_files_to_raylib(string kind, int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("hexpop-png-").FullName;
        try
        {
            var file = Path.Combine(folder, kind + ".png");
            if (kind == "text") File.WriteAllText(file, "not a picture");
            else
            {
                var image = Raylib.GenImageGradientLinear(width, height, 0, Raylib_cs.Color.Red, Raylib_cs.Color.Blue);
                Assert.True(Raylib.ExportImage(image, file));
                Raylib.UnloadImage(image);
            }
            if (kind == "cut")
            {
                var bytes = File.ReadAllBytes(file);
                // The first half keeps the PNG header, so the file still announces 1080x1920 and
                // only the missing data can make the load fail.
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
            }
            Assert.False(HalfSizePng.TryLoad(file, out var none));
            Assert.Equal(0, none.Width);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
