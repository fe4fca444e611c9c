/*
 * Builds the firework as two nodes: a holder that stays active with the effect component, and a
 * hidden child that carries the image and its flip-book. The effect gets references to both child
 * components, so it can reach them while the child is hidden.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The burst the card popups celebrate with.
internal static partial class CardParts
{
    public const string FireworkFrame = "Event_Firework_";
    public const int FireworkFrames = 6;

    /// <summary>A hidden flip-book burst that <see cref="FireworksEffect.PlayEffect"/> shows, plays and fades.</summary>
    public static FireworksEffect Fireworks(Transform parent, Vector2 size, Vector2 position)
    {
        var holder = UiKit.Node(parent, "fireworks", size, position);
        var effect = holder.AddComponent<FireworksEffect>();
        var book = UiKit.Node(holder.transform, "texiao", size, Vector2.Zero);
        var image = UiKit.AddImage(book, FireworkFrame + "0");
        var flip = book.AddComponent<ZopUvPlay_Image>();
        // Loads Event_Firework_0 to Event_Firework_5 in playing order; raising FireworkFrames
        // needs a sprite for each new number.
        flip.uvs = Enumerable.Range(0, FireworkFrames).Select(i => ScreenSprites.Get(parent.gameObject.runtime, FireworkFrame + i)).ToArray();
        flip.duration = 1.2f;
        flip.isAwakePlay = false;
        flip.image = image;
        effect.texiao = flip;
        effect.texiaoImg = image;
        book.SetActive(false);
        return effect;
    }
}
