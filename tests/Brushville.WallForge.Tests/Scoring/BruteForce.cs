using Brushville.WallForge;

namespace Brushville.WallForge.Tests.Scoring;

/// <summary>The fewest swipes found the slow way: every sequence of swipes up to a length, shortest first.</summary>
public static class BruteForce
{
    static readonly (int dx, int dz)[] Directions = { (0, 1), (1, 0), (0, -1), (-1, 0) };

    /// <summary>The length of the shortest sequence that paints every free cell, or −1 when none is at most <paramref name="longest"/>.</summary>
    public static int FewestSwipes(WallGrid grid, int longest)
    {
        var painted = new bool[grid.Columns, grid.Rows];
        painted[grid.Start.x, grid.Start.z] = true;
        for (int length = 0; length <= longest; length++)
            if (Search(grid, grid.Start, painted, length)) return length;
        return -1;
    }

    static bool Search(WallGrid grid, (int x, int z) at, bool[,] painted, int left)
    {
        if (AllPainted(grid, painted)) return true;
        if (left == 0) return false;
        foreach (var (dx, dz) in Directions)
        {
            var before = (bool[,])painted.Clone();
            var (x, z) = at;
            bool moved = false;
            while (Open(grid, x + dx, z + dz))
            {
                x += dx;
                z += dz;
                painted[x, z] = true;
                moved = true;
            }
            if (moved && Search(grid, (x, z), painted, left - 1)) return true;
            Array.Copy(before, painted, before.Length);
        }
        return false;
    }

    static bool Open(WallGrid grid, int x, int z) => x >= 0 && z >= 0 && x < grid.Columns && z < grid.Rows && !grid.Blocked[x, z];

    static bool AllPainted(WallGrid grid, bool[,] painted)
    {
        for (int x = 0; x < grid.Columns; x++)
            for (int z = 0; z < grid.Rows; z++)
                if (!grid.Blocked[x, z] && !painted[x, z]) return false;
        return true;
    }
}
