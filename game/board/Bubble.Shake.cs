namespace Hexpop.Game.Board;

public partial class Bubble
{
    public const float ShakeNudge = 10f;
    public const float ShakeNudgeSeconds = 0.08f;

    // Directions are unit vectors from the board's hex layout; anything this close to an axis lies on it.
    private const float DirectionTolerance = 1e-3f;

    public Tween? shakeTween;

    /// <summary>
    /// Shakes away from a hit neighbour, at most once a second. The clock is the run's real time, so the
    /// limit holds across pooling and reuse.
    /// </summary>
    public void ShakeBubble(Vector2 offsetDir, float strength)
    {
        var now = runtime.Time.realtimeSinceStartup;
        if (now < lastShakeTime + shakeLimit) return;
        lastShakeTime = now;
        var trigger = ShakeTrigger(offsetDir);
        animator?.SetTrigger(trigger);
        if (trigger.Length == 0 || rect_Contain is null) return;
        shakeTween?.Kill();
        rect_Contain.anchoredPosition = Vector2.Zero;
        // A neighbour exactly on top of this one has no direction: nudge to the right, as its trigger says.
        var dir = offsetDir.LengthSquared() > 1e-8f ? Vector2.Normalize(offsetDir) : Vector2.UnitX;
        shakeTween = rect_Contain.AnchoredMoveTo(dir * ShakeNudge, ShakeNudgeSeconds)
            .WithLoops(2, LoopMode.Yoyo);
    }

    /// <summary>The animator trigger for a direction; straight up or down has none (the empty name).</summary>
    public static string ShakeTrigger(Vector2 dir)
    {
        bool flatY = MathF.Abs(dir.Y) <= DirectionTolerance;
        bool flatX = MathF.Abs(dir.X) <= DirectionTolerance;
        if (flatY) return dir.X >= 0f || flatX ? "ShakeBubble_R" : "ShakeBubble_L";
        if (flatX) return "";
        if (dir.Y > 0f) return dir.X > 0f ? "ShakeBubble_RT" : "ShakeBubble_LT";
        return dir.X > 0f ? "ShakeBubble_RB" : "ShakeBubble_LB";
    }
}
