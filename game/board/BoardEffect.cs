using System.Collections;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>
/// A pooled board effect. Whatever its template's end event does, a shown effect also goes back after its
/// own known length, so an effect can never stay out of its pool.
/// </summary>
public abstract class BoardEffect : PoolCaCheElement
{
    /// <summary>Slack after the known length before the effect is taken back without its end event.</summary>
    public const float EndSlack = 0.1f;

    private Routine? backstop;

    /// <summary>Returns to the pool (once) now.</summary>
    public void ReturnToPool()
    {
        if (isInPoo) return;
        InPool(0f);
    }

    protected void ReturnAfterKnownLength(float seconds)
    {
        backstop?.Stop();
        if (!isActiveAndEnabled) return;
        backstop = StartRoutine(Backstop(MathF.Max(0f, seconds) + EndSlack));
    }

    /// <summary>The effect's length at the timeline's speed; 0 when there is no timeline.</summary>
    protected static float LengthOf(TimelinePlayer? ani) =>
        ani is null ? 0f : ani.speed > 0f ? ani.duration / ani.speed : ani.duration;

    public override void OnEnterIdle()
    {
        backstop?.Stop();
        backstop = null;
        base.OnEnterIdle();
    }

    private IEnumerator Backstop(float seconds)
    {
        yield return new WaitSeconds(seconds);
        backstop = null;
        if (!isInPoo) OnMissedEnd();
    }

    /// <summary>What the end event would have done.</summary>
    protected virtual void OnMissedEnd() => ReturnToPool();
}
