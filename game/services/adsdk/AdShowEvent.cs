namespace Hexpop.AdSdk;

/// <summary>The steps of one showing, as a script lists them for the deterministic mode.</summary>
public enum AdShowEvent
{
    /// <summary>Interstitial: the ad is on screen.</summary>
    Shown,
    VideoStarted,
    VideoEnded,
    /// <summary>Rewarded: the reward is earned.</summary>
    Rewarded,
    Clicked,
    Closed,
    /// <summary>Rewarded or interstitial video could not play.</summary>
    VideoFailed,
    /// <summary>Interstitial could not be shown.</summary>
    ShowFailed,
}
