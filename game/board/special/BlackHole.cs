namespace Hexpop.Game.Board;

/// <summary>
/// A board bubble that swallows a flying colour bubble coming near it. It stays after a swallow; bombs,
/// lightning, rockets and falls remove it.
/// </summary>
public class BlackHole : Bubble, IShotWatcher
{
    public void OnTriggerEntered(Collider2D other)
    {
        if (isInPoo || FlyingShotOf(other) is not { } b) return;
        // Both positions in the shot's parent space, whatever container the hole sits in.
        var holePos = b.transform.parent is { } p ? p.InverseTransformPoint(transform.position) : transform.position;
        b.HoleShootEnd(holePos, ApproachAngle(holePos, b.transform.localPosition));
    }

    /// <summary>Degrees (0 to 180) between +x and the way from the shot to the hole; 0 when they coincide.</summary>
    public static float ApproachAngle(Vector2 holePos, Vector2 shotPos)
    {
        var v = holePos - shotPos;
        float len = v.Length();
        if (len <= 0.00001f) return 0f;
        float cos = Math.Clamp(v.X / len, -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }

    public override void BoomBubble(int shootID, bool isShowEffect)
    {
        if (isInPoo) return;
        if (isShowEffect)
        {
            var p = transform.position;
            controller?.bubbleFactory?.GetBlackHoleBoom()?.ShowBoom(new Vector3(p.X, p.Y, 0f));
        }
        ReturnOnce();
    }
}
