/*
 * Follows how FontSet picks a font for a text and how its set of loaded letters grows: For only
 * looks a font up, while Prepare adds what is missing. The log's sink must hold no errors at the
 * end.
 */
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;

namespace Hexpop.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class FontSetTests
{
    private static int[] Cps(string s) => s.EnumerateRunes().Select(r => r.Value).ToArray();

    [FontsFact]
    public void Chinese_text_goes_to_the_chinese_font_and_unknown_letters_are_added_later()
    {
        TestWindow.Thread.Invoke(() =>
        {
            var log = new Log();
            var sink = new CapturingLogSink();
            log.AddSink(sink);
            using var fonts = new FontSet(FontsFactAttribute.Latin, FontsFactAttribute.Cjk, Cps("开始 Уровень"), log);
            fonts.EnsureScale(0.5f);

            var latin = fonts.For(0, Cps("Уровень 3"));
            // Neither ∞ nor × occurs in the texts given above, so the font has to bring them
            // itself.
            Assert.True(latin.Has('У') && latin.Has('∞') && latin.Has('×'));
            Assert.False(latin.Has('开'));
            Assert.Equal(FontsFactAttribute.Cjk, fonts.For(0, Cps("开始 3")).Path);   // the text's characters decide
            Assert.Equal(FontsFactAttribute.Cjk, fonts.For(1, Cps("Go")).Path);

            // A letter no text listed (a typed name) is missing at first and present once a frame prepares it.
            Assert.False(fonts.For(0, Cps("Ω")).Has('Ω'));
            fonts.Prepare(0, Cps("Ω"));
            Assert.True(fonts.For(0, Cps("Ω")).Has('Ω'));
            Assert.Empty(sink.Errors);
        });
    }
}
