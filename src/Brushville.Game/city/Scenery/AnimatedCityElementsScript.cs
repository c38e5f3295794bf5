using Brushville.Engine;

namespace Brushville.Game.City.Scenery;

/// <summary>A decoration of the street that plays its animation from the start whenever the city is shown.</summary>
public sealed class AnimatedCityElementsScript : Component
{
    /// <summary>The animator state to play.</summary>
    public string animationName = "";

    public override void OnEnable() => GetComponent<Animator>()?.Play(animationName);
}
