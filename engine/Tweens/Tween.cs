namespace Hexpop.Engine;

/// <summary>
/// Anything that animates over time: a value tween, a path, a shake or a sequence.
/// Made by <see cref="TweenManager"/> and the shortcut methods, configured with the fluent
/// options in <see cref="TweenOptions"/>, and updated once a frame until it completes or is killed.
/// A dead tween stays dead: holding on to a reference and killing it later is always harmless.
/// </summary>
public abstract partial class Tween : IAsyncHandle
{
    /// <summary>Times this close count as equal, so summed frame deltas land exactly on ends and steps.</summary>
    internal const float Epsilon = 1e-5f;

    private float durationSetting;
    private int loops = 1;

    private protected Tween(TweenManager manager, float duration)
    {
        Manager = manager;
        durationSetting = Math.Max(0f, duration);
        Duration = durationSetting;
    }

    internal TweenManager Manager { get; }

    /// <summary>The sequence that plays this tween, or null when it runs on its own.</summary>
    internal Sequence? Owner { get; set; }

    /// <summary>Seconds of one loop (for speed-based tweens, known once the tween has started).</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    /// <summary>Loop count; -1 loops without end.</summary>
    public int Loops
    {
        get => loops;
        internal set => loops = value < 0 ? -1 : Math.Max(1, value);
    }

    public LoopMode LoopMode { get; internal set; }

    /// <summary>The ease of each loop; out-quad unless chosen otherwise.</summary>
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>When set, the duration given at creation is a speed in units per second.</summary>
    public bool IsSpeedBased { get; internal set; }

    /// <summary>Runs on unscaled time, so a time scale of 0 does not stop it.</summary>
    public bool UsesUnscaledTime { get; internal set; }

    /// <summary>Multiplies the frame delta of a tween that runs on its own (sequences use it most).</summary>
    public float timeScale { get; set; } = 1f;

    /// <summary>The object whose lifetime bounds this tween (a destroyed object or component kills it).</summary>
    public object? Target { get; internal set; }

    public object? Id { get; internal set; }

    /// <summary>When set, the tween stays alive at its end after completing, so it can be restarted.</summary>
    public bool KeepsAliveAfterComplete { get; internal set; }

    internal float DurationSetting => durationSetting;

    /// <summary>Total seconds of the timeline: delay plus every loop (infinite for endless loops).</summary>
    internal float Span => loops < 0 ? float.PositiveInfinity : Delay + Duration * loops;

    /// <summary>Captures start values when the tween first starts (after its delay).</summary>
    private protected virtual void Begin() { }

    /// <summary>Distance covered by one loop, for speed-based tweens; NaN when speed makes no sense.</summary>
    private protected virtual float SpeedDistance() => float.NaN;

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> of one loop.</summary>
    private protected virtual void Evaluate(float eased) { }

    /// <summary>Turns a speed into a duration from the current values (used at start, or when a sequence takes the tween).</summary>
    private protected void ResolveSpeed()
    {
        if (!IsSpeedBased) return;
        var distance = SpeedDistance();
        if (float.IsNaN(distance))
        {
            Manager.Log.Warning($"{GetType().Name} cannot be speed-based; its speed is used as a duration.");
            Duration = durationSetting;
            return;
        }
        Duration = durationSetting > 0f ? distance / durationSetting : 0f;
    }

    internal void ResolveSpeedForSequence()
    {
        if (IsSpeedBased && !speedResolved)
        {
            ResolveSpeed();
            speedResolved = true;
        }
    }
}
