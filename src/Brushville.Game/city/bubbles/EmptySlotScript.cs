using Brushville.Engine;

namespace Brushville.Game.City.Bubbles;

/// <summary>The build spot on the first free plot, with the "build" bubble; its touch area carries the plot's index.</summary>
public sealed class EmptySlotScript : SlotScript
{
    public SlotIndexScript? colideBox;

    public override bool IsUpgradeDialog() => false;
}
