namespace Hexpop.Game.Framework;

/// <summary>How a pooled component goes back to its pool and comes out again.</summary>
public interface IPoolCaCheElement
{
    void InPool(float delayTime);
    void OutPool(PoolCaCheObj _poolCache);
}
