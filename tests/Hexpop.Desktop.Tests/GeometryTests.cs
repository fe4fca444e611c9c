using System.Numerics;
using Hexpop.Engine;
using Hexpop.Desktop.Host;
using Hexpop.Desktop.Rendering;

namespace Hexpop.Desktop.Tests;

public class GeometryTests
{
    [Theory]
    [InlineData(540, 960, 0, 540)]     // portrait fills the window
    [InlineData(1280, 960, 280, 720)]  // landscape: a 3:4 portrait area in the middle
    [InlineData(720, 960, 0, 720)]     // exactly 3:4
    public void Wide_windows_are_letterboxed_to_portrait(int w, int h, int x, int width)
    {
        var v = Viewport.Fit(w, h);
        Assert.Equal((x, width, h), (v.X, v.Width, v.Height));
        // The canvas centre is the viewport centre and the canvas edges its edges.
        Assert.Equal(new Vector2(x + width / 2f, h / 2f), v.CanvasToWindow(Vector2.Zero));
        var topLeft = v.CanvasToWindow(new Vector2(-540, v.CanvasHeight / 2f));
        Assert.Equal(x, topLeft.X, 3);
        Assert.Equal(0, topLeft.Y, 3);
        Assert.Equal(new Vector2(0, 0), v.WindowToScreen(new Vector2(x, 0)));
    }

    [Theory]
    [InlineData(0.25f, 0, true, new[] { 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0.5f })]   // bottom, clockwise: towards the left
    [InlineData(0.25f, 0, false, new[] { 0.5f, 0.5f, 0.5f, 0f, 1f, 0f, 1f, 0.5f })]  // bottom, anticlockwise: towards the right
    [InlineData(0.5f, 2, true, new[] { 0.5f, 0.5f, 0.5f, 1f, 1f, 1f, 1f, 0f, 0.5f, 0f })] // top, clockwise: the right half
    public void Radial_fan_sweeps_from_its_origin(float amount, int origin, bool clockwise, float[] expected)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        var n = RadialFill.Build(amount, origin, clockwise, fan);
        var flat = new List<float>();
        for (var i = 0; i < n; i++) { flat.Add(MathF.Round(fan[i].X, 4)); flat.Add(MathF.Round(fan[i].Y, 4)); }
        Assert.Equal(expected, flat);
    }

    [Fact]
    public void Radial_fan_is_empty_at_zero_and_closes_at_one()
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        Assert.Equal(0, RadialFill.Build(0f, 0, true, fan));
        var n = RadialFill.Build(1f, 3, false, fan);
        Assert.Equal(7, n); // centre, start, four corners, end
        Assert.True(Vector2.Distance(fan[1], fan[n - 1]) < 1e-5f);
    }

    [Theory]
    [InlineData("one two three", 100f, true, new[] { "one two", "three" })]
    [InlineData("one two three", 100f, false, new[] { "one two three" })]
    [InlineData("a\nb c", 1000f, true, new[] { "a", "b c" })]
    [InlineData("abcdefghijkl", 50f, true, new[] { "abcde", "fghij", "kl" })]  // a word wider than the box splits
    [InlineData("消除泡泡", 20f, true, new[] { "消除", "泡泡" })]               // CJK breaks without spaces
    [InlineData("消除泡泡。", 40f, true, new[] { "消除泡", "泡。" })]           // closing punctuation never starts a line
    [InlineData("", 100f, true, new[] { "" })]
    public void Text_wraps_at_spaces_and_newlines(string text, float width, bool wrap, string[] expected)
    {
        int[] buffer = [];
        var n = TextLayout.Decode(text, ref buffer);
        var lines = new List<TextLine>();
        TextLayout.Layout(buffer.AsSpan(0, n), _ => 10f, width, wrap, lines);
        var got = lines.Select(l => string.Concat(buffer.Skip(l.Start).Take(l.Count).Select(char.ConvertFromUtf32))).ToArray();
        Assert.Equal(expected, got);
        Assert.All(lines, l => Assert.Equal(l.Count * 10f, l.Width));
    }
}
