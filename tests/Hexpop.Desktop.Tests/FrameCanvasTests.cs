/*
 * Compares two ways of drawing the same DrawList: through FrameCanvas, which redraws only the
 * dirty region of a kept frame, and whole, straight on the screen. Setup owns the renderer, its
 * fonts and textures and a PixelCounter, so a test can compare both the picture and the number of
 * blended pixels. PresentGate supplies the dirty region: Decide fills it, the frame is drawn, and
 * Presented records the list that the next Decide compares against.
 */
using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;
using Color = Hexpop.Engine.Color;

namespace Hexpop.Desktop.Tests;

/// <summary>A frame redrawn in parts into the kept frame is the frame drawn whole, for fewer pixels.</summary>
[Collection(WindowCollection.Name)]
public class FrameCanvasTests
{
    /// <summary>
    /// Centres the rectangle on (x, y) in canvas units: Rect(-300, 300, 150, 150) spans x from -375
    /// to -225 and y from 225 to 375.
    /// </summary>
    private static DrawCommand Rect(float x, float y, float w, float h, Color color) => new()
    {
        Kind = DrawKind.Sprite,
        Matrix = Matrix3x2.CreateTranslation(x, y),
        LocalRect = new Rect(-w / 2, -h / 2, w, h),
        Color = color,
    };

    private static DrawList List(params DrawCommand[] commands)
    {
        var list = new DrawList();
        foreach (var c in commands) list.Add(in c);
        return list;
    }

    private sealed class Setup : IDisposable
    {
        public readonly DrawListRenderer Renderer;
        public readonly FrameCanvas Canvas = new();
        public readonly PixelCounter Pixels = new();
        public readonly Viewport Viewport = Viewport.Fit(TestWindow.Width, TestWindow.Height);
        private readonly FontSet fonts;
        private readonly TextureCache textures;

        public Setup()
        {
            var log = new Log();
            fonts = new FontSet(FontLocator.Find(FontLocator.LatinQueries), null, [], log);
            fonts.EnsureScale(Viewport.Scale);
            textures = new TextureCache(Path.GetTempPath(), log);
            Renderer = new DrawListRenderer(textures, fonts) { Pixels = Pixels };
        }

        /// <summary>Draws through the kept frame and returns the screen's pixels and the pixels the renderer blended.</summary>
        public (Raylib_cs.Color[] screen, double blended) Draw(DrawList list, DirtyRegion dirty)
        {
            Raylib.BeginDrawing();
            Canvas.Draw(Renderer, list, Viewport, dirty);
            // Taken before EndFrame, which starts the count again for the next frame.
            var blended = Pixels.FramePixels;
            Pixels.EndFrame();
            // The pixels are read before EndDrawing, because that call swaps the buffers.
            var screen = RenderHarness.ReadScreen();
            Raylib.EndDrawing();
            return (screen, blended);
        }

        /// <summary>Draws the list whole, straight on the screen, as a frame without the kept frame would.</summary>
        public Raylib_cs.Color[] DrawWhole(DrawList list)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            Renderer.Render(list, Viewport);
            Pixels.EndFrame();
            var screen = RenderHarness.ReadScreen();
            Raylib.EndDrawing();
            return screen;
        }

        public void Dispose()
        {
            Canvas.Dispose();
            // The renderer goes before the fonts and textures it draws with.
            Renderer.Dispose();
            fonts.Dispose();
            textures.Dispose();
        }
    }

    [WindowFact]
    public void A_frame_redrawn_where_it_changed_matches_the_frame_drawn_whole() => TestWindow.Thread.Invoke(() =>
    {
        using var setup = new Setup();
        var gate = new PresentGate();
        var background = Rect(0, 0, 1080, 2000, new Color(0.1f, 0.2f, 0.5f));
        var glow = Rect(0, 0, 900, 900, new Color(1, 1, 1, 0.3f)); // a large translucent decoration
        var first = List(background, glow, Rect(-300, 300, 150, 150, Color.red), Rect(0, 300, 150, 150, Color.green),
            Rect(300, 300, 150, 150, new Color(1, 1, 0, 0.5f)));
        // The red one moves, the green one goes, a blue one appears, the yellow one fades.
        var second = List(background, glow, Rect(-260, 340, 150, 150, Color.red), Rect(200, -400, 100, 100, Color.blue),
            Rect(300, 300, 150, 150, new Color(1, 1, 0, 0.8f)));

        Assert.Equal(PresentReason.Forced, gate.Decide(first, 0, false, setup.Viewport));
        var (_, wholeCost) = setup.Draw(first, gate.Dirty);
        // Without this call the gate would not know the first list as the one on screen, and the
        // next decision could not narrow the change down.
        gate.Presented(first, 0);
        Assert.Equal(PresentReason.Changed, gate.Decide(second, 1 / 60.0, false, setup.Viewport));
        var (parts, partCost) = setup.Draw(second, gate.Dirty);
        var whole = setup.DrawWhole(second);

        // Blending in parts may round differently, so each colour channel may be off by 2 of 255;
        // alpha is not compared.
        var differing = parts.Zip(whole).Count(p => Math.Abs(p.First.R - p.Second.R) > 2 || Math.Abs(p.First.G - p.Second.G) > 2 || Math.Abs(p.First.B - p.Second.B) > 2);
        Assert.Equal(0, differing);
        // The changed areas are small: 190 x 190 around both places of the red square, 150 x 150
        // each for green and yellow, 100 x 100 for blue. That is 91,100 square units, against
        // 2,160,000 for the background rectangle alone.
        Assert.True(partCost < wholeCost / 3, $"redrawn in parts {partCost:F0} pixels, whole {wholeCost:F0}");
    });

    [WindowFact]
    public void Layers_under_an_opaque_one_that_covers_the_window_are_not_drawn() => TestWindow.Thread.Invoke(() =>
    {
        using var setup = new Setup();
        var under = Rect(0, 0, 1080, 2000, Color.red);
        var cover = Rect(0, 0, 1080, 2000, new Color(0.1f, 0.2f, 0.5f));
        var translucent = Rect(0, 0, 1080, 2000, new Color(0.1f, 0.2f, 0.5f, 0.99f));
        var screen = setup.Viewport.Width * setup.Viewport.Height;

        setup.Renderer.Render(List(under, cover), setup.Viewport);
        Assert.Equal(screen, setup.Pixels.FramePixels, 0.02 * screen);
        setup.Pixels.EndFrame();
        // Not quite opaque: what is under it shows through and is drawn.
        setup.Renderer.Render(List(under, translucent), setup.Viewport);
        Assert.Equal(2.0 * screen, setup.Pixels.FramePixels, 0.04 * screen);
        setup.Pixels.EndFrame();
        // No BeginDrawing and EndDrawing pair surrounds these renders, so what is still queued is
        // flushed here, before the setup frees its textures.
        Rlgl.DrawRenderBatchActive();
    });
}
