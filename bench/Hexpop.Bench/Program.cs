/*
 * Hands the command-line arguments to BenchmarkDotNet's switcher, which selects the benchmarks to
 * run.
 */
using BenchmarkDotNet.Running;

namespace Hexpop.Bench;

public static class Program
{
    public static void Main(string[] args) =>
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, BenchConfig.Create());
}
