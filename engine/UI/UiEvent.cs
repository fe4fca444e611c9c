namespace Hexpop.Engine;

/// <summary>A list of parameterless listeners, as buttons and widgets raise them.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Drops every listener and keeps only this one (binding a control twice replaces it).</summary>
    public void SetListener(Action listener)
    {
        listeners.Clear();
        listeners.Add(listener);
    }

    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        if (listeners.Count == 0) return;
        // A listener may rebind the control; run the set that was bound when the event fired.
        var snapshot = listeners.ToArray();
        foreach (var listener in snapshot)
        {
            try { listener(); }
            catch (Exception ex) { LogListenerFault(ex); }
        }
    }

    internal static void LogListenerFault(Exception ex)
    {
        var runtime = Runtime.CurrentOrNull;
        if (runtime is null) throw new InvalidOperationException("UI listener failed outside a runtime.", ex);
        runtime.Log.Exception(ex, "UI listener");
    }
}
