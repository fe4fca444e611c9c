namespace Hexpop.Engine;

/// <summary>
/// Plays a fixed-length timeline: callbacks keyed to times, tracks that are evaluated every frame with the
/// current time, a playback <see cref="speed"/>, and <see cref="Ended"/> when the end is reached.
/// Effect templates put their "finished" hook on it, so every run ends after <see cref="duration"/>/speed.
/// </summary>
public sealed class TimelinePlayer : Component, ITimedEffect
{
    private readonly List<(float time, Action callback)> callbacks = new();
    private readonly List<Action<float>> tracks = new();
    private float durationValue = 1f;
    private float speedValue = 1f;
    private double previous;
    private double elapsed;
    private int nextCallback;

    public float duration
    {
        get => durationValue;
        set => durationValue = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>Playback speed; 1.3 plays a 1 s timeline in about 0.77 s. Never negative.</summary>
    public float speed
    {
        get => speedValue;
        set => speedValue = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>Timeline seconds played so far in this run.</summary>
    public float time => (float)elapsed;

    public bool loop { get; set; }
    public bool playOnEnable { get; set; }
    public bool useUnscaledTime { get; set; }
    public bool isPlaying { get; private set; }

    /// <summary>Raised when a run that does not loop reaches the end.</summary>
    public event Action? Ended;

    event Action? ITimedEffect.Completed { add => Ended += value; remove => Ended -= value; }

    /// <summary>Runs <paramref name="callback"/> once per run when the timeline passes <paramref name="at"/>.</summary>
    public void AddCallback(float at, Action callback)
    {
        callbacks.Add((float.IsFinite(at) ? MathF.Max(0f, at) : 0f, callback));
        callbacks.Sort((a, b) => a.time.CompareTo(b.time));
        nextCallback = previous < 0 ? 0 : callbacks.Count(c => c.time <= previous + EffectClock.Epsilon);
    }

    /// <summary>A track is told the timeline time every frame it plays (and when it ends).</summary>
    public void AddTrack(Action<float> evaluate) => tracks.Add(evaluate);

    public void ClearCallbacks()
    {
        callbacks.Clear();
        tracks.Clear();
        nextCallback = 0;
    }

    /// <summary>Starts from the beginning; keys at time 0 fire on the first update.</summary>
    public void Play()
    {
        elapsed = 0;
        previous = -1;
        nextCallback = 0;
        isPlaying = true;
    }

    public void Stop()
    {
        isPlaying = false;
        elapsed = 0;
    }

    public void Pause() => isPlaying = false;

    public void Resume() => isPlaying = true;

    protected internal override void OnEnabled()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisabled() => isPlaying = false;

    protected internal override void OnUpdate()
    {
        if (!isPlaying) return;
        var now = elapsed + (double)EffectClock.Delta(this, useUnscaledTime) * speedValue;
        while (true)
        {
            var reachedEnd = now >= durationValue - EffectClock.Epsilon;
            var upTo = reachedEnd ? durationValue : now;
            FireUpTo(upTo);
            if (!isPlaying) return;
            elapsed = upTo;
            previous = upTo;
            Evaluate();
            if (!reachedEnd) return;
            if (!loop)
            {
                isPlaying = false;
                EffectClock.Raise(this, Ended, "timeline end");
                return;
            }
            if (durationValue <= 0f) return;
            now -= durationValue;
            elapsed = 0;
            previous = -1;
            nextCallback = 0;
        }
    }

    // Callbacks are sorted, so one index marks how far this run has got.
    private void FireUpTo(double to)
    {
        while (nextCallback < callbacks.Count && callbacks[nextCallback].time <= to + EffectClock.Epsilon)
        {
            var callback = callbacks[nextCallback++].callback;
            EffectClock.Raise(this, callback, "timeline callback");
            if (!isPlaying) return;
        }
    }

    private void Evaluate()
    {
        foreach (var track in tracks.ToArray()) EffectClock.Raise(this, track, time, "timeline track");
    }
}
