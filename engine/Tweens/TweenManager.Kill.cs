namespace Hexpop.Engine;

public sealed partial class TweenManager
{
    /// <summary>Kills every tween running on its own whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false) => KillWhere(target, byId: false, complete);

    /// <summary>Kills every tween running on its own whose id equals <paramref name="id"/>; returns how many.</summary>
    public int KillById(object id, bool complete = false) => KillWhere(id, byId: true, complete);

    /// <summary>Kills every tween running on its own; returns how many.</summary>
    public int KillAll(bool complete = false) => KillWhere(null, byId: false, complete);

    /// <summary>Whether a live tween running on its own has <paramref name="target"/> as its target.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in running) if (!t.IsDead && t.Owner is null && SameTarget(t.Target, target)) return true;
        foreach (var t in joining) if (!t.IsDead && t.Owner is null && SameTarget(t.Target, target)) return true;
        return false;
    }

    private int KillWhere(object? key, bool byId, bool complete)
    {
        var killed = 0;
        // Indexes, not foreach: a kill callback may start new tweens, which only ever join at the end.
        killed += KillIn(running, key, byId, complete);
        killed += KillIn(joining, key, byId, complete);
        return killed;
    }

    private static int KillIn(List<Tween> list, object? key, bool byId, bool complete)
    {
        var killed = 0;
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var t = list[i];
            if (t.IsDead || t.Owner is not null) continue;
            if (key is not null)
            {
                var matches = byId ? Equals(t.Id, key) : SameTarget(t.Target, key);
                if (!matches) continue;
            }
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    // An object and its transform stand for each other, so either kills the tweens of the other.
    private static bool SameTarget(object? tweenTarget, object key)
    {
        if (tweenTarget is null) return false;
        if (ReferenceEquals(tweenTarget, key)) return true;
        var a = tweenTarget is Transform ta ? ta.gameObject : tweenTarget as GameObject;
        var b = key is Transform tb ? tb.gameObject : key as GameObject;
        return a is not null && ReferenceEquals(a, b);
    }
}
