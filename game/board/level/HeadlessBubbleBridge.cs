/*
 * Plays the level's bubble requests on plain HeadlessBubble objects, with a tweened flight as the
 * only motion over time. The Get methods draw from one stack through Take, which resets the shared
 * state, and then set the types themselves. A bubble comes back through its own InPool, which
 * calls Return here; pops and falls use that path and finish within the call. Overlay hits are
 * decided by BubbleBuff, and the outcome is stored in the bubble's type4. Purely visual requests
 * do nothing or only set a flag.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// <see cref="IBubbleBridge"/> over <see cref="HeadlessBubble"/>s: pooled plain objects, a flight along
/// the traced path at 4600 design pixels a second into the target cell, instant pops and falls.
/// </summary>
public sealed class HeadlessBubbleBridge : IBubbleBridge
{
    /// <summary>
    /// Used as a speed, not a duration: a path of 2300 pixels takes half a second.
    /// </summary>
    public const float FlightSpeed = 4600f;

    private readonly Runtime runtime;
    private readonly Transform poolParent;
    private readonly Transform boardContainer;
    private readonly Stack<HeadlessBubble> pool = new();
    /// <summary>
    /// Raised on each take, so a reused object gets a fresh id; the first id handed out is 1.
    /// </summary>
    private int nextId;

    public HeadlessBubbleBridge(Runtime runtime, Transform boardContainer, Transform poolParent)
    {
        this.runtime = runtime;
        this.boardContainer = boardContainer;
        this.poolParent = poolParent;
    }

    /// <summary>
    /// Counts pop requests, including one for a bubble that is already pooled.
    /// </summary>
    public int Popped { get; private set; }
    public int Fell { get; private set; }

    public IBoardBubble? GetBubble(BubbleCellCFG cell, Transform parent)
    {
        var b = Take(parent);
        b.type1 = cell.type1;
        b.type2 = cell.type2;
        b.type4 = cell.type4;
        return b;
    }

    public IBoardBubble? GetShootBubble(int colour, Transform parent)
    {
        var b = Take(parent);
        b.type1 = (BubbleBaseType)colour;
        b.type2 = BubbleBaseType.None;
        b.type4 = BubbleBaseType.None;
        return b;
    }

    public IBoardBubble? GetToolBubble(ShootType type, Transform parent)
    {
        var b = Take(parent);
        b.type1 = BubbleBaseType.None;
        b.type2 = BubbleBaseType.None;
        b.type4 = BubbleBaseType.None;
        b.gameObject.name = "Tool" + type;
        // A tool waiting in the launcher is no target for the aim rays.
        b.gameObject.layer = runtime.Physics.NameToLayer("ShootBubbleTool");
        // Take has just switched the collider on and set the board layer, so both overrides must
        // come after it. The next Take undoes them when the object is reused.
        if (b.circle != null) b.circle.enabled = false;
        return b;
    }

    /// <summary>
    /// Gives a pooled or newly built bubble in its starting state: off the board (row and column
    /// -1), on the board layer, collider on. The types are left as they were, so each caller must
    /// set type1, type2 and type4.
    /// </summary>
    private HeadlessBubble Take(Transform parent)
    {
        HeadlessBubble b;
        if (pool.Count > 0)
        {
            b = pool.Pop();
            b.transform.SetParent(parent, false);
        }
        else
        {
            var go = new GameObject(runtime, "Bubble", parent);
            go.transform.sizeDelta = new Vector2(96f, 96f);
            b = go.AddComponent<HeadlessBubble>();
            b.image = go.AddComponent<Image>();
            b.image.raycastTarget = false;
            b.circle = go.AddComponent<CircleCollider2D>();
            b.owner = this;
        }
        b.id = ++nextId;
        b.inPool = false;
        b.lit = b.guide = false;
        b.row = b.column = -1;
        b.transform.localScale = Vector2.One;
        b.transform.localRotation = 0f;
        b.gameObject.layer = runtime.Physics.NameToLayer(ShotTracer.BubbleLayerName);
        b.SetNormalCircleRadies();
        if (b.circle != null) b.circle.enabled = true;
        b.gameObject.SetActive(true);
        b.circle?.ResetMotion();
        return b;
    }

    /// <summary>
    /// Called through HeadlessBubble.InPool, whose inPool check keeps a bubble from being pushed
    /// twice. A double push would let two later takes share one object.
    /// </summary>
    internal void Return(HeadlessBubble b)
    {
        // Ends a running flight first, so that it cannot go on moving a bubble that is pooled or
        // already reused.
        runtime.Tweens.Kill(b.transform);
        b.inPool = true;
        b.gameObject.SetActive(false);
        b.transform.SetParent(poolParent, false);
        pool.Push(b);
    }

    private static HeadlessBubble? As(IBoardBubble b) => b as HeadlessBubble;

    public Transform? TransformOf(IBoardBubble bubble) => As(bubble)?.transform;
    public bool IsInPool(IBoardBubble bubble) => As(bubble)?.inPool ?? true;

    public void Init(IBoardBubble bubble)
    {
        if (As(bubble)?.image is { } img) img.color = Tint(bubble.bubbleBaseType1);
    }

    public void FlashRowUI(IBoardBubble bubble) { }

    public void SetCollider(IBoardBubble bubble, bool on)
    {
        if (As(bubble)?.circle is { } c) c.enabled = on;
    }

    public void SetFlying(IBoardBubble bubble, bool flying)
    {
        if (As(bubble) is { } b)
            b.gameObject.layer = runtime.Physics.NameToLayer(flying ? "ShootBubble" : ShotTracer.BubbleLayerName);
    }

    public void Shoot(IBoardBubble bubble, ShootInfo info)
    {
        var b = As(bubble);
        if (b == null)
        {
            info.onShootFinish?.Invoke(false);
            return;
        }
        // The path is followed in the board's own space, ending on the cell, so a scrolling board is followed.
        var t = b.transform;
        // World points become board points and then container-local ones, the space the tween
        // moves in.
        var points = new List<Vector2>();
        foreach (var p in info.psoInfo)
            points.Add(BoardSpace.ToContainerLocal(boardContainer, BoardSpace.ToBoard(boardContainer, new Vector2(p.X, p.Y))));
        if (info.HasTargetCell)
        {
            // The traced end point gives way to the cell's centre. A path A, B, C is flown as A,
            // B, cell; an empty path with a target cell becomes a straight flight to it.
            if (points.Count > 0) points.RemoveAt(points.Count - 1);
            points.Add(BoardSpace.ToContainerLocal(boardContainer, BubbleUtils.GetBubbleBoardPos(info.targetRow, info.targetColumn)));
        }
        // Reached only with an empty path and no target cell: there is nothing to fly, so the shot
        // ends at once as a success.
        if (points.Count == 0)
        {
            info.onShootFinish?.Invoke(true);
            return;
        }
        var target = points[^1];
        t.LocalPathMoveTo(points.ToArray(), FlightSpeed).AsSpeedBased().WithEase(Ease.Linear).OnComplete(() =>
        {
            // Sets the exact cell position on landing, and clears leftover motion before the
            // callback, so the level sees the bubble settled.
            if (info.HasTargetCell) t.anchoredPosition = BubbleUtils.GetBubbleBoardPos(info.targetRow, info.targetColumn);
            else t.localPosition = target;
            b.circle?.ResetMotion();
            info.onShootFinish?.Invoke(true);
        });
    }

    public void SetTrail(IBoardBubble bubble, bool on) { }

    public void SetColour(IBoardBubble bubble, BubbleBaseType colour)
    {
        // Only type1 changes, so an overlay in type4 survives; Init then redraws the tint from the
        // new type.
        if (As(bubble) is not { } b) return;
        b.type1 = colour;
        Init(b);
    }

    public void SetLight(IBoardBubble bubble, bool on)
    {
        if (As(bubble) is { } b) b.lit = on;
    }

    public void SetGuideEffect(IBoardBubble bubble, bool on)
    {
        if (As(bubble) is { } b) b.guide = on;
    }

    public void Pop(IBoardBubble bubble, int colour, bool effect)
    {
        Popped++;
        bubble.InPool(0f);
    }

    public bool DisAppearBuff(IBoardBubble bubble)
    {
        if (As(bubble) is not { } b) return true;
        // One hit gives both results: the overlay that remains, stored at once, and whether the
        // bubble may go. Calling this twice therefore counts as two hits.
        var step = BubbleBuff.Hit(b.type1, b.type4);
        b.type4 = step.overlayAfter;
        return step.mayGo;
    }

    public void DisAppearBuffAndShowAni(IBoardBubble bubble)
    {
        // Takes the same step but drops the verdict, since the bubble stays whatever the result.
        if (As(bubble) is { } b) b.type4 = BubbleBuff.Hit(b.type1, b.type4).overlayAfter;
    }

    public void ShakeBubbles(List<IBoardBubble> around, IBoardBubble centre) { }

    public void Fall(List<IBoardBubble> bubbles)
    {
        // Adds the size of the whole list before any bubble is returned.
        Fell += bubbles.Count;
        foreach (var b in bubbles) b.InPool(0f);
    }

    public void EndGameFall(IBoardBubble bubble) => bubble.InPool(0f);

    public void ApplyOverlay(IBoardBubble bubble, BubbleBaseType overlay)
    {
        if (As(bubble) is { } b) b.type4 = overlay;
    }

    public void PlayToolEffect(ShootType type, Vector2 worldPos) { }

    /// <summary>
    /// Types without a colour of their own, such as the None of a tool bubble, come out grey.
    /// </summary>
    public static Color Tint(BubbleBaseType t) => t switch
    {
        BubbleBaseType.Red => new Color(0.93f, 0.26f, 0.26f),
        BubbleBaseType.Yellow => new Color(0.98f, 0.83f, 0.2f),
        BubbleBaseType.Blue => new Color(0.25f, 0.5f, 0.95f),
        BubbleBaseType.Green => new Color(0.3f, 0.8f, 0.35f),
        BubbleBaseType.Purple => new Color(0.65f, 0.35f, 0.9f),
        BubbleBaseType.Cyan => new Color(0.3f, 0.85f, 0.9f),
        _ => Color.gray,
    };
}
