namespace Hexpop.Game.Services;

/// <summary>
/// The ads and page-analytics facade behind <c>GameManager.sdkMgr</c>. This build carries no ad SDK:
/// a rewarded request is never ready and answers false, an interstitial answers true at once, and
/// the page events go nowhere. Every call returns at once.
/// </summary>
public class SDKManager
{
    /// <summary>Screens ask for interstitials only from this frontier level on.</summary>
    public const int InterStartLevel = 2;

    /// <summary>Developer switch: rewarded requests are granted at once.</summary>
    public bool isPassRewardAd;

    /// <summary>Developer switch: interstitial requests succeed at once.</summary>
    public bool isPassIntertialAd;

    public bool noAdSendFreeItemFlag { get; private set; }

    private readonly Runtime? runtime;

    public SDKManager() : this(Runtime.CurrentOrNull) { }

    public SDKManager(Runtime? runtime) => this.runtime = runtime;

    private Log? Log => runtime?.Log;

    /// <summary>Starts the ads (none here) and loads the play counters.</summary>
    public virtual void Init() => StatisticsManager.Instance.init();

    public virtual bool GetRewardAdIsAvailiable() => false;

    public virtual void PlayRewardAd(Action<bool>? callback, string adDes)
    {
        // No rewarded ad exists here, so only the developer switch can grant one.
        callback?.Invoke(isPassRewardAd);
    }

    public virtual void PlayInterstialAd(Action<bool>? callback, string adDes)
    {
        if (!isPassIntertialAd) Log?.Info("TryInterAd");
        callback?.Invoke(true);
    }

    public virtual void ShowBanner() => Log?.Info("ShowBaner");

    public virtual void HideBanner() => Log?.Info("HideBaner");

    public virtual void showAdDebug() { }

    /// <summary>Hears every background and foreground change of the application.</summary>
    public virtual void OnApplicationPause(bool pause) { }

    public virtual void LogPageViewBeginEventWithPage() { }

    public virtual void LogShowEventWithPage(string page, string container, string action) { }

    public virtual void LogClickEventWithPage(string page, string container, string action) { }

    public virtual void logEvent(string eventName, string param) { }
}
