using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The card event's art: the page dots of the paged popups.</summary>
internal static class CardEventArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.DrawScaled("Event_DotOn", 64, DotOn);
        w.DrawScaled("Event_DotOff", 64, DotOff);
    }

    // A glossy gold pearl: the page being shown.
    private static void DotOn(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawCircle(48, 52, 38, sh);
        Sphere.Body(c, Ink.Hex(0xFFC21A), Ink.Hex(0xFFF3B0), Ink.Hex(0xC0660A), 48, 48, 38);
        Sphere.Shine(c, 48, 48, 38);
    }

    // A soft hollow pearl: another page.
    private static void DotOff(SKCanvas c)
    {
        using (var f = Ink.Fill(Ink.Hex(0x1C2450, 120))) c.DrawCircle(48, 48, 34, f);
        using (var e = Ink.Stroke(SKColors.White.A(0.75f), 6f)) c.DrawCircle(48, 48, 31, e);
    }
}
