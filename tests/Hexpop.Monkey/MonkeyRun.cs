using Hexpop.Game.Data;
using Hexpop.Game.Services;

namespace Hexpop.Monkey;

/// <summary>
/// Plays the real game headless with random pointer input for a set amount of game time: taps,
/// taps on whatever can be pressed, double taps, long presses, drags and aiming drags, with
/// changing ad behaviour, trips to the background and one quit and restart on the same save
/// folder. After every frame it checks the log, the save tree and whether anything can still be
/// pressed; every fault goes into the report.
/// </summary>
public sealed partial class MonkeyRun : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly MonkeyOptions options;
    private readonly Random random;
    private readonly string dataDirectory;
    private readonly bool ownsDataDirectory;
    private readonly MonkeyReport report;
    private readonly FixedWallClock clock;
    private readonly HashSet<int> levelsPlayed = new();
    private Runtime runtime = null!;
    private LogWatch logs = null!;
    private LevelEvents levels = null!;
    private int wonBefore, lostBefore;
    private double played;
    private Vector2 pointer;
    private bool held;

    public MonkeyRun(MonkeyOptions options)
    {
        this.options = options;
        random = new Random(options.Seed);
        ownsDataDirectory = options.DataDirectory is null;
        dataDirectory = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "hexpop-monkey-" + Guid.NewGuid().ToString("N"));
        report = new MonkeyReport { Seed = options.Seed };
        // Every other seed starts shortly before midnight, so the day changes under the running game.
        clock = new FixedWallClock(options.Seed % 2 == 0 ? new DateTime(2024, 3, 15, 10, 30, 0) : new DateTime(2024, 3, 15, 23, 59, 0).AddSeconds(-random.Next(0, 60)));
    }

    public static MonkeyReport Play(MonkeyOptions options)
    {
        using var run = new MonkeyRun(options);
        return run.Play();
    }

    public MonkeyReport Play()
    {
        Boot();
        if (options.StartFrontier is { } frontier) HeadStart(frontier);
        var restartAt = options.Restart ? options.GameSeconds * (0.35 + 0.3 * random.NextDouble()) : double.MaxValue;
        var nextPause = NextPauseAfter(0);
        var nextAdPhase = 0.0;
        while (played < options.GameSeconds)
        {
            if (played >= nextAdPhase)
            {
                NextAdPhase();
                nextAdPhase = played + options.AdPhaseSeconds * (0.5 + random.NextDouble());
            }
            if (played >= nextPause)
            {
                if (options.Resize && random.NextDouble() < 0.5) Resize();
                PauseAndResume();
                nextPause = NextPauseAfter(played);
            }
            if (played >= restartAt)
            {
                QuitAndRestart();
                restartAt = double.MaxValue;
            }
            NextGesture();
        }
        Finish();
        return report;
    }

    private double NextPauseAfter(double now) => now + options.PauseEverySeconds * (0.5 + random.NextDouble());

    /// <summary>A runtime on the save folder, booted as the desktop host boots it.</summary>
    private void Boot()
    {
        runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDirectory,
            ContentDirectory = options.ContentDirectory,
            WallClock = clock,
            Seed = options.Seed * 7919 + report.Restarts,
        });
        runtime.MakeCurrent();
        logs = new LogWatch();
        runtime.Log.AddSink(logs, receivesWhenDisabled: true);
        levels = new LevelEvents();
        Analytics.SetSink(runtime, levels);
        wonBefore = report.LevelsWon;
        lostBefore = report.LevelsLost;
        AttachAds();
        runtime.Run(() => Hexpop.Game.GameEntry.Boot(runtime));
    }

    /// <summary>As soon as the save is loaded, turns it into a player's who has come this far.</summary>
    private void HeadStart(int frontier)
    {
        DataManager? data = null;
        for (var i = 0; i < 600 && data is null; i++)
        {
            Step();
            data = runtime.Scenes.FindObjectOfType<DataManager>(includeInactive: true);
        }
        if (data is null) return;
        var tree = data.gameDataInfos;
        var player = tree.GetPlayerDataAsset();
        player.nowPlayLevel = frontier;
        player.goldCount = random.Next(0, 3000);
        player.bombCount = random.Next(0, 4);
        player.rainBowCount = random.Next(0, 4);
        player.thunderCount = random.Next(0, 4);
        player.rocketCount = random.Next(0, 4);
        for (var level = 1; level < frontier; level++)
        {
            var record = tree.GetBubbleLevelAsset().GetBubbleLevel(level);
            record.nowStar = random.Next(1, 4);
            record.maxScore = 1000 * record.nowStar;
            levelsPlayed.Add(level);
        }
        frontierSeen = frontier;
        data.Save();
    }

    /// <summary>The player drags the window to another size (the canvas follows its aspect).</summary>
    private void Resize()
    {
        var sizes = new[] { (540, 960), (720, 1280), (600, 800), (1080, 1920), (480, 1040) };
        var (w, h) = sizes[random.Next(sizes.Length)];
        runtime.Screen.Resize(w, h);
        Step();
    }

    /// <summary>Goes to the background for a while (the wall clock runs on) and comes back.</summary>
    private void PauseAndResume()
    {
        // Now and then the window loses focus in the middle of a press.
        if (random.NextDouble() < 0.3)
        {
            pointer = AnyPoint();
            held = true;
            Step();
        }
        report.Pauses++;
        runtime.Pause(true);
        CheckLog();
        clock.Advance(TimeSpan.FromSeconds(random.Next(1, 90)));
        for (var i = random.Next(0, 30); i > 0; i--) Step();
        runtime.Pause(false);
        Step();
        ReleasePointer();
    }

    /// <summary>Quits as a closing window does, boots a new runtime on the same folder and checks the save came back.</summary>
    private void QuitAndRestart()
    {
        ReleasePointer();
        runtime.Quit();
        CheckLog();
        var saved = SaveSnapshot.Of(runtime);
        runtime.Dispose();
        report.Restarts++;
        Boot();
        SaveSnapshot? loaded = null;
        for (var i = 0; i < 600 && loaded is null; i++)
        {
            Step();
            loaded = SaveSnapshot.Of(runtime);
        }
        if (saved is not null && saved != loaded)
            Fault(FaultKind.Restart, $"the save after a restart differs: before {saved}, after {(object?)loaded ?? "nothing"}");
    }

    private void Finish()
    {
        ReleasePointer();
        runtime.Quit();
        CheckLog();
        report.GameSeconds = played;
        report.FrontierReached = SaveSnapshot.Of(runtime)?.NowPlayLevel ?? 0;
    }

    public void Dispose()
    {
        runtime?.Dispose();
        if (!ownsDataDirectory) return;
        try { Directory.Delete(dataDirectory, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
