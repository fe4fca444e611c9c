/*
 * Runs the swipe hint as one endless tween sequence held in seq. Each step is placed at a fixed
 * time on a 1.35 second timeline, and ResetFinger supplies the pose it starts from. Starting again
 * kills the earlier sequence first, so two never pull at the same finger.
 */
namespace Hexpop.Game.Events;

// The finger that shows the gesture: it slides in, presses, swipes across and taps, over and over.
public abstract partial class PagedRulesWindow
{
    public static readonly Vector2 FingerStart = new(-105f, 96f);
    public const float FingerSpeed = 0.3f;
    public const float FingerLoopSeconds = 1.35f;

    protected void StartFinger()
    {
        seq?.Kill();
        seq = null;
        // Shown at rest at once, not only from the animation's first frame.
        ResetFinger();
        if (img_Finger is null) return;
        var finger = img_Finger.transform;
        var s = runtime.Tweens.CreateSequence();
        s.InsertCallback(0f, ResetFinger);
        s.Insert(0f, img_Finger.FadeTo(1f, 0.2f));
        s.Insert(0.2f, finger.LocalMoveYTo(-155f, 0.2f));
        s.Insert(0.4f, finger.LocalMoveXTo(157f, 0.2f));
        s.Insert(0.6f, finger.LocalMoveTo(new Vector2(30f, -21f), 0.2f));
        s.Insert(0.8f, finger.ScaleTo(0.8f, 0.1f));
        s.InsertCallback(0.9f, () => obj_lan?.SetActive(true));
        s.Insert(0.9f, finger.ScaleTo(1f, 0.1f));
        s.Insert(1f, img_Finger.FadeTo(0f, 0.1f));
        s.InsertCallback(1.15f, () => obj_lan?.SetActive(false));
        // Pads the timeline after its last step up to 1.35 seconds, which leaves a pause before
        // the next pass.
        s.AppendInterval(FingerLoopSeconds - s.Duration);
        // At a time scale of 0.3 one pass lasts 1.35 / 0.3 = 4.5 seconds.
        seq = s.WithLoops(-1).WithTimeScale(FingerSpeed).WithTarget(this);
    }

    private void ResetFinger()
    {
        if (img_Finger is null) return;
        img_Finger.transform.localPosition = FingerStart;
        img_Finger.transform.localScale = Vector2.One;
        img_Finger.alpha = 0f;
        obj_lan?.SetActive(false);
    }
}
