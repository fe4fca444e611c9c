/*
 * Checks how the readiness of the test ads is chosen, from the command line down to the installed
 * SDK. The first two tests cover parsing alone, the third what DesktopAds.Install makes of the
 * parsed option and the saved preference.
 */
using Hexpop.AdSdk;
using Hexpop.Desktop.Ads;
using Hexpop.Desktop.Options;
using Hexpop.Engine;

namespace Hexpop.Desktop.Tests;

public class AdsOptionTests
{
    [Theory]
    [InlineData("--ads always", AdReadiness.Always)]
    [InlineData("--ads NEVER", AdReadiness.Never)]
    [InlineData("", null)]
    public void The_ads_option_picks_the_readiness_of_the_test_ads(string line, AdReadiness? expected)
    {
        // Dropping empty entries turns the empty line into no arguments at all; a plain split
        // would pass one empty argument.
        var result = OptionParser.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.True(result.Ok, result.Error);
        Assert.Equal(expected, result.Options!.Ads);
    }

    [Theory]
    [InlineData("--ads sometimes")]
    [InlineData("--ads")]
    public void A_bad_ads_option_is_explained(string line)
    {
        var result = OptionParser.Parse(line.Split(' '));
        Assert.False(result.Ok);
        Assert.Contains("--ads needs", result.Error);
    }

    [Theory]
    [InlineData(AdReadiness.Never, "always", AdReadiness.Never)] // the command line wins
    [InlineData(null, "always", AdReadiness.Always)]             // else the saved setting
    [InlineData(null, "", AdReadiness.Normal)]
    public void The_desktop_raises_ad_events_on_the_sdk_thread_with_the_chosen_readiness(AdReadiness? option, string saved, AdReadiness expected)
    {
        using var runtime = new Runtime();
        // The preference has to be stored before Install is called. The empty case leaves it
        // unset, which is how the Normal default is reached.
        if (saved.Length > 0) runtime.Preferences.SetString(AdSdkOptions.ReadinessPreferenceKey, saved);
        var sdk = DesktopAds.Install(runtime, option);
        Assert.Equal(expected, sdk.Options.Readiness);
        Assert.Equal(AdEventDelivery.BackgroundThread, sdk.Options.Delivery);
        Assert.NotEqual(-1, sdk.CallbackThreadId);
        sdk.Dispose();
    }
}
