/*
 * Fills each pool field that is still null with a pool built from a game template: bubbles,
 * bursts, tools, the lock and the firework. The work is a flat run of null-coalescing assignments,
 * so a field set earlier keeps its pool, and neither its template nor a second pool is built.
 * Running it again creates nothing for fields already filled. Each entry passes CreatePool a
 * component type, a name equal to the field's own name, a template and a size.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

public partial class PoolManager
{
    /// <summary>
    /// These three sizes serve the pools that share a figure; the rarer effects and special bubbles
    /// pass a literal of their own, such as 5 or 20, in their entry.
    /// </summary>
    public const int BubblePoolSize = 200;
    public const int EffectPoolSize = 30;
    public const int ToolPoolSize = 4;

    // Pools the scene did not set get the game's own templates.
    partial void FillDefaultPools()
    {
        bubbleModel ??= CreatePool<Bubble>("bubbleModel", BubbleTemplates.BubbleModel(), BubblePoolSize);
        // The six colour bursts differ only in the BubbleBaseType given to ColourBoom. A further
        // colour needs its own field and its own entry here, as nothing loops over the enum.
        boom_Red ??= CreatePool<BubbleBoom>("boom_Red", BubbleTemplates.ColourBoom(BubbleBaseType.Red), EffectPoolSize);
        boom_Yellow ??= CreatePool<BubbleBoom>("boom_Yellow", BubbleTemplates.ColourBoom(BubbleBaseType.Yellow), EffectPoolSize);
        boom_Blue ??= CreatePool<BubbleBoom>("boom_Blue", BubbleTemplates.ColourBoom(BubbleBaseType.Blue), EffectPoolSize);
        boom_Green ??= CreatePool<BubbleBoom>("boom_Green", BubbleTemplates.ColourBoom(BubbleBaseType.Green), EffectPoolSize);
        boom_Purple ??= CreatePool<BubbleBoom>("boom_Purple", BubbleTemplates.ColourBoom(BubbleBaseType.Purple), EffectPoolSize);
        boom_Cyan ??= CreatePool<BubbleBoom>("boom_Cyan", BubbleTemplates.ColourBoom(BubbleBaseType.Cyan), EffectPoolSize);
        boom_Metal ??= CreatePool<MaterialBoom>("boom_Metal", BubbleTemplates.Metal(), EffectPoolSize);
        boom_BlackHole ??= CreatePool<BlackHoleBoom>("boom_BlackHole", BubbleTemplates.BlackHole(), 5);
        boom_Snipe ??= CreatePool<SnipeBoom>("boom_Snipe", BubbleTemplates.SnipeHit(), 5);
        bubble_BlackHole ??= CreatePool<BlackHole>("bubble_BlackHole", BubbleTemplates.BlackHoleBubble(), 20);
        bubble_Diamond ??= CreatePool<DiamondBubble>("bubble_Diamond", BubbleTemplates.Diamond(), 20);
        bubble_Snipe ??= CreatePool<SnipeBubble>("bubble_Snipe", BubbleTemplates.SnipeBubble(), 20);
        bubble_SnipeSpreadEffect ??= CreatePool<SnipeSpreadEffect>("bubble_SnipeSpreadEffect", BubbleTemplates.SnipeGlow(), 20);
        // BubbleBoom is also the component of the colour bursts and several tool effects, so the
        // component type alone does not tell which pool an object came from.
        effect_SnipeTargetBoom ??= CreatePool<BubbleBoom>("effect_SnipeTargetBoom",
            BubbleTemplates.ToolBoom("Effect_SnipeTargetBoom", "FX_Burst", new Color(1f, 0.45f, 0.35f), 160f), 5);
        effect_SnipeLaser ??= CreatePool<BubbleBoom>("effect_SnipeLaser", BubbleTemplates.SnipeLaser(), 5);
        // The tool bubbles name their component twice, once for the template and once for the
        // pool; keep both the same when adding one.
        bubble_Bomb ??= CreatePool<BombBubble>("bubble_Bomb", BubbleTemplates.ToolBubble<BombBubble>("Bubble_Bomb", "Tool_Bomb"), ToolPoolSize);
        bubble_Thunder ??= CreatePool<ThunderBubble>("bubble_Thunder", BubbleTemplates.ToolBubble<ThunderBubble>("Bubble_Thunder", "Tool_Thunder"), ToolPoolSize);
        bubble_RainBow ??= CreatePool<RainBowBubble>("bubble_RainBow", BubbleTemplates.ToolBubble<RainBowBubble>("Bubble_RainBow", "Tool_RainBow"), ToolPoolSize);
        tool_Rocket ??= CreatePool<RocketBubble>("tool_Rocket", BubbleTemplates.ToolBubble<RocketBubble>("Tool_Rocket", "Tool_Rocket"), ToolPoolSize);
        boom_RainBoom ??= CreatePool<BubbleBoom>("boom_RainBoom",
            BubbleTemplates.ToolBoom("Boom_RainBoom", "FX_Firework", new Color(1f, 0.75f, 1f), 420f), 3);
        boom_Bomb ??= CreatePool<BubbleBoom>("boom_Bomb", BubbleTemplates.ToolBoom("Boom_Bomb", "FX_BoomFlash", new Color(1f, 0.6f, 0.25f), 420f), 3);
        boom_Thunder ??= CreatePool<BubbleBoom>("boom_Thunder",
            BubbleTemplates.ThunderBoom(), 3);
        boom_RocketEffect ??= CreatePool<BubbleBoom>("boom_RocketEffect",
            BubbleTemplates.RocketLaunch(), 3);
        effect_Lock ??= CreatePool<BubbleLock>("effect_Lock", BubbleTemplates.Lock(), 60);
        effect_EndFireWork ??= CreatePool<FireWorkBoom>("effect_EndFireWork", BubbleTemplates.FireWork(), 12);
    }
}
