/*
 * A node of the scene tree that holds components and answers searches for them over itself, its
 * descendants or its ancestors. Only a root stores its scene; a child finds it by walking up, so
 * changes of parent must keep the scene's root list and the stored scene in step. Changes to
 * components, activity and lifetime are passed on to the runtime's Lifecycle, which runs the
 * component steps.
 */
namespace Hexpop.Engine;

/// <summary>A named object in the scene tree with a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelfValue = true;

    /// <summary>Creates an object in the current runtime's active scene, or under a parent.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(parent?.gameObject.runtime ?? Runtime.Current, name, parent)
    {
    }

    public GameObject(Runtime runtime, string name, Transform? parent = null)
    {
        this.runtime = runtime;
        this.name = name;
        transform = new Transform(this);
        if (parent is null)
        {
            scene = runtime.Scenes.SceneForNewRoot;
            scene.AddRoot(this);
        }
        else
        {
            transform.SetParent(parent, worldPositionStays: false);
        }
    }

    public string name { get; set; }
    public Transform transform { get; }
    public Runtime runtime { get; }

    /// <summary>Physics layer index (see <c>Physics2D.LayerNames</c>); children do not inherit it.</summary>
    public int layer { get; set; }

    public bool activeSelf => activeSelfValue;
    /// <summary>
    /// True only if this switch and that of every ancestor are on; a root has no parent to ask and
    /// counts as on.
    /// </summary>
    public bool activeInHierarchy => !IsDestroyed && activeSelfValue && (transform.parent?.gameObject.activeInHierarchy ?? true);
    public bool IsDestroyed { get; private set; }
    internal bool DestroyQueued { get; set; }

    /// <summary>The scene of the root of this object's tree.</summary>
    public Scene scene
    {
        get
        {
            var root = transform;
            while (root.parent is not null) root = root.parent;
            return root.gameObject.rootScene!;
        }
        private set => rootScene = value;
    }

    /// <summary>
    /// Held only by a root. It is cleared when the object gets a parent or is destroyed, so read it
    /// on other objects through the scene property.
    /// </summary>
    private Scene? rootScene;

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed '{name}'.");
        if (component.gameObjectOrNull is not null) throw new InvalidOperationException("Component already attached.");
        // Attach must come before the Lifecycle call, which reads the component's gameObject and
        // would throw on a detached one. On an active object outside a construction scope,
        // OnCreate and OnEnabled have already run when this method returns.
        component.Attach(this);
        components.Add(component);
        runtime.Lifecycle.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Returns the first match in the order of adding. Destroyed components are skipped because an
    /// object destroyed as a whole keeps them in its list; one merely queued for destruction is
    /// still found.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>
    /// Searches depth first, the object's own components before its children. Unless inactive ones
    /// are included, an inactive object ends the search of its whole branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>
    /// Fills one list through the whole recursion, in the same depth-first order and with the same
    /// pruning as the single search.
    /// </summary>
    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        foreach (var child in transform.Children) child.gameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>
    /// Starts at the object itself and climbs to the root; inactive objects are searched too.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelfValue == value || IsDestroyed) return;
        // The old state has to be read before the switch flips. Under an inactive parent it is
        // false both before and after, so only the switch changes and no component step runs.
        var was = activeInHierarchy;
        activeSelfValue = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    /// <summary>
    /// Takes the state from before a change and reports to the Lifecycle only a real difference, so
    /// callers must read activeInHierarchy before they change anything.
    /// </summary>
    internal void OnHierarchyActiveMaybeChanged(bool wasActiveInHierarchy)
    {
        var now = activeInHierarchy;
        if (now == wasActiveInHierarchy) return;
        runtime.Lifecycle.OnActiveChanged(this, now);
    }

    /// <summary>
    /// Brings the scene's root list into line with the new parent. A former child has no stored
    /// scene, so on becoming a root it joins the scene for new roots; a former root leaves its
    /// scene's list.
    /// </summary>
    internal void OnParentChanged()
    {
        if (transform.parent is null)
        {
            if (rootScene is null)
            {
                rootScene = runtime.Scenes.SceneForNewRoot;
            }
            rootScene.AddRoot(this);
        }
        else if (rootScene is not null)
        {
            rootScene.RemoveRoot(this);
            rootScene = null;
        }
    }

    internal void MoveToScene(Scene target)
    {
        // A child takes its scene from its root, so moving it alone would leave it listed as a
        // root while it still has a parent.
        if (transform.parent is not null) throw new InvalidOperationException("Only root objects move between scenes.");
        rootScene?.RemoveRoot(this);
        rootScene = target;
        target.AddRoot(this);
    }

    internal int IndexAmongRoots() => rootScene?.IndexOfRoot(this) ?? 0;

    internal void SetRootIndex(int index) => rootScene?.SetRootIndex(this, index);

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>
    /// Only marks and unlinks this one object. Lifecycle.DestroyNow ends the components first and
    /// calls this for each descendant as well.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        rootScene?.RemoveRoot(this);
        rootScene = null;
        transform.DetachFromParentForDestroy();
    }

    /// <summary>Destroys the object at the end of the current frame.</summary>
    public static void Destroy(GameObject? obj) { if (obj is not null) obj.runtime.Lifecycle.QueueDestroy(obj); }

    /// <summary>Destroys a component at the end of the current frame.</summary>
    public static void Destroy(Component? component) { component?.runtime.Lifecycle.QueueDestroy(component); }

    /// <summary>
    /// Runs OnDisabled and OnDestroyed for the whole tree before it returns, where Destroy only
    /// queues the object.
    /// </summary>
    public static void DestroyImmediate(GameObject? obj) { if (obj is not null) obj.runtime.Lifecycle.DestroyNow(obj); }

    public override string ToString() => name;
}
