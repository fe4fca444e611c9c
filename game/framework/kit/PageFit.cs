namespace Hexpop.Game.Framework;

/// <summary>Scales a page body laid out for a fixed design size down so it fits a shorter parent.</summary>
public sealed class PageFit : Component
{
    public Vector2 designSize = new(1080f, 1600f);
    private float lastHeight = -1f;

    /// <summary>
    /// A main-window page: stretched over <paramref name="parent"/> above a bottom bar of <paramref name="bottomInset"/>,
    /// with a body of the design size that fits itself inside.
    /// </summary>
    public static T BuildPage<T>(Transform parent, string name, float bottomInset, out Transform body) where T : Component, new()
    {
        var pageGo = UiKit.Stretch(parent, name);
        pageGo.transform.sizeDelta = new Vector2(0f, -bottomInset);
        pageGo.transform.anchoredPosition = new Vector2(0f, bottomInset / 2f);
        var page = pageGo.AddComponent<T>();
        var fitted = UiKit.Node(pageGo.transform, "Body", new Vector2(1080f, 1600f), Vector2.Zero);
        fitted.AddComponent<PageFit>();
        body = fitted.transform;
        return page;
    }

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
