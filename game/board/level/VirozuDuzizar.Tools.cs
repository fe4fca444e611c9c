using System.Collections;

namespace Hexpop.Game.Board;

public partial class VirozuDuzizar
{
    /// <summary>Seconds between the rainbow's waves.</summary>
    public const float RainbowWaveSeconds = 0.05f;

    /// <summary>A tool's flight ended: its cells go, it scores, then the falls and the next turn.</summary>
    private void OnToolShotFinish(IBoardBubble tool)
    {
        var level = Level!;
        var bridge = Bridge!;
        var type = ui.shoootType;
        if (type == ShootType.Rocket)
        {
            RocketHits();
            ChechFallingBubble(() =>
            {
                NextTurn();
                // The rocket is done once it reached its wall; back to its pool (a second return is harmless).
                if (!bridge.IsInPool(tool)) tool.InPool(0f);
            });
            return;
        }
        bridge.ShakeBubbles(BubbleUtils.GetNeighbourBubbles(tool, level), tool);
        switch (type)
        {
            case ShootType.Bomb:
            {
                game.PlayAudio(35);
                var list = BubbleUtils.GetBombMatches(level, tool);
                if (list.Count >= 2) AddDisAppearScore(list, ShootType.Bomb);
                RemoveToolCells(list, ShootType.Bomb);
                ChechFallingBubble();
                break;
            }
            case ShootType.Thunder:
            {
                game.PlayAudio(26);
                var list = BubbleUtils.GetThunderMatches(level, tool);
                RemoveToolCells(list, ShootType.Thunder);
                // Scored after the removal: a bubble whose lock just came off counts.
                if (list.Count >= 2) AddDisAppearScore(list, ShootType.Thunder);
                ChechFallingBubble();
                break;
            }
            default:
            {
                game.PlayAudio(13);
                var list = BubbleUtils.GetRainBowMatches(level, tool);
                if (list.Count >= 2) AddDisAppearScore(list, ShootType.RainBow);
                RainbowBubbles(list, tool, ChechFallingBubble);
                break;
            }
        }
    }

    /// <summary>
    /// The bubbles in the rocket's strip that its flight has not already taken: each loses an overlay step
    /// or goes for 40 points.
    /// </summary>
    private void RocketHits()
    {
        var level = Level!;
        var bridge = Bridge!;
        foreach (var b in ui.rocketBubble)
        {
            if (!ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) continue;
            if (!bridge.DisAppearBuff(b)) continue;
            int kind = (int)b.bubbleBaseType1;
            level.SetBubble(b.row, b.column, null);
            bridge.Pop(b, kind, true);
            CountRemoved(kind);
            AddDisAppearScoreCount(1, ShootType.Rocket);
        }
    }

    private void RemoveToolCells(List<IBoardBubble> list, ShootType type)
    {
        var level = Level!;
        var bridge = Bridge!;
        var tool = list[0];
        for (int i = 1; i < list.Count; i++)
        {
            var b = list[i];
            if (!bridge.DisAppearBuff(b)) continue;
            int kind = (int)b.bubbleBaseType1;
            var around = BubbleUtils.GetNeighbourBubbles(b, level);
            around.RemoveAll(n => ReferenceEquals(n, tool));
            bridge.Pop(b, kind, true);
            CountRemoved(kind);
            bridge.ShakeBubbles(around, b);
            if (ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) level.SetBubble(b.row, b.column, null);
        }
        if (ReferenceEquals(level.GetTileBubble(tool.row, tool.column), tool)) level.SetBubble(tool.row, tool.column, null);
        var t = bridge.TransformOf(tool);
        bridge.PlayToolEffect(type, t?.position ?? Vector2.Zero);
        tool.InPool(0f);
    }

    /// <summary>|dc| + |dr|: grid distance by numbers, which sets the rainbow's wave order.</summary>
    public static int GetBubbleDisTance(IBoardBubble a, IBoardBubble b) =>
        Math.Abs(a.column - b.column) + Math.Abs(a.row - b.row);

    /// <summary>The rainbow's cells go in waves by rank of distance, 0.05 s apart; then the completion.</summary>
    public void RainbowBubbles(List<IBoardBubble> rainBowBubble, IBoardBubble rainBubble, Action callBcak)
    {
        var waves = rainBowBubble.GroupBy(b => GetBubbleDisTance(b, rainBubble)).OrderBy(g => g.Key).Select(g => g.ToList()).ToList();
        Run(RainbowWaves(waves, callBcak, game.attempt));
    }

    private IEnumerator RainbowWaves(List<List<IBoardBubble>> waves, Action done, int startedFor)
    {
        var level = Level!;
        var bridge = Bridge!;
        for (int k = 0; k < waves.Count; k++)
        {
            if (k > 0) yield return new WaitSeconds(RainbowWaveSeconds);
            if (!game.IsAttempt(startedFor)) yield break;
            foreach (var b in waves[k])
            {
                var t = bridge.TransformOf(b);
                var around = BubbleUtils.GetNeighbourBubbles(b, level);
                if (b.bubbleBaseType4 == BubbleBaseType.None)
                {
                    int kind = (int)b.bubbleBaseType1;
                    if (ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) level.SetBubble(b.row, b.column, null);
                    bridge.Pop(b, 1, false);
                    bridge.ShakeBubbles(around, b);
                    CountRemoved(kind);
                }
                else
                {
                    bridge.DisAppearBuffAndShowAni(b);
                    bridge.ShakeBubbles(around, b);
                }
                bridge.PlayToolEffect(ShootType.RainBow, t?.position ?? Vector2.Zero);
            }
        }
        if (game.IsAttempt(startedFor)) done();
    }
}
