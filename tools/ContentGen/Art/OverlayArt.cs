/*
 * Paints the layers that lie over a bubble, leaving the ball itself to show through translucent
 * colours and uncovered areas. DrawAll gives each layer a 96 by 96 canvas, and all of them take
 * their centre and radius from Sphere, so they stay lined up with the ball when that geometry
 * changes. Most painters clip to the ball or to their own shape, draw what may overshoot, then
 * restore the canvas before adding parts that must not be cut. Each Save therefore needs its
 * Restore, because clips and transforms would otherwise carry on into later layers.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Overlay layers drawn over a bubble: lock, double lock, mucus, water and ice.</summary>
internal static class OverlayArt
{
    private const float C = Sphere.C, R = Sphere.R;

    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("Bubble_301", 96, 96, c => Lock(c, false));
        w.Draw("Bubble_302", 96, 96, c => Lock(c, true));
        w.Draw("Bubble_303", 96, 96, Mucus);
        w.Draw("Bubble_304", 96, 96, Water);
        w.Draw("Bubble_305", 96, 96, Ice);
    }

    /// <summary>
    /// The single lock has one silver chain; the double one has two crossing gold chains and a
    /// padlock 12 percent larger.
    /// </summary>
    private static void Lock(SKCanvas c, bool isDouble)
    {
        c.Save();
        Sphere.ClipTo(c, r: R + 1);
        Chain(c, -40, isDouble ? Ink.Hex(0xE0A526) : Ink.Hex(0xB7C0CC), isDouble ? Ink.Hex(0x7A4B00) : Ink.Hex(0x3F4753));
        if (isDouble) Chain(c, 40, Ink.Hex(0xE0A526), Ink.Hex(0x7A4B00));
        // Ends the clip before the padlock is drawn, so the ball's outline limits the chains but
        // not the padlock.
        c.Restore();
        Padlock(c, C, C + 12, isDouble ? 1.12f : 1f, isDouble);
    }

    /// <summary>A band of chain links across the bubble at an angle.</summary>
    private static void Chain(SKCanvas c, float angle, SKColor metal, SKColor dark)
    {
        c.Save();
        c.Translate(C, C);
        c.RotateDegrees(angle);
        // Link centres run from -78 to 78, well past the canvas even when rotated; the clip set in
        // Lock trims the ends.
        for (int i = -6; i <= 6; i++)
        {
            float x = i * 13f;
            // Even links are seen from the front and odd ones from the side. The bit test also
            // works for negative i, where the remainder of an odd number would be -1.
            bool flat = (i & 1) == 0;
            // Links are 13 apart but reach 9.5 and 8.5 from their centres, so neighbours overlap
            // by 5 units and look joined.
            var rect = flat ? new SKRect(x - 9.5f, -6.5f, x + 9.5f, 6.5f) : new SKRect(x - 8.5f, -2.6f, x + 8.5f, 2.6f);
            using var shadow = Ink.Stroke(SKColors.Black.A(0.35f), flat ? 5.5f : 5.5f);
            c.DrawRoundRect(new SKRect(rect.Left, rect.Top + 1.5f, rect.Right, rect.Bottom + 1.5f), 6.5f, 6.5f, shadow);
            // Wider than the metal stroke that follows, which leaves about 1.1 units of dark
            // outline on each side of it.
            using var outer = Ink.Stroke(dark, flat ? 5.2f : 5.8f);
            c.DrawRoundRect(rect, 6.5f, 6.5f, outer);
            using var link = Ink.Stroke(metal, flat ? 3f : 3.4f);
            c.DrawRoundRect(rect, 6.5f, 6.5f, link);
            using var hi = Ink.Stroke(SKColors.White.A(0.7f), 1f);
            c.DrawLine(rect.Left + 4, rect.Top + 0.2f, rect.Right - 4, rect.Top + 0.2f, hi);
        }
        c.Restore();
    }

    /// <summary>
    /// Drawn around a local origin at (cx, cy), which is also the point it scales from. The origin
    /// lies in the upper part of the body, which reaches from -4 to 19, so it is not the middle of
    /// the padlock.
    /// </summary>
    public static void Padlock(SKCanvas c, float cx, float cy, float s, bool gold)
    {
        SKColor body = gold ? Ink.Hex(0xFFC928) : Ink.Hex(0xC9D1DC);
        SKColor bodyDark = gold ? Ink.Hex(0xB86A00) : Ink.Hex(0x5B6573);
        SKColor light = gold ? Ink.Hex(0xFFF1A8) : Ink.Hex(0xFFFFFF);
        c.Save();
        c.Translate(cx, cy);
        c.Scale(s);
        using (var shackleDark = Ink.Stroke(bodyDark, 7.5f))
        using (var shackle = Ink.Stroke(Ink.Mix(body, bodyDark, 0.15f), 4.4f))
        using (var arc = new SKPath())
        {
            arc.MoveTo(-9, 0);
            arc.LineTo(-9, -9);
            // The oval is centred on (0, -9), so the half turn starts where the left leg ended and
            // arrives at (9, -9), ready for the right leg.
            arc.ArcTo(new SKRect(-9, -19, 9, 1), 180, 180, false);
            arc.LineTo(9, 0);
            c.DrawPath(arc, shackleDark);
            c.DrawPath(arc, shackle);
        }
        // Its top at -4 covers the ends of the shackle's legs at 0, which is why the body is drawn
        // after them.
        var box = new SKRect(-15, -4, 15, 19);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.4f), 1.5f)) c.DrawRoundRect(new SKRect(box.Left, box.Top + 2, box.Right, box.Bottom + 2), 6, 6, sh);
        using (var bd = Ink.Fill(bodyDark)) c.DrawRoundRect(box, 6, 6, bd);
        using (var bf = Ink.Linear(0, box.Top, 0, box.Bottom, [light, body, Ink.Mix(body, bodyDark, 0.4f)]))
            c.DrawRoundRect(new SKRect(box.Left + 1.8f, box.Top + 1.8f, box.Right - 1.8f, box.Bottom - 1.8f), 4.5f, 4.5f, bf);
        using (var hole = Ink.Fill(bodyDark))
        {
            c.DrawCircle(0, 5.5f, 3.3f, hole);
            c.DrawRoundRect(new SKRect(-1.5f, 6, 1.5f, 13), 1.2f, 1.2f, hole);
        }
        using (var hi = Ink.Fill(SKColors.White.A(0.55f)))
            c.DrawRoundRect(new SKRect(box.Left + 4, box.Top + 3, box.Left + 8, box.Bottom - 5), 2, 2, hi);
        c.Restore();
    }

    private static void Mucus(SKCanvas c)
    {
        // Slime poured over the top with drips running down.
        using var slime = new SKPath();
        // The sheet starts and ends 2 units outside the ball and closes along the canvas top. The
        // clip then sets its outer edge, and the curves shape just the dripping lower border.
        slime.MoveTo(C - R - 2, C - 2);
        slime.CubicTo(C - 40, C + 10, C - 34, C + 6, C - 30, C + 14);
        slime.CubicTo(C - 27, C + 30, C - 17, C + 30, C - 16, C + 14);
        slime.CubicTo(C - 14, C + 4, C - 6, C + 4, C - 3, C + 10);
        slime.CubicTo(C, C + 16, C + 6, C + 18, C + 9, C + 10);
        slime.CubicTo(C + 12, C + 2, C + 17, C + 4, C + 19, C + 20);
        slime.CubicTo(C + 21, C + 36, C + 31, C + 34, C + 31, C + 18);
        slime.CubicTo(C + 31, C + 6, C + 38, C + 4, C + R + 2, C - 4);
        slime.LineTo(C + R + 2, 0);
        slime.LineTo(C - R - 2, 0);
        slime.Close();
        c.Save();
        Sphere.ClipTo(c, r: R + 0.5f);
        using (var drop = Ink.Blurred(Ink.Hex(0x1F5E12, 110), 2f)) { c.Save(); c.Translate(0, 2.5f); c.DrawPath(slime, drop); c.Restore(); }
        using (var body = Ink.Linear(0, 0, 0, C + 36, [Ink.Hex(0xB6F06A, 225), Ink.Hex(0x6CC23A, 215), Ink.Hex(0x3F8F24, 225)]))
            c.DrawPath(slime, body);
        using (var edge = Ink.Stroke(Ink.Hex(0x2E6B18, 220), 2f)) c.DrawPath(slime, edge);
        // Releases the clip so that the round drips below are drawn whole, even where they cross
        // the ball's edge.
        c.Restore();
        // Drips hanging below the sheet.
        using (var dripF = Ink.Linear(0, C + 20, 0, C + 44, [Ink.Hex(0x7DD04A, 230), Ink.Hex(0x4C9E2C, 230)]))
        using (var dripE = Ink.Stroke(Ink.Hex(0x2E6B18, 220), 1.6f))
        {
            foreach (var (x, y, r) in new[] { (C - 22f, C + 33f, 4.5f), (C + 26f, C + 38f, 5f) })
            {
                c.DrawCircle(x, y, r, dripF);
                c.DrawCircle(x, y, r, dripE);
            }
        }
        using var bubbles = Ink.Stroke(SKColors.White.A(0.65f), 1.5f);
        c.DrawCircle(C - 20, C - 22, 5, bubbles);
        c.DrawCircle(C + 14, C - 30, 3.5f, bubbles);
        c.DrawCircle(C + 24, C - 12, 2.5f, bubbles);
        using var gloss = Ink.Fill(SKColors.White.A(0.6f));
        c.DrawOval(new SKRect(C - 30, C - 36, C - 12, C - 30), gloss);
    }

    private static void Water(SKCanvas c)
    {
        c.Save();
        Sphere.ClipTo(c, r: R + 0.5f);
        // Alpha rises from 60 in the middle to 200 outside, so the bubble's colour stays readable
        // through the centre.
        using (var film = Ink.Radial(C, C - 6, R * 1.2f, [Ink.Hex(0x7FD3FF, 60), Ink.Hex(0x3AA0F0, 130), Ink.Hex(0x1565C0, 200)], [0f, 0.65f, 1f]))
            c.DrawCircle(C, C, R, film);
        // Water line across the lower half.
        using var wave = new SKPath();
        wave.MoveTo(0, C + 6);
        // Nine pieces of 12 units reach x = 108, past the right border. A control point 5 units
        // off bends the curve by half of that: piece 0 peaks at C + 3.5, piece 1 dips to C + 8.5.
        for (int i = 0; i <= 8; i++)
        {
            float x0 = i * 12f;
            wave.QuadTo(x0 + 6, C + 6 + ((i & 1) == 0 ? -5 : 5), x0 + 12, C + 6);
        }
        wave.LineTo(96, 96);
        wave.LineTo(0, 96);
        wave.Close();
        using (var pool = Ink.Linear(0, C, 0, 96, [Ink.Hex(0x42A5F5, 120), Ink.Hex(0x0D47A1, 190)])) c.DrawPath(wave, pool);
        // The crest repeats the wave as an open path, because stroking the closed pool would also
        // line its sides and bottom. Both loops must use the same numbers or the line leaves the
        // water's edge.
        using (var crest = Ink.Stroke(SKColors.White.A(0.8f), 2.2f))
        using (var line = new SKPath())
        {
            line.MoveTo(0, C + 6);
            for (int i = 0; i <= 8; i++)
            {
                float x0 = i * 12f;
                line.QuadTo(x0 + 6, C + 6 + ((i & 1) == 0 ? -5 : 5), x0 + 12, C + 6);
            }
            c.DrawPath(line, crest);
        }
        c.Restore();
        using var bubbles = Ink.Stroke(SKColors.White.A(0.8f), 1.6f);
        c.DrawCircle(C - 14, C + 26, 4, bubbles);
        c.DrawCircle(C + 6, C + 32, 2.6f, bubbles);
        c.DrawCircle(C + 20, C + 22, 3.3f, bubbles);
        // With a radius of R - 1.3 and a width of 2.6, the stroke's outer edge falls exactly on R.
        using (var rim = Ink.Stroke(Ink.Hex(0xBBE6FF, 230), 2.6f)) c.DrawCircle(C, C, R - 1.3f, rim);
        Sphere.Shine(c, strength: 0.9f);
    }

    private static void Ice(SKCanvas c)
    {
        // A faceted block of ice hugging the ball.
        using var block = new SKPath();
        int n = 9;
        for (int i = 0; i < n; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / n;
            // The remainder cycles through 0, 1, 2, so corners lie at R + 0.5, R - 0.7 and R - 1.9
            // in turn. That makes the block slightly uneven, and the same on each run.
            float r = R + 0.5f - ((i * 7) % 3) * 1.2f;
            float x = C + r * MathF.Cos(a), y = C + r * MathF.Sin(a);
            if (i == 0) block.MoveTo(x, y); else block.LineTo(x, y);
        }
        block.Close();
        using (var body = Ink.Linear(10, 4, 86, 92, [Ink.Hex(0xF4FDFF, 190), Ink.Hex(0xBDEBFA, 120), Ink.Hex(0x8ED3EE, 165)]))
            c.DrawPath(block, body);
        c.Save();
        // Several facet lines and the shaded triangle run on beyond the block; this clip cuts them
        // at its edge.
        c.ClipPath(block, SKClipOperation.Intersect, true);
        using (var facet = Ink.Stroke(SKColors.White.A(0.85f), 1.6f))
        {
            // The lines meet at three shared points, and the shaded triangle and the sheen below
            // reuse some of them. Moving a point means changing it in each of those places.
            c.DrawLine(C - 8, C - 10, C - 40, C - 22, facet);
            c.DrawLine(C - 8, C - 10, C + 6, C - 46, facet);
            c.DrawLine(C - 8, C - 10, C + 30, C + 4, facet);
            c.DrawLine(C + 30, C + 4, C + 44, C - 14, facet);
            c.DrawLine(C + 30, C + 4, C + 18, C + 42, facet);
            c.DrawLine(C - 8, C - 10, C - 22, C + 36, facet);
            c.DrawLine(C - 22, C + 36, C - 44, C + 12, facet);
        }
        using (var shadeFacet = Ink.Fill(Ink.Hex(0x5BB8DD, 70)))
        using (var tri = new SKPath())
        {
            tri.AddPoly([new SKPoint(C + 30, C + 4), new SKPoint(C + 18, C + 42), new SKPoint(C + 48, C + 30)], true);
            c.DrawPath(tri, shadeFacet);
        }
        using (var frost = Ink.Fill(SKColors.White.A(0.75f)))
        using (var sheen = new SKPath())
        {
            sheen.AddPoly([new SKPoint(C - 8, C - 10), new SKPoint(C - 40, C - 22), new SKPoint(C - 22, C - 40), new SKPoint(C + 6, C - 46)], true);
            frost.Color = SKColors.White.A(0.45f);
            c.DrawPath(sheen, frost);
        }
        c.Restore();
        // Drawn after the clip is gone; inside it, the outer half of the stroke would be lost.
        using (var edge = Ink.Stroke(Ink.Hex(0x4FA9D4, 230), 2.4f)) c.DrawPath(block, edge);
        using (var inner = Ink.Stroke(SKColors.White.A(0.8f), 1.2f))
        {
            c.Save();
            // Moves the centre to the origin, shrinks, and moves back, so the inner line stays
            // concentric. Scaling alone would pull it towards the top left corner.
            c.Translate(C, C);
            c.Scale(0.93f);
            c.Translate(-C, -C);
            c.DrawPath(block, inner);
            c.Restore();
        }
        SpecialArt.Sparkle(c, C - 24, C - 26, 6);
        SpecialArt.Sparkle(c, C + 22, C + 24, 4);
    }
}
