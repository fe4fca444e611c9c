/*
 * Turns calls on the IBoardBubble interface into calls on pooled Bubble components. Bubbles come
 * from the factory and pass through Ready, which resets what an earlier use may have left behind;
 * later calls go through As, which yields null for a bubble that is not a Bubble. In that case the
 * call does nothing, returns a fixed answer, or, where the bubble has to leave the board, sends it
 * straight to its pool. Group shakes and falls go to BubbleAni, and tool effects come from the
 * factory.
 */
namespace Hexpop.Game.Board;

/// <summary>
/// <see cref="IBubbleBridge"/> over the pooled bubble components: bubbles and effects from
/// <see cref="PoolManager"/> through a <see cref="BubbleGameFactory"/>, group shakes and falls through
/// <see cref="BubbleAni"/>. It also serves the bubbles as their level (sprites, board space, factory).
/// </summary>
public sealed class PooledBubbleBridge : IBubbleBridge, IBubbleController
{
    public const float ToolEffectSeconds = 2f;

    private readonly Transform board;

    public PooledBubbleBridge(Transform boardContainer, Transform effectContainer, Transform fireworkContainer, Transform fallingParent,
        BubbleGame? game = null, PoolManager? pools = null)
    {
        board = boardContainer;
        this.game = game;
        // The factory receives this bridge while it is still being built, so board and game are
        // set first; ani is still null at this point.
        factory = new BubbleGameFactory(this, boardContainer, effectContainer, fireworkContainer, pools);
        ani = new BubbleAni(fallingParent);
    }

    /// <summary>The level whose sprite callback and board conversion are preferred when it has them.</summary>
    public BubbleGame? game;
    public readonly BubbleGameFactory factory;
    public readonly BubbleAni ani;

    public BubbleGameFactory? bubbleFactory => factory;

    /// <summary>
    /// Tries the game's callback, then a sprite already loaded, then a load request. A callback
    /// that returns null also falls through to the next source.
    /// </summary>
    public Sprite? GetBubbleSprite(BubbleBaseType type) =>
        game?.getBubbleSprite?.Invoke(type) ?? SrpiteLoadAsyncExtension.GetLoadedSprite(BubbleSpriteFactory.bubleEx + (int)type)
        ?? LoadedSprite(type);

    /// <summary>
    /// The board transform does the conversion when there is no game or it has no callback.
    /// </summary>
    public Vector2 WorldToBoard(Vector2 world) => game?.wordldPosToBubblePos?.Invoke(world) ?? BoardSpace.ToBoard(board, world);

    public IBoardBubble? GetBubble(BubbleCellCFG cell, Transform parent)
    {
        // GetBubble takes no parent, so it has to be set on the factory first; it stays set after
        // the call.
        factory.trans_Bubble = parent;
        return Ready(factory.GetBubble(cell));
    }

    public IBoardBubble? GetShootBubble(int colour, Transform parent) => Ready(factory.GetShootBubble(colour, parent));

    public IBoardBubble? GetToolBubble(ShootType type, Transform parent) => Ready(factory.GetToolBubble(type, parent));

    public Transform? TransformOf(IBoardBubble bubble) => (bubble as Component)?.transform;

    /// <summary>
    /// A bubble that is not a pooled element counts as already in the pool.
    /// </summary>
    public bool IsInPool(IBoardBubble bubble) => (bubble as PoolCaCheElement)?.isInPoo ?? true;

    public void Init(IBoardBubble bubble) => As(bubble)?.Init();

    public void FlashRowUI(IBoardBubble bubble) => As(bubble)?.FlashRowUI();

    public void SetCollider(IBoardBubble bubble, bool on) => As(bubble)?.SetColiderEnable(on);

    public void SetFlying(IBoardBubble bubble, bool flying)
    {
        if (As(bubble) is not { } b) return;
        // The flying layer stays until this is called with false or Ready runs on the bubble's
        // next use.
        b.gameObject.layer = b.runtime.Physics.Layers.NameToLayer(flying ? "ShootBubble" : Bubble.BubbleLayer);
    }

