/*
 * Gives each component type T one registered instance per runtime, kept across scene loads.
 * Instance looks in the registry, then among active scene objects, and only then builds a new
 * object; OnCreate and Instance both go through EnsureRegistered, which claims the slot or removes
 * a duplicate.
 */
namespace Hexpop.Game.Framework;

/// <summary>A component that creates itself on first use and survives scene loads; later duplicates destroy themselves.</summary>
public abstract class SingletonPersistent<T> : Component where T : SingletonPersistent<T>, new()
{
    /// <summary>
    /// The closed generic type differs for each T, so subclasses do not share a slot.
    /// </summary>
    private static Type Key => typeof(SingletonPersistent<T>);

    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current;
            var registered = runtime.GetRegistered<T>(Key);
            if (registered is not null) return registered;
            var existing = runtime.Scenes.FindObjectOfType<T>(includeInactive: false);
            if (existing is not null)
            {
                existing.EnsureRegistered();
                return existing;
            }
            var go = new GameObject(runtime, typeof(T).Name);
            var created = go.AddComponent<T>();
            // Does nothing if OnCreate has already registered this component.
            created.EnsureRegistered();
            return created;
        }
    }

    /// <summary>
    /// Asks without creating anything, unlike Instance.
    /// </summary>
    public static bool InstanceExists => Runtime.CurrentOrNull?.GetRegistered<T>(Key) is not null;

    public static void DestroySelf()
    {
        var runtime = Runtime.CurrentOrNull;
        var registered = runtime?.GetRegistered<T>(Key);
        if (runtime is null || registered is null) return;
        // Emptied before the destruction, so the registry no longer offers the object while it is
        // torn down.
        runtime.Unregister(Key);
        GameObject.DestroyImmediate(registered.gameObject);
    }

    protected override void OnCreate() => EnsureRegistered();

    private void EnsureRegistered()
    {
        var registered = runtime.GetRegistered<T>(Key);
        if (registered is null)
        {
            runtime.Register(Key, this);
            runtime.Scenes.MarkPersistent(gameObject);
        }
        else if (!ReferenceEquals(registered, this))
        {
            // Removes the whole object, including other components on it.
            GameObject.DestroyImmediate(gameObject);
        }
    }

    protected override void OnDestroyed() => runtime.Unregister(Key, this);
}
