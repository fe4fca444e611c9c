namespace Hexpop.Game.Events;

/// <summary>
/// Keeps the card carousel between the window's top and bottom bars: on a screen shorter than the
/// design height it shrinks and centres the block in the room left; on taller ones it stays as designed.
/// </summary>
public sealed class CardMiddleFit : Component
{
    public float topReserve = 440f;
    public float bottomReserve = 290f;
    public float designHeight = 1190f;

    private float fittedFor = -1f;

    protected override void OnEnabled() => Fit();

    protected override void OnLateUpdate() => Fit();

    public void Fit()
    {
        var height = runtime.Screen.CanvasHeight;
        if (height <= 0 || height == fittedFor) return;
        fittedFor = height;
        var room = height - topReserve - bottomReserve;
        var scale = Math.Clamp(room / designHeight, 0.5f, 1f);
        transform.localScale = new Vector2(scale, scale);
        transform.anchoredPosition = new Vector2(0f, height / 2f - topReserve - room / 2f);
    }
}
