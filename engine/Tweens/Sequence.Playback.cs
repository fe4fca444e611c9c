/*
 * Moves the sequence's timeline from one time to another. Seek visits the callbacks in between in
 * the direction of travel, brings the held tweens to each callback's time before running it, then
 * moves them to the final time. A silent seek skips the callbacks and passes the flag on to the
 * tweens it renders.
 */
namespace Hexpop.Engine;

public sealed partial class Sequence
{
    private protected override void Seek(float from, float to, bool silent)
    {
        // Taken before user code can run. Interrupted is asked with it after each callback and
        // tween, and a true answer abandons the rest of the seek.
        var v0 = version;
        if (to >= from)
        {
            if (!silent)
            {
                // Steps between the old and new time, in time order; tweens are brought to each step's time first.
                for (var k = 0; k < steps.Count; k++)
                {
                    var at = steps[k].At;
                    // The old time is excluded and the new one included, so adjoining seeks run a
                    // step once: a step at 1 runs in 0.5 to 1 and is skipped in 1 to 1.5.
                    if (at <= from + Epsilon) continue;
                    if (at > to + Epsilon) break;
                    if (!MoveForward(at, silent, v0)) return;
                    Invoke(steps[k].Callback, "sequence step");
                    if (Interrupted(v0)) return;
                }
            }
            MoveForward(to, silent, v0);
        }
        else
        {
            if (!silent)
            {
                for (var k = steps.Count - 1; k >= 0; k--)
                {
                    var at = steps[k].At;
                    // Mirrors the forward rule: a step at the time being left is skipped, one at
                    // the time reached runs.
                    if (at >= from - Epsilon) continue;
                    if (at < to - Epsilon) break;
                    if (!MoveBackward(at, silent, v0)) return;
                    Invoke(steps[k].Callback, "sequence step");
                    if (Interrupted(v0)) return;
                }
            }
            MoveBackward(to, silent, v0);
        }
    }

    private bool MoveForward(float time, bool silent, int v0)
    {
        // Goes in the order tweens were added, not by start time, so the last one added wins on a
        // shared value.
        for (var i = 0; i < entries.Count; i++)
        {
            var (at, tween) = entries[i];
            if (tween.IsDead) continue;
            var local = time - at;
            if (local < -Epsilon) continue;
            local = Math.Clamp(local, 0f, tween.Span);
            // A finished tween stays clamped at its span and is skipped here. One that has not
            // rendered yet must still render, even at position 0.
            if (tween.HasRendered && local == tween.Position) continue;
            tween.RenderAt(local, silent);
            if (Interrupted(v0)) return false;
        }
        return true;
    }

    // Backward, later tweens first, so the earliest tween on a value has the last word.
    private bool MoveBackward(float time, bool silent, int v0)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (at, tween) = entries[i];
            if (tween.IsDead || !tween.HasRendered) continue;
            var local = time - at;
            // Time is at or before this tween's start, so it is rewound instead of rendered at a
            // position.
            if (local <= Epsilon)
            {
                tween.Rewind();
            }
            else
            {
                local = Math.Min(local, tween.Span);
                if (local == tween.Position) continue;
                tween.RenderAt(local, silent);
            }
            if (Interrupted(v0)) return false;
        }
        return true;
    }
}
