namespace Hexpop.Engine;

/// <summary>Reads and writes the value a tween drives.</summary>
internal abstract class TweenAccessor<T>
{
    public abstract T Get();
    public abstract void Set(T value);
}

internal sealed class DelegateAccessor<T>(Func<T> getter, Action<T> setter) : TweenAccessor<T>
{
    public override T Get() => getter();
    public override void Set(T value) => setter(value);
}

/// <summary>Passes the target to static lambdas, so shortcuts capture nothing.</summary>
internal sealed class TargetAccessor<TTarget, T>(TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter)
    : TweenAccessor<T>
{
    public override T Get() => getter(target);
    public override void Set(T value) => setter(target, value);
}
