/*
 * Wraps a HeadlessBubbleBridge and passes the board's calls on to it, adding only what is drawn.
 * Make builds the pair for a window. Calls that hand out a bubble or change its types run the
 * inner bridge first and then Dress, which reads the bubble's type fields and sets its sprites to
 * match. The wrapper keeps no bubble state, so a type change that is not followed by Dress leaves
 * the old picture showing.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The headless bubbles of the level drawn with the bubble sprites: what the in-level window plays on
/// until the pooled bubble components take their place.
/// </summary>
internal sealed class ShownBubbleBridge : IBubbleBridge
{
    private readonly HeadlessBubbleBridge inner;
    private readonly Runtime runtime;

    private ShownBubbleBridge(Runtime runtime, HeadlessBubbleBridge inner)
    {
        this.runtime = runtime;
        this.inner = inner;
    }

    public static IBubbleBridge Make(VirozuDuzizarWindow window)
    {
        // The node is switched off, so bubbles parented under it are not drawn. The window's
        // bubbleParents must already be set, because it is passed on below without a null check.
        var pool = UiKit.Node(window.transform, "Pool", Vector2.Zero, Vector2.Zero);
        pool.SetActive(false);
        return new ShownBubbleBridge(window.runtime, new HeadlessBubbleBridge(window.runtime, window.bubbleParents!, pool.transform));
    }

    /// <summary>
    /// Repaints from the bubble's current fields, so it can be repeated. Null, other bubble kinds
    /// and bubbles without an image come back untouched, which lets callers wrap an inner result
    /// directly. A tool sprite name wins over the colour name; without one, a type1 with numeric
    /// value 3 gives "Bubble_3".
    /// </summary>
    private IBoardBubble? Dress(IBoardBubble? bubble, string? toolSprite = null)
    {
        if (bubble is HeadlessBubble b && b.image is { } image)
        {
            image.sprite = ScreenSprites.Get(runtime, toolSprite ?? "Bubble_" + (int)b.type1);
            image.color = Color.white;
            image.raycastTarget = false;
            var overlay = b.transform.Find("Overlay")?.gameObject.GetComponent<Image>();
            // The child is found by the name it is created with, so repeated dressing reuses one
            // overlay. A bubble that loses its overlay keeps the child, hidden and without a
            // sprite.
            if (b.type4 != BubbleBaseType.None || overlay is not null)
            {
                overlay ??= UiKit.Image(b.transform, "Overlay", null, new Vector2(96f, 96f), Vector2.Zero);
                overlay.sprite = b.type4 == BubbleBaseType.None ? null : ScreenSprites.Get(runtime, "Bubble_" + (int)b.type4);
                overlay.gameObject.SetActive(b.type4 != BubbleBaseType.None);
            }
        }
        return bubble;
    }

    public IBoardBubble? GetBubble(BubbleCellCFG cell, Transform parent) => Dress(inner.GetBubble(cell, parent));
    public IBoardBubble? GetShootBubble(int colour, Transform parent) => Dress(inner.GetShootBubble(colour, parent));

    /// <summary>
    /// Any type the switch does not name is drawn with the rocket sprite.
    /// </summary>
    public IBoardBubble? GetToolBubble(ShootType type, Transform parent) => Dress(inner.GetToolBubble(type, parent), type switch
    {
        ShootType.Bomb => "Tool_Bomb",
        ShootType.Thunder => "Tool_Thunder",
        ShootType.RainBow => "Tool_RainBow",
        _ => "Tool_Rocket",
    });

    public Transform? TransformOf(IBoardBubble bubble) => inner.TransformOf(bubble);
    public bool IsInPool(IBoardBubble bubble) => inner.IsInPool(bubble);

    public void Init(IBoardBubble bubble)
    {
        inner.Init(bubble);
        // Runs after the inner call so that white is the final colour; an image without a sprite
        // keeps the colour it has.
        if (bubble is HeadlessBubble { image: { } image } && image.sprite is not null) image.color = Color.white;
    }

    public void FlashRowUI(IBoardBubble bubble) => inner.FlashRowUI(bubble);
    public void SetCollider(IBoardBubble bubble, bool on) => inner.SetCollider(bubble, on);
    public void SetFlying(IBoardBubble bubble, bool flying) => inner.SetFlying(bubble, flying);
    public void Shoot(IBoardBubble bubble, ShootInfo info) => inner.Shoot(bubble, info);
    public void SetTrail(IBoardBubble bubble, bool on) => inner.SetTrail(bubble, on);

    public void SetColour(IBoardBubble bubble, BubbleBaseType colour)
    {
        inner.SetColour(bubble, colour);
        Dress(bubble);
    }

    public void SetLight(IBoardBubble bubble, bool on)
    {
        inner.SetLight(bubble, on);
        if (bubble is HeadlessBubble { image: { } image }) image.color = on ? new Color(1f, 1f, 0.7f) : Color.white;
    }

    public void SetGuideEffect(IBoardBubble bubble, bool on) => inner.SetGuideEffect(bubble, on);
    public void Pop(IBoardBubble bubble, int colour, bool effect) => inner.Pop(bubble, colour, effect);
    public bool DisAppearBuff(IBoardBubble bubble) { var gone = inner.DisAppearBuff(bubble); if (!gone) Dress(bubble); return gone; }
    public void DisAppearBuffAndShowAni(IBoardBubble bubble) { inner.DisAppearBuffAndShowAni(bubble); Dress(bubble); }
    public void ShakeBubbles(List<IBoardBubble> around, IBoardBubble centre) => inner.ShakeBubbles(around, centre);
    public void Fall(List<IBoardBubble> bubbles) => inner.Fall(bubbles);
    public void EndGameFall(IBoardBubble bubble) => inner.EndGameFall(bubble);
    public void ApplyOverlay(IBoardBubble bubble, BubbleBaseType overlay) { inner.ApplyOverlay(bubble, overlay); Dress(bubble); }
    public void PlayToolEffect(ShootType type, Vector2 worldPos) => inner.PlayToolEffect(type, worldPos);
}
