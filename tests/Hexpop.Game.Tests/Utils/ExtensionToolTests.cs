/*
 * Covers the helpers in ExtensionTool and the related extension methods: lenient text conversion,
 * dictionary lookups with fallbacks, prefixed logging, shuffling and chained setters. Tests that
 * need the log or a runtime create a TestWorld first, and then read warnings and entries from it.
 * The conversions share one idea, which is that bad input gives a default value instead of an
 * exception.
 */
using Hexpop.Game.Tests.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Utils;

public class ExtensionToolTests
{
    /// <summary>
    /// Bad input covers more than letters: 99999999999 is beyond the int range, and a decimal point
    /// or a thousands separator is refused too.
    /// </summary>
    [Theory]
    [InlineData("12a")]
    [InlineData("abc")]
    [InlineData("99999999999")]
    [InlineData("1.5")]
    [InlineData("1,000")]
    [InlineData("Activity_3")]
    public void StringToInt_gives_0_and_a_warning_on_bad_input(string text)
    {
        using var world = new TestWorld();
        Assert.Equal(0, ExtensionTool.StringToInt(text));
        Assert.Contains(world.Warnings, w => w.StartsWith("convert error:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Null and empty text also give 0, but without the warning that malformed text produces.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("20230407", 20230407)]
    public void StringToInt_reads_whole_numbers_silently(string? text, int expected)
    {
        using var world = new TestWorld();
        Assert.Equal(expected, ExtensionTool.StringToInt(text));
        Assert.Empty(world.Warnings);
    }

    [Fact]
    public void StringToInt_ignores_the_culture()
    {
        using var world = new TestWorld();
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // A culture whose minus sign is not "-".
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("sv-SE");
            Assert.Equal(-3, ExtensionTool.StringToInt("-3"));
        }
        finally
        {
            // The culture is put back even when the assertion fails, so that later tests on this
            // thread do not inherit it.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The match is by exact spelling: "1", "true" and "True" count, while "TRUE" does not.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData("True", true)]
    [InlineData("TRUE", false)]
    [InlineData("0", false)]
    [InlineData(null, false)]
    public void StringToBool_table(string? text, bool expected) => Assert.Equal(expected, ExtensionTool.StringToBool(text));

    [Fact]
    public void Dictionary_helpers_fall_back()
    {
        var inner = new Dictionary<string, object?> { ["a"] = 1 };
        var dic = new Dictionary<string, object?> { ["on"] = "1", ["off"] = "no", ["null"] = null, ["sub"] = inner, ["num"] = 3 };
        Assert.True(ExtensionTool.DicToBool(dic, "on", false));
        // A key with an unrecognised text gives false although the fallback is true. The fallback
        // applies when the value is null or the key is missing, as the next two lines show.
        Assert.False(ExtensionTool.DicToBool(dic, "off", true));
        Assert.True(ExtensionTool.DicToBool(dic, "null", true));
        Assert.True(ExtensionTool.DicToBool(dic, "missing", true));
        Assert.Same(inner, ExtensionTool.DicToDic(dic, "sub"));
        // A value of another type gives null instead of a cast exception, and so does a null
        // dictionary.
        Assert.Null(ExtensionTool.DicToDic(dic, "num"));
        Assert.Null(ExtensionTool.DicToDic(null, "sub"));
    }

    [Fact]
    public void Log_lines_carry_their_prefixes()
    {
        using var world = new TestWorld();
        ExtensionTool.DLog("hello");
        ExtensionTool.ELog("bad");
        ExtensionTool.DLog(new List<string?> { "a", null, "b" });
        var lines = world.Logs.Entries.Select(e => e.Message).ToList();
        Assert.Contains("log>>>>>>>>>>>>>>>>>>:hello", lines);
        Assert.Contains("Error>>>>>>>>>>>:bad", lines);
        // Two spaces follow each item and the null adds no text of its own, which leaves four
        // spaces between a and b and two at the end.
        Assert.Contains("List Value >>>>>>>>:a    b  ", lines);
        // ELog must also be recorded at error level, not just carry the prefix.
        Assert.Contains(world.Logs.Errors, e => e.Message == "Error>>>>>>>>>>>:bad");
    }

    [Fact]
    public void ShuffleList_is_an_unbiased_permutation()
    {
        using var world = new TestWorld();
        // Over many shuffles of [0,1,2] every one of the six orders comes up about equally often.
        var counts = new Dictionary<string, int>();
        // Each order is expected 10000 times and may range from 9000 to 11000. The standard
        // deviation is about 91, so a fair shuffle practically never falls outside.
        const int runs = 60000;
        for (var i = 0; i < runs; i++)
        {
            // A fresh list in the same starting order each time; reshuffling the previous result
            // would hide a bias.
            var list = new List<int> { 0, 1, 2 }.ShuffleList();
            var key = string.Join(",", list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        // Three items have 3! = 6 orders, and all must occur.
        Assert.Equal(6, counts.Count);
        foreach (var c in counts.Values) Assert.InRange(c, runs / 6 * 0.9, runs / 6 * 1.1);
    }

    [Fact]
    public void Show_hide_and_position_setters_chain()
    {
        using var world = new TestWorld();
        var go = new GameObject(world.Runtime, "thing");
        Assert.Same(go, go.Hide());
        Assert.False(go.activeSelf);
        Assert.Same(go.transform, go.transform.Show());
        Assert.True(go.activeSelf);
        var c = go.AddComponent<Marker>();
        c.LocalPosition(new Vector3(3, 4, 0)).SetLocalPositionX(10).SetLocalPositionY(-2);
        // Each setter changes its own axis and keeps the other: (3, 4) becomes (10, 4) and then
        // (10, -2).
        Assert.Equal(new Vector2(10, -2), go.transform.localPosition);
        // Red, green and blue stay as they were; just the alpha is replaced.
        Assert.Equal(new Color(1, 0, 0, 0.5f), Color.red.SetAlphaColor(0.5f));
        var image = go.AddComponent<Image>();
        image.color = Color.blue;
        image.SetAlpha(0.25f);
        Assert.Equal(new Color(0, 0, 1, 0.25f), image.color);
        var seen = new List<int>();
        // The returned sequence must still be an int array, so a call can continue with the
        // original type.
        Assert.Same(new[] { 1, 2 }.ForEach(seen.Add).GetType(), typeof(int[]));
        Assert.Equal(new[] { 1, 2 }, seen);
    }

    private sealed class Marker : Component { }
}
