using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Hexpop.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class TextureCacheTests
{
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
                // Top half red, bottom half blue, and an odd size that must round up.
                var big = Raylib.GenImageColor(129, 128, new Color(0, 0, 255, 255));
                Raylib.ImageDrawRectangle(ref big, 0, 0, 129, 64, new Color(255, 0, 0, 255));
                Raylib.ExportImage(big, Path.Combine(folder, "big.png"));
                Raylib.UnloadImage(big);
                var icon = Raylib.GenImageColor(32, 32, Color.Green);
                Raylib.ExportImage(icon, Path.Combine(folder, "icon.png"));
                Raylib.UnloadImage(icon);

                using var cache = new TextureCache(folder, new Log());
                cache.EnsureScale(0.5f);
                var half = cache.Get("big.png");
                Assert.Equal((65, 64), (half.Width, half.Height));
                Assert.Equal(32, cache.Get("icon.png").Width);   // icons keep every pixel

                // The shrunk picture keeps its content where it was.
                var pixels = Raylib.LoadImageFromTexture(half);
                var top = Raylib.GetImageColor(pixels, 32, 8);
                var bottom = Raylib.GetImageColor(pixels, 32, 56);
                Raylib.UnloadImage(pixels);
                Assert.True(top.R > 200 && top.B < 50, $"top {top.R},{top.G},{top.B}");
                Assert.True(bottom.B > 200 && bottom.R < 50, $"bottom {bottom.R},{bottom.G},{bottom.B}");

                cache.EnsureScale(1f);
                Assert.Equal(129, cache.Get("big.png").Width);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }
}
