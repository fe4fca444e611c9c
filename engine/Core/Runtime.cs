namespace Hexpop.Engine;

public sealed class RuntimeOptions
{
    /// <summary>Folder for preferences and saves. A fresh temporary folder when null.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Folder that content addresses resolve in.</summary>
    public string? ContentDirectory { get; init; }

    public int? Seed { get; init; }
    public IWallClock? WallClock { get; init; }
    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>Window size in pixels; the canvas follows its aspect.</summary>
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
}

/// <summary>
/// One game world: clock, frame loop, scenes, tweens, routines, input, physics, audio,
/// preferences, content and log. Nothing is static; tests make their own and step it by hand.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> current = new();
    private readonly List<Action> endOfFrame = new();

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        DataDirectory = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "hexpop-" + Guid.NewGuid().ToString("N"));
        ContentDirectory = options.ContentDirectory ?? Path.Combine(AppContext.BaseDirectory, "content");
        Directory.CreateDirectory(DataDirectory);

        Log = new Log();
        Time = new GameTime();
        WallClock = options.WallClock ?? new SystemWallClock();
        Random = new GameRandom(options.Seed);
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
        MainThread = new MainThreadDispatcher(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenManager(this);
        Input = new PointerInput(this);
        Ui = new UiSystem(this);
        Physics = new PhysicsWorld(this);
        Audio = new AudioSystem(this, options.AudioDevice ?? new NullAudioDevice());
        Preferences = new Preferences(Path.Combine(DataDirectory, "preferences.json"), Log);
        Content = new ContentStore(this, ContentDirectory);
        Templates = new TemplateRegistry(this);
        current.Value = this;
    }

    /// <summary>The runtime of the code running now (set by the constructor and by every step).</summary>
    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No runtime is current.");

    public static Runtime? CurrentOrNull => current.Value;

    public string DataDirectory { get; }
    public string ContentDirectory { get; }
    public Log Log { get; }
    public GameTime Time { get; }
    public IWallClock WallClock { get; }
    public GameRandom Random { get; }
    public ScreenInfo Screen { get; }
    public SceneManager Scenes { get; }
    public MainThreadDispatcher MainThread { get; }
    public RoutineScheduler Routines { get; }
    public TweenManager Tweens { get; }
    public PointerInput Input { get; }
    public UiSystem Ui { get; }
    public PhysicsWorld Physics { get; }
    public AudioSystem Audio { get; }
    public Preferences Preferences { get; }
    public ContentStore Content { get; }
    public TemplateRegistry Templates { get; }
    internal Lifecycle Lifecycle { get; }

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Makes this runtime current for the calling flow (tests with two runtimes).</summary>
    public void MakeCurrent() => current.Value = this;

    /// <summary>Runs <paramref name="action"/> with this runtime current and its main-thread context installed.</summary>
    public void Run(Action action)
    {
        var previous = SynchronizationContext.Current;
        current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        try { action(); }
        finally { SynchronizationContext.SetSynchronizationContext(previous); }
    }

    /// <summary>Builds an object tree with creation steps held back until the whole tree exists.</summary>
    public GameObject Construct(Func<GameObject> build)
    {
        using var scope = Lifecycle.BeginConstruction();
        return build();
    }

    /// <summary>One frame: input, first-frame steps, updates, routines, awaits, tweens, physics, late updates, destroys.</summary>
    public void Step(float deltaSeconds)
    {
        var previous = SynchronizationContext.Current;
        current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        MainThread.BindToCurrentThread();
        try
        {
            Time.Advance(deltaSeconds);
            // Each phase is fenced: a fault in one system is logged and the frame goes on.
            Phase(static rt => rt.Input.BeginFrame(), "input");
            Phase(static rt => rt.Lifecycle.RunStarts(), "first-frame steps");
            Phase(static rt => rt.Lifecycle.RunUpdates(late: false), "updates");
            Phase(static rt => rt.Routines.Tick(), "routines");
            Phase(static rt => rt.Scenes.UpdateLoads(), "scene loads");
            Phase(static rt => rt.Content.Update(), "content loads");
            Phase(static rt => rt.MainThread.Pump(), "main-thread work");
            Phase(static rt => rt.Tweens.Update(), "tweens");
            Phase(static rt => rt.Physics.Step(), "physics");
            Phase(static rt => rt.Lifecycle.RunUpdates(late: true), "late updates");
            Phase(static rt => rt.Audio.Update(), "audio");
            Phase(static rt => rt.Lifecycle.FlushDestroys(), "destroys");
            Phase(static rt => rt.RunEndOfFrame(), "end of frame");
            Phase(static rt => rt.Lifecycle.FlushDestroys(), "destroys");
            Phase(static rt => rt.Input.EndFrame(), "input");
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>When set, hears each frame phase's name and its stopwatch ticks (frame-time breakdowns).</summary>
    public Action<string, long>? PhaseTimed { get; set; }

    private void Phase(Action<Runtime> phase, string name)
    {
        var timed = PhaseTimed;
        var start = timed is null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
        try { phase(this); }
        catch (Exception ex) { Log.Exception(ex, $"Frame {Time.frameCount}, {name}"); }
        timed?.Invoke(name, System.Diagnostics.Stopwatch.GetTimestamp() - start);
    }

    /// <summary>Steps <paramref name="seconds"/> of frames of <paramref name="frameSeconds"/> each.</summary>
    public void StepSeconds(float seconds, float frameSeconds = 1f / 60f)
    {
        var frames = (int)MathF.Ceiling(seconds / frameSeconds - 1e-4f);
        for (var i = 0; i < frames; i++) Step(frameSeconds);
    }

    /// <summary>Runs an action once at the end of the current frame (after updates and destroys).</summary>
    public void AtEndOfFrame(Action action) => endOfFrame.Add(action);

    private void RunEndOfFrame()
    {
        if (endOfFrame.Count == 0) return;
        var batch = endOfFrame.ToArray();
        endOfFrame.Clear();
        foreach (var action in batch)
        {
            try { action(); }
            catch (Exception ex) { Log.Exception(ex, "end-of-frame action"); }
        }
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void Pause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Run(() => Lifecycle.Broadcast(c => c.OnPause(paused), "OnPause"));
    }

    /// <summary>The application is closing: every component hears it once.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Run(() => Lifecycle.Broadcast(static c => c.OnQuit(), "OnQuit"));
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        MainThread.ShutDown();
        Audio.Dispose();
        if (current.Value == this) current.Value = null;
    }
}

/// <summary>Window size in pixels and the design canvas that follows its aspect.</summary>
public sealed class ScreenInfo
{
    public const float CanvasWidth = 1080f;

    public ScreenInfo(int width, int height) => Resize(width, height);

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Design canvas height: 1080 * H / W.</summary>
    public float CanvasHeight => CanvasWidth * height / width;

    /// <summary>Screen pixels per design pixel.</summary>
    public float Scale => width / CanvasWidth;

    public event Action? Resized;

    public void Resize(int newWidth, int newHeight)
    {
        newWidth = Math.Max(1, newWidth);
        newHeight = Math.Max(1, newHeight);
        if (newWidth == width && newHeight == height) return;
        width = newWidth;
        height = newHeight;
        Resized?.Invoke();
    }
}
