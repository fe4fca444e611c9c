/*
 * Plays a timeline and its particles together, then returns to the pool through OnBoomComplete,
 * reached from the end event or from OnMissedEnd. The pool check there makes a second arrival
 * harmless.
 */
namespace Hexpop.Game.Board;

/// <summary>A timeline effect shown at a world position; its end event (or its known length) hands it back.</summary>
public abstract class TimedBoom : BoardEffect
{
    public TimelinePlayer? ani;
    public BubbleBoomEvent? boomEvent;
    public ParticleBurst? particles;

    public virtual void ShowBoom(Vector3 pos)
    {
        transform.localScale = Vector2.One;
        transform.position = new Vector2(pos.X, pos.Y);
        boomEvent?.SetEvent(OnBoomComplete);
        ani?.Play();
        particles?.Play();
        // The longer part decides and a missing burst counts as 0: a 1 s timeline with 1.5 s
        // particles gives 1.5 s.
        ReturnAfterKnownLength(MathF.Max(LengthOf(ani), particles?.duration ?? 0f));
    }

    public void OnBoomComplete()
    {
        if (isInPoo) return;
        InPool(0f);
        if (boomEvent is not null) boomEvent.transform.localScale = Vector2.One;
    }

    protected override void OnMissedEnd() => OnBoomComplete();

    public override void OnEnterIdle()
    {
        ani?.Stop();
        particles?.Stop();
        base.OnEnterIdle();
    }
}
