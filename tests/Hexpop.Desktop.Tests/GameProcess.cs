/*
 * Starts the game as a child process and reads both its output streams from the start, so that a
 * full pipe can't block it. Run covers a game that ends by itself; a test that needs the game
 * while it runs holds an instance and disposes it.
 */
using System.Diagnostics;

namespace Hexpop.Desktop.Tests;

/// <summary>The desktop game built beside the tests, run as a child process on the test's display.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "hexpop.dll"));
        foreach (var arg in args) info.ArgumentList.Add(arg);
        // Added to the inherited environment; a variable of the same name is replaced.
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) info.Environment[name] = value;
        process = Process.Start(info)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Runs the game to its end: exit code and standard error.</summary>
    public static (int code, string errors) Run(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var game = new GameProcess(args, environment);
        return game.WaitForExit();
    }

    public bool HasExited => process.HasExited;

    public (int code, string errors) WaitForExit()
    {
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            // Reading Result of an unfinished task would block, so the errors are shown only if
            // the stream has already ended.
            Assert.Fail("the game did not end in time; its errors so far: " + (errors.IsCompleted ? errors.Result : ""));
        }
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }

    /// <summary>
    /// Blocks until the child closes its standard output, so read it after the game has ended.
    /// </summary>
    public string Output => output.Result;

    public void Dispose()
    {
        // A test that fails midway leaves no game running.
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
