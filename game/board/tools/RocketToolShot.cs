using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// The rocket: no cell, a straight flight that destroys what it touches on the way (40 points each), then
/// the falls and the next turn, after which the launcher lets it go.
/// </summary>
public sealed class RocketToolShot : ToolShot
{
    public const float RocketLaunchSeconds = 2f;

    private readonly VirozuDuzizar shooter;
    private readonly VirozuDuzizarControllerUI ui;
    private GameObject? rocketSensor;

    /// <summary>The deepest row the flying rocket reaches everywhere, fixed at launch.</summary>
    public int rocketLastLineCount = -1;

    public RocketToolShot(TurnResolver turn, VirozuDuzizar shooter) : base(turn)
    {
        this.shooter = shooter;
        ui = shooter.ui;
    }

    public override ShootType Type => ShootType.Rocket;

    /// <summary>The rocket learns whom to tell what it touches, and its launch burst plays.</summary>
    public override void Launch(IBoardBubble tool, ShootInfo info)
    {
        rocketLastLineCount = Game.GetNowRows() - BubbleRule.BUBBLESHOWLINE;
        var t = Game.factory?.TransformOf(tool);
        if (tool is RocketBubble rocket)
        {
            rocket.shooter = shooter;
        }
        else if (t != null)
        {
            AttachRocketSensor(t);
            // A plain launcher object flies its path as given: make it the rocket's straight line.
            var from = new Vector3(t.position.X, t.position.Y, 0f);
            var end = RocketBubble.FlightEnd(info.psoInfo, info.targetPosWorld, from);
            info.psoInfo = new List<Vector3> { from, end };
            info.targetPosWorld = end;
        }
        PlayRocketLaunch(tool, info);
    }

    /// <summary>
    /// The rocket touched a board bubble. Only a bubble the grid still holds in its cell is acted on, and
    /// only in the rows every rocket reaches or in the strip highlighted while aiming.
    /// </summary>
    public void RocketHit(IBoardBubble b, int lastLineCount)
    {
        var level = Game.level;
        var bridge = Game.factory;
        if (level == null || bridge == null || bridge.IsInPool(b)) return;
        if (b.row < 0 || b.column < 0 || !ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) return;
        if (b.row > lastLineCount && !ui.rocketBubble.Contains(b)) return;
        if (!bridge.DisAppearBuff(b)) return;
        int kind = (int)b.bubbleBaseType1;
        level.SetBubble(b.row, b.column, null);
        bridge.Pop(b, kind, true);
        if (kind >= (int)BubbleBaseType.Red && kind <= (int)BubbleBaseType.Cyan) Turn.Clearing.CountRemoved(kind);
        Turn.Clearing.AddDisAppearScoreCount(1, ShootType.Rocket);
    }

    // The rocket's flight ended: the loose bubbles fall, then the next turn, and the launcher lets it go.
    public override void Finish(IBoardBubble tool)
    {
        DetachRocketSensor();
        ReturnOnce(tool);
        Turn.Clearing.ChechFallingBubble(() =>
        {
            Turn.NextTurn();
            ui.nowToolBubble = null;
        });
    }

    private void OnRocketTouch(Collider2D other)
    {
        if (ui.shoootType != ShootType.Rocket) return;
        var go = other.gameObject;
        if (go.layer != go.runtime.Physics.NameToLayer(Bubble.BubbleLayer)) return;
        foreach (var c in go.Components)
        {
            if (c is not IBoardBubble b) continue;
            RocketHit(b, rocketLastLineCount);
            return;
        }
    }

    private void AttachRocketSensor(Transform rocket)
    {
        DetachRocketSensor();
        var go = new GameObject(rocket.gameObject.runtime, "RocketSensor", rocket);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = RocketSensor.Radius;
        circle.isTrigger = true;
        go.AddComponent<RocketSensor>().onEnter = OnRocketTouch;
        rocketSensor = go;
    }

    private void DetachRocketSensor()
    {
        if (rocketSensor == null) return;
        if (!rocketSensor.IsDestroyed) GameObject.DestroyImmediate(rocketSensor);
        rocketSensor = null;
    }

    /// <summary>The launch burst at the path's first point, turned along the first segment.</summary>
    private void PlayRocketLaunch(IBoardBubble rocket, ShootInfo info)
    {
        if (info.psoInfo.Count == 0) return;
        var p0 = info.psoInfo[0];
        var seg = info.psoInfo.Count >= 2 ? info.psoInfo[1] - p0 : Vector3.Zero;
        float alpha = 0f;
        float len = new Vector2(seg.X, seg.Y).Length();
        if (len > 0.00001f) alpha = MathF.Acos(Math.Clamp(seg.X / len, -1f, 1f)) * 180f / MathF.PI;
        var factory = (rocket as Bubble)?.controller?.bubbleFactory;
        if (factory == null)
        {
            Game.factory?.PlayToolEffect(ShootType.Rocket, new Vector2(p0.X, p0.Y));
            return;
        }
        factory.GetRocketBoom()?.PlayMoveOrRotateEffect(new Vector3(p0.X, p0.Y, 0f), new Vector3(0f, 0f, alpha - 90f), "idle", RocketLaunchSeconds);
    }
}
