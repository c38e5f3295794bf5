namespace Brushville.Game.House;

/// <summary>
/// What differs between the houses built on one frame: the sides the house's walls stand on, in the order of its
/// wall list, the tint of the base's shadow, the roof's turn about the vertical (degrees) and whether the roof is
/// the balcony roof (which keeps its own place on the ground plan, set back by half the house's depth, and has no
/// chimney).
/// </summary>
public sealed record HouseFrame(IReadOnlyList<HouseSide> Sides, Engine.Color ShadowTint, float RoofTurn = 0f, bool BalconyRoof = false)
{
    /// <summary>A level's house is painted wall by wall around the box: front, right, back, left.</summary>
    public static readonly IReadOnlyList<HouseSide> LevelSides = [HouseSide.Front, HouseSide.Right, HouseSide.Back, HouseSide.Left];

    /// <summary>A city house lists its walls front, left, back, right: its first two are the faces the street's camera sees.</summary>
    public static readonly IReadOnlyList<HouseSide> CitySides = [HouseSide.Front, HouseSide.Left, HouseSide.Back, HouseSide.Right];

    /// <summary>The side of the wall at <paramref name="index"/> in the house's list; <see cref="HouseSide.None"/> outside the list of sides.</summary>
    public static HouseSide SideAt(IReadOnlyList<HouseSide> sides, int index) =>
        index >= 0 && index < sides.Count ? sides[index] : HouseSide.None;
}
