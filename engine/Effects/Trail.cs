using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A ribbon behind a moving object: it remembers the object's world positions for <see cref="time"/>
/// seconds and draws them as segments that narrow and fade from the start to the end colour with age.
/// Widths are in the object's local units.
/// </summary>
public sealed class Trail : Drawable, ITimedEffect
{
    private readonly List<(Vector2 world, float age)> points = new();
    private bool emittingValue = true;
    private bool completionDue;

    /// <summary>Seconds a point stays; after the object stops the trail is gone within this time.</summary>
    public float time { get; set; } = 0.25f;
    public float startWidth { get; set; } = 40f;
    public float endWidth { get; set; }
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white.WithAlpha(0f);
    public Sprite? sprite { get; set; }

    /// <summary>The object must move this far (world units) before a new point is kept.</summary>
    public float minVertexDistance { get; set; } = 0.02f;
    public bool useUnscaledTime { get; set; }

    /// <summary>Off: no new points; the existing ones age out.</summary>
    public bool emitting
    {
        get => emittingValue;
        set
        {
            if (emittingValue == value) return;
            emittingValue = value;
            completionDue = !value;
        }
    }

    public float duration => MathF.Max(0f, time);

    public bool isPlaying => emittingValue || points.Count > 0;

    public int positionCount => points.Count;

    public event Action? Completed;

    /// <summary>Forgets every point (a pooled object that jumps somewhere else must not draw a streak).</summary>
    public void Clear() => points.Clear();

    protected internal override void OnEnabled() => points.Clear();

    // Late, so the point is where tweens and physics put the object this frame.
    protected internal override void OnLateUpdate()
    {
        var dt = EffectClock.Delta(this, useUnscaledTime);
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var age = points[i].age + dt;
            if (age >= time - EffectClock.Epsilon) points.RemoveAt(i);
            else points[i] = (points[i].world, age);
        }
        if (emittingValue)
        {
            var here = transform.position;
            if (points.Count == 0 || Vector2.Distance(points[^1].world, here) >= minVertexDistance) points.Add((here, 0f));
        }
        else if (completionDue && points.Count == 0)
        {
            completionDue = false;
            EffectClock.Raise(this, Completed, "trail completed");
        }
    }

    public override void Emit(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        if (points.Count == 0) return;
        var worldToLocal = transform.worldToLocalMatrix;
        var head = emittingValue ? transform.position : points[^1].world;
        var previous = Vector2.Transform(head, worldToLocal);
        var previousAge = 0f;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var local = Vector2.Transform(points[i].world, worldToLocal);
            var age = points[i].age;
            var segment = previous - local;
            var length = segment.Length();
            if (length > 1e-4f)
            {
                var t = time > 0f ? Math.Clamp((age + previousAge) * 0.5f / time, 0f, 1f) : 1f;
                var width = startWidth + (endWidth - startWidth) * t;
                var color = Color.Lerp(startColor, endColor, t);
                var angle = MathF.Atan2(segment.Y, segment.X);
                list.Add(new DrawCommand
                {
                    Kind = DrawKind.Sprite,
                    Matrix = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(local) * toCanvas,
                    LocalRect = new Rect(0f, -width / 2f, length, width),
                    Color = color.WithAlpha(color.a * alpha),
                    Sprite = sprite,
                    Source = this,
                });
            }
            previous = local;
            previousAge = age;
        }
    }
}
