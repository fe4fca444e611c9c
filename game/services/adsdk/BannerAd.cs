namespace Hexpop.AdSdk;

/// <summary>
/// Banners: loaded on request, then shown or hidden. The test SDK draws nothing for a banner; it
/// only reports the impression, which is all a caller can observe of one.
/// </summary>
public sealed class BannerAd : AdPlacementApi
{
    internal BannerAd(MediationSdk sdk) : base(sdk, AdFormat.Banner) { }

    /// <summary>Loading extra: the banner size in pixels (a <c>(int width, int height)</c> tuple).</summary>
    public const string SizeExtra = "banner_size";
    /// <summary>Loading extra: the width for an inline adaptive banner (int pixels).</summary>
    public const string AdaptiveWidthExtra = "inline_adaptive_width";
    /// <summary>Loading extra: the orientation for an inline adaptive banner (text).</summary>
    public const string AdaptiveOrientationExtra = "inline_adaptive_orientation";

    public event Action<AdInfo>? Impression;
    public event Action<AdInfo>? AutoRefreshed;
    public event Action<AdInfo, AdError>? AutoRefreshFailed;
    public event Action<AdInfo>? CloseButtonTapped;

    public void Load(string placementId, IReadOnlyDictionary<string, object>? extras = null) =>
        Sdk.LoadBanner(placementId, extras);

    public bool IsReady(string placementId) => Sdk.IsReady(AdFormat.Banner, placementId);

    public void Show(string placementId, BannerPosition position) => Sdk.ShowBanner(placementId, position);

    public void Hide(string placementId) => Sdk.HideBanner(placementId);

    /// <summary>Whether the banner is on screen (for tests and the debug view).</summary>
    public bool IsShowing(string placementId) => Sdk.IsBannerShowing(placementId);

    internal void RaiseImpression(AdInfo info) => Impression?.Invoke(info);

    internal void RaiseAutoRefresh(AdInfo info, AdError? error)
    {
        if (error is null) AutoRefreshed?.Invoke(info);
        else AutoRefreshFailed?.Invoke(info, error);
    }

    internal void RaiseCloseTapped(AdInfo info) => CloseButtonTapped?.Invoke(info);
}
