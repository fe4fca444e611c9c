using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// The rocket: flies straight past its aim point to beyond the field, takes no cell and removes what it
/// touches in the rows it can reach; the turn controller scores each removal.
/// </summary>
public class RocketBubble : ShootToolBubble, ITriggerEnterHandler
{
    public int lastLineCount = -1;

    /// <summary>The turn controller of the shot in flight; it decides what a touched bubble does.</summary>
    public VirozuDuzizar? shooter;

    public RocketBubble() => toolType = ToolType.Rocket;

    public override void InPool(float delayTime)
    {
        if (isInPoo) return;
        shooter = null;
        base.InPool(delayTime);
    }

    public override void Shoot(ShootInfo info)
    {
        obj_Ani?.SetActive(false);
        // The still picture flies, turned along the flight, so the rocket is seen crossing the field.
        img_BubbleSprite1?.gameObject.SetActive(true);
        ShowToolBubbleTrail();
        SetColiderEnable(true);
        shootInfo = info.Clone();
        onShootFinish = shootInfo.onShootFinish;
        lastLineCount = (shooter?.game.GetNowRows() ?? 0) - BubbleRule.BUBBLESHOWLINE;
        isShoot = true;
        var from = transform.position;
        var end = FlightEnd(shootInfo.psoInfo, shootInfo.targetPosWorld, new Vector3(from.X, from.Y, 0f));
        shootEndPos = ToBoard(end);
        // The picture points up: turn it along the flight.
        var way = new Vector2(end.X - from.X, end.Y - from.Y);
        if (rect_Contain is not null && way.LengthSquared() > 1e-10f)
            rect_Contain.localRotation = MathF.Atan2(way.Y, way.X) * 180f / MathF.PI - 90f;
        tween?.Kill();
        tween = transform.LocalPathMoveTo(new[] { ToLocal(shootEndPos) }, bubbleMoveSpeed).AsSpeedBased().WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                isShoot = false;
                var done = onShootFinish;
                onShootFinish = null;
                done?.Invoke(true);
                ReturnOnce();
            });
    }

    /// <summary>
    /// Where the rocket ends, in world space: one world unit past the aim point along the aim. The direction
    /// is taken in world space like the point it extends; without two distinct path points it is the way
    /// from the rocket to the aim point, and with no way at all the rocket ends on the aim point.
    /// </summary>
    public static Vector3 FlightEnd(IReadOnlyList<Vector3> path, Vector3 target, Vector3 rocketAt)
    {
        var d = path.Count >= 2 ? Flat(path[1] - path[0]) : Flat(target - rocketAt);
        if (d.LengthSquared() <= 1e-10f) d = Flat(target - rocketAt);
        float len = d.Length();
        if (len <= 0.00001f) return target;
        d /= len;
        return new Vector3(target.X + d.X, target.Y + d.Y, 0f);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public void OnTriggerEntered(Collider2D other)
    {
        if (!isShoot || shooter is null) return;
        if (other.gameObject.layer != runtime.Physics.Layers.NameToLayer(BubbleLayer)) return;
        var b = other.gameObject.GetComponent<Bubble>();
        if (b is null || ReferenceEquals(b, this)) return;
        shooter.RocketHit(b, lastLineCount);
    }
}
