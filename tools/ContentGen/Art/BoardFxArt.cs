/*
 * Draws the short-lived board effects as separate sprites, one method each, handed to the sprite
 * writer by DrawAll. Methods passed to Draw use the pixel size given there, while LockOpen goes
 * through DrawScaled and works on a 96 unit grid. The lock and chain bit share a dark and gold
 * palette; the other effects are plain white with varying alpha, so a tint can colour them.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Board effects: the pop splash, the opening lock and its chain bits, firework, blast and bolt. White art is tinted in the game.</summary>
internal static class BoardFxArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("FX_Pop", 128, 128, Pop);
        w.DrawScaled("FX_LockOpen", 96, LockOpen);
        w.Draw("FX_ChainBit", 32, 32, ChainBit);
        w.Draw("FX_Firework", 256, 256, Firework);
        w.Draw("FX_BoomFlash", 256, 256, BoomFlash);
        w.Draw("FX_Bolt", 96, 512, Bolt);
    }

    private static void Pop(SKCanvas c)
    {
        using (var ring = Ink.Stroke(SKColors.White.A(0.85f), 5f)) c.DrawCircle(64, 64, 40, ring);
        // The gradient is centred on the origin, so one paint serves all drops as long as the
        // canvas is moved to each drop before drawing.
        using var drop = Ink.Radial(0, 0, 9, [SKColors.White, SKColors.White.A(0.9f), SKColors.White.A(0f)], [0f, 0.6f, 1f]);
        for (int i = 0; i < 8; i++)
        {
            // Steps of 45 degrees, turned by 22.5 so that no drop sits straight above or beside
            // the centre. The first lands near (114, 85).
            float a = i * MathF.PI / 4 + MathF.PI / 8;
            c.Save();
            c.Translate(64 + 54 * MathF.Cos(a), 64 + 54 * MathF.Sin(a));
            c.DrawCircle(0, 0, i % 2 == 0 ? 8f : 6f, drop);
            c.Restore();
        }
    }

    private static void LockOpen(SKCanvas c)
    {
        // The padlock with its shackle cut away, and the shackle swung open above it.
        c.Save();
        // Only what lies below y 44.8 is painted, which removes the closed shackle. The clip must
        // be restored before the open shackle is drawn, or that would be cut too.
        c.ClipRect(new SKRect(0, 48 - 4 * 2.3f + 6, 96, 96));
        OverlayArt.Padlock(c, 48, 54, 2.3f, true);
        c.Restore();
        c.Save();
        // Moves the origin to (68.7, 46), the foot of the right leg, so the rotation swings the
        // shackle around that leg and lifts the left one.
        c.Translate(48 + 9 * 2.3f, 54 - 8);
        c.RotateDegrees(28);
        c.Scale(2.3f);
        // Widths are in units before the 2.3 scale. The dark stroke goes first and is 3.1 wider,
        // leaving a rim of 1.55 units on both sides of the gold.
        using (var dark = Ink.Stroke(Ink.Hex(0xB86A00), 7.5f))
        using (var face = Ink.Stroke(Ink.Hex(0xF2B51F), 4.4f))
        using (var arc = new SKPath())
        {
            arc.MoveTo(-18, 0);
            arc.LineTo(-18, -9);
            arc.ArcTo(new SKRect(-18, -19, 0, 1), 180, 180, false);
            arc.LineTo(0, -4);
            c.DrawPath(arc, dark);
            c.DrawPath(arc, face);
        }
        c.Restore();
    }

    private static void ChainBit(SKCanvas c)
    {
        using var dark = Ink.Stroke(Ink.Hex(0xB86A00), 6f);
        using var face = Ink.Stroke(Ink.Hex(0xFFD34A), 3.2f);
        var r = new SKRect(6, 10, 26, 22);
        // Dark first, then the narrower gold, leaving a 1.4 pixel rim. The outer stroke reaches
        // from x 3 to 29, inside the 32 pixel image.
        c.DrawRoundRect(r, 6, 6, dark);
        c.DrawRoundRect(r, 6, 6, face);
    }

    private static void Firework(SKCanvas c)
    {
        using (var glow = Ink.Radial(128, 128, 60, [SKColors.White, SKColors.White.A(0.4f), SKColors.White.A(0f)], [0f, 0.35f, 1f]))
            c.DrawCircle(128, 128, 60, glow);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8;
            // Even rays are long and odd ones short, giving the burst an uneven outline.
            float inner = 30, outer = i % 2 == 0 ? 122 : 96;
            // The gradient runs between the ray's own end points, so each ray needs its own paint.
            using var ray = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = i % 2 == 0 ? 5f : 3.5f,
                StrokeCap = SKStrokeCap.Round,
                Style = SKPaintStyle.Stroke,
                Shader = SKShader.CreateLinearGradient(new SKPoint(128 + inner * MathF.Cos(a), 128 + inner * MathF.Sin(a)),
                    new SKPoint(128 + outer * MathF.Cos(a), 128 + outer * MathF.Sin(a)), [SKColors.White, SKColors.White.A(0f)], SKShaderTileMode.Clamp),
            };
            c.DrawLine(128 + inner * MathF.Cos(a), 128 + inner * MathF.Sin(a), 128 + outer * MathF.Cos(a), 128 + outer * MathF.Sin(a), ray);
            using var spark = Ink.Fill(SKColors.White);
            // The spark sits 8 pixels inside the tip, at radius 114 or 88, where the ray has
            // almost faded.
            c.DrawCircle(128 + (outer - 8) * MathF.Cos(a), 128 + (outer - 8) * MathF.Sin(a), 3.5f, spark);
        }
    }

    private static void BoomFlash(SKCanvas c)
    {
        using var star = Ink.Star(128, 128, 124, 62, 12);
        // The gradient ends at 124, the radius also given to the star, so the points fade out
        // instead of ending sharply.
        using (var f = Ink.Radial(128, 128, 124, [SKColors.White, SKColors.White.A(0.75f), SKColors.White.A(0f)], [0f, 0.45f, 1f])) c.DrawPath(star, f);
        using var core = Ink.Radial(128, 128, 56, [SKColors.White, SKColors.White.A(0f)]);
        c.DrawCircle(128, 128, 56, core);
    }

    private static void Bolt(SKCanvas c)
    {
        using var path = new SKPath();
        // The points run from y 0 to 512, the full image height, so the bolt touches both ends.
        var pts = new (float x, float y)[] { (52, 0), (30, 120), (60, 180), (26, 310), (62, 360), (38, 512) };
        path.MoveTo(pts[0].x, pts[0].y);
        foreach (var (x, y) in pts.Skip(1)) path.LineTo(x, y);
        // The wide blurred stroke goes under the thin core; in the other order it would veil the
        // bright line.
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22f, Color = SKColors.White.A(0.35f), StrokeJoin = SKStrokeJoin.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f) })
            c.DrawPath(path, glow);
        using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7f, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, core);
    }
}
