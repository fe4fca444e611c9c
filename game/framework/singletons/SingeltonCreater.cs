namespace Hexpop.Game.Framework;

/// <summary>
/// Builds singleton components on demand at a named place in the object hierarchy. Main thread only.
/// </summary>
public static class SingeltonCreater
{
    private sealed class Mode
    {
        public bool sceneLocal;
    }

    /// <summary>When on, nothing made here is kept across scene loads. Kept per runtime; off by default.</summary>
    public static bool isSceneLocalMode
    {
        get => Runtime.CurrentOrNull?.GetRegistered<Mode>(typeof(Mode))?.sceneLocal ?? false;
        set
        {
            var runtime = Runtime.Current;
            var mode = runtime.GetRegistered<Mode>(typeof(Mode));
            if (mode is null) runtime.Register(typeof(Mode), mode = new Mode());
            mode.sceneLocal = value;
        }
    }

    /// <summary>The object at the end of <paramref name="path"/>; with <paramref name="build"/> missing parts are created.</summary>
    public static GameObject? FindPathObject(string? path, bool build, bool dontDestroy)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var parts = path.Split('/');
        if (parts.Length == 0) return null;
        return FindPathObject(null, parts, 0, build, dontDestroy);
    }

    public static GameObject? FindPathObject(GameObject? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        var runtime = Runtime.Current;
        var name = subPath[index];
        var found = root is null ? FindActiveRoot(runtime, name) : root.transform.Find(name)?.gameObject;
        if (found is null && build)
        {
            found = new GameObject(runtime, name);
            if (root is not null) found.transform.SetParent(root.transform, worldPositionStays: false);
            if (index == 0 && dontDestroy && !isSceneLocalMode) runtime.Scenes.MarkPersistent(found);
        }
        if (found is null) return null;
        return index == subPath.Length - 1 ? found : FindPathObject(found, subPath, index + 1, build, dontDestroy);
    }

    private static GameObject? FindActiveRoot(Runtime runtime, string name)
    {
        var found = runtime.Scenes.Find(name);
        return found is { activeInHierarchy: true } ? found : null;
    }

    public static T CreateComponentOnPathObject<T>(string? path, bool dontDestroy) where T : Component, new()
    {
        var go = FindPathObject(path, true, dontDestroy);
        if (go is null)
        {
            var runtime = Runtime.Current;
            go = new GameObject(runtime, "Singleton of " + typeof(T).Name);
            if (dontDestroy && !isSceneLocalMode) runtime.Scenes.MarkPersistent(go);
        }
        return go.AddComponent<T>();
    }

    /// <summary>The scene's component T, or one built where its <see cref="SingletonPath"/> says; null outside a running game.</summary>
    public static T? CreateMonoSingleton<T>() where T : Component, ISingleton, new()
    {
        var runtime = Runtime.CurrentOrNull;
        if (runtime is null) return null;
        var instance = runtime.Scenes.FindObjectOfType<T>();
        if (instance is null && typeof(T).GetCustomAttributes(inherit: true).OfType<SingletonPath>().FirstOrDefault() is { } at)
            instance = CreateComponentOnPathObject<T>(at.PathInHierarchy, true);
        instance ??= new GameObject(runtime, typeof(T).Name).AddComponent<T>();
        instance.OnSingletonInit();
        return instance;
    }
}
