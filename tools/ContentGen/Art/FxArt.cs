/*
 * Draws small effect sprites and the two progress bar pieces by passing SpriteWriter a name, a
 * pixel size and a drawing callback. Shapes are placed in literal pixels of the stated size, so
 * changing a size means reworking the numbers inside its callback. Paints come from Ink and are
 * disposed in the callback that made them.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Plain helpers: white square, glow, soft dot, shadow, bubble highlight and the progress bar.</summary>
internal static class FxArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("FX_White", 8, 8, c => c.Clear(SKColors.White));
        w.Draw("FX_Glow", 128, 128, c =>
        {
            // The stops fall at radii 0, 16, 38.4 and 64, and alpha reaches zero exactly at the
            // circle's edge, so no rim shows.
            using var g = Ink.Radial(64, 64, 64, [SKColors.White, SKColors.White.A(0.55f), SKColors.White.A(0.15f), SKColors.White.A(0f)], [0f, 0.25f, 0.6f, 1f]);
            c.DrawCircle(64, 64, 64, g);
        });
        w.Draw("FX_Dot", 32, 32, c =>
        {
            using var g = Ink.Radial(16, 16, 15.5f, [SKColors.White, SKColors.White, SKColors.White.A(0f)], [0f, 0.55f, 1f]);
            c.DrawCircle(16, 16, 15.5f, g);
        });
        w.Draw("FX_Shadow", 128, 48, c =>
        {
            using var s = Ink.Blurred(SKColors.Black.A(0.4f), 9f);
            c.DrawOval(new SKRect(18, 10, 110, 38), s);
        });
        w.Draw("FX_BubbleHighlight", 112, 112, c =>
        {
            using var glow = Ink.Stroke(Ink.Hex(0xFFF6A0, 200), 9f);
            // The blur softens a 9 px stroke, and the sharp 3 px ring of the same radius is drawn
            // over it.
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawCircle(56, 56, 47, glow);
            using var ring = Ink.Stroke(Ink.Hex(0xFFFDE0), 3f);
            c.DrawCircle(56, 56, 47, ring);
        });
        w.Draw("FX_Circle", 128, 128, c =>
        {
            using var f = Ink.Fill(SKColors.White);
            c.DrawCircle(64, 64, 63, f);
        });

        w.Draw("UI_BarBg", 96, 48, c =>
        {
            using (var d = Ink.Fill(Ink.Hex(0x15203D, 220))) c.DrawRoundRect(new SKRect(2, 2, 94, 46), 22, 22, d);
            using (var inner = Ink.Linear(0, 6, 0, 42, [Ink.Hex(0x0B1228, 230), Ink.Hex(0x26355E, 230)])) c.DrawRoundRect(new SKRect(5, 5, 91, 43), 19, 19, inner);
            using var lo = Ink.Stroke(SKColors.White.A(0.3f), 1.5f);
            c.Save();
            // Clipping to y 30 and below keeps just the lower part of the outline, as a lit bottom
            // lip.
            c.ClipRect(new SKRect(0, 30, 96, 48));
            c.DrawRoundRect(new SKRect(2.5f, 2.5f, 93.5f, 45.5f), 21.5f, 21.5f, lo);
            // The left rounded end spans x 2 to 24 (2 + 22), so a 24 px side border holds the
            // whole curve; UI_BarFill does the same with 1 + 17 = 18.
            c.Restore();
        }, [24, 0, 24, 0]);
        w.Draw("UI_BarFill", 80, 36, c =>
        {
            using (var d = Ink.Fill(Ink.Hex(0x2F8A1E))) c.DrawRoundRect(new SKRect(1, 1, 79, 35), 17, 17, d);
            using (var f = Ink.Linear(0, 2, 0, 34, [Ink.Hex(0xD6FF7A), Ink.Hex(0x7EDC3A), Ink.Hex(0x4DB02A)], [0f, 0.5f, 1f]))
                c.DrawRoundRect(new SKRect(2.5f, 2, 77.5f, 32), 15.5f, 15.5f, f);
            using var gloss = Ink.Fill(SKColors.White.A(0.45f));
            c.DrawRoundRect(new SKRect(10, 5, 70, 13), 4, 4, gloss);
        }, [18, 0, 18, 0]);
    }
}
