using Brushville.Game.Content.Walls;
using Brushville.WallForge.Layout;

namespace Brushville.WallForge.City;

/// <summary>
/// Lays out one wall of a city house at a level: the front gets the door, the number plate beside it and windows;
/// the side gets windows; then both wear the dressings the house's style has gained by that level.
/// </summary>
public sealed class CityWallBuilder
{
    readonly CityHouseStyle style;
    readonly int level;
    readonly bool front;
    readonly Random random;
    readonly CityWallLayout wall;
    readonly int extras;

    /// <param name="extras">bushes or boards to add after the dressings, for a level that came out too plain</param>
    public CityWallBuilder(CityHouseStyle style, int level, bool front, Random random, int extras = 0)
    {
        this.extras = extras;
        this.style = style;
        this.level = level;
        this.front = front;
        this.random = random;
        wall = new CityWallLayout(CityHouseSizes.Rows(level), CityHouseSizes.Columns(level, front));
    }

    /// <summary>Windows on the front, with the door, grow from two to five; on the side from one to four.</summary>
    public static int WindowCount(int level, bool front) => front ? 2 + (level - 1) / 3 : 1 + level / 3;

    /// <summary>How many of a wall's windows take the house's large shape at a level.</summary>
    int LargeWindows => level < style.LargeFrom ? 0 : 1 + (level - style.LargeFrom) / 2;

    public WallTemplate Build()
    {
        if (front) DoorAndPlate();
        int windows = WindowCount(level, front);
        for (int i = 0; i < windows; i++)
            if (!PlaceWindow(i < LargeWindows ? style.LargeWindow : style.SmallWindow)) PlaceWindow(style.SmallWindow);
        foreach (var (ornament, strength) in style.OrnamentsAt(level))
            if (Dress(ornament, strength) == 0) Filler();
        for (int i = 0; i < extras; i++) Filler();
        return wall.ToTemplate();
    }

    void DoorAndPlate()
    {
        int door = style.DoorX(wall.Columns);
        wall.TryPlace(HouseObjectNames.Door, door, 0);
        int right = door + 2, left = door - 1;
        int plateX = style.PlateRight ? (right < wall.Columns ? right : left) : (left >= 0 ? left : right);
        wall.TryPlace(CityObjectNames.NumberPlate, plateX, 2);
    }

    /// <summary>A window off the ground row, a cell of wall away from the others, on the house's rhythm where it can be.</summary>
    bool PlaceWindow(string name)
    {
        var (sx, sy) = HouseObjectNames.SizeInName(name)!.Value;
        (int x, int z)? best = null;
        double bestScore = double.MinValue;
        for (int z = 1; z + sy <= wall.Rows; z++)
            for (int x = 0; x + sx <= wall.Columns; x++)
            {
                if (!wall.Fits(x, z, sx, sy) || !wall.ClearOfWindows(x, z, sx, sy)) continue;
                double score = style.Liking(x, z) + 0.3 * random.NextDouble();
                if ((x - style.WindowOffset) % style.WindowPeriod == 0) score += 2;
                score += (style.HighWindows ? 0.8 : 0.3) * z;
                if (z + sy == wall.Rows) score -= 1;
                if (wall.Windows.Any(w => w.Z + w.Sy == z + sy)) score += 1.5;
                if (score > bestScore) (best, bestScore) = ((x, z), score);
            }
        return best is { } b && wall.TryPlace(name, b.x, b.z);
    }

    /// <summary>Puts on one kind of dressing; the number of objects placed.</summary>
    int Dress(CityOrnament ornament, int strength) => ornament switch
    {
        CityOrnament.Bushes => Ground(HouseObjectNames.Bush, strength, nearDoor: true),
        CityOrnament.BaseBoards => Ground(HouseObjectNames.BoardBase, Math.Min(2 * strength, 4), nearDoor: false),
        CityOrnament.FlowerBoxes => UnderWindows(CityObjectNames.FlowerBox, strength, wide: false),
        CityOrnament.Balcony => front ? Balconies(strength) : 0,
        CityOrnament.Shutters => Shutters(Math.Min(front ? strength : strength - 1, 2)),
        CityOrnament.EaveBoards => Eaves(strength),
        CityOrnament.MailBox => front ? Beside(CityObjectNames.MailBox) : 0,
        CityOrnament.Vent => front ? 0 : TopRow(CityObjectNames.Vent, Math.Min(strength, 2)),
        CityOrnament.ElectricalBox => front ? 0 : LowRow(CityObjectNames.ElectricalBox),
        _ => 0,
    };

