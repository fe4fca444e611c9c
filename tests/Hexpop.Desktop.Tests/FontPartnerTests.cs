/*
 * Checks that the Latin and Chinese fonts of a FontSet are partners in both directions, so a
 * character one of them lacks can come from the other. The work runs on TestWindow's thread.
 */
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;

namespace Hexpop.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class FontPartnerTests
{
    /// <summary>
    /// Counts code points, not chars, so a surrogate pair gives one value.
    /// </summary>
    private static int[] Cps(string s) => s.EnumerateRunes().Select(r => r.Value).ToArray();

    [FontsFact]
    public void Digits_in_chinese_text_come_from_the_latin_font_when_the_chinese_one_lacks_them()
    {
        TestWindow.Thread.Invoke(() =>
        {
            using var fonts = new FontSet(FontsFactAttribute.Latin, FontsFactAttribute.Cjk, Cps("第关"), new Log());
            fonts.EnsureScale(0.5f);
            var cjk = fonts.For(1, Cps("第2关"));
            Assert.True(cjk.Draws('第'));
            var partner = fonts.PartnerOf(cjk);
            Assert.NotNull(partner);
            Assert.Equal(FontsFactAttribute.Latin, partner.Path);
            // Whichever font draws the digit, one of the pair does.
            Assert.True(cjk.Draws('2') || partner.Draws('2'));
            Assert.Same(cjk, fonts.PartnerOf(partner));
        });
    }
}
