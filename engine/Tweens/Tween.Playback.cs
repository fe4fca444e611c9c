namespace Hexpop.Engine;

public abstract partial class Tween
{
    /// <summary>Loops a single frame may walk through one by one; a larger jump skips the rest quietly.</summary>
    private const int MaxLoopsWalkedPerRender = 1000;

    private float position;
    private int loopIndex;
    // Time inside the content of the current loop (runs backward on yoyo returns); -1 before the start.
    private float content = -1f;
    private bool begun;
    private bool speedResolved;
    private bool startFired;
    private bool completeReached;
    private bool hasRendered;
    private int completedLoops;
    private float foldedSeconds;

    /// <summary>Bumped by every control call, so a render interrupted by a callback stops at once.</summary>
    private protected int version;

    /// <summary>Timeline position in seconds, delay included.</summary>
    internal float Position => position;

    internal bool HasRendered => hasRendered;

    /// <summary>Moves the tween's timeline to <paramref name="target"/> seconds and shows it there.</summary>
    /// <param name="silent">Rewinds and restarts show the state without firing callbacks.</param>
    internal void RenderAt(float target, bool silent)
    {
        if (IsDead) return;
        if (TargetIsGone())
        {
            Die(completed: false);
            return;
        }
        if (target < 0f) target = 0f;
        if (target + Epsilon < Delay)
        {
            WaitInDelay(target);
            return;
        }

        var v0 = version;
        if (!StartPlaying(silent, v0)) return;
        var span = Span;
        if (target > span - Epsilon) target = span;
        position = target;

        var duration = Duration;
        var finished = FindLoop(target - Delay, duration, out var newLoop, out var local);
        var newContent = IsBackwardLoop(newLoop) ? duration - local : local;
        if (!MoveContentTo(newLoop, newContent, duration, silent, v0)) return;
        loopIndex = newLoop;
        content = newContent;
        FoldEndlessLoops(duration);

        if (!silent && Fire(onUpdate, "update", v0)) return;
        if (finished) ReachEnd(silent, v0);
        else completeReached = false;
    }

    /// <summary>Before the delay has run out the tween shows its start state, as if it had never played.</summary>
    private void WaitInDelay(float target)
    {
        if (hasRendered) Rewind();
        position = target;
    }

    /// <summary>Sets the tween up on its first render and fires its start once; false when a callback stopped the render.</summary>
    private bool StartPlaying(bool silent, int v0)
    {
        hasRendered = true;
        if (!begun)
        {
            begun = true;
            Begin();
            if (!speedResolved) ResolveSpeed();
            speedResolved = true;
        }
        if (startFired || silent) return true;
        startFired = true;
        return !Fire(onStart, "start", v0);
    }

    /// <summary>
    /// The loop that <paramref name="active"/> seconds after the delay fall in and the time inside it;
    /// true when that is the end of the last loop.
    /// </summary>
    private bool FindLoop(float active, float duration, out int loop, out float local)
    {
        if (duration <= 0f)
        {
            loop = 0;
            local = 0f;
            return true;
        }
        var q = active / duration;
        var nearest = MathF.Round(q);
        if (MathF.Abs(q - nearest) * duration < Epsilon) q = nearest;
        loop = (int)MathF.Floor(q);
        local = Math.Clamp(active - loop * duration, 0f, duration);
        if (loops < 0 || loop < loops) return false;
        loop = loops - 1;
        local = duration;
        return true;
    }

    /// <summary>Once the last loop ends: counts it and fires its loop and complete callbacks, once until it leaves the end.</summary>
    private void ReachEnd(bool silent, int v0)
    {
        if (completeReached) return;
        completeReached = true;
        completedLoops++;
        if (!silent && (Fire(onLoop, "loop", v0) || Fire(onComplete, "complete", v0))) return;
        if (Owner is null && !KeepsAliveAfterComplete) Die(completed: true);
    }

    /// <summary>Moves the content of one loop from <paramref name="from"/> to <paramref name="to"/> seconds (-1 is before the start).</summary>
    private protected virtual void Seek(float from, float to, bool silent)
    {
        float t;
        if (to < 0f) t = 0f;
        else if (Duration <= 0f) t = 1f;
        else t = Math.Clamp(to / Duration, 0f, 1f);
        Evaluate(t <= 0f ? 0f : t >= 1f ? 1f : Easing.Evaluate(Ease, t));
    }

    /// <summary>Puts the tween back to its start state without callbacks, as if it had never played.</summary>
    internal void Rewind()
    {
        if (IsDead) return;
        if (begun && hasRendered && content >= 0f) Seek(content, -1f, silent: true);
        position = 0f;
        loopIndex = 0;
        content = -1f;
        completedLoops = 0;
        foldedSeconds = 0f;
        completeReached = false;
        hasRendered = false;
    }

    private bool IsBackwardLoop(int loop) => LoopMode == LoopMode.Yoyo && (loop & 1) == 1;

    private protected bool Interrupted(int v0) => version != v0 || IsDead;

    /// <summary>Runs a callback; true when it stopped the render.</summary>
    private bool Fire(TweenCallback? callback, string what, int v0)
    {
        Invoke(callback, what);
        return Interrupted(v0);
    }

    private protected void Invoke(TweenCallback? callback, string what)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception ex) { Manager.Log.Exception(ex, $"tween {what} callback"); }
    }

    internal bool TargetIsGone() => Target switch
    {
        GameObject go => go.IsDestroyed,
        Component c => c.IsDestroyed || (c.gameObjectOrNull?.IsDestroyed ?? false),
        Transform t => t.gameObject.IsDestroyed,
        _ => false,
    };
}
