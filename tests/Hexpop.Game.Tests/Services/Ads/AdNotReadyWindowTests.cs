/*
 * Checks the window that opens when a rewarded video is asked for and none is ready, and the
 * answer each request finally gets. AdGame boots the whole game, with no video ready by default,
 * and Ask collects the answers in a list. A test scripts the SDK's readiness and showing before
 * the click or step that needs them, then advances game time. The last two tests start with a
 * ready video instead and withdraw the request, or let it become invalid, while the video plays.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Services;
using static Hexpop.AdSdk.AdShowEvent;

namespace Hexpop.Game.Tests.Services.Ads;

public class AdNotReadyWindowTests
{
    /// <summary>
    /// The events of a video watched to its end, including the reward, so the requester should hear
    /// true.
    /// </summary>
    private static readonly AdShowEvent[] Watched = [VideoStarted, VideoEnded, Rewarded, Closed];

    [Fact]
    public void Without_a_ready_video_the_request_waits_in_the_window_with_its_reason()
    {
        using var ads = new AdGame();
        ads.Ask("GetTenBall");
        Assert.True(ads.Window.IsOpen);
        Assert.Equal("GetTenBall", ads.Window.adDes);
        Assert.True(ads.Window.obj_TryAgain!.activeSelf);
        Assert.False(ads.Window.obj_TryAgain_Hui!.activeSelf);
        Assert.Empty(ads.Answers);
        Assert.Equal("No video is available right now. Please try again in a moment.", ads.Window.txt_Title!.text);
        Assert.Equal("Try Again", ads.Window.txt_TryAgain!.text);
    }

    [Fact]
    public void Try_again_with_a_video_ready_closes_and_plays_it_for_the_same_requester()
    {
        using var ads = new AdGame();
        ads.Ask();
        // Readiness and showing must be set before the click; with no video ready the same click
        // would start the countdown.
        ads.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        ads.Sdk.Script.QueueShowing(AdFormat.Rewarded, Watched);
        ads.Click(ads.Window.obj_TryAgain!);
        Assert.False(ads.Window.IsOpen);
        // The SDK's events are delivered frame by frame, so the answer needs a few frames after
        // the window has closed.
        ads.Runtime.StepSeconds(0.2f);
        Assert.Equal([true], ads.Answers);
    }

    [Fact]
    public void The_countdown_shows_5_then_7_down_to_0_and_gives_the_button_back()
    {
        using var ads = new AdGame();
        ads.Ask();
        ads.Click(ads.Window.obj_TryAgain!);
        var label = ads.Window.txt_TryAgain_Hui!;
        Assert.Equal("Try Again 5", label.text);
        Assert.False(ads.Window.obj_TryAgain!.activeSelf);

        var shown = new List<string> { label.text };
        // 540 steps, meant to outlast the countdown; a label is recorded only when it changes.
        for (var frame = 0; frame < 9 * 60; frame++)
        {
            ads.Runtime.Step(AdWorld.Frame);
            if (label.text != shown[^1]) shown.Add(label.text);
        }
        // The label reads 5 right after the click, then the countdown writes 7, 6 and so on to 0:
        // nine texts in all.
        Assert.Equal(["Try Again 5", .. Enumerable.Range(0, 8).Reverse().Select(s => "Try Again " + s)], shown);
        Assert.True(ads.Window.obj_TryAgain.activeSelf);
        Assert.False(ads.Window.obj_TryAgain_Hui!.activeSelf);
        Assert.True(ads.Window.IsOpen);
        Assert.Empty(ads.Answers);

        ads.Click(ads.Window.obj_TryAgain);
        // A second click starts again from the full time. One decimal place of precision tolerates
        // a little time already run off.
        Assert.Equal(AdNotReadyWindow.RetrySeconds, ads.Window.requireTIme, 1);
        Assert.True(ads.Window.isRequireAd);
    }

    [Fact]
    public void A_video_that_fills_during_the_countdown_is_played_within_a_second()
    {
        using var ads = new AdGame();
        ads.Ask();
        ads.Click(ads.Window.obj_TryAgain!);
        ads.Runtime.StepSeconds(3f);
        ads.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        ads.Sdk.Script.QueueShowing(AdFormat.Rewarded, Watched);
        // Slightly more than one second, so a check made once a second comes round wherever in its
        // second the countdown stood.
        ads.Runtime.StepSeconds(1.05f);
        Assert.False(ads.Window.IsOpen);
        ads.Runtime.StepSeconds(0.2f);
        Assert.Equal([true], ads.Answers);
    }

    [Fact]
    public void Cancel_during_the_countdown_answers_false_once()
    {
        using var ads = new AdGame();
        ads.Ask();
        ads.Click(ads.Window.obj_TryAgain!);
        ads.Runtime.StepSeconds(2f);
        // Clicked through a new PointerScript because ads.Click would first advance another 0.3 s,
        // which this long-open window does not need.
        new PointerScript(ads.Runtime).Click(ads.Window.obj_Cancle!);
        Assert.False(ads.Window.IsOpen);
        Assert.False(ads.Window.isRequireAd);
        // Runs past the point where the countdown would have ended, to show that it does not
        // answer a second time.
        ads.Runtime.StepSeconds(9f);
        Assert.Equal([false], ads.Answers);
    }

    [Fact]
    public void Reopening_after_a_finished_countdown_shows_the_active_button_and_answers_the_old_request()
    {
        using var ads = new AdGame();
        // The old request gets its own list, so its answer cannot be confused with that of the new
        // one.
        var first = new List<bool>();
        ads.Manager.PlayRewardAd(first.Add, "GetBall");
        ads.Click(ads.Window.obj_TryAgain!);
        ads.Runtime.StepSeconds(9f);
        // The finished countdown left the first request unanswered in the open window; the new
        // request takes its place, and the old one hears false.
        ads.Ask("SwitchBall");
        Assert.Equal([false], first);
        Assert.True(ads.Window.obj_TryAgain!.activeSelf);
        Assert.False(ads.Window.obj_TryAgain_Hui!.activeSelf);
        Assert.Equal("SwitchBall", ads.Window.adDes);
    }

    [Fact]
    public void A_withdrawn_request_hears_false_at_once_and_its_later_reward_grants_nothing()
    {
        using var ads = new AdGame(AdReadiness.Always);
        ads.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted); // the video keeps playing
        var request = ads.Ask();
        ads.Runtime.StepSeconds(0.2f);
        request.Cancel(); // its window closed, or its level ended
        Assert.Equal([false], ads.Answers);

        // The video now finishes as if fully watched, yet the list must still hold just the one
        // false.
        ads.Sdk.CurrentShowing!.ReachEnd();
        ads.Sdk.CurrentShowing!.Close();
        ads.Runtime.StepSeconds(1f);
        Assert.Equal([false], ads.Answers);
        Assert.True(request.IsCancelled);
        // The flag must clear even for a withdrawn request, because interstitials are skipped
        // while it is set.
        Assert.False(ads.Manager.sdkMgr!.qwsdk!.isRewarding);
    }

    [Fact]
    public void A_request_valid_only_while_its_level_runs_grants_nothing_once_the_level_ended()
    {
        using var ads = new AdGame(AdReadiness.Always);
        ads.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted);
        var levelRunning = true;
        // The condition reads the local variable when it is evaluated, so changing it after the
        // request still counts.
        ads.Ask().ValidWhile(() => levelRunning);
        ads.Runtime.StepSeconds(0.2f);
        levelRunning = false;
        ads.Sdk.CurrentShowing!.ReachEnd();
        ads.Sdk.CurrentShowing!.Close();
        ads.Runtime.StepSeconds(1f);
        Assert.Equal([false], ads.Answers);
    }
}
