namespace Hexpop.Engine;

/// <summary>Fluent options and callbacks; each returns the tween so calls chain.</summary>
public static class TweenOptions
{
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> loops (-1 without end).</summary>
    public static T WithLoops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.Loops = count;
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>The duration given at creation becomes a speed in units per second.</summary>
    public static T AsSpeedBased<T>(this T tween, bool speedBased = true) where T : Tween
    {
        tween.IsSpeedBased = speedBased;
        return tween;
    }

    /// <summary>Runs on real time, ignoring the time scale.</summary>
    public static T WithUnscaledTime<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.UsesUnscaledTime = unscaled;
        return tween;
    }

    public static T WithTimeScale<T>(this T tween, float scale) where T : Tween
    {
        tween.timeScale = Math.Max(0f, scale);
        return tween;
    }

    /// <summary>Ties the tween to a game object or component: destroying it kills the tween quietly.</summary>
    public static T WithTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T WithId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Keeps the tween alive at its end after completing, so <see cref="Tween.Restart"/> can replay it.</summary>
    public static T KeepAliveAfterComplete<T>(this T tween, bool keep = true) where T : Tween
    {
        tween.KeepsAliveAfterComplete = keep;
        return tween;
    }

    /// <summary>When the tween starts playing, after its delay (again after a restart).</summary>
    public static T OnStart<T>(this T tween, TweenCallback? callback) where T : Tween
    {
        tween.SetOnStart(callback);
        return tween;
    }

    /// <summary>Every frame the tween moves.</summary>
    public static T OnUpdate<T>(this T tween, TweenCallback? callback) where T : Tween
    {
        tween.SetOnUpdate(callback);
        return tween;
    }

    /// <summary>At the end of every loop, the last one included.</summary>
    public static T OnLoop<T>(this T tween, TweenCallback? callback) where T : Tween
    {
        tween.SetOnLoop(callback);
        return tween;
    }

    /// <summary>Once, when the last loop ends (also when completed or killed with completion).</summary>
    public static T OnComplete<T>(this T tween, TweenCallback? callback) where T : Tween
    {
        tween.SetOnComplete(callback);
        return tween;
    }

    /// <summary>Once, when the tween dies for any reason: completed, killed or its target destroyed.</summary>
    public static T OnKill<T>(this T tween, TweenCallback? callback) where T : Tween
    {
        tween.SetOnKill(callback);
        return tween;
    }

    /// <summary>When a tween playing backward reaches its start.</summary>
    public static T OnRewind<T>(this T tween, TweenCallback? callback) where T : Tween
    {
        tween.SetOnRewind(callback);
        return tween;
    }
}
