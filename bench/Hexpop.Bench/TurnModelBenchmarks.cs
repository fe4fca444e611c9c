using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Bench;

/// <summary>
/// One turn on the board model alone: the shot lands, its group pops (overlays as one hit), whatever hangs
/// loose falls, the end-of-turn spread is computed and the next colour drawn. The board is put back after
/// each turn so every invocation plays the same shot.
/// </summary>
[Config(typeof(ShortJob))]
public class TurnModelBenchmarks
{
    private BoardSetup setup = null!;
    private BubbleGame game = null!;
    private readonly List<IBoardBubble> removed = new();

    [Params("Level1", "Deepest", "Full30")]
    public string Board { get; set; } = "Level1";

    [GlobalSetup]
    public void Setup()
    {
        setup = BoardSetup.For(Board);
        game = new BubbleGame { level = setup.Level };
    }

    [Benchmark(Description = "weighted colour draw")]
    public int ColourDraw() => game.GetRanBubbleShootID();

    [Benchmark(Description = "model turn")]
    public int Turn()
    {
        var level = setup.Level;
        var shot = setup.Shot;
        removed.Clear();
        var (_, all) = BubbleUtils.GetDisappearMatchers(level, shot, BubbleUtils.CheckMucusCanMatchBubble);
        if (all.Count >= 3)
        {
            foreach (var b in all)
            {
                if (!BubbleBuff.Hit(b.bubbleBaseType1, b.bubbleBaseType4).mayGo) continue;
                level.SetBubble(b.row, b.column, null);
                removed.Add(b);
            }
            foreach (var b in BubbleUtils.GetFallingBubbles(level))
            {
                level.SetBubble(b.row, b.column, null);
                removed.Add(b);
            }
        }
        var spread = BubbleUtils.GetTurnSpread(level);
        int next = game.GetRanBubbleShootID();
        foreach (var b in removed) level.SetBubble(b.row, b.column, b);
        return removed.Count + spread.waterTargets.Count + next;
    }
}
