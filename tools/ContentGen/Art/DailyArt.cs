/*
 * Draws the sprites for a monthly challenge calendar, its trophies and awards, and a tab bar.
 * DrawAll pairs each sprite name with a painter; Cup, Gem, Box and Bar take colours or flags, so
 * lambdas turn them into several sprites. Painters given to DrawScaled lay their shapes out around
 * (48, 48) on a grid about 96 units wide, whatever size is named, while Bar and Postcard, given to
 * Draw, use the pixel size passed there. Within a painter the order of calls is the stacking
 * order.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The daily challenge's calendar: day discs, the progress ring, the medal, the arrows and a cup per month.</summary>
internal static class DailyArt
{
    // One hue per calendar month, January first.
    private static readonly uint[] MonthHues =
    [
        0x4FA8F0, 0xF06292, 0x66BB6A, 0xFFB74D, 0xAB7AF0, 0x26C6DA,
        0xFF7043, 0xFFD54F, 0x8D6E63, 0xEF5350, 0x5C6BC0, 0x29B6F6,
    ];

    public static void DrawAll(SpriteWriter w)
    {
        w.DrawScaled("Daily_Cell", 128, Cell);
        w.DrawScaled("Daily_CellSelect", 128, CellSelect);
        w.DrawScaled("Daily_Ring", 128, Ring);
        w.DrawScaled("Daily_Medal", 192, Medal);
        w.DrawScaled("Daily_Arrow", 128, Arrow);
        w.DrawScaled("Daily_Calendar", 256, Calendar);
        w.Draw("Main_Bar", 256, 128, c => Bar(c, Ink.Hex(0x3B2F8C), Ink.Hex(0x241B5E), Ink.Hex(0x7C6CF0)), [48, 16, 48, 48]);
        w.Draw("Main_BarWhite", 256, 128, c => Bar(c, Ink.Hex(0x5A7BE8), Ink.Hex(0x3A55B8), Ink.Hex(0xB8C8FF)), [48, 16, 48, 48]);
        w.DrawScaled("Main_TabSelect", 192, TabGlow);
        w.DrawScaled("Main_TabHome", 192, House);
        w.Draw("Award_Postcard", 256, 192, Postcard);
        w.DrawScaled("Daily_Box", 192, c => Box(c, open: false));
        w.DrawScaled("Daily_BoxOpen", 192, c => Box(c, open: true));
        w.DrawScaled("Daily_TrophyNone", 256, c => Cup(c, Ink.Hex(0x3A3F66), Ink.Hex(0x2A2E50), empty: true));
        for (var m = 1; m <= 12; m++)
        {
            // Months run from 1 to 12 and the table from 0, so it must hold twelve entries or this
            // index throws.
            var hue = Ink.Hex(MonthHues[m - 1]);
            // A for loop has a single m that its lambdas would share; this copy gives each lambda
            // its own month, even if it runs after the loop has moved on.
            var month = m;
            w.DrawScaled("Daily_Trophy_" + m, 256, c => { Cup(c, Ink.Hex(0xFFD23A), Ink.Hex(0xD9900E), empty: false); Gem(c, hue, month); });
            // The month still sets the pips of the grey twin, but its gem hue is the same for all
            // twelve.
            w.DrawScaled("Daily_TrophyGrey_" + m, 256, c => { Cup(c, Ink.Hex(0xC9CCD6), Ink.Hex(0x8A8E9C), empty: false); Gem(c, Ink.Hex(0x9EA2B0), month); });
        }
    }

    private static void Cell(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.22f), 2.5f)) c.DrawCircle(48, 51, 40, sh);
        using (var f = Ink.Linear(0, 8, 0, 88, [SKColors.White, Ink.Hex(0xE4EAF8)])) c.DrawCircle(48, 48, 40, f);
        using (var e = Ink.Stroke(Ink.Hex(0xC6D0EA), 2.5f)) c.DrawCircle(48, 48, 39, e);
    }

    private static void CellSelect(SKCanvas c)
    {
        using (var glow = Ink.Blurred(Ink.Hex(0xFFB020).A(0.7f), 4f)) c.DrawCircle(48, 48, 42, glow);
        using (var f = Ink.Radial(40, 36, 56, [Ink.Hex(0xFFC94A), Ink.Hex(0xFF8A1A)])) c.DrawCircle(48, 48, 40, f);
        // A 4 wide stroke at radius 38 ends exactly at the disc's edge, 40, so only the blurred
        // glow shows outside it.
        using (var e = Ink.Stroke(SKColors.White, 4f)) c.DrawCircle(48, 48, 38, e);
    }

    /// <summary>
    /// The stroke covers radii 31.5 to 38.5, so the ring fits inside the radius 40 disc that Cell
    /// draws on the same grid.
    /// </summary>
    private static void Ring(SKCanvas c)
    {
        using var r = Ink.Stroke(Ink.Hex(0x35C46A), 7f);
        r.StrokeCap = SKStrokeCap.Butt;
        c.DrawCircle(48, 48, 35, r);
    }

    private static void Medal(SKCanvas c)
    {
        // Ribbon tails behind the disc.
        using (var red = Ink.Fill(Ink.Hex(0xE8454F)))
        {
            using var left = new SKPath();
            // Both tails start under the disc, which is painted later and hides their upper ends.
            // The right tail mirrors this one about x = 48: 30 becomes 66, 18 becomes 78.
            left.AddPoly([new SKPoint(30, 50), new SKPoint(44, 56), new SKPoint(34, 90), new SKPoint(27, 80), new SKPoint(18, 84)], true);
            c.DrawPath(left, red);
        }
        using (var blue = Ink.Fill(Ink.Hex(0x3D6FE0)))
        {
            using var right = new SKPath();
            right.AddPoly([new SKPoint(66, 50), new SKPoint(52, 56), new SKPoint(62, 90), new SKPoint(69, 80), new SKPoint(78, 84)], true);
            c.DrawPath(right, blue);
        }
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 2.5f)) c.DrawCircle(48, 42, 30, sh);
        using (var edge = Ink.Fill(Ink.Hex(0xC27810))) c.DrawCircle(48, 40, 30, edge);
        // The face is smaller than the edge disc and 1 unit higher, so the rim shows 2 units at
        // the top and 4 at the bottom, which reads as thickness.
        using (var face = Ink.Radial(40, 30, 40, [Ink.Hex(0xFFF3A8), Ink.Hex(0xFFD23A), Ink.Hex(0xF0A010)], [0f, 0.5f, 1f])) c.DrawCircle(48, 39, 27, face);
        using (var ring = Ink.Stroke(Ink.Hex(0xE09A12), 2f)) c.DrawCircle(48, 39, 21, ring);
        using var star = Ink.Star(48, 40, 15, 6.5f);
        using (var s = Ink.Linear(0, 25, 0, 55, [SKColors.White, Ink.Hex(0xFFE7A0)])) c.DrawPath(star, s);
    }

    private static void Arrow(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 2.5f)) c.DrawCircle(48, 51, 38, sh);
        using (var f = Ink.Linear(0, 10, 0, 86, [Ink.Hex(0xFFD95A), Ink.Hex(0xF59A12)])) c.DrawCircle(48, 48, 38, f);
        using (var e = Ink.Stroke(Ink.Hex(0xB96A08), 3f)) c.DrawCircle(48, 48, 37, e);
        using var chevron = new SKPath();
        // The path stays open because it is stroked; closing it would add a bar down the back of
        // the chevron.
        chevron.MoveTo(40, 28);
        chevron.LineTo(60, 48);
        chevron.LineTo(40, 68);
        using (var s = Ink.Stroke(SKColors.White, 10f)) c.DrawPath(chevron, s);
    }

    // A cup on a stem and a plinth; an empty cup is a dark shape waiting to be won.
    private static void Cup(SKCanvas c, SKColor light, SKColor dark, bool empty)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.28f), 3f)) c.DrawOval(new SKRect(22, 82, 74, 92), sh);
        using (var handle = Ink.Stroke(dark, 6f))
        {
            // Angles run clockwise from the right, so 90 plus 180 draws the left half of the oval
            // and -90 plus 180 the right half. The arcs end at x = 24 and 72, level with the
            // bowl's widest points.
            c.DrawArc(new SKRect(12, 18, 36, 46), 90, 180, false, handle);
            c.DrawArc(new SKRect(60, 18, 84, 46), -90, 180, false, handle);
        }
        using var bowl = new SKPath();
        bowl.MoveTo(24, 14);
        bowl.LineTo(72, 14);
        bowl.CubicTo(72, 44, 62, 56, 48, 58);
        bowl.CubicTo(34, 56, 24, 44, 24, 14);
        bowl.Close();
        // An empty cup gets almost no white on its lit side, 0.05 instead of 0.45, so it looks
        // flat.
        using (var f = Ink.Linear(24, 0, 72, 0, [Ink.Mix(light, SKColors.White, empty ? 0.05f : 0.45f), light, dark], [0f, 0.45f, 1f])) c.DrawPath(bowl, f);
        using (var stem = Ink.Fill(dark)) c.DrawRect(43, 56, 10, 14, stem);
        using (var plinth = Ink.Linear(0, 70, 0, 88, [light, dark])) c.DrawRoundRect(new SKRect(28, 70, 68, 88), 4, 4, plinth);
        using (var rim = Ink.Fill(Ink.Mix(light, SKColors.White, 0.3f))) c.DrawRoundRect(new SKRect(22, 11, 74, 17), 3, 3, rim);
        if (empty)
        {
            using var q = Ink.Stroke(Ink.Hex(0x8C93C8), 4f);
            using var mark = new SKPath();
            mark.MoveTo(42, 26);
            mark.CubicTo(42, 19, 55, 19, 55, 27);
            mark.CubicTo(55, 33, 48, 33, 48, 40);
            c.DrawPath(mark, q);
            using var dot = Ink.Fill(Ink.Hex(0x8C93C8));
            c.DrawCircle(48, 47, 2.6f, dot);
        }
    }

    // The month's jewel on the cup, with one small pip per quarter of the year for variety.
    private static void Gem(SKCanvas c, SKColor hue, int month)
    {
        // Uses Cup's coordinates and must be called after it, or the bowl would cover the gem.
        // This darker disc is 1.5 units larger than the gem and shows as its rim.
        using (var e = Ink.Fill(Ink.Mix(hue, SKColors.Black, 0.35f))) c.DrawCircle(48, 32, 10.5f, e);
        using (var g = Ink.Radial(45, 28, 13, [Ink.Mix(hue, SKColors.White, 0.6f), hue])) c.DrawCircle(48, 32, 9, g);
        using (var shine = Ink.Fill(SKColors.White.A(0.75f))) c.DrawCircle(45, 29, 2.4f, shine);
        // Integer division gives 1 for months 1 to 3, 2 for 4 to 6, up to 4 for 10 to 12.
        var pips = (month - 1) / 3 + 1;
        using var pip = Ink.Fill(Ink.Mix(hue, SKColors.White, 0.3f));
        // Centres the row on x = 48 with pips 8 apart: one sits at 48, four at 36, 44, 52 and 60,
        // still within the plinth.
        for (var i = 0; i < pips; i++) c.DrawCircle(48 - (pips - 1) * 4 + i * 8, 79, 2.2f, pip);
    }

    // A calendar sheet with rings on top and a medal on today's square.
    private static void Calendar(SKCanvas c)
    {
        var sheet = new SKRect(12, 16, 84, 86);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawRoundRect(new SKRect(sheet.Left, sheet.Top + 3, sheet.Right, sheet.Bottom + 3), 9, 9, sh);
        using (var f = Ink.Linear(0, sheet.Top, 0, sheet.Bottom, [SKColors.White, Ink.Hex(0xE6ECFA)])) c.DrawRoundRect(sheet, 9, 9, f);
        using (var top = Ink.Linear(0, 16, 0, 34, [Ink.Hex(0xFF6B6B), Ink.Hex(0xE03A4A)]))
        {
            c.Save();
            // Redraws the whole rounded sheet in red, cut to its top 18 units, so the header keeps
            // the sheet's round top corners but gets a straight lower edge.
            c.ClipRect(new SKRect(12, 16, 84, 34));
            c.DrawRoundRect(sheet, 9, 9, top);
            c.Restore();
        }
        using (var ring = Ink.Stroke(Ink.Hex(0x5A6080), 3.5f))
        {
            c.DrawLine(32, 10, 32, 22, ring);
            c.DrawLine(64, 10, 64, 22, ring);
        }
        using var cell = Ink.Fill(Ink.Hex(0xC9D3EE));
        for (var r = 0; r < 3; r++)
            for (var k = 0; k < 4; k++)
            {
                // Leaves the square centred on (55, 59) empty; the medal is drawn there with
                // radius 9, which stops 1 unit short of the squares on either side.
                if (r == 1 && k == 2) continue;
                c.DrawRoundRect(new SKRect(20 + k * 15, 40 + r * 14, 30 + k * 15, 50 + r * 14), 2, 2, cell);
            }
        using (var face = Ink.Radial(62, 55, 12, [Ink.Hex(0xFFF3A8), Ink.Hex(0xF0A010)])) c.DrawCircle(55, 59, 9, face);
        using var star = Ink.Star(55, 59, 5.5f, 2.4f);
        using (var s = Ink.Fill(SKColors.White)) c.DrawPath(star, s);
    }

    // A gift box; opened, its lid tilts up and light spills out.
    private static void Box(SKCanvas c, bool open)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 3f)) c.DrawOval(new SKRect(16, 80, 80, 90), sh);
        if (open)
        {
            using var glow = Ink.Radial(48, 44, 34, [Ink.Hex(0xFFF6C0).A(0.95f), Ink.Hex(0xFFE070).A(0f)]);
            c.DrawCircle(48, 44, 34, glow);
        }
        using (var body = Ink.Linear(0, 44, 0, 84, [Ink.Hex(0x5C8DF0), Ink.Hex(0x2F5BC4)])) c.DrawRoundRect(new SKRect(20, 44, 76, 84), 5, 5, body);
        using (var band = Ink.Fill(Ink.Hex(0xFFD23A))) c.DrawRect(43, 44, 10, 40, band);
        c.Save();
        // Turns the lid, its band and the bow together about a point near the lid's left end; the
        // negative angle lifts the right end by about 24 units. Restore ends the tilt.
        if (open) c.RotateDegrees(-24, 22, 40);
        using (var lid = Ink.Linear(0, 32, 0, 46, [Ink.Hex(0x7BA6FF), Ink.Hex(0x3D6FE0)])) c.DrawRoundRect(new SKRect(16, 32, 80, 46), 5, 5, lid);
        using (var lb = Ink.Fill(Ink.Hex(0xFFC21A))) c.DrawRect(43, 32, 10, 14, lb);
        using (var bow = Ink.Stroke(Ink.Hex(0xFFC21A), 5f))
        {
            c.DrawOval(new SKRect(32, 20, 48, 32), bow);
            c.DrawOval(new SKRect(48, 20, 64, 32), bow);
        }
        c.Restore();
    }

    // The bottom bar: a rounded top edge with a light rim, the body running down to the screen's edge.
    private static void Bar(SKCanvas c, SKColor top, SKColor bottom, SKColor rim)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.35f), 6f)) c.DrawRoundRect(new SKRect(6, 14, 250, 150), 40, 40, sh);
        // The rectangle runs to y = 168 on a canvas 128 high, so the bottom edge is cut off and
        // only the top corners look round.
        using (var f = Ink.Linear(0, 16, 0, 128, [top, bottom])) c.DrawRoundRect(new SKRect(0, 16, 256, 168), 44, 44, f);
        // Inset by 2, half the stroke width, with the radius cut by 2 as well, so the rim's outer
        // edge follows the body's edge.
        using (var r = Ink.Stroke(rim.A(0.9f), 4f)) c.DrawRoundRect(new SKRect(2, 18, 254, 170), 42, 42, r);
    }

    private static void TabGlow(SKCanvas c)
    {
        using var g = Ink.Radial(48, 48, 44, [Ink.Hex(0xFFE27A).A(0.85f), Ink.Hex(0xFFB03A).A(0.35f), Ink.Hex(0xFF9A20).A(0f)], [0f, 0.55f, 1f]);
        c.DrawCircle(48, 48, 44, g);
    }

    private static void House(SKCanvas c)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 2.5f)) c.DrawRect(22, 46, 52, 40, sh);
        using var roof = new SKPath();
        roof.AddPoly([new SKPoint(48, 10), new SKPoint(88, 46), new SKPoint(8, 46)], true);
        using (var body = Ink.Linear(0, 42, 0, 86, [Ink.Hex(0xFFF4DA), Ink.Hex(0xF3D9A8)])) c.DrawRoundRect(new SKRect(20, 42, 76, 86), 4, 4, body);
        // Drawn after the body: the roof's base at 46 overlaps the walls from 42 and hides their
        // rounded top corners.
        using (var rf = Ink.Linear(0, 10, 0, 46, [Ink.Hex(0xFF7B6B), Ink.Hex(0xD8403E)])) c.DrawPath(roof, rf);
        using (var door = Ink.Linear(0, 58, 0, 86, [Ink.Hex(0x6AA8FF), Ink.Hex(0x3A6FD8)])) c.DrawRoundRect(new SKRect(40, 58, 56, 86), 6, 6, door);
        using (var win = Ink.Fill(Ink.Hex(0x8FD0FF))) c.DrawRoundRect(new SKRect(62, 52, 72, 62), 2, 2, win);
    }

    // A postcard with a stamp and a few bubbles, for the awards page while no card is finished.
    private static void Postcard(SKCanvas c)
    {
        var card = new SKRect(14, 14, 242, 178);
        using (var sh = Ink.Blurred(SKColors.Black.A(0.3f), 5f)) c.DrawRoundRect(new SKRect(card.Left, card.Top + 6, card.Right, card.Bottom + 6), 14, 14, sh);
        using (var f = Ink.Linear(0, card.Top, 0, card.Bottom, [Ink.Hex(0xFFF9EE), Ink.Hex(0xF1E4CC)])) c.DrawRoundRect(card, 14, 14, f);
        using (var line = Ink.Stroke(Ink.Hex(0xD2BE9A), 3f))
        {
            c.DrawLine(128, 34, 128, 158, line);
            for (var i = 0; i < 3; i++) c.DrawLine(144, 100 + i * 22, 222, 100 + i * 22, line);
        }
        using (var stamp = Ink.Stroke(Ink.Hex(0xE05A5A), 3f)) c.DrawRect(186, 32, 38, 46, stamp);
        uint[] hues = [0xF06292, 0x4FA8F0, 0x66BB6A, 0xFFD54F];
        for (var i = 0; i < hues.Length; i++)
        {
            var col = Ink.Hex(hues[i]);
            // i % 2 picks the column and i / 2 the row, giving centres (40, 60), (80, 60), (40,
            // 110) and (80, 110), left of the divider. The gradient centre sits 8 up and left as a
            // highlight.
            using var b = Ink.Radial(40 + i % 2 * 40 - 8, 60 + i / 2 * 50 - 8, 30, [Ink.Mix(col, SKColors.White, 0.6f), col]);
            c.DrawCircle(40 + i % 2 * 40, 60 + i / 2 * 50, 20, b);
        }
    }
}
