using System.Numerics;

namespace Hexpop.Engine;

/// <summary>Tween shortcuts on a transform. Each tween's target is the transform, so it dies with its object.</summary>
public static class TransformTweens
{
    private static TweenManager Tweens(Transform t) => t.gameObject.runtime.Tweens;

    /// <summary>World position.</summary>
    public static ValueTween<Vector2> MoveTo(this Transform t, Vector2 end, float duration) =>
        Tweens(t).To(t, static x => x.position, static (x, v) => x.position = v, end, duration);

    public static ValueTween<Vector2> LocalMoveTo(this Transform t, Vector2 end, float duration) =>
        Tweens(t).To(t, static x => x.localPosition, static (x, v) => x.localPosition = v, end, duration);

    public static ValueTween<float> LocalMoveXTo(this Transform t, float end, float duration) =>
        Tweens(t).To(t, static x => x.localPosition.X,
            static (x, v) => x.localPosition = new Vector2(v, x.localPosition.Y), end, duration);

    public static ValueTween<float> LocalMoveYTo(this Transform t, float end, float duration) =>
        Tweens(t).To(t, static x => x.localPosition.Y,
            static (x, v) => x.localPosition = new Vector2(x.localPosition.X, v), end, duration);

    public static ValueTween<Vector2> AnchoredMoveTo(this Transform t, Vector2 end, float duration) =>
        Tweens(t).To(t, static x => x.anchoredPosition, static (x, v) => x.anchoredPosition = v, end, duration);

    public static ValueTween<float> AnchoredMoveXTo(this Transform t, float end, float duration) =>
        Tweens(t).To(t, static x => x.anchoredPosition.X,
            static (x, v) => x.anchoredPosition = new Vector2(v, x.anchoredPosition.Y), end, duration);

    public static ValueTween<float> AnchoredMoveYTo(this Transform t, float end, float duration) =>
        Tweens(t).To(t, static x => x.anchoredPosition.Y,
            static (x, v) => x.anchoredPosition = new Vector2(x.anchoredPosition.X, v), end, duration);

    public static ValueTween<Vector2> ScaleTo(this Transform t, Vector2 end, float duration) =>
        Tweens(t).To(t, static x => x.localScale, static (x, v) => x.localScale = v, end, duration);

    public static ValueTween<Vector2> ScaleTo(this Transform t, float end, float duration) =>
        t.ScaleTo(new Vector2(end, end), duration);

    /// <summary>Local z rotation in degrees; 0 to 360 turns a full circle.</summary>
    public static ValueTween<float> LocalRotateTo(this Transform t, float endDegrees, float duration) =>
        Tweens(t).To(t, static x => x.localRotation, static (x, v) => x.localRotation = v, endDegrees, duration);

    /// <summary>Along world-space waypoints, starting where the object stands.</summary>
    public static PathTween PathMoveTo(this Transform t, ReadOnlySpan<Vector2> waypoints, float duration) =>
        Tweens(t).Path(t, local: false, waypoints, duration);

    /// <summary>Along waypoints in the parent's space, starting where the object stands.</summary>
    public static PathTween LocalPathMoveTo(this Transform t, ReadOnlySpan<Vector2> waypoints, float duration) =>
        Tweens(t).Path(t, local: true, waypoints, duration);

    /// <summary>
    /// Shakes the local rotation by up to <paramref name="strength"/> degrees, <paramref name="vibrato"/>
    /// swings a second, swings shortened at random by up to <paramref name="randomness"/>/180, and returns to the start.
    /// </summary>
    public static RotationShakeTween ShakeRotation(this Transform t, float duration, float strength = 90f,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens(t).ShakeRotation(t, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Hops to a local end point, rising <paramref name="power"/> units above the line in each of <paramref name="jumps"/> hops.</summary>
    public static JumpTween LocalJumpTo(this Transform t, Vector2 end, float power, int jumps, float duration) =>
        Tweens(t).Jump(t, local: true, end, power, jumps, duration);

    public static JumpTween JumpTo(this Transform t, Vector2 end, float power, int jumps, float duration) =>
        Tweens(t).Jump(t, local: false, end, power, jumps, duration);
}
