/*
 * Paints the sprites of the tower event with Skia and hands each one to a SpriteWriter under its
 * sprite name. DrawAll is the way in: it pairs a name and a size with a private painter, which is
 * passed along as a callback that receives the canvas. The painters share no state and do not call
 * each other. Inside a painter the order of the draws is the layering, because later shapes cover
 * earlier ones. Coordinates are mostly literal numbers, so a new sprite size usually means new
 * numbers in its painter.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The tower event's art: Play buttons at their shown size, the card piece, the gift, the wall, back arrow, finger and card.</summary>
internal static class TowerArt
{
    public static void DrawAll(SpriteWriter w)
    {
        // The two pills use the same size and painter and differ only in their three colours, so
        // one can take the other's place without a shift in outline.
        w.Draw("Tower_Play", 540, 170, c => Pill(c, 540, 170, Ink.Hex(0x3FC24A), Ink.Hex(0x9BF27A), Ink.Hex(0x1E7A2A)));
        w.Draw("Tower_PlayDone", 540, 170, c => Pill(c, 540, 170, Ink.Hex(0x9A9AA8), Ink.Hex(0xD6D6E0), Ink.Hex(0x5E5E6E)));
        // Piece, Gift and Back keep their coordinates between 0 and 96 and go through DrawScaled,
        // while Wall, Card and Roof are laid out in the pixels of the size given here.
        w.DrawScaled("Tower_Piece", 128, Piece);
        w.DrawScaled("Tower_Gift", 256, Gift);
        w.Draw("Tower_Wall", 380, 625, Wall);
        w.DrawScaled("Tower_Back", 128, Back);
        // The hand is laid out on 96 by 110 units, so the canvas is scaled before Finger runs. The
        // factors, about 1.354 and 1.364, are close enough to keep its shape; the fingertip at
        // (47, 8) lands near (64, 11).
        w.Draw("Tower_Finger", 130, 150, c => { c.Scale(130f / 96f, 150f / 110f); Finger(c); });
        w.Draw("Tower_Card", 600, 420, Card);
        w.Draw("Tower_Roof", 410, 150, Roof);
    }

    // The tower's pointed roof with a pennant on top, drawn over the top of the wall.
    private static void Roof(SKCanvas c)
    {
        // The pole is drawn before the roof because it reaches down to y 44 while the roof's tip
        // is at 36, so the roof hides its foot. The flag starts at x 207, the pole's right edge.
        using (var pole = Ink.Fill(Ink.Hex(0x6A5030))) c.DrawRect(203, 4, 4, 40, pole);
        using (var flag = Ink.Fill(Ink.Hex(0xFFC83A)))
        {
            using var f = new SKPath();
            f.MoveTo(207, 6); f.LineTo(240, 15); f.LineTo(207, 24); f.Close();
            c.DrawPath(f, flag);
        }
        using var roof = new SKPath();
        roof.MoveTo(6, 146); roof.LineTo(205, 36); roof.LineTo(404, 146); roof.Close();
        // The same path serves shadow and body, so the 4 unit drop is done by moving the canvas.
        // Without the Restore, all that follows would sit 4 units too low.
        using (var sh = Ink.Blurred(SKColors.Black.A(0.25f), 4f)) { c.Save(); c.Translate(0, 4); c.DrawPath(roof, sh); c.Restore(); }
        using (var f = Ink.Linear(0, 36, 0, 146, [Ink.Hex(0xFF6FA0), Ink.Hex(0xC22260)])) c.DrawPath(roof, f);
        using var tile = Ink.Stroke(Ink.Hex(0x8E1248).A(0.4f), 3f);
        for (var i = 1; i < 4; i++)
        {
            var y = 36 + i * 27.5f;
            // Half the roof's width at height y: 110 is the roof's height and 199 half its base.
            // For i = 2, y is 91 and half is 99.5, so the line runs from 105.5 to 304.5 and ends
            // on the slopes. A fourth line would fall on the base itself, hence i < 4.
            var half = (y - 36) / 110f * 199f;
            c.DrawLine(205 - half, y, 205 + half, y, tile);
        }
        // Stroked last, so the rim covers the ends of the tile lines.
        using var rim = Ink.Stroke(SKColors.White.A(0.5f), 4f);
        c.DrawPath(roof, rim);
    }

    // A candy pill: darker base below, gradient face, gloss along the top.
    private static void Pill(SKCanvas c, float w, float h, SKColor face, SKColor light, SKColor dark)
    {
        // Only the radius and the outer rectangles follow w and h; the insets are fixed. At h =
        // 170 the radius is 71.4.
        var r = h * 0.42f;
        var baseRect = new SKRect(8, 10, w - 8, h - 6);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 4f)) c.DrawRoundRect(new SKRect(baseRect.Left, baseRect.Top + 5, baseRect.Right, baseRect.Bottom + 3), r, r, sh);
        using (var d = Ink.Fill(dark)) c.DrawRoundRect(baseRect, r, r, d);
        // The face stops 16 above the base's bottom but only 3 below its top, which leaves the
        // dark lip that makes the pill look raised.
        var faceRect = new SKRect(baseRect.Left + 4, baseRect.Top + 3, baseRect.Right - 4, baseRect.Bottom - 16);
        using (var f = Ink.Linear(0, faceRect.Top, 0, faceRect.Bottom, [light, face, Ink.Mix(face, dark, 0.3f)], [0f, 0.5f, 1f]))
            c.DrawRoundRect(faceRect, r - 4, r - 4, f);
        // The gloss is always 44 high, and its radius of 22 gives it fully round ends. The face is
        // h - 35 high and the gloss ends 50 below its top, so h has to be at least 85 for it to
        // fit.
        using (var gloss = Ink.Linear(0, faceRect.Top + 6, 0, faceRect.Top + 50, [SKColors.White.A(0.55f), SKColors.White.A(0.05f)]))
            c.DrawRoundRect(new SKRect(faceRect.Left + 30, faceRect.Top + 6, faceRect.Right - 30, faceRect.Top + 50), 22, 22, gloss);
    }

    // A jigsaw piece with two knobs, warm orange with a white rim.
    private static void Piece(SKCanvas c)
    {
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(18, 28, 70, 80), 8, 8);
        // Each knob has its centre 6 outside the body's edge and a radius of 11, so it bites 5
        // units into the body and the shapes can merge.
        p.AddCircle(44, 22, 11);
        p.AddCircle(76, 54, 11);
        // Simplify joins the three shapes into one outline. Without it the white rim would also
        // trace the parts of the circles and the box that lie inside the piece. It can return
        // null, and then the unmerged path is used.
        using var shape = p.Simplify() ?? p;
        c.Save();
        c.Translate(0, 3);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawPath(shape, sh);
        c.Restore();
        using (var f = Ink.Linear(0, 10, 0, 82, [Ink.Hex(0xFFD36B), Ink.Hex(0xFF8A2A), Ink.Hex(0xD9541A)], [0f, 0.55f, 1f])) c.DrawPath(shape, f);
        using (var e = Ink.Stroke(SKColors.White, 4f)) c.DrawPath(shape, e);
        using (var g = Ink.Fill(SKColors.White.A(0.35f))) c.DrawRoundRect(new SKRect(24, 33, 52, 44), 5, 5, g);
    }

    // A gift box with a ribbon and bow.
    private static void Gift(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawOval(new SKRect(14, 80, 82, 92), sh);
        using (var body = Ink.Linear(0, 44, 0, 86, [Ink.Hex(0xE0407A), Ink.Hex(0xA8195A)])) c.DrawRoundRect(new SKRect(18, 44, 78, 86), 6, 6, body);
        // The lid reaches down to 50 and the box starts at 44, so the lid has to come second to
        // cover the box's top edge.
        using (var lid = Ink.Linear(0, 34, 0, 48, [Ink.Hex(0xFF6FA0), Ink.Hex(0xD02A68)])) c.DrawRoundRect(new SKRect(13, 34, 83, 50), 6, 6, lid);
        using (var band = Ink.Linear(40, 0, 56, 0, [Ink.Hex(0xFFE27A), Ink.Hex(0xF2A91A)]))
        {
            // Runs from the lid's top at 34 to the box's bottom at 86, so a change in either
            // height must be carried over here.
            c.DrawRect(41, 34, 14, 52, band);
            using var left = new SKPath();
            left.MoveTo(48, 34); left.CubicTo(30, 12, 14, 26, 30, 34); left.Close();
            using var right = new SKPath();
            right.MoveTo(48, 34); right.CubicTo(66, 12, 82, 26, 66, 34); right.Close();
            c.DrawPath(left, band);
            c.DrawPath(right, band);
        }
        // Both bow loops start and end around (48, 34); the knot is drawn over them to hide the
        // join.
        using (var knot = Ink.Fill(Ink.Hex(0xF6B52A))) c.DrawCircle(48, 33, 6, knot);
        SpecialArt.Sparkle(c, 16, 22, 6);
        SpecialArt.Sparkle(c, 84, 40, 5);
    }

    // The tower's wall: a lavender stone column with rows of bricks and soft edges.
    private static void Wall(SKCanvas c)
    {
        var rect = new SKRect(20, 0, 360, 625);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.25f), 8f)) c.DrawRoundRect(new SKRect(rect.Left + 6, rect.Top, rect.Right + 6, rect.Bottom), 40, 40, sh);
        using (var f = Ink.Linear(rect.Left, 0, rect.Right, 0, [Ink.Hex(0x8C7BD6), Ink.Hex(0xB9ABF2), Ink.Hex(0x7A68C4)], [0f, 0.45f, 1f]))
            c.DrawRoundRect(rect, 40, 40, f);
        using var line = Ink.Stroke(Ink.Hex(0x5E4DA8).A(0.35f), 3f);
        for (var row = 0; row * 52f < 625f; row++)
        {
            // Each row draws its top line and the upright joints below it, 52 high. The first line
            // is at 26, so the wall opens with half a course, and the joints that start at 598 are
            // cut by the canvas edge at 625.
            var y = row * 52f + 26f;
            c.DrawLine(rect.Left + 12, y, rect.Right - 12, y, line);
            // Odd rows move by half a brick, 42 of 84, to give a running bond: joints fall at 60,
            // 144, 228 and 312 in even rows, and at 102, 186 and 270 in odd ones.
            var shift = row % 2 == 0 ? 0f : 42f;
            for (var x = rect.Left + 40 + shift; x < rect.Right - 20; x += 84f) c.DrawLine(x, y, x, y + 52f, line);
        }
        using var rim = Ink.Stroke(SKColors.White.A(0.35f), 4f);
        c.DrawRoundRect(new SKRect(rect.Left + 4, rect.Top + 2, rect.Right - 4, rect.Bottom - 2), 36, 36, rim);
    }

    // A round blue button with a left arrow.
    private static void Back(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawCircle(48, 51, 40, sh);
        Sphere.Body(c, Ink.Hex(0x3A8CF0), Ink.Hex(0x9BD0FF), Ink.Hex(0x1A4FA8), 48, 48, 40);
        using var arrow = new SKPath();
        arrow.MoveTo(26, 48); arrow.LineTo(48, 28); arrow.LineTo(48, 40); arrow.LineTo(70, 40);
        arrow.LineTo(70, 56); arrow.LineTo(48, 56); arrow.LineTo(48, 68); arrow.Close();
        using (var f = Ink.Fill(SKColors.White)) c.DrawPath(arrow, f);
        // The shine comes after the arrow, so it lies over the arrow as well as the disc.
        Sphere.Shine(c, 48, 48, 40, 0.6f);
    }

    // A pointing hand in a white glove, the finger up.
    private static void Finger(SKCanvas c)
    {
        using var hand = new SKPath();
        hand.AddRoundRect(new SKRect(38, 8, 56, 60), 9, 9);
        hand.AddRoundRect(new SKRect(26, 46, 80, 100), 18, 18);
        hand.AddRoundRect(new SKRect(56, 40, 72, 62), 8, 8);
        hand.AddRoundRect(new SKRect(68, 44, 84, 66), 8, 8);
        // Like the finger and the two knuckles above, the thumb overlaps the palm. A part that did
        // not touch it would stay a separate outline after Simplify.
        hand.AddRoundRect(new SKRect(16, 54, 34, 80), 9, 9);
        using var shape = hand.Simplify() ?? hand;
        c.Save(); c.Translate(3, 3);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawPath(shape, sh);
        c.Restore();
        using (var f = Ink.Linear(0, 8, 0, 100, [SKColors.White, Ink.Hex(0xE4E6F2)])) c.DrawPath(shape, f);
        using (var e = Ink.Stroke(Ink.Hex(0x303650), 3.5f)) c.DrawPath(shape, e);
    }

    // The default postcard: a sunny hill under a sky with a small tower on it.
    private static void Card(SKCanvas c)
    {
        using (var sky = Ink.Linear(0, 0, 0, 420, [Ink.Hex(0x7CC8FF), Ink.Hex(0xD8F0FF)])) c.DrawRect(0, 0, 600, 420, sky);
        // The last stop is the same yellow with zero alpha, and the circle's radius equals the
        // gradient's, so the glow fades out before the circle ends and no edge shows.
        using (var sun = Ink.Radial(470, 90, 70, [Ink.Hex(0xFFF6B0), Ink.Hex(0xFFC83A), Ink.Hex(0xFFC83A, 0)], [0f, 0.6f, 1f])) c.DrawCircle(470, 90, 70, sun);
        using (var hill = Ink.Linear(0, 250, 0, 420, [Ink.Hex(0x7ED957), Ink.Hex(0x3E9C3A)]))
        {
            using var p = new SKPath();
            p.MoveTo(0, 300); p.CubicTo(150, 220, 350, 240, 600, 290); p.LineTo(600, 420); p.LineTo(0, 420); p.Close();
            c.DrawPath(p, hill);
        }
        // The tower's foot at 260 lies a little below the hill's curve, which passes near y 247
        // here, so no sky shows beneath it. It has to be drawn after the hill.
        using (var t = Ink.Linear(250, 0, 330, 0, [Ink.Hex(0x8C7BD6), Ink.Hex(0xB9ABF2)])) c.DrawRect(255, 120, 70, 140, t);
        using (var roof = Ink.Fill(Ink.Hex(0xE0407A)))
        {
            using var r = new SKPath();
            r.MoveTo(245, 122); r.LineTo(290, 60); r.LineTo(335, 122); r.Close();
            c.DrawPath(r, roof);
        }
        using (var win = Ink.Fill(Ink.Hex(0xFFE27A))) c.DrawRoundRect(new SKRect(280, 160, 300, 190), 6, 6, win);
        using (var cloud = Ink.Fill(SKColors.White.A(0.9f)))
        {
            c.DrawCircle(110, 90, 30, cloud); c.DrawCircle(145, 80, 38, cloud); c.DrawCircle(180, 95, 28, cloud);
        }
    }
}
