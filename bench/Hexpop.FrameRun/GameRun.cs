/*
 * Plays the game in this process at a fixed time step and measures the CPU time of each frame. Run
 * prepares a temporary content folder and save, and Play steps the runtime until the level accepts
 * a shot, builds an AimPlan from the positions on screen, and feeds its pointer events back in
 * until the plan ends. FrameSamples, ErrorSink and, on request, PhaseBreakdown gather what the
 * report shows. ProbePlan does only the first half, without measuring, and gives DesktopRun the
 * plan to replay.
 */
using System.Diagnostics;
using System.Globalization;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.FrameRun;

/// <summary>
/// The real game in the headless runtime, as the desktop host runs it but with no window and no drawing
/// (the draw list is still built, which is the game's side of drawing): boot, launcher, scene "Game" on
/// the frontier level, then the scripted finger for the given seconds of game time.
/// </summary>
public sealed class GameRun
{
    /// <summary>
    /// Each step advances the game by this much however long it took to compute, so a slow machine
    /// changes the measured milliseconds but not the length of a step.
    /// </summary>
    public const float Frame = 1f / 60f;

    public required int Level { get; init; }
    public required double Seconds { get; init; }
    public int Seed { get; init; } = 5;

    /// <summary>Compiles the engine and game in the background at launch, as the desktop host does.</summary>
    public bool Warmup { get; init; } = true;

    /// <summary>Times every runtime phase and lists the slow frames by phase.</summary>
    public bool Breakdown { get; init; }

    /// <summary>
    /// NaN means "not reached yet": Play fills this in once, on the first frame that shows the game
    /// scene, and the report prints NaN if that never happens.
    /// </summary>
    public double SceneGameWallMs { get; private set; } = double.NaN;
    public double ShootingWallMs { get; private set; } = double.NaN;
    public double ShootingGameTime { get; private set; } = double.NaN;
    public AimPlan? Plan { get; private set; }

