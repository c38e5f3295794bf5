using Brushville.Game.City.Plots;

namespace Brushville.WallForge.City;

/// <summary>
/// Where the city's house walls live: "City/Houses/H_" + house + "/L_" + level + "/W_2" (the front, wall 0) and
/// ".../W_1" (the side, wall 1), houses and levels counted from 1.
/// </summary>
public readonly record struct CityHousePath(int House, int Level, bool Front)
{
    public const string Root = "City/Houses";
    public const int Levels = 10;
    public const string FrontWall = "W_2";
    public const string SideWall = "W_1";

    public string Folder => $"{Root}/H_{House}/L_{Level}";

    public override string ToString() => $"{Folder}/{(Front ? FrontWall : SideWall)}";

    /// <summary>The path's file under a resources folder.</summary>
    public string FileUnder(string resourcesRoot) => Path.Combine(resourcesRoot, ToString().Replace('/', Path.DirectorySeparatorChar) + ".json");

    /// <summary>Every wall the city ships: house by house, level by level, the front before the side.</summary>
    public static IEnumerable<CityHousePath> All()
    {
        for (int house = 1; house <= CityPlots.Count; house++)
            for (int level = 1; level <= Levels; level++)
            {
                yield return new CityHousePath(house, level, true);
                yield return new CityHousePath(house, level, false);
            }
    }

    /// <summary>Reads a path ("City/Houses/H_3/L_2/W_1"; a ".json" ending is allowed); null when it is not one.</summary>
    public static CityHousePath? Parse(string path)
    {
        if (path.EndsWith(".json", StringComparison.Ordinal)) path = path[..^5];
        var parts = path.Split('/');
        if (parts.Length != 5 || $"{parts[0]}/{parts[1]}" != Root) return null;
        if (!Numbered(parts[2], "H_", out int house) || !Numbered(parts[3], "L_", out int level)) return null;
        return parts[4] switch
        {
            FrontWall => new CityHousePath(house, level, true),
            SideWall => new CityHousePath(house, level, false),
            _ => null,
        };
    }

    static bool Numbered(string part, string prefix, out int value)
    {
        value = 0;
        return part.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(part.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value)
            && value > 0 && part[prefix.Length] != '0';
    }
}
