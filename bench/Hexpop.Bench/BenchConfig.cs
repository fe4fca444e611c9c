using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Hexpop.Bench;

/// <summary>Columns and output shared by every benchmark; the jobs come from <see cref="ShortJob"/> and <see cref="TurnJob"/>.</summary>
public static class BenchConfig
{
    public static IConfig Create() =>
        DefaultConfig.Instance
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddColumn(BenchmarkDotNet.Columns.StatisticColumn.Median)
            .WithOptions(ConfigOptions.JoinSummary | ConfigOptions.DisableLogFile)
            .WithArtifactsPath(Path.Combine(Path.GetTempPath(), "hexpop-bench-artifacts"));

    /// <summary>
    /// Run in this process: the generated per-benchmark projects would sit inside the repository and
    /// inherit its build rules.
    /// </summary>
    internal static Job InProcess(this Job job) => job.WithToolchain(InProcessEmitToolchain.Instance);
}

/// <summary>One launch, three warm-ups and seven quarter-second iterations: the suite takes minutes.</summary>
public sealed class ShortJob : ManualConfig
{
    public ShortJob() => AddJob(Job.Default.WithId("Short").WithLaunchCount(1).WithWarmupCount(3).WithIterationCount(7)
        .WithIterationTime(Perfolizer.Horology.TimeInterval.FromMilliseconds(250)).InProcess());
}

/// <summary>One turn per iteration (the level is laid out again between them), fifteen iterations.</summary>
public sealed class TurnJob : ManualConfig
{
    public TurnJob() => AddJob(Job.Default.WithId("Turn").WithStrategy(BenchmarkDotNet.Engines.RunStrategy.Monitoring)
        .WithLaunchCount(1).WithWarmupCount(3).WithIterationCount(15).WithInvocationCount(1).WithUnrollFactor(1).InProcess());
}
