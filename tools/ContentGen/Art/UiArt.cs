/*
 * Draws the stretchable parts of the UI kit and hands them to a SpriteWriter with their slice
 * borders. DrawAll calls the writer directly for panels, popup and ribbon, and through Button for
 * the five button colours. Each shape is a stack of rounded rectangles: shadow, dark base, lighter
 * face, highlight. The corners, and any detail that must keep its size, have to fit inside the
 * border given in DrawAll, because the area between the borders is stretched. Geometry and borders
 * therefore have to be changed together.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Nine-slice panels, popup frame, title ribbon and the candy buttons.</summary>
internal static class UiArt
{
    public static void DrawAll(SpriteWriter w)
    {
        // Borders are in the order left, bottom, right, top, as UiPreview reads them. They must be
        // wider than the curved corners: here the base ends 8 above the bottom with a radius of
        // 40, so its curve takes 48 of the 56.
        w.Draw("UI_Panel", 160, 160, c => Panel(c, 160, 160, Palette.Cream, Ink.Hex(0xF0DFC0), Ink.Hex(0xD9B98A)), [56, 56, 56, 56]);
        w.Draw("UI_PanelDark", 160, 160, c => Panel(c, 160, 160, Ink.Hex(0x2B3B66), Ink.Hex(0x223056), Ink.Hex(0x5C74B8)), [56, 56, 56, 56]);
        w.Draw("UI_PanelInset", 96, 96, InsetPanel, [36, 36, 36, 36]);
        // The cream area sets this border: it ends 45 above the bottom and has a radius of 34, so
        // its corners need 79 of the 88.
        w.Draw("UI_Popup", 256, 256, Popup, [88, 88, 88, 88]);
        // Only the sides are held. The tails and folds end at 96, inside the 120, and with zero
        // above and below the whole height is one slice.
        w.Draw("UI_Ribbon", 384, 128, Ribbon, [120, 0, 120, 0]);

        Button(w, "UI_ButtonGreen", Ink.Hex(0x5ED14A), Ink.Hex(0xB8F59A), Ink.Hex(0x2E8A2A));
        Button(w, "UI_ButtonBlue", Ink.Hex(0x3F8CFF), Ink.Hex(0xA8D0FF), Ink.Hex(0x1F4FB8));
        Button(w, "UI_ButtonOrange", Ink.Hex(0xFFA726), Ink.Hex(0xFFE29A), Ink.Hex(0xC8620A));
        Button(w, "UI_ButtonRed", Ink.Hex(0xF04A4A), Ink.Hex(0xFFAFA6), Ink.Hex(0xA4161E));
        Button(w, "UI_ButtonGrey", Ink.Hex(0xA9B1BD), Ink.Hex(0xDDE2E8), Ink.Hex(0x6B7380));
    }

    private static void Panel(SKCanvas c, float w, float h, SKColor face, SKColor faceLow, SKColor edge)
    {
        var outer = new SKRect(6, 4, w - 6, h - 8);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3.5f)) c.DrawRoundRect(new SKRect(outer.Left, outer.Top + 4, outer.Right, outer.Bottom + 4), 40, 40, sh);
        using (var e = Ink.Fill(edge)) c.DrawRoundRect(outer, 40, 40, e);
        // The bottom inset is 8 against 5 elsewhere, which shows more of the edge colour below as
        // thickness. The radius drops from 40 to 35 with the 5 unit inset, so the side edge keeps
        // an even width round the corners.
        var inner = new SKRect(outer.Left + 5, outer.Top + 5, outer.Right - 5, outer.Bottom - 8);
        using (var f = Ink.Linear(0, inner.Top, 0, inner.Bottom, [face, faceLow])) c.DrawRoundRect(inner, 35, 35, f);
        using (var hi = Ink.Stroke(SKColors.White.A(0.35f), 2f))
            c.DrawRoundRect(new SKRect(inner.Left + 2, inner.Top + 2, inner.Right - 2, inner.Bottom - 2), 33, 33, hi);
    }

    private static void InsetPanel(SKCanvas c)
    {
        var r = new SKRect(2, 2, 94, 94);
        using (var f = Ink.Fill(Ink.Hex(0x000000, 46))) c.DrawRoundRect(r, 26, 26, f);
        using (var top = Ink.Stroke(Ink.Hex(0x000000, 40), 3f)) c.DrawRoundRect(new SKRect(3.5f, 3.5f, 92.5f, 92.5f), 25, 25, top);
        using (var lo = Ink.Stroke(SKColors.White.A(0.35f), 1.5f))
        using (var arc = new SKPath())
        {
            arc.AddRoundRect(r, 26, 26);
            c.Save();
            // Keeps the light line to the lower edge. The cut at y 60 is exactly where the 36 unit
            // bottom border begins, so the line's ends stay out of the stretched middle.
            c.ClipRect(new SKRect(0, 60, 96, 96));
            c.DrawPath(arc, lo);
            c.Restore();
        }
    }

    private static void Popup(SKCanvas c)
    {
        var outer = new SKRect(8, 8, 248, 240);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 5f)) c.DrawRoundRect(new SKRect(outer.Left, outer.Top + 6, outer.Right, outer.Bottom + 6), 56, 56, sh);
        using (var dark = Ink.Fill(Ink.Hex(0x2A3A9E))) c.DrawRoundRect(outer, 56, 56, dark);
        // Left, top and bottom insets of 4, 3 and 9 leave a thicker dark lip below the blue frame.
        var frame = new SKRect(outer.Left + 4, outer.Top + 3, outer.Right - 4, outer.Bottom - 9);
        using (var fr = Ink.Linear(0, frame.Top, 0, frame.Bottom, [Ink.Hex(0x8FB2FF), Ink.Hex(0x5577F0), Ink.Hex(0x3F5BD8)], [0f, 0.2f, 1f]))
            c.DrawRoundRect(frame, 52, 52, fr);
        using (var hi = Ink.Stroke(SKColors.White.A(0.45f), 2.5f))
            c.DrawRoundRect(new SKRect(frame.Left + 3, frame.Top + 3, frame.Right - 3, frame.Bottom - 3), 49, 49, hi);
        var inner = new SKRect(frame.Left + 20, frame.Top + 20, frame.Right - 20, frame.Bottom - 20);
        // A dark rectangle slightly larger than the cream one, most so at the top (3) and least at
        // the bottom (1), so the content looks sunk into the frame. The cream has to be drawn over
        // it.
        using (var id = Ink.Fill(Ink.Hex(0x2A3A9E, 180))) c.DrawRoundRect(new SKRect(inner.Left - 2, inner.Top - 3, inner.Right + 2, inner.Bottom + 1), 36, 36, id);
        using (var inf = Ink.Linear(0, inner.Top, 0, inner.Bottom, [Palette.Cream, Ink.Hex(0xF6E7CC)])) c.DrawRoundRect(inner, 34, 34, inf);
        using (var ish = Ink.Stroke(Ink.Hex(0xC9A877, 120), 3f))
        {
            c.Save();
            // Limits the tan stroke to the top 30 units of the content, where it reads as an inner
            // shadow. The cut at y 61 lies inside the top border of 88.
            c.ClipRect(new SKRect(0, 0, 256, inner.Top + 30));
            c.DrawRoundRect(new SKRect(inner.Left + 1.5f, inner.Top + 1.5f, inner.Right - 1.5f, inner.Bottom - 1.5f), 33, 33, ish);
            c.Restore();
        }
    }

    /// <summary>
    /// This overload takes only the canvas, so it can be passed to Draw as a painter; it supplies
    /// the default red colours.
    /// </summary>
    private static void Ribbon(SKCanvas c) =>
        Ribbon(c, Ink.Hex(0xFF5C7A), Ink.Hex(0xFF9AAE), Ink.Hex(0xB5213F), Ink.Hex(0x8A1530));

    /// <summary>Banner: folded tails at both ends, a straight band between them (384x128).</summary>
    internal static void Ribbon(SKCanvas c, SKColor band, SKColor bandLight, SKColor bandDark, SKColor fold)
    {
        // One set of formulas draws both tails, with side as the mirror. For the left, x0 is 0 and
        // x0 - side * 96 gives 96; for the right, 384 gives 288. The point 28 in from the end,
        // halfway up, cuts the swallowtail notch.
        foreach (float side in new[] { -1f, 1f })
        {
            float x0 = side < 0 ? 0 : 384;
            using var tail = new SKPath();
            tail.MoveTo(x0, 40);
            tail.LineTo(x0 - side * 96, 40);
            tail.LineTo(x0 - side * 96, 112);
            tail.LineTo(x0, 112);
            tail.LineTo(x0 - side * 28, 76);
            tail.Close();
            using (var tf = Ink.Linear(0, 40, 0, 112, [bandDark, Ink.Mix(bandDark, fold, 0.5f)])) c.DrawPath(tail, tf);
            using var tri = new SKPath();
            // The fold fills the tail's inner corner just below the band, from y 96 to 112, so the
            // tail seems to bend behind it.
            tri.AddPoly([new SKPoint(x0 - side * 96, 96), new SKPoint(x0 - side * 72, 112), new SKPoint(x0 - side * 96, 112)], true);
            using (var ff = Ink.Fill(fold)) c.DrawPath(tri, ff);
        }
        // The band spans 72 to 312 and the tails reach in to 96 and 288. Drawn last, it covers
        // their inner 24 units.
        var main = new SKRect(72, 12, 312, 96);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.28f), 3f)) c.DrawRoundRect(new SKRect(main.Left, main.Top + 4, main.Right, main.Bottom + 4), 14, 14, sh);
        using (var edge = Ink.Fill(bandDark)) c.DrawRoundRect(main, 14, 14, edge);
        var face = new SKRect(main.Left + 3, main.Top + 3, main.Right - 3, main.Bottom - 7);
        using (var f = Ink.Linear(0, face.Top, 0, face.Bottom, [bandLight, band, band], [0f, 0.4f, 1f])) c.DrawRoundRect(face, 11, 11, f);
        using var hi = Ink.Fill(SKColors.White.A(0.3f));
        c.DrawRoundRect(new SKRect(face.Left + 8, face.Top + 4, face.Right - 8, face.Top + 22), 9, 9, hi);
    }

    private static void Button(SpriteWriter w, string name, SKColor face, SKColor light, SKColor dark)
    {
        // 3D candy button: face over a darker base that shows below; the gloss stays inside the top border.
        w.Draw(name, 192, 128, c =>
        {
            var baseRect = new SKRect(6, 10, 186, 120);
            using (var sh = Ink.Blurred(SKColors.Black.A(0.28f), 3f)) c.DrawRoundRect(new SKRect(baseRect.Left, baseRect.Top + 4, baseRect.Right, baseRect.Bottom + 4), 38, 38, sh);
            using (var d = Ink.Fill(Ink.Mix(dark, SKColors.Black, 0.15f))) c.DrawRoundRect(baseRect, 38, 38, d);
            // The face ends 12 above the base but only 2 below its top; that gap is the visible
            // side of the button.
            var faceRect = new SKRect(baseRect.Left + 3, baseRect.Top + 2, baseRect.Right - 3, baseRect.Bottom - 12);
            using (var f = Ink.Linear(0, faceRect.Top, 0, faceRect.Bottom, [light, face, Ink.Mix(face, dark, 0.25f)], [0f, 0.45f, 1f]))
                c.DrawRoundRect(faceRect, 35, 35, f);
            // Runs from y 17 to 46, within the top border of 56, so a taller button does not
            // stretch the gloss.
            using (var gloss = Ink.Linear(0, faceRect.Top + 5, 0, faceRect.Top + 34, [SKColors.White.A(0.55f), SKColors.White.A(0.08f)]))
                c.DrawRoundRect(new SKRect(faceRect.Left + 14, faceRect.Top + 5, faceRect.Right - 14, faceRect.Top + 34), 14, 14, gloss);
            using (var rim = Ink.Stroke(Ink.Mix(dark, SKColors.Black, 0.1f).A(0.6f), 2f)) c.DrawRoundRect(baseRect, 38, 38, rim);
        }, [56, 56, 56, 56]);
    }
}
