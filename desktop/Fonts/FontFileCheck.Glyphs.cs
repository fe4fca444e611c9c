/*
 * Checks the character map of a font and, when it has a glyf table, its TrueType outlines.
 * CheckOutlines first turns loca into a byte span per glyph, then measures each simple glyph and
 * lists the parts of each composite. Those lists go to CheckNoCycles once all are gathered, since
 * a part may have a higher number than the glyph that uses it. ReadDirectory has already placed
 * the tables inside the file, and the first violation ends the check by throwing FontDamage.
 */
namespace Hexpop.Desktop.Fonts;

public static partial class FontFileCheck
{
    /// <summary>The Unicode map the loader picks (the last one it understands) and every offset it may follow.</summary>
    private static void CheckCharacterMap(FontBytes f, Table cmap)
    {
        var count = f.U16(cmap.Offset + 2);
        if (cmap.Length < 4 + 8L * count) throw new FontDamage("its cmap table is too short for its encodings");
        long map = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap.Offset + 4 + 8L * i;
            var platform = f.U16(record);
            var encoding = f.U16(record + 2);
            if (platform == 0 || (platform == 3 && encoding is 1 or 10)) map = cmap.Offset + f.U32(record + 4);
        }
        if (map < 0) throw new FontDamage("it has no Unicode character map");
        var format = f.U16(map);
        switch (format)
        {
            case 0:
                if (!f.Holds(map, f.U16(map + 2))) throw new FontDamage("its character map runs past the end of the file");
                break;
            case 6:
                // A ten-byte header, whose last field is the entry count, precedes two-byte glyph
                // numbers.
                if (!f.Holds(map + 10, 2L * f.U16(map + 8))) throw new FontDamage("its character map runs past the end of the file");
                break;
            case 4:
                CheckSegmentMap(f, map);
                break;
            case 12 or 13:
                // Groups of 12 bytes follow a 16-byte header; the count is 32 bits wide, so the
                // product is taken as a long.
                if (!f.Holds(map + 16, 12L * f.U32(map + 12))) throw new FontDamage("its character map runs past the end of the file");
                break;
            default:
                throw new FontDamage($"its character map has format {format}, which the loader cannot read");
        }
    }

    private static void CheckSegmentMap(FontBytes f, long map)
    {
        // The field stores twice the number of segments.
        var segments = f.U16(map + 6) >> 1;
        if (segments == 0) throw new FontDamage("its character map has no segments");
        var ends = map + 14;
        var starts = map + 16 + 2L * segments;
        // The arrays are ends, two bytes of padding, starts, deltas and range offsets, with two
        // bytes per segment in each. With 4 segments, ends begin at 14, starts at 24 and range
        // offsets at 40, and the whole takes 34 bytes.
        var ranges = map + 16 + 6L * segments;
        if (!f.Holds(ends, 8L * segments + 2)) throw new FontDamage("its character map runs past the end of the file");
        // The loader's binary search steps by the stored search fields; they must keep it inside the segments.
        var range = f.U16(map + 8) >> 1;
        var selector = f.U16(map + 10);
        var shift = f.U16(map + 12) >> 1;
        var farthest = 2L * shift - 2;
        // This sums the case where the search moves right at every step. For 4 segments with range
        // 4, selector 2 and shift 0, farthest goes from -2 to 2 to 4; adding 2 gives 6, exactly
        // the last segment's byte offset. The range has at most 15 bits, so steps beyond the cap
        // would add nothing.
        for (var step = 0; step < Math.Min(selector, 17); step++) { range >>= 1; farthest += 2L * range; }
        if (!f.Holds(ends + 2L * shift, 2) || farthest + 2 > 2L * (segments - 1))
            throw new FontDamage("its character map's search fields point outside its segments");
        for (var i = 0; i < segments; i++)
        {
            var rangeOffset = f.U16(ranges + 2L * i);
            var start = f.U16(starts + 2L * i);
            var end = f.U16(ends + 2L * i);
            // A zero range offset means glyphs come from the delta alone, and a reversed segment
            // covers no character; neither reads the glyph array.
            if (rangeOffset == 0 || start > end) continue;
            // The offset counts from the position of its own entry, not from the start of the map.
            if (!f.Holds(ranges + 2L * i + rangeOffset, 2L * (end - start + 1)))
                throw new FontDamage($"segment {i} of its character map points past the end of the file");
        }
    }

    /// <summary>Every glyph's place in glyf, its points and flags within it, and no composite that contains itself.</summary>
    private static void CheckOutlines(FontBytes f, Table loca, Table glyf, int glyphs, int locaFormat)
    {
        if (locaFormat > 1) throw new FontDamage($"its head table names glyph index format {locaFormat}, which does not exist");
        var entry = locaFormat == 0 ? 2 : 4;
        // A glyph ends where the next one starts, so loca needs one entry more than there are
        // glyphs.
        if (loca.Length < (long)entry * (glyphs + 1)) throw new FontDamage("its loca table is too short for its glyphs");
        var spans = new (long start, long end)[glyphs];
        for (var g = 0; g < glyphs; g++)
        {
            var a = GlyphOffset(f, loca, g, locaFormat);
            var b = GlyphOffset(f, loca, g + 1, locaFormat);
            if (a > b || b > glyf.Length) throw new FontDamage($"glyph {g} lies outside its glyf table");
            spans[g] = (glyf.Offset + a, glyf.Offset + b);
        }
        var parts = new List<int>?[glyphs];
        for (var g = 0; g < glyphs; g++)
        {
            var (start, end) = spans[g];
            // An empty span is valid: a glyph without an outline, such as a space.
            if (start == end) continue;
            // Ten bytes hold the contour count and the bounding box.
            if (end - start < 10) throw new FontDamage($"glyph {g} is too short");
            var contours = f.S16(start);
            if (contours > 0) CheckSimpleGlyph(f, g, start, end, contours);
            else if (contours < 0) parts[g] = CompositeParts(f, g, start, end, glyphs);
        }
        CheckNoCycles(parts);
    }

    /// <summary>
    /// The short format stores offsets halved, so a stored 50 means byte 100.
    /// </summary>
    private static long GlyphOffset(FontBytes f, Table loca, int g, int format) =>
        format == 0 ? 2L * f.U16(loca.Offset + 2L * g) : f.U32(loca.Offset + 4L * g);

    private static void CheckSimpleGlyph(FontBytes f, int g, long start, long end, int contours)
    {
        var damaged = new FontDamage($"glyph {g} runs past its end");
        var at = start + 10 + 2L * contours;
        if (at + 2 > end) throw damaged;
        // The last contour's entry is the index of the final point, hence the 1 added. With 2
        // contours, at is start + 14 and that entry sits at start + 12.
        var points = f.U16(at - 2) + 1;
        // Skips the instruction length and the instructions. Landing beyond the end is caught in
        // the loop, which runs at least once because points is at least 1.
        at += 2 + f.U16(at);
        long xBytes = 0, yBytes = 0;
        for (var read = 0; read < points;)
        {
            if (at >= end) throw damaged;
            var flag = f.U8(at++);
            var times = 1;
            // With this bit set, the next byte says how many more points share the flag.
            if ((flag & 8) != 0)
            {
                if (at >= end) throw damaged;
                times += f.U8(at++);
            }
            read += times;
            // A coordinate takes one byte if short, none if unchanged and two otherwise. Flag 8
            // with a repeat byte of 3 stands for 4 points, so 8 bytes of x and 8 of y.
            xBytes += times * ((flag & 2) != 0 ? 1 : (flag & 16) != 0 ? 0 : 2);
            yBytes += times * ((flag & 4) != 0 ? 1 : (flag & 32) != 0 ? 0 : 2);
        }
        if (at + xBytes + yBytes > end) throw damaged;
    }

    private static List<int> CompositeParts(FontBytes f, int g, long start, long end, int glyphs)
    {
        var parts = new List<int>();
        var at = start + 10;
        int flags;
        do
        {
            if (at + 4 > end) throw new FontDamage($"glyph {g} runs past its end");
            flags = f.U16(at);
            var part = f.U16(at + 2);
            // Parts placed by matching points are not handled by the loader, which then loses its place.
            if ((flags & 2) == 0) throw new FontDamage($"glyph {g} places a part by matching points, which the loader cannot read");
            // The two placement values are words or bytes, after four bytes of flags and glyph
            // number.
            at += 4 + ((flags & 1) != 0 ? 4 : 2);
            // An optional transform follows: one scale, separate x and y scales, or a two-by-two
            // matrix, at two bytes a value.
            at += (flags & 8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0;
            if (at > end) throw new FontDamage($"glyph {g} runs past its end");
            // Numbers beyond the last glyph are left out, so CheckNoCycles can index its arrays
            // with any listed part.
            if (part < glyphs) parts.Add(part);
        }
        while ((flags & 0x20) != 0);
        return parts;
    }

    // The loader follows composite parts by recursion: a glyph that contains itself never ends.
    private static void CheckNoCycles(List<int>?[] parts)
    {
        var state = new byte[parts.Length]; // 0 unseen, 1 on the path, 2 done
        // An explicit stack keeps deeply nested composites from exhausting the call stack. Each
        // entry is a glyph with the index of its next part to visit.
        var stack = new Stack<(int glyph, int next)>();
        for (var root = 0; root < parts.Length; root++)
        {
            if (parts[root] is null || state[root] != 0) continue;
            stack.Push((root, 0));
            state[root] = 1;
            while (stack.Count > 0)
            {
                var (glyph, next) = stack.Pop();
                var children = parts[glyph]!;
                if (next >= children.Count) { state[glyph] = 2; continue; }
                stack.Push((glyph, next + 1));
                var child = children[next];
                // State 1 means the child is still being expanded above. If glyph 5 uses 7 and 7
                // uses 5, the walk from 5 throws while visiting 7.
                if (state[child] == 1) throw new FontDamage($"glyph {glyph} contains itself");
                // Simple glyphs have no parts to follow, and finished ones are skipped, so a
                // shared part is expanded once.
                if (state[child] == 0 && parts[child] is not null) { state[child] = 1; stack.Push((child, 0)); }
            }
        }
    }
}
