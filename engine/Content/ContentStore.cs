using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hexpop.Engine;

/// <summary>
/// Loads configuration, sprites, audio clips and scenes by address from the content folder.
/// Files are read on a worker; every result is delivered on the main thread on a frame after
/// the request, so callers see the same ordering a streaming content system gives.
/// </summary>
public sealed partial class ContentStore
{
    private readonly Runtime runtime;
    private readonly List<IPendingLoad> pending = new();
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private JsonSerializerOptions json = ConfigOptions(ReflectionJson.Fallback());

    internal ContentStore(Runtime runtime, string root)
    {
        this.runtime = runtime;
        Root = Path.GetFullPath(root);
        spriteBorders = new Lazy<IReadOnlyDictionary<string, System.Numerics.Vector4>>(ReadSpriteBorders, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Root { get; }

    /// <summary>Base address of downloadable content; empty (the default) means everything is local.</summary>
    public string RemoteAddress { get; set; } = "";

    /// <summary>
    /// Raised on the main thread the first time each sprite is read, so a host can have its pixels ready before
    /// the sprite is first drawn.
    /// </summary>
    public event Action<Sprite>? SpriteRead;

    /// <summary>Loads operations still waiting for their frame.</summary>
    public int PendingCount => pending.Count;

    /// <summary>
    /// Loads the asset at <paramref name="address"/>: a <see cref="Sprite"/> (sprites/&lt;address&gt;.png),
    /// an <see cref="AudioClip"/> (sounds/&lt;address&gt;.wav), the raw text of a configuration
    /// (string), or a configuration (config/&lt;address&gt;.json) read into <typeparamref name="T"/>.
    /// A failure is reported on the handle and never cached: asking again reads again.
    /// </summary>
    public ContentHandle<T> LoadAssetAsync<T>(string address)
    {
        var handle = new ContentHandle<T>(runtime, address ?? "");
        address ??= "";
        if (!runtime.MainThread.IsMainThread)
        {
            // The queue belongs to the main thread: a request from elsewhere joins it at the next pump.
            runtime.MainThread.Post(() => Start(handle, address));
            return handle;
        }
        Start(handle, address);
        return handle;
    }

    private void Start<T>(ContentHandle<T> handle, string address)
    {
        if (typeof(T) == typeof(Sprite)) QueueSprite((ContentHandle<Sprite>)(object)handle, address);
        else if (typeof(T) == typeof(AudioClip)) QueueClip((ContentHandle<AudioClip>)(object)handle, address);
        else if (typeof(T) == typeof(SceneInstance) || typeof(T) == typeof(Scene))
            Queue(handle, Outcome<T>.Failure("scenes load through LoadSceneAsync"));
        else if (typeof(T) == typeof(string)) QueueText((ContentHandle<string>)(object)handle, address);
        else QueueConfig(handle, address);
    }

    /// <summary>Loads a scene registered with <see cref="SceneManager.Register"/>.</summary>
    public SceneLoadHandle LoadSceneAsync(string address, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true, int priority = 100) =>
        runtime.Scenes.LoadSceneAsync(address, mode, activateOnLoad, priority);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Released through the store, as every other content call is.")]
    public void Release(ContentHandle? handle) => handle?.Release();

    /// <summary>Unloads a loaded scene on the next frame, running its objects' destroy steps; the handle gives the scene.</summary>
    public ContentHandle<Scene> UnloadSceneAsync(SceneInstance scene, bool autoReleaseHandle = true)
    {
        var handle = new ContentHandle<Scene>(runtime, scene.Scene.name);
        var target = scene.Scene;
        if (!runtime.Scenes.LoadedScenes.Contains(target))
            Queue(handle, Outcome<Scene>.Failure($"scene '{target.name}' is not loaded"));
        else
            Queue(handle, Outcome<Scene>.Success(target), s => runtime.Scenes.UnloadScene(s));
        if (autoReleaseHandle) handle.Completed += h => h.Release();
        return handle;
    }

    /// <summary>Steps the downloads, then delivers the loads requested on earlier frames, oldest first.</summary>
    internal void Update()
    {
        UpdateDownloads();
        if (pending.Count == 0) return;
        var frame = runtime.Time.frameCount;
        var due = pending.FindAll(p => p.RequestFrame < frame);
        if (due.Count == 0) return;
        pending.RemoveAll(p => p.RequestFrame < frame);
        foreach (var load in due) load.Deliver();
    }

    private void Queue<T>(ContentHandle<T> handle, Outcome<T> ready, Action<T>? onMainThread = null) =>
        Add(handle, new PendingLoad<T>(handle, Task.FromResult(ready), onMainThread, runtime.Time.frameCount));

    private void Add(ContentHandle handle, IPendingLoad load)
    {
        pending.Add(load);
        handle.DeliverNow = () =>
        {
            if (pending.Remove(load)) load.Deliver();
        };
    }

    private void QueueRead<T>(ContentHandle<T> handle, Func<Outcome<T>> read, Action<T>? onMainThread = null)
    {
        var work = Task.Run(() =>
        {
            try { return read(); }
            catch (Exception ex) { return Outcome<T>.Failure(ex.Message, ex); }
        });
        Add(handle, new PendingLoad<T>(handle, work, onMainThread, runtime.Time.frameCount));
    }
}
