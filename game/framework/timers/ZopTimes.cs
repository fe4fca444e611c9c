namespace Hexpop.Game.Framework;

/// <summary>
/// One timer: a duration, a completion callback, an optional progress callback, optional looping,
/// in game time (stops with the time scale) or real time. Made only by <see cref="AddTime"/>; the
/// scene driver <see cref="ZopTimeSpawn"/> advances it once a frame.
/// </summary>
public sealed partial class ZopTimes
{
    public const string DriverObjectName = "ZopTime";

    private readonly Runtime runtime;
    private readonly Action? onComplete;
    private readonly Action<float>? onUpdate;

    private ZopTimes(Runtime runtime, float duration, Action? onComplete, Action<float>? onUpdate,
        bool usesRealTime, bool isLooped, bool errorDLog)
    {
        this.runtime = runtime;
        this.duration = duration;
        this.onComplete = onComplete;
        this.onUpdate = onUpdate;
        this.usesRealTime = usesRealTime;
        this.isLooped = isLooped;
        this.errorDLog = errorDLog;
        startTime = GetWorldTime();
        lastUpdateTime = startTime;
    }

    public float duration { get; private set; }
    public bool isLooped { get; private set; }
    public bool isCompleted { get; private set; }
    public bool usesRealTime { get; private set; }
    public bool errorDLog { get; private set; }

    public float startTime { get; private set; }
    public float lastUpdateTime { get; private set; }
    public float? timeElapsedBeforeCancel { get; private set; }
    public float? timeElapsedBeforePause { get; private set; }

    public bool isCancelled => timeElapsedBeforeCancel.HasValue;
    public bool isPaused => timeElapsedBeforePause.HasValue;
    public bool isDone => isCompleted || isCancelled;

    /// <summary>The driver of the current runtime, or null before the first timer or after its scene went.</summary>
    public static ZopTimeSpawn? timeMgr
    {
        get
        {
            var driver = Runtime.CurrentOrNull?.GetRegistered<ZopTimeSpawn>(typeof(ZopTimeSpawn));
            return driver is { IsDestroyed: false } ? driver : null;
        }
    }

    public static ZopTimes AddTime(float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool useRealTime = false, bool isLooped = false, bool errorDLog = false)
    {
        var driver = InitMgr();
        var timer = new ZopTimes(driver.runtime, duration, onComplete, onUpdate, useRealTime, isLooped, errorDLog);
        driver.RegisterTimer(timer);
        return timer;
    }

    /// <summary>Finds or makes the driver object. It belongs to the active scene and goes with it.</summary>
    public static ZopTimeSpawn InitMgr()
    {
        var existing = timeMgr;
        if (existing is not null) return existing;
        var runtime = Runtime.Current;
        var go = runtime.Scenes.Find(DriverObjectName) is { IsDestroyed: false } found
            ? found
            : new GameObject(runtime, DriverObjectName);
        var driver = go.GetOrAddComponent<ZopTimeSpawn>();
        runtime.Register(typeof(ZopTimeSpawn), driver);
        return driver;
    }

    public static void CancelAllRegisteredTimers() => timeMgr?.CancelAllTimers();
    public static void PauseAllRegisteredTimers() => timeMgr?.PauseAllTimers();
    public static void ResumeAllRegisteredTimers() => timeMgr?.ResumeAllTimers();
}
