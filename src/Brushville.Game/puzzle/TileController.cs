using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>The record of one cell of a wall board; the painter carries one too for the cell it stands on.</summary>
public sealed class TileController : Component
{
    public int x_pos;
    public int z_pos;
    /// <summary>An obstacle covers the cell: the painter never enters it.</summary>
    public bool isUsed;
    public bool isPainted;
    public bool isPainterStartTile;
    /// <summary>A decoration already covers the cell (generated walls).</summary>
    public bool isReserwed;

    /// <summary>Neither an obstacle nor painted yet.</summary>
    public bool IsFree => !isUsed && !isPainted;
}
