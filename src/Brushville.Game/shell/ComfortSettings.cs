using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>
/// Two settings for players who see or move differently, each kept as 1 (on) or 0 (off, the default):
/// <see cref="ReducedMotionKey"/> stops shakes and idle bouncing and shortens the flights and pop-ins, and
/// <see cref="ColourBlindHelpKey"/> marks painted cells and gives the city's houses tints that stay apart for every
/// kind of colour blindness.
/// </summary>
public static class ComfortSettings
{
    public const string ReducedMotionKey = "reduced_motion";
    public const string ColourBlindHelpKey = "colour_blind_help";

    /// <summary>How long motion that carries no meaning takes with reduced motion, at most.</summary>
    public const float ReducedSeconds = 0.2f;

    /// <summary>The share of their usual time that flying gems take with reduced motion.</summary>
    public const float ReducedFlightShare = 0.35f;

    public static bool reducedMotion => KeyValueStore.GetInt(ReducedMotionKey) == 1;

    public static bool colourBlindHelp => KeyValueStore.GetInt(ColourBlindHelpKey) == 1;

    public static void setReducedMotion(bool on) => Set(ReducedMotionKey, on);

    public static void setColourBlindHelp(bool on)
    {
        Set(ColourBlindHelpKey, on);
        colourBlindHelpChanged?.Invoke();
    }

    /// <summary>Raised after every change of the colour-blind help setting; what is drawn in its shades listens.</summary>
    public static event Action? colourBlindHelpChanged;

    /// <summary>The time of a pop-in or other motion without meaning: as made, or at most <see cref="ReducedSeconds"/>.</summary>
    public static float motionSeconds(float seconds) => reducedMotion ? MathF.Min(seconds, ReducedSeconds) : seconds;

    /// <summary>The share of their usual time that flights (gems to the counter) take now.</summary>
    public static float flightShare => reducedMotion ? ReducedFlightShare : 1f;

    static void Set(string key, bool on) => KeyValueStore.SetInt(key, on ? 1 : 0);
}
