/*
 * Paints two sprites in code: the full-screen field background and the launcher bar. DrawAll
 * passes each drawing method to the sprite writer with its pixel size, and the methods use
 * absolute coordinates that match that size, so the two must change together. Within a method
 * later shapes cover earlier ones, which makes the order of the blocks part of the picture.
 */
using SkiaSharp;
using Hexpop.Tools.ContentGen;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The play-field background and the launcher bar at the bottom of the field.</summary>
internal static class BackgroundArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("BG_Field", 1080, 1920, Field);
        w.Draw("UI_LauncherBar", 1080, 320, LauncherBar);
    }

    private static void Field(SKCanvas c)
    {
        // The stops put the colours at y 0, 672, 1440 and 1920.
        using (var sky = Ink.Linear(0, 0, 0, 1920, [Ink.Hex(0x1B2450), Ink.Hex(0x27407A), Ink.Hex(0x3A6FA6), Ink.Hex(0x4F93BE)], [0f, 0.35f, 0.75f, 1f]))
            c.DrawRect(0, 0, 1080, 1920, sky);

        // Soft glows and out-of-focus bubbles, fixed seed so every run draws the same picture.
        var rng = new Rng(20261226);
        // The gradient reaches zero alpha at the circle's own radius, so no edge shows.
        using (var warm = Ink.Radial(860, 300, 620, [Ink.Hex(0x8A7BFF, 70), Ink.Hex(0x8A7BFF, 0)])) c.DrawCircle(860, 300, 620, warm);
        using (var cool = Ink.Radial(160, 1500, 700, [Ink.Hex(0x6FE0FF, 60), Ink.Hex(0x6FE0FF, 0)])) c.DrawCircle(160, 1500, 700, cool);
        for (int i = 0; i < 26; i++)
        {
            // Centres may lie 60 pixels outside the canvas, so some bubbles are cut by its edge.
            // Each call advances the generator: adding, removing or reordering one changes every
            // bubble after it.
            float x = rng.Range(-60, 1140), y = rng.Range(-60, 1980), r = rng.Range(30, 150);
            float a = rng.Range(0.035f, 0.085f);
            using var f = Ink.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, [SKColors.White.A(a * 1.6f), SKColors.White.A(a)]);
            c.DrawCircle(x, y, r, f);
            using var ring = Ink.Stroke(SKColors.White.A(a * 1.8f), 3f);
            c.DrawCircle(x, y, r, ring);
        }
        // A hint of a hex lattice at the top, fading out, to echo the board.
        for (int row = 0; row < 9; row++)
        {
            // Falls from 0.05 in row 0 to about 0.006 in row 8.
            float alpha = 0.05f * (1 - row / 9f);
            using var hexPaint = Ink.Stroke(SKColors.White.A(alpha), 2f);
            for (int col = 0; col < 12; col++)
            {
                // Odd rows shift by half the 96 step: row 0 starts at (12, 40), row 1 at (60,
                // 124).
                float cx = col * 96 + ((row & 1) == 1 ? 48 : 0) + 12, cy = row * 84 + 40;
                c.DrawCircle(cx, cy, 44, hexPaint);
            }
        }
        // Gentle vignette keeps the eye on the middle.
        using var vignette = Ink.Radial(540, 900, 1250, [SKColors.Black.A(0f), SKColors.Black.A(0f), SKColors.Black.A(0.28f)], [0f, 0.6f, 1f]);
        // Drawn last so it darkens everything beneath. It is clear out to 750 pixels from its
        // centre, and the farthest corners, about 1154 away, stay short of the full 0.28.
        c.DrawRect(0, 0, 1080, 1920, vignette);
    }

    private static void LauncherBar(SKCanvas c)
    {
        using var shape = new SKPath();
        shape.MoveTo(0, 96);
        shape.LineTo(330, 96);
        // The two curves mirror each other around x 540 and lift the top edge from y 96 to 20.
        // Their handles at y 20 are level, so they join smoothly.
        shape.CubicTo(390, 96, 410, 20, 540, 20);
        shape.CubicTo(670, 20, 690, 96, 750, 96);
        shape.LineTo(1080, 96);
        shape.LineTo(1080, 320);
        shape.LineTo(0, 320);
        shape.Close();
        // The shadow is moved up because the bar fills the bottom of its image and only its top
        // edge can cast one. Restore keeps the shift off later shapes.
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 10f)) { c.Save(); c.Translate(0, -6); c.DrawPath(shape, sh); c.Restore(); }
        using (var fill = Ink.Linear(0, 20, 0, 320, [Ink.Hex(0x33478A), Ink.Hex(0x1E2B5C), Ink.Hex(0x141D40)], [0f, 0.4f, 1f]))
            c.DrawPath(shape, fill);
        using (var edge = Ink.Stroke(Ink.Hex(0x8FB2FF, 200), 5f))
        using (var top = new SKPath())
        {
            // Repeats the top edge 2 pixels lower so most of the 5 pixel line falls on the bar.
            // The path stays open, leaving the sides and bottom without an outline.
            top.MoveTo(0, 98);
            top.LineTo(330, 98);
            top.CubicTo(390, 98, 410, 22, 540, 22);
            top.CubicTo(670, 22, 690, 98, 750, 98);
            top.LineTo(1080, 98);
            c.DrawPath(top, edge);
        }
        // The cradle the launcher bubble sits in.
        using (var well = Ink.Radial(540, 150, 110, [Ink.Hex(0x0B1230, 230), Ink.Hex(0x0B1230, 120), Ink.Hex(0x0B1230, 0)], [0f, 0.7f, 1f]))
            c.DrawCircle(540, 150, 110, well);
        using (var ring = Ink.Stroke(Ink.Hex(0x6F8FE8, 160), 4f)) c.DrawCircle(540, 150, 78, ring);
        // Slot for the next bubble, to the left.
        using (var slot = Ink.Radial(330, 200, 64, [Ink.Hex(0x0B1230, 200), Ink.Hex(0x0B1230, 0)])) c.DrawCircle(330, 200, 64, slot);
        using (var slotRing = Ink.Stroke(Ink.Hex(0x6F8FE8, 120), 3f)) c.DrawCircle(330, 200, 46, slotRing);
    }
}
