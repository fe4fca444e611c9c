namespace Hexpop.Game.Board;

public partial class VirozuDuzizar
{
    /// <summary>Seconds between the rainbow's waves.</summary>
    public const float RainbowWaveSeconds = 0.05f;

    /// <summary>How long a tool's burst stays out of its pool.</summary>
    public const float ToolBoomSeconds = 2f;

    /// <summary>The running rainbow waves, if any.</summary>
    public Sequence? rainbowSequence;

    /// <summary>A tool's flight ended: its cells go, it scores, then the falls and the next turn.</summary>
    private void OnToolShotFinish(IBoardBubble tool)
    {
        var level = Level!;
        var bridge = Bridge!;
        var type = ui.shoootType;
        if (type == ShootType.Rocket)
        {
            RocketEnd(tool);
            return;
        }
        bridge.ShakeBubbles(BubbleUtils.GetNeighbourBubbles(tool, level), tool);
        switch (type)
        {
            case ShootType.Bomb:
            {
                game.PlayAudio(35);
                var list = BubbleUtils.GetBombMatches(level, tool);
                ClearCell(tool);
                if (list.Count >= 2) AddDisAppearScore(list, ShootType.Bomb);
                BoomBubbles(list);
                ChechFallingBubble();
                break;
            }
            case ShootType.Thunder:
            {
                game.PlayAudio(26);
                var list = BubbleUtils.GetThunderMatches(level, tool);
                ClearCell(tool);
                ThunderBubbles(list);
                // Scored after the removal: a bubble whose lock just came off counts.
                if (list.Count >= 2) AddDisAppearScore(list, ShootType.Thunder);
                ChechFallingBubble();
                break;
            }
            default:
            {
                game.PlayAudio(13);
                var list = BubbleUtils.GetRainBowMatches(level, tool);
                // Out of the grid before any wave: the falls and the win test never see the rainbow.
                ClearCell(tool);
                RainbowBubbles(list, tool, ChechFallingBubble);
                if (list.Count >= 2) AddDisAppearScore(list, ShootType.RainBow);
                break;
            }
        }
    }

    /// <summary>The bomb's cells go; entry 0 is the bomb itself.</summary>
    public void BoomBubbles(List<IBoardBubble> boomBubble) => RemoveToolCells(boomBubble, ShootType.Bomb);

    /// <summary>The lightning's row goes; entry 0 is the lightning itself.</summary>
    public void ThunderBubbles(List<IBoardBubble> thunderBubble) => RemoveToolCells(thunderBubble, ShootType.Thunder);

    // One frame: each entry after the tool goes or loses an overlay step, then the tool's burst and the tool.
    private void RemoveToolCells(List<IBoardBubble> list, ShootType type)
    {
        if (list.Count == 0) return;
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
            ClearCell(b);
        }
        ClearCell(tool);
        PlayToolBoom(type, tool, WorldOf(tool));
        ReturnOnce(tool);
    }

    /// <summary>|dc| + |dr|: grid distance by numbers, which sets the rainbow's wave order.</summary>
    public static int GetBubbleDisTance(IBoardBubble a, IBoardBubble b) =>
        Math.Abs(a.column - b.column) + Math.Abs(a.row - b.row);

    /// <summary>
    /// The rainbow's cells go in waves by rank of distance, 0.05 s apart, then the completion. The rainbow
    /// itself is in the first wave; it goes without counting as a removed bubble.
    /// </summary>
    public void RainbowBubbles(List<IBoardBubble> rainBowBubble, IBoardBubble rainBubble, Action callBcak)
    {
        var waves = rainBowBubble.GroupBy(b => GetBubbleDisTance(b, rainBubble)).OrderBy(g => g.Key).Select(g => g.ToList()).ToList();
        int startedFor = game.attempt;
        var rt = game.runtime;
        if (rt == null)
        {
            foreach (var wave in waves) RainbowWave(wave, rainBubble);
            callBcak();
            return;
        }
        rainbowSequence?.Kill();
        var seq = rt.Tweens.CreateSequence();
        for (int k = 0; k < waves.Count; k++)
        {
            var wave = waves[k];
            seq.InsertCallback(k * RainbowWaveSeconds, () =>
            {
                if (game.IsAttempt(startedFor)) RainbowWave(wave, rainBubble);
            });
        }
        seq.OnComplete(() =>
        {
            if (ReferenceEquals(rainbowSequence, seq)) rainbowSequence = null;
            if (game.IsAttempt(startedFor)) callBcak();
        });
        rainbowSequence = seq;
    }

    private void RainbowWave(List<IBoardBubble> wave, IBoardBubble rainBubble)
    {
        var level = Level!;
        var bridge = Bridge!;
        foreach (var b in wave)
        {
            var at = WorldOf(b);
            var around = BubbleUtils.GetNeighbourBubbles(b, level);
            if (ReferenceEquals(b, rainBubble))
            {
                ClearCell(b);
                if (!bridge.IsInPool(b)) bridge.Pop(b, 1, false);
            }
            else if (b.bubbleBaseType4 == BubbleBaseType.None)
            {
                int kind = (int)b.bubbleBaseType1;
                bridge.Pop(b, 1, false);
                bridge.ShakeBubbles(around, b);
                CountRemoved(kind);
                ClearCell(b);
            }
            else
            {
                bridge.DisAppearBuffAndShowAni(b);
                bridge.ShakeBubbles(around, b);
            }
            PlayToolBoom(ShootType.RainBow, rainBubble, at);
        }
    }

    /// <summary>Empties the bubble's cell when the grid still holds that very bubble there.</summary>
    private void ClearCell(IBoardBubble b)
    {
        var level = Level;
        if (level != null && b.row >= 0 && b.column >= 0 && ReferenceEquals(level.GetTileBubble(b.row, b.column), b))
            level.SetBubble(b.row, b.column, null);
    }

    private void ReturnOnce(IBoardBubble b)
    {
        if (Bridge is { } bridge && !bridge.IsInPool(b)) b.InPool(0f);
    }

    private Vector2 WorldOf(IBoardBubble b) => Bridge?.TransformOf(b)?.position ?? Vector2.Zero;

    /// <summary>
    /// A tool's burst: from the tool's own factory with its animation when the tool is a pooled bubble,
    /// otherwise whatever the bridge shows for it.
    /// </summary>
    private void PlayToolBoom(ShootType type, IBoardBubble tool, Vector2 world)
    {
        var factory = (tool as Bubble)?.controller?.bubbleFactory;
        if (factory == null)
        {
            Bridge?.PlayToolEffect(type, world);
            return;
        }
        var pos = new Vector3(world.X, world.Y, 0f);
        switch (type)
        {
            case ShootType.Bomb: factory.GetBombBoom()?.PlayEffect(pos, "play3", ToolBoomSeconds, false); break;
            case ShootType.Thunder: factory.GetThunderBoom()?.PlayEffect(pos, "play", ToolBoomSeconds, true); break;
            case ShootType.RainBow: factory.GetRainBowBoom()?.PlayEffect(pos, "play", ToolBoomSeconds, false); break;
        }
    }
}
