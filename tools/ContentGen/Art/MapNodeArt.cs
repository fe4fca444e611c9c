/*
 * Paints the round level nodes, the pin, the popup pieces and the three settings icons as vector
 * layers, and passes each drawing to a SpriteWriter under a sprite name. DrawAll is the entry
 * point: it pairs a name and a size with a painter that receives the canvas. Painters use fixed
 * coordinates chosen for their canvas, so a size in DrawAll and the numbers in its painter have to
 * change together. Layers go down back to front, usually shadow, dark edge, face, then highlight,
 * so the order of draw calls decides what stays visible. Nothing is carried from one sprite to the
 * next.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Level node looks, the pin over the current level, and the popups' pieces (hard ribbon, switches' icons, burst).</summary>
internal static class MapNodeArt
{
    /// <summary>
    /// Centre of the 160 by 160 node canvases on both axes. Disc and Spikes measure from it, so it
    /// must stay half of the size given in DrawAll.
    /// </summary>
    private const float C = 80;

    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("Map_NodeDone", 160, 160, c => Disc(c, Ink.Hex(0x3F8CFF), Ink.Hex(0xA8D0FF), Ink.Hex(0x1A449E), Ink.Hex(0xFFFFFF)));
        // The spikes go first so that the disc covers their middle. With tips at 78 and the disc's
        // rim at 62, about 16 units of each point show.
        w.Draw("Map_NodeHard", 160, 160, c => { Spikes(c); Disc(c, Ink.Hex(0xB03CE0), Ink.Hex(0xE4A8FF), Ink.Hex(0x5E1890), Ink.Hex(0xFFE3F4)); });
        w.Draw("Map_NodeCurrent", 160, 160, c => Disc(c, Ink.Hex(0xFFB21E), Ink.Hex(0xFFF0A0), Ink.Hex(0xC06A00), Ink.Hex(0xFFFFFF)));
        w.Draw("Map_NodeLocked", 160, 160, c => Disc(c, Ink.Hex(0x98A2B3), Ink.Hex(0xD5DBE4), Ink.Hex(0x5C6576), Ink.Hex(0xE8ECF2)));
        w.Draw("Map_NodeGlow", 256, 256, Glow);
        w.Draw("Map_Pin", 96, 116, Pin);
        w.Draw("Map_PlayMark", 96, 96, PlayMark);
        w.Draw("Map_RibbonHard", 384, 128, c => UiArt.Ribbon(c, Ink.Hex(0xB03CE0), Ink.Hex(0xE0A0FF), Ink.Hex(0x6A1C9A), Ink.Hex(0x4A0E70)), [120, 0, 120, 0]);
        w.Draw("Map_BadgeHard", 152, 76, HardBadge, [38, 0, 38, 0]);
        w.Draw("Map_Rays", 400, 400, Rays);
        w.Draw("Map_IntroStage", 420, 420, Stage);
        // The painters of these three icons keep their coordinates within 0 to 96.
        w.DrawScaled("Icon_Sound", 96, Speaker);
        w.DrawScaled("Icon_Music", 96, Note);
        w.DrawScaled("Icon_Vibration", 96, Phone);
    }

    // A glossy coin-like node: dark base, white rim, gradient face and a highlight.
    private static void Disc(SKCanvas c, SKColor face, SKColor light, SKColor dark, SKColor rim)
    {
        // At its widest, y = 131, the shadow spans x 20 to 140 while the base above it spans about
        // 36 to 124, so it shows at both sides.
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 5)) c.DrawOval(new SKRect(C - 60, C + 36, C + 60, C + 66), sh);
        // Same radius as the rim but 7 units lower, which leaves a dark crescent under the coin
        // and reads as its thickness.
        using (var b = Ink.Fill(Ink.Mix(dark, SKColors.Black, 0.2f))) c.DrawCircle(C, C + 7, 62, b);
        using (var r = Ink.Fill(rim)) c.DrawCircle(C, C, 62, r);
        // The face stops at 54 against the rim's 62, leaving a band 8 units wide.
        using (var f = Ink.Linear(0, C - 56, 0, C + 56, [light, face, Ink.Mix(face, dark, 0.45f)], [0f, 0.45f, 1f])) c.DrawCircle(C, C, 54, f);
        using (var ring = Ink.Stroke(Ink.Mix(dark, face, 0.3f).A(0.55f), 4)) c.DrawCircle(C, C, 46, ring);
        // The gradient runs out at C - 10, just past the oval's bottom at C - 12, so the highlight
        // fades instead of ending in a hard line.
        using var gloss = Ink.Linear(0, C - 50, 0, C - 10, [SKColors.White.A(0.6f), SKColors.White.A(0f)]);
        c.DrawOval(new SKRect(C - 36, C - 50, C + 36, C - 12), gloss);
    }

    private static void Spikes(SKCanvas c)
    {
        // The inner radius 56 is less than the disc's 62, so the notches between the points are
        // hidden under the disc.
        using var star = Ink.Star(C, C, 78, 56, 10);
        using (var f = Ink.Linear(0, 0, 0, 160, [Ink.Hex(0xFF6A88), Ink.Hex(0xC0124A)])) c.DrawPath(star, f);
        using var e = Ink.Stroke(Ink.Hex(0x7A0A30), 3);
        c.DrawPath(star, e);
    }

    private static void Glow(SKCanvas c)
    {
        // Alpha reaches 0 exactly at radius 128, where the circle touches the canvas border, so no
        // edge is visible.
        using var g = Ink.Radial(128, 128, 128, [Ink.Hex(0xFFF6B0, 230), Ink.Hex(0xFFD040, 120), Ink.Hex(0xFFB000, 0)], [0f, 0.45f, 1f]);
        c.DrawCircle(128, 128, 128, g);
    }

    // A map pin with a star in its head, pointing down at the current level.
    private static void Pin(SKCanvas c)
    {
        using var shape = new SKPath();
        shape.AddCircle(48, 42, 38);
        using var tip = new SKPath();
        // The triangle's top corners lie inside the head: at y = 62 the circle is about 32 units
        // wide on either side of the middle, the triangle 30.
        tip.AddPoly([new SKPoint(18, 62), new SKPoint(78, 62), new SKPoint(48, 110)], true);
        // Head and tip become one outline; stroked separately, they would show lines across the
        // join.
        using var pin = shape.Op(tip, SKPathOp.Union);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3)) { c.Save(); c.Translate(0, 4); c.DrawPath(pin, sh); c.Restore(); }
        // Stroked before the fill, which then hides the inner half, so 3 of the 6 units remain as
        // a border.
        using (var edge = Ink.Stroke(Ink.Hex(0x9E1030), 6)) c.DrawPath(pin, edge);
        using (var f = Ink.Linear(0, 4, 0, 110, [Ink.Hex(0xFF8A9E), Ink.Hex(0xF0284E), Ink.Hex(0xB81438)], [0f, 0.5f, 1f])) c.DrawPath(pin, f);
        using (var hole = Ink.Fill(SKColors.White)) c.DrawCircle(48, 42, 24, hole);
        using var star = Ink.Star(48, 44, 19, 8.5f);
        using (var s = Ink.Fill(Ink.Hex(0xFFC21A))) c.DrawPath(star, s);
        using var hi = Ink.Fill(SKColors.White.A(0.55f));
        c.DrawOval(new SKRect(22, 12, 42, 24), hi);
    }

    private static void PlayMark(SKCanvas c)
    {
        using var tri = new SKPath();
        tri.AddPoly([new SKPoint(30, 18), new SKPoint(80, 48), new SKPoint(30, 78)], true);
        using (var sh = Ink.Fill(SKColors.Black.A(0.25f))) { c.Save(); c.Translate(0, 4); c.DrawPath(tri, sh); c.Restore(); }
        // Stroke and fill are the same white, so the stroke simply grows the triangle by 5 units
        // on each side.
        using (var e = Ink.Stroke(SKColors.White, 10)) c.DrawPath(tri, e);
        using var f = Ink.Fill(SKColors.White);
        c.DrawPath(tri, f);
    }

    private static void HardBadge(SKCanvas c)
    {
        // A corner radius of 33 on a height of 67 makes nearly half-round ends. They take up 36
        // units from each canvas border, within the 38 passed in DrawAll.
        var r = new SKRect(3, 3, 149, 70);
        using (var d = Ink.Fill(Ink.Hex(0x7A0A30))) c.DrawRoundRect(new SKRect(r.Left, r.Top + 3, r.Right, r.Bottom + 3), 33, 33, d);
        using (var f = Ink.Linear(0, r.Top, 0, r.Bottom, [Ink.Hex(0xFF7A96), Ink.Hex(0xE8204C)])) c.DrawRoundRect(r, 33, 33, f);
        using var hi = Ink.Fill(SKColors.White.A(0.3f));
        c.DrawRoundRect(new SKRect(r.Left + 12, r.Top + 5, r.Right - 12, r.Top + 24), 10, 10, hi);
    }

    private static void Rays(SKCanvas c)
    {
        const int n = 14;
        for (int i = 0; i < n; i++)
        {
            // Each ray fills half of its 25.7 degree step and leaves the other half empty: ray 1
            // runs from about 25.7 to 38.6 degrees.
            float a0 = i * MathF.Tau / n, a1 = a0 + MathF.Tau / n * 0.5f;
            using var ray = new SKPath();
            ray.MoveTo(200, 200);
            ray.LineTo(200 + 200 * MathF.Cos(a0), 200 + 200 * MathF.Sin(a0));
            ray.LineTo(200 + 200 * MathF.Cos(a1), 200 + 200 * MathF.Sin(a1));
            ray.Close();
            // The ray's outer edge is a straight chord, but the colour has faded to almost nothing
            // there, so the corners don't show.
            using var p = Ink.Radial(200, 200, 200, [Ink.Hex(0xFFE680, 200), Ink.Hex(0xFFC040, 0)]);
            c.DrawPath(ray, p);
        }
    }

    private static void Stage(SKCanvas c)
    {
        // Four units lower and four larger than the blue disc, so both tops meet at y = 14 while 8
        // units of this one show at the bottom.
        using (var d = Ink.Fill(Ink.Hex(0xC9A877, 120))) c.DrawCircle(210, 214, 200, d);
        // The light sits 30 units above the disc's centre. The farthest point of the disc is then
        // 226 units away, still inside the gradient's 230.
        using (var f = Ink.Radial(210, 180, 230, [Ink.Hex(0x6C8CFF), Ink.Hex(0x3A55C8), Ink.Hex(0x22307A)], [0f, 0.6f, 1f])) c.DrawCircle(210, 210, 196, f);
        using var ring = Ink.Stroke(SKColors.White.A(0.35f), 4);
        c.DrawCircle(210, 210, 188, ring);
    }

    /// <summary>
    /// Common look of the three icons: a soft dark copy 3 units lower, then a gradient fixed to y
    /// 10 to 86, so the shading doesn't depend on the path's height. The caller keeps ownership of
    /// the path and paints details afterwards, on top.
    /// </summary>
    private static void IconPaint(SKCanvas c, SKPath path, SKColor color)
    {
        using (var sh = Ink.Fill(SKColors.Black.A(0.2f))) { c.Save(); c.Translate(0, 3); c.DrawPath(path, sh); c.Restore(); }
        using var f = Ink.Linear(0, 10, 0, 86, [Ink.Mix(color, SKColors.White, 0.35f), color]);
        c.DrawPath(path, f);
    }

    private static void Speaker(SKCanvas c)
    {
        using var body = new SKPath();
        body.AddPoly([new SKPoint(14, 36), new SKPoint(30, 36), new SKPoint(50, 18), new SKPoint(50, 78), new SKPoint(30, 60), new SKPoint(14, 60)], true);
        IconPaint(c, body, Ink.Hex(0x3F8CFF));
        using var wave = Ink.Stroke(Ink.Hex(0x3F8CFF), 7);
        wave.Style = SKPaintStyle.Stroke;
        // Angles run clockwise from the right, so -50 with a sweep of 100 gives an arc centred on
        // the speaker's open side.
        c.DrawArc(new SKRect(40, 30, 68, 66), -50, 100, false, wave);
        c.DrawArc(new SKRect(40, 16, 86, 80), -50, 100, false, wave);
    }

    private static void Note(SKCanvas c)
    {
        using var p = new SKPath();
        p.AddOval(new SKRect(14, 58, 42, 80));
        p.AddOval(new SKRect(54, 50, 82, 72));
        p.AddRect(new SKRect(34, 20, 42, 70));
        p.AddRect(new SKRect(74, 12, 82, 62));
        using var beam = new SKPath();
        beam.AddPoly([new SKPoint(34, 16), new SKPoint(82, 6), new SKPoint(82, 20), new SKPoint(34, 30)], true);
        // The beam covers the top ends of both stems, and the union turns heads, stems and beam
        // into a single shape for IconPaint.
        using var all = p.Op(beam, SKPathOp.Union);
        IconPaint(c, all, Ink.Hex(0xB03CE0));
    }

    private static void Phone(SKCanvas c)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(30, 12, 66, 84), 9, 9);
        IconPaint(c, body, Ink.Hex(0xF08A1E));
        using (var screen = Ink.Fill(SKColors.White.A(0.85f))) c.DrawRoundRect(new SKRect(35, 20, 61, 70), 4, 4, screen);
        using var buzz = Ink.Stroke(Ink.Hex(0xF08A1E), 5);
        foreach (var side in new[] { -1f, 1f })
        {
            // The marks mirror around the phone's middle at 48: x is 20 or 76, and the zigzag
            // bends outwards to 14 or 82.
            float x = 48 + side * 28;
            c.DrawLine(x, 30, x + side * 6, 40, buzz);
            c.DrawLine(x + side * 6, 40, x, 50, buzz);
            c.DrawLine(x, 50, x + side * 6, 60, buzz);
        }
    }
}
