/*
 * Tests ads through the game manager's facade, where AdWorld goes straight to SDKControl. AdGame
 * supplies a running game with the test SDK, and its Ask method requests a rewarded ad. The tests
 * read results from the answers, the recorded analytics events, the policy's fields and the scene,
 * usually after stepping the runtime so that queued work can finish.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Services;
using static Hexpop.AdSdk.AdShowEvent;

namespace Hexpop.Game.Tests.Services.Ads;

public class SDKManagerAdTests
{
    [Fact]
    public void The_developer_pass_switches_answer_at_once_without_an_ad()
    {
        using var ads = new AdGame(AdReadiness.Always);
        var sdk = ads.Manager.sdkMgr!;
        sdk.isPassRewardAd = true;
        sdk.isPassIntertialAd = true;
        var sink = Analytics.Record(ads.Runtime);
        ads.Ask();
        ads.Manager.PlayInterstialAd(ads.Answers.Add, "LevelEnd");
        Assert.Equal([true, true], ads.Answers);
        // Time for an ad to appear if one had been requested by mistake.
        ads.Runtime.StepSeconds(0.2f);
        Assert.Null(ads.Sdk.CurrentShowing);
        Assert.DoesNotContain(sink.Names, n => n.StartsWith("Task_", StringComparison.Ordinal));
        Assert.DoesNotContain(ads.Game.Lines, l => l == "TryInterAd");
    }

    [Fact]
    public void A_ready_rewarded_request_plays_through_the_facade_and_is_paced_against_interstitials()
    {
        using var ads = new AdGame(AdReadiness.Always);
        ads.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, Rewarded, Closed);
        var sink = Analytics.Record(ads.Runtime);
        ads.Ask("FreeAddGold");
        ads.Runtime.StepSeconds(0.2f);
        Assert.Equal([true], ads.Answers);
        // The filter keeps three event names in the order sent. The first carries the reason given
        // to Ask, the other two carry "default".
        Assert.Equal(["FreeAddGold", "default", "default"],
            sink.Events.Where(e => e.Name is TrackEvents.AdsClick or TrackEvents.AdsSuc or TrackEvents.AdsReturn).Select(e => e["AdsType"]));

        var policy = ads.Manager.sdkMgr!.qwsdk!;
        ads.Manager.PlayInterstialAd(null, "LevelEnd");
        // The stamp would change if an interstitial had been shown, so 0 means that none was.
        Assert.Equal(0, policy.lastSeeInterstatialAdTime); // held back just after a reward
    }

    [Fact]
    public void A_banner_asked_for_before_it_loaded_is_only_remembered()
    {
        using var ads = new AdGame(AdReadiness.Always);
        var policy = ads.Manager.sdkMgr!.qwsdk!;
        ads.Manager.Z_ShowBanner();
        // The request is stored as 1 although no banner is on screen, and hiding does not reset
        // it.
        Assert.Equal(1, policy._isShowBanner);
        Assert.False(ads.Sdk.Banner.IsShowing(AdBuildSettings.FromBuild().BannerPlacement));
        ads.Manager.Z_HideBanner();
        Assert.Equal(1, policy._isShowBanner);
    }

    [Fact]
    public void The_debug_view_lists_the_placements_and_closes()
    {
        using var ads = new AdGame(AdReadiness.Always);
        ads.Manager.sdkMgr!.showAdDebug();
        ads.Runtime.Step(AdWorld.Frame);
        var view = ads.Runtime.Scenes.Find("AdSdkDebugView");
        Assert.NotNull(view);
        var body = view.GetComponentsInChildren<Text>().Single(t => t.gameObject.name == "Body").text;
        Assert.Contains("Rewarded rv_test: ready", body);
        // The view must not mention the application key in any casing.
        Assert.DoesNotContain("key", body, StringComparison.OrdinalIgnoreCase);
        new PointerScript(ads.Runtime).Click(view.transform.Find("Close")!.gameObject);
        ads.Runtime.Step(AdWorld.Frame);
        Assert.Null(ads.Runtime.Scenes.Find("AdSdkDebugView"));
    }
}
