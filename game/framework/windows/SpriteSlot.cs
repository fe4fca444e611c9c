namespace Hexpop.Game.Framework;

/// <summary>
/// Puts a sprite loaded by address on a scene image. The sprite brings its own colours, so the tint
/// turns white and keeps only its alpha; a missing sprite leaves the plain colour (and is logged).
/// </summary>
public static class SpriteSlot
{
    public static void Load(Image image, string address) =>
        image.LoadSpriteAsync(address, _ =>
        {
            if (!image.IsDestroyed) image.color = new Color(1f, 1f, 1f, image.alpha);
        });
}
