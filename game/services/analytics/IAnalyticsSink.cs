namespace Hexpop.Game.Services;

/// <summary>
/// Where finished analytics events go. Called on the main thread for every event, so an
/// implementation that sends anywhere must hand the work off and return at once.
/// </summary>
public interface IAnalyticsSink
{
    void Send(AnalyticsEvent analyticsEvent);
}
