using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// What the player sees of the aim: the trace along the held direction (its bounces and landing cell),
/// the highlights of what an armed tool would hit, and the dotted line. The results are kept on the
/// controller, where the release and the turn read them.
/// </summary>
public sealed class AimGuide
{
    private readonly VirozuDuzizarControllerUI ui;
    private readonly ShotTrace trace = new();
    private ShotTracer? tracer;
    private readonly List<Vector2> dotPositions = new();
    private readonly List<Vector2> pathPoints = new();
    private bool traceStale = true;
    private Vector2 boardAtTrace;

    public AimGuide(VirozuDuzizarControllerUI ui) => this.ui = ui;

    /// <summary>The last trace, for tests and the level bot.</summary>
    public ShotTrace LastTrace => trace;

    private IBubbleBridge? Bridge => ui.bubbleGame?.factory;

    /// <summary>Something that shapes the path changed: the next aimed frame traces again.</summary>
    public void MarkTraceStale() => traceStale = true;

    /// <summary>Marked stale, or the board moved since the last trace.</summary>
    public bool IsTraceStale()
    {
        var board = ui.bubbleGame?.bubbleParents;
        return traceStale || (board != null && Vector2.DistanceSquared(board.position, boardAtTrace) > 1e-10f);
    }

    /// <summary>Traces along the held direction, then the highlights and the dots.</summary>
    public void Retrace()
    {
        ColliderCheck(new Vector3(ui.LauncherWorld, 0f), ui.direction);
        SetBubbleLight(true);
        DrawDotsLine();
    }

    /// <summary>Traces from a world point along a direction and keeps the result for the release.</summary>
    public void ColliderCheck(Vector3 startPos, Vector3 dir)
    {
        ui.hitsPoint.Clear();
        var game = ui.bubbleGame;
        traceStale = false;
        if (game?.bubbleParents != null) boardAtTrace = game.bubbleParents.position;
        if (game?.level == null)
        {
            ui.hitDetected = false;
            return;
        }
        var runtime = ui.runtime;
        tracer ??= new ShotTracer(runtime.Physics, game.WordldPosToBubblePos, game.BubblePosToWorld, runtime.Log);
        var start = new Vector2(startPos.X, startPos.Y);
        var d2 = new Vector2(dir.X, dir.Y);
        if (ui.shoootType == ShootType.Rocket) tracer.RocketCheck(start, d2, trace);
        else tracer.NormalCheck(game.level, start, d2, trace);
        ui.hitsPoint.AddRange(trace.hitsPoint);
        ui.hitDetected = trace.hitDetected;
        ui.hitPos = trace.hitPos;
        ui.colliderPos = trace.colliderPos;
        ui.endPos = trace.endPos;
        ui.correctPos = trace.correctPos;
        ui.nowCorrectRow = trace.nowCorrectRow;
        ui.nowCorrectColumn = trace.nowCorrectColumn;
        ui.shootInfo.SetShootInfo(ui.hitsPoint, ui.correctPos, ui.nowCorrectRow, ui.nowCorrectColumn);
    }

    public void HideDotsAndLight()
    {
        ui.dotsHidden = true;
        ui.pointController?.SetPointState(false);
        SetBubbleLight(false);
    }

    /// <summary>Places the dots along the last trace, from the launcher.</summary>
    public void DrawDotsLine()
    {
        var pc = ui.pointController;
        if (pc == null) return;
        if (!ui.hitDetected)
        {
            pc.SetPointState(false);
            return;
        }
        pathPoints.Clear();
        pathPoints.Add(ui.LauncherWorld);
        foreach (var p in ui.hitsPoint) pathPoints.Add(new Vector2(p.X, p.Y));
        DotsLayout.Layout(pathPoints, dotPositions);
        // Dots that stay on the line stay shown: switching every dot off and on again on each retrace
        // costs an activation pass per dot.
        for (int i = 0; i < dotPositions.Count; i++)
        {
            var dot = GetTrans(i);
            if (dot == null)
            {
                pc.HideDot(i);
                continue;
            }
            dot.transform.position = dotPositions[i];
            dot.gameObject.SetActive(true);
        }
        pc.HideFrom(dotPositions.Count);
    }

    /// <summary>Dot i coloured for the armed shot.</summary>
    public BubblePointObj? GetTrans(int i)
    {
        var pc = ui.pointController!;
        if (ui.shoootType != ShootType.Normal) return pc.GetTrans(i, ui.shoootType);
        var current = ui.currentBubble;
        if (current == null)
        {
            ui.runtime.Log.Error("Dot " + i + " without a current bubble: " + (current == null));
            return null;
        }
        return pc.GetNormalTran(i, (int)current.bubbleBaseType1);
    }

    /// <summary>Highlights what the armed tool would hit from the last trace; false only clears.</summary>
    public void SetBubbleLight(bool isState)
    {
        var bridge = Bridge;
        var lit = ui.lightBubble;
        foreach (var b in lit) bridge?.SetLight(b, false);
        lit.Clear();
        var game = ui.bubbleGame;
        if (!isState || game?.level == null || bridge == null) return;
        var level = game.level;
        int row = ui.nowCorrectRow, column = ui.nowCorrectColumn;
        bool hasCell = row >= 0 && column >= 0 && ui.hitDetected;
        switch (ui.shoootType)
        {
            case ShootType.Bomb when hasCell:
                lit.AddRange(BubbleUtils.PreGetBombMatches(level, row, column));
                break;
            case ShootType.Thunder when hasCell:
                lit.AddRange(BubbleUtils.PreGetThunderMatches(level, row, column));
                break;
            case ShootType.RainBow when hasCell:
                lit.AddRange(BubbleUtils.PreGetRainBowMatches(level, row, column));
                break;
            case ShootType.Rocket when ui.hitDetected:
                {
                    var a = game.WordldPosToBubblePos(ui.LauncherWorld);
                    var b = game.WordldPosToBubblePos(new Vector2(ui.correctPos.X, ui.correctPos.Y));
                    foreach (var bubble in BubbleUtils.GetButtomBubble(level))
                    {
                        if (bubble.bubbleBaseType4 == BubbleBaseType.Ice) continue;
                        var p = BubbleUtils.GetBubbleBoardPos(bubble.row, bubble.column);
                        if (DistanceCaculate(a, b, p) < VirozuDuzizarControllerUI.rocketRange) lit.Add(bubble);
                    }
                    ui.rocketBubble = new List<IBoardBubble>(lit);
                    break;
                }
        }
        foreach (var b in lit) bridge.SetLight(b, true);
    }

    /// <summary>Distance from target to the infinite line through p1 and p2 (to p1 when they coincide).</summary>
    public static float DistanceCaculate(Vector2 p1, Vector2 p2, Vector2 target)
    {
        var d = p2 - p1;
        float len = d.Length();
        if (len < 1e-6f) return Vector2.Distance(p1, target);
        var v = target - p1;
        return MathF.Abs(d.X * v.Y - d.Y * v.X) / len;
    }
}
