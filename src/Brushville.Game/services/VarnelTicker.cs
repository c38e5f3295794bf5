using Brushville.Engine;
using Brushville.Game.Config;

namespace Brushville.Game.Services;

/// <summary>Advances the services every frame in real time (advertisement countdowns and loads); put it on a surviving object.</summary>
public class VarnelTicker : Component
{
    public override void Update() => Varnel.Tick(Time.unscaledDeltaTime);
}
