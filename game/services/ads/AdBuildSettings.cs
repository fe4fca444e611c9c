using System.Reflection;

namespace Hexpop.Game.Services;

/// <summary>
/// The ad-mediation settings of this build: application id and key, placement ids, channel,
/// sub-channel and the custom-data entry. They come from the build (MSBuild properties
/// HexpopAdAppId, HexpopAdAppKey, ... baked into the assembly) with test values by default; a host
/// may register others. The key is a secret: it is never logged and never shown by <see cref="ToString"/>.
/// </summary>
public sealed class AdBuildSettings
{
    public const string MetadataPrefix = "Hexpop.Ads.";

    public string AppId { get; init; } = "hexpop-test-app";

    /// <summary>32 lower-case hexadecimal characters supplied with the build; empty runs the SDK in test mode.</summary>
    public string AppKey { get; init; } = "";

    public string RewardedPlacement { get; init; } = "rv_test";
    public string InterstitialPlacement { get; init; } = "inter_test";
    public string BannerPlacement { get; init; } = "banner_test";
    public string MrecPlacement { get; init; } = "";
    public string Channel { get; init; } = "google";
    public string SubChannel { get; init; } = "desktop";
    public string CustomDataKey { get; init; } = "hexpop_build";
    public string CustomDataValue { get; init; } = "test_data";

    /// <summary>The settings a runtime uses: a registered set, else the build's.</summary>
    public static AdBuildSettings For(Runtime? runtime) =>
        runtime?.GetRegistered<AdBuildSettings>(typeof(AdBuildSettings)) ?? FromBuild();

    public static void Register(Runtime runtime, AdBuildSettings settings) => runtime.Register(typeof(AdBuildSettings), settings);

    /// <summary>Values baked in by the build, test values where the build gave none.</summary>
    public static AdBuildSettings FromBuild()
    {
        var baked = typeof(AdBuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Where(a => a.Key.StartsWith(MetadataPrefix, StringComparison.Ordinal) && !string.IsNullOrEmpty(a.Value))
            .ToDictionary(a => a.Key[MetadataPrefix.Length..], a => a.Value!, StringComparer.Ordinal);
        var defaults = new AdBuildSettings();
        string Pick(string name, string fallback) => baked.TryGetValue(name, out var value) ? value : fallback;
        return new AdBuildSettings
        {
            AppId = Pick("AppId", defaults.AppId),
            AppKey = Pick("AppKey", defaults.AppKey),
            RewardedPlacement = Pick("RewardedPlacement", defaults.RewardedPlacement),
            InterstitialPlacement = Pick("InterstitialPlacement", defaults.InterstitialPlacement),
            BannerPlacement = Pick("BannerPlacement", defaults.BannerPlacement),
            SubChannel = Pick("SubChannel", defaults.SubChannel),
            CustomDataKey = Pick("CustomDataKey", defaults.CustomDataKey),
        };
    }

    public override string ToString() =>
        $"app {AppId}, key {(AppKey.Length == 0 ? "none" : "set")}, rewarded {RewardedPlacement}, interstitial {InterstitialPlacement}, banner {BannerPlacement}";
}
