using Brushville.Game.City.Data;
using Brushville.Game.House;
using System.Globalization;
using System.Numerics;

namespace Brushville.Game.City.Screen;

/// <summary>Which walls a city house is made of, and where its walls stand in the house.</summary>
public sealed partial class UICities
{
    /// <summary>The two wall resources of a plot's house at its current level: the second wall first, then the first.</summary>
    public static string[] getHouseWallsBy(int house_index_in_city) =>
        WallPathsOf(house_index_in_city, CityInfoDataController.Instance?.getHouseUpgradeLevel(house_index_in_city) ?? 0);

    /// <summary>The two wall resources of plot <paramref name="index"/> at upgrade level <paramref name="level"/>.</summary>
    public static string[] WallPathsOf(int index, int level)
    {
        string folder = string.Format(CultureInfo.InvariantCulture, "City/Houses/H_{0}/L_{1}/", index + 1, level);
        return [folder + "W_2", folder + "W_1"];
    }

    /// <summary>The local turn of the wall at a position in the house's wall list; identity past the fourth.</summary>
    public static Vector3 GetWallRotation(int index) => HouseFrame.SideAt(HouseFrame.CitySides, index).Turn;

    /// <summary>The local place of the wall at a position in the house's wall list; the centre past the fourth.</summary>
    public static Vector3 GetWallPosition(int index) => HouseFrame.SideAt(HouseFrame.CitySides, index).Place;
}
