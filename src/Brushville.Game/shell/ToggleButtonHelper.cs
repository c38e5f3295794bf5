using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>The two looks of a settings switch; exactly one of them shows.</summary>
public sealed class ToggleButtonHelper : Component
{
    public GameObject? activeToggle;
    public GameObject? inactiveToggle;

    /// <summary>Hides both looks, then shows the "on" look when <paramref name="active"/>, else the "off" look.</summary>
    public void setActiveState(bool active)
    {
        activeToggle?.SetActive(false);
        inactiveToggle?.SetActive(false);
        (active ? activeToggle : inactiveToggle)?.SetActive(true);
    }
}
