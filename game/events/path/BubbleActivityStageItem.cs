using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>The marker of a stage reward (after levels 5, 10 and 15): a gift that lights up with a tick.</summary>
public class BubbleActivityStageItem : Component
{
    public const float FadeSeconds = 0.3f;

    public Image? img_Finish;
    public Image? img_Gou;

    public void Hide()
    {
        runtime.Tweens.Kill(this);
        img_Finish?.gameObject.Hide();
        img_Gou?.gameObject.Hide();
    }

    /// <summary>Shows the marker at once, or animated: the gift fades in, then the tick pops in.</summary>
    public void Show(bool animated = false)
    {
        runtime.Tweens.Kill(this);
        img_Finish?.gameObject.Show();
        img_Gou?.gameObject.Show();
        if (!animated)
        {
            if (img_Finish is not null) img_Finish.alpha = 1f;
            if (img_Gou is not null) img_Gou.transform.localScale = Vector2.One;
            return;
        }
        var seq = runtime.Tweens.CreateSequence().WithTarget(this);
        if (img_Finish is not null)
        {
            img_Finish.alpha = 0f;
            seq.Append(img_Finish.FadeTo(1f, FadeSeconds));
        }
        if (img_Gou is not null)
        {
            img_Gou.transform.localScale = Vector2.Zero;
            seq.Append(img_Gou.transform.ScaleTo(Vector2.One, FadeSeconds).WithEase(Ease.OutBack));
        }
    }

    public bool IsShown => img_Finish?.gameObject.activeSelf ?? false;
}
