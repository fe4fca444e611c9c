using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Bench;

/// <summary>
/// One whole turn of the running level, headless: aim, release, the flight, the pops one a frame, the
/// fall, and the frames until the next shot is allowed. Every frame of it is a full runtime step, so
/// this is the game's own CPU cost of a turn without drawing. Each iteration starts the level afresh.
/// </summary>
[Config(typeof(TurnJob))]
public class TurnLevelBenchmarks
{
    private HeadlessLevel world = null!;
    private BubbleLevelCFG cfg = null!;
    private float angle;

    [Params("Level1", "Deepest", "Full30")]
    public string Board { get; set; } = "Level1";

    [GlobalSetup]
    public void Setup()
    {
        world = new HeadlessLevel();
        cfg = BenchLevels.ByName(Board);
        cfg.setlevelShootCount = Math.Max(cfg.setlevelShootCount, 50);
        world.Start(cfg);
        angle = BestAngle();
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [IterationSetup]
    public void Restart() => world.Start(cfg);

    [Benchmark(Description = "level turn (all frames)")]
    public int Turn() => world.PlayTurn(angle);

    /// <summary>Straight up unless that lands nowhere; then the first angle with a landing cell.</summary>
    private float BestAngle()
    {
        var start = new Vector3(world.Ui.LauncherWorld, 0f);
        for (float deg = 90f; deg > 6f; deg -= 1f)
        {
            world.Ui.ColliderCheck(start, HeadlessLevel.Direction(deg));
            if (world.Ui.LastTrace.hitDetected) return deg;
        }
        return 90f;
    }
}
