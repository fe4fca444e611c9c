namespace Hexpop.Engine;

/// <summary>
/// Base of everything the engine drives. Steps, in order: <see cref="OnCreate"/> once (when the
/// object is first active), <see cref="OnEnabled"/>, <see cref="OnStart"/> before the first
/// <see cref="OnUpdate"/>, then <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> every frame,
/// <see cref="OnDisabled"/>, and <see cref="OnDestroyed"/> at the end.
/// </summary>
public abstract partial class Component
{
    private GameObject? owner;
    private bool enabledValue = true;

    internal GameObject? gameObjectOrNull => owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;
    public Runtime runtime => gameObject.runtime;
    public string name => gameObject.name;

    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    public bool IsDestroyed { get; internal set; }

    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            if (owner is not null) runtime.Lifecycle.OnEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => owner is not null && enabledValue && !IsDestroyed && owner.activeInHierarchy;

    internal void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnPause(bool paused) { }
    protected internal virtual void OnQuit() { }

    public override string ToString() => $"{GetType().Name} on {owner?.name ?? "(detached)"}";
}
