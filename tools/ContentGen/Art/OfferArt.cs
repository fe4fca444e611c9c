/*
 * Paints the offer pictures and passes them to a SpriteWriter through DrawAll. The painters work
 * in coordinates from 0 to 96 although the sizes asked for are 256 and 128, which leaves the
 * enlarging to DrawScaled. CoinPile builds its picture from the two coin helpers, while ShotBunch
 * takes its colours from Palette and its balls from Sphere, so those offers follow changes made
 * there. Overlaps rely on draw order, with the nearest object last.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Pictures of the offers: a pile of coins, a bunch of shots with an up arrow, the video button mark.</summary>
internal static class OfferArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.DrawScaled("Offer_CoinPile", 256, CoinPile);
        w.DrawScaled("Offer_Shots", 256, ShotBunch);
        w.DrawScaled("Offer_Video", 128, Video);
    }

    // A coin seen from the front at (cx, cy) with radius r.
    private static void Coin(SKCanvas c, float cx, float cy, float r)
    {
        // Offsets, blur and line widths are fractions of r, so a coin keeps its look at any
        // radius.
        using (var sh = Ink.Blurred(SKColors.Black.A(0.25f), r * 0.06f)) c.DrawCircle(cx, cy + r * 0.1f, r, sh);
        using (var edge = Ink.Fill(Ink.Hex(0xB8650A))) c.DrawCircle(cx, cy + r * 0.08f, r, edge);
        using (var face = Ink.Radial(cx - r * 0.3f, cy - r * 0.35f, r * 1.5f, [Ink.Hex(0xFFF6B0), Ink.Hex(0xFFD23A), Ink.Hex(0xF0A010)], [0f, 0.45f, 1f]))
            c.DrawCircle(cx, cy, r * 0.97f, face);
        using (var ring = Ink.Stroke(Ink.Hex(0xD98A0E), r * 0.09f)) c.DrawCircle(cx, cy, r * 0.75f, ring);
        using var hex = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            // Starts at the top corner and goes clockwise in steps of 60 degrees. Corner 1 is at
            // -30 degrees, about 0.36 r right of the centre and 0.21 r above it.
            float a = -MathF.PI / 2 + i * MathF.PI / 3;
            float x = cx + r * 0.42f * MathF.Cos(a), y = cy + r * 0.42f * MathF.Sin(a);
            if (i == 0) hex.MoveTo(x, y); else hex.LineTo(x, y);
        }
        // Adds the sixth side; without it the outline stroked below would have a gap.
        hex.Close();
        using (var hf = Ink.Linear(0, cy - r * 0.42f, 0, cy + r * 0.42f, [Ink.Hex(0xFFF7C8), Ink.Hex(0xFFC21A)])) c.DrawPath(hex, hf);
        using (var hs = Ink.Stroke(Ink.Hex(0xE09A12), r * 0.04f)) c.DrawPath(hex, hs);
    }

    // A coin lying flat in a stack, seen from the side: an ellipse with a rim.
    private static void FlatCoin(SKCanvas c, float cx, float cy, float rx)
    {
        // For rx = 18 the top is an ellipse 5.76 high on either side of cy, and the rim is 2.88
        // thick.
        float ry = rx * 0.32f, rim = rx * 0.16f;
        using (var side = Ink.Fill(Ink.Hex(0xC27010))) c.DrawOval(new SKRect(cx - rx, cy - ry + rim, cx + rx, cy + ry + rim), side);
        // Fills the notches left at both ends between the lower oval and the top one.
        using (var band = Ink.Fill(Ink.Hex(0xC27010))) c.DrawRect(cx - rx, cy, rx * 2, rim, band);
        using (var top = Ink.Linear(cx - rx, 0, cx + rx, 0, [Ink.Hex(0xFFE066), Ink.Hex(0xFFF4B8), Ink.Hex(0xF5B020)], [0f, 0.4f, 1f]))
            c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), top);
        using (var line = Ink.Stroke(Ink.Hex(0xD98A0E), 1.2f)) c.DrawOval(new SKRect(cx - rx * 0.72f, cy - ry * 0.72f, cx + rx * 0.72f, cy + ry * 0.72f), line);
    }

    private static void CoinPile(SKCanvas c)
    {
        using (var shadow = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawOval(new SKRect(10, 76, 86, 90), shadow);
        // Built from the bottom up so that each coin covers part of the one beneath. Four coins
        // end at y = 58.5, six at 45.5, and the right stack overlaps the left by 4 units.
        for (int i = 0; i < 4; i++) FlatCoin(c, 30, 78 - i * 6.5f, 18);
        for (int i = 0; i < 6; i++) FlatCoin(c, 62, 78 - i * 6.5f, 18);
        Coin(c, 46, 36, 24);
        SpecialArt.Sparkle(c, 26, 18, 7);
        SpecialArt.Sparkle(c, 78, 30, 5);
    }

    private static void ShotBunch(SKCanvas c)
    {
        // Colour value and centre of each ball. The last one is drawn over the other two, and the
        // values must exist in Palette.
        var colours = new[] { (2, 24f, 58f), (5, 72f, 58f), (3, 48f, 50f) };
        foreach (var (value, x, y) in colours)
        {
            var col = Palette.ByValue(value);
            Sphere.Body(c, col.Base, col.Light, col.Dark, x, y, 22);
            Sphere.Shine(c, x, y, 22);
        }
        // Up arrow: more shots.
        using var arrow = new SKPath();
        arrow.AddPoly([new SKPoint(48, 6), new SKPoint(70, 30), new SKPoint(57, 30), new SKPoint(57, 48),
            new SKPoint(39, 48), new SKPoint(39, 30), new SKPoint(26, 30)], true);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 2f)) { c.Save(); c.Translate(0, 2.5f); c.DrawPath(arrow, sh); c.Restore(); }
        // The fill drawn next hides the inner half of this stroke, leaving a 2.5 unit border.
        using (var e = Ink.Stroke(Ink.Hex(0x1A7A2A), 5f)) c.DrawPath(arrow, e);
        using (var f = Ink.Linear(0, 6, 0, 48, [Ink.Hex(0xB8F59A), Ink.Hex(0x4CC23A)])) c.DrawPath(arrow, f);
    }

    // A white screen with a play triangle: "watch a video".
    private static void Video(SKCanvas c)
    {
        var body = new SKRect(10, 20, 86, 76);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 2.5f)) c.DrawRoundRect(new SKRect(body.Left, body.Top + 3, body.Right, body.Bottom + 3), 14, 14, sh);
        using (var f = Ink.Linear(0, body.Top, 0, body.Bottom, [SKColors.White, Ink.Hex(0xE3EEFF)])) c.DrawRoundRect(body, 14, 14, f);
        using (var e = Ink.Stroke(Ink.Hex(0x1A449E), 3f)) c.DrawRoundRect(body, 14, 14, e);
        using var play = new SKPath();
        // The triangle's centre of mass is near x = 47.3, close to the screen's middle at 48, so
        // it looks centred although its box is not.
        play.AddPoly([new SKPoint(40, 33), new SKPoint(62, 48), new SKPoint(40, 63)], true);
        using (var p = Ink.Fill(Ink.Hex(0xF04A4A))) c.DrawPath(play, p);
        using (var pe = Ink.Stroke(Ink.Hex(0x9E1820), 2f)) { pe.StrokeJoin = SKStrokeJoin.Round; c.DrawPath(play, pe); }
    }
}
