/*
 * Draws the HUD bar, tool slots, count badges, switch parts and check mark, each as a stack of
 * shapes painted from back to front. Variants of one piece share a method and differ in the
 * colours passed in or picked by a flag, so their outlines match when one replaces another. The
 * arrays given to Draw are border sizes that must be kept in step with the rounded ends drawn in
 * the callbacks.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Pieces for the in-level and settings screens: HUD bar, tool slot, count badge, switches, check mark.</summary>
internal static class HudArt
{
    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("UI_HudTop", 1080, 240, HudTop, [120, 90, 120, 40]);
        w.Draw("UI_ToolSlot", 144, 144, c => ToolSlot(c, false));
        w.Draw("UI_ToolSlotLocked", 144, 144, c => ToolSlot(c, true));
        // The two 28 px side borders add up to the full 56 px width, so each holds one half of the
        // round badge.
        w.Draw("UI_Badge", 56, 56, c => Badge(c, Ink.Hex(0xF04A4A), Ink.Hex(0x9E1820)), [28, 0, 28, 0]);
        w.Draw("UI_BadgeGreen", 56, 56, c => Badge(c, Ink.Hex(0x4CC23A), Ink.Hex(0x23701E)), [28, 0, 28, 0]);
        w.Draw("UI_ToggleOn", 144, 72, c => Toggle(c, Ink.Hex(0x5ED14A), Ink.Hex(0x2E8A2A)), [36, 0, 36, 0]);
        w.Draw("UI_ToggleOff", 144, 72, c => Toggle(c, Ink.Hex(0xA9B1BD), Ink.Hex(0x6B7380)), [36, 0, 36, 0]);
        w.Draw("UI_ToggleKnob", 72, 72, Knob);
        w.DrawScaled("Icon_Check", 96, Check);
    }

    private static void HudTop(SKCanvas c)
    {
        // Starting 60 px above the canvas pushes the top corners, of radius 64, almost entirely
        // out of view, so the bar looks square at the top and round at the bottom. Ending at 222
        // leaves 18 px for the shadow.
        var r = new SKRect(0, -60, 1080, 222);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 8f)) c.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom + 8), 64, 64, sh);
        using (var edge = Ink.Fill(Ink.Hex(0x8FB2FF))) c.DrawRoundRect(r, 64, 64, edge);
        // The fill ends 5 px above the edge shape's bottom, which leaves a light strip along the
        // lower side.
        using (var fill = Ink.Linear(0, 0, 0, 216, [Ink.Hex(0x2A3F86), Ink.Hex(0x1E2B5C)]))
            c.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 5), 60, 60, fill);
        using var hi = Ink.Fill(SKColors.White.A(0.06f));
        c.DrawRect(0, 0, 1080, 36, hi);
    }

    private static void ToolSlot(SKCanvas c, bool locked)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 3f)) c.DrawCircle(72, 76, 64, sh);
        using (var rim = Ink.Linear(0, 8, 0, 136, locked ? [Ink.Hex(0xB9C0CC), Ink.Hex(0x6B7380)] : [Ink.Hex(0xFFE58A), Ink.Hex(0xE09A12)]))
            c.DrawCircle(72, 72, 64, rim);
        // The well's radius of 56 inside the rim's 64 leaves an 8 px ring visible.
        using (var well = Ink.Radial(72, 60, 70, locked ? [Ink.Hex(0x4A5263), Ink.Hex(0x2A303C)] : [Ink.Hex(0x3A5AB8), Ink.Hex(0x1E2B5C)]))
            c.DrawCircle(72, 72, 56, well);
        using var inner = Ink.Stroke(SKColors.Black.A(0.3f), 3f);
        c.DrawCircle(72, 73, 55, inner);
    }

    private static void Badge(SKCanvas c, SKColor face, SKColor dark)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 1.5f)) c.DrawCircle(28, 30, 25, sh);
        using (var w = Ink.Fill(SKColors.White)) c.DrawCircle(28, 28, 25, w);
        // The face is 21.5 in radius over a white disc of 25, which leaves a 3.5 px white ring.
        using (var f = Ink.Linear(0, 6, 0, 50, [Ink.Mix(face, SKColors.White, 0.25f), face, dark], [0f, 0.5f, 1f])) c.DrawCircle(28, 28, 21.5f, f);
    }

    private static void Toggle(SKCanvas c, SKColor face, SKColor dark)
    {
        var r = new SKRect(2, 4, 142, 68);
        using (var d = Ink.Fill(dark)) c.DrawRoundRect(r, 32, 32, d);
        // The darker shade is at the top, the reverse of the raised pieces, so the track looks
        // sunken. The dark shape behind shows as a thin border of 3 to 4 px.
        using (var f = Ink.Linear(0, 8, 0, 66, [Ink.Mix(face, SKColors.Black, 0.2f), face]))
            c.DrawRoundRect(new SKRect(5, 8, 139, 65), 28.5f, 28.5f, f);
    }

    private static void Knob(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 2f)) c.DrawCircle(36, 39, 30, sh);
        using (var k = Ink.Linear(0, 6, 0, 66, [SKColors.White, Ink.Hex(0xD9DEE6)])) c.DrawCircle(36, 36, 30, k);
        using var e = Ink.Stroke(Ink.Hex(0x9AA3AE), 1.5f);
        // Radius 29.2 plus half the stroke width is 29.95, so the outline stays within the knob's
        // radius of 30.
        c.DrawCircle(36, 36, 29.2f, e);
    }

    private static void Check(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(18, 50);
        p.LineTo(40, 72);
        p.LineTo(80, 26);
        // All three passes stroke the same open path. The 20 px passes lie under the 12 px one,
        // which leaves a 4 px outline, and the lowered first pass gives the mark thickness.
        using (var sh = Ink.Stroke(Ink.Hex(0x1A6420), 20f)) { c.Save(); c.Translate(0, 3); c.DrawPath(p, sh); c.Restore(); }
        using (var e = Ink.Stroke(Ink.Hex(0x23701E), 20f)) c.DrawPath(p, e);
        using (var f = Ink.Stroke(Ink.Hex(0x7EE05A), 12f)) c.DrawPath(p, f);
    }
}
