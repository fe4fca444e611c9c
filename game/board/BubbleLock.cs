using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>The lock over a bubble: resting lock or double lock, and the two breaking steps.</summary>
public class BubbleLock : PoolCaCheElement
{
    public const int Track = 1;
    public const int BreakSound = 31;

    public AnimationPlayer? skeletonGraphic;

    /// <summary>Chain bits that fly off when a lock breaks.</summary>
    public ParticleBurst? particles;
    public string lock_Normal = "lock_Normal";
    public string doublelock_Normal = "doublelock_Normal";
    public string doublelockToLock = "doublelockToLock";
    public string doublelockToNull = "doublelockToNull";

    public void SetLock() => skeletonGraphic?.SetAnimation(Track, lock_Normal, true);

    public void SetDoubleLock() => skeletonGraphic?.SetAnimation(Track, doublelock_Normal, true);

    public void DoubleLockToLock()
    {
        if (skeletonGraphic is not null)
        {
            skeletonGraphic.SetAnimation(Track, doublelockToLock, false);
            skeletonGraphic.AddAnimation(Track, lock_Normal, true);
        }
        particles?.Play();
        BoardServices.PlayAudio(runtime, BreakSound);
    }

    /// <summary>The lock breaks open; the effect stays until its bubble goes back to the pool.</summary>
    public void LockToNull()
    {
        skeletonGraphic?.SetAnimation(Track, doublelockToNull, false);
        particles?.Play();
        BoardServices.PlayAudio(runtime, BreakSound);
    }

    public override void OutPool(PoolCaCheObj _poolCache)
    {
        base.OutPool(_poolCache);
        transform.localScale = Vector2.One;
    }

    public override void OnEnterIdle()
    {
        skeletonGraphic?.ClearTracks();
        particles?.Stop();
        base.OnEnterIdle();
    }
}
