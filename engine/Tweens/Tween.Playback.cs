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
            if (hasRendered) Rewind();
            position = target;
            return;
        }

        var v0 = version;
        hasRendered = true;
        if (!begun)
        {
            begun = true;
            Begin();
            if (!speedResolved) ResolveSpeed();
            speedResolved = true;
        }
        if (!startFired && !silent)
        {
            startFired = true;
            Invoke(onStart, "start");
            if (Interrupted(v0)) return;
        }

        var span = Span;
        if (target > span - Epsilon) target = span;
        position = target;

        var duration = Duration;
        var active = target - Delay;
        int newLoop;
        float local;
        var finished = false;
        if (duration <= 0f)
        {
            newLoop = 0;
            local = 0f;
            finished = true;
        }
        else
        {
            var q = active / duration;
            var nearest = MathF.Round(q);
            if (MathF.Abs(q - nearest) * duration < Epsilon) q = nearest;
            newLoop = (int)MathF.Floor(q);
            local = Math.Clamp(active - newLoop * duration, 0f, duration);
            if (loops >= 0 && newLoop >= loops)
            {
                newLoop = loops - 1;
                local = duration;
                finished = true;
            }
        }
        var newContent = IsBackwardLoop(newLoop) ? duration - local : local;

        var fromLoop = content < 0f ? 0 : loopIndex;
        var fromContent = content;
        if (newLoop > fromLoop)
        {
            var walked = 0;
            for (var loop = fromLoop; loop < newLoop; loop++)
            {
                var loopEnd = IsBackwardLoop(loop) ? 0f : duration;
                Seek(fromContent, loopEnd, silent);
                if (Interrupted(v0)) return;
                completedLoops++;
                if (!silent)
                {
                    Invoke(onLoop, "loop");
                    if (Interrupted(v0)) return;
                }
                if (LoopMode == LoopMode.Restart)
                {
                    // The next loop starts over: show its start, and let steps at time 0 fire again.
                    Seek(loopEnd, -1f, silent: true);
                    if (Interrupted(v0)) return;
                    fromContent = -1f;
                }
                else
                {
                    fromContent = loopEnd;
                }
                if (++walked >= MaxLoopsWalkedPerRender && loop < newLoop - 2)
                {
                    // Skip whole loops quietly, keeping the yoyo phase.
                    var skip = (newLoop - 2 - loop) & ~1;
                    completedLoops += skip;
                    loop += skip;
                }
            }
            Seek(fromContent, newContent, silent);
        }
        else if (newLoop < fromLoop)
        {
            Seek(fromContent, newContent, silent: true);
        }
        else if (newContent != fromContent)
        {
            Seek(fromContent, newContent, silent);
        }
        if (Interrupted(v0)) return;
        loopIndex = newLoop;
        content = newContent;

        if (loops < 0 && loopIndex >= 2)
        {
            // Endless loops: fold the timeline back by whole yoyo pairs so floats keep their precision.
            var fold = loopIndex & ~1;
            loopIndex -= fold;
            position -= fold * duration;
            foldedSeconds += fold * duration;
        }

        if (!silent)
        {
            Invoke(onUpdate, "update");
            if (Interrupted(v0)) return;
        }

        if (!finished)
        {
            completeReached = false;
            return;
        }
        if (completeReached) return;
        completeReached = true;
        completedLoops++;
        if (!silent)
        {
            Invoke(onLoop, "loop");
            if (Interrupted(v0)) return;
            Invoke(onComplete, "complete");
            if (Interrupted(v0)) return;
        }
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
