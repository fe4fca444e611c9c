using Hexpop.Game.AppRoot;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

/// <summary>A runtime started the way the desktop host starts it, on the shipped content or a given folder.</summary>
public sealed class BootedGame : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string dataFolder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hexpop-boot-" + Guid.NewGuid().ToString("N"));

    public BootedGame(string? contentFolder = null, float sceneLoadSeconds = 0.1f, bool boot = true, DateTime? now = null, string culture = "en-US")
    {
        Clock = new FixedWallClock(now ?? new DateTime(2024, 3, 15, 10, 30, 0), culture);
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataFolder,
            ContentDirectory = contentFolder ?? ShippedContent(),
            WallClock = Clock,
            Seed = 3,
        });
        Runtime.Log.AddSink(Logs, receivesWhenDisabled: true);
        // The launcher itself loads at once; the given time models the load of scene "Game".
        Runtime.Scenes.SimulatedLoadSeconds = 0;
        if (!boot) return;
        Runtime.Run(() => GameEntry.Boot(Runtime));
        Assert.True(StepUntil(() => App is not null, maxFrames: 10), "the launcher never appeared");
        LauncherShown = Runtime.Time.time;
        Runtime.Scenes.SimulatedLoadSeconds = sceneLoadSeconds;
    }

    /// <summary>Game time at which the launcher scene was built.</summary>
    public double LauncherShown { get; }

    public Runtime Runtime { get; }
    public FixedWallClock Clock { get; }
    public CapturingLogSink Logs { get; } = new();
    public List<int> Sounds { get; } = new();

    public IEnumerable<string> Lines => Logs.Entries.Select(e => e.Message);
    public IEnumerable<string> Errors => Logs.Errors.Select(e => e.Message);

    public App? App => Runtime.Scenes.FindObjectOfType<App>(includeInactive: true);
    public bool InGame => Runtime.Scenes.ActiveScene.name == Hexpop.Game.Framework.AssetNames.Path.gameSceneName;

    public static string ShippedContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Hexpop.slnx"))) return System.IO.Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(Frame);
    }

    /// <summary>Steps until the condition holds; false after the frame budget.</summary>
    public bool StepUntil(Func<bool> done, int maxFrames = 1200)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            Runtime.Step(Frame);
        }
        return done();
    }

    /// <summary>Boots and steps until scene "Game" has started, recording every sound request from then on.</summary>
    public BootedGame UntilInGame()
    {
        Assert.True(StepUntil(() => GameManager.Instance is not null), "the game root never appeared");
        GameManager.Instance!.AudioRequested += Sounds.Add;
        Assert.True(StepUntil(() => InGame), "scene Game never became active:\n" + string.Join("\n", Errors));
        Step(2);
        return this;
    }

    public void Dispose()
    {
        // A write still running would recreate the folder after it is deleted.
        UserFileData.Flush(Runtime);
        Runtime.Dispose();
        try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { }
    }
}
