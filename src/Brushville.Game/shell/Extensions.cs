using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>Random order of lists.</summary>
public static class Extensions
{
    /// <summary>Shuffles in place with the engine's generator: entry i swaps with one drawn from [i, count).</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = GameRandom.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    /// <summary>A new sequence of the same elements ordered by a fresh random identifier each.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> sequence) => sequence.OrderBy(_ => Guid.NewGuid()).ToList();

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> sequence, int count) => sequence.Shuffle().Take(count);

    public static T PickRandom<T>(this IEnumerable<T> sequence) => sequence.PickRandom(1).Single();
}
