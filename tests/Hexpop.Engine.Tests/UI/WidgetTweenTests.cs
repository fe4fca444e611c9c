/*
 * Runs four one-second tweens on three widgets, checks them half way, then destroys one widget and
 * lets the others finish. The bar carries two tweens at once, whose handles are kept to see that
 * both stop with it.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class WidgetTweenTests
{
    [Fact]
    public void Widget_tweens_drive_colour_alpha_fill_and_group_alpha_and_die_with_their_widget()
    {
        using var scene = new UiScene();
        var bar = scene.Image("bar", Vector2.Zero, new Vector2(300, 40));
        bar.type = ImageType.Filled;
        bar.fillAmount = 0;
        var label = scene.Node("label", Vector2.Zero, new Vector2(300, 40)).AddComponent<Text>();
        var group = scene.Node("panel", Vector2.Zero, new Vector2(10, 10)).AddComponent<CanvasGroup>();

        var fill = bar.FillTo(1f, 1f);
        label.ColorTo(new Color(1, 0, 0, 1), 1f);
        group.FadeTo(0f, 1f);
        var fade = bar.FadeTo(0.5f, 1f);

        // Half way with the default out-quad ease is three quarters of the change.
        scene.Runtime.StepSeconds(0.5f);
        Assert.Equal(0.75f, bar.fillAmount, 2);
        Assert.Equal(0.25f, label.color.g, 2);
        Assert.Equal(0.25f, group.alpha, 2);
        // The fade covers a change of 0.5, so three quarters of it leaves 0.625.
        Assert.Equal(1f - 0.5f * 0.75f, bar.alpha, 2);

        GameObject.Destroy(bar.gameObject);
        // This passes the full second, so the surviving tweens must rest exactly on their targets.
        scene.Runtime.StepSeconds(1f);
        Assert.False(fill.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(new Color(1, 0, 0, 1), label.color);
        Assert.Equal(0f, group.alpha);
    }
}
