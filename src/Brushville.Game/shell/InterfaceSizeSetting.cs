using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>
/// The player's "Interface size" setting, a percentage kept under <see cref="InterfaceSizeKey"/> (100 when absent):
/// one of <see cref="Steps"/>, handed to the screen canvases, which grow or shrink by it where the window leaves room.
/// </summary>
public static class InterfaceSizeSetting
{
    public const string InterfaceSizeKey = "interface_size";
    public const int DefaultPercent = 100;

    /// <summary>The sizes a press on the setting goes through, smallest first; after the largest it starts again.</summary>
    public static readonly int[] Steps = { 80, 90, 100, 115, 130, 150 };

    /// <summary>The stored size, a step: a stored value that is not one reads as the nearest step.</summary>
    public static int percent()
    {
        int stored = KeyValueStore.GetInt(InterfaceSizeKey, DefaultPercent);
        return Steps.MinBy(step => Math.Abs(step - stored));
    }

    /// <summary>Hands the stored size to the canvases (at start).</summary>
    public static void load() => Canvas.interfaceScale = percent() / 100f;

    /// <summary>Stores the next larger size (the smallest after the largest) and hands it to the canvases.</summary>
    public static void next()
    {
        int i = Array.IndexOf(Steps, percent());
        KeyValueStore.SetInt(InterfaceSizeKey, Steps[(i + 1) % Steps.Length]);
        load();
    }
}
