using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// A board bubble that shoots down a flying bubble of its target colour passing near it. It stays on the
/// board; its glow in the target colour follows it until it goes.
/// </summary>
public class SnipeBubble : Bubble
{
    public const float ShotStepSeconds = 0.1f;

    public TimelinePlayer? director;
    public BubbleBaseType targetType;
    public SnipeSpreadEffect? effect;
    public CircleCollider2D? sensor;

    /// <summary>Sets the second layer; 107 to 112 choose the target colour, anything else keeps the last one.</summary>
    public void InitSnipe(int type)
    {
        bubbleBaseType2 = (BubbleBaseType)type;
        if (img_BubbleSprite2 is not null) img_BubbleSprite2.sprite = controller?.GetBubbleSprite(bubbleBaseType2);
        if (type >= (int)BubbleBaseType.S_Red && type <= (int)BubbleBaseType.S_Cyan)
            targetType = (BubbleBaseType)(type - 106);
        if (sensor is not null) sensor.enabled = true;
        if (effect is null || effect.isInPoo)
        {
            effect = controller?.bubbleFactory?.GetSnipeSpreadEffect();
            effect?.ShowEffect(targetType, this);
        }
    }

    /// <summary>A collider came into the watch circle: a flying bubble of the target colour is shot down.</summary>
    public void OnSensed(Collider2D other)
    {
        if (isInPoo) return;
        if (FlyingShotOf(other) is not { } b || b.bubbleBaseType1 != targetType) return;
        if (!b.SnipeBubbleShoot()) return;
        SnipeShot(b, LaserAngle(transform.position, b.transform.position));
    }

    /// <summary>
    /// The laser's turn in degrees for a beam drawn upward at rest: 180 points it straight down. Taken with
    /// Atan2 of the signed offset, so a bubble level with or on top of the snipe still gets a finite angle.
    /// </summary>
    public static float LaserAngle(Vector2 snipe, Vector2 bubble)
    {
        var d = bubble - snipe;
        if (d.LengthSquared() <= 1e-12f) return 180f;
        float z = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
        return z < 0f ? z + 360f : z;
    }

    /// <summary>Laser, a beat, the hit on the bubble, a beat, then the shot is lost. Nothing waits for it.</summary>
    public void SnipeShot(Bubble b, float totateZ)
    {
        var rt = runtime;
        var factory = controller?.bubbleFactory;
        var from = transform.position;
        rt.RunAsync(async () =>
        {
            factory?.GetSnipeLaserEffect()?.ShowBoom(new Vector3(from.X, from.Y, 0f), totateZ);
            await rt.Delay(ShotStepSeconds, realTime: true);
            var at = b.transform.position;
            factory?.GetSnipeTargetBoom()?.ShowBoom(new Vector3(at.X, at.Y, 0f));
            await rt.Delay(ShotStepSeconds, realTime: true);
            b.SnipBubbleShootEnd();
        }, "snipe shot");
    }

    public override void FallBall()
    {
        ReleaseEffect();
        if (sensor is not null) sensor.enabled = false;
        base.FallBall();
    }

    public override void InPool(float delayTime)
    {
        if (isInPoo) return;
        ReleaseEffect();
        if (sensor is not null) sensor.enabled = false;
        base.InPool(delayTime);
    }

    public override void BoomBubble(int shootID, bool isShowEffect)
    {
        if (isInPoo) return;
        if (isShowEffect)
        {
            var p = transform.position;
            controller?.bubbleFactory?.GetSnipeBoom()?.ShowBoom(new Vector3(p.X, p.Y, 0f));
        }
        ReturnOnce();
    }

    private void ReleaseEffect()
    {
        if (effect is not null && !effect.isInPoo) effect.InPool(0f);
        effect = null;
    }
}
