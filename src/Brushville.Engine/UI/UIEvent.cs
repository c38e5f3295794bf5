namespace Brushville.Engine.UI;

/// <summary>
/// The listeners of a UI event (a button's click). The list lives in a field of the component that owns the
/// event, so copies of a template get their own listeners, pointed at the copies.
/// </summary>
public readonly struct UIEvent
{
    readonly List<Action>? listeners;

    public UIEvent(List<Action> storage) => listeners = storage;

    List<Action> Listeners => listeners ?? throw new InvalidOperationException("This event has no listener storage");

    public int listenerCount => Listeners.Count;

    public void AddListener(Action listener) => Listeners.Add(listener);
    public void RemoveListener(Action listener) => Listeners.Remove(listener);
    public void RemoveAllListeners() => Listeners.Clear();

    /// <summary>Calls every listener in the order added; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        foreach (var listener in Listeners.ToArray()) World.Guard(listener);
    }
}
