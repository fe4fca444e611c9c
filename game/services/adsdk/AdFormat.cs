namespace Hexpop.AdSdk;

/// <summary>The three kinds of placement the mediation SDK serves.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}