    public void Shoot(IBoardBubble bubble, ShootInfo info)
    {
        // The finish callback still runs, with false, so a caller waiting for the end of the
        // flight is not left hanging.
        if (As(bubble) is { } b) b.Shoot(info);
        else info.onShootFinish?.Invoke(false);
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
        // Without a component there is no burst to play, but the bubble must still go back to its
        // pool.
        if (As(bubble) is { } b) b.BoomBubble(colour, effect);
        else bubble.InPool(0f);
    }

    /// <summary>
    /// Answers true for a bubble that is not a Bubble.
    /// </summary>
    public bool DisAppearBuff(IBoardBubble bubble) => As(bubble)?.DisAppearBuff() ?? true;

    public void DisAppearBuffAndShowAni(IBoardBubble bubble) => As(bubble)?.DisAppearBuffAndShowAni();

    public void ShakeBubbles(List<IBoardBubble> around, IBoardBubble centre)
    {
        // The centre must be a Bubble or nothing shakes; neighbours of another type are just left
        // out.
        if (As(centre) is not { } c) return;
        ani.ShakeBubbles(around.OfType<Bubble>().ToList(), c, null);
    }

    public void Fall(List<IBoardBubble> bubbles)
    {
        ani.RigdbodyFalling(bubbles.OfType<Bubble>().ToList());
        // BubbleAni got only the Bubble components, so the others are returned here at once and
        // none is left out.
        foreach (var b in bubbles) if (b is not Bubble) b.InPool(0f);
    }

    public void EndGameFall(IBoardBubble bubble)
    {
        if (As(bubble) is { } b) b.EndGameFallBall();
        else bubble.InPool(0f);
    }

    public void ApplyOverlay(IBoardBubble bubble, BubbleBaseType overlay) => As(bubble)?.SpreadBubble(overlay);

    public void PlayToolEffect(ShootType type, Vector2 worldPos)
    {
        var pos = new Vector3(worldPos, 0f);
        // Normal has no case and shows nothing; a factory that returns null skips the effect as
        // well.
        switch (type)
        {
            case ShootType.Bomb: factory.GetBombBoom()?.PlayEffect(pos, "play3", ToolEffectSeconds, false); break;
            case ShootType.Thunder: factory.GetThunderBoom()?.PlayEffect(pos, "play", ToolEffectSeconds, true); break;
            case ShootType.RainBow: factory.GetRainBowBoom()?.PlayEffect(pos, "play", ToolEffectSeconds, false); break;
            case ShootType.Rocket: factory.GetRocketBoom()?.PlayMoveOrRotateEffect(pos, Vector3.Zero, "play", ToolEffectSeconds); break;
        }
    }

    private static Bubble? As(IBoardBubble? bubble) => bubble as Bubble;

    // Fresh from the pool: no cell yet, on the board layer, colliding at rest size, no sweep from its last place.
    private static Bubble? Ready(Bubble? b)
    {
        if (b is null) return null;
        // Row and column -1 mean no cell, so a reused bubble does not keep its old position until
        // the caller assigns one.
        b.row = b.column = -1;
        b.gameObject.layer = b.runtime.Physics.Layers.NameToLayer(Bubble.BubbleLayer);
        b.SetNormalCircleRadies();
        b.SetColiderEnable(true);
        b.transform.localScale = Vector2.One;
        b.bubbleCollider2D?.ResetMotion();
        return b;
    }

    private static Sprite? LoadedSprite(BubbleBaseType type)
    {
        // Does not wait: a load still running or failed gives null, and a later call asks again.
        var handle = AssetLoader.LoadAssetAsync<Sprite>(BubbleSpriteFactory.bubleEx + (int)type);
        return handle.IsDone && handle.Succeeded ? handle.Result : null;
    }
}
