namespace Hexpop.Game.Framework;

/// <summary>
/// Loads assets by address through the content store and keeps their handles for the whole run, keyed by
/// type and address, so a sprite and a clip of one name never share a handle. A load that fails is dropped
/// from the cache when it completes, so asking again tries again.
/// </summary>
public static class AssetLoader
{
    private sealed class Cache
    {
        public readonly Dictionary<(Type type, string address), ContentHandle> handles = new();
    }

    private static Dictionary<(Type type, string address), ContentHandle> Handles(Runtime runtime)
    {
        var cache = runtime.GetRegistered<Cache>(typeof(Cache));
        if (cache is null)
        {
            cache = new Cache();
            runtime.Register(typeof(Cache), cache);
        }
        return cache.handles;
    }

    /// <summary>Handles held now (tests and the developer console read it).</summary>
    public static int CachedCount => Runtime.CurrentOrNull is { } r ? Handles(r).Count : 0;

    /// <summary>The cached handle of the address, loaded to the end before returning.</summary>
    public static ContentHandle<T> LoadAsset<T>(string assetName)
    {
        var handle = LoadAssetAsync<T>(assetName);
        handle.WaitForCompletion();
        return handle;
    }

    /// <summary>The cached handle of the address, or a new load; returns at once.</summary>
    public static ContentHandle<T> LoadAssetAsync<T>(string assetName)
    {
        var runtime = Runtime.Current;
        var handles = Handles(runtime);
        var key = (typeof(T), assetName ?? "");
        if (handles.TryGetValue(key, out var cached) && cached is ContentHandle<T> typed && typed.IsValid) return typed;
        var handle = runtime.Content.LoadAssetAsync<T>(key.Item2);
        handles[key] = handle;
        handle.Completed += h =>
        {
            if (h.Succeeded) return;
            // A failed load is forgotten, so a later request reads the file again.
            if (handles.TryGetValue(key, out var now) && ReferenceEquals(now, h)) handles.Remove(key);
            runtime.Log.Warning($"AssetLoader: '{key.Item2}' ({typeof(T).Name}) did not load: {h.Error}");
        };
        return handle;
    }

    /// <summary>The same as <see cref="LoadAssetAsync{T}"/>; the audio factory goes through it.</summary>
    public static ContentHandle<T> LoadAudioAssetAsync<T>(string assetName) => LoadAssetAsync<T>(assetName);

    public static SceneLoadHandle LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single, bool isActiveateOnLoad = true, int priority = 100)
    {
        var runtime = Runtime.Current;
        runtime.Log.Info("LoadScene:" + sceneName);
        return runtime.Content.LoadSceneAsync(sceneName, mode, isActiveateOnLoad, priority);
    }

    public static ContentHandle<Scene> UnLoadSceneAsync(SceneInstance scene, bool isAutoReleaseHandle = true) =>
        Runtime.Current.Content.UnloadSceneAsync(scene, isAutoReleaseHandle);

    public static void Release(ContentHandle? handle) => Runtime.Current.Content.Release(handle);

    /// <summary>Loaded assets stay for the whole run.</summary>
    public static void ReleaseAllHandles() { }
}
