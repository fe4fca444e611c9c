using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// The window registry of scene "Game": creates each window once from its named template, puts it
/// in its layer, runs its one-time set-up, and brings it to the front on every request. It never
/// opens a window. It also owns the full-screen white flash.
/// </summary>
public partial class UIManager : MonoSingleton<UIManager>
{
    public const string MissingTemplateText = "找不到对应的窗口模板：";

    public Image? shakeEffect;
    public Sequence? seq;
    public Transform[] windowLayers = new Transform[5];
    public List<ObjectTemplate> uesObjects = new();

    // One window per class, made on its getter's first request.
    private readonly Dictionary<Type, WindowBase> windows = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this) return;
        ShakeEffect(0.35f, 0.15f);
    }

    protected override void OnDestroyed()
    {
        seq?.Kill();
        seq = null;
        base.OnDestroyed();
    }

    /// <summary>The screen in a 1080-wide reference space.</summary>
    public Vector2 getUIScreenSize()
    {
        var screen = runtime.Screen;
        return new Vector2(1080f, screen.height / (screen.width / 1080f));
    }

    /// <summary>
    /// The one getter every <c>Get&lt;Name&gt;Window</c> calls: the window of class <typeparamref name="T"/>,
    /// created from its template on the first request; brought to the front of its layer every time.
    /// </summary>
    internal T? GetWindow<T>(string templateName) where T : WindowBase
    {
        var cache = Existing<T>();
        var window = GetWindow(ref cache, templateName);
        if (window is not null) windows[typeof(T)] = window;
        return window;
    }

    /// <summary>The window of class <typeparamref name="T"/> if it has been made, without making it.</summary>
    internal T? Existing<T>() where T : WindowBase =>
        windows.TryGetValue(typeof(T), out var window) && !window.IsDestroyed ? (T)window : null;

    /// <summary>As <see cref="GetWindow{T}(string)"/>, over a cache slot the caller holds.</summary>
    internal T? GetWindow<T>(ref T? cache, string templateName) where T : WindowBase
    {
        if (cache is null || cache.IsDestroyed)
        {
            cache = CreateWindow<T>(templateName);
            if (cache is null) return null;
        }
        cache.transform.SetAsLastSibling();
        return cache;
    }

    private T? CreateWindow<T>(string templateName) where T : WindowBase
    {
        var template = GetWindowTemplate(templateName);
        if (template is null) return null;
        var go = runtime.Templates.Instantiate(template);
        if (go is null) return null;
        var window = go.GetComponent<T>();
        if (window is null)
        {
            ExtensionTool.ELog($"Template '{templateName}' has no {typeof(T).Name}");
            GameObject.DestroyImmediate(go);
            return null;
        }
        SetWindowLayer(go.transform, window);
        window.AwakeWindow();
        return window;
    }

    private ObjectTemplate? GetWindowTemplate(string findName)
    {
        foreach (var template in uesObjects)
        {
            if (template.name == findName) return template;
        }
        ExtensionTool.ELog(MissingTemplateText + findName);
        return null;
    }

    private void SetWindowLayer(Transform rect, WindowBase window)
    {
        var index = Math.Clamp((int)window.layer, 0, windowLayers.Length - 1);
        rect.SetParent(windowLayers[index], worldPositionStays: false);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        rect.localScale = Vector2.One;
        rect.anchoredPosition = Vector2.Zero;
    }
}
