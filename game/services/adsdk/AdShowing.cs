namespace Hexpop.AdSdk;

/// <summary>
/// One ad on screen. The presenter reports what the player did; each report becomes the SDK event
/// of the same meaning. A showing ends once, with its close (or a failure).
/// </summary>
public sealed class AdShowing
{
    private readonly MediationSdk sdk;

    internal AdShowing(MediationSdk sdk, AdInfo info, float seconds)
    {
        this.sdk = sdk;
        Info = info;
        Seconds = seconds;
    }

    public AdInfo Info { get; }

    public AdFormat Format => Info.Format;

    /// <summary>How long the test video runs.</summary>
    public float Seconds { get; }

    /// <summary>The video played to its end (for a rewarded one: the reward was earned).</summary>
    public bool ReachedEnd { get; private set; }

    public bool IsOver { get; private set; }

    public void Click()
    {
        if (!IsOver) sdk.Raise(AdShowEvent.Clicked, Info);
    }

    public void ReachEnd()
    {
        if (IsOver || ReachedEnd) return;
        ReachedEnd = true;
        sdk.Raise(AdShowEvent.VideoEnded, Info);
        if (Format == AdFormat.Rewarded) sdk.Raise(AdShowEvent.Rewarded, Info);
    }

    /// <summary>The player closed the ad; closed before its end, a rewarded one rewards nothing.</summary>
    public void Close()
    {
        if (IsOver) return;
        IsOver = true;
        sdk.Raise(AdShowEvent.Closed, Info);
        sdk.EndShowing(this);
    }

    /// <summary>The video could not play on.</summary>
    public void Fail(AdError error)
    {
        if (IsOver) return;
        IsOver = true;
        sdk.Raise(AdShowEvent.VideoFailed, Info, error);
        sdk.EndShowing(this);
    }

    internal void EndWithoutEvent() => IsOver = true;
}
