namespace Hexpop.Engine;

// How a render walks the content from where it was to where it goes, loop by loop.
public abstract partial class Tween
{
    /// <summary>
    /// Moves the content to <paramref name="newContent"/> in loop <paramref name="newLoop"/>: forward through
    /// every loop end in between; backward silently. False when a callback stopped the render.
    /// </summary>
    private bool MoveContentTo(int newLoop, float newContent, float duration, bool silent, int v0)
    {
        var fromLoop = content < 0f ? 0 : loopIndex;
        var fromContent = content;
        if (newLoop > fromLoop)
        {
            if (!PlayOutLoops(fromLoop, newLoop, duration, silent, v0, ref fromContent)) return false;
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
        return !Interrupted(v0);
    }

    /// <summary>
    /// Plays loops <paramref name="fromLoop"/> up to <paramref name="toLoop"/> to their ends, leaving
    /// <paramref name="fromContent"/> at the start of <paramref name="toLoop"/>. False when a callback stopped the render.
    /// </summary>
    private bool PlayOutLoops(int fromLoop, int toLoop, float duration, bool silent, int v0, ref float fromContent)
    {
        var walked = 0;
        for (var loop = fromLoop; loop < toLoop; loop++)
        {
            if (!EndLoop(loop, duration, silent, v0, ref fromContent)) return false;
            if (++walked >= MaxLoopsWalkedPerRender && loop < toLoop - 2)
            {
                // Skip whole loops quietly, keeping the yoyo phase.
                var skip = (toLoop - 2 - loop) & ~1;
                completedLoops += skip;
                loop += skip;
            }
        }
        return true;
    }

    /// <summary>Shows the end of <paramref name="loop"/>, counts it, fires its loop callback and readies the next loop.</summary>
    private bool EndLoop(int loop, float duration, bool silent, int v0, ref float fromContent)
    {
        var loopEnd = IsBackwardLoop(loop) ? 0f : duration;
        Seek(fromContent, loopEnd, silent);
        if (Interrupted(v0)) return false;
        completedLoops++;
        if (!silent && Fire(onLoop, "loop", v0)) return false;
        if (LoopMode != LoopMode.Restart)
        {
            fromContent = loopEnd;
            return true;
        }
        // The next loop starts over: show its start, and let steps at time 0 fire again.
        Seek(loopEnd, -1f, silent: true);
        fromContent = -1f;
        return !Interrupted(v0);
    }

    /// <summary>Endless loops: folds the timeline back by whole yoyo pairs so floats keep their precision.</summary>
    private void FoldEndlessLoops(float duration)
    {
        if (loops >= 0 || loopIndex < 2) return;
        var fold = loopIndex & ~1;
        loopIndex -= fold;
        position -= fold * duration;
        foldedSeconds += fold * duration;
    }
}
