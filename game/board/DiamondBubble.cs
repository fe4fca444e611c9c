namespace Hexpop.Game.Board;

/// <summary>A diamond: never popped by a match, shown with its own sparkle.</summary>
public class DiamondBubble : Bubble
{
    public AnimationPlayer? diaMond;

    public override void Init()
    {
        base.Init();
        diaMond?.gameObject.SetActive(true);
    }
}
