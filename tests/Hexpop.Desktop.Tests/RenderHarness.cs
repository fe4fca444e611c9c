using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Tests;

/// <summary>Draws a draw list into the test window and hands back the frame's pixels.</summary>
public sealed class RenderHarness
{
    private static readonly Lazy<RenderHarness> shared = new(() => new RenderHarness(), LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly DrawListRenderer renderer;

    private RenderHarness()
    {
        Folder = Directory.CreateTempSubdirectory("hexpop-render-").FullName;
        Log = new Log();
        renderer = TestWindow.Thread.Invoke(() =>
        {
            var fonts = new FontSet(FontLocator.Find(FontLocator.LatinQueries), null, [], Log);
            fonts.EnsureScale(Viewport.Scale);
            return new DrawListRenderer(new TextureCache(Folder, Log), fonts);
        });
    }

    public static RenderHarness Shared => shared.Value;

    public string Folder { get; }
    public Log Log { get; }
    public Viewport Viewport { get; } = Viewport.Fit(TestWindow.Width, TestWindow.Height);

    /// <summary>Writes a PNG of coloured bands (top to bottom) into the texture folder; returns its sprite.</summary>
    public Sprite WriteSprite(string name, int size, params (int rows, Raylib_cs.Color color)[] bands) =>
        TestWindow.Thread.Invoke(() =>
        {
            var image = Raylib.GenImageColor(size, size, bands[0].color);
            var y = 0;
            foreach (var (rows, color) in bands)
            {
                Raylib.ImageDrawRectangle(ref image, 0, y, size, rows, color);
                y += rows;
            }
            var file = Path.Combine(Folder, name + ".png");
            Raylib.ExportImage(image, file);
            Raylib.UnloadImage(image);
            return new Sprite(name, name + ".png", size, size);
        });

    public Frame Render(DrawList list) => Render(list, Viewport);

    /// <summary>Resizes the window (waiting for the display to apply it), renders, and puts the size back.</summary>
    public Frame RenderResized(DrawList list, int width, int height)
    {
        Resize(width, height);
        try { return Render(list, Host.Viewport.Fit(width, height)); }
        finally { Resize(TestWindow.Width, TestWindow.Height); }
    }

    private static void Resize(int width, int height) => TestWindow.Thread.Invoke(() => ResizeHere(width, height));

    /// <summary>Resizes the window from the Raylib thread itself, waiting for the display to apply it.</summary>
    public static void ResizeHere(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (var i = 0; i < 1000 && (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
        Assert.Equal((width, height), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        // The GL drawable follows the window a frame or two later.
        for (var i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
    }

    public Frame Render(DrawList list, Viewport viewport) => Capture(viewport, () => renderer.Render(list, viewport));

    /// <summary>Runs a drawing on a cleared frame and hands back its pixels.</summary>
    public static Frame Capture(Viewport viewport, Action draw) => TestWindow.Thread.Invoke(() =>
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        draw();
        var frame = new Frame(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), ReadScreen(), viewport);
        Raylib.EndDrawing();
        return frame;
    });

    /// <summary>The back buffer's pixels, row by row from the top (on the Raylib thread, between BeginDrawing and EndDrawing).</summary>
    public static Raylib_cs.Color[] ReadScreen()
    {
        var image = Raylib.LoadImageFromScreen();
        var pixels = new Raylib_cs.Color[image.Width * image.Height];
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                pixels[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
        Raylib.UnloadImage(image);
        return pixels;
    }

    /// <summary>A rendered frame, sampled in canvas design pixels.</summary>
    public sealed record Frame(int Width, int Height, Raylib_cs.Color[] Pixels, Viewport Viewport)
    {
        public Raylib_cs.Color At(float canvasX, float canvasY)
        {
            var p = Viewport.CanvasToWindow(new Vector2(canvasX, canvasY));
            return Pixels[(int)p.Y * Width + (int)p.X];
        }

        /// <summary>How many pixels inside a canvas rectangle are brighter than the background.</summary>
        public int BrightPixels(Rect canvasRect)
        {
            var a = Viewport.CanvasToWindow(new Vector2(canvasRect.xMin, canvasRect.yMax));
            var b = Viewport.CanvasToWindow(new Vector2(canvasRect.xMax, canvasRect.yMin));
            var n = 0;
            for (var y = (int)a.Y; y < (int)b.Y; y++)
                for (var x = (int)a.X; x < (int)b.X; x++)
                    if (Pixels[y * Width + x].R > 128) n++;
            return n;
        }
    }
}
