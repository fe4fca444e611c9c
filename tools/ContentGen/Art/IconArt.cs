/*
 * Draws round buttons and small icons on a square grid whose centre is 48 on both axes. A button
 * is made by RoundBase, which paints the coloured disc, followed by a mark method that builds a
 * path and hands it to MarkPaint for the white fill and shadow. The other icons paint themselves
 * in layers, back to front, some with help from OverlayArt, SpecialArt, Symbols, Palette and
 * Sphere. Sizes such as 96 and 128 go to DrawScaled, while the drawing code keeps to the same grid
 * for both.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Round buttons (close, settings, pause, plus) and small icons (coin, stars, lock, heart, shots).</summary>
internal static class IconArt
{
    /// <summary>
    /// Centre of the drawing grid for x and y alike. The buttons registered at 128 use it too, so
    /// do not change it to suit an output size.
    /// </summary>
    private const float C = 48;

    public static void DrawAll(SpriteWriter w)
    {
        w.DrawScaled("UI_RoundClose", 128, c => { RoundBase(c, Ink.Hex(0xF04A4A), Ink.Hex(0xFFAFA6), Ink.Hex(0x9E1820)); Cross(c); });
        w.DrawScaled("UI_RoundSettings", 128, c => { RoundBase(c, Ink.Hex(0x3F8CFF), Ink.Hex(0xA8D0FF), Ink.Hex(0x1A449E)); Gear(c); });
        w.DrawScaled("UI_RoundPause", 128, c => { RoundBase(c, Ink.Hex(0x3F8CFF), Ink.Hex(0xA8D0FF), Ink.Hex(0x1A449E)); Pause(c); });
        w.DrawScaled("UI_RoundPlus", 128, c => { RoundBase(c, Ink.Hex(0x5ED14A), Ink.Hex(0xB8F59A), Ink.Hex(0x25762A)); PlusMark(c); });
        w.DrawScaled("UI_RoundBlank", 128, c => RoundBase(c, Ink.Hex(0xFFA726), Ink.Hex(0xFFE29A), Ink.Hex(0xB45808)));

        w.DrawScaled("Icon_Coin", 96, Coin);
        w.DrawScaled("Icon_Star", 96, c => StarIcon(c, true));
        w.DrawScaled("Icon_StarEmpty", 96, c => StarIcon(c, false));
        w.DrawScaled("Icon_Lock", 96, c => OverlayArt.Padlock(c, C, C + 6, 2.3f, true));
        w.DrawScaled("Icon_Heart", 96, Heart);
        w.DrawScaled("Icon_Shots", 96, Shots);
    }

    internal static void RoundBase(SKCanvas c, SKColor face, SKColor light, SKColor dark)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 2.5f)) c.DrawCircle(C, C + 4, 42, sh);
        // Layer order matters here: the dark disc sits lower than the white rim and shows beneath
        // it as the button's thickness. The rim's radius of 41 against the face's 36.5 leaves a
        // 4.5 unit white ring.
        using (var b = Ink.Fill(Ink.Mix(dark, SKColors.Black, 0.1f))) c.DrawCircle(C, C + 2.5f, 42, b);
        using (var rim = Ink.Fill(SKColors.White)) c.DrawCircle(C, C - 1, 41, rim);
        // The face is centred on C - 1 and spans y 10.5 to 83.5, which is why the gradient runs
        // from 10 to 84. Marks are centred on C - 1 for the same reason.
        using (var f = Ink.Linear(0, 10, 0, 84, [light, face, Ink.Mix(face, dark, 0.35f)], [0f, 0.45f, 1f])) c.DrawCircle(C, C - 1, 36.5f, f);
        using (var gloss = Ink.Linear(0, 14, 0, 44, [SKColors.White.A(0.6f), SKColors.White.A(0.05f)]))
            c.DrawOval(new SKRect(C - 24, 14, C + 24, 44), gloss);
    }

    /// <summary>
    /// Paints the whole mark as one path, shadow first. Drawing its bars in separate calls would
    /// drop the second bar's shadow on the first white bar. The caller keeps ownership of the path
    /// and disposes it.
    /// </summary>
    internal static void MarkPaint(SKCanvas c, SKPath path)
    {
        using (var sh = Ink.Fill(SKColors.Black.A(0.25f))) { c.Save(); c.Translate(0, 2.5f); c.DrawPath(path, sh); c.Restore(); }
        using var f = Ink.Fill(SKColors.White);
        c.DrawPath(path, f);
    }

    private static void Cross(SKCanvas c)
    {
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(C - 6, C - 24, C + 6, C + 22), 6, 6);
        using var m = new SKPath(p);
        // The bar runs from C - 24 to C + 22, so its middle is C - 1. Turning around that same
        // point keeps the cross centred on the face.
        m.Transform(SKMatrix.CreateRotationDegrees(45, C, C - 1));
        using var n = new SKPath(p);
        n.Transform(SKMatrix.CreateRotationDegrees(-45, C, C - 1));
        using var both = m.Op(n, SKPathOp.Union);
        MarkPaint(c, both);
    }

    private static void PlusMark(SKCanvas c)
    {
        using var a = new SKPath();
        // Both bars measure 44 by 13 and have their middle at (C, C - 1), so the four arms come
        // out equal.
        a.AddRoundRect(new SKRect(C - 6.5f, C - 23, C + 6.5f, C + 21), 6, 6);
        using var b = new SKPath();
        b.AddRoundRect(new SKRect(C - 23, C - 7.5f, C + 23, C + 5.5f), 6, 6);
        using var both = a.Op(b, SKPathOp.Union);
        MarkPaint(c, both);
    }

    private static void Pause(SKCanvas c)
    {
        using var p = new SKPath();
        // The bars are 8 units apart and cannot overlap, so one path holds both without a union.
        p.AddRoundRect(new SKRect(C - 15, C - 20, C - 4, C + 18), 4, 4);
        p.AddRoundRect(new SKRect(C + 4, C - 20, C + 15, C + 18), 4, 4);
        MarkPaint(c, p);
    }

    private static void Gear(SKCanvas c)
    {
        using var teeth = new SKPath();
        int n = 8;
        for (int i = 0; i < n * 4; i++)
        {
            float a = (i / (float)(n * 4)) * MathF.Tau;
            // Four points make one tooth: two at radius 24, then two at 18. With n = 8 that is 32
            // points, 11.25 degrees apart. The 0.1 added to the angle below turns the whole gear
            // slightly.
            float r = (i % 4) is 0 or 1 ? 24 : 18;
            float x = C + r * MathF.Cos(a + 0.1f), y = C - 1 + r * MathF.Sin(a + 0.1f);
            if (i == 0) teeth.MoveTo(x, y); else teeth.LineTo(x, y);
        }
        teeth.Close();
        using var hole = new SKPath();
        hole.AddCircle(C, C - 1, 8);
        // Cutting the hole out of the path, not painting a disc over it, lets the button's own
        // gradient show through.
        using var gear = teeth.Op(hole, SKPathOp.Difference);
        MarkPaint(c, gear);
        using var round = Ink.Stroke(SKColors.White, 3f);
        // Strokes the teeth outline, not the gear path, so corners are rounded and the gear grows
        // by 1.5 units outside while the hole keeps its radius of 8.
        c.DrawPath(teeth, round);
    }

    private static void Coin(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.25f), 2f)) c.DrawCircle(C, C + 4, 40, sh);
        using (var edge = Ink.Fill(Ink.Hex(0xB8650A))) c.DrawCircle(C, C + 3, 40, edge);
        using (var face = Ink.Radial(C - 12, C - 14, 60, [Ink.Hex(0xFFF6B0), Ink.Hex(0xFFD23A), Ink.Hex(0xF0A010)], [0f, 0.45f, 1f]))
            c.DrawCircle(C, C, 39, face);
        using (var ring = Ink.Stroke(Ink.Hex(0xD98A0E), 3.5f)) c.DrawCircle(C, C, 30, ring);
        // The pale ring sits 2 units below the dark one, so the pair reads as a groove in the
        // metal.
        using (var ringHi = Ink.Stroke(Ink.Hex(0xFFF3A6), 1.5f)) c.DrawCircle(C, C + 2, 30, ringHi);
        // Embossed hexagon: the game's mark.
        using var hex = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            // Starts straight up and steps by 60 degrees, giving a hexagon with a point on top:
            // the first corner is (48, 31), the next about (62.7, 39.5).
            float a = -MathF.PI / 2 + i * MathF.PI / 3;
            float x = C + 17 * MathF.Cos(a), y = C + 17 * MathF.Sin(a);
            if (i == 0) hex.MoveTo(x, y); else hex.LineTo(x, y);
        }
        hex.Close();
        using (var hd = Ink.Fill(Ink.Hex(0xC97A0A))) { c.Save(); c.Translate(0, 2); c.DrawPath(hex, hd); c.Restore(); }
        using (var hf = Ink.Linear(0, C - 17, 0, C + 17, [Ink.Hex(0xFFF7C8), Ink.Hex(0xFFC21A)])) c.DrawPath(hex, hf);
        using (var hs = Ink.Stroke(Ink.Hex(0xE09A12), 1.5f)) c.DrawPath(hex, hs);
        SpecialArt.Sparkle(c, C - 22, C - 22, 7);
    }

    private static void StarIcon(SKCanvas c, bool filled)
    {
        // Both states use this one outline, so the full and empty stars line up exactly when
        // swapped.
        using var star = Ink.Star(C, C + 3, 44, 21);
        SKColor edge = filled ? Ink.Hex(0xC06A00) : Ink.Hex(0x5E6675);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.25f), 2f)) { c.Save(); c.Translate(0, 3); c.DrawPath(star, sh); c.Restore(); }
        // The stroke is centred on the outline and the fill then covers its inner half, leaving an
        // edge of 3.5 units.
        using (var e = Ink.Stroke(edge, 7f)) c.DrawPath(star, e);
        using (var f = filled
                   ? Ink.Linear(0, 4, 0, 90, [Ink.Hex(0xFFF8B8), Ink.Hex(0xFFD22E), Ink.Hex(0xFFA412)], [0f, 0.45f, 1f])
                   : Ink.Linear(0, 4, 0, 90, [Ink.Hex(0xB9C0CC), Ink.Hex(0x8C95A4)]))
            c.DrawPath(star, f);
        using (var inner = Ink.Star(C, C + 5, 26, 12.5f))
        using (var ip = Ink.Fill(filled ? Ink.Hex(0xFFE46A, 160) : Ink.Hex(0x6E7686, 120)))
            c.DrawPath(inner, ip);
        if (filled)
        {
            using var hi = Ink.Fill(SKColors.White.A(0.7f));
            c.DrawOval(new SKRect(C - 18, C - 16, C - 6, C - 8), hi);
        }
    }

    private static void Heart(SKCanvas c)
    {
        using var unit = Symbols.Unit(Symbol.Heart);
        // Scales the unit heart by 40, so a shape within the unit box stays within x 8 to 88 and y
        // 10 to 90. Place returns a new path, so both paths need disposing.
        using var heart = Ink.Place(unit, C, C + 2, 40);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.25f), 2f)) { c.Save(); c.Translate(0, 3); c.DrawPath(heart, sh); c.Restore(); }
        using (var e = Ink.Stroke(Ink.Hex(0x9E1020), 5f)) c.DrawPath(heart, e);
        using (var f = Ink.Radial(C - 14, C - 16, 70, [Ink.Hex(0xFFA0A0), Ink.Hex(0xF0333C), Ink.Hex(0xB0121E)], [0f, 0.5f, 1f])) c.DrawPath(heart, f);
        using var hi = Ink.Fill(SKColors.White.A(0.75f));
        c.Save();
        // Moving the origin first makes the rotation turn the highlight about its own centre at
        // (28, 32).
        c.Translate(C - 20, C - 16);
        c.RotateDegrees(-35);
        c.DrawOval(new SKRect(-9, -5, 9, 5), hi);
        c.Restore();
    }

    /// <summary>Shots left: a bubble with an arrow that points up the board.</summary>
    private static void Shots(SKCanvas c)
    {
        var col = Palette.ByValue(3);
        Sphere.Body(c, col.Base, col.Light, col.Dark, C, C + 6, 36);
        using var arrow = new SKPath();
        // Seven corners starting at the tip (48, 34), down the right side and back up the left;
        // the final true closes the outline.
        arrow.AddPoly([new SKPoint(C, C - 14), new SKPoint(C + 17, C + 6), new SKPoint(C + 7, C + 6), new SKPoint(C + 7, C + 22),
            new SKPoint(C - 7, C + 22), new SKPoint(C - 7, C + 6), new SKPoint(C - 17, C + 6)], true);
        using (var e = Ink.Stroke(col.Dark, 4f)) c.DrawPath(arrow, e);
        using (var f = Ink.Fill(SKColors.White)) c.DrawPath(arrow, f);
        // The shine goes on after the arrow, so the arrow seems to lie inside the bubble. Its
        // centre and radius must match those passed to Sphere.Body.
        Sphere.Shine(c, C, C + 6, 36);
    }
}
