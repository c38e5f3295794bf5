namespace Brushville.WallForge.Generation;

/// <summary>The wall sizes the game builds houses from: for every height, the widths it may choose.</summary>
public static class WallSizes
{
    public static readonly IReadOnlyDictionary<int, (int min, int max)> WidthsByHeight = new Dictionary<int, (int, int)>
    {
        [4] = (4, 7), [5] = (5, 10), [6] = (6, 8), [7] = (5, 8), [8] = (6, 9), [9] = (5, 7), [10] = (7, 10), [11] = (6, 8), [12] = (7, 8),
    };

    /// <summary>Every (rows, columns) of the table, by height and then width.</summary>
    public static IEnumerable<(int rows, int columns)> All()
    {
        foreach (var (rows, (min, max)) in WidthsByHeight.OrderBy(e => e.Key))
            for (int columns = min; columns <= max; columns++)
                yield return (rows, columns);
    }
}
