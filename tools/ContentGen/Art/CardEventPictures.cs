/*
 * Paints three postcard scenes and hands each to the sprite writer under its own name. DrawAll
 * passes the scene painters as callbacks; each builds its picture from back to front, so moving a
 * block changes what hides what. Cloud, Range, Hill and Balloon are shape helpers that leave the
 * canvas state as they found it. Scenes share only the constant S, and those with random detail
 * start their own Rng from a fixed seed. Many positions are literal pixels on the 512 square, so S
 * cannot change alone.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Three postcard pictures for the card event: a sunny bay, a night in the mountains, balloons over the hills.</summary>
internal static class CardEventPictures
{
    private const int S = 512;

    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("Event_Card1", S, S, Bay);
        w.Draw("Event_Card2", S, S, Mountains);
        w.Draw("Event_Card3", S, S, Balloons);
    }

    private static void Bay(SKCanvas c)
    {
        using (var sky = Ink.Linear(0, 0, 0, 300, [Ink.Hex(0x4FB3FF), Ink.Hex(0xBFE8FF)])) c.DrawRect(0, 0, S, 300, sky);
        using (var sun = Ink.Radial(390, 110, 90, [Ink.Hex(0xFFF6B0), Ink.Hex(0xFFD23A), Ink.Hex(0xFFB21A, 0)], [0f, 0.55f, 1f])) c.DrawCircle(390, 110, 90, sun);
        Cloud(c, 110, 90, 1.1f);
        Cloud(c, 250, 150, 0.8f);
        // The sea starts at 280, 20 px above the sky's lower edge, so no gap can show at the
        // horizon.
        using (var sea = Ink.Linear(0, 280, 0, 420, [Ink.Hex(0x1E8FD8), Ink.Hex(0x0D5FA8)])) c.DrawRect(0, 280, S, 140, sea);
        var rng = new Rng(512001);
        for (int i = 0; i < 26; i++)
        {
            // Values are drawn in the order x, y, length, then opacity; adding or reordering a
            // call shifts the later glints.
            float x = rng.Range(0, S), y = rng.Range(295, 410), len = rng.Range(14, 40);
            using var glint = Ink.Stroke(SKColors.White.A(rng.Range(0.3f, 0.7f)), 3f);
            c.DrawLine(x, y, x + len, y, glint);
        }
        using (var sand = Ink.Linear(0, 400, 0, S, [Ink.Hex(0xFFE2A0), Ink.Hex(0xF2B96A)]))
        using (var shore = new SKPath())
        {
            // The curve runs from y = 420 on the left to 400 on the right and never drops below
            // 420, where the sea rectangle ends, so the sand hides that straight edge.
            shore.MoveTo(0, 420); shore.CubicTo(140, 385, 320, 440, S, 400); shore.LineTo(S, S); shore.LineTo(0, S); shore.Close();
            c.DrawPath(shore, sand);
        }
        // A sailboat on the water.
        using (var hull = Ink.Fill(Ink.Hex(0xC0392B))) using (var h = new SKPath())
        {
            h.MoveTo(150, 330); h.LineTo(250, 330); h.LineTo(232, 352); h.LineTo(168, 352); h.Close();
            c.DrawPath(h, hull);
        }
        using (var mast = Ink.Stroke(Ink.Hex(0x5A3A1A), 4f)) c.DrawLine(200, 330, 200, 220, mast);
        using (var sail = Ink.Linear(200, 220, 260, 320, [SKColors.White, Ink.Hex(0xE8EEF5)])) using (var s = new SKPath())
        {
            s.MoveTo(204, 224); s.LineTo(262, 322); s.LineTo(204, 322); s.Close();
            c.DrawPath(s, sail);
        }
        // A palm on the beach.
        using (var trunk = Ink.Stroke(Ink.Hex(0x8A5A2B), 14f)) using (var t = new SKPath())
        {
            trunk.StrokeCap = SKStrokeCap.Round;
            t.MoveTo(430, 490); t.QuadTo(420, 400, 455, 330);
            c.DrawPath(t, trunk);
        }
        using (var leaf = Ink.Fill(Ink.Hex(0x2FA34A)))
            for (int i = 0; i < 5; i++)
            {
                // Each leaf turns about the trunk's top at (455, 330), at -150, -95, -40, 15 and
                // 70 degrees. The oval starts at local x = 0, so its inner tip stays on that
                // point, and Save/Restore keeps the turns from adding up.
                c.Save(); c.Translate(455, 330); c.RotateDegrees(-150 + i * 55);
                c.DrawOval(new SKRect(0, -12, 80, 12), leaf);
                c.Restore();
            }
    }

    private static void Mountains(SKCanvas c)
    {
        using (var sky = Ink.Linear(0, 0, 0, S, [Ink.Hex(0x0E1640), Ink.Hex(0x2B2F7A), Ink.Hex(0x6A4AA8)], [0f, 0.55f, 1f])) c.DrawRect(0, 0, S, S, sky);
        var rng = new Rng(512002);
        for (int i = 0; i < 70; i++)
        {
            using var star = Ink.Fill(SKColors.White.A(rng.Range(0.4f, 1f)));
            c.DrawCircle(rng.Range(0, S), rng.Range(0, 300), rng.Range(0.8f, 2.6f), star);
        }
        using (var glow = Ink.Radial(120, 110, 90, [Ink.Hex(0xFFF6D0, 120), Ink.Hex(0xFFF6D0, 0)])) c.DrawCircle(120, 110, 90, glow);
        using (var moon = Ink.Fill(Ink.Hex(0xFFF3C4))) c.DrawCircle(120, 110, 44, moon);
        // Makes a crescent by covering the moon's upper right with an opaque disc. Its colour is
        // close to the sky gradient near y = 100, so a new sky needs a new bite colour too.
        using (var bite = Ink.Fill(Ink.Hex(0x18205A))) c.DrawCircle(142, 96, 40, bite);
        Range(c, 300, [0, 340, 110, 220, 210, 300, 330, 180, 430, 280, S, 230], Ink.Hex(0x3B3F8F), Ink.Hex(0x24286A));
        Range(c, 380, [0, 360, 90, 300, 190, 370, 300, 270, 420, 350, S, 300], Ink.Hex(0x262B6B), Ink.Hex(0x161A48));
        // Snow caps on the far peaks.
        using (var snow = Ink.Fill(SKColors.White.A(0.9f)))
        {
            // The cap tips (110, 220) and (330, 180) repeat two peaks from the first Range call;
            // move a peak and its cap must follow.
            using var a = new SKPath(); a.AddPoly([new SKPoint(110, 220), new SKPoint(132, 248), new SKPoint(112, 242), new SKPoint(94, 252)], true); c.DrawPath(a, snow);
            using var b = new SKPath(); b.AddPoly([new SKPoint(330, 180), new SKPoint(356, 214), new SKPoint(334, 206), new SKPoint(310, 216)], true); c.DrawPath(b, snow);
        }
        // Pines and a warm little window at the bottom.
        using (var pine = Ink.Fill(Ink.Hex(0x0C1030)))
            for (int i = 0; i < 9; i++)
            {
                // Gives uneven spacing and heights without the generator: i = 0 gives x = 20, h =
                // 70, and i = 1 gives x = 94, h = 107. The remainder keeps h between 70 and 109.
                float x = 20 + i * 60 + (i % 2) * 14, h = 70 + (i * 37 % 40);
                using var p = new SKPath();
                p.AddPoly([new SKPoint(x, S - 20 - h), new SKPoint(x + 26, S - 10), new SKPoint(x - 26, S - 10)], true);
                c.DrawPath(p, pine);
            }
        // Same colour as the pines, and it starts at 498, above their bases at 502, so trees and
        // ground merge into one silhouette.
        using (var ground = Ink.Fill(Ink.Hex(0x0C1030))) c.DrawRect(0, S - 14, S, 14, ground);
        using (var cabin = Ink.Fill(Ink.Hex(0x3A2140))) c.DrawRect(250, 430, 70, 60, cabin);
        using (var roof = Ink.Fill(Ink.Hex(0x25142A))) using (var r = new SKPath())
        {
            r.AddPoly([new SKPoint(240, 432), new SKPoint(285, 398), new SKPoint(330, 432)], true);
            c.DrawPath(r, roof);
        }
        using (var light = Ink.Radial(285, 455, 40, [Ink.Hex(0xFFD56A), Ink.Hex(0xFFB21A, 0)])) c.DrawCircle(285, 455, 40, light);
        using (var pane = Ink.Fill(Ink.Hex(0xFFE08A))) c.DrawRect(274, 446, 22, 18, pane);
    }

    private static void Balloons(SKCanvas c)
    {
        using (var sky = Ink.Linear(0, 0, 0, S, [Ink.Hex(0xFF9A76), Ink.Hex(0xFFD29A), Ink.Hex(0xFFF1C8)], [0f, 0.5f, 1f])) c.DrawRect(0, 0, S, S, sky);
        Cloud(c, 380, 80, 1f);
        Cloud(c, 90, 200, 0.7f);
        Hill(c, 380, Ink.Hex(0x8FD16A), Ink.Hex(0x5FA844), 60);
        Hill(c, 430, Ink.Hex(0x5FB552), Ink.Hex(0x3F8A3A), -40);
        Balloon(c, 170, 170, 70, Ink.Hex(0xE8393A), Ink.Hex(0xFFC21A));
        Balloon(c, 360, 250, 48, Ink.Hex(0x2A7BEA), Ink.Hex(0xFFFFFF));
        Balloon(c, 440, 130, 30, Ink.Hex(0x9B3FD6), Ink.Hex(0x4DBE3C));
    }

    private static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var f = Ink.Fill(SKColors.White.A(0.92f));
        c.DrawCircle(x, y, 30 * s, f);
        c.DrawCircle(x + 34 * s, y + 8 * s, 24 * s, f);
        c.DrawCircle(x - 34 * s, y + 10 * s, 22 * s, f);
        c.DrawRoundRect(new SKRect(x - 56 * s, y + 4 * s, x + 58 * s, y + 30 * s), 13 * s, 13 * s, f);
    }

    /// <summary>
    /// xy holds flat x, y pairs; an odd length would index past the end. The outline closes through
    /// the bottom corners, so the ridge should run from x = 0 to S. top only sets where the
    /// gradient begins, 150 px higher, and does not move the ridge.
    /// </summary>
    private static void Range(SKCanvas c, float top, float[] xy, SKColor light, SKColor dark)
    {
        using var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.LineTo(S, S); p.LineTo(0, S); p.Close();
        using var f = Ink.Linear(0, top - 150, 0, S, [light, dark]);
        c.DrawPath(p, f);
    }

    /// <summary>
    /// lean slides both control points sideways while the ends stay put: 60 puts them at x = 213.6
    /// and 418.4. The curve only bends towards them, so the crest lies about 31 px above y, not 60.
    /// </summary>
    private static void Hill(SKCanvas c, float y, SKColor light, SKColor dark, float lean)
    {
        using var p = new SKPath();
        p.MoveTo(0, y + 30); p.CubicTo(S * 0.3f + lean, y - 60, S * 0.7f + lean, y - 40, S, y + 20); p.LineTo(S, S); p.LineTo(0, S); p.Close();
        using var f = Ink.Linear(0, y - 60, 0, S, [light, dark]);
        c.DrawPath(p, f);
    }

    private static void Balloon(SKCanvas c, float x, float y, float r, SKColor main, SKColor stripe)
    {
        using (var rope = Ink.Stroke(Ink.Hex(0x6A4A2A), 2f))
        {
            c.DrawLine(x - r * 0.45f, y + r * 0.85f, x - r * 0.22f, y + r * 1.45f, rope);
            c.DrawLine(x + r * 0.45f, y + r * 0.85f, x + r * 0.22f, y + r * 1.45f, rope);
        }
        using (var basket = Ink.Fill(Ink.Hex(0x9A6A3A))) c.DrawRoundRect(new SKRect(x - r * 0.25f, y + r * 1.42f, x + r * 0.25f, y + r * 1.7f), 3, 3, basket);
        using var body = new SKPath();
        body.MoveTo(x, y + r * 1.1f);
        body.CubicTo(x - r * 1.4f, y + r * 0.2f, x - r * 1.05f, y - r * 1.1f, x, y - r * 1.05f);
        body.CubicTo(x + r * 1.05f, y - r * 1.1f, x + r * 1.4f, y + r * 0.2f, x, y + r * 1.1f);
        body.Close();
        using (var f = Ink.Radial(x - r * 0.35f, y - r * 0.5f, r * 1.8f, [Ink.Mix(main, SKColors.White, 0.35f), main, Ink.Mix(main, SKColors.Black, 0.3f)], [0f, 0.5f, 1f]))
            c.DrawPath(body, f);
        c.Save();
        // The stripe and band are drawn larger than the envelope and cut to it here. Restore must
        // precede the final outline, or the clip would remove the outer half of that stroke.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var s = Ink.Fill(stripe.A(0.85f)))
        {
            c.DrawOval(new SKRect(x - r * 0.25f, y - r * 1.2f, x + r * 0.25f, y + r * 1.2f), s);
            using var band = Ink.Fill(stripe.A(0.6f));
            c.DrawRect(x - r * 1.5f, y + r * 0.15f, r * 3f, r * 0.18f, band);
        }
        c.Restore();
        using (var e = Ink.Stroke(Ink.Mix(main, SKColors.Black, 0.45f), 2f)) c.DrawPath(body, e);
    }
}
