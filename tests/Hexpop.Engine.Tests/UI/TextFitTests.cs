using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class TextFitTests
{
    // Every character is half the font size wide: "aaaa aaaa" at 40 is 180 wide on one line, 80 + 80 on two;
    // n lines are n font sizes tall plus n - 1 gaps of a fifth of it.
    private sealed class EvenMeasurer : ITextMeasurer
    {
        public int Calls;
        private readonly List<TextLine> lines = new();

        public Vector2 Measure(string text, float fontSize, float maxWidth, bool wrap, int fontIndex)
        {
            Calls++;
            int[] buffer = [];
            var n = TextLayout.Decode(text, ref buffer);
            return TextLayout.Measure(buffer.AsSpan(0, n), _ => fontSize / 2f, maxWidth, wrap, fontSize, lines);
        }
    }

    private static (Text text, EvenMeasurer measurer) Label(UiScene scene, string content, Vector2 box, bool wrap, float min)
    {
        var measurer = new EvenMeasurer();
        scene.Ui.TextMeasurer = measurer;
        var text = scene.Node("label", Vector2.Zero, box).AddComponent<Text>();
        text.text = content;
        text.fontSize = 40f;
        text.wrap = wrap;
        text.minFontSize = min;
        return (text, measurer);
    }

    [Theory]
    [InlineData("aaaa", 200f, 48f, false, 28f, 40f, 40f)]            // fits: full size
    [InlineData("aaaa aaaa", 100f, 48f, false, 0f, 40f, 40f)]        // no minimum: never shrinks
    [InlineData("aaaa aaaa", 150f, 48f, false, 28f, 32.5f, 33.5f)]   // one line: shrinks until 9 letters fit 150
    [InlineData("aaaa aaaa aaaa", 170f, 100f, true, 28f, 37f, 37.8f)] // three lines at 40 need 136 > 100: two lines of 9 and 4 letters
    [InlineData("aaaaaaaaaaaaaaaaaaaa", 100f, 48f, false, 28f, 28f, 28f)] // cannot fit: stops at the minimum
    [InlineData("aa aaaaaaaaaa", 150f, 100f, true, 28f, 29.5f, 30.1f)]   // a word wider than the box would be cut: shrinks until it is whole
    public void A_text_shrinks_only_as_far_as_it_must_to_fit_and_never_below_its_minimum(
        string content, float width, float height, bool wrap, float min, float low, float high)
    {
        using var scene = new UiScene();
        var (text, measurer) = Label(scene, content, new Vector2(width, height), wrap, min);
        var drawn = scene.Draw().Single(c => c.Kind == DrawKind.Text).FontSize;
        Assert.InRange(drawn, low, high);
        Assert.Equal(40f, text.fontSize); // the template's size is kept
        if (min > 0f && drawn > min)
        {
            var needed = text.Measure(measurer);
            Assert.True(needed.X <= width + 0.5f && needed.Y <= height + 0.5f, $"needs {needed} in {width}x{height}");
        }
    }

    [Fact]
    public void The_fitted_size_is_measured_again_only_when_the_text_or_its_box_changes()
    {
        using var scene = new UiScene();
        var (text, measurer) = Label(scene, "aaaa aaaa", new Vector2(150f, 48f), false, 28f);
        var first = text.fittedFontSize;
        var calls = measurer.Calls;
        scene.Draw();
        scene.Draw();
        Assert.Equal(calls, measurer.Calls);
        text.text = "aaaa";
        Assert.Equal(40f, text.fittedFontSize);
        text.text = "aaaa aaaa";
        text.transform.sizeDelta = new Vector2(400f, 48f);
        Assert.Equal(40f, text.fittedFontSize);
        Assert.True(first < 40f);
    }

    [Fact]
    public void A_shadow_copy_takes_the_labels_fitting_and_so_draws_at_the_same_size()
    {
        using var scene = new UiScene();
        var (label, _) = Label(scene, "aaaa aaaa", new Vector2(150f, 48f), false, 0f);
        label.ShrinkToFit(0.7f);
        label.mayOverflow = true;
        var shadow = scene.Node("shadow", Vector2.Zero, new Vector2(150f, 48f)).AddComponent<Text>();
        shadow.text = label.text;
        shadow.CopyLayout(label);
        Assert.Equal(28f, shadow.minFontSize, 3);
        Assert.True(shadow.mayOverflow);
        Assert.False(shadow.wrap);
        Assert.Equal(label.fittedFontSize, shadow.fittedFontSize);
    }

    [Theory]
    [InlineData("Потяните, чтобы прицелиться", 40f)]
    [InlineData("Drag to aim", 40f)]
    [InlineData("拖动瞄准", 40f)]
    public void The_headless_measurer_gives_every_character_room(string content, float size)
    {
        var m = new ApproximateTextMeasurer().Measure(content, size, 0f, false, 0);
        Assert.InRange(m.X, content.Length * size * 0.3f, content.Length * size * 1.01f);
        Assert.Equal(size, m.Y, 3); // one line is one font size tall
    }
}
