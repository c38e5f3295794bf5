using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.DesktopInput;

/// <summary>Keys as a player taps them on the headless host: down for a frame, then a frame up.</summary>
static class FocusWalk
{
    public static void Tap(HeadlessHost host, params KeyCode[] keys)
    {
        foreach (var key in keys) host.Key(key);
        host.Step(2);
    }

    public static void Pad(HeadlessHost host, GamepadButton button)
    {
        host.GamepadConnected = true;
        host.PadButton(button);
        host.Step(2);
    }

    public static string? Focused => (Focus.current as Component)?.gameObject.name;

    /// <summary>The names the ring rests on over <paramref name="count"/> Tabs, the first Tab only showing it.</summary>
    public static List<string?> TabThrough(HeadlessHost host, int count)
    {
        var names = new List<string?>();
        for (int i = 0; i < count; i++)
        {
            Tap(host, KeyCode.Tab);
            names.Add(Focused);
        }
        return names;
    }
}
