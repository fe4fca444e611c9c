/*
 * Checks how the texture cache loads pictures from a folder: at which detail, on a shared atlas
 * page or alone, ahead of time, and when a file is bad. Each window test writes its own pictures
 * to a temporary folder, reads them through a cache on the Raylib thread, and looks at the
 * returned regions. The cache is declared inside the try block, so it is disposed before the
 * finally block deletes the folder. Tests that depend on half-size loading call EnsureScale before
 * the first Get.
 */
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Hexpop.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class TextureCacheTests
{
    /// <summary>
    /// Only two details occur here, half and whole. The switch to whole lies between 0.55 and 0.6,
    /// so a window slightly over half scale stays at half, and scales above 1 ask for no more than
    /// the file holds.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.55f, 0.5f)]   // a window a few pixels over 540 wide
    [InlineData(0.6f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void Detail_follows_the_window_scale(float windowScale, float detail) =>
        Assert.Equal(detail, TextureCache.DetailFor(windowScale));

    [WindowFact]
    public void Small_windows_load_large_sprites_at_half_size_and_a_larger_window_reloads_them_whole()
    {
        TestWindow.Thread.Invoke(() =>
        {
            var folder = Directory.CreateTempSubdirectory("hexpop-textures-").FullName;
            try
            {
                Write(folder, "bubble.png", 129, 128);      // an odd size must round up
                Write(folder, "icon.png", 32, 32);
                Write(folder, "backdrop.png", 1080, 600);

                using var cache = new TextureCache(folder, new Log());
                cache.EnsureScale(0.5f);
                var bubble = cache.Get("bubble.png");
                var icon = cache.Get("icon.png");
                var backdrop = cache.Get("backdrop.png");
                Assert.Equal((65, 64), (bubble.Width, bubble.Height));
                Assert.Equal(32, icon.Width);                 // icons keep every pixel
                Assert.Equal((540, 300), (backdrop.Width, backdrop.Height));

                // Small sprites share one page; a large one has its own texture covering all of it.
                Assert.Equal(bubble.Id, icon.Id);
                Assert.Equal(1, cache.AtlasPages);
                Assert.NotEqual(bubble.Id, backdrop.Id);
                Assert.Equal(TextureRegion.Whole(backdrop.Id, 540, 300, opaque: true), backdrop); // every pixel opaque: hides what is under it
                // Texture coordinates are fractions of the page, so a valid region has a positive
                // extent and ends at 1 or before.
                Assert.True(bubble.U1 > bubble.U0 && bubble.V1 > bubble.V0 && bubble.U1 <= 1f && bubble.V1 <= 1f);
                // The bubble was loaded first; the check holds when the icon lies to its right or
                // below it.
                Assert.True(icon.U0 >= bubble.U1 || icon.V0 >= bubble.V1, "the two sprites overlap in the page");

                // The regions read above describe the half-size load, so after the scale change
                // each sprite must be asked for again.
                cache.EnsureScale(1f);
                Assert.Equal(129, cache.Get("bubble.png").Width);
                Assert.Equal(1080, cache.Get("backdrop.png").Width);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    [WindowFact]
    public void Small_sprites_noted_ahead_load_one_a_frame_and_large_ones_wait_for_their_first_draw()
    {
        TestWindow.Thread.Invoke(() =>
        {
            var folder = Directory.CreateTempSubdirectory("hexpop-textures-").FullName;
            try
            {
                Write(folder, "a.png", 40, 40);
                Write(folder, "b.png", 40, 40);
                Write(folder, "backdrop.png", 1080, 600);
                using var cache = new TextureCache(folder, new Log());
                cache.EnsureScale(0.5f);
                // The size is passed along with the name; the large backdrop is noted in the same
                // way but is left out of the loading ahead.
                cache.Prefetch("a.png", 40, 40);
                cache.Prefetch("backdrop.png", 1080, 600);
                cache.Prefetch("b.png", 40, 40);
                cache.Get("b.png");                       // drawn before its turn came

                // This call loads a, which with b makes two. The next one finds b already loaded
                // and the backdrop excluded, so it returns false.
                Assert.True(cache.PrefetchOne());
                Assert.Equal(2, cache.Count);             // a and b: b is not loaded twice
                Assert.False(cache.PrefetchOne());
                Assert.Equal(2, cache.Count);             // the backdrop was never loaded ahead
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    [WindowFact]
    public void A_missing_or_broken_file_draws_nothing_and_is_not_retried()
    {
        TestWindow.Thread.Invoke(() =>
        {
            var folder = Directory.CreateTempSubdirectory("hexpop-textures-").FullName;
            try
            {
                File.WriteAllText(Path.Combine(folder, "broken.png"), "not a picture");
                var log = new Log();
                var sink = new CapturingLogSink();
                log.AddSink(sink);
                using var cache = new TextureCache(folder, log);
                Assert.Equal(0u, cache.Get("absent.png").Id);
                Assert.Equal(0u, cache.Get("broken.png").Id);
                Assert.Equal(0u, cache.Get("broken.png").Id);
                // Three requests give two warnings, one for each bad file: the second request for
                // broken.png is answered without another attempt.
                Assert.Equal(2, sink.Entries.Count(e => e.Level == LogLevel.Warning));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    /// <summary>
    /// The two pictures differ in one pixel out of 240,000, whose alpha is 254 instead of 255.
    /// </summary>
    [WindowFact]
    public void A_picture_with_one_pixel_not_fully_opaque_does_not_count_as_opaque() => TestWindow.Thread.Invoke(() =>
    {
        var folder = Directory.CreateTempSubdirectory("hexpop-textures-").FullName;
        try
        {
            Write(folder, "solid.png", 600, 400);
            Write(folder, "holed.png", 600, 400, hole: true);
            using var cache = new TextureCache(folder, new Log());
            Assert.True(cache.Get("solid.png").Opaque);
            Assert.False(cache.Get("holed.png").Opaque);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    [WindowFact]
    public void An_atlas_page_grows_as_it_fills_and_every_sprite_on_it_keeps_its_pixels() => TestWindow.Thread.Invoke(() =>
    {
        var folder = Directory.CreateTempSubdirectory("hexpop-textures-").FullName;
        try
        {
            // Gives each sprite its own colour, from (0, 255, 100) to (220, 35, 100), so a
            // mixed-up position shows in the pixels. The channels stay within 0 to 255 for an
            // index up to 12.
            Color Shade(int i) => new(i * 20, 255 - i * 20, 100, 255);
            for (var i = 0; i < 12; i++)
            {
                var image = Raylib.GenImageColor(200, 200, Shade(i));
                Raylib.ExportImage(image, Path.Combine(folder, $"s{i}.png"));
                Raylib.UnloadImage(image);
            }
            // EnsureScale is not called, and the numbers below count on sprites loaded at their
            // full 200 pixels.
            using var cache = new TextureCache(folder, new Log());
            cache.Get("s0.png");
            // 1024 x 512 pixels at 4 bytes each are 2,097,152 bytes, the 2.0 MB expected here.
            Assert.Contains("1 atlas pages 2.0 MB", cache.Usage());     // a half-height page at first
            for (var i = 1; i < 12; i++) cache.Get($"s{i}.png");      // three rows of five: the page doubles

            Assert.Equal(1, cache.AtlasPages);
            // Regions are read again after the growth, because the same 200 rows are about 0.39 of
            // a page 512 high but 0.195 of one 1024 high.
            var regions = Enumerable.Range(0, 12).Select(i => cache.Get($"s{i}.png")).ToArray();
            Assert.Single(regions.Select(r => r.Id).Distinct());
            // Works the page height back from a region: 200 pixels divided by a V span of 0.1953
            // gives 1024.
            var height = (int)MathF.Round(regions[0].Height / (regions[0].V1 - regions[0].V0));
            Assert.Equal(1024, height);
            // A hand-made handle to the cache's own texture, needed to read its pixels back. Its
            // size and format must match the real page, and it is not unloaded here because the
            // cache owns the texture; only the image copied from it is freed.
            var page = new Texture2D { Id = regions[0].Id, Width = 1024, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var pixels = Raylib.LoadImageFromTexture(page);
            try
            {
                for (var i = 0; i < 12; i++)
                {
                    var r = regions[i];
                    // Samples the middle of the sprite, away from its edges: a U range of 0 to
                    // 0.1953 gives column 100.
                    var seen = Raylib.GetImageColor(pixels, (int)((r.U0 + r.U1) / 2 * 1024), (int)((r.V0 + r.V1) / 2 * height));
                    Assert.Equal(Shade(i), seen);
                }
            }
            finally
            {
                Raylib.UnloadImage(pixels);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <summary>
    /// Writes a PNG with a red upper half and a blue lower half. The hole is the bottom right
    /// pixel, outside the red rectangle, so drawing that afterwards does not cover it.
    /// </summary>
    private static void Write(string folder, string name, int width, int height, bool hole = false)
    {
        var image = Raylib.GenImageColor(width, height, new Color(0, 0, 255, 255));
        if (hole) Raylib.ImageDrawPixel(ref image, width - 1, height - 1, new Color(0, 0, 255, 254));
        Raylib.ImageDrawRectangle(ref image, 0, 0, width, height / 2, new Color(255, 0, 0, 255));
        Raylib.ExportImage(image, Path.Combine(folder, name));
        Raylib.UnloadImage(image);
    }
}
