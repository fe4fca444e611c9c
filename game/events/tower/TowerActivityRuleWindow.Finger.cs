/*
 * Runs the looping swipe hint of the rules window as one tween sequence held in seq. BuildFinger
 * kills the previous sequence before it resets the finger, so two loops never drive it at once.
 */
namespace Hexpop.Game.Events;

// The finger that shows the swipe: fade in, press down, swipe right, lift, tap, fade out; for ever.
public partial class TowerActivityRuleWindow
{
    public const float FingerTimeScale = 0.3f;
    public static readonly Vector2 FingerStart = new(-105f, 96f);

    private void BuildFinger()
    {
        seq?.Kill();
        seq = null;
        if (img_Finger is null) return;
        var finger = img_Finger;
        var t = finger.transform;
        t.localPosition = FingerStart;
        finger.color = Color.white.WithAlpha(0f);
        obj_lan?.Hide();
        seq = runtime.Tweens.CreateSequence();
        seq.Insert(0f, finger.FadeTo(1f, 0.2f));
        seq.Insert(0.2f, t.LocalMoveYTo(-155f, 0.2f));
        seq.Insert(0.4f, t.LocalMoveXTo(157f, 0.2f));
        // This end point equals the glow's position in the template, so the tap lands on the glow.
        seq.Insert(0.6f, t.LocalMoveTo(new Vector2(30f, -21f), 0.2f));
        seq.Insert(0.8f, t.ScaleTo(new Vector2(0.8f, 0.8f), 0.1f));
        seq.InsertCallback(0.9f, () => obj_lan?.Show());
        seq.Insert(0.9f, t.ScaleTo(Vector2.One, 0.1f));
        seq.Insert(1.0f, finger.FadeTo(0f, 0.1f));
        seq.InsertCallback(1.15f, () => obj_lan?.Hide());
        // The empty callback marks 1.35 as the end of a round, a short rest after the glow hides
        // at 1.15. At time scale 0.3 a round takes 1.35 / 0.3 = 4.5 seconds.
        seq.InsertCallback(1.35f, () => { });
        seq.WithLoops(-1, LoopMode.Restart);
        seq.WithTimeScale(FingerTimeScale);
    }
}
