using Brushville.Game.Autoplay;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Walls.Codes;

/// <summary>
/// Whether a wall can be painted by the slide rule from its start, which open cells no swipe reaches, and (worked
/// out only on request, since it may take a while) how few swipes paint it.
/// </summary>
public sealed class WallPaintability
{
    /// <summary>Obstacle cells of the wall, indexed [x, z].</summary>
    public readonly bool[,] blocked;
    /// <summary>The start cell, or null when the wall has no start marker.</summary>
    public readonly (int x, int z)? start;
    /// <summary>Open cells that no slide from the start crosses.</summary>
    public readonly List<(int x, int z)> unreachable = new();

    public bool Paintable { get; }
    public bool HasStart => start != null;

    WallPaintability(WallTemplate wall)
    {
        blocked = new bool[wall.columns, wall.rows];
        foreach (var o in wall.objects)
        {
            if (o.tag == WallTemplate.StartTag) { start = (o.x, o.z); continue; }
            for (int x = o.x; x < o.x + (o.size_x ?? 1); x++)
                for (int z = o.z; z < o.z + (o.size_y ?? 1); z++)
                    if (x >= 0 && z >= 0 && x < wall.columns && z < wall.rows) blocked[x, z] = true;
        }
        if (start is not { } s) return;
        var crossed = SlideSolver.CrossedCells(blocked, (s.x, s.z));
        for (int z = 0; z < wall.rows; z++)
            for (int x = 0; x < wall.columns; x++)
                if (!blocked[x, z] && !crossed[x, z]) unreachable.Add((x, z));
        Paintable = SlideSolver.IsSolvable(blocked, (s.x, s.z));
    }

    public static WallPaintability Of(WallTemplate wall) => new(wall);

    /// <summary>The fewest swipes that paint the wall (an upper bound on the largest walls), or -1 when it cannot be painted.</summary>
    public int FewestSwipes()
    {
        if (!Paintable || start is not { } s) return -1;
        var plan = SlidePlanner.Plan(blocked, new bool[blocked.GetLength(0), blocked.GetLength(1)], (s.x, s.z));
        return plan?.Count ?? -1;
    }
}
