using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.House;

/// <summary>
/// Where a chimney stands on its roof, drawn once: how far right of the centre, how far above the roof's top and how
/// far towards the back. Drawn apart from the roof it stands on, so that a house built a moment later still draws its
/// chimney when it was bought.
/// </summary>
public readonly record struct ChimneySpot(float Right, float Lift, float Back)
{
    /// <summary>A little right of the centre, a little above the top, anywhere from the centre to the back half.</summary>
    public static ChimneySpot Draw()
    {
        float right = GameRandom.Range(0.3f, 0.45f);
        float lift = GameRandom.Range(0.01f, 0.05f);
        return new ChimneySpot(right, lift, GameRandom.Range(0f, 0.45f));
    }

    /// <summary>The chimney's local place on a roof whose top is at <paramref name="roofTop"/>.</summary>
    public Vector3 On(float roofTop) => new(Right, roofTop + Lift, Back);
}
