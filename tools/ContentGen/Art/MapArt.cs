/*
 * Draws the level map's road segments and two edge shades, and leaves the node pictures to
 * MapNodeArt. Road paints one segment in layers: grass, pond, road, then the remaining scenery
 * from back to front. RoadX is the single source of the road's shape, used to stroke the band, set
 * the stones and keep scenery off it. Segments join vertically because the grass and road are
 * identical in all variants and repeat with height H. Fixed seeds make each run place things the
 * same way.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>
/// The level map: road segments through a meadow (three variants that tile seamlessly above one
/// another), the node looks, the marker pin, the bar shades and the play mark.
/// </summary>
internal static class MapArt
{
    public const int W = 1080;
    /// <summary>
    /// Both the segment height and the period of the sine in RoadX, so the road enters and leaves
    /// at x = 540 with the same slope. In between, a height of 147.5 gives x = 710 and 442.5 gives
    /// 370.
    /// </summary>
    public const int H = 590;
    // Must match the game's road: one sine wave a segment, 170 px either side of the middle.
    private const float Swing = 170f;

    public static void DrawAll(SpriteWriter w)
    {
        w.Draw("Map_Road", W, H, c => Road(c, 0));
        w.Draw("Map_Road2", W, H, c => Road(c, 1));
        w.Draw("Map_Road3", W, H, c => Road(c, 2));
        MapNodeArt.DrawAll(w);
        // The shade varies just from top to bottom, so a 16 px wide strip is enough.
        w.Draw("Map_ShadeTop", 16, 256, c => Shade(c, top: true));
        w.Draw("Map_ShadeBottom", 16, 256, c => Shade(c, top: false));
    }

    /// <summary>The road's centre x at a height measured up from the segment's bottom.</summary>
    public static float RoadX(float up) => W / 2f + Swing * MathF.Sin(MathF.Tau * up / H);

    private static void Road(SKCanvas c, int variant)
    {
        Meadow(c);
        // Scenery of each variant stays clear of the top and bottom edges, so any two variants meet cleanly.
        var rng = new Rng(7101UL + (ulong)variant * 977UL);
        // Kinds are 0 green tree, 1 bush, 2 flowers, 3 pink tree, 4 pine and 9 pond. A new kind
        // needs a clearance and a case in the drawing switch below, or it will be drawn as
        // flowers.
        var items = new List<(float x, float y, int kind, float size)>();
        // The pond goes in before the random items, so they are tested against it, and it counts
        // towards the 26.
        if (variant == 2) items.Add((RoadX(295) > W / 2f ? 210 : 870, 300, 9, 1f)); // a pond on the open side
        // Stops at 26 items or after 600 tries, so a crowded segment ends with fewer items instead
        // of looping forever.
        for (var tries = 0; items.Count < 26 && tries < 600; tries++)
        {
            float x = rng.Range(30, W - 30), y = rng.Range(70, H - 70);
            float size = rng.Range(0.75f, 1.15f);
            // The second draw happens just when the first fails, so the odds multiply. Variant 0
            // gives 55% trees and 22.5% each of bushes and flowers; variant 1 gives 35% pink
            // trees, 39% bushes and 26% flowers; variant 2 gives 40% pines and 30% each of the
            // others.
            int kind = variant switch
            {
                0 => rng.Float() < 0.55f ? 0 : (rng.Float() < 0.5f ? 1 : 2),
                1 => rng.Float() < 0.35f ? 3 : (rng.Float() < 0.6f ? 1 : 2),
                _ => rng.Float() < 0.4f ? 4 : (rng.Float() < 0.5f ? 2 : 1),
            };
            // The switch binds tighter than the multiplication, so size scales the item's share
            // and not the 86 for the road. A tree of size 1 needs 156 px from the centre line.
            float clearance = 86 + kind switch { 0 or 3 => 70, 4 => 55, 1 => 45, _ => 30 } * size;
            // Rejection comes after all draws of a try, so changing a distance rule does not alter
            // the candidates, though it can change which are kept.
            if (DistanceToRoad(x, y) < clearance) continue;
            // Two items clash when they are close on both axes; side by side, 90 px apart is
            // enough.
            if (items.Any(o => MathF.Abs(o.x - x) < 90 && MathF.Abs(o.y - y) < 80)) continue;
            if (items.Any(o => o.kind == 9 && MathF.Abs(o.x - x) < 210 && MathF.Abs(o.y - y) < 150)) continue;
            items.Add((x, y, kind, size));
        }
        foreach (var (x, y, kind, size) in items.Where(i => i.kind == 9)) Pond(c, x, y);
        RoadBand(c);
        // Sorting by y paints lower items later, so those nearer the viewer cover those behind. It
        // runs after RoadBand, so scenery may overlap the road's edge but is never hidden by it.
        foreach (var (x, y, kind, size) in items.Where(i => i.kind != 9).OrderBy(i => i.y))
        {
            switch (kind)
            {
                case 0: Tree(c, x, y, size, Ink.Hex(0x3FA34D), Ink.Hex(0x2B7A3A)); break;
                case 3: Tree(c, x, y, size, Ink.Hex(0xF2A0C0), Ink.Hex(0xC76A96)); break;
                case 4: Pine(c, x, y, size); break;
                case 1: Bush(c, x, y, size); break;
                default: Flowers(c, x, y, size, rng); break;
            }
        }
    }

    // Grass with soft light and dark patches; the patches wrap top to bottom so every variant tiles.
    private static void Meadow(SKCanvas c)
    {
        using (var g = Ink.Fill(Ink.Hex(0x86CF6A))) c.DrawRect(0, 0, W, H, g);
        // The seed does not depend on the variant, so all three share the same grass. Making it
        // differ would break the match where two variants meet.
        var rng = new Rng(5101);
        for (int i = 0; i < 70; i++)
        {
            float x = rng.Range(-40, W + 40), y = rng.Range(0, H), r = rng.Range(40, 120);
            var col = rng.Float() < 0.5f ? Ink.Hex(0xA2DE7A, 70) : Ink.Hex(0x5FB456, 55);
            // Each patch is drawn three times, one segment height apart. A patch at y = 10 with
            // radius 100 is cut off at the top, and its copy at y = 600 fills in the missing part
            // at the bottom.
            foreach (var dy in new[] { -H, 0, H })
            {
                using var p = Ink.Radial(x, y + dy, r, [col, col.WithAlpha(0)]);
                c.DrawCircle(x, y + dy, r, p);
            }
        }
        // Tufts of grass.
        for (int i = 0; i < 160; i++)
        {
            float x = rng.Range(0, W), y = rng.Range(0, H);
            using var tuft = Ink.Stroke(Ink.Hex(0x4E9E43, 150), 3f);
            // The same wrapping for tufts: one rooted at y = 5 reaches up past the top edge, and
            // its copy at 595 puts those tips at the bottom.
            foreach (var dy in new[] { -H, 0, H })
            {
                c.DrawLine(x, y + dy, x - 5, y + dy - 12, tuft);
                c.DrawLine(x, y + dy, x + 1, y + dy - 15, tuft);
                c.DrawLine(x, y + dy, x + 6, y + dy - 11, tuft);
            }
        }
    }

    /// <summary>
    /// Measures to the road's centre line, not its edge, by testing a point every 3 px of height.
    /// Squared distances are compared and a single root is taken at the end.
    /// </summary>
    private static float DistanceToRoad(float x, float py)
    {
        var best = float.MaxValue;
        // Going 60 px past both ends takes in the neighbouring segments' road, which also matters
        // to items near an edge.
        for (int qy = -60; qy <= H + 60; qy += 3)
        {
            float dx = x - RoadX(H - qy), dy = py - qy;
            best = MathF.Min(best, dx * dx + dy * dy);
        }
        return MathF.Sqrt(best);
    }

    private static SKPath RoadPath()
    {
        var p = new SKPath();
        // The path overruns the canvas by about 40 px at each end, so the canvas cuts the strokes
        // and their ends do not show as a gap at the seam.
        for (int py = -40; py <= H + 40; py += 4)
        {
            // RoadX measures upwards while canvas y runs down, hence H - py.
            float x = RoadX(H - py);
            if (py == -40) p.MoveTo(x, py); else p.LineTo(x, py);
        }
        return p;
    }

    private static void RoadBand(SKCanvas c)
    {
        using var path = RoadPath();
        using (var shadow = Ink.Stroke(Ink.Hex(0x3E7A35, 90), 112)) { c.Save(); c.Translate(0, 6); c.DrawPath(path, shadow); c.Restore(); }
        // Stacked strokes of falling width form the bands: 102 under 86 leaves an 8 px border on
        // each side, and the 40 px pass lightens the middle.
        using (var edge = Ink.Stroke(Ink.Hex(0xC79A5B), 102)) c.DrawPath(path, edge);
        using (var sand = Ink.Stroke(Ink.Hex(0xF3D79B), 86)) c.DrawPath(path, sand);
        using (var light = Ink.Stroke(Ink.Hex(0xFBE8BE), 40)) c.DrawPath(path, light);
        // Stepping stones along the middle; 590 / 14 is whole-ish, and the stones repeat at the seam.
        using var stone = Ink.Fill(Ink.Hex(0xE2BF82));
        using var stoneHi = Ink.Fill(Ink.Hex(0xFFF4D6, 160));
        const int stones = 10;
        for (int i = 0; i < stones; i++)
        {
            // The half step puts the first stone 29.5 px above the bottom and the last 29.5 px
            // below the top. The gap across a seam is then 59 px, the same as between other
            // stones.
            float up = (i + 0.5f) * H / stones;
            float x = RoadX(up), y = H - up;
            c.DrawOval(new SKRect(x - 12, y - 7, x + 12, y + 7), stone);
            c.DrawOval(new SKRect(x - 8, y - 6, x + 3, y - 1), stoneHi);
        }
    }

    /// <summary>
    /// y is near the foot of the crown, not the ground: the trunk reaches 46 units below it and the
    /// leaves 94 above, times s.
    /// </summary>
    private static void Tree(SKCanvas c, float x, float y, float s, SKColor leaf, SKColor leafDark)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.22f), 6)) c.DrawOval(new SKRect(x - 62 * s, y + 30 * s, x + 62 * s, y + 58 * s), sh);
        using (var trunk = Ink.Fill(Ink.Hex(0x8A5A33))) c.DrawRoundRect(new SKRect(x - 11 * s, y - 5 * s, x + 11 * s, y + 46 * s), 6, 6, trunk);
        using (var dark = Ink.Fill(leafDark))
        {
            c.DrawCircle(x - 30 * s, y - 18 * s, 40 * s, dark);
            c.DrawCircle(x + 32 * s, y - 14 * s, 38 * s, dark);
            c.DrawCircle(x, y - 48 * s, 46 * s, dark);
        }
        // One gradient spans the three leaf circles, so they are lit as a single crown. They are
        // smaller than the dark circles beneath, which show as a rim.
        using (var face = Ink.Radial(x - 20 * s, y - 70 * s, 120 * s, [Ink.Mix(leaf, SKColors.White, 0.35f), leaf, Ink.Mix(leaf, leafDark, 0.4f)], [0f, 0.5f, 1f]))
        {
            c.DrawCircle(x - 26 * s, y - 24 * s, 34 * s, face);
            c.DrawCircle(x + 28 * s, y - 20 * s, 32 * s, face);
            c.DrawCircle(x, y - 52 * s, 40 * s, face);
        }
        using var hi = Ink.Fill(SKColors.White.A(0.25f));
        c.DrawOval(new SKRect(x - 26 * s, y - 84 * s, x + 2 * s, y - 66 * s), hi);
    }

    private static void Pine(SKCanvas c, float x, float y, float s)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.22f), 6)) c.DrawOval(new SKRect(x - 46 * s, y + 34 * s, x + 46 * s, y + 56 * s), sh);
        using (var trunk = Ink.Fill(Ink.Hex(0x7A4A2A))) c.DrawRect(x - 8 * s, y + 20 * s, 16 * s, 26 * s, trunk);
        for (int i = 0; i < 3; i++)
        {
            // Each tier starts 34 units lower and is 12 wider per side than the last. Tiers are 62
            // tall, so each covers the bottom 28 units of the one above.
            float top = y - 90 * s + i * 34 * s, half = (34 + i * 12) * s;
            using var tri = new SKPath();
            tri.AddPoly([new SKPoint(x, top), new SKPoint(x + half, top + 62 * s), new SKPoint(x - half, top + 62 * s)], true);
            using var f = Ink.Linear(x - half, 0, x + half, 0, [Ink.Hex(0x3E9E5A), Ink.Hex(0x23704A)]);
            c.DrawPath(tri, f);
        }
        using var snow = Ink.Fill(SKColors.White.A(0.85f));
        using var cap = new SKPath();
        cap.AddPoly([new SKPoint(x, y - 90 * s), new SKPoint(x + 14 * s, y - 66 * s), new SKPoint(x - 14 * s, y - 66 * s)], true);
        c.DrawPath(cap, snow);
    }

    private static void Bush(SKCanvas c, float x, float y, float s)
    {
        using (var sh = Ink.Blurred(SKColors.Black.A(0.2f), 4)) c.DrawOval(new SKRect(x - 44 * s, y + 8 * s, x + 44 * s, y + 26 * s), sh);
        // A shared gradient blends the three circles into one bush.
        using var f = Ink.Radial(x - 10 * s, y - 26 * s, 70 * s, [Ink.Hex(0x9BDB6E), Ink.Hex(0x52A846), Ink.Hex(0x3D8A3A)], [0f, 0.55f, 1f]);
        c.DrawCircle(x - 22 * s, y - 2 * s, 24 * s, f);
        c.DrawCircle(x + 22 * s, y, 22 * s, f);
        c.DrawCircle(x, y - 16 * s, 28 * s, f);
        using var berry = Ink.Fill(Ink.Hex(0xF0485A));
        c.DrawCircle(x - 8 * s, y - 20 * s, 5 * s, berry);
        c.DrawCircle(x + 14 * s, y - 8 * s, 5 * s, berry);
    }

    private static void Flowers(SKCanvas c, float x, float y, float s, Rng rng)
    {
        SKColor[] petals = [Ink.Hex(0xFFFFFF), Ink.Hex(0xFFE04A), Ink.Hex(0xFF8FB8), Ink.Hex(0xB59CFF)];
        for (int i = 0; i < 5; i++)
        {
            float fx = x + rng.Range(-34, 34) * s, fy = y + rng.Range(-20, 20) * s;
            // The remainder keeps the index in range should Float return exactly 1, which would
            // otherwise give 4 for a list of four.
            using var p = Ink.Fill(petals[(int)(rng.Float() * petals.Length) % petals.Length]);
            for (int k = 0; k < 5; k++)
            {
                // Five petals 72 degrees apart on a ring of 7 units; the centre dot goes on last
                // to cover where they meet.
                float a = k * MathF.Tau / 5;
                c.DrawCircle(fx + 7 * s * MathF.Cos(a), fy + 7 * s * MathF.Sin(a), 5.5f * s, p);
            }
            using var mid = Ink.Fill(Ink.Hex(0xF5A623));
            c.DrawCircle(fx, fy, 4 * s, mid);
        }
    }

    private static void Pond(SKCanvas c, float x, float y)
    {
        // The pond has a fixed size of 300 by 170 and ignores the item's size, so the 210 by 150
        // spacing test in Road must change along with it.
        var r = new SKRect(x - 150, y - 85, x + 150, y + 85);
        using (var bank = Ink.Fill(Ink.Hex(0x6DB257))) c.DrawOval(new SKRect(r.Left - 14, r.Top - 10, r.Right + 14, r.Bottom + 14), bank);
        using (var water = Ink.Radial(x - 40, y - 30, 200, [Ink.Hex(0x9EE6FF), Ink.Hex(0x4FB7E8), Ink.Hex(0x2F86C6)], [0f, 0.5f, 1f])) c.DrawOval(r, water);
        using var ripple = Ink.Stroke(SKColors.White.A(0.5f), 3);
        c.DrawOval(new SKRect(x - 60, y - 20, x + 10, y + 6), ripple);
        c.DrawOval(new SKRect(x + 30, y + 14, x + 90, y + 34), ripple);
        using var pad = Ink.Fill(Ink.Hex(0x4DAA48));
        c.DrawCircle(x + 70, y - 30, 18, pad);
        c.DrawCircle(x - 90, y + 30, 15, pad);
    }

    private static void Shade(SKCanvas c, bool top)
    {
        var dark = Ink.Hex(0x10204A, 170);
        // Both ends keep the same RGB value, so just the opacity changes; top selects which end is
        // dark.
        using var p = Ink.Linear(0, 0, 0, 256, top ? [dark, dark.WithAlpha(0)] : [dark.WithAlpha(0), dark]);
        c.DrawRect(0, 0, 16, 256, p);
    }
}
