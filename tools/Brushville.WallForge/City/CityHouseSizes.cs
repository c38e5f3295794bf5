namespace Brushville.WallForge.City;

/// <summary>
/// How big a city house's walls are at each level: the city builds the model's scale from the walls' boards, so the
/// house grows a little with every few upgrades. Both walls share the height; the front is as wide as the side or
/// one column wider.
/// </summary>
public static class CityHouseSizes
{
    /// <summary>Five rows at first, so that the door has a row above it; seven at the last level.</summary>
    public static int Rows(int level) => level switch { <= 3 => 5, <= 7 => 6, _ => 7 };

    public static int FrontColumns(int level) => 4 + Math.Clamp(level, 1, CityHousePath.Levels) / 3;

    public static int SideColumns(int level) => 4 + (Math.Clamp(level, 1, CityHousePath.Levels) - 1) / 3;

    public static int Columns(int level, bool front) => front ? FrontColumns(level) : SideColumns(level);
}
