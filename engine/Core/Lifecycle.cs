/*
 * Drives components from creation to destruction: Create runs the first steps, RunStarts and
 * RunUpdates run the frame steps, and FlushDestroys carries out queued destruction. A component
 * moves from the pending creation list, if a construction scope is open, to the list waiting for
 * OnStart, and joins the update list if its type overrides an update step. Steps are game code
 * that may add, disable or destroy anything, so the loops run over copies and check each
 * component's flags again just before a call. Every step goes through Invoke, which keeps one
 * failing component from stopping the rest.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Hexpop.Engine;

/// <summary>Runs the component steps in their order and owns the deferred destroy queue.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Remembers per type which update steps are overridden, so reflection runs once for a type and
    /// not for each component. It is static and shared by all runtimes, hence the concurrent
    /// dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (bool update, bool late)> Overrides = new();

    private readonly Runtime runtime;
    private readonly List<Component> pendingCreate = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> updating = new();
    private readonly List<GameObject> destroyObjects = new();
    private readonly List<Component> destroyComponents = new();
    /// <summary>
    /// The array RunUpdates walks. Steps may change the updating list meanwhile; the dirty flag has
    /// the array rebuilt at the start of the next pass.
    /// </summary>
    private Component[] updateSnapshot = Array.Empty<Component>();
    private bool updatingDirty;
    private int constructionDepth;

    public Lifecycle(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// While open, creation steps are collected and run together when the outermost scope closes,
    /// so a template's components all exist before any of them is created.
    /// </summary>
    public ConstructionScope BeginConstruction()
    {
        constructionDepth++;
        return new ConstructionScope(this);
    }

    internal readonly struct ConstructionScope : IDisposable
    {
        private readonly Lifecycle owner;
        public ConstructionScope(Lifecycle owner) => this.owner = owner;
        public void Dispose() => owner.EndConstruction();
    }

    private void EndConstruction()
    {
        if (--constructionDepth > 0) return;
        // Steps run here may queue more creations, so the loop goes on until none are left.
        while (pendingCreate.Count > 0)
        {
            var batch = pendingCreate.ToArray();
            pendingCreate.Clear();
            foreach (var c in batch)
            {
                // A component can be queued twice, or be destroyed or deactivated while it waits.
                // One dropped for being inactive is queued again by OnActiveChanged when its
                // object becomes active.
                if (!c.Created && !c.IsDestroyed && c.gameObject.activeInHierarchy) Create(c);
            }
        }
    }

    public void OnComponentAdded(Component c)
    {
        // On an inactive object nothing runs yet; OnActiveChanged creates the component later.
        if (!c.gameObject.activeInHierarchy) return;
        if (constructionDepth > 0) pendingCreate.Add(c);
        else Create(c);
    }

    private void Create(Component c)
    {
        // Set before OnCreate runs, so that a change of activity made inside that step cannot
        // create the component again.
        c.Created = true;
        var (update, late) = Overrides.GetOrAdd(c.GetType(), Inspect);
        if (update || late)
        {
            updating.Add(c);
            updatingDirty = true;
        }
        Invoke(c, static x => x.OnCreate(), "OnCreate");
        if (c.IsDestroyed) return;
        // OnCreate may have switched enabled off and on again, which already ran OnEnabled through
        // OnEnabledChanged; the flag prevents a second call.
        if (c.isActiveAndEnabled && !c.EnabledCalled) Enable(c);
        // Disabled components are added too, and RunStarts keeps them waiting until they are
        // enabled.
        pendingStart.Add(c);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The release build keeps the engine and game assemblies whole, so every component's methods are there to find.")]
    private static (bool, bool) Inspect(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        // The lookup finds the most derived version, so a declaring type other than Component
        // means an override, even one inherited from a class in between. A type that overrides
        // only OnLateUpdate gives (false, true).
        bool Overridden(string method) =>
            type.GetMethod(method, flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        return (Overridden(nameof(Component.OnUpdate)), Overridden(nameof(Component.OnLateUpdate)));
    }

    private void Enable(Component c)
    {
        // Set before the step, so that a component disabling itself inside OnEnabled gets its
        // OnDisabled.
        c.EnabledCalled = true;
        Invoke(c, static x => x.OnEnabled(), "OnEnabled");
    }

    private void Disable(Component c)
    {
        c.EnabledCalled = false;
        Invoke(c, static x => x.OnDisabled(), "OnDisabled");
    }

    /// <summary>
    /// Compares the wanted state with the step last called, so OnEnabled and OnDisabled alternate.
    /// Before creation nothing runs, as Create reads the switch itself.
    /// </summary>
    public void OnEnabledChanged(Component c)
    {
        if (!c.Created || c.IsDestroyed) return;
        if (c.isActiveAndEnabled && !c.EnabledCalled) Enable(c);
        else if (!c.isActiveAndEnabled && c.EnabledCalled) Disable(c);
    }

    public void OnActiveChanged(GameObject root, bool nowActive)
    {
        var objects = new List<GameObject>();
        CollectAffected(root, objects);
        // Components not yet created wait until the scope closes, so OnEnabled of the existing
        // ones in the whole tree runs before OnCreate of the new ones.
        using var scope = BeginConstruction();
        foreach (var go in objects)
        {
            // Routines stop before OnDisabled runs on the object's components.
            if (!nowActive) runtime.Routines.StopAllOn(go);
            foreach (var c in go.Components.ToArray())
            {
                if (c.IsDestroyed) continue;
                if (nowActive)
                {
                    if (!c.Created) pendingCreate.Add(c);
                    else if (c.enabled && !c.EnabledCalled) Enable(c);
                }
                else if (c.EnabledCalled)
                {
                    Disable(c);
                }
            }
        }
    }

    // The object itself plus every descendant whose own switch is on: their hierarchy state follows the root's.
    private static void CollectAffected(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform.Children)
        {
            if (child.gameObject.activeSelf) CollectAffected(child.gameObject, into);
        }
    }

    /// <summary>
    /// Handles the components waiting at the time of the call; those created during an OnStart wait
    /// for the next call. Inactive or disabled ones go back in the queue, destroyed ones drop out.
    /// </summary>
    public void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        var batch = pendingStart.ToArray();
        pendingStart.Clear();
        foreach (var c in batch)
        {
            if (c.IsDestroyed || c.Started) continue;
            if (!c.isActiveAndEnabled) { pendingStart.Add(c); continue; }
            c.Started = true;
            Invoke(c, static x => x.OnStart(), "OnStart");
        }
    }

    public void RunUpdates(bool late)
    {
        if (updatingDirty)
        {
            updating.RemoveAll(c => c.IsDestroyed);
            updateSnapshot = updating.ToArray();
            updatingDirty = false;
        }
        foreach (var c in updateSnapshot)
        {
            // The array can hold components that an earlier step of this pass destroyed or
            // disabled, and ones still waiting for OnStart.
            if (!c.Started || c.IsDestroyed || !c.isActiveAndEnabled) continue;
            if (late) Invoke(c, static x => x.OnLateUpdate(), "OnLateUpdate");
            else Invoke(c, static x => x.OnUpdate(), "OnUpdate");
        }
    }

    /// <summary>
    /// Reaches created components on active objects in all loaded scenes, including those whose own
    /// enabled switch is off.
    /// </summary>
    public void Broadcast(Action<Component> step, string stepName)
    {
        foreach (var scene in runtime.Scenes.LoadedScenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var c in root.GetComponentsInChildren<Component>())
                {
                    if (c.Created && !c.IsDestroyed) Invoke(c, step, stepName);
                }
            }
        }
    }

    public void QueueDestroy(GameObject go)
    {
        if (go.IsDestroyed || go.DestroyQueued) return;
        go.DestroyQueued = true;
        destroyObjects.Add(go);
    }

    public void QueueDestroy(Component c)
    {
        if (!c.IsDestroyed && !destroyComponents.Contains(c)) destroyComponents.Add(c);
    }

    /// <summary>
    /// Repeats until both queues are empty, since OnDisabled and OnDestroyed may queue more. Each
    /// round copies and clears a queue before working on it, components before objects.
    /// </summary>
    public void FlushDestroys()
    {
        while (destroyObjects.Count > 0 || destroyComponents.Count > 0)
        {
            var comps = destroyComponents.ToArray();
            destroyComponents.Clear();
            foreach (var c in comps) DestroyComponentNow(c);
            var objs = destroyObjects.ToArray();
            destroyObjects.Clear();
            foreach (var go in objs) DestroyNow(go);
        }
    }

    public void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        var all = new List<GameObject>();
        // Collected up front, because marking an object destroyed detaches it from its parent and
        // the descendants could no longer be reached from the top.
        CollectTree(go, all);
        foreach (var o in all)
        {
            runtime.Routines.StopAllOn(o);
            // Every component in the tree ends before any object is marked, so the last steps
            // still see the tree in place.
            foreach (var c in o.Components.ToArray()) EndComponent(c);
        }
        go.MarkDestroyed();
        foreach (var o in all)
        {
            if (o != go) o.MarkDestroyed();
        }
        updatingDirty = true;
    }

    private static void CollectTree(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform.Children.ToArray()) CollectTree(child.gameObject, into);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        runtime.Routines.StopAllOwnedBy(c);
        EndComponent(c);
        // Taken off the list only after its last steps, so it is still among its object's
        // components while they run.
        c.gameObjectOrNull?.RemoveComponent(c);
        updatingDirty = true;
    }

    /// <summary>
    /// OnDisabled runs only if OnEnabled was the last of the two, and OnDestroyed only after
    /// creation; a component never created is just marked. The mark comes last, so both steps still
    /// see IsDestroyed as false.
    /// </summary>
    private void EndComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled) Disable(c);
        if (c.Created) Invoke(c, static x => x.OnDestroyed(), "OnDestroyed");
        c.IsDestroyed = true;
    }

    private void Invoke(Component c, Action<Component> step, string stepName)
    {
        using var scope = runtime.Enter();
        try
        {
            step(c);
        }
        catch (Exception ex)
        {
            // The exception is logged with the step and component and goes no further, so the
            // caller's loop continues with the next component.
            runtime.Log.Exception(ex, $"{stepName} of {c}");
        }
    }
}
