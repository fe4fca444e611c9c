namespace Hexpop.Game.Framework;

/// <summary>
/// Assets that ship with the game, read at once. Everything here is local content, so this reads the
/// content folder synchronously through the asset cache.
/// </summary>
public class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>The asset of type T at that address, or null when it cannot be read.</summary>
    public T? GetRes<T>(string path) where T : class
    {
        var handle = AssetLoader.LoadAsset<T>(path);
        return handle.Succeeded ? handle.Result : null;
    }

    /// <summary>The raw text of a configuration at that address, or null.</summary>
    public string? GetCFG(string path) => GetRes<string>(path);

    public void LoadMain() { }
}
