namespace Hexpop.Game.Framework;

/// <summary>
/// Puts a sprite loaded by address on an image once it arrives. The sprite brings its own colours,
/// so the tint turns white and keeps only its alpha; a missing sprite leaves the plain colour.
/// </summary>
public static class SpriteSlot
{
    public static void Load(Image image, string address)
    {
        var rt = image.runtime;
        rt.Content.LoadAssetAsync<Sprite>(address).Completed += handle =>
        {
            if (image.IsDestroyed) return;
            if (handle.Succeeded && handle.Result is { } sprite)
            {
                image.sprite = sprite;
                image.color = new Color(1f, 1f, 1f, image.alpha);
            }
            else
            {
                rt.Log.Warning($"sprite '{address}' is missing: {handle.Error}");
            }
        };
    }
}
