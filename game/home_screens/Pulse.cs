namespace Hexpop.Game.HomeScreens;

/// <summary>Breathes its object's scale and alpha, for the glow under the current level.</summary>
internal sealed class Pulse : Component
{
    public float period = 1.4f;
    public float amount = 0.08f;

    protected override void OnUpdate()
    {
        var phase = MathF.Sin((float)runtime.Time.realtimeSinceStartup * MathF.Tau / period);
        transform.localScale = new Vector2(1f + amount * phase, 1f + amount * phase);
        if (gameObject.GetComponent<Image>() is { } image && image.sprite is not null) image.alpha = 0.8f + 0.2f * phase;
    }
}
