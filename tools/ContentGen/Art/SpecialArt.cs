/*
 * Draws four special bubbles as 96 by 96 sprites, each painted in layers from back to front.
 * DrawAll hands the painters to the SpriteWriter as callbacks, which it runs on a cleared canvas
 * before saving the result. Three of them start from Sphere.Body, while BlackHole lays down its
 * own centred gradient; all four end with Sphere.Shine so the gloss lies over the detail. The
 * painters share only constants, so their order is free, but the order of drawing inside each one
 * is not.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Metal, diamond, black hole and snipe bubbles.</summary>
internal static class SpecialArt
{
    private const float C = Sphere.C, R = Sphere.R;

    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("Bubble_7", 96, 96, Metal);
        w.Draw("Bubble_8", 96, 96, Diamond);
        w.Draw("Bubble_9", 96, 96, BlackHole);
        w.Draw("Bubble_10", 96, 96, Snipe);
    }

    private static void Metal(SKCanvas c)
    {
        Sphere.Body(c, Ink.Hex(0x98A2AE), Ink.Hex(0xF1F4F8), Ink.Hex(0x3A424D));
        // Brushed rings.
        c.Save();
        Sphere.ClipTo(c);
        // The first and last colours are the same, so the sweep closes on itself without a seam.
        using (var brushed = Ink.Sweep(C, C,
                   [SKColors.White.A(0.18f), SKColors.Black.A(0.12f), SKColors.White.A(0.22f), SKColors.Black.A(0.1f), SKColors.White.A(0.18f)]))
            c.DrawCircle(C, C, R, brushed);
        c.Restore();
        // Plate with a bevel.
        using (var plateDark = Ink.Fill(Ink.Hex(0x4B5563))) c.DrawCircle(C, C, 30, plateDark);
        using (var plate = Ink.Linear(0, 20, 0, 76, [Ink.Hex(0xE3E8EE), Ink.Hex(0x8A95A3)])) c.DrawCircle(C, C, 28, plate);
        // Rivets around the plate.
        for (int i = 0; i < 4; i++)
        {
            // Angles are 45, 135, 225 and 315 degrees. At distance 37 with radius 4.6 a rivet
            // spans 32.4 to 41.6 from the centre, between the plate's edge at 30 and the ball's at
            // 45.5.
            float a = MathF.PI / 4 + i * MathF.PI / 2;
            float x = C + 37 * MathF.Cos(a), y = C + 37 * MathF.Sin(a);
            using var rd = Ink.Fill(Ink.Hex(0x394150)); c.DrawCircle(x, y + 0.8f, 4.6f, rd);
            using var rv = Ink.Radial(x - 1.3f, y - 1.3f, 5f, [Ink.Hex(0xFFFFFF), Ink.Hex(0xA3ADBA)]); c.DrawCircle(x, y, 4f, rv);
        }
        // Hex bolt in the middle.
        using var hex = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            // Corner 0 lies straight right of the centre, so the bolt has points left and right
            // and flat sides at top and bottom.
            float a = i * MathF.PI / 3;
            float x = C + 15 * MathF.Cos(a), y = C + 15 * MathF.Sin(a);
            if (i == 0) hex.MoveTo(x, y); else hex.LineTo(x, y);
        }
        hex.Close();
        using (var hs = Ink.Fill(Ink.Hex(0x2E3440, 150))) { c.Save(); c.Translate(0, 2); c.DrawPath(hex, hs); c.Restore(); }
        using (var hf = Ink.Linear(C - 12, C - 12, C + 12, C + 12, [Ink.Hex(0xF4F6F9), Ink.Hex(0x7D8896)])) c.DrawPath(hex, hf);
        using (var ho = Ink.Stroke(Ink.Hex(0x3A424D), 2f)) c.DrawPath(hex, ho);
        using (var slot = Ink.Stroke(Ink.Hex(0x3A424D), 3.5f)) c.DrawLine(C - 7, C, C + 7, C, slot);
        Sphere.Shine(c, strength: 0.8f);
    }

    private static void Diamond(SKCanvas c)
    {
        Sphere.Body(c, Ink.Hex(0x7FD8F5), Ink.Hex(0xF2FDFF), Ink.Hex(0x2A6F9E));
        // A brilliant cut seen from the side: crown on top, pavilion to the point.
        float top = 26, girdle = 42, bottom = 76, halfTop = 15, halfGirdle = 29;
        var crownL = new SKPoint(C - halfGirdle, girdle);
        var crownR = new SKPoint(C + halfGirdle, girdle);
        var tl = new SKPoint(C - halfTop, top);
        var tr = new SKPoint(C + halfTop, top);
        var tip = new SKPoint(C, bottom);
        // The corners must go round in order, or the outline would cross itself: (33, 26), (63,
        // 26), (77, 42), (48, 76), (19, 42).
        using var gem = Poly(tl, tr, crownR, tip, crownL);
        using (var shadow = Ink.Blurred(Ink.Hex(0x0B3A5C, 110), 2.5f)) { c.Save(); c.Translate(0, 2.5f); c.DrawPath(gem, shadow); c.Restore(); }

        // Facets, light from the upper left.
        Facet(c, Ink.Hex(0xE9FBFF), tl, tr, new SKPoint(C + 8, girdle), new SKPoint(C - 8, girdle));
        // The six facets share corners and together fill the outline: three above the girdle at y
        // 42 and three below it that meet at the tip. Moving a shared corner in one facet alone
        // opens a gap or an overlap.
        Facet(c, Ink.Hex(0xB8EEFF), tl, new SKPoint(C - 8, girdle), crownL);
        Facet(c, Ink.Hex(0x8CD8F5), tr, crownR, new SKPoint(C + 8, girdle));
        Facet(c, Ink.Hex(0xC9F4FF), crownL, new SKPoint(C - 8, girdle), tip);
        Facet(c, Ink.Hex(0x6CC3EA), new SKPoint(C - 8, girdle), new SKPoint(C + 8, girdle), tip);
        Facet(c, Ink.Hex(0x3E9BCF), new SKPoint(C + 8, girdle), crownR, tip);
        using (var edge = Ink.Stroke(Ink.Hex(0x1B5C86), 2f)) c.DrawPath(gem, edge);
        using (var inner = Ink.Stroke(SKColors.White.A(0.7f), 1f))
        {
            c.DrawLine(crownL, crownR, inner);
            c.DrawLine(new SKPoint(C - 8, girdle), tip, inner);
            c.DrawLine(new SKPoint(C + 8, girdle), tip, inner);
        }
        Sparkle(c, C - 17, 32, 7);
        Sparkle(c, C + 21, 64, 4.5f);
        Sphere.Shine(c, strength: 0.9f);
    }

    private static void BlackHole(SKCanvas c)
    {
        using (var body = Ink.Radial(C, C, R, [Ink.Hex(0x000000), Ink.Hex(0x12062A), Ink.Hex(0x3C1673), Ink.Hex(0x9B5CFF)],
                   [0f, 0.38f, 0.78f, 1f]))
            c.DrawCircle(C, C, R, body);
        c.Save();
        // The arms end at radius 46, just past the ball's 45.5, and their strokes are wider still,
        // so the clip has to cut them off at the edge.
        Sphere.ClipTo(c);
        // Three spiral arms of the accretion disc.
        for (int arm = 0; arm < 3; arm++)
        {
            using var path = new SKPath();
            for (int i = 0; i <= 40; i++)
            {
                float t = i / 40f;
                // Each arm starts a third of a turn after the one before and winds 3.6 radians,
                // about 206 degrees, while the radius grows from 8 to 46. At i = 20, t is 0.5: the
                // arm has turned 1.8 radians and reached radius 27.
                float a = arm * MathF.Tau / 3 + t * 3.6f;
                float r = 8 + t * 38;
                float x = C + r * MathF.Cos(a), y = C + r * MathF.Sin(a);
                if (i == 0) path.MoveTo(x, y); else path.LineTo(x, y);
            }
            using var glow = Ink.Stroke(Ink.Hex(0xC79BFF, 120), 7f);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            c.DrawPath(path, glow);
            using var core = Ink.Stroke(Ink.Hex(0xF0DDFF, 200), 2.2f);
            c.DrawPath(path, core);
        }
        c.Restore();
        // Hides the inner ends of the arms: solid black up to 60% of 15, which is radius 9, then
        // fading out by 15. The horizon ring at 9.5 sits where that fade begins.
        using (var eye = Ink.Radial(C, C, 15, [SKColors.Black, SKColors.Black, SKColors.Black.A(0f)], [0f, 0.6f, 1f]))
            c.DrawCircle(C, C, 15, eye);
        using (var horizon = Ink.Stroke(Ink.Hex(0xFFD27A, 220), 1.8f)) c.DrawCircle(C, C, 9.5f, horizon);
        using (var rim = Ink.Stroke(Ink.Hex(0xD9B8FF, 200), 2.2f)) c.DrawCircle(C, C, R - 1.1f, rim);
        Sphere.Shine(c, strength: 0.55f);
    }

    private static void Snipe(SKCanvas c)
    {
        Sphere.Body(c, Ink.Hex(0x4A5568), Ink.Hex(0x9AA7BD), Ink.Hex(0x1A202C));
        // Scope: crosshair ticks outside the target ring, the ring itself comes with the colour mark.
        using (var ring = Ink.Stroke(Ink.Hex(0x1A202C, 200), 3f)) c.DrawCircle(C, C, 39, ring);
        using (var ticks = Ink.Stroke(SKColors.White.A(0.9f), 3.4f))
        {
            c.DrawLine(C, C - 43, C, C - 36, ticks);
            c.DrawLine(C, C + 36, C, C + 43, ticks);
            c.DrawLine(C - 43, C, C - 36, C, ticks);
            c.DrawLine(C + 36, C, C + 43, C, ticks);
        }
        using (var thin = Ink.Stroke(SKColors.White.A(0.45f), 1.4f))
        {
            c.DrawLine(C, C - 26, C, C - 18, thin);
            c.DrawLine(C, C + 18, C, C + 26, thin);
            c.DrawLine(C - 26, C, C - 18, C, thin);
            c.DrawLine(C + 18, C, C + 26, C, thin);
        }
        // Drawn after the thin lines on purpose: they start 18 units out, but this disc of radius
        // 22 hides that part and leaves 22 to 26 visible.
        using (var well = Ink.Radial(C, C, 24, [Ink.Hex(0x0F141C), Ink.Hex(0x2D3748)])) c.DrawCircle(C, C, 22, well);
        Sphere.Shine(c, strength: 0.75f);
    }

    /// <summary>
    /// Returns a new closed path, which the caller must dispose.
    /// </summary>
    private static SKPath Poly(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    private static void Facet(SKCanvas c, SKColor color, params SKPoint[] pts)
    {
        using var p = Poly(pts);
        using var f = Ink.Fill(color);
        c.DrawPath(p, f);
    }

    /// <summary>
    /// Each side is a curve with its control point at the centre, which pulls it inward. With r = 7
    /// the middle of a side lies 1.75 units from the centre on each axis, where a straight side
    /// would lie at 3.5.
    /// </summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        using var p = new SKPath();
        p.MoveTo(x, y - r);
        p.QuadTo(x, y, x + r, y);
        p.QuadTo(x, y, x, y + r);
        p.QuadTo(x, y, x - r, y);
        p.QuadTo(x, y, x, y - r);
        p.Close();
        using var f = Ink.Fill(SKColors.White);
        c.DrawPath(p, f);
    }
}
