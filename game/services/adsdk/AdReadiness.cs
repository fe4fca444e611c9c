namespace Hexpop.AdSdk;

/// <summary>How the test SDK fills its placements, so every path of the game can be seen.</summary>
public enum AdReadiness
{
    /// <summary>Every registered placement is ready at once and again right after each show.</summary>
    Always,

    /// <summary>Placements load a short while after start-up and after each show.</summary>
    Normal,

    /// <summary>No placement ever fills; loads fail with "no fill".</summary>
    Never,
}
