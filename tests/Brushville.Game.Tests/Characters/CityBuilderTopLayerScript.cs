using Brushville.Engine;

namespace Brushville.Game.Tests.Characters;

/// <summary>Stands in for the city's top bar, which the social buttons know only by name.</summary>
public sealed class CityBuilderTopLayerScript : Component
{
    public readonly List<bool> refreshes = new();

    public void refreshGems(bool animated) => refreshes.Add(animated);
}
