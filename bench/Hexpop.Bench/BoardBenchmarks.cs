/*
 * Times level decoding and the board searches separately, on a board that BoardSetup prepares once
 * for each Board value. The searches share that one setup and only read it, so every invocation
 * meets the same cells with the shot already placed. Returning a count or the decoded level keeps
 * the JIT from dropping the work.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Bench;

/// <summary>The board rules one shot runs through, on level 1, the deepest shipped level and a full 30-row board.</summary>
[Config(typeof(ShortJob))]
public class BoardBenchmarks
{
    private BoardSetup setup = null!;

    [Params("Level1", "Deepest", "Full30")]
    public string Board { get; set; } = "Level1";

    [GlobalSetup]
    public void Setup() => setup = BoardSetup.For(Board);

    [Benchmark(Description = "decode level")]
    public BubbleLevelInfo Decode() => BubbleLevelInfo.FromConfig(setup.Cfg);

    [Benchmark(Description = "match rings")]
    public int MatchRings() => BubbleUtils.GetDisappearMatchers(setup.Level, setup.Shot, BubbleUtils.CheckMucusCanMatchBubble).all.Count;

    /// <summary>
    /// Uses AfterPop, where a group of three or more is already gone, so bubbles can hang loose.
    /// </summary>
    [Benchmark(Description = "falling set")]
    public int Falling() => BubbleUtils.GetFallingBubbles(setup.AfterPop).Count;

    [Benchmark(Description = "bomb area")]
    public int Bomb() => BubbleUtils.GetBombMatches(setup.Level, setup.Shot).Count;

    [Benchmark(Description = "lightning area")]
    public int Lightning() => BubbleUtils.GetThunderMatches(setup.Level, setup.Shot).Count;

    [Benchmark(Description = "rainbow area")]
    public int Rainbow() => BubbleUtils.GetRainBowMatches(setup.Level, setup.Shot).Count;

    [Benchmark(Description = "turn spread")]
    public int Spread() => BubbleUtils.GetTurnSpread(setup.Level).waterTargets.Count;
}
