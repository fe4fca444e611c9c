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

    // Page events: built in full and handed to the runtime's analytics sink (by default it does nothing).

    public const bool isShowLog = false;

    /// <summary>Page-view measurement start; nothing to measure in this build.</summary>
    public virtual void LogPageViewBeginEventWithPage() { }

    public virtual void LogPageViewEndEventWithPage() => PageEvents.SendPageViewEnd();

    /// <summary>The application is closing: ends the page-view measurement.</summary>
    public virtual void OnApplicationQuit() => LogPageViewEndEventWithPage();

    public virtual void LogShowEventWithPage(string page, string container, string action,
        List<Dictionary<string, object>>? parameters = null) =>
        PageEvents.Send(PageEvents.ShowPrefix, page, container, action, parameters);

    public virtual void LogClickEventWithPage(string page, string container, string action,
        List<Dictionary<string, object>>? parameters = null) =>
        PageEvents.Send(PageEvents.ClickPrefix, page, container, action, parameters);

    public virtual void LogTaskEventWithPageNew(string page, string container, string action, int status,
        List<Dictionary<string, object>>? parameters = null) =>
        PageEvents.Send(PageEvents.TaskPrefix, page, container, action, parameters, status);

    public virtual void logEvent(string eventName, string param) => PageEvents.LogEvent(eventName, param);

    public int ReturnValue(List<Dictionary<string, object>>? parameters) => PageEvents.ReturnValue(parameters);

    public string GetArrListInfo(List<Dictionary<string, object>>? parameters) => PageEvents.GetArrListInfo(parameters);

    /// <summary>Keeps a non-empty level id under "level_id" and gives the list {"level_id": id}.</summary>
    public List<Dictionary<string, object>>? SetLevelIdParams(string? levelId) => PageEvents.SetLevelId(levelId);
}
