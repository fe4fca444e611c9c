namespace Hexpop.Game.Framework;

/// <summary>
/// Base of every pooled component. An element is idle (in its pool) from construction until it is first
/// taken. Going idle kills every tween still running on the object, so a reused object is never moved by
/// something started during its last use.
/// </summary>
public class PoolCaCheElement : Component, IPoolCaCheElement
{
    public PoolCaCheObj? poolCache;
    public bool isInPoo = true;

    /// <summary>Hands the element back to its pool after the delay. A second return is refused.</summary>
    public virtual void InPool(float delayTime)
    {
        if (isInPoo)
        {
            runtime.Log.Error("对象词有重复依赖-InPool！" + (poolCache?.poolTemplate?.name ?? ""));
            return;
        }
        isInPoo = true;
        if (poolCache is not null) poolCache.Push(this, delayTime);
    }

    public virtual void OutPool(PoolCaCheObj _poolCache)
    {
        if (!isInPoo) runtime.Log.Error("对象词有重复依赖-OutPool！");
        poolCache = _poolCache;
        isInPoo = false;
    }

    /// <summary>
    /// Called by the pool when the element really goes idle (after any delay), just before its object is
    /// switched off or destroyed. The default stops everything still animating the object.
    /// </summary>
    public virtual void OnEnterIdle() => KillTweensIn(gameObject);

    /// <summary>Kills the tweens on every transform and component of the object and its children.</summary>
    public static void KillTweensIn(GameObject root)
    {
        var tweens = root.runtime.Tweens;
        var stack = new Stack<Transform>();
        stack.Push(root.transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            tweens.Kill(t);
            foreach (var c in t.gameObject.Components) tweens.Kill(c);
            foreach (var child in t.Children) stack.Push(child);
        }
    }
}
