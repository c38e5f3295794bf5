using Brushville.Engine;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>Registers the street's models that are loaded by path: the seagull and the balloons of a new house.</summary>
public static class SceneryContent
{
    public static void Register()
    {
        Resources.Register(SeagullModel.Path, SeagullModel.Build);
        Resources.Register(BalloonsPrefab.Path, BalloonsPrefab.Build);
    }
}
