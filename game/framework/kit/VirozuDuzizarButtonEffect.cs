/*
 * Adds a scale effect to Button: pointer and select events replace the one sequence in seq, and
 * release or disabling drops it and restores full size.
 */
namespace Hexpop.Game.Framework;

/// <summary>A button of the level screens that sinks a little while held and springs back on release.</summary>
public class VirozuDuzizarButtonEffect : Button
{
    public float downScale = 0.9f;
    public float downDuration = 0.15f;
    public Sequence? seq;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        // Ends the running sequence first, so two never drive the same scale.
        seq?.Kill(false);
        seq = runtime.Tweens.CreateSequence().Append(transform.ScaleTo(downScale, downDuration)).WithTarget(this);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        seq?.Kill(false);
        seq = null;
        // Runs without an interactable check, so a button switched off while held still returns to
        // full size.
        transform.localScale = Vector2.One;
    }

    protected override void OnSelect()
    {
        seq?.Kill(false);
        seq = runtime.Tweens.CreateSequence().Append(transform.ScaleTo(downScale, downDuration)).WithTarget(this);
        // Selection has no release event here, so completion restores the scale.
        seq.OnComplete(() => transform.localScale = Vector2.One);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        seq?.Kill(false);
        seq = null;
        transform.localScale = Vector2.One;
    }

    protected override void OnDestroyed() => seq?.Kill(false);
}
