using Brushville.Game.Content.Walls;

namespace Brushville.WallForge.City;

/// <summary>
/// How richly a city house is dressed at a level, over both its walls: its objects (the start marker left out) and
/// how many different kinds they are. An upgrade must keep at least as many objects and raise the score.
/// </summary>
public readonly record struct CityRichness(int Objects, int Kinds)
{
    public int Score => Objects + 2 * Kinds;

    public static CityRichness Of(params WallTemplate[] walls)
    {
        var objects = walls.SelectMany(w => w.objects).Where(o => o.tag != WallTemplate.StartTag).ToList();
        return new CityRichness(objects.Count, objects.Select(o => o.name).Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>Whether this level is dressed more richly than the one before it.</summary>
    public bool IsRicherThan(CityRichness before) => Objects >= before.Objects && Score > before.Score;

    public override string ToString() => $"{Objects} objects of {Kinds} kinds";
}
