namespace Brushville.Game.City.Bubbles;

/// <summary>The touch area of a plot: its plot index, and the "upgrade" bubble over the plot's house.</summary>
public sealed class SlotIndexScript : SlotScript
{
    public int index;
}
