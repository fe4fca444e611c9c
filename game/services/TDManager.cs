namespace Hexpop.Game.Services;

/// <summary>Level, item and advertisement analytics. The sink does nothing, so no call ever blocks or fails.</summary>
public class TDManager : Singleton<TDManager>
{
    public virtual void trackEvent(string eventName, IDictionary<string, object?>? properties = null) { }
}
