/*
 * Walks two names in step, comparing digit runs by value and other characters singly without case,
 * until the first difference decides.
 */
namespace Brushville.Engine;

/// <summary>Orders names so that numbers inside them count as numbers: 1, 2, …, 9, 10, 11.</summary>
public sealed class NaturalOrder : IComparer<string>
{
    public static readonly NaturalOrder Instance = new();

    public int Compare(string? x, string? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x == null) return -1;
        if (y == null) return 1;
        int i = 0, j = 0;
        while (i < x.Length && j < y.Length)
        {
            if (char.IsDigit(x[i]) && char.IsDigit(y[j]))
            {
                int si = i, sj = j;
                while (i < x.Length && char.IsDigit(x[i])) i++;
                while (j < y.Length && char.IsDigit(y[j])) j++;
                // Without leading zeros the longer run is the larger number, so nothing is parsed
                // and no length overflows: "007" and "12" become "7" and "12", one digit against
                // two.
                var a = x[si..i].TrimStart('0');
                var b = y[sj..j].TrimStart('0');
                if (a.Length != b.Length) return a.Length.CompareTo(b.Length);
                int c = string.CompareOrdinal(a, b);
                if (c != 0) return c;
            }
            else
            {
                int c = char.ToLowerInvariant(x[i]).CompareTo(char.ToLowerInvariant(y[j]));
                if (c != 0) return c;
                i++; j++;
            }
        }
        // The name with text left sorts later; "a01" and "A1" both end here and compare equal.
        return (x.Length - i).CompareTo(y.Length - j);
    }
}
