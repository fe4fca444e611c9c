using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Plays named animations on numbered tracks, standing in for skeletal animation and animator triggers:
/// set, queue, loop, clear, with start and complete events. Each animation is registered with its length
/// (and optional frames and scale/alpha keys), so every run has a known end. Draws the current frame of
/// each track, lowest track first, tinted by <see cref="color"/>.
/// </summary>
public sealed partial class AnimationPlayer : Drawable
{
    private readonly Dictionary<string, NamedAnimation> animations = new(StringComparer.Ordinal);

    public Color color { get; set; } = Color.white;
    public float timeScale { get; set; } = 1f;
    public bool useUnscaledTime { get; set; }

    /// <summary>Drawn when an animation has no frames of its own (the graphic's resting look).</summary>
    public Sprite? sprite { get; set; }

    /// <summary>A looping animation track 0 returns to after a trigger; also started when enabled.</summary>
    public string? defaultAnimation { get; set; }

    /// <summary>The last name given to <see cref="SetTrigger"/>, known or not.</summary>
    public string? lastTrigger { get; private set; }

    public IReadOnlyCollection<NamedAnimation> Animations => animations.Values;

    public event Action<TrackEntry>? AnimationStarted;
    public event Action<TrackEntry>? AnimationCompleted;
    public event Action<string>? TriggerSet;

    /// <summary>An animation passed one of its named events.</summary>
    public event Action<TrackEntry, string>? AnimationEvent;

    public NamedAnimation Register(NamedAnimation animation)
    {
        animations[animation.name] = animation;
        return animation;
    }

    public NamedAnimation Register(string name, float length) => Register(new NamedAnimation(name, length));

    public bool HasAnimation(string? name) => name is not null && animations.ContainsKey(name);

    public bool TryGetAnimation(string? name, out NamedAnimation animation)
    {
        animation = null!;
        return name is not null && animations.TryGetValue(name, out animation!);
    }

    /// <summary>Length in seconds of a registered animation; 0 for an unknown name.</summary>
    public float GetLength(string name) => animations.TryGetValue(name, out var a) ? a.length : 0f;

    /// <summary>
    /// Animator-style trigger: plays the animation of that name once on track 0, then goes back to
    /// <see cref="defaultAnimation"/>. A name with no animation (the empty one included) plays nothing.
    /// </summary>
    public void SetTrigger(string name)
    {
        lastTrigger = name;
        EffectClock.Raise(this, TriggerSet, name, "trigger");
        if (!HasAnimation(name)) return;
        SetAnimation(0, name, false);
        if (HasAnimation(defaultAnimation)) AddAnimation(0, defaultAnimation!, true);
    }

    protected internal override void OnEnabled()
    {
        if (HasAnimation(defaultAnimation) && GetCurrent(0) is null) SetAnimation(0, defaultAnimation!, true);
    }

    protected internal override void OnUpdate()
    {
        var dt = EffectClock.Delta(this, useUnscaledTime) * MathF.Max(0f, timeScale);
        Advance(dt);
    }

    public override void Emit(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        var drewAny = false;
        foreach (var (_, track) in tracks)
        {
            var entry = track.Current;
            if (entry is null) continue;
            var t = entry.animationTime;
            var (scale, keyAlpha) = entry.animation.Evaluate(t);
            EmitGraphic(list, toCanvas, entry.animation.FrameAt(t) ?? sprite, scale, keyAlpha * alpha);
            drewAny = true;
        }
        if (!drewAny) EmitGraphic(list, toCanvas, sprite, 1f, alpha);
    }

    private void EmitGraphic(DrawList list, in Matrix3x2 toCanvas, Sprite? graphic, float scale, float alpha)
    {
        if (graphic is null) return;
        var r = transform.rect;
        var c = r.center;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Matrix = toCanvas,
            LocalRect = new Rect(c.X - r.width * scale / 2f, c.Y - r.height * scale / 2f, r.width * scale, r.height * scale),
            Color = color.WithAlpha(color.a * alpha),
            Sprite = graphic,
            Source = this,
        });
    }
}
