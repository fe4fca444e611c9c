/*
 * Plays a burst in one of two ways. Both ShowBoom overloads hook OnBoomComplete to the animation's
 * end event and start timeline and particles through Play; the two effect methods start a named
 * skeleton animation and go back after the delay the caller gives. OnEnterIdle then clears
 * rotation and playback for the next use.
 */
namespace Hexpop.Game.Board;

/// <summary>A pop or tool burst: a timed effect shown at a world position that hands itself back.</summary>
public class BubbleBoom : BoardEffect
{
    public const float ShowSpeed = 1.3f;
    public const int Track = 1;

    public Sprite? sp_Empty;
    public Image? img_Booms;
    public TimelinePlayer? ani;
    public BubbleBoomEvent? boomEvent;
    public AnimationPlayer? skeletonGraphic;
    public ParticleBurst? particles;

    public void ShowBoom(Vector3 pos)
    {
        if (ani is not null) ani.speed = ShowSpeed;
        boomEvent?.SetEvent(OnBoomComplete);
        transform.position = new Vector2(pos.X, pos.Y);
        Play();
    }

    /// <summary>Shown turned by <paramref name="z"/> degrees (the snipe's laser).</summary>
    public void ShowBoom(Vector3 pos, float z)
    {
        boomEvent?.SetEvent(OnBoomComplete);
        transform.position = new Vector2(pos.X, pos.Y);
        transform.localRotation = z;
        Play();
    }

    public void OnBoomComplete()
    {
        // The end can be reported by the event and by OnMissedEnd; one that comes when the burst
        // is already pooled is dropped, so it is not returned twice.
        if (isInPoo) return;
        if (img_Booms is not null) img_Booms.sprite = sp_Empty;
        InPool(0f);
    }

    /// <summary>Plays a named animation once and goes back after the given time.</summary>
    public void PlayEffect(Vector3 pos, string name, float deLayInPoolTime, bool isSetFirst)
    {
        skeletonGraphic?.SetAnimation(Track, name, false);
        particles?.Play();
        transform.position = new Vector2(pos.X, pos.Y);
        if (isSetFirst) transform.SetAsLastSibling();
        InPool(deLayInPoolTime);
    }

    public void PlayMoveOrRotateEffect(Vector3 pos, Vector3 eularAngle, string name, float deLayInPoolTime)
    {
        skeletonGraphic?.SetAnimation(Track, name, false);
        // Only Z is used, and it turns the skeleton graphic alone, not the root or the particles.
        if (skeletonGraphic is not null) skeletonGraphic.transform.localRotation = eularAngle.Z;
        particles?.Play();
        transform.position = new Vector2(pos.X, pos.Y);
        InPool(deLayInPoolTime);
    }

    protected override void OnMissedEnd() => OnBoomComplete();

    public override void OnEnterIdle()
    {
        // ShowBoom without an angle never sets rotation, so a turn left by the other overload
        // would show on reuse.
        transform.localRotation = 0f;
        skeletonGraphic?.ClearTracks();
        particles?.Stop();
        ani?.Stop();
        base.OnEnterIdle();
    }

    private void Play()
    {
        ani?.Play();
        particles?.Play();
        // The longer part decides: with a timeline of 0.5 and particles of 0.8, 0.8 is passed.
        // Missing particles count as 0.
        ReturnAfterKnownLength(MathF.Max(LengthOf(ani), particles?.duration ?? 0f));
    }
}
