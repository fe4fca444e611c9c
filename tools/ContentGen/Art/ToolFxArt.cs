/*
 * Draws three white effect sprites, two jagged bolts and a flame, each with soft wide layers below
 * a brighter core. Bolt walks from left to right, noting fork points as it goes, and adds the
 * forks after the main line. Its random draws come one after another from the Rng passed in, so
 * adding, removing or moving a draw changes what follows.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>White pieces of the tool bursts: two lightning bolts that flicker in turn, the rocket's flame.</summary>
internal static class ToolFxArt
{
    public static void DrawAll(SpriteWriter w)
    {
        // Each bolt has its own Rng and constant seed, so changing one leaves the other alone.
        w.Draw("FX_RowBolt", 512, 64, c => Bolt(c, new Rng(0xB017_0001)));
        w.Draw("FX_RowBolt2", 512, 64, c => Bolt(c, new Rng(0xB017_0002)));
        w.Draw("FX_Flame", 64, 128, Flame);
    }

    // A jagged line across the width with a soft halo, a bright core and a few forks.
    private static void Bolt(SKCanvas c, Rng rng)
    {
        using var path = new SKPath();
        float y = 32f;
        path.MoveTo(0, y);
        var forks = new List<(float x, float y)>();
        // 32 steps of 16 end exactly on the right edge at x = 512.
        for (float x = 16; x <= 512; x += 16)
        {
            y = Math.Clamp(y + rng.Range(-11f, 11f), 10f, 54f);
            path.LineTo(x, y);
            if (rng.Float() < 0.15f) forks.Add((x, y));
        }
        using (var halo = Ink.Stroke(SKColors.White.A(0.35f), 14f))
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
            halo.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(path, halo);
        }
        using (var glow = Ink.Stroke(SKColors.White.A(0.8f), 6f))
        {
            glow.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(path, glow);
        }
        using var core = Ink.Stroke(SKColors.White, 2.5f);
        core.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(path, core);
        using var twig = Ink.Stroke(SKColors.White.A(0.75f), 2f);
        foreach (var (fx, fy) in forks)
        {
            using var fork = new SKPath();
            fork.MoveTo(fx, fy);
            // Forks turn towards the middle: one from y = 10 goes down and ends between 22 and 30,
            // so none leaves the 64-unit height.
            float dir = fy < 32f ? 1f : -1f;
            fork.LineTo(fx + rng.Range(6f, 14f), fy + dir * rng.Range(6f, 12f));
            fork.LineTo(fx + rng.Range(14f, 26f), fy + dir * rng.Range(12f, 20f));
            c.DrawPath(fork, twig);
        }
    }

    // A teardrop that is widest near the top and fades downward: the kick under a launching rocket.
    private static void Flame(SKCanvas c)
    {
        using var outer = new SKPath();
        outer.MoveTo(32, 4);
        outer.CubicTo(62, 20, 52, 70, 32, 124);
        outer.CubicTo(12, 70, 2, 20, 32, 4);
        // Alpha drops from 1 to 0.7 at 45% of the way, y 58, and reaches 0 at the tip, y 124.
        using (var fill = Ink.Linear(0, 4, 0, 124, [SKColors.White, SKColors.White.A(0.7f), SKColors.White.A(0f)], [0f, 0.45f, 1f]))
        {
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawPath(outer, fill);
        }
        using var inner = new SKPath();
        inner.MoveTo(32, 10);
        inner.CubicTo(46, 22, 42, 50, 32, 80);
        inner.CubicTo(22, 50, 18, 22, 32, 10);
        using var core = Ink.Linear(0, 10, 0, 80, [SKColors.White, SKColors.White.A(0f)]);
        c.DrawPath(inner, core);
    }
}
