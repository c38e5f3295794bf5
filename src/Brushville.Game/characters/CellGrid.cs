using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Places the child rectangles of a page in a grid of <see cref="columns"/> by <see cref="rows"/> cells, centred on
/// this rectangle and filled row by row from the top left, in child order. A page that is not full keeps its cells
/// where a full page has them.
/// </summary>
public sealed class CellGrid : Component
{
    public int columns = 3;
    public int rows = 3;
    public Vector2 cellSize = new(250f, 250f);
    public Vector2 spacing = new(60f, 40f);

    public override void LateUpdate() => Arrange();

    /// <summary>Places every child now.</summary>
    public void Arrange()
    {
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].gameObject.GetComponent<RectTransform>() is not { } rect) continue;
            rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
            rect.anchoredPosition = PositionOf(i);
        }
    }

    /// <summary>The centre of cell <paramref name="index"/> relative to the grid's centre.</summary>
    public Vector2 PositionOf(int index)
    {
        int column = index % columns, row = index / columns;
        var step = cellSize + spacing;
        return new Vector2((column - (columns - 1) / 2f) * step.X, ((rows - 1) / 2f - row) * step.Y);
    }
}
