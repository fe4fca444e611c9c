using Hexpop.Game.Data;

namespace Hexpop.Game.Services;

public partial class SDKManager
{
    /// <summary>Screens ask for interstitials only from this frontier level on.</summary>
    public const int InterStartLevel = 2;

    /// <summary>The ad policy, created by <see cref="Init"/>.</summary>
    public SDKControl? qwsdk;

    /// <summary>Developer switch: a ready rewarded request is granted at once, without an ad.</summary>
    public bool isPassRewardAd;

    /// <summary>Developer switch: interstitial requests succeed at once, without an ad.</summary>
    public bool isPassIntertialAd;

    /// <summary>Read by the in-level window for its no-ad tool gift; nothing sets it.</summary>
    public bool noAdSendFreeItemFlag { get; private set; }

    private readonly Runtime? runtime;

    public SDKManager() : this(Runtime.CurrentOrNull) { }

    public SDKManager(Runtime? runtime) => this.runtime = runtime;

    private Log? Log => runtime?.Log;

    /// <summary>Starts the ads, then loads the play counters. Called once, on the game root's first frame.</summary>
    public virtual void Init()
    {
        if (runtime is not null && qwsdk is null)
        {
            qwsdk = new SDKControl(runtime);
            try
            {
                qwsdk.InitADs();
            }
            catch (Exception ex)
            {
                // Without ads the game still runs: requests then find nothing ready.
                Log?.Exception(ex, "SDKControl.InitADs");
            }
        }
        StatisticsManager.Instance.init();
    }

    public virtual bool GetRewardAdIsAvailiable() => qwsdk?.adHelper?.isRewardVideoReady() ?? false;

    /// <summary>Plays a rewarded ad for the reason <paramref name="adDes"/>; the callback hears once whether it was earned.</summary>
    public virtual void PlayRewardAd(Action<bool>? callback, string adDes)
    {
        if (isPassRewardAd)
        {
            callback?.Invoke(true);
            return;
        }
        if (qwsdk is null)
        {
            callback?.Invoke(false);
            return;
        }
        qwsdk.ShowRewardAd(callback, adDes);
    }

    /// <summary>Asks for an interstitial at the placement <paramref name="adDes"/>; the callback hears true at once.</summary>
    public virtual void PlayInterstialAd(Action<bool>? callback, string adDes)
    {
        if (isPassIntertialAd || qwsdk is null)
        {
            callback?.Invoke(true);
            return;
        }
        Log?.Info("TryInterAd");
        qwsdk.ShowInterstitiaAd(callback, adDes);
    }

    public virtual void ShowBanner()
    {
        qwsdk?.ShowBanner();
        Log?.Info("ShowBaner");
    }

    /// <summary>Only logs: the banner is not hidden.</summary>
    public virtual void HideBanner() => Log?.Info("HideBaner");

    /// <summary>The SDK's own debugging screen (developer console "AD DEBUG").</summary>
    public virtual void showAdDebug() => qwsdk?.adHelper?.showDebugView();

    /// <summary>Hears every background and foreground change of the application.</summary>
    public virtual void OnApplicationPause(bool pause)
    {
        if (qwsdk is not null) qwsdk.adHelper?.OnApplicationPause(pause);
    }
}
