namespace Hexpop.AdSdk;

/// <summary>How the test SDK behaves. Timings are seconds of the engine's unscaled clock.</summary>
public sealed class AdSdkOptions
{
    /// <summary>Preference key that sets <see cref="Readiness"/> when no host option does ("always", "normal", "never").</summary>
    public const string ReadinessPreferenceKey = "AdsReadiness";

    public AdReadiness Readiness { get; set; } = AdReadiness.Normal;

    public AdEventDelivery Delivery { get; set; } = AdEventDelivery.FramePump;

    /// <summary>From initialisation (or registration) to the first fill.</summary>
    public float FirstLoadSeconds { get; set; } = 2f;

    /// <summary>From the end of a showing to the next fill.</summary>
    public float ReloadSeconds { get; set; } = 3f;

    /// <summary>With <see cref="AdReadiness.Never"/>: how often a failed load is reported again.</summary>
    public float NoFillRetrySeconds { get; set; } = 15f;

    /// <summary>Length of a rewarded test video; watched to its end it rewards.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    public float InterstitialSeconds { get; set; } = 3f;

    /// <summary>Shows ads through the engine overlay; false plays them to their end at once (headless tools).</summary>
    public bool UseOverlay { get; set; } = true;

    public static bool TryParseReadiness(string? text, out AdReadiness readiness)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "always": readiness = AdReadiness.Always; return true;
            case "normal": readiness = AdReadiness.Normal; return true;
            case "never": readiness = AdReadiness.Never; return true;
            default: readiness = AdReadiness.Normal; return false;
        }
    }
}
