namespace Hexpop.Engine;

/// <summary>
/// Shakes a transform's local rotation around where it stood and ends exactly there.
/// The swings alternate in direction; randomness shortens them unevenly and fade-out shrinks them to nothing.
/// </summary>
public sealed class RotationShakeTween : Tween
{
    private readonly Transform transform;
    private readonly float strength;
    private readonly int vibrato;
    private readonly float randomness;
    private readonly bool fadeOut;
    private float startRotation;
    private float[] swings = Array.Empty<float>();

    internal RotationShakeTween(TweenManager manager, Transform transform, float duration, float strength, int vibrato,
        float randomness, bool fadeOut)
        : base(manager, duration)
    {
        this.transform = transform;
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        Target = transform;
        Ease = Ease.Linear;
    }

    public float StartRotation => startRotation;

    private protected override void Begin()
    {
        startRotation = transform.localRotation;
        // Vibrato is swings per second; at least one swing out and the way back.
        var count = Math.Max(1, (int)MathF.Round(vibrato * Math.Max(Duration, 0f)));
        swings = new float[count + 2];
        var random = Manager.Random;
        for (var i = 1; i <= count; i++)
        {
            var fade = fadeOut ? 1f - (i - 1f) / count : 1f;
            var shortened = 1f - random.Value * (randomness / 180f);
            var side = (i & 1) == 1 ? 1f : -1f;
            swings[i] = side * strength * fade * shortened;
        }
    }

    private protected override void Evaluate(float eased)
    {
        if (swings.Length == 0) return;
        if (eased <= 0f || eased >= 1f)
        {
            transform.localRotation = startRotation;
            return;
        }
        var scaled = eased * (swings.Length - 1);
        var i = Math.Min((int)scaled, swings.Length - 2);
        var t = scaled - i;
        transform.localRotation = startRotation + swings[i] + (swings[i + 1] - swings[i]) * t;
    }
}
