namespace Brushville.WallForge.Validation;

/// <summary>What a check of the city's house walls found: a line per house, and every problem, one per line.</summary>
public sealed record CityReport(IReadOnlyList<string> Houses, IReadOnlyList<string> Problems, int Templates)
{
    public static readonly CityReport None = new(Array.Empty<string>(), Array.Empty<string>(), 0);

    public bool Valid => Problems.Count == 0;
}
