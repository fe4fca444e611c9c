using System.Numerics;

namespace Hexpop.Engine;

/// <summary>A run of text laid out by the host inside the rectangle.</summary>
public class Text : Graphic
{
    // Steps of the search for the largest size that fits.
    private const int FitSteps = 7;

    private string textValue = "";
    private FitKey fitKey;
    private float fitted;

    public string text { get => textValue; set => textValue = value ?? ""; }
    /// <summary>Height of a line in design pixels.</summary>
    public float fontSize { get; set; } = 36f;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Wrap at the rectangle's width; false keeps one line per line break.</summary>
    public bool wrap { get; set; } = true;
    /// <summary>Which of the host's fonts to use (the game picks one per language).</summary>
    public int fontIndex { get; set; }

    /// <summary>
    /// The smallest size the text may shrink to so that its lines fit the rectangle; 0 (the default)
    /// always draws at <see cref="fontSize"/>.
    /// </summary>
    public float minFontSize { get; set; }

    /// <summary>The text may run past its rectangle on purpose (a flying number, a caption over art).</summary>
    public bool mayOverflow { get; set; }

    /// <summary>Lets the text shrink to a share of its size when it would not fit; returns the text.</summary>
    public Text ShrinkToFit(float share = 0.7f)
    {
        minFontSize = fontSize * share;
        return this;
    }

    /// <summary>Takes another text's size, fitting, alignment, font and wrapping (a shadow copy follows its label).</summary>
    public void CopyLayout(Text from)
    {
        fontSize = from.fontSize;
        minFontSize = from.minFontSize;
        mayOverflow = from.mayOverflow;
        alignment = from.alignment;
        fontIndex = from.fontIndex;
        wrap = from.wrap;
    }

    /// <summary>The size drawn: <see cref="fontSize"/>, or less (down to <see cref="minFontSize"/>) where that is needed to fit.</summary>
    public float fittedFontSize
    {
        get
        {
            if (minFontSize <= 0f || minFontSize >= fontSize || textValue.Length == 0) return fontSize;
            var measurer = runtime.Ui.TextMeasurer;
            var size = transform.rect.size;
            var key = new FitKey(textValue, fontSize, minFontSize, size, wrap, fontIndex, measurer);
            if (key == fitKey) return fitted;
            fitKey = key;
            fitted = Fit(measurer, size);
            return fitted;
        }
    }

    /// <summary>
    /// The room the text takes at its drawn size: the widest line (or, when wrapping, the widest word, which a
    /// box narrower than it would cut) and the height of all lines.
    /// </summary>
    public Vector2 Measure(ITextMeasurer measurer) => Measure(measurer, fittedFontSize, transform.rect.width);

    private Vector2 Measure(ITextMeasurer measurer, float size, float width)
    {
        var needed = measurer.Measure(textValue, size, MathF.Abs(width), wrap, fontIndex);
        return wrap ? needed with { X = MathF.Max(needed.X, WidestWord(measurer, size)) } : needed;
    }

    // Words of scripts written with spaces; Chinese breaks between any two characters.
    private float WidestWord(ITextMeasurer measurer, float size)
    {
        var widest = 0f;
        foreach (var word in textValue.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            if (!word.Any(c => TextLayout.IsCjk(c)))
                widest = MathF.Max(widest, measurer.Measure(word, size, 0f, false, fontIndex).X);
        return widest;
    }

    private float Fit(ITextMeasurer measurer, Vector2 box)
    {
        if (Fits(measurer, fontSize, box)) return fontSize;
        // The largest size that fits, to a few percent; the minimum when nothing does.
        float low = minFontSize, high = fontSize;
        for (var i = 0; i < FitSteps; i++)
        {
            var mid = (low + high) / 2f;
            if (Fits(measurer, mid, box)) low = mid;
            else high = mid;
        }
        return low;
    }

    private bool Fits(ITextMeasurer measurer, float size, Vector2 box)
    {
        var needed = Measure(measurer, size, box.X);
        return needed.Y <= MathF.Abs(box.Y) + 0.5f && needed.X <= MathF.Abs(box.X) + 0.5f;
    }

    public override void Emit(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        if (textValue.Length == 0) return;
        var color = FinalColor(alpha);
        if (color.a <= 0f) return;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Matrix = toCanvas,
            LocalRect = transform.rect,
            Color = color,
            Text = textValue,
            FontSize = fittedFontSize,
            Alignment = alignment,
            Wrap = wrap,
            FontIndex = fontIndex,
            Source = this,
        });
    }

    private readonly record struct FitKey(string Text, float Size, float Min, Vector2 Box, bool Wrap, int Font, ITextMeasurer? Measurer);
}
