/*
 * Keeps lightBubble in step with the bubbles lit for the armed tool. Each call unlights and
 * empties the old set, then refills it from the landing cell or, for the rocket, by distance from
 * the shot line, and lights the result. The trace fields must be current before a call with true.
 */
namespace Hexpop.Game.Board;

public partial class VirozuDuzizarControllerUI
{
    /// <summary>Highlights what the armed tool would hit from the last trace; false only clears.</summary>
    public void SetBubbleLight(bool isState)
    {
        var bridge = Bridge;
        foreach (var b in lightBubble) bridge?.SetLight(b, false);
        lightBubble.Clear();
        if (!isState || bubbleGame?.level == null || bridge == null) return;
        var level = bubbleGame.level;
        bool hasCell = nowCorrectRow >= 0 && nowCorrectColumn >= 0 && hitDetected;
        switch (shoootType)
        {
            case ShootType.Bomb when hasCell:
                lightBubble.AddRange(BubbleUtils.PreGetBombMatches(level, nowCorrectRow, nowCorrectColumn));
                break;
            case ShootType.Thunder when hasCell:
                lightBubble.AddRange(BubbleUtils.PreGetThunderMatches(level, nowCorrectRow, nowCorrectColumn));
                break;
            case ShootType.RainBow when hasCell:
                lightBubble.AddRange(BubbleUtils.PreGetRainBowMatches(level, nowCorrectRow, nowCorrectColumn));
                break;
            case ShootType.Rocket when hitDetected:
            {
                // Both ends go to board space so they can be measured against cell positions.
                var a = bubbleGame.WordldPosToBubblePos(LauncherWorld);
                var b = bubbleGame.WordldPosToBubblePos(new Vector2(correctPos.X, correctPos.Y));
                foreach (var bubble in BubbleUtils.GetButtomBubble(level))
                {
                    if (bubble.bubbleBaseType4 == BubbleBaseType.Ice) continue;
                    var p = BubbleUtils.GetBubbleBoardPos(bubble.row, bubble.column);
                    if (DistanceCaculate(a, b, p) < rocketRange) lightBubble.Add(bubble);
                }
                // Copied because the next call clears lightBubble; a false call or another tool
                // leaves this list unchanged.
                rocketBubble = new List<IBoardBubble>(lightBubble);
                break;
            }
        }
        foreach (var b in lightBubble) bridge.SetLight(b, true);
    }

    /// <summary>Distance from target to the infinite line through p1 and p2 (to p1 when they coincide).</summary>
    public static float DistanceCaculate(Vector2 p1, Vector2 p2, Vector2 target)
    {
        var d = p2 - p1;
        float len = d.Length();
        if (len < 1e-6f) return Vector2.Distance(p1, target);
        var v = target - p1;
        // Cross product over length is the perpendicular distance: a line from (0,0) to (0,10) and
        // target (96,5) give 960 / 10 = 96, just outside the rocket's strict limit.
        return MathF.Abs(d.X * v.Y - d.Y * v.X) / len;
    }
}
