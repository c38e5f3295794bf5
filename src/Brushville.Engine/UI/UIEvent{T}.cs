namespace Brushville.Engine.UI;

/// <summary>
/// The listeners of a UI event with a value (a scroll region's position). The list lives in a field of the
/// component that owns the event, so copies of a template get their own listeners, pointed at the copies.
/// </summary>
public readonly struct UIEvent<T>
{
    readonly List<Action<T>>? listeners;

    public UIEvent(List<Action<T>> storage) => listeners = storage;

    List<Action<T>> Listeners => listeners ?? throw new InvalidOperationException("This event has no listener storage");

    public int listenerCount => Listeners.Count;

    public void AddListener(Action<T> listener) => Listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => Listeners.Remove(listener);
    public void RemoveAllListeners() => Listeners.Clear();

    /// <summary>Calls every listener in the order added; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in Listeners.ToArray()) World.Guard(() => listener(value));
    }
}
