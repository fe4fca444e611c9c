namespace Hexpop.Engine;

/// <summary>A scene load by address. Done once loaded, even when activation waits for <see cref="Activate"/>.</summary>
public sealed class SceneLoadHandle : ContentHandle<SceneInstance>
{
    private readonly SceneManager.SceneLoad load;

    internal SceneLoadHandle(Runtime runtime, string address, SceneManager.SceneLoad load) : base(runtime, address) => this.load = load;

    public LoadSceneMode Mode => load.Mode;

    /// <summary>
    /// Allows activation (at once if loaded, otherwise as soon as loaded). The returned handle
    /// completes once the scene is built and active; calling again returns the same handle.
    /// </summary>
    public ContentHandle<Scene> Activate() => load.RequestActivation();
}
