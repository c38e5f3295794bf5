using Brushville.Game.Content.Walls;

namespace Brushville.WallForge;

/// <summary>
/// A wall template seen as a puzzle: which cells its objects block and where the painter starts.
/// Cells are addressed [x, z], z the row from the ground.
/// </summary>
public sealed class WallGrid
{
    public int Rows { get; }
    public int Columns { get; }
    public bool[,] Blocked { get; }
    public (int x, int z) Start { get; }

    public WallGrid(bool[,] blocked, (int x, int z) start)
    {
        Blocked = blocked;
        Columns = blocked.GetLength(0);
        Rows = blocked.GetLength(1);
        Start = start;
    }

    /// <summary>The grid of a template whose <see cref="WallTemplate.Problem"/> is null.</summary>
    public static WallGrid FromTemplate(WallTemplate template)
    {
        var blocked = new bool[template.columns, template.rows];
        (int x, int z) start = (0, 0);
        foreach (var o in template.objects)
        {
            if (o.tag == WallTemplate.StartTag)
            {
                start = (o.x, o.z);
                continue;
            }
            if (o.size_x is null && o.size_y is null) continue;
            for (int x = o.x; x < o.x + (o.size_x ?? 1); x++)
                for (int z = o.z; z < o.z + (o.size_y ?? 1); z++)
                    blocked[x, z] = true;
        }
        return new WallGrid(blocked, start);
    }

    public int ObstacleCells
    {
        get
        {
            int n = 0;
            foreach (var b in Blocked)
                if (b) n++;
            return n;
        }
    }

    /// <summary>Whether at least half of the cells are covered by objects.</summary>
    public bool IsMostlyCovered => ObstacleCells * 2 >= Rows * Columns;

    /// <summary>The layout as text: the blocked cells row by row from the top. Two walls with the same key look and play alike.</summary>
    public string LayoutKey
    {
        get
        {
            var chars = new char[Rows * (Columns + 1)];
            int i = 0;
            for (int z = Rows - 1; z >= 0; z--)
            {
                for (int x = 0; x < Columns; x++)
                    chars[i++] = Blocked[x, z] ? '#' : '.';
                chars[i++] = '/';
            }
            return new string(chars);
        }
    }
}
