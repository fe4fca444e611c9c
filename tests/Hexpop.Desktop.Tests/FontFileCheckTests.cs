/*
 * Checks that FontFileCheck refuses damaged fonts with a telling reason, that FontChain then moves
 * to the next query, and that the whole game keeps running. Most cases start from an installed
 * Latin font read into a new array: Damage locates the tables through Tables, overwrites a few
 * bytes in place and returns the result, so no case spoils another. Those bytes go straight to the
 * check, or into a temporary file for FontChain or a child process. Without a Latin font these
 * tests return early.
 */
using System.Buffers.Binary;
using Hexpop.Desktop.Fonts;
using Hexpop.Desktop.Rendering;

namespace Hexpop.Desktop.Tests;

/// <summary>
/// Fonts that would make the native loader read outside the file are refused before it sees them, and
/// the game starts with the next font instead of dying.
/// </summary>
public class FontFileCheckTests
{
    private static readonly string? Latin = FontLocator.Find(FontLocator.LatinQueries);

    public static TheoryData<string> SystemFonts()
    {
        var data = new TheoryData<string>();
        var root = "/usr/share/fonts";
        if (!Directory.Exists(root)) return data;
        // Files ending in .ttc are not listed, because the check refuses collections, as the
        // "collection" case below expects.
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                     .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)))
            data.Add(file);
        return data;
    }

    [Theory]
    [MemberData(nameof(SystemFonts))]
    public void Installed_fonts_pass(string file) => Assert.Null(FontFileCheck.Problem(file));

    /// <summary>
    /// The first value picks a case in Damage; the second is only a fragment of the expected
    /// message, matched with exact case.
    /// </summary>
    [Theory]
    [InlineData("cut", "runs past the end of the file")]
    [InlineData("random", "not a TrueType or OpenType font")]
    [InlineData("empty", "too short")]
    [InlineData("collection", "font collection")]
    [InlineData("directory", "table directory")]
    [InlineData("glyf-length", "'glyf' table")]
    [InlineData("loca", "outside its glyf table")]
    [InlineData("cmap-offset", "ends too soon")]
    [InlineData("cmap-format", "format 2")]
    [InlineData("search", "search fields")]
    [InlineData("hmtx", "hmtx table")]
    [InlineData("self-composite", "contains itself")]
    public void Damaged_fonts_are_refused_with_the_reason(string damage, string reason)
    {
        if (Latin is null) return; // no system font to damage
        var problem = FontFileCheck.Problem(Damage(File.ReadAllBytes(Latin), damage));
        Assert.NotNull(problem);
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_font_path_that_is_a_device_is_refused_without_reading_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        // /dev/zero never reaches an end, so a check that read it whole would not return.
        Assert.Equal("it is not a regular file", FontFileCheck.Problem("/dev/zero"));
    }

    [Fact]
    public void A_damaged_font_that_fontconfig_finds_gives_way_to_the_next_query_with_one_line()
    {
        if (Latin is null) return;
        var dir = Directory.CreateTempSubdirectory("hexpop-font-").FullName;
        var bad = Path.Combine(dir, "cut.ttf");
        File.WriteAllBytes(bad, Damage(File.ReadAllBytes(Latin), "cut"));
        // Two queries lead to the same bad file, so the single warning shows that it is reported
        // once, not once per query.
        var matches = new Dictionary<string, string> { ["first"] = bad, ["second"] = bad, ["third"] = Latin };
        var warnings = new List<string>();

        Assert.Equal(Latin, FontChain.Find(["first", "second", "third"], warnings.Add, q => matches[q]));
        var line = Assert.Single(warnings);
        Assert.StartsWith($"font {bad} cannot be used (", line, StringComparison.Ordinal);
        Assert.Null(FontChain.Find(["first"], warnings.Add, q => matches[q]));
    }

    [Theory]
    [InlineData("--font", "cut")]
    [InlineData("HEXPOP_FONT", "random")]
    [InlineData("--font-cjk", "cut")]
    public void A_damaged_font_is_reported_in_one_line_and_the_game_runs_on(string how, string damage)
    {
        if (TestWindow.SkipReason is not null || Latin is null) return;
        var dir = Directory.CreateTempSubdirectory("hexpop-font-").FullName;
        var source = how == "--font-cjk" ? FontLocator.Find(FontLocator.CjkQueries) ?? Latin : Latin;
        var bad = Path.Combine(dir, "bad.ttf");
        File.WriteAllBytes(bad, Damage(File.ReadAllBytes(source), damage));
        var args = new List<string> { "--data-dir", Path.Combine(dir, "data"), "--exit-after", "1.5" };
        var env = new Dictionary<string, string>();
        // A name starting with -- becomes an option followed by the path; HEXPOP_FONT is set in
        // the child's environment instead.
        if (how.StartsWith("--", StringComparison.Ordinal)) args.AddRange([how, bad]);
        else env[how] = bad;
        // The Chinese font loads when Chinese text first shows.
        if (how == "--font-cjk") env["LANG"] = env["LC_ALL"] = "zh_CN.UTF-8";

        var (code, errors) = GameProcess.Run(args, env);

        Assert.Equal(0, code);
        var line = Assert.Single(errors.Split('\n'), l => l.Contains(bad, StringComparison.Ordinal));
        Assert.Contains("cannot be used", line, StringComparison.Ordinal);
        // .NET stack trace lines start this way, so an exception printed with its trace fails the
        // test.
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
    }

    private static byte[] Damage(byte[] font, string damage)
    {
        // Read before any byte changes: the "directory" case overwrites the very count that Tables
        // loops over.
        var tables = Tables(font);
        switch (damage)
        {
            // The table directory at the start survives the cut, but its records still point past
            // byte 20,000.
            case "cut": return font[..20_000];
            case "random":
                var noise = new byte[300_000];
                new Random(21).NextBytes(noise);
                return noise;
            case "empty": return [];
            case "collection": BinaryPrimitives.WriteUInt32BigEndian(font, 0x74746366); break;
            // With 65,535 tables the directory alone would take 12 + 16 * 65,535 = 1,048,572
            // bytes.
            case "directory": BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), 0xFFFF); break;
            // The table does not start at byte 0, so a length equal to the whole file overruns the
            // end by exactly the table's offset.
            case "glyf-length": BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(tables["glyf"].record + 12), (uint)font.Length); break;
            case "loca":
                var (loca, _) = tables["loca"].span;
                // The head table tells whether loca holds 32-bit offsets or 16-bit halves of them.
                // Either way the second entry, where glyph 0 ends, is raised: to 0x7FFFFFF0, still
                // positive as a signed int, or to 0xFFF0, which means byte 131,040.
                var longOffsets = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(tables["head"].span.offset + 50)) == 1;
                if (longOffsets) BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(loca + 4), 0x7FFFFFF0);
                else BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(loca + 2), 0xFFF0);
                break;
            case "cmap-offset":
            case "cmap-format":
            case "search":
                var cmap = tables["cmap"].span.offset;
                var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2));
                for (var i = 0; i < count; i++)
                {
                    var record = cmap + 4 + 8 * i;
                    var map = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 4));
                    // Map offsets count from the start of cmap, so this one lands on the file's
                    // last byte: with cmap at 1,000 in a 5,000-byte file, 3,999 gives byte 4,999,
                    // too late for a two-byte format number. The "search" case instead spoils the
                    // range shift of format 4 maps and relabels the others as platform 1. Records
                    // that share a map just write the same value twice.
                    if (damage == "cmap-offset") BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(record + 4), (uint)(font.Length - cmap - 1));
                    else if (damage == "cmap-format") BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(map), 2);
                    // Only the segment map stays a Unicode map, so it is the one the loader searches.
                    else if (BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(map)) == 4) BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(map + 12), 0xFFFE);
                    else BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(record), 1);
                }
                break;
            // Eight bytes hold the metrics of two glyphs at four bytes each; the table still lies
            // inside the file.
            case "hmtx": BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(tables["hmtx"].record + 12), 8); break;
            case "self-composite": MakeCompositeContainItself(font, tables); break;
        }
        return font;
    }

    /// <summary>
    /// Maps each tag to the position of its 16-byte directory record, for overwriting its fields,
    /// and to the offset and length stored there. It checks no bounds, so it needs an undamaged
    /// font.
    /// </summary>
    private static Dictionary<string, (int record, (int offset, int length) span)> Tables(byte[] font)
    {
        var tables = new Dictionary<string, (int, (int, int))>();
        var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var record = 12 + 16 * i;
            var tag = System.Text.Encoding.ASCII.GetString(font, record, 4);
            tables[tag] = (record, ((int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8)), (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 12))));
        }
        return tables;
    }

    private static void MakeCompositeContainItself(byte[] font, Dictionary<string, (int record, (int offset, int length) span)> tables)
    {
        var glyphs = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(tables["maxp"].span.offset + 4));
        var longOffsets = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(tables["head"].span.offset + 50)) == 1;
        var loca = tables["loca"].span.offset;
        var glyf = tables["glyf"].span.offset;
        for (var g = 0; g < glyphs; g++)
        {
            var start = longOffsets ? (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(loca + 4 * g)) : 2 * BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(loca + 2 * g));
            var end = longOffsets ? (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(loca + 4 * g + 4)) : 2 * BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(loca + 2 * g + 2));
            // Equal offsets mean an empty glyph with no header to read. A negative contour count
            // marks a composite; its first component's glyph index follows the 10-byte header and
            // 2 bytes of flags, hence byte 12 below.
            if (end <= start || BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(glyf + start)) >= 0) continue;
            BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(glyf + start + 12), (ushort)g);
            return;
        }
        Assert.Fail("the font has no composite glyph");
    }
}
