using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Colour bubbles, the two-colour partner marks and the snipe target marks.</summary>
internal static class BubbleArt
{
    public const int Size = 96;

    // Two-colour marks name their partner colour; their values run in a different order from the colours'.
    private static readonly (int Value, string Partner)[] TwoColour =
    [
        (101, "Yellow"), (102, "Blue"), (103, "Green"), (104, "Cyan"), (105, "Red"), (106, "Purple"),
    ];

    public static void DrawAll(SpriteWriter w)
    {
        // Kind 0 is the empty layer every bubble shows when it has no second image or overlay.
        w.Draw("Bubble_0", Size, Size, _ => { });

        foreach (var col in Palette.Colors)
            w.Draw("Bubble_" + col.Value, Size, Size, c => ColourBubble(c, col));

        foreach (var (value, partner) in TwoColour)
            w.Draw("Bubble_" + value, Size, Size, c => PartnerMark(c, Palette.ByName(partner)));

        for (int value = 107; value <= 112; value++)
        {
            var col = Palette.ByValue(value - 106);
            w.Draw("Bubble_" + value, Size, Size, c => SnipeMark(c, col));
        }
    }

    public static void ColourBubble(SKCanvas c, BubbleColor col, float cx = Sphere.C, float cy = Sphere.C, float r = Sphere.R)
    {
        Sphere.Body(c, col.Base, col.Light, col.Dark, cx, cy, r);
        Symbols.Draw(c, col.Mark, cx, cy + r * 0.04f, r * 0.42f, col.Dark);
        Sphere.Shine(c, cx, cy, r);
    }

    /// <summary>Second layer of a two-colour bubble: a lower-right cap in the partner colour with its mark.</summary>
    private static void PartnerMark(SKCanvas c, BubbleColor partner)
    {
        const float d = 14f;
        float k = MathF.Sqrt(0.5f);
        // Chord perpendicular to the down-right diagonal, d from the centre.
        float px = Sphere.C + d * k, py = Sphere.C + d * k;
        using var half = new SKPath();
        half.MoveTo(px - 80 * k, py + 80 * k);
        half.LineTo(px + 80 * k, py - 80 * k);
        half.LineTo(px + 160, py + 160);
        half.Close();

        c.Save();
        Sphere.ClipTo(c);
        c.ClipPath(half, SKClipOperation.Intersect, true);
        Sphere.Body(c, partner.Base, partner.Light, partner.Dark);
        c.Restore();

        c.Save();
        Sphere.ClipTo(c, r: Sphere.R - 1.5f);
        using (var divider = Ink.Stroke(SKColors.White.A(0.95f), 3.2f))
            c.DrawLine(px - 60 * k, py + 60 * k, px + 60 * k, py - 60 * k, divider);
        c.Restore();

        float m = (d + Sphere.R) / 2f - 0.5f;
        Symbols.Draw(c, partner.Mark, Sphere.C + m * k, Sphere.C + m * k, 10.5f, partner.Dark);
    }

    /// <summary>Second layer of a snipe: a ring and a centre gem in the colour it shoots down.</summary>
    private static void SnipeMark(SKCanvas c, BubbleColor col)
    {
        using (var glow = Ink.Blurred(col.Base.A(0.7f), 3f))
        using (var ringGlow = Ink.Stroke(col.Light.A(0.6f), 8f))
        {
            ringGlow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            c.DrawCircle(Sphere.C, Sphere.C, 31f, ringGlow);
        }
        using (var ringDark = Ink.Stroke(col.Dark, 7.5f)) c.DrawCircle(Sphere.C, Sphere.C, 31f, ringDark);
        using (var ring = Ink.Stroke(col.Base, 4.5f)) c.DrawCircle(Sphere.C, Sphere.C, 31f, ring);
        using (var ringHi = Ink.Stroke(col.Light.A(0.8f), 1.4f)) c.DrawCircle(Sphere.C, Sphere.C, 32f, ringHi);

        Sphere.Body(c, col.Base, col.Light, col.Dark, Sphere.C, Sphere.C, 17f);
        Symbols.Draw(c, col.Mark, Sphere.C, Sphere.C + 0.5f, 8.5f, col.Dark);
        Sphere.Shine(c, Sphere.C, Sphere.C, 17f, 0.9f);
    }
}
