using Hexpop.AdSdk;

namespace Hexpop.Monkey;

// The stand-in ad network changes its mind now and then: filled, never filled, a rewarded video
// watched to the end, one closed before its reward.
public sealed partial class MonkeyRun
{
    public enum AdMode { Ready, NeverReady, Rewarded, ClosedEarly }

    private AdMode adMode;

    private MediationSdk Ads => MediationSdk.For(runtime);

    private void AttachAds() => Ads.RewardedVideo.VideoStarted += _ =>
    {
        // Each scripted showing is used up by the show that plays it: queue the next one.
        if (adMode is AdMode.Rewarded or AdMode.ClosedEarly) QueueRewarded();
    };

    private void NextAdPhase()
    {
        adMode = (AdMode)random.Next(4);
        var ready = adMode != AdMode.NeverReady;
        Ads.Script.SetReady(AdFormat.Rewarded, ready);
        Ads.Script.SetReady(AdFormat.Interstitial, ready);
        if (adMode is AdMode.Rewarded or AdMode.ClosedEarly) QueueRewarded();
    }

    private void QueueRewarded()
    {
        if (adMode == AdMode.Rewarded)
            Ads.Script.QueueShowing(AdFormat.Rewarded, AdShowEvent.VideoStarted, AdShowEvent.VideoEnded, AdShowEvent.Rewarded, AdShowEvent.Closed);
        else
            Ads.Script.QueueShowing(AdFormat.Rewarded, AdShowEvent.VideoStarted, AdShowEvent.Closed);
    }
}
