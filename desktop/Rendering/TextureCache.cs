using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>GPU textures by file path, loaded on first use and kept; a file that fails is reported once and skipped.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly string contentRoot;
    private readonly Log log;

    public TextureCache(string contentRoot, Log log)
    {
        this.contentRoot = contentRoot;
        this.log = log;
    }

    public int Count => textures.Count;

    /// <summary>The texture of <paramref name="path"/> (relative paths resolve in the content folder); Id 0 when it cannot load.</summary>
    public Texture2D Get(string path)
    {
        if (textures.TryGetValue(path, out var texture)) return texture;
        texture = Load(path);
        textures[path] = texture;
        return texture;
    }

    private Texture2D Load(string path)
    {
        var full = Path.IsPathRooted(path) ? path : Path.Combine(contentRoot, path);
        if (!File.Exists(full))
        {
            log.Warning($"texture not found: {full}");
            return default;
        }
        var texture = Raylib.LoadTexture(full);
        if (texture.Id == 0)
        {
            log.Warning($"texture could not be loaded: {full}");
            return default;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamp so bilinear filtering does not bleed the opposite edge in.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            if (texture.Id != 0) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
