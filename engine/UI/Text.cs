using System.Numerics;

namespace Hexpop.Engine;

/// <summary>A run of text laid out by the host inside the rectangle.</summary>
public class Text : Graphic
{
    private string textValue = "";

    public string text { get => textValue; set => textValue = value ?? ""; }
    /// <summary>Height of a line in design pixels.</summary>
    public float fontSize { get; set; } = 36f;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Wrap at the rectangle's width; false keeps one line per line break.</summary>
    public bool wrap { get; set; } = true;
    /// <summary>Which of the host's fonts to use (the game picks one per language).</summary>
    public int fontIndex { get; set; }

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
            FontSize = fontSize,
            Alignment = alignment,
            Wrap = wrap,
            FontIndex = fontIndex,
            Source = this,
        });
    }
}
