/*
 * Draws the launch background, the loading bar's frame and fill, and two plain colour tiles. The
 * background is built up in a strict order, from sky and glow through bubbles and rings to a
 * vignette that darkens what is already there. Its scattered shapes take their places from a
 * single seeded generator.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The launcher screen (background, loading bar), the full-screen flash and the window mask.</summary>
internal static class LaunchArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("UI_LaunchBg", 1080, 1920, Background);
        // The box starts at x = 2 with a corner radius of 30, so 32 px side borders contain the
        // full curve.
        w.Draw("UI_LoadBarBg", 96, 64, BarBack, border: [32, 30, 32, 30]);
        w.Draw("UI_LoadBarFill", 756, 40, BarFill);
        w.Draw("UI_Flash", 8, 8, c => c.Clear(SKColors.White));
        w.Draw("UI_WindowMask", 8, 8, c => c.Clear(Ink.Hex(0x050814)));
    }

    private static void Background(SKCanvas c)
    {
        using (var sky = Ink.Linear(0, 0, 0, 1920, [Ink.Hex(0x2A1F5C), Ink.Hex(0x23337A), Ink.Hex(0x1B5A94), Ink.Hex(0x1A7FA8)], [0f, 0.4f, 0.8f, 1f]))
            c.DrawRect(0, 0, 1080, 1920, sky);
        // Both colours share one RGB value and differ in alpha, so the glow fades out without a
        // shift in hue.
        using (var glow = Ink.Radial(540, 700, 560, [Ink.Hex(0xFFD36A, 90), Ink.Hex(0xFFD36A, 0)])) c.DrawCircle(540, 700, 560, glow);

        // A loose cluster of bubbles above the title, fixed seed so every run draws the same picture.
        var rng = new Rng(20261227);
        uint[] hues = [0xEF4444, 0xFACC15, 0x3B82F6, 0x22C55E, 0xA855F7, 0x22D3EE];
        for (int i = 0; i < 18; i++)
        {
            // The order of these draws is part of the picture: adding, removing or swapping one
            // moves later bubbles, including the rings in the lower half.
            float x = rng.Range(80, 1000), y = rng.Range(150, 520), r = rng.Range(30, 64);
            var hue = Ink.Hex(hues[i % hues.Length]);
            // The gradient's centre sits up and left by 0.35 of the radius, so light seems to come
            // from there; the shine below follows the same direction.
            using var body = Ink.Radial(x - r * 0.35f, y - r * 0.35f, r * 1.4f, [Ink.Mix(hue, SKColors.White, 0.55f), hue, Ink.Mix(hue, SKColors.Black, 0.35f)], [0f, 0.55f, 1f]);
            c.DrawCircle(x, y, r, body);
            using var shine = Ink.Fill(SKColors.White.A(0.55f));
            c.DrawCircle(x - r * 0.35f, y - r * 0.4f, r * 0.2f, shine);
        }
        // Faint rising bubbles in the lower half.
        for (int i = 0; i < 30; i++)
        {
            float x = rng.Range(0, 1080), y = rng.Range(1000, 1920), r = rng.Range(8, 40);
            using var ring = Ink.Stroke(SKColors.White.A(rng.Range(0.08f, 0.2f)), 3f);
            c.DrawCircle(x, y, r, ring);
        }
        // Clear out to 780 px from the centre (0.6 of 1300), then darker. A corner is about 1101
        // px away and gets an alpha near 0.22, so the full 0.35 lies off the canvas.
        using var vignette = Ink.Radial(540, 960, 1300, [SKColors.Black.A(0f), SKColors.Black.A(0f), SKColors.Black.A(0.35f)], [0f, 0.6f, 1f]);
        c.DrawRect(0, 0, 1080, 1920, vignette);
    }

    private static void BarBack(SKCanvas c)
    {
        var box = new SKRoundRect(new SKRect(2, 2, 94, 62), 30);
        using (var fill = Ink.Linear(0, 0, 0, 64, [Ink.Hex(0x0B1230, 235), Ink.Hex(0x18224A, 235)])) c.DrawRoundRect(box, fill);
        // Half of the 3 px stroke falls outside the box, and the 2 px inset keeps it on the
        // canvas.
        using var edge = Ink.Stroke(Ink.Hex(0x8FB2FF, 200), 3f);
        c.DrawRoundRect(box, edge);
    }

    private static void BarFill(SKCanvas c)
    {
        var box = new SKRoundRect(new SKRect(0, 0, 756, 40), 20);
        using (var fill = Ink.Linear(0, 0, 0, 40, [Ink.Hex(0xFFE58A), Ink.Hex(0xFFB23E), Ink.Hex(0xF08A1C)], [0f, 0.55f, 1f])) c.DrawRoundRect(box, fill);
        using var shine = Ink.Fill(SKColors.White.A(0.35f));
        c.DrawRoundRect(new SKRoundRect(new SKRect(10, 5, 746, 15), 5), shine);
    }
}
