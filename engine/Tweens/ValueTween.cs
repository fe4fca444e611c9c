namespace Hexpop.Engine;

/// <summary>A tween of one value (float, int, 2D vector or colour) through a getter and a setter.</summary>
public abstract class ValueTween<T> : Tween
{
    private readonly TweenAccessor<T> accessor;
    private bool hasExplicitStart;

    private protected ValueTween(TweenManager manager, TweenAccessor<T> accessor, T endValue, float duration)
        : base(manager, duration)
    {
        this.accessor = accessor;
        EndValue = endValue;
    }

    /// <summary>The value at the start: read when the tween starts, unless set with <see cref="From"/>.</summary>
    public T StartValue { get; private set; } = default!;

    public T EndValue { get; private set; }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        StartValue = value;
        hasExplicitStart = true;
        accessor.Set(value);
        return this;
    }

    /// <summary>Changes the end; a running tween heads for the new end from its original start.</summary>
    public ValueTween<T> ChangeEndValue(T value)
    {
        EndValue = value;
        return this;
    }

    private protected abstract T Interpolate(T from, T to, float eased);

    private protected abstract float Distance(T from, T to);

    private protected override void Begin()
    {
        if (!hasExplicitStart) StartValue = accessor.Get();
    }

    private protected override float SpeedDistance() =>
        Distance(hasExplicitStart ? StartValue : accessor.Get(), EndValue);

    private protected override void Evaluate(float eased)
    {
        // The ends are set exactly, never through arithmetic that could miss them by a rounding error.
        if (eased == 0f) accessor.Set(StartValue);
        else if (eased == 1f) accessor.Set(EndValue);
        else accessor.Set(Interpolate(StartValue, EndValue, eased));
    }
}
