using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// What the running level asks of the board objects: taking bubbles from the pools, placing, flying,
/// popping, shaking and dropping them. The pooled bubble components answer it in the game; the
/// headless bridge answers it for tests and the level bot.
/// </summary>
public interface IBubbleBridge
{
    /// <summary>A board bubble for a layout cell under the board container, or null for none.</summary>
    IBoardBubble? GetBubble(BubbleCellCFG cell, Transform parent);

    /// <summary>A launcher bubble of a plain colour under the launcher parent.</summary>
    IBoardBubble? GetShootBubble(int colour, Transform parent);

    /// <summary>An armed tool bubble under the launcher parent.</summary>
    IBoardBubble? GetToolBubble(ShootType type, Transform parent);

    Transform? TransformOf(IBoardBubble bubble);
    bool IsInPool(IBoardBubble bubble);
    void Init(IBoardBubble bubble);
    void FlashRowUI(IBoardBubble bubble);
    void SetCollider(IBoardBubble bubble, bool on);

    /// <summary>Moves a bubble onto the flying layer (true) or back onto the board layer (false).</summary>
    void SetFlying(IBoardBubble bubble, bool flying);

    /// <summary>
    /// Flies the bubble along the shot's path into its target cell (board space, so a moving board is
    /// followed) and calls <see cref="ShootInfo.onShootFinish"/> exactly once when the flight ends.
    /// </summary>
    void Shoot(IBoardBubble bubble, ShootInfo info);

    void SetTrail(IBoardBubble bubble, bool on);
    void SetColour(IBoardBubble bubble, BubbleBaseType colour);
    void SetLight(IBoardBubble bubble, bool on);
    void SetGuideEffect(IBoardBubble bubble, bool on);

    /// <summary>Pops the bubble with a colour (and its effect) and returns it to its pool.</summary>
    void Pop(IBoardBubble bubble, int colour, bool effect);

    /// <summary>True when the bubble goes (no overlay, not a diamond); otherwise one overlay step comes off.</summary>
    bool DisAppearBuff(IBoardBubble bubble);

    /// <summary>Takes one overlay step off with its animation; the bubble stays.</summary>
    void DisAppearBuffAndShowAni(IBoardBubble bubble);

    /// <summary>Neighbours shake away from the centre bubble.</summary>
    void ShakeBubbles(List<IBoardBubble> around, IBoardBubble centre);

    /// <summary>Loose bubbles fall under the falling parent and return to their pools.</summary>
    void Fall(List<IBoardBubble> bubbles);

    /// <summary>A launcher bubble dropped by the level-end bonus.</summary>
    void EndGameFall(IBoardBubble bubble);

    /// <summary>Water or ice spreads onto a bubble.</summary>
    void ApplyOverlay(IBoardBubble bubble, BubbleBaseType overlay);

    /// <summary>A tool's burst at a world position (bomb, lightning, rainbow, rocket launch).</summary>
    void PlayToolEffect(ShootType type, Vector2 worldPos);
}
