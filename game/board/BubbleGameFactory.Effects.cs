/*
 * Supplies the level's visual effects, each taken from its own pool through Take. Take logs and
 * gives null when the pool is missing, so callers must expect null. Fireworks hang under their own
 * container, the other effects here under trans_Effect. Only the colour pop falls back to another
 * pool.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public partial class BubbleGameFactory
{
    /// <summary>The pop of a colour 1 to 6; any other value is logged and pops red.</summary>
    public BubbleBoom? GetBubbleBoom(int type)
    {
        var p = Pools;
        var pool = (BubbleBaseType)type switch
        {
            BubbleBaseType.Red => p?.boom_Red,
            BubbleBaseType.Yellow => p?.boom_Yellow,
            BubbleBaseType.Blue => p?.boom_Blue,
            BubbleBaseType.Green => p?.boom_Green,
            BubbleBaseType.Purple => p?.boom_Purple,
            BubbleBaseType.Cyan => p?.boom_Cyan,
            _ => null,
        };
        // Also reached when a valid colour's own pool is unset. Type 7, for example, matches no
        // case, is logged and gets boom_Red. Without a pool manager this is skipped and Take
        // reports the missing pool instead.
        if (pool is null && p is not null)
        {
            Log?.Error("没有对应的爆炸特效:" + type);
            pool = p.boom_Red;
        }
        return Take<BubbleBoom>(pool, trans_Effect);
    }

    public MaterialBoom? GetMaterialBoom() => Take<MaterialBoom>(Pools?.boom_Metal, trans_Effect);

    public BlackHoleBoom? GetBlackHoleBoom() => Take<BlackHoleBoom>(Pools?.boom_BlackHole, trans_Effect);

    public SnipeBoom? GetSnipeBoom() => Take<SnipeBoom>(Pools?.boom_Snipe, trans_Effect);

    public SnipeSpreadEffect? GetSnipeSpreadEffect() => Take<SnipeSpreadEffect>(Pools?.bubble_SnipeSpreadEffect, trans_Effect);

    /// <summary>
    /// Comes back as a plain BubbleBoom; the ShowBoom overload with an angle turns it.
    /// </summary>
    public BubbleBoom? GetSnipeLaserEffect() => Take<BubbleBoom>(Pools?.effect_SnipeLaser, trans_Effect);

    public BubbleBoom? GetSnipeTargetBoom() => Take<BubbleBoom>(Pools?.effect_SnipeTargetBoom, trans_Effect);

    public BubbleBoom? GetRainBowBoom() => Take<BubbleBoom>(Pools?.boom_RainBoom, trans_Effect);

    public BubbleBoom? GetBombBoom() => Take<BubbleBoom>(Pools?.boom_Bomb, trans_Effect);

    public BubbleBoom? GetThunderBoom() => Take<BubbleBoom>(Pools?.boom_Thunder, trans_Effect);

    public BubbleBoom? GetRocketBoom() => Take<BubbleBoom>(Pools?.boom_RocketEffect, trans_Effect);

    public FireWorkBoom? GetFireWork() => Take<FireWorkBoom>(Pools?.effect_EndFireWork, trans_FireworkEffect);
}
