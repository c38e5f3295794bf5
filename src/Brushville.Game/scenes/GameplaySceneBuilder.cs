using Brushville.Engine;

namespace Brushville.Game.Scenes;

/// <summary>Composes "GameplayScene": which objects exist and how they are wired.</summary>
public static class GameplaySceneBuilder
{
    public static void Build()
    {
    }
}
