/*
 * Paints the effect sprites in white, varying just alpha, so that a tint can supply the colour
 * later. DrawAll holds the painters as inline callbacks, each with coordinates fitted to the
 * canvas size beside it. They share no state, so one can be changed alone.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>White particle and effect pieces; effects tint them at run time.</summary>
internal static class ParticleArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("FX_Spark", 64, 64, c =>
        {
            using (var g = Ink.Radial(32, 32, 30, [SKColors.White.A(0.7f), SKColors.White.A(0f)])) c.DrawCircle(32, 32, 30, g);
            SpecialArt.Sparkle(c, 32, 32, 30);
        });
        w.Draw("FX_StarParticle", 48, 48, c =>
        {
            using var star = Ink.Star(24, 25, 22, 10);
            using var f = Ink.Fill(SKColors.White);
            c.DrawPath(star, f);
            // Adds 1.5 units around the filled star in the same white, which makes it fuller; the
            // top point then sits about 1.5 units from the border.
            using var round = Ink.Stroke(SKColors.White, 3f);
            c.DrawPath(star, round);
        });
        w.Draw("FX_Ring", 128, 128, c =>
        {
            // The wide blurred stroke goes under the sharp ring of the same radius, so it shows as
            // a halo on both sides.
            using var glow = Ink.Stroke(SKColors.White.A(0.5f), 10f);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawCircle(64, 64, 54, glow);
            using var ring = Ink.Stroke(SKColors.White, 5f);
            c.DrawCircle(64, 64, 54, ring);
        });
        // Trail strip: opaque at the head (top), fading to nothing at the tail.
        w.Draw("FX_Trail", 64, 256, c =>
        {
            // Alpha falls to half by y = 90, about a third of the way, then fades slowly over the
            // rest.
            using var strip = Ink.Linear(0, 0, 0, 256, [SKColors.White, SKColors.White.A(0.5f), SKColors.White.A(0f)], [0f, 0.35f, 1f]);
            using var path = new SKPath();
            path.MoveTo(4, 32);
            // A half circle from (4, 32) over the top to (60, 32). The sides then narrow to a
            // point at the bottom.
            path.ArcTo(new SKRect(4, 4, 60, 60), 180, 180, false);
            path.LineTo(32, 256);
            path.Close();
            c.DrawPath(path, strip);
        });
        w.Draw("FX_Burst", 256, 256, c =>
        {
            // Soft rays for wins, explosions and reward reveals.
            for (int i = 0; i < 12; i++)
            {
                // Saved and restored in each pass so that the angles don't add up; twelve steps of
                // 30 degrees make one full turn.
                c.Save();
                c.RotateDegrees(i * 30, 128, 128);
                using var ray = new SKPath();
                ray.MoveTo(128, 128);
                ray.LineTo(118, 6);
                ray.LineTo(138, 6);
                ray.Close();
                // The gradient turns with the canvas, so each ray is brightest at the centre and
                // nearly gone at its tip.
                using var f = Ink.Linear(0, 128, 0, 0, [SKColors.White.A(0.85f), SKColors.White.A(0f)]);
                c.DrawPath(ray, f);
                c.Restore();
            }
            using var core = Ink.Radial(128, 128, 60, [SKColors.White, SKColors.White.A(0f)]);
            c.DrawCircle(128, 128, 60, core);
        });
        w.Draw("FX_Smoke", 96, 96, c =>
        {
            // The puffs are translucent, so overlaps build up: two layers of 0.65 give about 0.88,
            // making the middle denser than the edges.
            using var puff = Ink.Blurred(SKColors.White.A(0.65f), 6f);
            c.DrawCircle(40, 52, 22, puff);
            c.DrawCircle(58, 44, 24, puff);
            c.DrawCircle(54, 62, 18, puff);
        });
        w.Draw("FX_Confetti", 16, 24, c =>
        {
            using var f = Ink.Fill(SKColors.White);
            c.DrawRoundRect(new SKRect(1, 1, 15, 23), 3, 3, f);
        });
        w.Draw("FX_Shard", 32, 32, c =>
        {
            // A bubble fragment for pops: a curved sliver.
            using var p = new SKPath();
            p.MoveTo(4, 26);
            // Two curves bending the same way, the second shallower in its path, leave a thin
            // crescent between them.
            p.QuadTo(8, 6, 28, 4);
            p.QuadTo(14, 12, 10, 28);
            p.Close();
            using var f = Ink.Fill(SKColors.White);
            c.DrawPath(p, f);
        });
    }
}
