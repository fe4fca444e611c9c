namespace Hexpop.Game.Events;

/// <summary>Scales a page body laid out for a fixed design size down so it fits a shorter parent.</summary>
public sealed class PageFit : Component
{
    public Vector2 designSize = new(1080f, 1600f);
    private float lastHeight = -1f;

    protected override void OnCreate() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var parent = transform.parent;
        if (parent is null) return;
        var size = parent.rect.size;
        if (size.Y == lastHeight) return;
        lastHeight = size.Y;
        var scale = Math.Min(1f, Math.Min(size.X / designSize.X, size.Y / designSize.Y));
        if (scale <= 0f || float.IsNaN(scale)) scale = 1f;
        transform.localScale = new Vector2(scale, scale);
    }
}
