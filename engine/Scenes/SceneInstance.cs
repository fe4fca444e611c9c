namespace Hexpop.Engine;

/// <summary>A loaded scene; with activation deferred its objects are built by <see cref="ActivateAsync"/>.</summary>
public sealed class SceneInstance
{
    private readonly SceneManager.SceneLoad load;

    internal SceneInstance(SceneManager.SceneLoad load, Scene scene)
    {
        this.load = load;
        Scene = scene;
    }

    public Scene Scene { get; }
    public bool IsActivated => load.Activation?.Succeeded == true;

    /// <summary>Builds and shows the scene on a later frame; the handle completes after its creation steps.</summary>
    public ContentHandle<Scene> ActivateAsync() => load.RequestActivation();
}
