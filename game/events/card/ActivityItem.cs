using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// One chip over a card picture: its background, the cover mark in its middle, a ring with the
/// progress of its three levels, and its tap. A won chip turns invisible to show the picture below.
/// </summary>
public class ActivityItem : UICLickHelper
{
    public const int SelectedColorId = 0;
    public const float PulseScale = 1.15f;
    public const float PulseSeconds = 0.35f;
    public const float PulseBackAt = 0.7f;
    public const float FadeSeconds = 0.5f;

    public int index;
    public CanvasGroup? group;
    public Image? img_di;
    public Image? img_lock;
    public Image? img_Circle;
    public Image? img_Progress;
    public Button? btn_Click;
    public Func<int, ItemColorInfo?>? getColorCFG;
    public Action<int>? onClick;
    public Sequence? seq;

    public void Init(int _index, Action<int>? _onClick, Func<int, ItemColorInfo?>? _getColorCFG)
    {
        index = _index;
        onClick = _onClick;
        getColorCFG = _getColorCFG;
        btn_Click?.onClick.SetListener(OnClickChip);
    }

    /// <summary>Draws the chip as not won: its colours, its ring when a level is won, and the pulse of the selected look.</summary>
    public void Flash(float progress, int colorId)
    {
        var colors = getColorCFG?.Invoke(colorId);
        if (colors is null) ExtensionTool.ELog("No chip colours with id " + colorId);
        else
        {
            Tint(img_di, colors.color_di);
            Tint(img_lock, colors.color_lock);
            Tint(img_Circle, colors.color_Cicle);
            Tint(img_Progress, colors.color_Progress);
        }
        img_Circle?.gameObject.SetActive(progress != 0);
        if (img_Progress is not null) img_Progress.fillAmount = Math.Clamp(progress, 0f, 1f);
        SetShowState(false);
        if (colorId != SelectedColorId) StopPulse();
        else StartPulse();
    }

    /// <summary>Won chips are invisible and take no taps; others show and take them.</summary>
    public void SetShowState(bool isFinish)
    {
        if (group is null) return;
        runtime.Tweens.Kill(group);
        group.alpha = isFinish ? 0f : 1f;
        group.interactable = !isFinish;
        group.blocksRaycasts = !isFinish;
    }

    /// <summary>The chip-won fade; the callback runs when the chip has gone.</summary>
    public void FinishHide(Action? onDone)
    {
        StopPulse();
        if (group is null)
        {
            onDone?.Invoke();
            return;
        }
        group.interactable = false;
        group.blocksRaycasts = false;
        runtime.Tweens.Kill(group);
        group.FadeTo(0f, FadeSeconds).OnComplete(() => onDone?.Invoke());
    }

    /// <summary>Selects the chip as a tap would, without the tap's sound.</summary>
    public void CLick() => onClick?.Invoke(index);

    public void StopPulse()
    {
        seq?.Kill();
        seq = null;
        if (img_lock is not null) img_lock.transform.localScale = Vector2.One;
    }

    private void StartPulse()
    {
        if (img_lock is null || seq is { IsActive: true }) return;
        var cover = img_lock.transform;
        cover.localScale = Vector2.One;
        var pulse = runtime.Tweens.CreateSequence();
        pulse.Insert(0f, cover.ScaleTo(PulseScale, PulseSeconds));
        pulse.Insert(PulseBackAt, cover.ScaleTo(1f, PulseSeconds));
        seq = pulse.WithLoops(-1).WithTarget(this);
    }

    private void OnClickChip()
    {
        CardEventServices.Click(runtime);
        onClick?.Invoke(index);
    }

    private static void Tint(Image? image, Color color)
    {
        if (image is not null) image.color = color;
    }

    protected override void OnDestroyed() => seq?.Kill();
}
