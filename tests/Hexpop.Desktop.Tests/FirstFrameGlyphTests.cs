using System.Numerics;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;

namespace Hexpop.Desktop.Tests;

/// <summary>Letters no atlas was built with show in the very frame that first draws them.</summary>
[Collection(WindowCollection.Name)]
public class FirstFrameGlyphTests
{
    private static readonly Rect Box = new(-500f, -60f, 1000f, 120f);

    private static DrawList Line(string text)
    {
        var list = new DrawList();
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Matrix = Matrix3x2.Identity,
            LocalRect = Box,
            Color = Color.white,
            Text = text,
            FontSize = 90f,
            Alignment = TextAnchor.MiddleCenter,
            FontIndex = 0,
        });
        return list;
    }

    // Renders each text with a fresh renderer whose atlases know only the given letters, first frame only.
    private static RenderHarness.Frame FirstFrame(string text, string atlasTexts)
    {
        var viewport = RenderHarness.Shared.Viewport;
        var (fonts, renderer) = TestWindow.Thread.Invoke(() =>
        {
            var set = new FontSet(FontsFactAttribute.Latin, FontsFactAttribute.Cjk, atlasTexts.EnumerateRunes().Select(r => r.Value), new Log());
            set.EnsureScale(viewport.Scale);
            return (set, new DrawListRenderer(new TextureCache(RenderHarness.Shared.Folder, new Log()), set));
        });
        try { return RenderHarness.Capture(viewport, () => renderer.Render(Line(text), viewport)); }
        finally { TestWindow.Thread.Invoke(() => { renderer.Dispose(); fonts.Dispose(); }); }
    }

    private static int Differing(RenderHarness.Frame a, RenderHarness.Frame b)
    {
        var n = 0;
        for (var i = 0; i < a.Pixels.Length; i++)
            if (Math.Abs(a.Pixels[i].R - b.Pixels[i].R) > 60) n++;
        return n;
    }

    [Theory]
    [InlineData("Жёлтый щит")]   // Cyrillic, not among the basic characters
    [InlineData("清理数据")]      // Chinese in a Latin-font text: the Chinese atlas loads for it
    [InlineData("Ação ÿ ŵ")]     // Latin letters no text had
    public void A_text_of_letters_not_in_the_atlas_draws_them_in_its_first_frame(string text)
    {
        var first = FirstFrame(text, "");
        var known = FirstFrame(text, text);
        var fallback = FirstFrame(new string('?', text.EnumerateRunes().Count(r => r.Value != ' ')), "");
        var lit = first.BrightPixels(Box);
        Assert.True(lit > 200, $"the first frame shows almost nothing ({lit} lit pixels)");
        // Drawn like an atlas built with the letters, unlike question marks.
        Assert.True(Differing(first, known) < lit / 20, $"{Differing(first, known)} pixels differ from the prepared atlas' frame ({lit} lit)");
        Assert.True(Differing(first, fallback) > lit / 5, "the first frame looks like fallback marks");
    }
}
