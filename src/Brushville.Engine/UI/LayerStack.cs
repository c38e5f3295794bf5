namespace Brushville.Engine.UI;

/// <summary>
/// The layers open on screen, bottom to top. A layer enters when it opens and leaves when it closes; the back key
/// goes to the top one only (<see cref="Back"/>). A layer on a canvas of a higher sorting order always stands above
/// one of a lower order; among equals the one opened last is on top.
/// </summary>
public static class LayerStack
{
    readonly record struct Entry(ILayer layer, int order, long sequence);

    static readonly List<Entry> entries = new();
    static long sequence;

    /// <summary>The frame (<see cref="Time.frameCount"/>) in which a layer last opened or closed; -1 before any.</summary>
    public static int lastChangeFrame { get; private set; } = -1;

    /// <summary>The real time (<see cref="Time.unscaledTime"/>) at which a layer last opened or closed.</summary>
    public static float lastChangeTime { get; private set; }

    /// <summary>How many layers are open.</summary>
    public static int Count
    {
        get
        {
            Prune();
            return entries.Count;
        }
    }

    public static bool IsEmpty => Count == 0;

    /// <summary>The layer on top, the one the back key and the player's keys reach; null when none is open.</summary>
    public static ILayer? Top
    {
        get
        {
            Prune();
            return entries.Count == 0 ? null : entries[^1].layer;
        }
    }

    /// <summary>The open layers, bottom to top (a copy).</summary>
    public static IReadOnlyList<ILayer> Layers
    {
        get
        {
            Prune();
            return entries.Select(e => e.layer).ToArray();
        }
    }

    public static bool Contains(ILayer layer) => IndexOf(layer) >= 0;

    /// <summary>
    /// A layer opens: it goes on top of the layers of its <paramref name="order"/> and below those of a higher one. A
    /// layer already open is moved up the same way (it was brought forward again).
    /// </summary>
    public static void Open(ILayer layer, int order = 0)
    {
        int index = IndexOf(layer);
        if (index >= 0) entries.RemoveAt(index);
        var entry = new Entry(layer, order, ++sequence);
        int at = entries.Count;
        while (at > 0 && entries[at - 1].order > order) at--;
        entries.Insert(at, entry);
        NoteChange();
    }

    /// <summary>A layer closes and leaves the stack, wherever it stands; nothing happens for a layer not in it.</summary>
    public static void Close(ILayer layer)
    {
        int index = IndexOf(layer);
        if (index < 0) return;
        entries.RemoveAt(index);
        NoteChange();
    }

    /// <summary>
    /// The back key: the top layer is asked to close (<see cref="ILayer.OnBack"/>); layers under it are not touched,
    /// even when the top one stays. False when no layer is open, so the screen under the layers may answer the key.
    /// </summary>
    public static bool Back()
    {
        var top = Top;
        if (top == null) return false;
        top.OnBack();
        return true;
    }

    /// <summary>
    /// Whether no layer is open and, since the last one opened or closed, a frame has begun and at least
    /// <paramref name="seconds"/> of real time have passed (at once when no layer ever opened).
    /// </summary>
    public static bool QuietFor(float seconds) =>
        IsEmpty && (lastChangeFrame < 0 || lastChangeFrame < Time.frameCount && Time.unscaledTime - lastChangeTime >= seconds);

    /// <summary>Empties the stack (a fresh run: its objects are gone).</summary>
    internal static void Reset()
    {
        entries.Clear();
        sequence = 0;
        lastChangeFrame = -1;
        lastChangeTime = 0f;
    }

    static int IndexOf(ILayer layer) => entries.FindIndex(e => ReferenceEquals(e.layer, layer));

    static void NoteChange()
    {
        lastChangeFrame = Time.frameCount;
        lastChangeTime = Time.unscaledTime;
    }

    /// <summary>Drops layers whose objects were destroyed without closing (a scene replaced under them).</summary>
    static void Prune()
    {
        int removed = entries.RemoveAll(e => e.layer is Component c && !Component.IsAlive(c));
        if (removed > 0) NoteChange();
    }
}
