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

    /// <summary>
    /// Calls every active handler of type <typeparamref name="T"/> on the object, in component order, with the event's
    /// data. The components are copied first (into a rented buffer), so handlers may add or remove components; an
    /// exception in one handler is logged and the others still run.
    /// </summary>
    public static void Execute<T>(GameObject? target, Action<T, PointerEventData> call, PointerEventData data) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        var components = target.components;
        int count = components.Count;
        var buffer = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (int i = 0; i < count; i++) buffer[i] = components[i];
            for (int i = 0; i < count; i++)
            {
                if (buffer[i] is not T handler || !buffer[i].isActiveAndEnabled) continue;
                try { call(handler, data); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally
        {
            Array.Clear(buffer, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(buffer);
        }
    }
}
