/*
 * Moves the scroll content between drag and wheel events and converts its place to and from a 0 to
 * 1 position. Once a frame, late update springs or coasts the content while no drag is held, or
 * samples velocity from the drag, then compares the result with the last recorded position and
 * bounds to decide whether to raise onValueChanged. Edge handling rests on ContentBounds and
 * CalculateOffset, which the drag and wheel handlers also use, so all of them agree on where the
 * edges lie.
 */
using System.Numerics;

namespace Hexpop.Engine;

// Bounds, coasting, springing back and the normalised position.
public sealed partial class ScrollRect
{
    /// <summary>0 at the left or bottom edge, 1 at the right or top edge, per axis.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    protected internal override void OnLateUpdate()
    {
        if (content is null) return;
        var dt = runtime.Time.unscaledDeltaTime;
        // A zero delta measures how far the content is past its edge right now; the elastic branch
        // below uses it as the distance to spring back.
        var offset = CalculateOffset(Vector2.Zero);
        if (!isDragging && dt > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            var v = velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.X : offset.Y;
                var speed = axis == 0 ? v.X : v.Y;
                var p = axis == 0 ? position.X : position.Y;
                if (movementType == ScrollMovementType.Elastic && off != 0)
                {
                    // The target is the edge itself (p + off). Speed goes in by reference so the
                    // spring continues smoothly next frame, and the floor on elasticity prevents a
                    // division by zero.
                    p = SmoothDamp(p, p + off, ref speed, Math.Max(elasticity, 0.0001f), dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                }
                else if (inertia)
                {
                    // Raising the rate to dt makes the slowdown independent of frame rate: at
                    // 0.135 and 1/60 s, a speed of 1000 drops to about 967, and to 135 after a
                    // full second.
                    speed *= MathF.Pow(Math.Clamp(decelerationRate, 0f, 1f), dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                    p += speed * dt;
                }
                else
                {
                    speed = 0;
                }
                if (axis == 0) { v.X = speed; position.X = p; } else { v.Y = speed; position.Y = p; }
            }
            velocity = v;
            if (movementType == ScrollMovementType.Clamped)
                position += CalculateOffset(position - content.anchoredPosition);
            if (position != content.anchoredPosition) runtime.Ui.NoteScrollMotion();
            SetContentAnchoredPosition(position);
        }

        // Must run before prevPosition is overwritten below, since the difference is this frame's
        // drag travel. Blending by dt * 10 (about a sixth at 60 frames per second) smooths out
        // jitter in the speed left for coasting at release.
        if (isDragging && inertia && dt > 0)
        {
            var dragVelocity = (content.anchoredPosition - prevPosition) / dt;
            velocity = Vector2.Lerp(velocity, dragVelocity, Math.Min(1f, dt * 10));
        }

        var viewBounds = viewport.rect;
        var contentBounds = ContentBounds();
        // Comparing with recorded values also catches moves made by code and content or view
        // resizes. The first pass only records, without raising the event.
        if (!hasPrev || viewBounds != prevViewBounds || contentBounds != prevContentBounds || content.anchoredPosition != prevPosition)
        {
            var first = !hasPrev;
            prevViewBounds = viewBounds;
            prevContentBounds = contentBounds;
            prevPosition = content.anchoredPosition;
            hasPrev = true;
            if (!first) onValueChanged.Invoke(normalizedPosition);
        }
    }

    /// <summary>The content's rectangle in the viewport's space, widened to the view where it is smaller.</summary>
    private Rect ContentBounds()
    {
        if (content is null) return default;
        var toView = content.localToWorldMatrix * viewport.worldToLocalMatrix;
        var bounds = UiSystem.Bounds(content.rect, toView);
        var view = viewport.rect;
        // Content smaller than the view sits where its pivot puts it, as if it filled the view.
        var min = bounds.min;
        var size = bounds.size;
        var excess = view.size - size;
        var pivot = content.pivot;
        // With a 300-high view, 200-high content and pivot 1, the bottom drops by 100 and the top
        // stays put, so the content rests against the top edge.
        if (excess.X > 0) { min.X -= excess.X * pivot.X; size.X += excess.X; }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; size.Y += excess.Y; }
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>How far the content must move to sit inside its edges after moving by <paramref name="delta"/>.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        // The result is a correction to add to the position, and stays zero on a disabled axis.
        // For a view spanning 0 to 100 and content from -20 to 150, a delta of 30 leaves a gap of
        // 10 on the left and gives -10.
        if (content is null || movementType == ScrollMovementType.Unrestricted) return Vector2.Zero;
        var view = viewport.rect;
        var bounds = ContentBounds();
        var min = bounds.min;
        var max = bounds.max;
        var offset = Vector2.Zero;
        if (horizontal)
        {
            min.X += delta.X;
            max.X += delta.X;
            if (min.X > view.xMin) offset.X = view.xMin - min.X;
            else if (max.X < view.xMax) offset.X = view.xMax - max.X;
        }
        if (vertical)
        {
            min.Y += delta.Y;
            max.Y += delta.Y;
            if (max.Y < view.yMax) offset.Y = view.yMax - max.Y;
            else if (min.Y > view.yMin) offset.Y = view.yMin - min.Y;
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        if (content is null) return 0;
        var view = viewport.rect;
        var bounds = ContentBounds();
        var viewMin = axis == 0 ? view.xMin : view.yMin;
        var contentMin = axis == 0 ? bounds.xMin : bounds.yMin;
        var hidden = (axis == 0 ? bounds.width - view.width : bounds.height - view.height);
        // With nothing hidden the ratio would divide by about zero, so the answer is just 1 or 0,
        // by whether the content starts before the view.
        if (hidden <= 0.0001f) return viewMin > contentMin + 0.0001f ? 1 : 0;
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalized(float value, int axis)
    {
        if (content is null || float.IsNaN(value)) return;
        var view = viewport.rect;
        var bounds = ContentBounds();
        var hidden = axis == 0 ? bounds.width - view.width : bounds.height - view.height;
        var viewMin = axis == 0 ? view.xMin : view.yMin;
        var contentMin = axis == 0 ? bounds.xMin : bounds.yMin;
        // Inverts GetNormalized: with 600 hidden, both minimums at 0 and value 0.5, the move is
        // -300. The value is not clamped, so one outside 0 to 1 places the content past an edge.
        var move = viewMin - value * hidden - contentMin;
        if (MathF.Abs(move) <= 0.001f) return;
        var position = content.anchoredPosition;
        if (axis == 0) position.X += move; else position.Y += move;
        content.anchoredPosition = position;
        // Stops coasting on this axis only, so leftover speed does not carry the content away from
        // the position just set.
        var v = velocity;
        if (axis == 0) v.X = 0; else v.Y = 0;
        velocity = v;
    }

    // A critically damped spring towards the target (the elastic edge's pull).
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // Approximates exp(-x) by a polynomial, which stays stable for long frames. With
        // smoothTime 0.1 and dt 1/60, x is 0.33 and decay about 0.717; starting at rest 100 from
        // the target, one step leaves about 95.5.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        // Never overshoot the target.
        if ((target - current > 0) == (output > target))
        {
            output = target;
            speed = 0;
        }
        return output;
    }
}
