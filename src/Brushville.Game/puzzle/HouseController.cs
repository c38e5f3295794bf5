using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>The house of a level: its four walls in playing order and the box behind them that takes the paint.</summary>
public sealed class HouseController : Component
{
    /// <summary>Front, right side, back, left side.</summary>
    public List<WallController> walls = new();

    /// <summary>Called once the walls are listed; the house needs no setup of its own.</summary>
    public void prepare() { }

    /// <summary>Paints the house box itself, the surface that shows between and around the walls.</summary>
    public void PaintOnLevelCompleted(Color color)
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) renderer.material.color = color;
    }
}
