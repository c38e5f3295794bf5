using Brushville.WallForge.Layout;

namespace Brushville.WallForge.City;

/// <summary>
/// What makes one city house look like itself at every level: where its door stands, on which side of the door its
/// number plate hangs, its windows' shapes and rhythm, and the order in which it gains its dressings.
/// </summary>
public sealed record CityHouseStyle(
    int DoorSlot,
    bool PlateRight,
    string SmallWindow,
    string LargeWindow,
    int LargeFrom,
    int WindowPeriod,
    int WindowOffset,
    bool HighWindows,
    int Taste,
    IReadOnlyList<CityOrnament> Ornaments)
{
    static readonly string[] SmallWindows = { HouseObjectNames.Window1x1, HouseObjectNames.Window1x2 };
    static readonly string[] LargeWindows = { HouseObjectNames.Window2x1, HouseObjectNames.Window2x2, HouseObjectNames.Window1x2 };

    /// <summary>The style of a house (from 1), the same for a seed and a house whatever else is made.</summary>
    public static CityHouseStyle Of(int seed, int house)
    {
        var random = new Random(unchecked(seed * 1_000_003 + house * 7_919));
        var small = SmallWindows[random.Next(SmallWindows.Length)];
        var larger = LargeWindows.Where(w => w != small).ToArray();
        var large = larger[random.Next(larger.Length)];
        var ornaments = Enum.GetValues<CityOrnament>().OrderBy(_ => random.Next()).ToList();
        return new CityHouseStyle(
            DoorSlot: random.Next(3),
            PlateRight: random.Next(2) == 0,
            SmallWindow: small,
            LargeWindow: large,
            LargeFrom: random.Next(4, 8),
            WindowPeriod: random.Next(2, 4),
            WindowOffset: random.Next(2),
            HighWindows: random.Next(2) == 0,
            Taste: random.Next(),
            Ornaments: ornaments);
    }

    /// <summary>The door's left column on a front of that width: left of the middle, in the middle, or right of it.</summary>
    public int DoorX(int columns) => Math.Clamp(DoorSlot switch { 0 => 1, 1 => (columns - 2) / 2, _ => columns - 3 }, 0, columns - 2);

    /// <summary>
    /// How much the house likes a window with its lower left corner at a cell, from 0 to 1: the same at every level,
    /// so that a growing house keeps its windows about where they were.
    /// </summary>
    public double Liking(int x, int z)
    {
        uint h = unchecked((uint)Taste ^ (uint)(x * 73_856_093) ^ (uint)(z * 19_349_663));
        h = unchecked((h ^ (h >> 16)) * 0x45d9f3b);
        h = unchecked((h ^ (h >> 16)) * 0x45d9f3b);
        return (h ^ (h >> 16)) / (double)uint.MaxValue;
    }

    /// <summary>The dressings the house wears at a level: one more kind at every level after the first.</summary>
    public IEnumerable<(CityOrnament ornament, int strength)> OrnamentsAt(int level)
    {
        for (int k = 0; k < Math.Min(level - 1, Ornaments.Count); k++)
            yield return (Ornaments[k], 1 + (level - 2 - k) / 3);
    }
}
