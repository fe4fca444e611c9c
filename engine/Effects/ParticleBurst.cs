using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A one-off burst: <see cref="count"/> particles leave the object's origin in random directions,
/// fall with <see cref="gravity"/> and fade from the start to the end colour over their life. Positions,
/// speeds and sizes are in the object's local units (design pixels under the canvas).
/// </summary>
public sealed class ParticleBurst : Drawable, ITimedEffect
{
    private readonly List<Particle> particles = new();
    private float elapsed;
    private float runLength;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Rotation;
    }

    public int count { get; set; } = 12;
    public float speedMin { get; set; } = 200f;
    public float speedMax { get; set; } = 400f;
    public float lifetimeMin { get; set; } = 0.5f;
    public float lifetimeMax { get; set; } = 0.5f;

    /// <summary>Emission arc in degrees, counter-clockwise from +x; the whole circle by default.</summary>
    public float angleMin { get; set; }
    public float angleMax { get; set; } = 360f;

    /// <summary>Local units per second squared.</summary>
    public Vector2 gravity { get; set; } = new(0f, -1200f);
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white.WithAlpha(0f);
    public float startSize { get; set; } = 24f;
    public float endSize { get; set; } = 8f;

    /// <summary>Null draws plain squares.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Set while the sprite is loading: no particle is drawn until it arrives (no plain squares).</summary>
    public bool waitForSprite { get; set; }

    /// <summary>Random turn of each particle's sprite, degrees.</summary>
    public bool randomRotation { get; set; }

    public bool playOnEnable { get; set; }
    public bool useUnscaledTime { get; set; }

    public bool isPlaying { get; private set; }

    /// <summary>The longest a burst can last: the upper lifetime.</summary>
    public float duration => MathF.Max(0f, MathF.Max(lifetimeMin, lifetimeMax));

    public int aliveCount => particles.Count;

    public event Action? Completed;

    /// <summary>Emits a new burst (dropping what is left of the previous one).</summary>
    public void Play()
    {
        particles.Clear();
        elapsed = 0f;
        runLength = 0f;
        var random = runtime.Random;
        var n = Math.Max(0, count);
        for (var i = 0; i < n; i++)
        {
            var angle = random.Range(angleMin, angleMax) * MathF.PI / 180f;
            var speed = random.Range(MathF.Min(speedMin, speedMax), MathF.Max(speedMin, speedMax));
            var life = random.Range(MathF.Min(lifetimeMin, lifetimeMax), MathF.Max(lifetimeMin, lifetimeMax));
            var rotation = randomRotation ? random.Range(0f, 360f) : 0f;
            var (sin, cos) = MathF.SinCos(angle);
            particles.Add(new Particle { Velocity = new Vector2(cos, sin) * speed, Life = MathF.Max(0f, life), Rotation = rotation });
            runLength = MathF.Max(runLength, life);
        }
        isPlaying = true;
    }

    public void Stop()
    {
        particles.Clear();
        isPlaying = false;
    }

    protected internal override void OnEnabled()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnUpdate()
    {
        if (!isPlaying) return;
        var dt = EffectClock.Delta(this, useUnscaledTime);
        elapsed += dt;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life - EffectClock.Epsilon) { particles.RemoveAt(i); continue; }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
        if (particles.Count == 0 || elapsed >= runLength - EffectClock.Epsilon)
        {
            particles.Clear();
            isPlaying = false;
            EffectClock.Raise(this, Completed, "burst completed");
        }
    }

    public override void Emit(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        if (sprite is null && waitForSprite) return;
        foreach (var p in particles)
        {
            var t = p.Life > 0f ? p.Age / p.Life : 1f;
            var size = startSize + (endSize - startSize) * t;
            var color = Color.Lerp(startColor, endColor, t);
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Sprite,
                Matrix = Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.Position) * toCanvas,
                LocalRect = new Rect(-size / 2f, -size / 2f, size, size),
                Color = color.WithAlpha(color.a * alpha),
                Sprite = sprite,
                Source = this,
            });
        }
    }
}
