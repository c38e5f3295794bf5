using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>One star of the rate dialog: its number in the row (1 at the left) and its filled and empty looks.</summary>
public sealed class StarScript : Component
{
    public int index;
    public GameObject? activeState;
    public GameObject? inactiveState;

    /// <summary>Hides both looks, then shows the filled look when <paramref name="active"/>, else the empty one.</summary>
    public void refreshState(bool active)
    {
        activeState?.SetActive(false);
        inactiveState?.SetActive(false);
        (active ? activeState : inactiveState)?.SetActive(true);
    }
}
