namespace Brushville.Engine;

/// <summary>
/// How finely the window draws: whether the edges of shapes are smoothed. The game writes the player's choice, the
/// host says what "automatic" means on its renderer and whether it was told to draw one way only, and the host
/// follows <see cref="smoothEdges"/>, hearing of every change through <see cref="smoothEdgesChanged"/>.
/// </summary>
public static class QualitySettings
{
    static bool? choice;
    static bool? forced;
    static bool byDefault = true;

    /// <summary>Raised with the new value whenever <see cref="smoothEdges"/> changes.</summary>
    public static event Action<bool>? smoothEdgesChanged;

    /// <summary>The player's choice; null leaves it to the host (<see cref="smoothEdgesByDefault"/>).</summary>
    public static bool? smoothEdgesChoice
    {
        get => choice;
        set { bool before = smoothEdges; choice = value; Notify(before); }
    }

    /// <summary>
    /// What "automatic" means here: true where a graphics card smooths edges cheaply, false where the processor would
    /// pay for every extra sample. The host sets it once it knows what renders.
    /// </summary>
    public static bool smoothEdgesByDefault
    {
        get => byDefault;
        set { bool before = smoothEdges; byDefault = value; Notify(before); }
    }

    /// <summary>The one way the host was told to draw (for measuring), or null when the player decides.</summary>
    public static bool? smoothEdgesForced
    {
        get => forced;
        set { bool before = smoothEdges; forced = value; Notify(before); }
    }

    /// <summary>Whether edges are smoothed: as forced, else as the player chose, else the host's default.</summary>
    public static bool smoothEdges => forced ?? choice ?? byDefault;

    /// <summary>Back to automatic on a renderer that smooths edges, nothing forced, nobody listening.</summary>
    public static void Reset()
    {
        choice = null;
        forced = null;
        byDefault = true;
        smoothEdgesChanged = null;
    }

    static void Notify(bool before)
    {
        if (smoothEdges != before) smoothEdgesChanged?.Invoke(smoothEdges);
    }
}
