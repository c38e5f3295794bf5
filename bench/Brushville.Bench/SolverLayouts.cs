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
}
