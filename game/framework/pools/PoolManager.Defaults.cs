/*
 * Fills every pool field that is still null with a pool built from the game's own templates; a
 * pool assigned earlier is kept. OnCreate calls it through the partial method, and CreatePool puts
 * each pool on its own child object under the manager. Each entry ties together a field, the
 * component type handed out and a template, and the template must build that component. The sizes
 * limit idle copies only: a pool with none waiting makes another copy on demand.
 */
namespace Hexpop.Game.Framework;

public partial class PoolManager
{
    /// <summary>
    /// Counts idle copies, not bubbles in play: with 200 already waiting, PushNow destroys the next
    /// one returned instead of keeping it.
    /// </summary>
    public const int BubblePoolSize = 200;
    /// <summary>
    /// With 28 effects idle and 5 coming back, 2 are kept and 3 are destroyed.
    /// </summary>
    public const int EffectPoolSize = 30;
    public const int ToolPoolSize = 4;

    // Pools the scene did not set get the game's own templates.
    partial void FillDefaultPools()
    {
        // The right side of ??= runs only when the field is null, so a pool already set costs
        // neither a template nor a child object.
        bubbleModel ??= CreatePool<Bubble>("bubbleModel", BubbleTemplates.BubbleModel(), BubblePoolSize);
        boom_Red ??= CreatePool<BubbleBoom>("boom_Red", BubbleTemplates.ColourBoom(BubbleBaseType.Red), EffectPoolSize);
        boom_Yellow ??= CreatePool<BubbleBoom>("boom_Yellow", BubbleTemplates.ColourBoom(BubbleBaseType.Yellow), EffectPoolSize);
        boom_Blue ??= CreatePool<BubbleBoom>("boom_Blue", BubbleTemplates.ColourBoom(BubbleBaseType.Blue), EffectPoolSize);
        boom_Green ??= CreatePool<BubbleBoom>("boom_Green", BubbleTemplates.ColourBoom(BubbleBaseType.Green), EffectPoolSize);
        boom_Purple ??= CreatePool<BubbleBoom>("boom_Purple", BubbleTemplates.ColourBoom(BubbleBaseType.Purple), EffectPoolSize);
        boom_Cyan ??= CreatePool<BubbleBoom>("boom_Cyan", BubbleTemplates.ColourBoom(BubbleBaseType.Cyan), EffectPoolSize);
        // The type argument decides which component TakeElement looks for on a new copy; if the
        // template builds none of that type, the copy is destroyed and Get returns null.
        boom_Metal ??= CreatePool<MaterialBoom>("boom_Metal", BubbleTemplates.Metal(), EffectPoolSize);
        boom_BlackHole ??= CreatePool<BlackHoleBoom>("boom_BlackHole", BubbleTemplates.BlackHole(), 5);
        boom_Snipe ??= CreatePool<SnipeBoom>("boom_Snipe", BubbleTemplates.SnipeHit(), 5);
        bubble_BlackHole ??= CreatePool<Bubble>("bubble_BlackHole", BubbleTemplates.BubbleOf<Bubble>("Bubble_BlackHole", null), 20);
        bubble_Diamond ??= CreatePool<DiamondBubble>("bubble_Diamond", BubbleTemplates.Diamond(), 20);
        bubble_Snipe ??= CreatePool<Bubble>("bubble_Snipe", BubbleTemplates.BubbleOf<Bubble>("Bubble_Snipe", null), 20);
        bubble_SnipeSpreadEffect ??= CreatePool<SnipeSpreadEffect>("bubble_SnipeSpreadEffect", BubbleTemplates.SnipeSpread(), 20);
        effect_SnipeTargetBoom ??= CreatePool<BubbleBoom>("effect_SnipeTargetBoom",
            BubbleTemplates.ToolBoom("Effect_SnipeTargetBoom", "FX_Burst", new Color(1f, 0.45f, 0.35f), 160f), 5);
        effect_SnipeLaser ??= CreatePool<BubbleBoom>("effect_SnipeLaser", BubbleTemplates.Laser(), 5);
        bubble_Bomb ??= CreatePool<Bubble>("bubble_Bomb", BubbleTemplates.Tool("Bubble_Bomb", "Tool_Bomb"), ToolPoolSize);
        bubble_Thunder ??= CreatePool<Bubble>("bubble_Thunder", BubbleTemplates.Tool("Bubble_Thunder", "Tool_Thunder"), ToolPoolSize);
        bubble_RainBow ??= CreatePool<Bubble>("bubble_RainBow", BubbleTemplates.Tool("Bubble_RainBow", "Tool_RainBow"), ToolPoolSize);
        tool_Rocket ??= CreatePool<Bubble>("tool_Rocket", BubbleTemplates.Tool("Tool_Rocket", "Tool_Rocket"), ToolPoolSize);
        boom_RainBoom ??= CreatePool<BubbleBoom>("boom_RainBoom",
            BubbleTemplates.ToolBoom("Boom_RainBoom", "FX_Firework", new Color(1f, 0.75f, 1f), 420f), 3);
        boom_Bomb ??= CreatePool<BubbleBoom>("boom_Bomb", BubbleTemplates.ToolBoom("Boom_Bomb", "FX_BoomFlash", new Color(1f, 0.6f, 0.25f), 420f), 3);
        // The size is a Vector2 with unequal parts, 160 and 1200, where the other ToolBoom pools
        // pass a single number.
        boom_Thunder ??= CreatePool<BubbleBoom>("boom_Thunder",
            BubbleTemplates.ToolBoom("Boom_Thunder", "FX_Bolt", new Color(0.6f, 0.85f, 1f), new Vector2(160f, 1200f)), 3);
        boom_RocketEffect ??= CreatePool<BubbleBoom>("boom_RocketEffect",
            BubbleTemplates.ToolBoom("Boom_RocketEffect", "FX_Smoke", new Color(1f, 0.85f, 0.6f), 200f), 3);
        effect_Lock ??= CreatePool<BubbleLock>("effect_Lock", BubbleTemplates.Lock(), 60);
        effect_EndFireWork ??= CreatePool<FireWorkBoom>("effect_EndFireWork", BubbleTemplates.FireWork(), 12);
    }
}
