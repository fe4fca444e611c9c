/*
 * Keeps the banner side of the SDK: which placements were requested and which are on screen.
 * Loading registers a slot, showing needs that slot to be ready, and the impression goes out
 * through the event queue.
 */
namespace Hexpop.AdSdk;

public sealed partial class MediationSdk
{
    private readonly HashSet<string> bannerRequested = new(StringComparer.Ordinal);
    private readonly HashSet<string> bannerShowing = new(StringComparer.Ordinal);

    internal void LoadBanner(string placementId, IReadOnlyDictionary<string, object>? extras)
    {
        if (disposed || string.IsNullOrEmpty(placementId)) return;
        bannerRequested.Add(placementId);
        // A repeated load keeps the existing slot and its timing, because Register skips known
        // ids.
        Register(AdFormat.Banner, [placementId]);
        Debug($"banner {placementId} loading with {extras?.Count ?? 0} extras");
    }

    internal void ShowBanner(string placementId, BannerPosition position)
    {
        if (disposed || !IsReady(AdFormat.Banner, placementId ?? "")) return;
        // Showing a banner that is already up raises no second impression; after HideBanner a new
        // show counts again.
        if (!bannerShowing.Add(placementId!)) return;
        var info = new AdInfo(placementId!, AdFormat.Banner, ++lastShowingId, position.ToString());
        events.Enqueue(() => Banner.RaiseImpression(info));
    }

    internal void HideBanner(string placementId)
    {
        if (placementId is not null) bannerShowing.Remove(placementId);
    }

    internal bool IsBannerShowing(string placementId) => placementId is not null && bannerShowing.Contains(placementId);
}
