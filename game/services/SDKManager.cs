using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

/// <summary>
/// The ads and page-analytics facade behind <c>GameManager.sdkMgr</c>. The ads half (its own file)
/// forwards to the ad policy; the page events go to the analytics sink. Every call returns at once.
/// </summary>
public partial class SDKManager : IGameAds
{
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
