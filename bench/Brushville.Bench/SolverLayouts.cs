using Brushville.Game.Content.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Bench;

/// <summary>
/// Fixed layouts of the largest wall, 10 columns by 12 rows, for the solvability test: one string per row from
/// the first (y = 0), one character per column ('#' blocked, '.' open); the painter starts in the corner (0, 0).
/// </summary>
public static class SolverLayouts
{
    public const int Width = 10, Height = 12;

    static readonly Dictionary<string, string[]> layouts = new()
    {
        ["open"] =
        [
            "..........", "..........", "..........", "..........", "..........", "..........",
            "..........", "..........", "..........", "..........", "..........", "..........",
        ],
        ["sparse"] =
        [
            "....#.....", "........#.", ".##.....#.", ".....#.##.", "###.##.##.", "#.........",
            ".......###", "..##......", ".......##.", ".#####.##.", "..........", "#.........",
        ],
        ["dense"] =
        [
            ".....#....", "##.#.#.##.", "##.#.#....", "##.#.#..##", "........##", ".#.#.#..##",
            "..........", ".#.#.#..#.", ".....#..#.", "##.###....", "##.####.#.", "##........",
        ],
        ["sealed-cell"] =
        [
            "..........", "..........", "..........", "..........", "..........", ".....#....",
            "....#.#...", ".....#....", "..........", "..........", "..........", "..........",
        ],
    };

    public static IEnumerable<string> Names => layouts.Keys;

    /// <summary>The layout as the solver reads it: blocked[x, y].</summary>
    public static bool[,] Blocked(string name)
    {
        var rows = layouts[name];
        var blocked = new bool[Width, Height];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                blocked[x, y] = rows[y][x] == '#';
        return blocked;
    }

    /// <summary>A layout as a wall template: the start in the corner (0, 0) and a board on every blocked cell.</summary>
    public static WallTemplate Wall(string name)
    {
        var blocked = Blocked(name);
        var wall = new WallTemplate { rows = Height, columns = Width };
        wall.objects.Add(WallPieces.Place(WallPieces.Start, 0, 0));
        var board = WallPieces.All.First(p => p.Name == "Wood_Bord_Main_1x1");
        for (int x = 0; x < Width; x++)
            for (int z = 0; z < Height; z++)
                if (blocked[x, z]) wall.objects.Add(WallPieces.Place(board, x, z));
        return wall;
    }
}
