namespace Hexpop.Game.Services;

/// <summary>The default sink: nothing leaves the device.</summary>
public sealed class NullAnalyticsSink : IAnalyticsSink
{
    public static readonly NullAnalyticsSink Instance = new();

    public void Send(AnalyticsEvent analyticsEvent) { }
}
