/*
 * Holds listeners in the order they were added and passes each the same value; a listener added
 * twice runs twice, and RemoveListener takes away one entry per call.
 */
namespace Hexpop.Engine;

/// <summary>A list of listeners taking one value (scroll position, slider value, text).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void SetListener(Action<T> listener)
    {
        listeners.Clear();
        listeners.Add(listener);
    }

    public void Invoke(T value)
    {
        if (listeners.Count == 0) return;
        // The copy lets a listener add or remove others without breaking the loop; such changes
        // count from the next Invoke.
        var snapshot = listeners.ToArray();
        foreach (var listener in snapshot)
        {
            try { listener(value); }
            catch (Exception ex) { UiEvent.LogListenerFault(ex); }
        }
    }
}