    public string Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "hexpop-framerun-" + Guid.NewGuid().ToString("N"));
        try
        {
            var content = RunSetup.CopyContent(Path.Combine(folder, "content"), Level);
            var data = Path.Combine(folder, "data");
            RunSetup.WriteSave(data, Level);
            return Play(content, data);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    private string Play(string content, string data)
    {
        var samples = new FrameSamples();
        var errors = new ErrorSink();
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = data, ContentDirectory = content, Seed = Seed });
        // Added before Boot, so that errors logged while booting are counted too.
        runtime.Log.AddSink(errors, receivesWhenDisabled: true);
        var phases = Breakdown ? new PhaseBreakdown() : null;
        phases?.Attach(runtime);
        // As the desktop host does at launch.
        if (Warmup) _ = CodeWarmup.Start(typeof(Runtime).Assembly, typeof(Hexpop.Game.GameEntry).Assembly);
        runtime.Run(() => Hexpop.Game.GameEntry.Boot(runtime));

        var clock = new Stopwatch();
        List<AimPlan.Event>? events = null;
        int next = 0, reopened = 0, shotsSeen = 0;
        var dealtAt = new List<double>();
        bool held = false;
        Vector2 point = Vector2.Zero;
        // There is no end until the level accepts a shot, so the requested seconds are play only
        // and booting comes on top. The loop's frame limit, 36000 frames or ten minutes of game
        // time, stops a run that never gets there, and also cuts off longer plans.
        double end = double.PositiveInfinity;
        VirozuDuzizarWindow? window = null;

        for (int frame = 0; runtime.Time.time < end && frame < 60 * 600; frame++)
        {
            double t = runtime.Time.time;
            if (events != null)
            {
                // Takes all events due by now and keeps the state of the last one, so a down and
                // an up that fall due in the same frame reach the game only as an up. The small
                // tolerance stops rounding in the summed game time from delaying an event by a
                // frame.
                while (next < events.Count && events[next].time <= t + 1e-9)
                {
                    var e = events[next++];
                    point = e.point;
                    held = e.action != "up";
                }
                // Set on each frame, also between events, so a held finger stays held. The plan
                // stores canvas positions, which are converted to screen positions here.
                runtime.Input.SetPointer(runtime.Ui.CanvasToScreen(point), held);
            }

            // Update and draw list are timed apart, and the stopwatch covers nothing else: moving
            // the pointer and the checks further down stay out of the samples.
            clock.Restart();
            runtime.Step(Frame);
            double update = clock.Elapsed.TotalMilliseconds;
            clock.Restart();
            runtime.Ui.BuildDrawList();
            double draw = clock.Elapsed.TotalMilliseconds;
            samples.Add(runtime.Time.time, update, draw);
            phases?.EndFrame(runtime.Time.time, update + draw, draw, 4.0);

            if (double.IsNaN(SceneGameWallMs) && runtime.Scenes.ActiveScene.name == Hexpop.Game.Framework.AssetNames.Path.gameSceneName)
                SceneGameWallMs = SinceProcessStart();
            window ??= runtime.Scenes.FindObjectOfType<VirozuDuzizarWindow>();
            var game = window?.BubbleGame;
            if (game == null) continue;
            // Runs once, since events is set inside. The shooter must exist as well, because the
            // plan needs its position on the canvas.
            if (events == null && game.IsCanShoot() && window!.shooterUI != null)
            {
                ShootingWallMs = SinceProcessStart();
                ShootingGameTime = runtime.Time.time;
                // Play begins 0.2 s after the first possible shot: with shooting enabled at 3.10 s
                // and 60 s asked for, the plan runs from 3.30 to 63.30 s.
                Plan = new AimPlan
                {
                    Start = ShootingGameTime + 0.2,
                    End = ShootingGameTime + 0.2 + Seconds,
                    Launcher = UiSystem.WorldToCanvas(window.shooterUI.LauncherWorld),
                    Tools = ToolButtons(window),
                    Seed = Seed,
                };
                events = Plan.Events();
                end = Plan.End;
                samples.PlayStarted();
            }
            if (game.shooter != null && game.shooter.nowShootIndex > shotsSeen)
            {
                shotsSeen = game.shooter.nowShootIndex;
                dealtAt.Add(runtime.Time.time);
            }
            // A won level (or one given up) is opened again so the whole run is play.
            if (events != null && game.isGameOver && !game.shooter!.IsTurnRunning && reopened < 20 && IsEndShown(runtime))
            {
                reopened++;
                runtime.Run(() => GameManager.Instance?.OpenGame(Level));
            }
        }

        var inv = CultureInfo.InvariantCulture;
        var head = new List<string>
        {
            string.Create(inv, $"headless game run: level {Level}, {Seconds:F0} s of scripted play, seed {Seed}{(Warmup ? "" : ", no code warm-up")}"),
            string.Create(inv, $"start-up (wall clock from process start): scene Game {SceneGameWallMs:F0} ms, shooting enabled {ShootingWallMs:F0} ms (game time {ShootingGameTime:F2} s)"),
            string.Create(inv, $"launcher bubbles dealt: {shotsSeen}; level reopened {reopened} times; errors logged: {errors.Count}"),
        };
        if (Breakdown)
            head.Add("dealt at: " + string.Join(" ", dealtAt.Select(d => d.ToString("F2", inv))));
        foreach (var e in errors.First) head.Add("  error: " + e);
        // If no shot was ever accepted, play counts from 0 and covers all frames; a comparison
        // with NaN is false for each frame and would leave the play figures empty.
        var text = string.Join(Environment.NewLine, head) + Environment.NewLine + samples.Summary(double.IsNaN(ShootingGameTime) ? 0 : ShootingGameTime);
        return phases == null ? text : text + Environment.NewLine + phases.Summary(15);
    }

    /// <summary>
    /// Boots the game headless until the level first accepts a shot and returns the plan a desktop run
    /// replays: same launcher and tool buttons, play starting half a second after that game time.
    /// </summary>
    public static AimPlan ProbePlan(int level, int seed, double seconds, string content, string data)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = data, ContentDirectory = content, Seed = seed });
        runtime.Log.AddSink(new ErrorSink(), receivesWhenDisabled: true);
        runtime.Run(() => Hexpop.Game.GameEntry.Boot(runtime));
        // 3600 frames, a minute of game time, after which the probe gives up with an exception.
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            runtime.Step(Frame);
            var window = runtime.Scenes.FindObjectOfType<VirozuDuzizarWindow>();
            if (window?.shooterUI == null || !window.BubbleGame.IsCanShoot()) continue;
            double start = runtime.Time.time + 0.5;
            return new AimPlan
            {
                Start = start,
                End = start + seconds,
                Launcher = UiSystem.WorldToCanvas(window.shooterUI.LauncherWorld),
                Tools = ToolButtons(window),
                Seed = seed,
            };
        }
        throw new InvalidOperationException($"level {level} never accepted a shot in a minute of game time");
    }

    private static bool IsEndShown(Runtime runtime) =>
        runtime.Scenes.FindObjectOfType<BubbleWinGameWindow>() is { gameObject.activeInHierarchy: true }
        || runtime.Scenes.FindObjectOfType<BubbleFailGameWindow>() is { gameObject.activeInHierarchy: true };

    private static List<Vector2> ToolButtons(VirozuDuzizarWindow window)
    {
        var list = new List<Vector2>();
        if (window.toolController == null) return list;
        foreach (var type in new[] { ToolType.Bomb, ToolType.Thunder, ToolType.RainBow })
        {
            var tool = window.toolController.Get(type);
            // Aims at the tool's click object where it has one, else at the tool itself. Tools the
            // controller doesn't return are skipped, so the list can hold fewer than three points.
            if (tool != null) list.Add(UiSystem.GetCanvasCenter(tool.obj_Click?.transform ?? tool.transform));
        }
        return list;
    }

    /// <summary>
    /// Process.StartTime is local time, hence Now and not UtcNow. Counting from process start
    /// includes loading .NET and, in a headless run, copying the content and writing the save.
    /// </summary>
    public static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
