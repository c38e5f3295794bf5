using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Puzzle;

/// <summary>
/// With colour-blind help a painted cell carries a small dark square in its middle, through the cell from face to face,
/// so that painted and unpainted cells differ by more than their colour.
/// </summary>
public static class PaintMark
{
    public const string Name = "PaintMark";
    public static readonly Color Ink = new(0.12f, 0.1f, 0.16f, 1f);
    static readonly Vector3 Size = new(0.32f, 1.15f, 0.32f);

    /// <summary>Puts the mark on a cell's model once.</summary>
    public static void Add(GameObject cell)
    {
        if (cell.transform.Find(Name) != null) return;
        Shapes.Box(Name, cell, Vector3.Zero, Size, Ink);
    }
}
