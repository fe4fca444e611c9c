/*
 * Drives the mediation SDK on its own, without the game's provider or policy, through loading,
 * showing, event order and the key check. Start builds a runtime and installs an SDK in
 * manual-pump mode, so listeners hear events only after Pump, while loading moves on as the
 * runtime is stepped. A test therefore acts, steps the time a load needs, pumps if it listens for
 * events, and then asserts. The key test builds its own runtime because it needs a log sink and an
 * init listener.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Services.Ads;

public class MediationSdkTests
{
    /// <summary>
    /// Thirty-two lower-case hex digits. The same digits in upper case are refused below, so the
    /// case of the letters matters.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";

    private sealed class Listener : IAdInitListener
    {
        public List<string> Heard { get; } = new();
        public void initSuccess() => Heard.Add("ok");
        public void initFail(string message) => Heard.Add("fail: " + message);
    }

    /// <summary>
    /// Hands the runtime to the caller, who must dispose it. Init runs before the placement is
    /// added, and no init listener is passed.
    /// </summary>
    private static (Runtime runtime, MediationSdk sdk) Start(AdReadiness readiness, string key = "")
    {
        var runtime = new Runtime();
        var sdk = MediationSdk.Install(runtime, new AdSdkOptions { Readiness = readiness, Delivery = AdEventDelivery.ManualPump, UseOverlay = false });
        sdk.Init("app", key, null);
        sdk.RewardedVideo.AddAutoLoad(["rv"]);
        return (runtime, sdk);
    }

    [Theory]
    [InlineData(AdReadiness.Always, true, true, true)]
    [InlineData(AdReadiness.Normal, false, true, false)]
    [InlineData(AdReadiness.Never, false, false, false)]
    public void Placements_fill_after_start_up_and_again_after_each_show(AdReadiness readiness, bool atOnce, bool afterLoad, bool rightAfterShow)
    {
        var (runtime, sdk) = Start(readiness);
        using var _ = runtime;
        Assert.Equal(atOnce, sdk.RewardedVideo.IsReady("rv"));
        // The extra 0.1 s carries the clock past the load time, so frame rounding cannot leave the
        // load pending.
        runtime.StepSeconds(sdk.Options.FirstLoadSeconds + 0.1f);
        Assert.Equal(afterLoad, sdk.RewardedVideo.IsReady("rv"));
        if (!afterLoad) return;

        sdk.RewardedVideo.Show("rv"); // no presenter: it plays to its end at once
        // Under Normal the showing uses up the loaded ad, so the placement is empty until
        // ReloadSeconds have passed.
        Assert.Equal(rightAfterShow, sdk.RewardedVideo.IsReady("rv"));
        runtime.StepSeconds(sdk.Options.ReloadSeconds + 0.1f);
        Assert.True(sdk.RewardedVideo.IsReady("rv"));
    }

    [Fact]
    public void A_placement_that_never_fills_reports_its_failed_loads()
    {
        var (runtime, sdk) = Start(AdReadiness.Never);
        using var _ = runtime;
        var failures = new List<AdError>();
        sdk.RewardedVideo.LoadFailed += (_, error) => failures.Add(error);
        runtime.StepSeconds(sdk.Options.FirstLoadSeconds + 0.1f);
        // The failure waits in the SDK's queue until pumped.
        sdk.Pump();
        Assert.Equal([AdError.NoFill], failures);

        var fails = new List<AdError>();
        sdk.RewardedVideo.VideoFailed += (_, error) => fails.Add(error);
        // Showing an empty placement does not throw; the refusal arrives as a VideoFailed event.
        sdk.RewardedVideo.Show("rv");
        sdk.Pump();
        Assert.Equal([AdError.NotReady], fails);
    }

    [Fact]
    public void A_showing_raises_its_steps_in_order_with_its_own_id()
    {
        var (runtime, sdk) = Start(AdReadiness.Always);
        using var _ = runtime;
        var steps = new List<string>();
        sdk.RewardedVideo.VideoStarted += i => steps.Add("start " + i.ShowingId);
        sdk.RewardedVideo.VideoEnded += i => steps.Add("end " + i.ShowingId);
        sdk.RewardedVideo.Rewarded += i => steps.Add("reward " + i.ShowingId);
        sdk.RewardedVideo.Closed += i => steps.Add("close " + i.ShowingId);
        // Show returns the id that each event of this showing must carry.
        var id = sdk.RewardedVideo.Show("rv", "default");
        Assert.Empty(steps); // raised only by the callback side
        sdk.Pump();
        Assert.Equal([$"start {id}", $"end {id}", $"reward {id}", $"close {id}"], steps);
    }

    [Theory]
    [InlineData("", "ok")]
    [InlineData(Key, "ok")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF", "fail: the application key is malformed")]
    [InlineData("short", "fail: the application key is malformed")]
    public void The_application_key_is_checked_and_never_logged(string key, string heard)
    {
        using var runtime = new Runtime();
        var logs = new CapturingLogSink();
        runtime.Log.AddSink(logs, receivesWhenDisabled: true);
        var sdk = MediationSdk.Install(runtime, new AdSdkOptions { Readiness = AdReadiness.Always, Delivery = AdEventDelivery.ManualPump, UseOverlay = false });
        var listener = new Listener();
        sdk.Init("app", key, listener);
        sdk.RewardedVideo.AddAutoLoad(["rv"]);
        sdk.Pump();
        runtime.Step(1f / 60f);
        Assert.Equal([heard], listener.Heard);
        // A refused key leaves the placement unready even under AdReadiness.Always.
        Assert.Equal(heard == "ok", sdk.RewardedVideo.IsReady("rv"));
        Assert.NotEmpty(logs.Entries); // the SDK's debug log is on here
        // Ignoring case also catches a key logged in another casing. The length guard is needed
        // because every string contains a zero-length one.
        if (key.Length > 0) Assert.DoesNotContain(logs.Entries, e => e.Message.Contains(key, StringComparison.OrdinalIgnoreCase));

        var settings = new AdBuildSettings { AppKey = Key };
        Assert.DoesNotContain(Key, settings.ToString(), StringComparison.Ordinal);
    }
}
