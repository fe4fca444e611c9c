/*
 * Exposes interstitials as events plus thin calls into the shared SDK, which keeps the load and
 * show state. Callers register placements first, since an unregistered id is never ready, and then
 * check readiness and show. Results come back through Raise, which maps each step to its event.
 */
namespace Hexpop.AdSdk;

/// <summary>Automatically loaded full-screen interstitials.</summary>
public sealed class InterstitialAd : AdPlacementApi
{
    internal InterstitialAd(MediationSdk sdk) : base(sdk, AdFormat.Interstitial) { }

    public event Action<AdInfo>? Shown;
    public event Action<AdInfo>? Closed;
    public event Action<AdInfo, AdError>? ShowFailed;
    public event Action<AdInfo>? VideoStarted;
    public event Action<AdInfo>? VideoEnded;
    public event Action<AdInfo, AdError>? VideoFailed;

    public void AddAutoLoad(IEnumerable<string> placementIds) => Sdk.Register(AdFormat.Interstitial, placementIds);

    public bool IsReady(string placementId) => Sdk.IsReady(AdFormat.Interstitial, placementId);

    public long Show(string placementId, string sceneTag = "") => Sdk.Show(AdFormat.Interstitial, placementId, sceneTag);

    internal override void Raise(AdShowEvent step, AdInfo info, AdError? error)
    {
        switch (step)
        {
            case AdShowEvent.Shown: Shown?.Invoke(info); break;
            case AdShowEvent.Closed: Closed?.Invoke(info); break;
            // Handlers are promised a non-null error, so a failure raised without one is reported
            // as NotReady.
            case AdShowEvent.ShowFailed: ShowFailed?.Invoke(info, error ?? AdError.NotReady); break;
            case AdShowEvent.VideoStarted: VideoStarted?.Invoke(info); break;
            case AdShowEvent.VideoEnded: VideoEnded?.Invoke(info); break;
            case AdShowEvent.VideoFailed: VideoFailed?.Invoke(info, error ?? AdError.NotReady); break;
            // Clicked is raised by the base; a Rewarded step has no event here and ends there
            // unheard.
            default: base.Raise(step, info, error); break;
        }
    }
}