    /// <summary>Ground-row objects, from the door outwards (bushes) or from the corners inwards (base boards).</summary>
    int Ground(string name, int count, bool nearDoor)
    {
        var door = wall.Placed.FirstOrDefault(p => p.Name == HouseObjectNames.Door);
        double centre = front && nearDoor ? door.X + 0.5 : (wall.Columns - 1) / 2.0;
        var order = Enumerable.Range(0, wall.Columns)
            .OrderBy(x => nearDoor ? Math.Abs(x - centre) : -Math.Abs(x - centre))
            .ThenBy(_ => random.Next());
        return PlaceAlong(name, count, order.Select(x => (x, 0)));
    }

    int UnderWindows(string name, int count, bool wide)
    {
        var spots = wall.Windows.Where(w => w.Z >= 2 && (w.Sx == 2) == wide).OrderBy(_ => random.Next()).Select(w => (w.X, w.Z - 1));
        return PlaceAlong(name, count, spots);
    }

    /// <summary>A long flower box under a wide window; under a narrow one a small board ledge.</summary>
    int Balconies(int count)
    {
        int n = UnderWindows(CityObjectNames.LongFlowerBox, count, wide: true);
        return n > 0 ? n : UnderWindows(HouseObjectNames.BoardSmall, count, wide: false);
    }

    /// <summary>Narrow boards at both sides of the highest windows, level with the window's foot.</summary>
    int Shutters(int count)
    {
        int placed = 0;
        foreach (var w in wall.Windows.OrderByDescending(w => w.Z).ThenBy(w => w.X).ToList())
        {
            if (placed >= 2 * count) break;
            if (!wall.IsFree(w.X - 1, w.Z) || !wall.IsFree(w.X + w.Sx, w.Z)) continue;
            if (!wall.TryPlace(HouseObjectNames.BoardSmallSide, w.X - 1, w.Z)) break;
            placed++;
            if (!wall.TryPlace(HouseObjectNames.BoardSmallSide, w.X + w.Sx, w.Z)) break;
            placed++;
        }
        return placed;
    }

    int Eaves(int strength)
    {
        var order = Enumerable.Range(0, wall.Columns).OrderBy(x => Math.Min(x, wall.Columns - 1 - x)).ThenBy(x => x);
        return PlaceAlong(HouseObjectNames.BoardMain, Math.Min(2 * strength, 4), order.Select(x => (x, wall.Rows - 1)));
    }

    int TopRow(string name, int count) =>
        PlaceAlong(name, count, Enumerable.Range(0, wall.Columns).OrderBy(_ => random.Next()).Select(x => (x, wall.Rows - 1)));

    int LowRow(string name) =>
        PlaceAlong(name, 1, Enumerable.Range(1, 2).SelectMany(z => Enumerable.Range(0, wall.Columns).OrderBy(_ => random.Next()).Select(x => (x, z))));

    /// <summary>Beside the door at hand height, on the side the plate leaves free where it can.</summary>
    int Beside(string name)
    {
        var door = wall.Placed.First(p => p.Name == HouseObjectNames.Door);
        var spots = new[] { (door.X - 1, 1), (door.X + 2, 1), (door.X - 1, 2), (door.X + 2, 2), (door.X - 1, 3), (door.X + 2, 3) };
        return PlaceAlong(name, 1, style.PlateRight ? spots : spots.Select(s => (s.Item1 == door.X - 1 ? door.X + 2 : door.X - 1, s.Item2)));
    }

    /// <summary>When a dressing finds no room, the wall still gains something: a bush on the ground, or else a board.</summary>
    void Filler()
    {
        if (Ground(HouseObjectNames.Bush, 1, nearDoor: false) > 0) return;
        PlaceAlong(HouseObjectNames.BoardMain, 1, wall.FreeCells().OrderBy(c => Math.Min(c.x, wall.Columns - 1 - c.x)).ThenByDescending(c => c.z));
    }

    int PlaceAlong(string name, int count, IEnumerable<(int x, int z)> spots)
    {
        int n = 0;
        foreach (var (x, z) in spots)
        {
            if (n >= count) break;
            if (wall.TryPlace(name, x, z)) n++;
        }
        return n;
    }
}
