using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

public sealed partial class GameHost
{
    private void Loop()
    {
        var clock = new Stopwatch();
        // Ctrl+C or a polite kill closes like the window's close button, so the game still saves.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        while (!runtime.HasQuit)
        {
            if (Raylib.WindowShouldClose() || stopRequested)
            {
                // Quit first so the game saves while everything is still alive.
                runtime.Quit();
                break;
            }
            TrackWindow();
            var dt = setup.Options.FixedStep ? FixedStep : Math.Clamp(Raylib.GetFrameTime(), 0f, LongestStep);
            elapsed += dt;
            FeedPointer();
            FeedKeyboardAndWheel();
            FeedDeveloperKey();

            var cpuStart = setup.Options.Stats ? ThreadCpuClock.NowMs() : double.NaN;
            clock.Restart();
            Guard(() => runtime.Step(dt), "frame update"); // the step also feeds the music streams
            var updateMs = clock.Elapsed.TotalMilliseconds;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            Guard(Draw, "frame draw");
            clock.Stop();
            var cpuMs = setup.Options.Stats ? ThreadCpuClock.NowMs() - cpuStart : double.NaN;
            stats.Add(clock.Elapsed.TotalMilliseconds, elapsed, updateMs, cpuMs);
            if (setup.Options.Stats) startup.AfterFrame(runtime);

            TakeDueScreenshots();
            Raylib.EndDrawing();

            if (setup.Options.ExitAfter is { } limit && elapsed >= limit - 1e-6) runtime.Quit();
        }
    }

    private void RequestStop(PosixSignalContext context)
    {
        context.Cancel = true;
        stopRequested = true;
    }

    private void Draw()
    {
        runtime.Ui.BuildDrawList();
        var list = runtime.Ui.DrawList;
        if (list.Count > 0) gameHasDrawn = true;
        if (!gameHasDrawn)
        {
            TitleCard.Build(titleCard, viewport.CanvasHeight);
            list = titleCard;
        }
        renderer.Render(list, viewport);
        DrawPanels();
        foreach (var overlay in overlays)
            if (overlay() is { Count: > 0 } extra) renderer.Render(extra, viewport);
        fonts.Refresh(elapsed);
        textures.PrefetchOne();
    }

    // One bad frame is logged and the game goes on; a flood of them is cut short in the log.
    private void Guard(Action action, string what)
    {
        try { action(); }
        catch (Exception ex)
        {
            frameErrors++;
            if (frameErrors <= 20) runtime.Log.Exception(ex, what);
            else if (frameErrors == 21) runtime.Log.Error("more frame errors follow; no longer logging them");
        }
    }
}
