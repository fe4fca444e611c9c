using System.Runtime.CompilerServices;

namespace Hexpop.Engine;

public abstract partial class Tween
{
    private enum Life { Alive, Completed, Killed }

    private Life life;
    private bool paused;
    private bool backward;
    private TaskCompletionSource<bool>? completion;

    /// <summary>Alive: neither killed nor finished.</summary>
    public bool IsActive => life == Life.Alive;

    /// <summary>Alive and not paused.</summary>
    public bool IsPlaying => life == Life.Alive && !paused;

    /// <summary>Reached the end of its last loop (and stays so after it dies).</summary>
    public bool IsComplete => completeReached;

    /// <summary>Finished or killed: a routine waiting for this tween may go on.</summary>
    public bool IsDone => life != Life.Alive || completeReached;

    internal bool IsDead => life != Life.Alive;

    internal bool IsPaused => paused;

    /// <summary>Playing toward its start (after <see cref="PlayBackward"/>).</summary>
    public bool IsPlayingBackward => backward;

    /// <summary>Seconds played since the delay ended, every loop counted.</summary>
    public float Elapsed => Math.Max(0f, position - Delay) + foldedSeconds;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => completedLoops;

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to its end and fires complete.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDead) return;
        if (complete)
        {
            Complete();
            if (IsDead) return;
        }
        Die(completed: completeReached);
    }

    /// <summary>Jumps to the end (of the current loop when it loops without end), firing what it passes, and completes.</summary>
    public void Complete()
    {
        if (IsDead || completeReached) return;
        version++;
        if (Loops < 0)
        {
            // An endless tween ends with the loop it is in.
            loops = loopIndex + 1;
        }
        if (!begun) RenderAt(Delay, silent: false);
        RenderAt(Span, silent: false);
    }

    public void Pause() => paused = true;

    public void Play() => paused = false;

    /// <summary>Plays toward the start; at the start it fires on-rewind and pauses there, still alive.</summary>
    public void PlayBackward()
    {
        backward = true;
        paused = false;
    }

    /// <summary>Plays toward the end again.</summary>
    public void PlayForward()
    {
        backward = false;
        paused = false;
    }

    /// <summary>One frame of a tween that runs on its own.</summary>
    internal void Advance(float delta)
    {
        if (!backward)
        {
            RenderAt(position + delta, silent: false);
            return;
        }
        if (position <= 0f) return;
        var v0 = version;
        RenderAt(Math.Max(0f, position - delta), silent: false);
        if (Interrupted(v0) || position > 0f) return;
        paused = true;
        Invoke(onRewind, "rewind");
    }

    /// <summary>Back to the start (delay included) and playing; does nothing to a dead tween.</summary>
    public void Restart()
    {
        if (IsDead) return;
        version++;
        paused = false;
        Rewind();
        startFired = false;
    }

    /// <summary>Completes with true when the tween finished, false when it was killed first.</summary>
    public Task<bool> AsTask()
    {
        if (completion is null)
        {
            completion = new TaskCompletionSource<bool>();
            if (IsDead) completion.TrySetResult(life == Life.Completed);
        }
        return completion.Task;
    }

    /// <summary>Lets code write <c>await tween;</c>; the result tells whether it finished.</summary>
    public TaskAwaiter<bool> GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>Ends the tween's life: on-kill fires (also for a destroyed target); awaiters resume.</summary>
    private protected void Die(bool completed)
    {
        if (IsDead) return;
        life = completed ? Life.Completed : Life.Killed;
        version++;
        Invoke(onKill, "kill");
        OnDied();
        Release();
    }

    /// <summary>Ends the tween as part of its sequence's end: no callbacks, only awaiters resume.</summary>
    internal void DieWithOwner()
    {
        if (IsDead) return;
        life = completeReached ? Life.Completed : Life.Killed;
        version++;
        OnDied();
        Release();
    }

    private protected virtual void OnDied() { }

    private void Release()
    {
        var result = life == Life.Completed;
        onStart = onUpdate = onLoop = onComplete = onKill = onRewind = null;
        try { completion?.TrySetResult(result); }
        catch (Exception ex) { Manager.Log.Exception(ex, "tween awaiter"); }
    }

    /// <summary>A setter or getter threw: log once and stop the tween rather than fail every frame.</summary>
    internal void KillAfterFault(Exception ex)
    {
        Manager.Log.Exception(ex, $"{GetType().Name} stopped after an error");
        Die(completed: false);
    }
}
