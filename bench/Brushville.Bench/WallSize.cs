namespace Brushville.Bench;

/// <summary>
/// A wall's size in cells: columns across and rows up, printed as "w7-h4" in the results and listed there as in
/// the width table, by height and then by width.
/// </summary>
public readonly record struct WallSize(int Width, int Height) : IComparable<WallSize>, IComparable
{
    /// <summary>Every size the game generates walls in: for each height, the range of widths it allows.</summary>
    public static IEnumerable<WallSize> WidthTable()
    {
        (int height, int minWidth, int maxWidth)[] table =
        [
            (4, 4, 7), (5, 5, 10), (6, 6, 8), (7, 5, 8), (8, 6, 9), (9, 5, 7), (10, 7, 10), (11, 6, 8), (12, 7, 8),
        ];
        foreach (var (height, minWidth, maxWidth) in table)
            for (int width = minWidth; width <= maxWidth; width++)
                yield return new WallSize(width, height);
    }

    public int CompareTo(WallSize other) => Height != other.Height ? Height.CompareTo(other.Height) : Width.CompareTo(other.Width);

    public int CompareTo(object? other) => other is WallSize size ? CompareTo(size) : 1;

    public override string ToString() => $"w{Width}-h{Height}";
}
