using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>The rainbow: the bubbles of the colours around it go in timed waves, nearest first.</summary>
public sealed class RainbowToolShot : ToolShot
{
    /// <summary>Seconds between the rainbow's waves.</summary>
    public const float RainbowWaveSeconds = 0.05f;

    /// <summary>The running rainbow waves, if any.</summary>
    public Sequence? rainbowSequence;

    public RainbowToolShot(TurnResolver turn) : base(turn) { }

    public override ShootType Type => ShootType.RainBow;

    public override void Finish(IBoardBubble tool)
    {
        // Out of the grid before any wave: the falls and the win test never see the rainbow.
        var list = TakeCells(tool, 13, BubbleUtils.GetRainBowMatches);
        RainbowBubbles(list, tool, () => Turn.Clearing.ChechFallingBubble(Turn.NextTurn));
        if (list.Count >= 2) Turn.Clearing.AddDisAppearScore(list, ShootType.RainBow);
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
        int startedFor = Game.attempt;
        var rt = Game.runtime;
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
                if (Game.IsAttempt(startedFor)) RainbowWave(wave, rainBubble);
            });
        }
        seq.OnComplete(() =>
        {
            if (ReferenceEquals(rainbowSequence, seq)) rainbowSequence = null;
            if (Game.IsAttempt(startedFor)) callBcak();
        });
        rainbowSequence = seq;
    }

    private void RainbowWave(List<IBoardBubble> wave, IBoardBubble rainBubble)
    {
        var level = Level;
        var bridge = Bridge;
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
                Turn.Clearing.CountRemoved(kind);
                ClearCell(b);
            }
            else
            {
                bridge.DisAppearBuffAndShowAni(b);
                bridge.ShakeBubbles(around, b);
            }
            PlayBurst(rainBubble, at);
        }
    }

    protected override void PlayBurst(BubbleGameFactory factory, Vector3 pos) =>
        factory.GetRainBowBoom()?.PlayEffect(pos, "play", ToolBoomSeconds, false);
}
