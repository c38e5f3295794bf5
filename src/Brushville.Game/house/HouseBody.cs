using Brushville.Engine;

namespace Brushville.Game.House;

/// <summary>The pieces of a house around its walls: the roof on top, the base under it, the base's shadow and the chimney.</summary>
public readonly record struct HouseBody(GameObject Roof, GameObject Base, GameObject Shadow, GameObject Chimney)
{
    /// <summary>The four pieces in the order they join the house.</summary>
    public GameObject[] Pieces => [Roof, Base, Shadow, Chimney];
}
