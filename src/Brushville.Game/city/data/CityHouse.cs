namespace Brushville.Game.City.Data;

/// <summary>One plot that has been built on: its place in the street, the house's level and the garden's level.</summary>
public class CityHouse
{
    /// <summary>The plot, from 0 (house number = index + 1).</summary>
    public int houseIndex;

    /// <summary>0 not built, 1 built, each upgrade adds 1.</summary>
    public int upgradeLevel;

    /// <summary>The number of garden upgrades done.</summary>
    public int gardenUpgradeLevel;
}
