using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>Marks one page of a <see cref="ScrollView"/> with its number.</summary>
public sealed class ScrollViewCell : Component
{
    /// <summary>The page's number, counted from 0.</summary>
    public int cell_index;
}
