/*
 * Draws a gift box body, a separate lid with a bow, and six frames of streamers flying out.
 * DrawAll registers each picture with SpriteWriter, and the body and lid share the colour fields
 * and the Band helper so that they look like one object. The streamer frames are the same drawing
 * evaluated at six values of t, so a change to the motion reaches the whole sequence.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The reward box: its body, its lid and the streamer burst played as it opens (six frames).</summary>
internal static class GiftArt
{
    private static readonly SKColor BoxLight = Ink.Hex(0xFF6FA0), BoxBase = Ink.Hex(0xE8326E), BoxDark = Ink.Hex(0xA5164A);
    private static readonly SKColor BandLight = Ink.Hex(0xFFF1A8), BandBase = Ink.Hex(0xFFC83A), BandDark = Ink.Hex(0xC98A10);

    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("Gift_Box", 256, 192, Body);
        w.Draw("Gift_Lid", 256, 100, Lid);
        for (int i = 0; i < 6; i++)
        {
            // The callback captures this copy, not the loop variable, which all passes share; a
            // callback run after the loop would otherwise see 6. Frames 0 to 5 give t = 0, 0.2,
            // 0.4, 0.6, 0.8 and 1.
            int frame = i;
            w.Draw("Gift_Streamer" + i, 256, 256, c => Streamers(c, frame / 5f));
        }
    }

    private static void Body(SKCanvas c)
    {
        var body = new SKRect(18, 8, 238, 184);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 4f)) c.DrawRoundRect(new SKRect(body.Left, body.Top + 5, body.Right, body.Bottom + 3), 18, 18, sh);
        using (var f = Ink.Linear(0, body.Top, 0, body.Bottom, [BoxLight, BoxBase, BoxDark], [0f, 0.45f, 1f])) c.DrawRoundRect(body, 18, 18, f);
        using (var e = Ink.Stroke(BoxDark, 4f)) c.DrawRoundRect(body, 18, 18, e);
        // Painted after the outline, so the ribbon crosses it at top and bottom. It is 40 px wide
        // here and 44 on the lid, both centred on x = 128.
        Band(c, new SKRect(108, body.Top, 148, body.Bottom));
        // Soft sheen on the left face.
        using (var sheen = Ink.Linear(body.Left, 0, body.Left + 80, 0, [SKColors.White.A(0.28f), SKColors.White.A(0f)]))
            c.DrawRoundRect(new SKRect(body.Left + 8, body.Top + 10, body.Left + 80, body.Bottom - 12), 12, 12, sheen);
    }

    private static void Lid(SKCanvas c)
    {
        var lid = new SKRect(6, 30, 250, 94);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawRoundRect(new SKRect(lid.Left, lid.Top + 4, lid.Right, lid.Bottom + 2), 14, 14, sh);
        using (var f = Ink.Linear(0, lid.Top, 0, lid.Bottom, [BoxLight, BoxBase, BoxDark], [0f, 0.5f, 1f])) c.DrawRoundRect(lid, 14, 14, f);
        using (var e = Ink.Stroke(BoxDark, 4f)) c.DrawRoundRect(lid, 14, 14, e);
        Band(c, new SKRect(106, lid.Top, 150, lid.Bottom));
        // The bow: two loops and a knot.
        foreach (var dir in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(128, 30);
            // dir mirrors the x offsets around 128: with 1 the loop's outer end is at x = 178,
            // with -1 at x = 78.
            loop.CubicTo(128 + dir * 20, 0, 128 + dir * 66, 2, 128 + dir * 50, 26);
            loop.CubicTo(128 + dir * 40, 38, 128 + dir * 16, 36, 128, 30);
            using (var lf = Ink.Linear(0, 0, 0, 38, [BandLight, BandBase, BandDark])) c.DrawPath(loop, lf);
            using (var le = Ink.Stroke(BandDark, 3f)) c.DrawPath(loop, le);
        }
        // The knot comes last because it hides the point (128, 30) where both loops start and end.
        using (var knot = Ink.Radial(124, 24, 16, [BandLight, BandBase, BandDark])) c.DrawCircle(128, 30, 12, knot);
        using (var ke = Ink.Stroke(BandDark, 3f)) c.DrawCircle(128, 30, 12, ke);
    }

    private static void Band(SKCanvas c, SKRect band)
    {
        using (var f = Ink.Linear(band.Left, 0, band.Right, 0, [BandDark, BandLight, BandBase, BandDark], [0f, 0.3f, 0.7f, 1f])) c.DrawRect(band, f);
    }

    // Streamers and confetti thrown up and out from the box's mouth (bottom centre); t runs 0 to 1.
    private static void Streamers(SKCanvas c, float t)
    {
        // The fixed seed gives each piece the same angle, distance and starting turn in all six
        // frames, which is what makes the frames read as motion. Keep the random draws independent
        // of t, or pieces will jump between frames.
        var rng = new Rng(7341);
        var colours = new[] { Ink.Hex(0xFF5C8A), Ink.Hex(0xFFD23A), Ink.Hex(0x4FC3F7), Ink.Hex(0x7CE06A), Ink.Hex(0xB388FF) };
        // The square root makes the burst fast at first and slow later: reach is 40 at t = 0,
        // about 125 at 0.2 and 230 at 1.
        float reach = 40 + 190 * MathF.Sqrt(t);
        // Full strength up to t = 0.7, then a linear fall to 0.2, not to zero; t = 0.8 gives about
        // 0.73.
        float fade = t < 0.7f ? 1f : 1f - (t - 0.7f) / 0.3f * 0.8f;
        for (int i = 0; i < 34; i++)
        {
            // Canvas y grows downwards, so -PI/2 points up; pieces spread up to 1.2 radians to
            // either side.
            float angle = -MathF.PI / 2 + (rng.Float() - 0.5f) * 2.4f;
            float dist = reach * (0.45f + 0.55f * rng.Float());
            float x = 128 + MathF.Cos(angle) * dist;
            // The t squared term pulls pieces down by up to 40 px, like gravity.
            float y = 236 + MathF.Sin(angle) * dist + t * t * 40;
            var col = colours[i % colours.Length].A(fade);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(rng.Float() * 360 + t * 200);
            // Every third piece is a streamer: 12 of the 34, with 22 confetti rectangles.
            if (i % 3 == 0)
            {
                // A curly streamer.
                using var curl = new SKPath();
                curl.MoveTo(-14, 0);
                curl.CubicTo(-7, -9, 0, 9, 7, 0);
                curl.CubicTo(10, -4, 13, -4, 16, 0);
                using var p = Ink.Stroke(col, 4f);
                p.StrokeCap = SKStrokeCap.Round;
                c.DrawPath(curl, p);
            }
            else
            {
                using var p = Ink.Fill(col);
                c.DrawRect(new SKRect(-5, -3, 5, 3), p);
            }
            c.Restore();
        }
    }
}
