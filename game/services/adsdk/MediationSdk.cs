namespace Hexpop.AdSdk;

/// <summary>
/// The test ad-mediation SDK: one per runtime, standing where a vendor's library would. Requests
/// come from the main thread; events are raised on the SDK's callback thread (or by a pump, see
/// <see cref="AdEventDelivery"/>), so listeners must hand them over to the main thread themselves.
/// </summary>
public sealed partial class MediationSdk : IDisposable
{
    private readonly Runtime runtime;
    private readonly AdEventQueue events;
    private readonly Dictionary<string, string> customData = new(StringComparer.Ordinal);
    private bool disposed;

    private MediationSdk(Runtime runtime, AdSdkOptions options)
    {
        this.runtime = runtime;
        Options = options;
        events = new AdEventQueue(options.Delivery == AdEventDelivery.BackgroundThread);
        RewardedVideo = new RewardedVideoAd(this);
        Interstitial = new InterstitialAd(this);
        Banner = new BannerAd(this);
        Presenter = options.UseOverlay ? new TestAdOverlayPresenter(runtime) : null;
    }

    /// <summary>The SDK of this runtime, created on first use with the registered or preferred options.</summary>
    public static MediationSdk For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetRegistered<MediationSdk>(typeof(MediationSdk)) ?? Install(runtime, DefaultOptions(runtime));
    }

    /// <summary>Replaces this runtime's SDK (a host's choice of readiness, a test's deterministic mode).</summary>
    public static MediationSdk Install(Runtime runtime, AdSdkOptions options)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(options);
        runtime.GetRegistered<MediationSdk>(typeof(MediationSdk))?.Dispose();
        var sdk = new MediationSdk(runtime, options);
        runtime.Register(typeof(MediationSdk), sdk);
        sdk.AttachFrameHook();
        return sdk;
    }

    private static AdSdkOptions DefaultOptions(Runtime runtime)
    {
        var options = new AdSdkOptions();
        if (AdSdkOptions.TryParseReadiness(runtime.Preferences.GetString(AdSdkOptions.ReadinessPreferenceKey, ""), out var readiness))
            options.Readiness = readiness;
        return options;
    }

    public AdSdkOptions Options { get; }

    public RewardedVideoAd RewardedVideo { get; }
    public InterstitialAd Interstitial { get; }
    public BannerAd Banner { get; }

    /// <summary>Readiness and showings scripted by tests.</summary>
    public AdScript Script { get; } = new();

    /// <summary>Puts showings on screen; null plays each to its end at once.</summary>
    public IAdPresenter? Presenter { get; set; }

    public bool IsInitialized { get; private set; }
    public string AppId { get; private set; } = "";
    public string Channel { get; private set; } = "";
    public string SubChannel { get; private set; } = "";
    public bool DebugLog { get; private set; } = true;
    public IReadOnlyDictionary<string, string> CustomData => customData;

    /// <summary>Events queued and not yet raised.</summary>
    public int PendingEvents => events.Count;

    /// <summary>Managed id of the callback thread, -1 when events are pumped.</summary>
    public int CallbackThreadId => events.ThreadId;

    public void SetCustomData(IReadOnlyDictionary<string, string>? data)
    {
        customData.Clear();
        if (data is null) return;
        foreach (var (key, value) in data) customData[key ?? ""] = value ?? "";
    }

    public void SetChannel(string? channel) => Channel = channel ?? "";

    public void SetSubChannel(string? subChannel) => SubChannel = subChannel ?? "";

    public void SetDebugLog(bool on) => DebugLog = on;

    /// <summary>
    /// Starts the SDK. An empty key runs in test mode; a key that is not 32 lower-case hexadecimal
    /// characters fails. The key is checked and dropped: it is never kept, shown or logged.
    /// </summary>
    public void Init(string appId, string appKey, IAdInitListener? listener)
    {
        if (disposed) return;
        string? failure = null;
        if (string.IsNullOrWhiteSpace(appId)) failure = "no application id";
        else if (!IsWellFormedKey(appKey)) failure = "the application key is malformed";

        if (failure is null)
        {
            AppId = appId;
            IsInitialized = true;
            StartLoads();
            Debug($"initialised app {appId} ({(string.IsNullOrEmpty(appKey) ? "test mode" : "keyed")})");
            if (listener is not null) events.Enqueue(listener.initSuccess);
        }
        else
        {
            Debug($"initialisation failed: {failure}");
            if (listener is not null) events.Enqueue(() => listener.initFail(failure));
        }
    }

    internal static bool IsWellFormedKey(string? key)
    {
        if (string.IsNullOrEmpty(key)) return true;
        if (key.Length != 32) return false;
        foreach (var c in key)
            if (!(c is >= '0' and <= '9' or >= 'a' and <= 'f')) return false;
        return true;
    }

    /// <summary>Raises the queued events on the calling thread (pump modes); returns how many ran.</summary>
    public int Pump() => events.HasOwnThread ? 0 : events.Drain();

    /// <summary>Shows the SDK's own screen with the state of every placement.</summary>
    public void ShowDebugView() => TestAdDebugView.Show(runtime, this);

    internal void Debug(string line)
    {
        if (!DebugLog || disposed) return;
        var log = runtime.Log;
        runtime.MainThread.Post(() => log.Info("AdSdk: " + line));
    }

    private void AttachFrameHook()
    {
        var host = new GameObject(runtime, "AdSdk");
        runtime.Scenes.MarkPersistent(host);
        host.AddComponent<AdSdkFrameHook>().sdk = this;
        frameHook = host;
    }

    private GameObject? frameHook;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        events.Dispose();
        if (frameHook is { IsDestroyed: false } hook) GameObject.Destroy(hook);
        runtime.Unregister(typeof(MediationSdk), this);
    }
}
