/*
 * Checks the CFF outlines of an OpenType font before the loader follows them. The leading indexes
 * lie back to back, so each Index call returns the position where the next one starts. The top
 * dictionary then gives the offsets of the charstrings, the private dictionary and, in some fonts,
 * an array of font dictionaries with their selector. CompactTable holds every such range to the
 * table, and a violation surfaces as FontDamage, which Problem turns into its message.
 */
namespace Hexpop.Desktop.Fonts;

public static partial class FontFileCheck
{
    private const int CharStringsOp = 17, PrivateOp = 18, SubrsOp = 19;
    /// <summary>
    /// Two-byte operators start with 12; Operands folds them to 0x100 plus the second byte, so 12 6
    /// becomes 0x106 and cannot be confused with the one-byte operator 6.
    /// </summary>
    private const int CharstringTypeOp = 0x100 | 6, FdArrayOp = 0x100 | 36, FdSelectOp = 0x100 | 37;

    /// <summary>
    /// An OpenType font with CFF outlines: the loader takes the table as unbounded and follows the offsets
    /// of its indexes and dictionaries, so each of them must stay inside the table.
    /// </summary>
    private static void CheckCompactOutlines(FontBytes f, Table cff, int glyphs)
    {
        // Bounds are absolute file positions, whereas offsets stored in the table count from its
        // start, hence the cff.Offset added to them below.
        var inTable = new CompactTable(cff.Offset, cff.Offset + cff.Length);
        // The third header byte is the header's size, which is where the first index begins.
        var at = cff.Offset + f.U8(cff.Offset + 2);
        at = inTable.Index(f, at, "name", out _);
        var topStart = at;
        at = inTable.Index(f, at, "top dictionary", out var topCount);
        if (topCount == 0) throw new FontDamage("its CFF table has no top dictionary");
        var (topFrom, topTo) = inTable.Element(f, topStart, 0);
        at = inTable.Index(f, at, "string", out _);
        inTable.Index(f, at, "global subroutine", out _);

        // The operator may be absent; the fallback of 2 lets such fonts pass.
        if (Operand(f, topFrom, topTo, CharstringTypeOp, 2) != 2) throw new FontDamage("its CFF outlines are not Type 2 charstrings");
        var charStrings = Operand(f, topFrom, topTo, CharStringsOp, 0);
        if (charStrings <= 0) throw new FontDamage("its CFF table has no charstrings");
        inTable.Index(f, cff.Offset + charStrings, "charstring", out var outlines);
        if (outlines < glyphs) throw new FontDamage($"its CFF table has {outlines} charstrings for {glyphs} glyphs");
        CheckPrivate(f, inTable, cff.Offset, topFrom, topTo);

        var fdArray = Operand(f, topFrom, topTo, FdArrayOp, 0);
        // Without a font dictionary array, the private dictionary of the top dictionary is the
        // only one to check.
        if (fdArray == 0) return;
        var fdSelect = Operand(f, topFrom, topTo, FdSelectOp, 0);
        if (fdSelect <= 0) throw new FontDamage("its CFF table has font dictionaries but no selector");
        var fdStart = cff.Offset + fdArray;
        inTable.Index(f, fdStart, "font dictionary", out var dictionaries);
        for (var i = 0; i < dictionaries; i++)
        {
            var (from, to) = inTable.Element(f, fdStart, i);
            CheckPrivate(f, inTable, cff.Offset, from, to);
        }
        var select = cff.Offset + fdSelect;
        var format = f.U8(select);
        // Format 0 has one byte per charstring after the format byte. Format 3 has a two-byte
        // range count, three bytes per range and a two-byte end marker, so 2 ranges take 11 bytes.
        var length = format switch
        {
            0 => 1L + outlines,
            3 => 5L + 3L * f.U16(select + 1),
            _ => 1L,
        };
        inTable.Require(select, length, "font dictionary selector");
    }

    private static void CheckPrivate(FontBytes f, CompactTable inTable, long cffStart, long dictFrom, long dictTo)
    {
        var values = Operands(f, dictFrom, dictTo, PrivateOp);
        // The operands are size, then offset. A missing operator, too few operands or a zero in
        // either means there is no private dictionary to follow.
        if (values is not [var size, var offset, ..] || size == 0 || offset == 0) return;
        inTable.Require(cffStart + offset, size, "private dictionary");
        var subrs = Operand(f, cffStart + offset, cffStart + offset + size, SubrsOp, 0);
        // This offset counts from the private dictionary, not from the start of the table.
        if (subrs != 0) inTable.Index(f, cffStart + offset + subrs, "local subroutine", out _);
    }

