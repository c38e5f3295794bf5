using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.City.Mining;

/// <summary>What the gem mines need of a city plot: whether a house stands on it, where its bubble goes, and its touch area.</summary>
public interface IMinePlot
{
    /// <summary>A house model currently stands on the plot, so the plot has a mine.</summary>
    bool showsHouse { get; }

    /// <summary>The world position where the plot's mine bubble is created.</summary>
    Vector3 minePosition { get; }

    /// <summary>The plot's touch area (its <c>SlotIndexScript</c>), whose bubble the mine bubble sits beside; none when absent.</summary>
    Component? mineSlotReference { get; }
}
