using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>The two looks of the rate dialog's rate button: ready (a star was chosen) and waiting.</summary>
public sealed class AndroidRateButtonHelper : Component
{
    public GameObject? activeState;
    public GameObject? inactiveState;

    /// <summary>Hides both looks, then shows the ready look when <paramref name="active"/>, else the waiting one.</summary>
    public void refreshState(bool active)
    {
        activeState?.SetActive(false);
        inactiveState?.SetActive(false);
        (active ? activeState : inactiveState)?.SetActive(true);
    }
}
