namespace Hexpop.Game.HomeScreens;

/// <summary>Breathes its object's scale, and the alpha of its picture when <see cref="fades"/> (the glow under the current level).</summary>
internal sealed class Pulse : Component
{
    public float period = 1.4f;
    public float amount = 0.08f;
    public bool fades = true;

    protected override void OnUpdate()
    {
        var phase = MathF.Sin((float)runtime.Time.realtimeSinceStartup * MathF.Tau / period);
        transform.localScale = new Vector2(1f + amount * phase, 1f + amount * phase);
        if (fades && gameObject.GetComponent<Image>() is { } image && image.sprite is not null) image.alpha = 0.8f + 0.2f * phase;
    }
}
