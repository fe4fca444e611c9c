using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>
/// The one place board objects come from: bubbles, tool bubbles, locks and effects, each from its pool of
/// <see cref="PoolManager"/>, under the right container of the level window. Bubbles are numbered once.
/// </summary>
public partial class BubbleGameFactory
{
    public Transform? trans_Bubble;
    public Transform? trans_Effect;
    public Transform? trans_FireworkEffect;
    public IBubbleController? game;
    public int paopaoID;

    private readonly PoolManager? pools;

    public BubbleGameFactory(IBubbleController? game, Transform? trans_Bubble, Transform? trans_Effect, Transform? trans_FireworkEffect, PoolManager? pools = null)
    {
        this.game = game;
        this.trans_Bubble = trans_Bubble;
        this.trans_Effect = trans_Effect;
        this.trans_FireworkEffect = trans_FireworkEffect;
        this.pools = pools;
    }

    private PoolManager? Pools => pools ?? PoolManager.Instance;

    private static Log? Log => Runtime.CurrentOrNull?.Log;

    /// <summary>A board bubble for one layout cell, its layers set; none for an empty cell.</summary>
    public Bubble? GetBubble(int type1, int type2, int type3, int type4)
    {
        if (type1 == 0) return null;
        var pool = (BubbleBaseType)type1 switch
        {
            BubbleBaseType.Diamond => Pools?.bubble_Diamond,
            BubbleBaseType.BlackHole => Pools?.bubble_BlackHole,
            BubbleBaseType.Snipe => Pools?.bubble_Snipe,
            _ => Pools?.bubbleModel,
        };
        var bubble = Take<Bubble>(pool, trans_Bubble);
        if (bubble is null) return null;
        if ((BubbleBaseType)type1 == BubbleBaseType.Snipe)
        {
            bubble.InitBubble(game);
            bubble.SetNormalCircleRadies();
            (bubble as SnipeBubble)?.InitSnipe(type2);
        }
        Number(bubble);
        bubble.SetSprite(type1, type2, type3, type4);
        return bubble;
    }

    public Bubble? GetBubble(BubbleCellCFG cell) => GetBubble((int)cell.type1, (int)cell.type2, (int)cell.type3, (int)cell.type4);

    /// <summary>A plain colour bubble for the launcher.</summary>
    public Bubble? GetShootBubble(int type1, Transform? parent)
    {
        if (type1 == 0)
        {
            Log?.Error("ErrorShootType!");
            return null;
        }
        var bubble = Take<Bubble>(Pools?.bubbleModel, parent);
        if (bubble is null) return null;
        Number(bubble);
        bubble.SetSprite(type1, 0, 0, 0);
        return bubble;
    }

    /// <summary>An armed tool bubble; its template shows the tool, so no layers are set.</summary>
    public Bubble? GetToolBubble(ShootType type, Transform? parent)
    {
        var pool = type switch
        {
            ShootType.Bomb => Pools?.bubble_Bomb,
            ShootType.Thunder => Pools?.bubble_Thunder,
            ShootType.RainBow => Pools?.bubble_RainBow,
            ShootType.Rocket => Pools?.tool_Rocket,
            _ => null,
        };
        if (pool is null) return null;
        var bubble = Take<Bubble>(pool, parent);
        if (bubble is null) return null;
        Number(bubble);
        return bubble;
    }

    public BubbleLock? GetLockEffect(Transform? trans) => Take<BubbleLock>(Pools?.effect_Lock, trans);

    // A pooled bubble keeps its first number: the factory takes its own number back for a reused one.
    private void Number(Bubble bubble)
    {
        var n = paopaoID++;
        if (bubble.SetBubbleID(n)) paopaoID--;
        else bubble.InitBubble(game);
    }

    private static T? Take<T>(PoolCaCheObj? pool, Transform? parent) where T : class
    {
        if (pool is null)
        {
            Log?.Error($"BubbleGameFactory: no pool for {typeof(T).Name}.");
            return null;
        }
        return pool.Get<T>(parent);
    }
}
