namespace Hexpop.Game.HomeScreens;

/// <summary>Bobs its object up and down around where it was placed, for the marker over the current level.</summary>
internal sealed class Bob : Component
{
    public float period = 0.9f;
    public float height = 12f;
    private Vector2 rest;
    private bool hasRest;

    protected override void OnUpdate()
    {
        if (!hasRest) { rest = transform.anchoredPosition; hasRest = true; }
        var lift = (MathF.Sin((float)runtime.Time.realtimeSinceStartup * MathF.Tau / period) + 1f) * 0.5f * height;
        transform.anchoredPosition = rest + new Vector2(0, lift);
    }
}
