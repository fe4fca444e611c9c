/*
 * Checks that ad events raised on another thread are only queued there, and reach the game when
 * the main thread steps the runtime. One test pumps the SDK from a worker of its own, which fixes
 * the moment of raising; the other lets the SDK deliver from its background thread. Both script
 * the showing before asking for the reward, and check that no answer has come before the first
 * step.
 */
using Hexpop.AdSdk;
using static Hexpop.AdSdk.AdShowEvent;

namespace Hexpop.Game.Tests.Services.Ads;

public class AdHandOverTests
{
    /// <summary>
    /// Listed in the order the events must be handled; the test also uses it to filter the log.
    /// </summary>
    private static readonly string[] RewardedLines =
        ["Developer onAdVideoStartEvent------->", "Developer onAdVideoEndEvent------->", "Developer onReward------->", "Developer onAdVideoClosedEvent------->"];

    [Fact]
    public void Events_raised_on_a_worker_run_on_the_main_thread_in_their_order()
    {
        using var world = new AdWorld();
        var mainThread = Environment.CurrentManagedThreadId;
        world.Sdk.Script.SetReady(AdFormat.Rewarded, true);
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, VideoEnded, Rewarded, Closed);
        // Stays null until the answer runs, so the thread comparison at the end also fails if no
        // answer came.
        int? answeredOn = null;
        world.Runtime.Run(() => world.Control.ShowRewardAd(ok => { answeredOn = Environment.CurrentManagedThreadId; world.Answers.Add(ok); }, "GetBall"));

        var raisedOn = -1;
        // Subscribed directly to the SDK, so it runs on the raising thread and proves that the
        // pump really raised events off the main thread.
        world.Sdk.RewardedVideo.VideoStarted += _ => raisedOn = Environment.CurrentManagedThreadId;
        var worker = new Thread(() => world.Sdk.Pump());
        worker.Start();
        // After the join the pump has finished and no step has run, so the checks below see only
        // the waiting state.
        worker.Join();
        Assert.NotEqual(mainThread, raisedOn);
        // Raised, but nothing of the game has run yet: no log line, no answer, the policy untouched.
        Assert.DoesNotContain(world.Lines, l => l.StartsWith("Developer on", StringComparison.Ordinal));
        Assert.Empty(world.Answers);
        Assert.True(world.Control.isRewarding);

        // A single step must run all four waiting events, in order.
        world.Runtime.Step(AdWorld.Frame);
        Assert.Equal(RewardedLines, world.Lines.Where(l => RewardedLines.Contains(l)));
        Assert.Equal([true], world.Answers);
        Assert.Equal(mainThread, answeredOn);
    }

    [Fact]
    public void The_sdk_callback_thread_hands_over_too()
    {
        using var world = new AdWorld(readiness: AdReadiness.Always, delivery: AdEventDelivery.BackgroundThread);
        world.Sdk.Script.QueueShowing(AdFormat.Rewarded, VideoStarted, Rewarded, Closed);
        world.AskReward();
        // The SDK's thread posts its events (and its own reload notices) at its own pace; only a main-thread
        // step may answer, so step whenever something is waiting until the answer comes.
        Assert.True(SpinWait.SpinUntil(() => world.Runtime.MainThread.PendingCount > 0, TimeSpan.FromSeconds(10)));
        Assert.Empty(world.Answers);
        // Measured in real time because the SDK's thread does not follow game time; the limit
        // turns a lost answer into a failure instead of a hang.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (world.Answers.Count == 0 && DateTime.UtcNow < deadline)
        {
            SpinWait.SpinUntil(() => world.Runtime.MainThread.PendingCount > 0, TimeSpan.FromMilliseconds(50));
            world.Runtime.Step(AdWorld.Frame);
        }
        Assert.Equal([true], world.Answers);
    }
}
