/*
 * Puts a pooled firework at a random spot in front of its siblings, plays it and books its own
 * return, so a caller only needs FireBoom; going idle clears the tracks and particles for the next
 * use.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>One firework of a won level, somewhere over the board, gone after three seconds.</summary>
public class FireWorkBoom : PoolCaCheElement
{
    public const float Seconds = 3f;

    public AnimationPlayer? skeletonGraphic;
    public Transform? rect_this;
    public ParticleBurst? particles;

    public void FireBoom()
    {
        var r = rect_this ?? transform;
        r.SetAsLastSibling();
        var random = runtime.Random;
        r.anchoredPosition = new Vector2(random.Range(-500, 500), random.Range(-240, 750));
        skeletonGraphic?.SetAnimation(0, "play", false);
        particles?.Play();
        // Booked as playback starts, not when it ends, so the three seconds must cover the
        // animation.
        InPool(Seconds);
    }

    public override void OnEnterIdle()
    {
        skeletonGraphic?.ClearTracks();
        particles?.Stop();
        base.OnEnterIdle();
    }
}
