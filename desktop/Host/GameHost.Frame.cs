using System.Diagnostics;
using System.Runtime.InteropServices;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

public sealed partial class GameHost
{
    private readonly PresentGate gate = new();
    private readonly FramePacer pacer = new(60);
    private readonly FrameCanvas canvas = new();
    private PixelCounter? pixels;
    private DrawList frameList = null!;
    private Action? buildFrameList;
    private Action? drawFrame;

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
            var sinceLast = (float)pacer.BeginFrame();
            TrackWindow();
            var dt = setup.Options.FixedStep ? FixedStep : Math.Clamp(sinceLast, 0f, LongestStep);
            elapsed += dt;
            FeedPointer();
            FeedKeyboardAndWheel();
            FeedDeveloperKey();

            var cpuStart = setup.Options.Stats ? ThreadCpuClock.NowMs() : double.NaN;
            clock.Restart();
            Guard(() => runtime.Step(dt), "frame update"); // the step also feeds the music streams
            var updateMs = clock.Elapsed.TotalMilliseconds;
            Guard(buildFrameList ??= BuildFrameList, "frame draw list");
            // A screenshot reads the back buffer, and panels over the game change without its draw list: both
            // need the frame drawn whatever the game shows.
            if (ScreenshotDue || overlays.Count > 0 || PanelsShown()) gate.Invalidate();
            var reason = gate.Decide(frameList, elapsed, GameInMotion(runtime), viewport);
            if (reason != PresentReason.Skipped) Present();
            textures.PrefetchOne();
            clock.Stop();
            var cpuMs = setup.Options.Stats ? ThreadCpuClock.NowMs() - cpuStart : double.NaN;
            stats.Add(clock.Elapsed.TotalMilliseconds, elapsed, updateMs, cpuMs);
            stats.Count(reason, elapsed);
            if (setup.Options.Stats) startup.AfterFrame(runtime);

            if (reason == PresentReason.Skipped) Raylib.PollInputEvents(); // a presented frame polls in EndDrawing
            else
            {
                TakeDueScreenshots();
                Raylib.EndDrawing();
            }
            pacer.WaitForNext();

            if (setup.Options.ExitAfter is { } limit && elapsed >= limit - 1e-6) runtime.Quit();
        }
    }

    private void RequestStop(PosixSignalContext context)
    {
        context.Cancel = true;
        stopRequested = true;
    }

    // The game's draw list for this frame, or the title card until the game first draws.
    private void BuildFrameList()
    {
        frameList = titleCard;
        runtime.Ui.BuildDrawList();
        if (runtime.Ui.DrawList.Count > 0) gameHasDrawn = true;
        if (gameHasDrawn) frameList = runtime.Ui.DrawList;
        else TitleCard.Build(titleCard, viewport.CanvasHeight);
    }

    /// <summary>Motion the player follows, shown at the full rate: a tween on its way, a finger on the screen, a coasting scroll.</summary>
    internal static bool GameInMotion(Runtime game) => game.Tweens.AnyFinitePlaying || game.Input.Held || game.Ui.ScrolledThisFrame;

    /// <summary>Draws the frame's changed parts and the frame into the back buffer; EndDrawing presents it.</summary>
    private void Present()
    {
        Raylib.BeginDrawing();
        Guard(drawFrame ??= DrawFrame, "frame draw");
        gate.Presented(frameList, elapsed);
        pixels?.EndFrame();
    }

    private void DrawFrame()
    {
        canvas.Draw(renderer, frameList, viewport, gate.Dirty);
        DrawPanels();
        foreach (var overlay in overlays)
            if (overlay() is { Count: > 0 } extra) renderer.Render(extra, viewport);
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
