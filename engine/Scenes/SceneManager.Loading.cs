namespace Hexpop.Engine;

public sealed partial class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoad> loads = new();
    private Scene? buildingScene;

    /// <summary>How long a load takes before it reaches 0.9 (unscaled seconds). Tests model fast and slow loads with it.</summary>
    public float SimulatedLoadSeconds { get; set; } = 3f / 60f;

    /// <summary>Registers (or replaces) the code that builds the scene at this address.</summary>
    public void Register(string address, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        ArgumentNullException.ThrowIfNull(build);
        builders[address] = build;
    }

    public bool IsRegistered(string address) => builders.ContainsKey(address);

    /// <summary>
    /// Starts loading a scene. Progress rises to 0.9 over <see cref="SimulatedLoadSeconds"/> from
    /// the next frame; then the scene is built at once, or, with <paramref name="activateOnLoad"/>
    /// false, the handle completes at 0.9 and waits for <see cref="SceneLoadHandle.Activate"/>.
    /// Single mode destroys every object not marked persistent when the new scene is built.
    /// Loads run in request order; <paramref name="priority"/> is accepted for callers that pass one.
    /// </summary>
    public SceneLoadHandle LoadSceneAsync(string address, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true, int priority = 100)
    {
        var load = new SceneLoad(this, address ?? "", mode, activateOnLoad, runtime.Time.frameCount);
        loads.Add(load);
        return load.Handle;
    }

    internal Scene SceneForNewRoot => buildingScene ?? ActiveScene;

    internal void UpdateLoads()
    {
        if (loads.Count == 0) return;
        foreach (var load in loads.ToArray())
        {
            load.Update();
            if (load.Finished) loads.Remove(load);
        }
    }

    private bool Build(SceneLoad load, out Scene scene, out string? error)
    {
        scene = load.Scene!;
        error = null;
        if (!builders.TryGetValue(load.Address, out var build))
        {
            error = "the scene is no longer registered";
            return false;
        }
        if (load.Mode == LoadSceneMode.Single)
        {
            foreach (var old in loaded.ToArray())
            {
                if (old != Persistent) UnloadScene(old);
            }
        }
        scene.isLoaded = true;
        loaded.Add(scene);
        if (load.Mode == LoadSceneMode.Single || !ActiveScene.isLoaded) SetActiveScene(scene);

        var previous = buildingScene;
        buildingScene = scene;
        try
        {
            // Creation steps of the whole scene run after every object in it exists.
            using var construction = runtime.Lifecycle.BeginConstruction();
            build(scene);
            return true;
        }
        catch (Exception ex)
        {
            runtime.Log.Exception(ex, $"Building scene '{load.Address}'");
            error = "the scene builder threw: " + ex.Message;
            return false;
        }
        finally
        {
            buildingScene = previous;
        }
    }
}
