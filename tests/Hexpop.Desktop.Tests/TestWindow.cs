using Raylib_cs;

namespace Hexpop.Desktop.Tests;

/// <summary>The one Raylib window of the test process, opened on first need; why it is missing otherwise.</summary>
public static class TestWindow
{
    public const int Width = 480;
    public const int Height = 640;

    private static readonly Lazy<string?> skipReason = new(Open, LazyThreadSafetyMode.ExecutionAndPublication);

    public static RaylibThread Thread { get; } = new();

    /// <summary>Null when the window is open; otherwise the reason the window tests are skipped.</summary>
    public static string? SkipReason => skipReason.Value;

    private static string? Open()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return "no display (DISPLAY is not set): run the tests under xvfb-run";
        return Thread.Invoke(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(Width, Height, "Hexpop tests");
            return Raylib.IsWindowReady() ? null : "a Raylib window could not be opened on this display";
        });
    }
}
