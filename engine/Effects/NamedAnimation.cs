namespace Hexpop.Engine;

/// <summary>
/// What an animation name stands for: a length in seconds and, optionally, frames spread over it and
/// scale/alpha keys. Stands in for a skeletal or animator clip, so its length is always known.
/// </summary>
public sealed class NamedAnimation
{
    private readonly List<Sprite> frames = new();
    private readonly List<AnimationKey> keys = new();
    private readonly List<(float time, string name)> events = new();

    public NamedAnimation(string name, float length)
    {
        this.name = name ?? "";
        this.length = float.IsFinite(length) ? MathF.Max(0f, length) : 0f;
    }

    public string name { get; }
    public float length { get; }
    public IReadOnlyList<Sprite> Frames => frames;
    public IReadOnlyList<AnimationKey> Keys => keys;

    /// <summary>Named moments of the animation (an effect's "finished" hook, a sound), by time.</summary>
    public IReadOnlyList<(float time, string name)> Events => events;

    /// <summary>Frames shown one after another, evenly over the length.</summary>
    public NamedAnimation WithFrames(params Sprite[] sprites)
    {
        frames.AddRange(sprites);
        return this;
    }

    public NamedAnimation WithKey(float time, float scale = 1f, float alpha = 1f)
    {
        keys.Add(new AnimationKey(time, scale, alpha));
        keys.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    public NamedAnimation WithEvent(float time, string eventName)
    {
        events.Add((Math.Clamp(float.IsFinite(time) ? time : 0f, 0f, length), eventName ?? ""));
        events.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    public Sprite? FrameAt(float time)
    {
        if (frames.Count == 0) return null;
        if (length <= 0f) return frames[^1];
        var index = (int)(Math.Clamp(time / length, 0f, 1f) * frames.Count);
        return frames[Math.Min(index, frames.Count - 1)];
    }

    public (float scale, float alpha) Evaluate(float time)
    {
        if (keys.Count == 0) return (1f, 1f);
        if (time <= keys[0].time) return (keys[0].scale, keys[0].alpha);
        for (var i = 1; i < keys.Count; i++)
        {
            var b = keys[i];
            if (time > b.time) continue;
            var a = keys[i - 1];
            var t = b.time > a.time ? (time - a.time) / (b.time - a.time) : 1f;
            return (a.scale + (b.scale - a.scale) * t, a.alpha + (b.alpha - a.alpha) * t);
        }
        return (keys[^1].scale, keys[^1].alpha);
    }

    public override string ToString() => $"{name} ({length}s)";
}
