namespace Hexpop.Game.Framework;

public sealed partial class ZopTimes
{
    private const string CancelDoneError = "计时器已经完成不需要被取消！";

    public void Cancel()
    {
        if (isDone)
        {
            if (errorDLog) runtime.Log.Error(CancelDoneError);
            return;
        }
        timeElapsedBeforeCancel = GetTimeElapsed();
        timeElapsedBeforePause = null;
    }

    public void Pause()
    {
        if (isPaused || isDone)
        {
            LogStateError();
            return;
        }
        timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isPaused || isDone)
        {
            LogStateError();
            return;
        }
        timeElapsedBeforePause = null;
    }

    private void LogStateError()
    {
        if (errorDLog) runtime.Log.Error("计时器已经被" + (isPaused ? "暂停" : "完成") + "请检查！");
    }

    /// <summary>
    /// Seconds run so far. A cancelled or paused timer keeps the value it had when stopped, even
    /// once its fire time has passed, so it never reads as finished when it did not finish.
    /// </summary>
    public float GetTimeElapsed()
    {
        if (isCompleted) return duration;
        if (timeElapsedBeforeCancel is { } cancelled) return cancelled;
        if (timeElapsedBeforePause is { } paused) return paused;
        var now = GetWorldTime();
        if (now >= GetFireTime()) return duration;
        return now - startTime;
    }

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetFinishRatioNow() => duration > 0f ? GetTimeElapsed() / duration : 1f;

    private float GetFireTime() => startTime + duration;

    private float GetWorldTime() => (float)(usesRealTime ? runtime.Time.realtimeSinceStartup : runtime.Time.time);

    private float GetTimeDelta() => GetWorldTime() - lastUpdateTime;

    /// <summary>The driver's per-frame step for this timer.</summary>
    internal void Update()
    {
        if (isDone) return;
        if (isPaused)
        {
            // Time spent paused does not count: the start moves with it.
            startTime += GetTimeDelta();
            lastUpdateTime = GetWorldTime();
            return;
        }
        lastUpdateTime = GetWorldTime();
        Invoke(onUpdate, GetTimeElapsed());
        if (isDone || GetWorldTime() < GetFireTime()) return;
        Invoke(onComplete);
        if (isLooped) startTime = GetWorldTime();
        else isCompleted = true;
    }

    // A throwing callback is logged and ends only its own call, so the timer still completes
    // (instead of firing again every frame) and the other timers still run.
    private void Invoke(Action<float>? callback, float elapsed)
    {
        if (callback is null) return;
        try { callback(elapsed); }
        catch (Exception ex) { runtime.Log.Exception(ex, "timer update callback"); }
    }

    private void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception ex) { runtime.Log.Exception(ex, "timer complete callback"); }
    }
}
