namespace Hexpop.Engine;

/// <summary>
/// A timeline of tweens and timed callbacks played as one tween. The tweens it holds are its own:
/// they are not updated on their own, and they die with it. Build it before its first update;
/// once it has started its timeline is fixed.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<Entry> entries = new();
    private readonly List<Step> steps = new();
    private float lastInsertAt;

    // A sequence plays its timeline straight: the curves belong to the tweens it holds.
    internal Sequence(TweenManager manager) : base(manager, 0f) => Ease = Ease.Linear;

    /// <summary>Number of tweens held.</summary>
    public int TweenCount => entries.Count;

    private readonly record struct Entry(float At, Tween Tween);

    private readonly record struct Step(float At, TweenCallback Callback);

    /// <summary>Adds <paramref name="tween"/> at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start time of the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastInsertAt, tween);

    /// <summary>Adds <paramref name="tween"/> before everything, pushing the rest back by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanTake(tween)) return this;
        tween.ResolveSpeedForSequence();
        Shift(SpanInSequence(tween));
        return Insert(0f, tween);
    }

    /// <summary>Adds <paramref name="tween"/> to start at <paramref name="atSeconds"/>.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (!CanTake(tween)) return this;
        atSeconds = Math.Max(0f, atSeconds);
        tween.ResolveSpeedForSequence();
        if (tween.Loops < 0)
        {
            Manager.Log.Warning("An endless tween inside a sequence plays one loop.");
            tween.Loops = 1;
        }
        tween.Owner = this;
        entries.Add(new Entry(atSeconds, tween));
        lastInsertAt = atSeconds;
        Duration = Math.Max(Duration, atSeconds + SpanInSequence(tween));
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> at the current end.</summary>
    public Sequence AppendCallback(TweenCallback callback) => InsertCallback(Duration, callback);

    /// <summary>Runs <paramref name="callback"/> at <paramref name="atSeconds"/>; steps at one time run in the order added.</summary>
    public Sequence InsertCallback(float atSeconds, TweenCallback callback)
    {
        if (!CanChange() || callback is null) return this;
        atSeconds = Math.Max(0f, atSeconds);
        var index = steps.Count;
        while (index > 0 && steps[index - 1].At > atSeconds) index--;
        steps.Insert(index, new Step(atSeconds, callback));
        Duration = Math.Max(Duration, atSeconds);
        return this;
    }

    /// <summary>Adds an empty stretch at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanChange()) Duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Adds an empty stretch at the start, pushing everything back.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (CanChange()) Shift(Math.Max(0f, seconds));
        return this;
    }

    private void Shift(float by)
    {
        if (by <= 0f) return;
        for (var i = 0; i < entries.Count; i++) entries[i] = entries[i] with { At = entries[i].At + by };
        for (var i = 0; i < steps.Count; i++) steps[i] = steps[i] with { At = steps[i].At + by };
        lastInsertAt += by;
        Duration += by;
    }

    private static float SpanInSequence(Tween tween) => tween.Span;

    private bool CanChange()
    {
        if (IsDead)
        {
            Manager.Log.Warning("A dead sequence cannot take more steps.");
            return false;
        }
        if (HasRendered)
        {
            Manager.Log.Error("A sequence cannot change once it has started.");
            return false;
        }
        return true;
    }

    private bool CanTake(Tween? tween)
    {
        if (!CanChange()) return false;
        if (tween is null || tween == this)
        {
            Manager.Log.Error("A sequence cannot hold itself or nothing.");
            return false;
        }
        if (tween.IsDead || tween.Owner is not null || tween.HasRendered)
        {
            Manager.Log.Error("A sequence can only take a fresh tween that nothing else plays.");
            return false;
        }
        return true;
    }

    private protected override void OnDied()
    {
        foreach (var entry in entries) entry.Tween.DieWithOwner();
    }
}
