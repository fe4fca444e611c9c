using Hexpop.AdSdk;
using Hexpop.Engine;

namespace Hexpop.Desktop.Ads;

/// <summary>
/// The desktop's test ads: the SDK raises its events on its own thread, as on a device, and
/// shows each ad as the full-screen test overlay. Readiness comes from --ads, else the saved setting.
/// </summary>
public static class DesktopAds
{
    public static MediationSdk Install(Runtime runtime, AdReadiness? readiness)
    {
        var options = new AdSdkOptions { Delivery = AdEventDelivery.BackgroundThread };
        if (readiness is { } chosen) options.Readiness = chosen;
        else if (AdSdkOptions.TryParseReadiness(runtime.Preferences.GetString(AdSdkOptions.ReadinessPreferenceKey, ""), out var saved))
            options.Readiness = saved;
        return MediationSdk.Install(runtime, options);
    }
}
