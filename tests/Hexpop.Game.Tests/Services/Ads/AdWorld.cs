using Hexpop.AdSdk;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Services.Ads;

/// <summary>
/// A runtime with the test SDK in its deterministic mode (events only when pumped, readiness
/// scripted) under the real provider and policy, and a wall clock the test moves by hand.
/// </summary>
public sealed class AdWorld : IDisposable
{
    public const float Frame = 1f / 60f;
    public static readonly DateTime Start = new(2024, 5, 1, 12, 0, 0);

    public AdWorld(bool overlay = false, AdReadiness readiness = AdReadiness.Normal, AdEventDelivery delivery = AdEventDelivery.ManualPump)
    {
        Clock = new FixedWallClock(Start);
        Runtime = new Runtime(new RuntimeOptions { WallClock = Clock });
        Runtime.Log.AddSink(Logs, receivesWhenDisabled: true);
        Runtime.Run(() =>
        {
            Sdk = MediationSdk.Install(Runtime, new AdSdkOptions { Delivery = delivery, UseOverlay = overlay, Readiness = readiness });
            Control = new SDKControl(Runtime);
            Control.InitADs();
        });
        Deliver();
    }

    public Runtime Runtime { get; }
    public FixedWallClock Clock { get; }
    public CapturingLogSink Logs { get; } = new();
    public MediationSdk Sdk { get; private set; } = null!;
    public SDKControl Control { get; private set; } = null!;
    public List<bool> Answers { get; } = new();

    public IEnumerable<string> Lines => Logs.Entries.Select(e => e.Message);

    /// <summary>Game clock in whole seconds, as the policy reads it.</summary>
    public long Now => TimeHelper.SecondsSinceEpoch(Clock.Now);

    public void Advance(int seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Raises what the SDK queued, then one frame hands it to the game.</summary>
    public void Deliver(int frames = 1)
    {
        Sdk.Pump();
        for (var i = 0; i < frames; i++) Runtime.Step(Frame);
    }

    /// <summary>Delivers, then steps past the wait a close gives a late reward.</summary>
    public void Settle()
    {
        Deliver();
        Runtime.StepSeconds(MediationAdHelper.RewardAfterCloseGraceSeconds + 0.1f);
    }

    public void AskReward(string reason = "GetBall") => Runtime.Run(() => Control.ShowRewardAd(Answers.Add, reason));

    /// <summary>Asks for an interstitial and tells whether one went on screen.</summary>
    public bool AskInterstitial(string from = "LevelEnd")
    {
        var before = Control.lastSeeInterstatialAdTime;
        var answers = new List<bool>();
        var shown = false;
        Runtime.Run(() =>
        {
            Sdk.Interstitial.Shown += OnShown;
            Control.ShowInterstitiaAd(answers.Add, from);
        });
        Sdk.Pump();
        Sdk.Interstitial.Shown -= OnShown;
        Runtime.Step(Frame);
        Assert.Equal([true], answers); // every interstitial request hears true at once
        Assert.Equal(shown, Control.lastSeeInterstatialAdTime != before);
        return shown;

        void OnShown(AdInfo info) => shown = true;
    }

    /// <summary>One whole rewarded showing that earns its reward, at the current clock.</summary>
    public void EarnReward()
    {
        Sdk.Script.SetReady(AdFormat.Rewarded, true);
        Sdk.Script.QueueShowing(AdFormat.Rewarded, AdShowEvent.VideoStarted, AdShowEvent.VideoEnded, AdShowEvent.Rewarded, AdShowEvent.Closed);
        AskReward();
        Settle();
    }

    public void Dispose() => Runtime.Dispose();
}
