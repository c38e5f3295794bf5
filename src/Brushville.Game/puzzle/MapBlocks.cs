using System.Numerics;

namespace Brushville.Game.Puzzle;

/// <summary>A generated layout as lists of cells: the free path and the wall blocks.</summary>
public sealed class MapBlocks
{
    public List<Vector2> pathBlocks = new();
    public List<Vector2> wallBlocks = new();
}
