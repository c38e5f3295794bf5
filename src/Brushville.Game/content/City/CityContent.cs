using Brushville.Engine;
using Brushville.Game.City.Plots;

namespace Brushville.Game.Content.City;

/// <summary>Registers the city's code-built assets: the number plate and the side materials of the plots' houses.</summary>
public static class CityContent
{
    public const string NumberPlatePath = "Prefabs/NumberPlate";

    public static void Register()
    {
        Resources.Register(NumberPlatePath, NumberPlatePrefab.Build);
        foreach (var paint in PlotPaints.MaterialPaints)
        {
            var p = paint;
            Resources.Register(PlotPaints.MaterialPath(p), () => SideMaterials.Build(p));
        }
    }
}
