using ZopTool.Utils;

namespace Hexpop.Game.Board;

public partial class Bubble
{
    public const string ShootBubbleLayer = "ShootBubble";
    public const string ShootBubbleToolLayer = "ShootBubbleTool";
    public const float HoleSpiralSeconds = 0.8f;
    public const float HoleShrinkSeconds = 1f;
    public const string TooFastMessage = "球跑的太快了是否会多从回调";

    // The swallowing spiral around the hole, for a shot arriving from its left (angle up to 90) or right.
    private static readonly Vector2[] SpiralFromLeft =
    {
        new(-24, 24), new(0, 24), new(24, 24), new(24, 0), new(0, -18), new(-22, -10), new(-10, 8), new(0, 0),
    };

    private static readonly Vector2[] SpiralFromRight =
    {
        new(24, 24), new(0, 24), new(-24, 24), new(-24, 0), new(-22, -20), new(0, -15), new(15, -10), new(7, -6), new(0, 0),
    };

    /// <summary>The spiral a swallowed shot follows, in the space of <paramref name="holePos"/>.</summary>
    public static Vector2[] HoleSpiral(Vector2 holePos, float angle)
    {
        var offsets = angle <= 90f ? SpiralFromLeft : SpiralFromRight;
        var path = new Vector2[offsets.Length];
        for (int i = 0; i < offsets.Length; i++) path[i] = holePos + offsets[i];
        return path;
    }

    /// <summary>
    /// A black hole took this shot: it leaves its flight, spirals into the hole while turning and shrinking,
    /// reports the shot lost once the spiral ends, and goes back to its pool a second later.
    /// <paramref name="holePos"/> is in this bubble's parent space.
    /// </summary>
    public void HoleShootEnd(Vector2 holePos, float angle)
    {
        if (!isShoot)
        {
            runtime.Log.Error(TooFastMessage);
            return;
        }
        SetColiderEnable(false);
        isShoot = false;
        tween?.Kill();
        gameObject.layer = runtime.Physics.Layers.NameToLayer(BubbleLayer);
        BoardServices.PlayAudio(runtime, 15);

        rotateTween?.Kill();
        rotateTween = transform.LocalRotateTo(angle <= 90f ? 180f : -180f, 0.5f).WithLoops(-1, LoopMode.Yoyo);
        tween = transform.LocalPathMoveTo(HoleSpiral(holePos, angle), HoleSpiralSeconds).WithEase(Ease.Linear)
            .OnComplete(() => ReportLost());
        var r = rect ?? transform;
        r.ScaleTo(0.5f, HoleSpiralSeconds).OnComplete(() => r.ScaleTo(0f, HoleShrinkSeconds).OnComplete(() =>
        {
            rotateTween?.Kill();
            rotateTween = null;
            ReturnOnce();
        }));
    }

    /// <summary>
    /// A snipe shot this bubble down: it stops where it is. False when it had already landed (the snipe
    /// then leaves it alone).
    /// </summary>
    public bool SnipeBubbleShoot()
    {
        if (!isShoot)
        {
            runtime.Log.Error(TooFastMessage);
            return false;
        }
        isShoot = false;
        tween?.Kill();
        tween = null;
        gameObject.layer = runtime.Physics.Layers.NameToLayer(BubbleLayer);
        ExtensionTool.DLog("被消除！");
        SetColiderEnable(false);
        return true;
    }

    /// <summary>The sniped shot is reported lost and goes back to its pool.</summary>
    public void SnipBubbleShootEnd()
    {
        ReportLost();
        ReturnOnce();
    }

    /// <summary>
    /// The colour bubble in flight behind a collider, or null. Only a shot still on its flight layer counts:
    /// its settling move into the cell runs on the board layer and passes watchers by.
    /// </summary>
    public Bubble? FlyingShotOf(Collider2D other)
    {
        var go = other.gameObject;
        var b = go.GetComponent<Bubble>();
        if (b is null || b.isInPoo || b is ShootToolBubble || ReferenceEquals(b, this)) return null;
        return go.layer == runtime.Physics.Layers.NameToLayer(ShootBubbleLayer) ? b : null;
    }

    /// <summary>
    /// The flight's last frame ends inside the tween step, before physics has seen that frame's move, and
    /// the shot then leaves its flight layer. So that move is swept here against every watcher, nearest
    /// along the move first, and one it reached takes the shot as its trigger would have. True when taken.
    /// </summary>
    private bool TakenAtFlightEnd()
    {
        var own = bubbleCollider2D;
        if (own is null || !own.isActiveAndEnabled) return false;
        List<(float along, IShotWatcher watcher)>? reached = null;
        foreach (var c in runtime.Physics.Colliders)
        {
            if (c is not CircleCollider2D circle || ReferenceEquals(c, own) || !c.isActiveAndEnabled) continue;
            if (c.GetComponent<IShotWatcher>() is not { } watcher) continue;
            float along = ClosestAlong(flightFrom, flightAt, circle.worldCenter);
            var nearest = Vector2.Lerp(flightFrom, flightAt, along);
            if (Vector2.Distance(nearest, circle.worldCenter) < circle.worldRadius + own.worldRadius)
                (reached ??= new()).Add((along, watcher));
        }
        if (reached is null) return false;
        foreach (var (_, watcher) in reached.OrderBy(r => r.along))
        {
            watcher.OnTriggerEntered(own);
            if (!isShoot) return true;
        }
        return false;
    }

    // 0..1 along a→b of the point nearest to p.
    private static float ClosestAlong(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        return len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
    }

    /// <summary>Tells the turn the shot is lost, once.</summary>
    private void ReportLost()
    {
        var done = onShootFinish;
        onShootFinish = null;
        done?.Invoke(false);
    }

    /// <summary>Back to the pool unless some other path got there first.</summary>
    protected void ReturnOnce()
    {
        if (!isInPoo) InPool(0f);
    }
}
