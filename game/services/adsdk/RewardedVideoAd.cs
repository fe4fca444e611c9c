namespace Hexpop.AdSdk;

/// <summary>Automatically loaded rewarded videos.</summary>
public sealed class RewardedVideoAd : AdPlacementApi
{
    internal RewardedVideoAd(MediationSdk sdk) : base(sdk, AdFormat.Rewarded) { }

    public event Action<AdInfo>? VideoStarted;
    public event Action<AdInfo>? VideoEnded;
    public event Action<AdInfo, AdError>? VideoFailed;
    public event Action<AdInfo>? Rewarded;
    public event Action<AdInfo>? Closed;

    /// <summary>Registers placements for automatic loading; they refill by themselves after each show.</summary>
    public void AddAutoLoad(IEnumerable<string> placementIds) => Sdk.Register(AdFormat.Rewarded, placementIds);

    public bool IsReady(string placementId) => Sdk.IsReady(AdFormat.Rewarded, placementId);

    /// <summary>Shows the loaded video. Returns the showing's id; a failure arrives as <see cref="VideoFailed"/>.</summary>
    public long Show(string placementId, string sceneTag = "") => Sdk.Show(AdFormat.Rewarded, placementId, sceneTag);

    internal override void Raise(AdShowEvent step, AdInfo info, AdError? error)
    {
        switch (step)
        {
            case AdShowEvent.VideoStarted: VideoStarted?.Invoke(info); break;
            case AdShowEvent.VideoEnded: VideoEnded?.Invoke(info); break;
            case AdShowEvent.VideoFailed or AdShowEvent.ShowFailed: VideoFailed?.Invoke(info, error ?? AdError.NotReady); break;
            case AdShowEvent.Rewarded: Rewarded?.Invoke(info); break;
            case AdShowEvent.Closed: Closed?.Invoke(info); break;
            default: base.Raise(step, info, error); break;
        }
    }
}
