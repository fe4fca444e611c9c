/*
 * Builds the tweens and sequences and passes each one through Register, which hands it back so the
 * caller can go on configuring it. Value tweens reach their value through an accessor: a plain
 * getter and setter pair, or static lambdas that receive the target on every call. Only the target
 * overloads go through Targeted, which records the object that bounds the tween's life and that
 * Kill and IsTweening search by.
 */
using System.Numerics;

namespace Hexpop.Engine;

public sealed partial class TweenManager
{
    // Value tweens through a getter and a setter. Widgets add their shortcuts on top of the
    // target overloads, which tie the tween to the widget's life and capture nothing.

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new FloatTween(this, new DelegateAccessor<float>(getter, setter), endValue, duration));

    /// <summary>
    /// No Target is set here, so Kill by target cannot find this tween and no destroyed object ends
    /// it; use the returned tween, an id or KillAll.
    /// </summary>
    public ValueTween<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Register(new IntTween(this, new DelegateAccessor<int>(getter, setter), endValue, duration));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new Vector2Tween(this, new DelegateAccessor<Vector2>(getter, setter), endValue, duration));

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new ColorTween(this, new DelegateAccessor<Color>(getter, setter), endValue, duration));

    /// <summary>
    /// The target may be any class, but TargetIsGone recognises only a GameObject, Component or
    /// Transform; with another type the tween can be found by target yet does not end with it.
    /// </summary>
    public ValueTween<float> To<TTarget>(TTarget target, Func<TTarget, float> getter, Action<TTarget, float> setter,
        float endValue, float duration) where TTarget : class =>
        Targeted(new FloatTween(this, new TargetAccessor<TTarget, float>(target, getter, setter), endValue, duration), target);

    public ValueTween<int> To<TTarget>(TTarget target, Func<TTarget, int> getter, Action<TTarget, int> setter,
        int endValue, float duration) where TTarget : class =>
        Targeted(new IntTween(this, new TargetAccessor<TTarget, int>(target, getter, setter), endValue, duration), target);

    public ValueTween<Vector2> To<TTarget>(TTarget target, Func<TTarget, Vector2> getter,
        Action<TTarget, Vector2> setter, Vector2 endValue, float duration) where TTarget : class =>
        Targeted(new Vector2Tween(this, new TargetAccessor<TTarget, Vector2>(target, getter, setter), endValue, duration), target);

    public ValueTween<Color> To<TTarget>(TTarget target, Func<TTarget, Color> getter, Action<TTarget, Color> setter,
        Color endValue, float duration) where TTarget : class =>
        Targeted(new ColorTween(this, new TargetAccessor<TTarget, Color>(target, getter, setter), endValue, duration), target);

    /// <summary>An empty sequence, ready to be filled before the next update.</summary>
    public Sequence CreateSequence() => Register(new Sequence(this));

    /// <summary>Runs <paramref name="callback"/> once after <paramref name="seconds"/>.</summary>
    public Sequence DelayedCall(float seconds, TweenCallback callback) =>
        CreateSequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>
    /// A span cannot be stored in a class instance, so the constructor has to take what it needs
    /// from the waypoints before this call returns.
    /// </summary>
    internal PathTween Path(Transform transform, bool local, ReadOnlySpan<Vector2> waypoints, float duration) =>
        Register(new PathTween(this, transform, local, waypoints, duration));

    internal RotationShakeTween ShakeRotation(Transform transform, float duration, float strength, int vibrato,
        float randomness, bool fadeOut) =>
        Register(new RotationShakeTween(this, transform, duration, strength, vibrato, randomness, fadeOut));

    internal JumpTween Jump(Transform transform, bool local, Vector2 end, float power, int jumps, float duration) =>
        Register(new JumpTween(this, transform, local, end, power, jumps, duration));

    private T Targeted<T>(T tween, object target) where T : Tween
    {
        // Set before Register, so the tween already has its target when the manager receives it.
        tween.Target = target;
        return Register(tween);
    }
}
