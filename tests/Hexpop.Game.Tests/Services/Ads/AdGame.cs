using Hexpop.AdSdk;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.Services.Ads;

/// <summary>The whole game booted over the test SDK in its deterministic mode, its events delivered each frame.</summary>
public sealed class AdGame : IDisposable
{
    public AdGame(AdReadiness readiness = AdReadiness.Never, bool overlay = false)
    {
        Game = new BootedGame(boot: false);
        Game.Runtime.Run(() =>
        {
            Sdk = MediationSdk.Install(Game.Runtime, new AdSdkOptions { Delivery = AdEventDelivery.FramePump, Readiness = readiness, UseOverlay = overlay });
            GameEntry.Boot(Game.Runtime);
        });
        Game.UntilInGame();
        Game.Runtime.StepSeconds(0.6f); // past the opening flash
    }

    public BootedGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public MediationSdk Sdk { get; private set; } = null!;
    public GameManager Manager => GameManager.Instance!;
    public AdNotReadyWindow Window => UIManager.Instance!.GetAdisNotReadyWindow()!;
    public List<bool> Answers { get; } = new();

    public RewardAdRequest Ask(string reason = "GetBall") => Manager.PlayRewardAd(Answers.Add, reason);

    public void Click(GameObject target)
    {
        Runtime.StepSeconds(0.3f); // a popup takes clicks once it has scaled in
        new PointerScript(Runtime).Click(target);
    }

    public void Dispose() => Game.Dispose();
}