    /// <summary>
    /// The fallback covers both a missing operator and one that has no operands.
    /// </summary>
    private static long Operand(FontBytes f, long from, long to, int op, long fallback) =>
        Operands(f, from, to, op) is [var first, ..] ? first : fallback;

    /// <summary>The integer operands of an operator in a CFF dictionary (reals read as 0), or null.</summary>
    private static List<long>? Operands(FontBytes f, long from, long to, int op)
    {
        var values = new List<long>();
        var at = from;
        while (at < to)
        {
            var b0 = f.U8(at);
            if (b0 < 28)
            {
                var code = b0 == 12 ? 0x100 | f.U8(at + 1) : b0;
                at += b0 == 12 ? 2 : 1;
                // Operands come before their operator, so the values gathered so far belong to
                // this one; for any other operator they are dropped.
                if (code == op) return values;
                values.Clear();
                continue;
            }
            if (b0 == 30)
            {
                at++;
                // A real packs two nibbles per byte and ends at the first nibble of F, in either
                // half.
                while (at < to) { var n = f.U8(at++); if ((n & 0xF) == 0xF || n >> 4 == 0xF) break; }
                values.Add(0);
                continue;
            }
            (var value, at) = b0 switch
            {
                28 => ((long)f.S16(at + 1), at + 3),
                29 => ((long)(int)f.U32(at + 1), at + 5),
                >= 32 and <= 246 => (b0 - 139L, at + 1),
                >= 247 and <= 250 => ((b0 - 247L) * 256 + f.U8(at + 1) + 108, at + 2),
                >= 251 and <= 254 => (-(b0 - 251L) * 256 - f.U8(at + 1) - 108, at + 2),
                _ => (0L, at + 1),
            };
            // Traced: byte 139 gives 0, bytes 247 1 give 109, bytes 251 1 give -109, and bytes 28
            // 1 0 give 256.
            values.Add(value);
        }
        return null;
    }

    /// <summary>The bounds of the CFF table, which its indexes and dictionaries must stay within.</summary>
    private readonly record struct CompactTable(long Start, long End)
    {
        public void Require(long at, long length, string what)
        {
            if (at < Start || length < 0 || at + length > End) throw new FontDamage($"its CFF {what} lies outside the CFF table");
        }

        /// <summary>Checks the index at <paramref name="at"/> and returns where the data after it begins.</summary>
        public long Index(FontBytes f, long at, string what, out int count)
        {
            Require(at, 2, what + " index");
            count = f.U16(at);
            // An empty index is just its two-byte count, with no offset size or offsets after it.
            if (count == 0) return at + 2;
            Require(at + 2, 1, what + " index");
            var size = f.U8(at + 2);
            if (size is < 1 or > 4) throw new FontDamage($"its CFF {what} index has offsets of {size} bytes");
            Require(at + 3, (long)size * (count + 1), what + " index");
            var last = f.UN(at + 3 + (long)size * count, size);
            // Offsets count from 1, so the base is the byte before the data. For an index at 100
            // with 2 elements and one-byte offsets, the base is 105 and data starts at 106; a last
            // offset of 5 makes the next structure start at 110.
            var data = at + 3 + (long)size * (count + 1) - 1;
            Require(data, last, what + " index");
            return data + last;
        }

        /// <summary>The bytes of element <paramref name="i"/> of the index at <paramref name="at"/>, checked inside the table.</summary>
        public (long from, long to) Element(FontBytes f, long at, int i)
        {
            // Call this only after Index has accepted the same position, and with i below its
            // count. Index looks at the last offset alone, so the pair around the element is
            // checked here.
            var size = f.U8(at + 2);
            var count = f.U16(at);
            var data = at + 3 + (long)size * (count + 1) - 1;
            var from = data + f.UN(at + 3 + (long)size * i, size);
            var to = data + f.UN(at + 3 + (long)size * (i + 1), size);
            if (from > to) throw new FontDamage("its CFF index has offsets out of order");
            Require(from, to - from, "dictionary");
            return (from, to);
        }
    }
}
