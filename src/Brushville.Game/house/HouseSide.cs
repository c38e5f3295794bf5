using System.Numerics;

namespace Brushville.Game.House;

/// <summary>
/// One side of the house box, in house units: the turn that stands a wall up on it, facing out, and the place of the
/// wall's centre on it.
/// </summary>
public readonly record struct HouseSide(Vector3 Turn, Vector3 Place)
{
    public static readonly HouseSide Front = new(new Vector3(-90, 0, 0), new Vector3(0, 0, -0.5f));
    public static readonly HouseSide Right = new(new Vector3(-90, -90, 0), new Vector3(0.5f, 0, 0));
    public static readonly HouseSide Back = new(new Vector3(-90, 180, 0), new Vector3(0, 0, 0.5f));
    public static readonly HouseSide Left = new(new Vector3(-90, 90, 0), new Vector3(-0.5f, 0, 0));

    /// <summary>No side: a wall past the last side stands unturned at the house's centre.</summary>
    public static readonly HouseSide None = new(Vector3.Zero, Vector3.Zero);
}
