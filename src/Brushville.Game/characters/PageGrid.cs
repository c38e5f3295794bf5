using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>
/// The grid of a scroll view's content: every page is one cell of <see cref="cellSize"/>, side by side.
/// The scroll view sizes its content in whole cells.
/// </summary>
public sealed class PageGrid : Component
{
    /// <summary>The size of one page in canvas units (a full screen by default).</summary>
    public Vector2 cellSize = new(1080f, 1920f);
}
