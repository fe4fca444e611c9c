/*
 * Draws the card event's sprites, from small buttons and chip parts to the backdrop and a firework
 * animation. DrawAll is the entry point: it pairs each sprite name with a drawing method and
 * finally hands over to CardEventPictures for the postcards. Drawings sent through DrawScaled use
 * a 96 unit grid centred on 48 whatever their output size, while the backdrop is drawn in real
 * pixels. The round buttons are built in two steps, a shared base from IconArt and then a symbol
 * on top.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>
/// The card event's art: the page dots of the paged popups, the window's backdrop and round buttons,
/// the chip parts (drawn white, tinted by the window's colour schemes), the rules finger, a firework
/// flip-book and three postcard pictures for designers' card tables.
/// </summary>
internal static class CardEventArt
{
    /// <summary>
    /// Sets both the number of images written and the timing within the burst, so changing it
    /// alters every frame. Code that plays the animation must expect the same count.
    /// </summary>
    public const int FireworkFrames = 6;

    public static void DrawAll(SpriteWriter w)
    {
        w.DrawScaled("Event_DotOn", 64, DotOn);
        w.DrawScaled("Event_DotOff", 64, DotOff);
        w.Draw("Event_CardBg", 540, 960, Backdrop);
        // The base has to come first, because the arrow is painted over it.
        w.DrawScaled("Event_RoundBack", 128, c => { IconArt.RoundBase(c, Ink.Hex(0xFFA726), Ink.Hex(0xFFE29A), Ink.Hex(0xB45808)); BackArrow(c); });
        w.DrawScaled("Event_RoundHelp", 128, c => { IconArt.RoundBase(c, Ink.Hex(0x5ED14A), Ink.Hex(0xB8F59A), Ink.Hex(0x25762A)); Question(c); });
        w.DrawScaled("Event_Chip", 128, Chip);
        w.DrawScaled("Event_ChipRing", 128, Ring);
        w.DrawScaled("Event_ChipMark", 128, Mark);
        w.DrawScaled("Event_Finger", 128, Finger);
        w.DrawScaled("Event_Undo", 128, c => { IconArt.RoundBase(c, Ink.Hex(0x3F8CFF), Ink.Hex(0xA8D0FF), Ink.Hex(0x1A449E)); UndoArrow(c); });
        w.DrawScaled("Event_Hint", 128, Bulb);
        for (int i = 0; i < FireworkFrames; i++)
        {
            // A for loop has a single variable shared by its lambdas, so the copy ties each
            // drawing to its own frame even if it runs later.
            int frame = i;
            w.DrawScaled("Event_Firework_" + i, 256, c => Firework(c, frame));
        }
        CardEventPictures.DrawAll(w);
    }

    // A glossy gold pearl: the page being shown.
    private static void DotOn(SKCanvas c)
    {
        // The shadow's centre is 4 units lower than the pearl's, so it shows mainly along the
        // bottom.
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawCircle(48, 52, 38, sh);
        Sphere.Body(c, Ink.Hex(0xFFC21A), Ink.Hex(0xFFF3B0), Ink.Hex(0xC0660A), 48, 48, 38);
        Sphere.Shine(c, 48, 48, 38);
    }

    // A soft hollow pearl: another page.
    private static void DotOff(SKCanvas c)
    {
        using (var f = Ink.Fill(Ink.Hex(0x1C2450, 120))) c.DrawCircle(48, 48, 34, f);
        // A 6 wide line at radius 31 covers 28 to 34, so its outer edge meets the edge of the
        // disc.
        using (var e = Ink.Stroke(SKColors.White.A(0.75f), 6f)) c.DrawCircle(48, 48, 31, e);
    }

    // Warm evening sky with scattered stamps and sparkles, quiet enough for the cards on top.
    private static void Backdrop(SKCanvas c)
    {
        using (var sky = Ink.Linear(0, 0, 0, 960, [Ink.Hex(0x5B2C83), Ink.Hex(0x9B4B9E), Ink.Hex(0xE07A8F), Ink.Hex(0xF6B37A)], [0f, 0.4f, 0.78f, 1f]))
            c.DrawRect(0, 0, 540, 960, sky);
        // The fixed seed gives the same picture on each run. Stamps and sparkles draw from one
        // sequence, so an extra call in the first loop would also move all the sparkles.
        var rng = new Rng(20261229);
        for (int i = 0; i < 18; i++)
        {
            float x = rng.Range(-20, 560), y = rng.Range(-20, 980), s = rng.Range(26, 58), turn = rng.Range(-25, 25);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(turn);
            // Centred on the origin so the stamp turns around its own middle. It is 1.24 times as
            // high as wide: 50 wide gives 62 high.
            var stamp = new SKRect(-s / 2, -s * 0.62f, s / 2, s * 0.62f);
            using (var f = Ink.Fill(SKColors.White.A(0.07f))) c.DrawRoundRect(stamp, 4, 4, f);
            using (var e = Ink.Stroke(SKColors.White.A(0.12f), 2f)) c.DrawRoundRect(stamp, 4, 4, e);
            c.Restore();
        }
        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(0, 540), y = rng.Range(0, 960), r = rng.Range(2, 6);
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.White.A(rng.Range(0.15f, 0.4f)) };
            c.DrawCircle(x, y, r, p);
        }
        // Laid over the stamps and sparkles, so it softens them in the middle.
        using (var glow = Ink.Radial(270, 430, 420, [SKColors.White.A(0.16f), SKColors.White.A(0f)])) c.DrawCircle(270, 430, 420, glow);
    }

    private static void BackArrow(SKCanvas c)
    {
        const float C = 48f;
        using var p = new SKPath();
        // Listed from the tip around the outline. The shaft is 18 units thick and, like the head,
        // is centred one unit above the middle.
        p.AddPoly([new SKPoint(C - 22, C - 1), new SKPoint(C - 2, C - 21), new SKPoint(C - 2, C - 10), new SKPoint(C + 20, C - 10),
            new SKPoint(C + 20, C + 8), new SKPoint(C - 2, C + 8), new SKPoint(C - 2, C + 19)], true);
        IconArt.MarkPaint(c, p);
    }

    private static void Question(SKCanvas c)
    {
        const float C = 48f;
        using var hook = new SKPath();
        // Starts at the left and sweeps 250 degrees clockwise over the top, ending just right of
        // the bottom, where the stem takes over.
        hook.AddArc(new SKRect(C - 14, C - 26, C + 14, C + 2), 180, 250);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeCap = SKStrokeCap.Round };
        // Converts the stroke into a filled outline, since only areas can be merged with the stem
        // and dot.
        using var outline = stroke.GetFillPath(hook);
        using var stem = new SKPath();
        stem.AddRoundRect(new SKRect(C - 5, C - 2, C + 5, C + 10), 4, 4);
        // The dot begins 3 units below the stem, which leaves the gap of a question mark.
        stem.AddCircle(C, C + 19, 6);
        // Merging gives MarkPaint one shape without inner edges where hook and stem overlap.
        using var mark = outline.Op(stem, SKPathOp.Union);
        IconArt.MarkPaint(c, mark);
    }

    private static void UndoArrow(SKCanvas c)
    {
        const float C = 48f;
        using var arc = new SKPath();
        // Begins slightly above the left side and runs 250 degrees clockwise to the bottom. The
        // arrow head is placed over the beginning, so the arrow points back against the sweep.
        arc.AddArc(new SKRect(C - 18, C - 16, C + 20, C + 22), 200, 250);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        using var body = stroke.GetFillPath(arc);
        using var head = new SKPath();
        head.AddPoly([new SKPoint(C - 30, C - 6), new SKPoint(C - 10, C - 8), new SKPoint(C - 22, C + 10)], true);
        using var mark = body.Op(head, SKPathOp.Union);
        IconArt.MarkPaint(c, mark);
    }

    // A glowing light bulb: a hint.
    private static void Bulb(SKCanvas c)
    {
        using (var glow = Ink.Radial(48, 40, 46, [Ink.Hex(0xFFF3A0, 170), Ink.Hex(0xFFF3A0, 0)])) c.DrawCircle(48, 40, 46, glow);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 2.5f)) c.DrawCircle(48, 42, 27, sh);
        // The gradient's centre is up and left of the glass's centre, which puts the bright spot
        // there and the deep orange at the lower right.
        using (var glass = Ink.Radial(40, 30, 40, [SKColors.White, Ink.Hex(0xFFE45A), Ink.Hex(0xF0A010)], [0f, 0.45f, 1f])) c.DrawCircle(48, 38, 26, glass);
        // Fills the space between the round glass and the cap; the cap is drawn afterwards and
        // hides its lower 2 units.
        using (var neck = Ink.Fill(Ink.Hex(0xF0A010))) c.DrawRect(38, 56, 20, 8, neck);
        using (var cap = Ink.Linear(0, 62, 0, 84, [Ink.Hex(0xC9D1DE), Ink.Hex(0x7C8799)])) c.DrawRoundRect(new SKRect(36, 62, 60, 82), 5, 5, cap);
        using (var lines = Ink.Stroke(Ink.Hex(0x5A6578), 2f)) { c.DrawLine(37, 69, 59, 69, lines); c.DrawLine(37, 75, 59, 75, lines); }
        using (var shine = Ink.Fill(SKColors.White.A(0.8f))) c.DrawOval(new SKRect(32, 22, 44, 36), shine);
    }

    // White so the window's colour scheme shows through the tint; light top, shaded bottom.
    private static void Chip(SKCanvas c)
    {
        var r = new SKRect(4, 4, 92, 92);
        using (var f = Ink.Linear(0, 4, 0, 92, [SKColors.White, Ink.Hex(0xD8D8D8)])) c.DrawRoundRect(r, 14, 14, f);
        // Inset by 3 with the corner radius also reduced by 3, so the highlight runs parallel to
        // the chip's edge.
        using (var hi = Ink.Stroke(SKColors.White, 3f)) c.DrawRoundRect(new SKRect(7, 7, 89, 89), 11, 11, hi);
        using (var lo = Ink.Stroke(Ink.Hex(0xA0A0A0), 2f)) c.DrawRoundRect(r, 14, 14, lo);
    }

    private static void Ring(SKCanvas c)
    {
        using var e = Ink.Stroke(SKColors.White, 9f);
        c.DrawCircle(48, 48, 41, e);
    }

    // A plump star with a soft inner light.
    private static void Mark(SKCanvas c)
    {
        // The centre is 2 units below the grid's middle.
        using var star = Ink.Star(48, 50, 44, 21);
        // The shadow is shifted inside Save and Restore so the star itself stays in place.
        using (var sh = Ink.Fill(SKColors.Black.A(0.18f))) { c.Save(); c.Translate(0, 3); c.DrawPath(star, sh); c.Restore(); }
        using (var f = Ink.Radial(40, 36, 60, [SKColors.White, Ink.Hex(0xE6E6E6)])) c.DrawPath(star, f);
        using (var e = Ink.Stroke(SKColors.White, 2.5f)) c.DrawPath(star, e);
    }

    // A white glove pointing up-left; the fingertip sits at (24, 10) of the 96 grid.
    private static void Finger(SKCanvas c)
    {
        using var hand = new SKPath();
        hand.AddRoundRect(new SKRect(14, 4, 34, 58), 10, 10);
        hand.AddRoundRect(new SKRect(26, 36, 88, 92), 24, 24);
        hand.AddRoundRect(new SKRect(34, 28, 52, 56), 9, 9);
        hand.AddRoundRect(new SKRect(50, 32, 68, 58), 9, 9);
        hand.AddRoundRect(new SKRect(66, 38, 84, 62), 9, 9);
        // Merges the five overlapping rectangles so the outline follows only the hand's
        // silhouette. If Simplify returns null, the unmerged copy is used and the inner edges get
        // stroked as well.
        using var body = hand.Simplify() ?? new SKPath(hand);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 3f)) { c.Save(); c.Translate(3, 4); c.DrawPath(body, sh); c.Restore(); }
        using (var f = Ink.Linear(0, 4, 0, 92, [SKColors.White, Ink.Hex(0xE3E8F2)])) c.DrawPath(body, f);
        using (var e = Ink.Stroke(Ink.Hex(0x3A4466), 3.5f)) c.DrawPath(body, e);
    }

    // Frame k of a burst: sparks fly out and fade.
    private static void Firework(SKCanvas c, int frame)
    {
        // Runs from 1/6 in the first frame to 1 in the last, so no frame is drawn at zero radius.
        float t = (frame + 1f) / FireworkFrames;
        SKColor[] colours = [Ink.Hex(0xFFD23A), Ink.Hex(0xFF5A8A), Ink.Hex(0x6FE0FF), Ink.Hex(0xB8F59A)];
        for (int ring = 0; ring < 2; ring++)
        {
            int sparks = ring == 0 ? 14 : 9;
            // The square root makes sparks shoot out fast and then slow down: the outer ring is at
            // about 16 in frame 0 and 40 in frame 5.
            float radius = (ring == 0 ? 40f : 24f) * MathF.Sqrt(t);
            // The last frame keeps an alpha of 0.15, so the burst is still faintly visible when
            // the frames end.
            float alpha = Math.Clamp(1.15f - t, 0f, 1f);
            for (int i = 0; i < sparks; i++)
            {
                // The second ring is turned by 0.3 radians so its sparks do not line up with the
                // first ring's.
                float a = i * MathF.Tau / sparks + ring * 0.3f;
                // The squared term lets sparks sink as if falling, by under 0.2 units at first and
                // 6 at the end.
                float x = 48 + radius * MathF.Cos(a), y = 48 + radius * MathF.Sin(a) + t * t * 6f;
                var colour = colours[(i + ring) % colours.Length];
                // Trails shrink from about 9.3 units to 1. In frame 0 the inner ring's radius is
                // about 9.8, so even the longest trail starts short of the centre.
                float tail = 10f * (1.1f - t);
                using (var trail = Ink.Stroke(colour.A(alpha * 0.6f), 2.6f * (1.2f - t)))
                    c.DrawLine(48 + (radius - tail) * MathF.Cos(a), 48 + (radius - tail) * MathF.Sin(a) + t * t * 6f, x, y, trail);
                using var dot = Ink.Fill(colour.A(alpha));
                c.DrawCircle(x, y, 3.2f * (1.15f - t * 0.6f), dot);
            }
        }
        // Only the first two frames flash, at alpha 0.9 and then 0.5.
        if (frame < 2)
            using (var flash = Ink.Radial(48, 48, 20, [SKColors.White.A(0.9f - frame * 0.4f), SKColors.White.A(0f)])) c.DrawCircle(48, 48, 20, flash);
    }
}
