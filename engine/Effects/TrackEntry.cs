namespace Hexpop.Engine;

/// <summary>One animation playing or queued on a track of an <see cref="AnimationPlayer"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(NamedAnimation animation, int trackIndex, bool loop, float delay)
    {
        this.animation = animation;
        this.trackIndex = trackIndex;
        this.loop = loop;
        this.delay = delay;
    }

    public NamedAnimation animation { get; }
    public string name => animation.name;
    public int trackIndex { get; }
    public bool loop { get; }

    /// <summary>Seconds a queued entry waits after the previous one completes.</summary>
    public float delay { get; }

    /// <summary>Seconds since this entry started (keeps growing across loops).</summary>
    public float trackTime => (float)Time;

    /// <summary>Time within the current loop.</summary>
    public float animationTime => animation.length <= 0f ? 0f : loop ? (float)(Time % animation.length) : (float)Math.Min(Time, animation.length);

    /// <summary>True once it has played to its length at least once.</summary>
    public bool isComplete => CompletedLoops > 0;

    public event Action<TrackEntry>? Start;

    /// <summary>At the length, and again at the end of every loop.</summary>
    public event Action<TrackEntry>? Complete;

    internal double Time { get; set; }
    internal int CompletedLoops { get; set; }
    internal bool Started { get; set; }
    internal int EventLoop { get; set; }
    internal int EventIndex { get; set; } = -1;

    /// <summary>A named moment of the animation was passed (once per loop).</summary>
    public event Action<TrackEntry, string>? Event;

    internal void RaiseEvent(string eventName) => Event?.Invoke(this, eventName);

    internal void RaiseStart() => Start?.Invoke(this);
    internal void RaiseComplete() => Complete?.Invoke(this);

    public override string ToString() => $"{name} on track {trackIndex}";
}
