/*
 * Checks the pacing between ads: how long a reward or a shown interstitial holds back the next
 * interstitial, and what happens while a rewarded video plays. AdWorld supplies a clock that
 * Advance moves by seconds, and AskInterstitial reports whether the ad was shown. The control
 * keeps one time for the last reward and one for the last interstitial, and both rules measure
 * from these. Tests set readiness themselves, so a refusal can be traced to pacing.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Services.Ads;

public class AdPacingTests
{
    /// <summary>
    /// The limit is inclusive: 4 seconds after the reward is still refused, exactly 5 is allowed.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_reward_holds_back_interstitials_for_five_seconds(int after, bool shows)
    {
        using var world = new AdWorld();
        world.EarnReward();
        Assert.Equal([true], world.Answers);
        Assert.Equal(world.Now, world.Control.lastSeeRewardAdTime);

        // Made ready before asking, so that a refusal at 0 or 4 seconds comes from the reward and
        // not from a missing ad.
        world.Sdk.Script.SetReady(AdFormat.Interstitial, true);
        world.Advance(after);
        Assert.Equal(shows, world.AskInterstitial());
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_shown_interstitial_holds_back_the_next_for_ten_seconds(int after, bool shows)
    {
        using var world = new AdWorld();
        world.Sdk.Script.SetReady(AdFormat.Interstitial, true);
        // Puts the first request well clear of both spacings, so that it is sure to show and start
        // the ten seconds.
        world.Advance(100);
        Assert.True(world.AskInterstitial("LevelEnd"));
        var shownAt = world.Now;

        world.Advance(after);
        Assert.Equal(shows, world.AskInterstitial("LevelRestart"));
        // A refused request must leave the time alone; otherwise repeated asking would keep
        // pushing the next ad back. When the ad shows, the time moves on, so it is not compared.
        if (!shows) Assert.Equal(shownAt, world.Control.lastSeeInterstatialAdTime);
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_does_not_start_the_spacing()
    {
        using var world = new AdWorld();
        world.Advance(100);
        world.Sdk.Script.SetReady(AdFormat.Interstitial, false);
        Assert.False(world.AskInterstitial());
        Assert.Equal(0, world.Control.lastSeeInterstatialAdTime);

        // One second is far inside the ten-second spacing, so the ad showing now proves that the
        // failed request left no mark.
        world.Advance(1);
        world.Sdk.Script.SetReady(AdFormat.Interstitial, true);
        Assert.True(world.AskInterstitial());
    }

    [Fact]
    public void While_a_rewarded_video_plays_an_interstitial_is_skipped_and_still_answered()
    {
        using var world = new AdWorld();
        world.Advance(100);
        world.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        world.Sdk.Script.SetReady(AdFormat.Interstitial, true);
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, AdShowEvent.VideoStarted); // still on screen
        world.AskReward();
        // Delivers the start event only; with no close event the video counts as playing, and that
        // alone holds back the ready interstitial.
        world.Deliver();
        Assert.True(world.Control.isRewarding);
        Assert.False(world.AskInterstitial());
    }

    [Fact]
    public void The_interstitial_that_shows_is_counted_under_the_placement_of_its_request()
    {
        using var world = new AdWorld();
        var sink = Analytics.Record(world.Runtime);
        world.Sdk.Script.SetReady(AdFormat.Interstitial, true);
        world.Advance(100);
        Assert.True(world.AskInterstitial("LevelEnd"));
        // The SDK's events are delivered before the sink is read, so that what they trigger is
        // counted too.
        world.Deliver();

        var shown = Assert.Single(sink.Events, e => e.Name == TrackEvents.AdsInterstitial);
        Assert.Equal("LevelEnd", shown.Values.First(v => v.Key == "AdsType").Value);
        Assert.Equal(1, shown.Values.First(v => v.Key == "Times").Value);
        // The policy event joins the placement to a code, here LevelEnd_2; it is matched by value,
        // under whatever key it stands.
        Assert.Contains(sink.Events, e => e.Name == "Task_playinterstialcontentpaly" && e.Values.Any(v => Equals(v.Value, "LevelEnd_2")));
    }
}
