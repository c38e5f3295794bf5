namespace Brushville.Engine.UI;

/// <summary>Finds the object that handles a pointer event (the nearest up the parent chain) and calls its handlers.</summary>
static class EventRouting
{
    /// <summary>The nearest object, from <paramref name="start"/> up through its parents, with an active handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t != null; t = t.parent)
            if (HasHandler<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    static bool HasHandler<T>(GameObject go) where T : class
    {
        foreach (var c in go.components)
            if (c is T && c.isActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Calls every active handler of type <typeparamref name="T"/> on the object, in component order.</summary>
    public static void Execute<T>(GameObject? target, Action<T> call) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        foreach (var c in target.components.ToArray())
            if (c is T handler && c.isActiveAndEnabled) World.Guard(() => call(handler));
    }
}
