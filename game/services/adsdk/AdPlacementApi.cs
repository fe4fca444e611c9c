/*
 * Common base of the ad kinds: it holds the owning SDK and the events they share. The SDK reports
 * through the internal Raise methods, and a kind with more show steps overrides Raise and hands
 * the rest back here.
 */
namespace Hexpop.AdSdk;

/// <summary>The events every ad kind has. Handlers run on the SDK's callback thread.</summary>
public abstract class AdPlacementApi
{
    private protected AdPlacementApi(MediationSdk sdk, AdFormat format)
    {
        Sdk = sdk;
        Format = format;
    }

    private protected MediationSdk Sdk { get; }

    public AdFormat Format { get; }

    public event Action<AdInfo>? Loaded;
    public event Action<AdInfo, AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;

    internal virtual void Raise(AdShowEvent step, AdInfo info, AdError? error)
    {
        // Any other step that reaches this point is dropped without an event.
        if (step == AdShowEvent.Clicked) Clicked?.Invoke(info);
    }

    internal void RaiseLoaded(AdInfo info) => Loaded?.Invoke(info);

    internal void RaiseLoadFailed(AdInfo info, AdError error) => LoadFailed?.Invoke(info, error);
}
