using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Pieces of the in-level, win and fail screens: the fade under the top bar and the win rays.</summary>
internal static class LevelScreenArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("UI_TopFade", 64, 118, TopFade);
        w.Draw("UI_WinRays", 512, 512, WinRays);
    }

    // Dark at the top edge, clear at the bottom: deep boards slide under the bar without a hard edge.
    private static void TopFade(SKCanvas c)
    {
        using var fill = Ink.Linear(0, 0, 0, 118, [Ink.Hex(0x0E1638).A(0.8f), Ink.Hex(0x0E1638).A(0.35f), Ink.Hex(0x0E1638).A(0f)], [0f, 0.45f, 1f]);
        c.DrawRect(0, 0, 64, 118, fill);
    }

    // Soft golden rays behind the stars of a won level.
    private static void WinRays(SKCanvas c)
    {
        const float cx = 256, cy = 256;
        const int rays = 16;
        using var ray = Ink.Radial(cx, cy, 256, [Ink.Hex(0xFFF1B0).A(0.9f), Ink.Hex(0xFFC940).A(0.45f), Ink.Hex(0xFFC940).A(0f)], [0f, 0.55f, 1f]);
        for (int i = 0; i < rays; i++)
        {
            float a0 = (i * 2f) * MathF.PI / rays, a1 = a0 + MathF.PI / rays * 0.7f;
            using var p = new SKPath();
            p.MoveTo(cx, cy);
            p.LineTo(cx + 256 * MathF.Cos(a0), cy + 256 * MathF.Sin(a0));
            p.LineTo(cx + 256 * MathF.Cos(a1), cy + 256 * MathF.Sin(a1));
            p.Close();
            c.DrawPath(p, ray);
        }
        using var glow = Ink.Radial(cx, cy, 150, [Ink.Hex(0xFFF6D0).A(0.85f), Ink.Hex(0xFFE27A).A(0f)]);
        c.DrawCircle(cx, cy, 150, glow);
    }
}
