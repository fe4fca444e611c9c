namespace Hexpop.Desktop.Fonts;

/// <summary>
/// Checks a font file before Raylib's TrueType loader sees it. That loader trusts the offsets inside
/// the file, so a cut or scrambled font makes it read outside its buffer and the process dies without a
/// word. This walks what the loader walks: the header, the table directory, the tables it reads
/// (cmap, head, hhea, hmtx, maxp, loca and glyf or CFF) and every offset stored in them.
/// </summary>
public static partial class FontFileCheck
{
    // The loader takes fonts in memory; anything larger is not a font anyone ships.
    private const long LargestFont = 64L * 1024 * 1024;

    /// <summary>Null when the file is safe to hand to the loader; otherwise why not.</summary>
    public static string? Problem(string path)
    {
        byte[] data;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return "the file does not exist";
            // A FIFO or device would never finish reading.
            if (!Hexpop.Engine.PosixFiles.IsRegularFile(path)) return "it is not a regular file";
            if (info.Length > LargestFont) return $"it is {info.Length} bytes, too large for a font";
            data = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "it cannot be read: " + ex.Message;
        }
        return Problem(data);
    }

    public static string? Problem(ReadOnlySpan<byte> data)
    {
        try
        {
            Check(new FontBytes(data));
            return null;
        }
        catch (FontDamage damage)
        {
            return damage.Message;
        }
    }

    private static void Check(FontBytes f)
    {
        if (f.Length < 12) throw new FontDamage("it is too short to be a font");
        var version = f.U32(0);
        if (version == 0x74746366) throw new FontDamage("it is a font collection, which the loader cannot read");
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F)) throw new FontDamage("it is not a TrueType or OpenType font");
        var tables = ReadDirectory(f);
        var cmap = Required(tables, "cmap");
        var head = Required(tables, "head");
        var hhea = Required(tables, "hhea");
        var hmtx = Required(tables, "hmtx");
        var maxp = Required(tables, "maxp");
        if (maxp.Length < 6) throw new FontDamage("its maxp table is too short");
        var glyphs = f.U16(maxp.Offset + 4);
        if (glyphs == 0) throw new FontDamage("it has no glyphs");
        CheckMetrics(f, head, hhea, hmtx, glyphs);
        CheckCharacterMap(f, cmap);
        if (tables.TryGetValue("glyf", out var glyf))
            CheckOutlines(f, Required(tables, "loca"), glyf, glyphs, f.U16(head.Offset + 50));
        else
            CheckCompactOutlines(f, Required(tables, "CFF "), glyphs);
    }

    private readonly record struct Table(long Offset, long Length);

    private static Dictionary<string, Table> ReadDirectory(FontBytes f)
    {
        var count = f.U16(4);
        if (!f.Holds(12, 16L * count)) throw new FontDamage($"its table directory ({count} tables) runs past the end of the file");
        var tables = new Dictionary<string, Table>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var at = 12 + 16L * i;
            var tag = string.Create(4, f.U32(at), static (span, v) =>
            {
                for (var k = 0; k < 4; k++) span[k] = (char)(v >> (24 - 8 * k) & 0xFF);
            });
            var table = new Table(f.U32(at + 8), f.U32(at + 12));
            if (!f.Holds(table.Offset, table.Length))
                throw new FontDamage($"its '{tag.TrimEnd()}' table (offset {table.Offset}, length {table.Length}) runs past the end of the file ({f.Length} bytes)");
            // The loader takes the first table of a name, as this does.
            tables.TryAdd(tag, table);
        }
        return tables;
    }

    private static Table Required(Dictionary<string, Table> tables, string tag) =>
        tables.TryGetValue(tag, out var table) ? table : throw new FontDamage($"it has no '{tag.TrimEnd()}' table");

    private static void CheckMetrics(FontBytes f, Table head, Table hhea, Table hmtx, int glyphs)
    {
        if (head.Length < 54) throw new FontDamage("its head table is too short");
        if (hhea.Length < 36) throw new FontDamage("its hhea table is too short");
        if (f.S16(hhea.Offset + 4) - f.S16(hhea.Offset + 6) <= 0) throw new FontDamage("its line height is zero or negative");
        var longMetrics = f.U16(hhea.Offset + 34);
        if (longMetrics == 0) throw new FontDamage("its hhea table lists no glyph widths");
        var needed = 4L * Math.Min(longMetrics, glyphs) + 2L * Math.Max(0, glyphs - longMetrics);
        if (hmtx.Length < needed) throw new FontDamage($"its hmtx table holds {hmtx.Length} bytes of the {needed} its glyphs need");
    }
}
