using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>The footprint of a house object or of the start marker on a wall, in cells from its lower left corner.</summary>
public sealed class HouseObjectInfo : Component
{
    public int size_x = 1;
    public int size_y = 1;
}
