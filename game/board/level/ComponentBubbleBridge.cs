/*
 * Carries out the running level's requests on pooled Bubble components. Taking a bubble and
 * playing a tool's burst go through the factory, group shakes and falls go through the shared
 * animation object, and most other calls are passed on to the bubble itself. Bubbles arrive as
 * IBoardBubble and are cast first; one of another class is mostly skipped, but queries and shots
 * still give an answer so the caller can carry on. The game is kept because launching needs its
 * current board position and shooter state.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>
/// <see cref="IBubbleBridge"/> over the pooled bubble components: the factory's pools, the bubbles' own
/// flight, pop, shake and fall, and the group animations.
/// </summary>
public sealed class ComponentBubbleBridge : IBubbleBridge
{
    public readonly BubbleGameFactory factory;
    public readonly BubbleAni ani;
    private readonly BubbleGame game;

    /// <summary>
    /// Without a firework parent, fireworks share the effect parent, so the factory is given a
    /// parent for them in either case.
    /// </summary>
    public ComponentBubbleBridge(BubbleGame game, Transform bubbleParents, Transform effectParents, Transform fallingParents,
        Transform? fireworkParent, PoolManager? pools = null)
    {
        this.game = game;
        factory = new BubbleGameFactory(game, bubbleParents, effectParents, fireworkParent ?? effectParents, pools);
        ani = new BubbleAni(fallingParents);
    }

    private static Bubble? As(IBoardBubble b) => b as Bubble;

    /// <summary>
    /// Copies the list in order and leaves out entries that are not Bubble components, so the
    /// animations may get fewer bubbles than the level passed in.
    /// </summary>
    private static List<Bubble> All(List<IBoardBubble> list)
    {
        var bubbles = new List<Bubble>(list.Count);
        foreach (var b in list) if (b is Bubble bubble) bubbles.Add(bubble);
        return bubbles;
    }

    /// <summary>
    /// The parent argument is not used here: the factory was given the board's bubble parent in the
    /// constructor. The two launcher calls below do pass theirs on.
    /// </summary>
    public IBoardBubble? GetBubble(BubbleCellCFG cell, Transform parent) => factory.GetBubble(cell);

    public IBoardBubble? GetShootBubble(int colour, Transform parent) => factory.GetShootBubble(colour, parent);

    public IBoardBubble? GetToolBubble(ShootType type, Transform parent) => factory.GetToolBubble(type, parent);

    public Transform? TransformOf(IBoardBubble bubble) => (bubble as Component)?.transform;

    /// <summary>
    /// An object that is not a pool element counts as pooled, which tells callers that it is not in
    /// play.
    /// </summary>
    public bool IsInPool(IBoardBubble bubble) => (bubble as PoolCaCheElement)?.isInPoo ?? true;

    public void Init(IBoardBubble bubble) => As(bubble)?.Init();

    public void FlashRowUI(IBoardBubble bubble) => As(bubble)?.FlashRowUI();

    public void SetCollider(IBoardBubble bubble, bool on)
    {
        if (As(bubble)?.bubbleCollider2D is { } c) c.enabled = on;
    }

    public void SetFlying(IBoardBubble bubble, bool flying)
    {
        if (As(bubble) is not { } b) return;
        // Three cases: not flying gives the board layer, flying with a normal shot or with no
        // shooter gives ShootBubble, and flying with another shoot type gives ShootBubbleTool. The
        // pattern reads as "is (Normal or null)".
        var layer = !flying ? Bubble.BubbleLayer : game.shooter?.ui.shoootType is ShootType.Normal or null ? "ShootBubble" : "ShootBubbleTool";
        b.gameObject.layer = b.runtime.Physics.NameToLayer(layer);
    }

    public void Shoot(IBoardBubble bubble, ShootInfo info)
    {
        if (As(bubble) is not { } b)
        {
            // Nothing can fly, so failure is reported at once; otherwise a caller waiting for the
            // end of the shot would never hear back.
            info.onShootFinish?.Invoke(false);
            return;
        }
        // The end point is the cell as the board stands at launch; the bubble follows the board from there.
        var end = info.HasTargetCell
            ? new Vector3(game.BubblePosToWorld(BubbleUtils.GetBubbleBoardPos(info.targetRow, info.targetColumn)), 0f)
            : info.targetPosWorld;
        b.Shoot(info.psoInfo, end, info.onShootFinish, info.targetRow, info.targetColumn);
    }

    public void SetTrail(IBoardBubble bubble, bool on)
    {
        if (As(bubble) is not { } b) return;
        if (on) b.ShowBubbleTrail();
        else b.HideBubbleTrail();
    }

    public void SetColour(IBoardBubble bubble, BubbleBaseType colour) => As(bubble)?.SetTypeOneSprite((int)colour);

    public void SetLight(IBoardBubble bubble, bool on) => As(bubble)?.SetLight(on);

    public void SetGuideEffect(IBoardBubble bubble, bool on)
    {
        if (As(bubble) is not { } b) return;
        if (on) b.NewGudieShowEffect();
        else b.NewGudieHideEffect();
    }

    public void Pop(IBoardBubble bubble, int colour, bool effect)
    {
        // A bubble of another class has no pop to play, but it must still leave the board, so it
        // goes straight to its pool.
        if (As(bubble) is { } b) b.BoomBubble(colour, effect);
        else bubble.InPool(0f);
    }

    /// <summary>
    /// Answers true for a bubble of another class: with no overlay to take off, it may go.
    /// </summary>
    public bool DisAppearBuff(IBoardBubble bubble) => As(bubble)?.DisAppearBuff() ?? true;

    public void DisAppearBuffAndShowAni(IBoardBubble bubble) => As(bubble)?.DisAppearBuffAndShowAni();

    public void ShakeBubbles(List<IBoardBubble> around, IBoardBubble centre)
    {
        if (As(centre) is { } c) ani.ShakeBubbles(All(around), c, null);
    }

    public void Fall(List<IBoardBubble> bubbles) => ani.RigdbodyFalling(All(bubbles));

    public void EndGameFall(IBoardBubble bubble)
    {
        if (As(bubble) is not { } b) return;
        // Moves the bubble under the falling parent, when there is one, before the drop starts.
        if (ani.fallingParents != null) b.transform.SetParent(ani.fallingParents, true);
        b.EndGameFallBall();
    }

    public void ApplyOverlay(IBoardBubble bubble, BubbleBaseType overlay) => As(bubble)?.SpreadBubble(overlay);

    public void PlayToolEffect(ShootType type, Vector2 worldPos)
    {
        var at = new Vector3(worldPos, 0f);
        // Each tool has its own effect and animation name; other shoot types play nothing, and a
        // null effect from the factory is skipped.
        switch (type)
        {
            case ShootType.Bomb: factory.GetBombBoom()?.PlayEffect(at, "play3", 2f, false); break;
            case ShootType.Thunder: factory.GetThunderBoom()?.PlayEffect(at, "play", 2f, true); break;
            case ShootType.RainBow: factory.GetRainBowBoom()?.PlayEffect(at, "play", 2f, false); break;
            case ShootType.Rocket: factory.GetRocketBoom()?.PlayEffect(at, "idle", 2f, false); break;
        }
    }
}
