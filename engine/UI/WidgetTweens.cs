namespace Hexpop.Engine;

/// <summary>
/// Tween shortcuts on widgets. The widget is the tween's target, so a tween dies with its widget
/// and captures nothing.
/// </summary>
public static class WidgetTweens
{
    /// <summary>Colour of an image or a text, alpha included.</summary>
    public static ValueTween<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        graphic.runtime.Tweens.To(graphic, static g => g.color, static (g, v) => g.color = v, end, duration);

    /// <summary>Alpha of an image or a text, leaving its colour.</summary>
    public static ValueTween<float> FadeTo(this Graphic graphic, float endAlpha, float duration) =>
        graphic.runtime.Tweens.To(graphic, static g => g.alpha, static (g, v) => g.alpha = v, endAlpha, duration);

    /// <summary>Fill amount of a filled image (progress bars, radial timers).</summary>
    public static ValueTween<float> FillTo(this Image image, float endAmount, float duration) =>
        image.runtime.Tweens.To(image, static i => i.fillAmount, static (i, v) => i.fillAmount = v, endAmount, duration);

    /// <summary>Alpha of a canvas group (fades a whole panel).</summary>
    public static ValueTween<float> FadeTo(this CanvasGroup group, float endAlpha, float duration) =>
        group.runtime.Tweens.To(group, static g => g.alpha, static (g, v) => g.alpha = v, endAlpha, duration);
}
