/*
 * Checks that a rewarded request gets one answer, true or false, whatever order the SDK's events
 * come in. Each test scripts readiness and a list of show events in an AdWorld, asks for the ad,
 * and calls Settle to pump the events and outlast the wait for a late reward. The answers land in
 * lists, so a missing or doubled answer shows up as a wrong length. The policy's own state,
 * isRewarding and onRewardADReward, must be cleared afterwards.
 */
using Hexpop.AdSdk;
using static Hexpop.AdSdk.AdShowEvent;

namespace Hexpop.Game.Tests.Services.Ads;

public class RewardedAnswerTests
{
    /// <summary>
    /// Each row is one scripted showing and whether it earns. A Rewarded step decides the answer,
    /// even when it follows Closed.
    /// </summary>
    public static TheoryData<AdShowEvent[], bool> Showings => new()
    {
        { [VideoStarted, Closed], false },                        // closed before the end
        { [VideoStarted, VideoEnded, Rewarded, Closed], true },   // watched to the end
        { [VideoStarted, Closed, Rewarded], true },               // the SDK reports the reward after the close
        { [VideoFailed], false },
        { [VideoStarted, Rewarded, Closed, Closed], true },       // a repeated close changes nothing
    };

    [Theory]
    [MemberData(nameof(Showings))]
    public void Every_showing_answers_its_requester_exactly_once(AdShowEvent[] steps, bool earned)
    {
        using var world = new AdWorld();
        world.Advance(100);
        world.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, steps);
        world.AskReward();
        Assert.True(world.Control.isRewarding);
        Assert.Empty(world.Answers); // nothing is answered before the SDK's events reach the main thread

        world.Settle();
        // A second round gives any late duplicate a chance to arrive, which would make the list
        // longer than one.
        world.Settle();
        Assert.Equal([earned], world.Answers);
        Assert.False(world.Control.isRewarding);
        Assert.Null(world.Control.onRewardADReward);
        // The wall clock moves only by hand, so Now still equals the moment of the reward. Without
        // a reward the stamp stays at 0.
        Assert.Equal(earned ? world.Now : 0, world.Control.lastSeeRewardAdTime);
    }

    [Fact]
    public void A_close_without_reward_leaves_interstitials_free()
    {
        using var world = new AdWorld();
        world.Advance(100);
        world.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        world.Sdk.Script.SetReady(AdFormat.Interstitial, true);
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, Closed);
        world.AskReward();
        world.Settle();
        Assert.Equal([false], world.Answers);
        // An earned reward would hold this interstitial back; a plain close must not.
        Assert.True(world.AskInterstitial());
    }

    [Fact]
    public void Not_ready_answers_false_at_once()
    {
        using var world = new AdWorld();
        world.Sdk.Script.SetReady(AdFormat.Rewarded, false);
        world.AskReward();
        // There is no Settle here: the answer has to arrive inside the request itself.
        Assert.Equal([false], world.Answers);
        Assert.False(world.Control.isRewarding);
        Assert.Null(world.Control.onRewardADReward);
    }

    [Fact]
    public void A_request_while_one_plays_is_refused_at_once_and_the_first_keeps_its_answer()
    {
        using var world = new AdWorld();
        world.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, Rewarded, Closed);
        var first = new List<bool>();
        var second = new List<bool>();
        // Both requests share one Run, so no event of the first showing can be delivered between
        // them.
        world.Runtime.Run(() =>
        {
            world.Control.ShowRewardAd(first.Add, "GetBall");
            world.Control.ShowRewardAd(second.Add, "SwitchBall");
        });
        Assert.Equal([false], second);
        Assert.Empty(first);

        world.Settle();
        Assert.Equal([true], first);
        // Checked again after the reward, since the refused request must not share in it.
        Assert.Equal([false], second);
    }

    [Fact]
    public void A_stored_callback_that_would_be_replaced_hears_false_first()
    {
        using var world = new AdWorld();
        var stale = new List<bool>();
        // Planted by hand while isRewarding is false, so the next request finds a callback that no
        // showing will answer.
        world.Control.onRewardADReward = stale.Add; // left over, no video running
        world.Sdk.Script.SetReady(AdFormat.Rewarded, false);
        world.AskReward();
        Assert.Equal([false], stale);
        Assert.Equal([false], world.Answers);
    }

    [Fact]
    public void Null_and_throwing_callbacks_leave_the_policy_idle()
    {
        using var world = new AdWorld();
        world.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, Closed);
        world.Runtime.Run(() => world.Control.ShowRewardAd(null, "GetBall"));
        world.Settle();
        Assert.False(world.Control.isRewarding);

        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, Rewarded, Closed);
        // The exception must end up in the log, not escape through Settle or leave isRewarding
        // set.
        world.Runtime.Run(() => world.Control.ShowRewardAd(_ => throw new InvalidOperationException("boom"), "GetBall"));
        world.Settle();
        Assert.False(world.Control.isRewarding);
        Assert.Contains(world.Logs.Errors, e => e.Message.Contains("boom", StringComparison.Ordinal) || e.Message.Contains("ad callback", StringComparison.Ordinal));

        // An ordinary request after both odd ones proves that the policy still works. Answers
        // holds only this result, as the earlier requests did not use that list.
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, Rewarded, Closed);
        world.AskReward();
        world.Settle();
        Assert.Equal([true], world.Answers);
    }
}
