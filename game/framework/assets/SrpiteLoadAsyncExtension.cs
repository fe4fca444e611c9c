namespace Hexpop.Game.Framework;

/// <summary>
/// Puts sprites loaded by address onto images. Loaded sprites are kept by name for the whole run, so a
/// second request for a name is answered at once, before the call returns.
/// </summary>
public static class SrpiteLoadAsyncExtension
{
    private sealed class State
    {
        public readonly Dictionary<string, Sprite> dic_UseSprites = new(StringComparer.Ordinal);
        public ContentHandle<Sprite>? _asyncOperationHandle;
    }

    private static State Get(Runtime runtime)
    {
        var state = runtime.GetRegistered<State>(typeof(State));
        if (state is null)
        {
            state = new State();
            runtime.Register(typeof(State), state);
        }
        return state;
    }

    /// <summary>The sprite of that name when it has been loaded before.</summary>
    public static Sprite? GetLoadedSprite(string spriteName) =>
        Runtime.CurrentOrNull is { } r && Get(r).dic_UseSprites.TryGetValue(spriteName ?? "", out var s) ? s : null;

    /// <summary>
    /// Sets the sprite of that name on the image (when the image still exists) and calls back with it.
    /// A failed load leaves the image as it is, does not call back, and is logged.
    /// </summary>
    public static void LoadSpriteAsync(this Image? img, string spriteName, Action<Sprite>? oncomplete = null)
    {
        var runtime = img?.gameObjectOrNullSafe()?.runtime ?? Runtime.Current;
        var state = Get(runtime);
        spriteName ??= "";
        if (state.dic_UseSprites.TryGetValue(spriteName, out var cached))
        {
            if (Alive(img)) img!.sprite = cached;
            oncomplete?.Invoke(cached);
            return;
        }
        // Until it arrives the image draws nothing rather than a plain rectangle of its colour.
        if (Alive(img) && img!.sprite is null) img.waitForSprite = true;
        var handle = AssetLoader.LoadAssetAsync<Sprite>(spriteName);
        handle.Completed += h =>
        {
            if (!h.Succeeded || h.Result is null)
            {
                runtime.Log.Error($"Sprite '{spriteName}' could not be loaded{(img is null ? "" : " for " + img)}: {h.Error}");
                return;
            }
            var sprite = h.Result;
            if (Alive(img)) img!.sprite = sprite;
            state.dic_UseSprites[spriteName] = sprite;
            oncomplete?.Invoke(sprite);
        };
    }

    public static void LoadActivitySpriteAsync(this Image? img, string spriteName, Action<Sprite>? oncomplete = null) =>
        LoadSpriteAsync(img, spriteName, oncomplete);

    /// <summary>Loads the sprite to the end now and sets it on the image.</summary>
    public static void LoadSpriteSync(this Image? image, string spriteName)
    {
        var runtime = Runtime.Current;
        var state = Get(runtime);
        if (state._asyncOperationHandle is { IsValid: true } previous) previous.Release();
        var handle = runtime.Content.LoadAssetAsync<Sprite>(spriteName ?? "");
        handle.WaitForCompletion();
        state._asyncOperationHandle = handle;
        if (!handle.Succeeded || handle.Result is null)
        {
            runtime.Log.Error($"Sprite '{spriteName}' could not be loaded: {handle.Error}");
            return;
        }
        if (Alive(image)) image!.sprite = handle.Result;
    }

    private static bool Alive(Image? img) => img is not null && !img.IsDestroyed && img.gameObjectOrNullSafe() is { IsDestroyed: false };

    private static GameObject? gameObjectOrNullSafe(this Component c)
    {
        try { return c.gameObject; }
        catch (InvalidOperationException) { return null; }
    }
}
