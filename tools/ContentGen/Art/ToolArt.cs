/*
 * Paints four tool bubbles at 96 by 96 and their icons at 128 by 128, all laid out in the same
 * 96-unit coordinates. DrawScaled enlarges the canvas before it calls a painter, so Bomb and
 * Rocket serve both sizes unchanged. The lightning and rainbow icons leave out the ball: one puts
 * Bolt on a Glow, the other is an arc between two clouds. Later layers cover earlier ones, so the
 * order of drawing is part of each picture.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The four tool bubbles (bomb, lightning, rainbow, rocket) and their tool-bar icons.</summary>
internal static class ToolArt
{
    private const float C = Sphere.C, R = Sphere.R;

    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("Tool_Bomb", 96, 96, Bomb);
        w.Draw("Tool_Thunder", 96, 96, ThunderBubble);
        w.Draw("Tool_RainBow", 96, 96, RainbowBubble);
        w.Draw("Tool_Rocket", 96, 96, Rocket);

        w.DrawScaled("Icon_Bomb", 128, Bomb);
        w.DrawScaled("Icon_Thunder", 128, c => { Glow(c, Ink.Hex(0xFFE45C)); Bolt(c, 1.15f); });
        w.DrawScaled("Icon_RainBow", 128, RainbowArc);
        w.DrawScaled("Icon_Rocket", 128, Rocket);
    }

    private static void Glow(SKCanvas c, SKColor color)
    {
        // Alpha reaches zero at the circle's own radius, so no hard edge shows.
        using var g = Ink.Radial(C, C, 46, [color.A(0.55f), color.A(0.2f), color.A(0f)], [0f, 0.5f, 1f]);
        c.DrawCircle(C, C, 46, g);
    }

    private static void Bomb(SKCanvas c)
    {
        // Smaller than the default ball and moved down and left. It spans 8 to 82 across and 16 to
        // 90 down, which leaves the top right corner for the fuse and spark.
        float bx = 45, by = 53, br = 37;
        // Fuse and spark first: the body covers the fuse root.
        using (var fuse = new SKPath())
        {
            // This point, (65, 25), is about 34 units from the bomb's centre and so inside its
            // radius of 37.
            fuse.MoveTo(bx + 20, by - 28);
            fuse.CubicTo(bx + 28, by - 40, bx + 40, by - 36, bx + 40, by - 44);
            using var fd = Ink.Stroke(Ink.Hex(0x5A3A1A), 5f);
            c.DrawPath(fuse, fd);
            using var fl = Ink.Stroke(Ink.Hex(0xC8A06A), 2.6f);
            fl.PathEffect = SKPathEffect.CreateDash([3f, 2.5f], 0);
            c.DrawPath(fuse, fl);
        }
        Sphere.Body(c, Ink.Hex(0x2B3550), Ink.Hex(0x7E8DB8), Ink.Hex(0x0B1020), bx, by, br);
        // Cap where the fuse enters.
        c.Save();
        c.Translate(bx + 22, by - 26);
        // The cap sits up and right of the ball's centre at about 50 degrees, so a turn of 40 lays
        // its long side along the ball's edge.
        c.RotateDegrees(40);
        using (var capD = Ink.Fill(Ink.Hex(0x1A2030))) c.DrawRoundRect(new SKRect(-9, -6, 9, 6), 3, 3, capD);
        using (var cap = Ink.Linear(0, -6, 0, 6, [Ink.Hex(0xB8C2D6), Ink.Hex(0x5B6682)])) c.DrawRoundRect(new SKRect(-7.5f, -4.5f, 7.5f, 4.5f), 2.5f, 2.5f, cap);
        c.Restore();
        Sphere.Shine(c, bx, by, br, 0.85f);
        // Spark.
        float sx = bx + 41, sy = by - 45;
        // Drawn last and centred one unit right of and above the fuse's end at (85, 9), so it
        // hides the tip.
        using (var glow = Ink.Radial(sx, sy, 13, [Ink.Hex(0xFFF3B0, 230), Ink.Hex(0xFF9A1F, 140), Ink.Hex(0xFF5A00, 0)])) c.DrawCircle(sx, sy, 13, glow);
        using (var star = Ink.Star(sx, sy, 9, 3.5f, 8))
        using (var sf = Ink.Fill(Ink.Hex(0xFFE35A)))
            c.DrawPath(star, sf);
        using (var core = Ink.Fill(SKColors.White)) c.DrawCircle(sx, sy, 2.6f, core);
    }

    private static SKPath BoltPath()
    {
        // The points span x 24 to 72 and y 8 to 88, so the bolt's middle is (48, 48), the point
        // Bolt scales about. Keep it there, or the bolt drifts as the scale changes. The caller
        // disposes the path.
        var p = new SKPath();
        p.AddPoly(
        [
            new SKPoint(56, 8), new SKPoint(24, 54), new SKPoint(44, 54), new SKPoint(36, 88),
            new SKPoint(72, 38), new SKPoint(51, 38), new SKPoint(62, 8),
        ], true);
        return p;
    }

    private static void Bolt(SKCanvas c, float scale)
    {
        c.Save();
        // Moves the centre to the origin, scales, and moves back, so the bolt grows about its
        // middle. At 0.82 its height of 8 to 88 becomes 15.2 to 80.8; at 1.15 it becomes 2 to 94.
        // Stroke widths scale along with it.
        c.Translate(C, C);
        c.Scale(scale);
        c.Translate(-C, -C);
        using var bolt = BoltPath();
        using (var sh = Ink.Blurred(Ink.Hex(0x5A2A00, 150), 2f)) { c.Save(); c.Translate(0, 2.5f); c.DrawPath(bolt, sh); c.Restore(); }
        // Half of this stroke, 2.5 units, lies outside the bolt. The fill covers the inner half
        // and the soft line another 0.75, which leaves 1.75 units of dark edge.
        using (var edge = Ink.Stroke(Ink.Hex(0xB35A00), 5f)) c.DrawPath(bolt, edge);
        using (var fill = Ink.Linear(30, 10, 66, 86, [Ink.Hex(0xFFFBD0), Ink.Hex(0xFFE03A), Ink.Hex(0xFFA81C)])) c.DrawPath(bolt, fill);
        using (var soft = Ink.Stroke(Ink.Hex(0xFFE03A), 1.5f)) c.DrawPath(bolt, soft);
        c.Restore();
    }

    private static void ThunderBubble(SKCanvas c)
    {
        Sphere.Body(c, Ink.Hex(0x5B4BE8), Ink.Hex(0xB9B0FF), Ink.Hex(0x221580));
        using (var inner = Ink.Radial(C, C, R, [Ink.Hex(0x8FE8FF, 150), Ink.Hex(0x8FE8FF, 0)])) c.DrawCircle(C, C, R * 0.8f, inner);
        Bolt(c, 0.82f);
        Sphere.Shine(c);
    }

    /// <summary>
    /// The same red stands at both ends so that the sweep in RainbowBubble meets itself without a
    /// seam.
    /// </summary>
    private static readonly SKColor[] Rainbow =
    [
        Ink.Hex(0xFF4D4D), Ink.Hex(0xFFB020), Ink.Hex(0xFFEA3A), Ink.Hex(0x52D36A),
        Ink.Hex(0x2FC6F0), Ink.Hex(0x4F6BFF), Ink.Hex(0xB04CFF), Ink.Hex(0xFF4D4D),
    ];

    private static void RainbowBubble(SKCanvas c)
    {
        c.Save();
        c.Translate(C, C);
        // Turns the sweep's starting angle back by a quarter turn about the centre; the disc's
        // outline is unaffected.
        c.RotateDegrees(-90);
        c.Translate(-C, -C);
        using (var sweep = Ink.Sweep(C, C, Rainbow)) c.DrawCircle(C, C, R, sweep);
        c.Restore();
        // Soft white core and a darker rim give it the same ball shape as the others.
        using (var core = Ink.Radial(C - 4, C - 6, R, [SKColors.White.A(0.95f), SKColors.White.A(0.55f), SKColors.White.A(0f)], [0f, 0.3f, 0.75f]))
            c.DrawCircle(C, C, R, core);
        using (var rim = Ink.Radial(C, C, R, [SKColors.Black.A(0f), SKColors.Black.A(0f), SKColors.Black.A(0.35f)], [0f, 0.75f, 1f]))
            c.DrawCircle(C, C, R, rim);
        using (var edge = Ink.Stroke(Ink.Hex(0x6A2FA0, 170), 2f)) c.DrawCircle(C, C, R - 1, edge);
        using (var star = Ink.Star(C, C + 2, 17, 7.5f))
        {
            using var sh = Ink.Stroke(Ink.Hex(0xB04CFF, 200), 4f);
            c.DrawPath(star, sh);
            using var f = Ink.Fill(SKColors.White);
            c.DrawPath(star, f);
        }
        Sphere.Shine(c);
    }

    private static void RainbowArc(SKCanvas c)
    {
        float[] bands = [40, 34, 28, 22, 16];
        SKColor[] colors = [Ink.Hex(0xFF4D4D), Ink.Hex(0xFFB020), Ink.Hex(0xFFEA3A), Ink.Hex(0x52D36A), Ink.Hex(0x3F8CFF)];
        for (int i = 0; i < bands.Length; i++)
        {
            using var arc = new SKPath();
            // Radii are 37, 31, 25, 19 and 13. The step is 6 but the stroke is 6.4 wide, so
            // neighbouring bands overlap by 0.4 and no gap shows.
            float r = bands[i] - 3;
            arc.AddArc(new SKRect(C - r, 62 - r, C + r, 62 + r), 180, 180);
            using var band = Ink.Stroke(colors[i], 6.4f);
            // Flat ends stop the bands at y 62, where the clouds drawn afterwards cover the feet
            // of the outer ones.
            band.StrokeCap = SKStrokeCap.Butt;
            c.DrawPath(arc, band);
        }
        Cloud(c, C - 34, 64);
        Cloud(c, C + 34, 64);
    }

    private static void Cloud(SKCanvas c, float x, float y)
    {
        using var sh = Ink.Blurred(Ink.Hex(0x6A88B8, 120), 2);
        using var f = Ink.Linear(0, y - 12, 0, y + 12, [SKColors.White, Ink.Hex(0xDDE8F8)]);
        // Draws the same shapes twice. The shadow must come first in the array, because the white
        // pass has to cover it and leave only the part moved down by 2 units.
        foreach (var paint in new[] { sh, f })
        {
            c.Save();
            if (paint == sh) c.Translate(0, 2);
            c.DrawCircle(x - 8, y + 2, 9, paint);
            c.DrawCircle(x + 1, y - 4, 11, paint);
            c.DrawCircle(x + 10, y + 3, 8, paint);
            c.DrawRoundRect(new SKRect(x - 16, y + 1, x + 18, y + 11), 5, 5, paint);
            c.Restore();
        }
    }

    /// <summary>Rocket pointing up (+y on screen is down, so the nose is at the top).</summary>
    private static void Rocket(SKCanvas c)
    {
        // Flame.
        using (var flameGlow = Ink.Radial(C, 80, 16, [Ink.Hex(0xFFE07A, 220), Ink.Hex(0xFF7A1A, 120), Ink.Hex(0xFF4000, 0)])) c.DrawCircle(C, 80, 16, flameGlow);
        using (var flame = new SKPath())
        {
            // The flame starts at y 68 and the body ends at 70, so the body drawn later hides the
            // join.
            flame.MoveTo(C - 9, 68);
            flame.QuadTo(C - 8, 84, C, 94);
            flame.QuadTo(C + 8, 84, C + 9, 68);
            flame.Close();
            using var ff = Ink.Linear(0, 68, 0, 94, [Ink.Hex(0xFFF6C0), Ink.Hex(0xFFB52E), Ink.Hex(0xFF5A1A, 40)]);
            c.DrawPath(flame, ff);
        }
        // Fins.
        SKColor red = Ink.Hex(0xE8393A), redDark = Ink.Hex(0x8A1020);
        // side mirrors x about the centre, so one outline makes both fins. Their inner edge, 12
        // units out, lies under the body, which is drawn later and hides it.
        foreach (float side in new[] { -1f, 1f })
        {
            using var fin = new SKPath();
            fin.MoveTo(C + side * 12, 44);
            fin.QuadTo(C + side * 28, 54, C + side * 27, 74);
            fin.LineTo(C + side * 12, 66);
            fin.Close();
            using var fo = Ink.Stroke(redDark, 3.5f);
            c.DrawPath(fin, fo);
            using var ffill = Ink.Linear(C, 44, C + side * 28, 74, [Ink.Hex(0xFF8A80), red]);
            c.DrawPath(fin, ffill);
        }
        // Body.
        using var body = new SKPath();
        body.MoveTo(C, 4);
        body.CubicTo(C + 20, 16, C + 17, 50, C + 13, 70);
        body.LineTo(C - 13, 70);
        body.CubicTo(C - 17, 50, C - 20, 16, C, 4);
        body.Close();
        using (var bo = Ink.Stroke(Ink.Hex(0x3A4560), 3.5f)) c.DrawPath(body, bo);
        using (var bf = Ink.Linear(C - 16, 0, C + 16, 0, [Ink.Hex(0xFFFFFF), Ink.Hex(0xE6ECF5), Ink.Hex(0x9EABC2)], [0f, 0.45f, 1f])) c.DrawPath(body, bf);
        // Nose cone.
        c.Save();
        // The nose and the lower band are plain rectangles 40 units wide, wider than the body; the
        // clip gives them its curved sides.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var nose = Ink.Linear(C - 16, 0, C + 16, 0, [Ink.Hex(0xFF8A80), red, redDark]))
            c.DrawRect(new SKRect(C - 20, 0, C + 20, 22), nose);
        using (var band = Ink.Fill(red)) c.DrawRect(new SKRect(C - 20, 62, C + 20, 72), band);
        c.Restore();
        // Window.
        using (var wo = Ink.Fill(Ink.Hex(0x3A4560))) c.DrawCircle(C, 38, 8.5f, wo);
        using (var wg = Ink.Radial(C - 2.5f, 35.5f, 9, [Ink.Hex(0xD8F6FF), Ink.Hex(0x3FA9F5), Ink.Hex(0x0D4D9A)])) c.DrawCircle(C, 38, 6.5f, wg);
        using (var wh = Ink.Fill(SKColors.White.A(0.85f))) c.DrawCircle(C - 2.5f, 35.5f, 2f, wh);
    }
}
