/*
 * Runs one burst on a tween sequence that shows the flip-book, starts its frames, fades the image
 * and hides the object. PlayEffect can be called again at any time, as it replaces the running
 * sequence.
 */
namespace Hexpop.Game.Framework;

/// <summary>A timed burst of a flip-book: show, play, fade out, hide (2.1 s in all).</summary>
public sealed class FireworksEffect : Component
{
    public const float PlayAt = 0.1f;
    public const float FadeAt = 1.6f;
    public const float FadeSeconds = 0.5f;
    /// <summary>
    /// Equals FadeAt + FadeSeconds (1.6 + 0.5); change them together or the fade is cut short or
    /// hiding lags.
    /// </summary>
    public const float HideAt = 2.1f;

    public ZopUvPlay_Image? texiao;
    public Image? texiaoImg;
    public Sequence? seq;

    public void PlayEffect()
    {
        // Otherwise the earlier run's hide callback would cut off the new burst.
        seq?.Kill(false);
        var sequence = runtime.Tweens.CreateSequence();
        sequence.InsertCallback(0f, () =>
        {
            texiao?.gameObject.SetActive(true);
            // The previous fade left alpha at 0.
            if (texiaoImg is not null) texiaoImg.alpha = 1f;
        });
        sequence.InsertCallback(PlayAt, () => texiao?.PlayUv(null));
        if (texiaoImg is not null) sequence.Insert(FadeAt, texiaoImg.FadeTo(0f, FadeSeconds));
        sequence.InsertCallback(HideAt, () => texiao?.gameObject.SetActive(false));
        seq = sequence.WithTarget(this);
    }

    /// <summary>
    /// Only halts the timeline; the object stays as visible as it was.
    /// </summary>
    public void StopEffect() => seq?.Kill(false);

    protected override void OnDestroyed() => seq?.Kill(false);
}
