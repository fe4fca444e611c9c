/*
 * Carries the game from an open window to an exit code. Run opens the window, Start builds the
 * runtime and the drawing objects and boots the game, Loop steps and presents frames until the
 * runtime has quit, and Finish prints the statistics and settles the code. Shutdown then releases
 * everything, also when Start fails or something throws. Loop and its helpers use the runtime,
 * fonts, textures and renderer without null checks, so Start must have succeeded first.
 */
using Hexpop.Desktop.Audio;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

/// <summary>
/// The desktop window around one runtime: opens it, boots the game, then each frame feeds the pointer, steps,
/// draws the draw list and maps window events to pause and quit.
/// </summary>
public sealed partial class GameHost
{
    private const int StartWidth = 540;
    private const int StartHeight = 960;
    private const float FixedStep = 1f / 60f;
    /// <summary>
    /// Caps a measured step: after a 2 s stall the game advances by 0.1 s only.
    /// </summary>
    private const float LongestStep = 0.1f;

    private readonly HostSetup setup;
    private readonly FrameStats stats = new();
    private readonly StartupMarks startup = new();
    private readonly DrawList titleCard = new();
    /// <summary>
    /// While this list has entries, Loop draws every frame, even if the overlays return null.
    /// </summary>
    private readonly List<Func<DrawList?>> overlays = new();
    private Runtime runtime = null!;
    private TextureCache textures = null!;
    private FontSet fonts = null!;
    private DrawListRenderer renderer = null!;
    private RaylibAudioDevice? audio;
    private Viewport viewport;
    /// <summary>
    /// Sum of the steps given to the game, so it falls behind the wall clock after a stall.
    /// Screenshots, the pointer script and the exit time all go by it.
    /// </summary>
    private double elapsed;
    private int frameErrors;
    /// <summary>
    /// Never reset, so a later empty draw list does not bring the title card back.
    /// </summary>
    private bool gameHasDrawn;
    /// <summary>
    /// Set by the signal handler on another thread and read by the loop each frame, hence volatile.
    /// </summary>
    private volatile bool stopRequested;

    public GameHost(HostSetup setup) => this.setup = setup;

    /// <summary>Extra draw lists drawn over the game each frame (a debug overlay, an immediate-mode GUI).</summary>
    public void AddOverlay(Func<DrawList?> overlay) => overlays.Add(overlay);

    /// <summary>Runs until the window closes or the time runs out; returns the process exit code.</summary>
    public int Run()
    {
        NativeMemory.Apply();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads these flags when it creates the window, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(StartWidth, StartHeight, "Hexpop");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("hexpop: could not open a window (is a display available?)");
            return 1;
        }
        try
        {
            if (!Start()) return 1;
            Loop();
            return Finish();
        }
        finally
        {
            Shutdown();
        }
    }

    private bool Start()
    {
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game, not to quitting
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetTargetFPS(0); // the host's own pacer keeps 60 a second, presented or not
        SetIcon();
        // Needed before the runtime is built, which takes its screen size from here.
        viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        audio = RaylibAudioDevice.TryOpen(setup.ContentDirectory);
        runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = setup.DataDirectory,
            ContentDirectory = setup.ContentDirectory,
            Seed = setup.Options.Seed,
            AudioDevice = audio,
            ScreenWidth = viewport.Width,
            ScreenHeight = viewport.Height,
        });
        runtime.Log.AddSink(new HostConsoleSink(runtime.Log), receivesWhenDisabled: true);
        if (!Directory.Exists(setup.ContentDirectory)) runtime.Log.Warning($"content folder not found: {setup.ContentDirectory}");
        if (audio is null) runtime.Log.Info("no audio device: running silent");
        else audio.AttachLog(runtime.Log);

        textures = new TextureCache(setup.ContentDirectory, runtime.Log);
        // Subscribed before the boot, so sprites read while the game starts are passed on for
        // prefetching too.
        runtime.Content.SpriteRead += sprite => textures.Prefetch(sprite.texturePath, sprite.width, sprite.height);
        var texts = Codepoints.FromJsonFile(Path.Combine(setup.ContentDirectory, "config", "LocalizationConfig.json"), runtime.Log.Warning);
        fonts = new FontSet(setup.FontFile, setup.CjkFontFile, texts, runtime.Log);
        fonts.EnsureScale(viewport.Scale);
        textures.EnsureScale(viewport.Scale);
        renderer = new DrawListRenderer(textures, fonts);
        runtime.Ui.TextMeasurer = new FontTextMeasurer(fonts);
        // The renderer and Present share this one counter; without the stats option it stays null.
        if (setup.Options.Stats) renderer.Pixels = pixels = new PixelCounter();

        try
        {
            runtime.Run(() =>
            {
                Ads.DesktopAds.Install(runtime, setup.Options.Ads);
                Hexpop.Game.GameEntry.Boot(runtime);
            });
        }
        catch (Exception ex)
        {
            runtime.Log.Exception(ex, "the game failed to start");
            return false;
        }
        return true;
    }

    private int Finish()
    {
        var code = 0;
        // Due requests leave the list whether or not they were saved, so those left never came
        // due: a shot at 5 s in a run ended at 3 s gives exit code 1.
        foreach (var shot in pendingShots)
        {
            Console.Error.WriteLine($"hexpop: screenshot {shot.File} was not taken: the game ended at {elapsed:F2} s, before {shot.AtSeconds} s");
            code = 1;
        }
        if (failedShots > 0) code = 1;
        if (setup.Options.Stats)
        {
            Console.WriteLine(stats.Presents());
            if (pixels is not null) Console.WriteLine(pixels.Summary(viewport));
            Console.WriteLine(textures.Usage());
            Console.WriteLine(stats.Summary());
            Console.WriteLine(stats.Details());
            Console.WriteLine(stats.Slowest());
            Console.WriteLine(startup.Summary());
        }
        return code;
    }

    private void Shutdown()
    {
        if (runtime is not null)
        {
            // Covers the ways out that skip the loop's own quit, such as a failed boot.
            if (!runtime.HasQuit) runtime.Quit();
            runtime.Dispose(); // closes the audio device with it
        }
        // Graphics resources go while the window's context still exists, and the renderer before
        // the fonts and textures it draws with.
        canvas.Dispose();
        renderer?.Dispose();
        fonts?.Dispose();
        textures?.Dispose();
        Raylib.CloseWindow();
    }
}
