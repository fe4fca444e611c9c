namespace Hexpop.Game.Framework;

/// <summary>
/// The pools of board bubbles and effects, one per template. Pools not set by the scene are made from the
/// game's own templates when the manager is created.
/// </summary>
public partial class PoolManager : MonoSingleton<PoolManager>
{
    public PoolCaCheObj? bubbleModel;
    public PoolCaCheObj? boom_Red, boom_Yellow, boom_Blue, boom_Green, boom_Purple, boom_Cyan, boom_Metal, boom_BlackHole, boom_Snipe;
    public PoolCaCheObj? bubble_BlackHole, bubble_Diamond, bubble_Snipe, bubble_SnipeSpreadEffect;
    public PoolCaCheObj? effect_SnipeTargetBoom, effect_SnipeLaser;
    public PoolCaCheObj? bubble_Bomb, bubble_Thunder, bubble_RainBow, tool_Rocket;
    public PoolCaCheObj? boom_RainBoom, boom_Bomb, boom_Thunder, boom_RocketEffect;
    public PoolCaCheObj? effect_Lock, effect_EndFireWork;

    protected override void OnCreate()
    {
        base.OnCreate();
        FillDefaultPools();
    }

    partial void FillDefaultPools();

    /// <summary>A pool on its own child object, typed by the component it hands out.</summary>
    public PoolCaCheObj CreatePool<T>(string poolName, ObjectTemplate template, int maxCount) where T : PoolCaCheElement
    {
        var go = new GameObject(runtime, poolName, transform);
        return go.AddComponent<PoolCaCheObj>().Setup<T>(template, maxCount);
    }
}
