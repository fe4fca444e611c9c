namespace Hexpop.Game.Services;

/// <summary>
/// The sink of the current runtime (the null sink unless one is set) and the one door every
/// event goes through. A failing sink is logged and never reaches the screen that sent the event.
/// </summary>
public static class Analytics
{
    public static IAnalyticsSink GetSink(Runtime? runtime) =>
        runtime?.GetRegistered<IAnalyticsSink>(typeof(Analytics)) ?? NullAnalyticsSink.Instance;

    public static void SetSink(Runtime runtime, IAnalyticsSink? sink)
    {
        if (sink is null) runtime.Unregister(typeof(Analytics));
        else runtime.Register(typeof(Analytics), sink);
    }

    /// <summary>Installs a recording sink on <paramref name="runtime"/> and returns it.</summary>
    public static RecordingAnalyticsSink Record(Runtime runtime)
    {
        var sink = new RecordingAnalyticsSink();
        SetSink(runtime, sink);
        return sink;
    }

    public static void Send(AnalyticsEvent analyticsEvent)
    {
        var runtime = Runtime.CurrentOrNull;
        try
        {
            GetSink(runtime).Send(analyticsEvent);
        }
        catch (Exception ex)
        {
            runtime?.Log.Warning($"analytics: the sink failed on {analyticsEvent.Name}: {ex.Message}");
        }
    }
}
