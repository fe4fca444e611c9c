using Hexpop.Game.Framework;

namespace Hexpop.Bench;

/// <summary>
/// The aim trace the running level does whenever the finger turns: rays off both side walls into the
/// board, the landing cell, and the dots along the path. Budget: under 50 µs and no allocation once warm.
/// </summary>
[Config(typeof(ShortJob))]
public class AimBenchmarks
{
    private HeadlessLevel world = null!;
    private Vector3 start;
    private Vector3 direction;

    [Params("Level1", "Deepest", "Full30")]
    public string Board { get; set; } = "Level1";

    [GlobalSetup]
    public void Setup()
    {
        world = new HeadlessLevel();
        world.Start(BenchLevels.ByName(Board));
        float angle = world.TwoBounceAngle();
        if (float.IsNaN(angle)) throw new InvalidOperationException("No two-bounce aim on " + Board);
        start = new Vector3(world.Ui.LauncherWorld, 0f);
        direction = HeadlessLevel.Direction(angle);
        world.Ui.direction = direction;
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark(Description = "aim trace, two bounces")]
    public int Trace()
    {
        world.Ui.ColliderCheck(start, direction);
        return world.Ui.LastTrace.bounces;
    }

    /// <summary>As the game meets it: something moved since the last trace, so no world matrix is cached.</summary>
    [Benchmark(Description = "aim trace after a change")]
    public int TraceAfterChange()
    {
        var t = world.Stage.poolParent;
        t.anchoredPosition = t.anchoredPosition.X == 0f ? new Vector2(1f, 0f) : Vector2.Zero;
        world.Ui.ColliderCheck(start, direction);
        return world.Ui.LastTrace.bounces;
    }

    [Benchmark(Description = "aim retrace with dots")]
    public int Retrace()
    {
        world.Ui.Retrace();
        return world.Ui.LastTrace.bounces;
    }
}
