using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The bubble event path: five bright level bubbles, the dark one of a locked level, the road and the map icon.</summary>
internal static class EventPathArt
{
    private static readonly (uint face, uint light, uint dark)[] Colours =
    [
        (0xF2445A, 0xFFB3BD, 0x8E1224),
        (0xFFB526, 0xFFF0A8, 0xB5620A),
        (0x3E8CF2, 0xB8DCFF, 0x163F99),
        (0x3FC24A, 0xB9F5A6, 0x176B22),
        (0xA45CF0, 0xE0C4FF, 0x52208E),
    ];

    public static void DrawAll(SpriteWriter w)
    {
        for (var i = 0; i < Colours.Length; i++)
        {
            var (face, light, dark) = Colours[i];
            w.DrawScaled("Path_Node" + (i + 1), 180, c => Node(c, Ink.Hex(face), Ink.Hex(light), Ink.Hex(dark)));
        }
        w.DrawScaled("Path_NodeDark", 180, c => Node(c, Ink.Hex(0x7C8096), Ink.Hex(0xB8BCCC), Ink.Hex(0x3C4054)));
        w.Draw("Path_Road", 256, 44, c => Road(c, Ink.Hex(0xFFD84A), Ink.Hex(0xFFF3B0), Ink.Hex(0xD9921A)));
        w.Draw("Path_RoadDark", 256, 44, c => Road(c, Ink.Hex(0x5A5F80).A(0.55f), Ink.Hex(0x7A80A0).A(0.55f), Ink.Hex(0x3A3F60).A(0.55f)));
        w.DrawScaled("Path_Icon", 160, Icon);
    }

    // A big glossy bubble on a soft shadow, with a white ring so it reads as a level node.
    private static void Node(SKCanvas c, SKColor face, SKColor light, SKColor dark)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.28f), 3f)) c.DrawCircle(48, 52, 40, sh);
        using (var ring = Ink.Fill(SKColors.White)) c.DrawCircle(48, 48, 44, ring);
        Sphere.Body(c, face, light, dark, 48, 48, 39);
        Sphere.Shine(c, 48, 48, 39);
    }

    private static void Road(SKCanvas c, SKColor face, SKColor light, SKColor dark)
    {
        var rect = new SKRect(2, 6, 254, 38);
        using (var d = Ink.Fill(dark)) c.DrawRoundRect(rect, 16, 16, d);
        using (var f = Ink.Linear(0, rect.Top, 0, rect.Bottom - 6, [light, face])) c.DrawRoundRect(new SKRect(rect.Left + 2, rect.Top + 2, rect.Right - 2, rect.Bottom - 6), 14, 14, f);
    }

    // Three bubbles in a row over a flag: the event's icon on the map.
    private static void Icon(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawCircle(48, 52, 42, sh);
        Sphere.Body(c, Ink.Hex(0x4A3AA8), Ink.Hex(0x9C8CF0), Ink.Hex(0x241670), 48, 48, 42);
        var (f0, l0, d0) = Colours[0];
        var (f2, l2, d2) = Colours[2];
        var (f3, l3, d3) = Colours[3];
        Sphere.Body(c, Ink.Hex(f0), Ink.Hex(l0), Ink.Hex(d0), 30, 56, 13);
        Sphere.Body(c, Ink.Hex(f2), Ink.Hex(l2), Ink.Hex(d2), 66, 56, 13);
        Sphere.Body(c, Ink.Hex(f3), Ink.Hex(l3), Ink.Hex(d3), 48, 36, 14);
        SpecialArt.Sparkle(c, 72, 22, 6);
        Sphere.Shine(c, 48, 48, 42, 0.5f);
    }
}
